using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The tick box of the window that opens a mini-game.</summary>
public sealed class StartWindowArt : IArtSource
{
    public string Set => "StartWindow";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("RememberBlank", 120, 120, Blank),
        new("RememberTick", 120, 120, Blank + Line((-24, -2), (-4, 20), (36, -34)).Thickened(20).Solid(Green, outline: 5, shadow: 0)),
    ];

    private static string Blank => Box(78, 78, 18).Inset("#ffffff");
}
