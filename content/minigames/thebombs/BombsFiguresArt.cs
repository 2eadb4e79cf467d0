using Welmora.Minigames.Framework;
using Welmora.Minigames.TheBombs;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The backdrops of TheBombs' themes, and every picture that their figures use, as sharp as its largest place needs.</summary>
public sealed class BombsFiguresArt : IArtSource
{
    private const double Side = FigureTheme.Side, PictureSide = FigureTheme.PictureSide;
    private const double Sharpness = 1.25;

    /// <summary>Washes that keep a backdrop well apart from its theme's silhouettes, which are white on the dark ones.</summary>
    private static readonly Dictionary<Habitat, (string Colour, double Amount)> Washes = new()
    {
        [Habitat.Bedroom] = ("#141447", 0.42),
        [Habitat.Underground] = ("#1c1024", 0.5),
        [Habitat.Cave] = ("#d5dcff", 0.4),
        [Habitat.Jungle] = ("#f0ffd0", 0.22),
        [Habitat.Sea] = ("#b5f2ff", 0.24),
        [Habitat.River] = ("#e0ffe0", 0.2),
    };

    public string Set => "BombsFigures";

    public IEnumerable<Sprite> Sprites() => [.. FigureThemes.All.Select(Backdrop), .. Pictures()];

    private static Sprite Backdrop(FigureTheme theme, int seed) =>
        new(theme.BackdropName, Side, Side, Scenery.Backdrop(theme.Habitat, Side, Side, seed)
            + (Washes.TryGetValue(theme.Habitat, out var wash) ? Box(Side, Side).Fill(wash.Colour, wash.Amount) : ""));

    private static IEnumerable<Sprite> Pictures() =>
        from theme in FigureThemes.All
        from figure in Enumerable.Range(1, TheBombsManager.FiguresPerAmbient)
        from part in theme.PartsOf(figure)
        group part.Size by (Name: theme.SpriteNameOf(part.Pose.Picture), part.Pose.Picture, Edge: theme.IsDark ? Ivory : Ink) into sizes
        select new Sprite(sizes.Key.Name, PictureSide, PictureSide, Sticker(sizes.Key.Picture, PictureSide - 12, 4.5, sizes.Key.Edge))
        {
            Density = Sharpness * sizes.Max() / PictureSide,
        };
}
