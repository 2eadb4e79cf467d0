/*
 * Builds the start screen: the hanging logo, the three ring buttons and a stretch of road behind
 * the play button. StartScreen puts each button under its own sliding element and gives those
 * elements and the logo's header to StartMenu, which plays them. Logo does the same on a smaller
 * scale, collecting wings, gears and lights for LogoHeader. The road is only a picture, laid out
 * in steps of MilestonePitch from its middle.
 */
using static Welmora.Menus.MenuNodes;

namespace Welmora.Menus;

/// <summary>The tree of the start menu.</summary>
public static class StartMenuNodes
{
    private const float RoadY = 72;
    /// <summary>
    /// The nine games take milestones -4 to 4, so they reach 4 * 205 = 820 to either side, or 140
    /// to 1780 in the world. The waiting chips follow at 1025 and 1230 from the middle, and the
    /// track, 15 pitches wide, runs on past them.
    /// </summary>
    private const float MilestonePitch = 205;
    private const float WordmarkScale = 0.86f;

    /// <summary>
    /// The order is that of the road from left to right, and each name is also part of its icon's
    /// path. The middle is found by whole division, 9 / 2 = 4. A tenth game would shift the row to
    /// -5 to 4 and land on the chip that waits at -5.
    /// </summary>
    private static readonly string[] Games =
        ["TheTrolleys", "TheAbsent", "TheJars", "ThePuzzle", "TheHole", "TheCode", "TheDrawers", "TheSpaceGarbage", "TheBombs"];

    /// <summary>They fill the ends of the road that only a wide screen shows.</summary>
    private static readonly (int Milestone, PlayerColor Color, ChipType Design)[] WaitingChips =
    [
        (-6, PlayerColor.Green, ChipType.Rex), (-5, PlayerColor.Red, ChipType.Panda),
        (5, PlayerColor.Blue, ChipType.Duck), (6, PlayerColor.Purple, ChipType.Dog),
    ];

    /// <summary>
    /// The play element carries the road as well, so both rise together. Its exit point has X 0,
    /// which freezes X; the other two have Y 0 and come in level from the sides. Their 0.8 s is the
    /// longest of these slides, and StartMenu's ExitTime has to stay above it.
    /// </summary>
    public static SceneObject StartScreen() =>
        Node(nameof(StartMenu)).WithChildren(
                Logo().Having<LogoHeader>(out var header),
                Node("Play", at: (960, 0)).With(Sliding(Below, time: 0.7f), out var play).WithChildren(
                    Road(),
                    RingButton("ButtonPlay", "play", "start_menu_play", at: (0, 368), captionY: -158, captionScale: 1)),
                Node("Options", at: (610, 318)).With(Sliding(FarLeft, time: 0.8f), out var options).WithChildren(
                    RingButton("ButtonOption", "options", "start_menu_options", at: default, captionY: -116, captionScale: 0.8f)),
                Node("Help", at: (1310, 318)).With(Sliding(FarRight, time: 0.8f), out var help).WithChildren(
                    RingButton("ButtonHelpGame", "help", "start_menu_help", at: default, captionY: -116, captionScale: 0.8f)))
            .With(new StartMenu { header = header, buttonPlay = play, buttonOption = options, buttonHelpGame = help });

    /// <summary>
    /// LogoHeader takes its exit as a height alone, not as a point. The side gears are handed to it
    /// to be moved, while the gear in the wordmark turns by its own Rotator.
    /// </summary>
    private static SceneObject Logo() =>
        Node("LogoHeader", at: (960, 822)).WithChildren(
                Chain(-330),
                Chain(330),
                Wing("LeftWing", side: -1, out var leftWing, out var leftLights),
                Wing("RightWing", side: 1, out var rightWing, out var rightLights),
                Sprite("LeftGear", "Kit/gear-brass-medium", at: (-478, 128)).Animated(out var leftGear),
                Sprite("RightGear", "Kit/gear-brass-medium", at: (478, 128)).Animated(out var rightGear),
                Sprite("Sign", "Title/sign"),
                Node("Wordmark", at: (6, 8)).Scaled(WordmarkScale).WithChildren(
                    Sprite("Letters", "Logo/letters"),
                    Sprite("Gear", "Logo/gear", at: (200, -14)).With(new Rotator { rotationActive = true, rotationSpeed = 30 })),
                SlicedSprite("Tagline", "Window/banner", 900, at: (0, -206)).Scaled(0.8f).WithChildren(
                    LocalizedLabel("Text", "start_menu_tagline", Styles.Outlined with { Size = 52, Wrap = false }, width: 680)))
            .Fading()
            .With(new LogoHeader
            {
                exitPosition = Above.Y,
                leftWing = leftWing,
                rightWing = rightWing,
                leftGear = leftGear,
                rightGear = rightGear,
                leftWingLight = leftLights,
                rightWingLight = rightLights,
            });

    /// <summary>
    /// Long enough to hide where it ends: its top is at 822 + 300 + 192 = 1314, above the scenery's
    /// upper corners at 1260.
    /// </summary>
    private static SceneObject Chain(float x) => TiledSprite("Chain", "Title/chain", height: 384, at: (x, 300));

    /// <summary>
    /// The picture is that of a left wing, so the scale is -side: 1 leaves the left one as it is,
    /// and -1 mirrors the right one. The lights are a child and are mirrored with it.
    /// </summary>
    private static SceneObject Wing(string name, int side, out TzBagOTricks wing, out SpriteRenderer lights) =>
        Sprite(name, "Title/wing", at: (side * 284, -8)).Scaled(-side, 1).Animated(out wing)
            .WithChildren(Sprite("Lights", "Title/WingLightsOff").Having(out lights));

    /// <summary>
    /// The caption's scale covers plate and label together, so at 0.8 the plate is 264 wide and the
    /// text shrinks in step. A negative captionY puts it below the ring's centre.
    /// </summary>
    private static SceneObject RingButton(string name, string sprite, string key, Place at, float captionY, float captionScale) =>
        Button(name, $"Title/{sprite}", at).WithChildren(
            SlicedSprite("Caption", "Kit/plate-brass", 330, 122, at: (0, captionY)).Scaled(captionScale).Touchable().WithChildren(
                LocalizedLabel("Text", key, Styles.Outlined with { Size = 58, Wrap = false }, at: (0, 2), width: 236)));

    /// <summary>A stretch of the board with the nine mini-games on it, and some of their cast.</summary>
    private static SceneObject Road() =>
        Node("Road", at: (0, RoadY, 2)).WithChildren(
                Sprite("CastLeft", "Title/cast-left", at: (-720, 44)),
                Sprite("CastRight", "Title/cast-right", at: (720, 44)),
                TiledSprite("Track", "Title/road", width: 15 * MilestonePitch))
            .WithChildren(Games.Select((game, index) =>
                Sprite(game, $"GameIcons/{game}Icon", at: ((index - Games.Length / 2) * MilestonePitch, 0)).Scaled(0.54f)))
            .WithChildren(WaitingChips.Select(chip =>
                Sprite("Chip", ChipDesignManager.GetSprite(chip.Color, chip.Design), at: (chip.Milestone * MilestonePitch, 0))
                    .Scaled(0.54f)));
}
