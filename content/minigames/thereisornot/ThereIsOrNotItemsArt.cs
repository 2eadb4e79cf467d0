/*
 * Builds the sprites of every theme by pairing a creature painter with a floor painter. Sprites
 * walks the game's own list of themes, SpritesOf yields one theme's pictures, and each sprite is
 * then stamped with that theme's set name.
 */
using Welmora.Minigames.Framework;
using Welmora.Minigames.ThereIsOrNot;
using static ContentBuilder.Art.Draw;
using static Welmora.Minigames.Framework.ThereIsOrNotScenes;
using Creatures = ContentBuilder.Art.ThereIsOrNotCreatures;
using Floors = ContentBuilder.Art.ThereIsOrNotFloors;

namespace ContentBuilder.Art;

/// <summary>A sprite set for each theme: its numbered items, its tiled background and, for two of them, what lies under an item.</summary>
public sealed class ThereIsOrNotItemsArt : IArtSource
{
    private const double ItemSide = 290, DecorationSide = 330, RippleRadius = 156;

    /// <summary>
    /// Keyed by scene and read without a fallback, so a theme whose scene is missing here stops the
    /// build with a KeyNotFoundException. The floors are functions, so one is painted only when its
    /// theme is reached.
    /// </summary>
    private static readonly Dictionary<ThereIsOrNotScenes, (Func<ItemLook, string> Creature, Func<string> Floor)> Painters = new()
    {
        [ThereIsOrNot_Cows] = (Creatures.Cow, Floors.SwimmingPool),
        [ThereIsOrNot_Frogs] = (Creatures.Frog, Floors.Pond),
        [ThereIsOrNot_Birds] = (Creatures.Bird, Floors.Sky),
        [ThereIsOrNot_Sharks] = (Creatures.Shark, Floors.Ocean),
        [ThereIsOrNot_Piranhas] = (Creatures.Piranha, Floors.River),
        [ThereIsOrNot_Aliens] = (Creatures.Alien, Floors.Space),
        [ThereIsOrNot_ToxicBlue] = (Creatures.Barrel, () => Floors.Sludge("#0f7fae", "#8dfcff")),
        [ThereIsOrNot_ToxicPurple] = (Creatures.Flask, () => Floors.Sludge("#64289c", "#f3a6ff")),
    };

    /// <summary>
    /// Only a default, since Sprites replaces it on each sprite. It needs at least one theme.
    /// </summary>
    public string Set => ThereIsOrNotTheme.All[0].ItemsSet;

    public IEnumerable<Sprite> Sprites() =>
        ThereIsOrNotTheme.All.SelectMany(SpritesOf, (theme, sprite) => sprite with { Set = theme.ItemsSet });

    private static IEnumerable<Sprite> SpritesOf(ThereIsOrNotTheme theme)
    {
        var (creature, floor) = Painters[theme.Scene];
        yield return new(ThereIsOrNotBoard.BackgroundSprite, Floors.Side, Floors.Side, floor()) { Density = 1 };
        if (theme.Scene == ThereIsOrNot_Cows)
            yield return new("WaterLilyWaves", DecorationSide, DecorationSide, Ripples());

        // Numbers start at 1, as ItemLook's choice of hat expects. Its 21 hats and its 7 colours
        // by 3 markings both come round after 21, so a Variety above that would repeat a look.
        for (var number = 1; number <= theme.Variety; number++)
        {
            // The white edge keeps an item clear of a background of its own colour.
            yield return new($"{number}", ItemSide, ItemSide, creature(new ItemLook(number, (int)theme.Scene)).Outlined(4, "#ffffff"));
            // Each frog has a leaf of its own, while the cows share one picture of ripples. The
            // notch turns 97 degrees per number: frog 4 has 388, which is 28.
            if (theme.Scene == ThereIsOrNot_Frogs)
                yield return new($"WaterLilyWaves{number}", DecorationSide, DecorationSide, Ripples() + LilyPad(number * 97));
        }
    }

    private static string Ripples() =>
        Circle(RippleRadius).Fill(Radial(Alpha(Ink, 0.4), Alpha(Ink, 0.3), Alpha(Ink, 0)))
        + Circle(RippleRadius - 18).Stroke("#ffffff", 5, 0.55, "150 34 60 30")
        + Circle(RippleRadius - 3).Stroke("#ffffff", 3, 0.35, "70 40 170 50");

    /// <summary>
    /// The wedge is longer than the leaf's radius, so it cuts right through the edge. Veins stand
    /// every 36 degrees, but the one that would fall in the notch is left out.
    /// </summary>
    private static string LilyPad(double notch) =>
        (Circle(130) - Sector(140, -9, 9)).Rotated(notch).Solid(Vertical("#3f9e52", "#1f6f42"), 4, 0)
        + Repeat(9, vein => Line((0, -20), (0, -116)).Rotated(notch + 36 * (vein + 1)).Stroke("#9be38a", 3, 0.4));
}
