/*
 * Builds the trailer's shots as trees of sprites, most of whose motion is a function of the
 * seconds since the shot began. Shots returns them in playing order; Shot wraps each one's actors
 * in a backdrop, a caption and an opening flash, and the other methods supply those actors.
 * TrailerPlayer shows one shot at a time and poses its actors, while the dancers' animations and
 * the confetti play by themselves. In the race, lamps, milestones and chips take their height from
 * TrackY, and LeaderX sets the pace for lamps and chips.
 */
namespace Welmora.App;

/// <summary>
/// The trailer: the logo, a race along the track, the nine mini-games, some of their worlds, and a party. Each takes two bars
/// of its music.
/// </summary>
public static class Trailer
{
    public const int Tempo = 128;
    /// <summary>
    /// The f makes this a float division; in whole numbers 60 / 128 would be 0.
    /// </summary>
    public const float Beat = 60f / Tempo;
    /// <summary>
    /// Eight beats of 0.46875 s make 3.75 s, so the five shots run for 18.75 s.
    /// </summary>
    public const float ShotSeconds = 8 * Beat;

    private const float RaceSpeed = 470, ChipSpacing = 165;
    private const float FlashSeconds = 0.25f;

    private static readonly string[] Games =
        ["TheTrolleys", "TheAbsent", "TheJars", "ThePuzzle", "TheHole", "TheCode", "TheDrawers", "TheSpaceGarbage", "TheBombs"];

    private static readonly string[] Chips = ["PandaRed", "RexBlue", "DuckYellow", "DogGreen", "MusicPurple"];

    private static readonly (Habitat Habitat, string Star, string Friend, string Prop)[] Worlds =
    [
        (Habitat.Sea, "diver", "seahorse", "pirate-chest"),
        (Habitat.Egypt, "mummy", "pharaoh", "obelisk"),
        (Habitat.Jungle, "anteater", "toucan", "fern"),
        (Habitat.Planet, "spacewalker", "martian", "crystals"),
        (Habitat.Castle, "knight", "witch", "cauldron"),
        (Habitat.Farm, "bull", "hen", "haystack"),
    ];

    /// <summary>The middle line of the race's track, from the middle of the screen.</summary>
    public static float TrackY(float x) => 165 * float.CosPi(x / 480);

    /// <summary>
    /// The logo's caption waits three beats, about 1.41 s, because the wordmark's drop lasts from
    /// 0.3 to 1.4 s.
    /// </summary>
    public static SceneObject[] Shots() =>
    [
        Shot("Logo", "trailer_family",
            [.. Gears(), Rays(), Sprite("Logo", "Logo/wordmark", at: (0, -30)).DroppingIn(0.3f, 950, 1.1f).Rocking(1.5f)],
            captionStart: 3 * Beat),
        Shot("Race", "trailer_players", Race()),
        Shot("Games", "trailer_games", [Rays(), .. Games.Select(GameIcon)]),
        Shot("Worlds", "trailer_worlds", Worlds.Select((_, index) => Postcard(index))),
        Shot("Party", "trailer_finale", Party()),
    ];

    /// <summary>
    /// The caption is scaled before PoppingIn, since that move reads the scale when it is added and
    /// grows back to it. The flash covers the shot at 0 s, is half faded at 0.125 s and gone from
    /// 0.25 s.
    /// </summary>
    private static SceneObject Shot(string name, string captionKey, IEnumerable<SceneObject> actors, float captionStart = 0.15f) =>
        Node(name, at: ScreenMiddle)
            .WithChildren([Sprite("Backdrop", "Kit/backdrop", at: (0, 0, 10)), .. actors])
            .WithChildren(
                WindowTitle(captionKey, width: 1240).At((0, 425, -5)).Scaled(1.25f).PoppingIn(captionStart),
                SlicedSprite("Flash", "Kit/pixel", FullScreen.X, FullScreen.Y, at: (0, 0, -10)).Tinted(Palette.Ink)
                    .Posed((flash, time) => flash.Faded(1 - TrailerMoves.Progress(time, 0, Ease.Linear, FlashSeconds))));

    private static SceneObject Rays() => Sprite("Rays", "Kit/rays", at: (0, -40, 5)).Scaled(4).Faded(0.35f).Turning(14);

    /// <summary>
    /// Brass gears turn one way and teal ones the other, and smaller means faster: huge 30, large
    /// 49, medium 71 degrees a second.
    /// </summary>
    private static SceneObject[] Gears() =>
    [
        Sprite("Gear", "Kit/gear-brass-huge", at: (-770, -330)).Turning(30),
        Sprite("Gear", "Kit/gear-teal-large", at: (-390, -480)).Turning(-49),
        Sprite("Gear", "Kit/gear-teal-medium", at: (-850, 15)).Turning(-71),
        Sprite("Gear", "Kit/gear-teal-huge", at: (790, -300)).Turning(-30),
        Sprite("Gear", "Kit/gear-brass-medium", at: (480, -470)).Turning(71),
        Sprite("Gear", "Kit/gear-brass-large", at: (860, 100)).Turning(49),
    ];

    private static SceneObject[] Race()
    {
        (float X, string Game)[] milestones = [(-480, "ThePuzzle"), (0, "TheHole"), (480, "TheBombs")];
        // Positions under Track count from its middle. The 41 lamps stand 60 apart from -1200 to
        // 1200, and the milestones at -480, 0 and 480 sit at the curve's turning points, where
        // TrackY gives -165, 165 and -165.
        return
        [
            Node("Track", at: (0, -110))
                .WithChildren(
                    Sprite("Gear", "Kit/gear-brass-large", at: (-490, 200)).Turning(60),
                    Sprite("Gear", "Kit/gear-teal-large", at: (0, -220)).Turning(-60),
                    Sprite("Gear", "Kit/gear-brass-large", at: (490, 200)).Turning(60),
                    Sprite("Way", "Trailer/track"))
                .WithChildren(Enumerable.Range(-20, 41).Select(step => Lamp(step * 60)))
                .WithChildren(milestones.Select(stop =>
                    Sprite("Milestone", $"GameIcons/{stop.Game}Icon", at: (stop.X, TrackY(stop.X))).Scaled(1.4f)))
                .WithChildren(Chips.Select(Runner)),
        ];
    }

    /// <summary>
    /// The front chip runs from -700 at the start to 1062.5 at the end of the shot, after 3.75 s.
    /// </summary>
    private static float LeaderX(float time) => -700 + RaceSpeed * time;

    /// <summary>
    /// A lamp is lit once the leader is past it: the one at x = 0 after 700 / 470, about 1.49 s.
    /// </summary>
    private static SceneObject Lamp(float x) =>
        Sprite("Lamp", "Kit/lamp-off", at: (x, TrackY(x))).Scaled(0.6f)
            .Posed((lamp, time) => lamp.Require<SpriteRenderer>().SetSprite(x < LeaderX(time) ? "lamp-on" : "lamp-off"));

    private static SceneObject Runner(string chip, int place) =>
        Sprite("Chip", $"Chips/{chip}On").Scaled(0.72f).Rocking(14, place).Posed((runner, time) =>
        {
            // Each chip runs 165 behind the one before: at 2 s place 0 is at 240 and place 4 at
            // -420. The hop adds up to 36 once a beat, shifted by 0.3 of a beat per place. Rocking
            // sets only the angle, so the two moves do not overwrite each other.
            var x = LeaderX(time) - place * ChipSpacing;
            runner.LocalXY = new Vector2(x, TrackY(x) + 36 * Math.Abs(float.SinPi(time / Beat + place * 0.3f)));
        });

    /// <summary>Five in the upper row and four in the lower.</summary>
    private static SceneObject GameIcon(string game, int index) =>
        Sprite(game, $"GameIcons/{game}Icon", at: ((index - 4) * 178, int.IsEvenInteger(index) ? 110 : -240)).Scaled(1.45f)
            .PoppingIn(index * Beat / 2).Rocking(5, index);

    private static SceneObject Postcard(int index)
    {
        var (habitat, star, friend, prop) = Worlds[index];
        // The remainder gives the column, x = -610, 0 or 610, and the whole-number division the
        // row, y = 130 or -280; index 4 lands at (0, -280). A seventh world would open a third row
        // at -690.
        return Node(habitat.Name, at: ((index % 3 - 1) * 610, 130 - index / 3 * 410)).Rotated(int.IsEvenInteger(index) ? 2.5f : -2.5f)
            .PoppingIn(index * Beat * 0.75f)
            .WithChildren(
                Sprite("View", habitat.BackdropSprite).Scaled(0.28f, 0.3f),
                Sprite("Prop", $"Things/{prop}", at: (185, -75)).Scaled(0.62f),
                Sprite("Friend", $"Things/{friend}", at: (50, -45)).Scaled(0.8f).Hopping(22, 0.5f),
                Sprite("Star", $"Things/{star}", at: (-125, -25)).Scaled(1.15f).Rocking(6),
                SlicedSprite("Frame", "Kit/frame-brass", 620, 406));
    }

    /// <summary>
    /// The chips are placed before Hopping is added, because it takes their y of -340 as the ground
    /// to jump from.
    /// </summary>
    private static SceneObject[] Party() =>
    [
        Rays(),
        Sprite("Logo", "Logo/wordmark", at: (0, 120)).Scaled(0.85f).PoppingIn(0),
        Dancer(CelebrationNodes.Dance("Dance", "cheer"), x: -700),
        Dancer(CelebrationNodes.Dance("Dance", "rex"), x: 730),
        .. Chips.Select((chip, index) =>
            Sprite("Chip", $"Chips/{chip}On", at: ((index - 2) * 190, -340)).Scaled(0.82f).PoppingIn(index * Beat / 4)
                .Hopping(90, index * 0.2f)),
        CelebrationNodes.Confetti(0).At((0, 360, -1)).Configure<ParticleEmitter>(confetti => confetti.PlayAutomatically = true),
    ];

    /// <summary>
    /// The sprite starts on the clip's first frame, and SpriteAnimator changes it from there,
    /// independent of the seconds that pose the other actors.
    /// </summary>
    private static SceneObject Dancer(AnimationClip dance, float x) =>
        Sprite("Dancer", dance.Frames[0], at: (x, -230)).Scaled(1.1f).With(new SpriteAnimator(dance) { PlayAutomatically = true });
}
