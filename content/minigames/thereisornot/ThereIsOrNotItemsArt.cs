using Welmora.Minigames.Framework;
using Welmora.Minigames.ThereIsOrNot;
using static ContentBuilder.Art.Draw;
using static Welmora.Minigames.Framework.ThereIsOrNotScenes;
using Creatures = ContentBuilder.Art.ThereIsOrNotCreatures;
using Floors = ContentBuilder.Art.ThereIsOrNotFloors;

namespace ContentBuilder.Art;

/// <summary>The sprite set of one theme: its numbered items, its tiled background and, for two of them, what lies under an item.</summary>
public abstract class ThereIsOrNotItemsArt(ThereIsOrNotScenes scene, Func<ItemLook, string> creature, Func<string> floor) : IArtSource
{
    private const double ItemSide = 290, DecorationSide = 330;

    private readonly ThereIsOrNotTheme theme = ThereIsOrNotTheme.All.Single(theme => theme.Scene == scene);

    public string Set => theme.ItemsSet;

    private IEnumerable<int> Numbers => Enumerable.Range(1, theme.Variety);

    // The white edge keeps an item clear of a background of its own colour.
    public IEnumerable<Sprite> Sprites() =>
    [
        .. Numbers.Select(n => new Sprite($"{n}", ItemSide, ItemSide, creature(new ItemLook(n, (int)scene)).Outlined(4, "#ffffff"))),
        new(ThereIsOrNotBoard.BackgroundSprite, Floors.Side, Floors.Side, floor()) { Density = 1 },
        .. Decorations(),
    ];

    private protected virtual IEnumerable<Sprite> Decorations() => [];

    private static string Ripples(double radius) =>
        Circle(radius).Fill(Radial(Alpha(Ink, 0.4), Alpha(Ink, 0.3), Alpha(Ink, 0)))
        + Circle(radius - 18).Stroke("#ffffff", 5, 0.55, "150 34 60 30") + Circle(radius - 3).Stroke("#ffffff", 3, 0.35, "70 40 170 50");

    public sealed class Cows() : ThereIsOrNotItemsArt(ThereIsOrNot_Cows, Creatures.Cow, Floors.SwimmingPool)
    {
        private protected override IEnumerable<Sprite> Decorations() => [new("WaterLilyWaves", DecorationSide, DecorationSide, Ripples(156))];
    }

    public sealed class Frogs() : ThereIsOrNotItemsArt(ThereIsOrNot_Frogs, Creatures.Frog, Floors.Pond)
    {
        private protected override IEnumerable<Sprite> Decorations() =>
            Numbers.Select(n => new Sprite($"WaterLilyWaves{n}", DecorationSide, DecorationSide, Ripples(156) + LilyPad(n * 97)) { Density = 1 });

        private static string LilyPad(double notch) =>
            (Circle(130) - Sector(140, -9, 9)).Rotated(notch).Solid(Vertical("#3f9e52", "#1f6f42"), 4, 0)
            + Repeat(9, vein => Line((0, -20), (0, -116)).Rotated(notch + 36 * (vein + 1)).Stroke("#9be38a", 3, 0.4));
    }

    public sealed class Birds() : ThereIsOrNotItemsArt(ThereIsOrNot_Birds, Creatures.Bird, Floors.Sky);

    public sealed class Sharks() : ThereIsOrNotItemsArt(ThereIsOrNot_Sharks, Creatures.Shark, Floors.Ocean);

    public sealed class Piranhas() : ThereIsOrNotItemsArt(ThereIsOrNot_Piranhas, Creatures.Piranha, Floors.River);

    public sealed class Aliens() : ThereIsOrNotItemsArt(ThereIsOrNot_Aliens, Creatures.Alien, Floors.Space);

    public sealed class ToxicBlue() : ThereIsOrNotItemsArt(ThereIsOrNot_ToxicBlue, Creatures.Barrel, () => Floors.Sludge("#0f7fae", "#8dfcff"));

    public sealed class ToxicPurple() : ThereIsOrNotItemsArt(ThereIsOrNot_ToxicPurple, Creatures.Flask, () => Floors.Sludge("#64289c", "#f3a6ff"));
}
