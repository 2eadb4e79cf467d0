using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>Creatures that are blue by nature, recoloured so that they can be counted against water and sky.</summary>
public sealed class TheHolePictures : IPictureSource
{
    public IEnumerable<(string Name, Func<string> Draw)> Pictures() =>
    [
        ("pink-jellyfish", () => Picture("jellyfish", 128, Recolour.Hue(115)).At(64, 64)),
        ("red-dragonfly", () => Picture("dragonfly", 122, Recolour.Hue(165)).Outlined(1.5, "#7a1f2b").At(64, 64)),
    ];
}
