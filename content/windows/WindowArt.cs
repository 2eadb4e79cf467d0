/*
 * Builds the sprites of the window frame as vector drawings laid out around a centre at (0, 0).
 * Sprites gives each one its size and calls a helper for its shapes. The cable and the sheet are
 * both sized as four times Tile, so that their patterns carry on when copies are laid edge to
 * edge. A single corner drawing, turned in quarters, serves for all four corners.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The frame kit of the pop-up windows: brass corners, rails with a wire cable in them, and the cream sheet between.</summary>
public sealed class WindowArt : IArtSource
{
    private const double Tile = 70.28;
    private const double RailWidth = 44;
    private const double ArmLength = 92;
    private const int StrandsPerTile = 4;

    /// <summary>
    /// The order is that of quarter turns from the left-top, since a name's index times 90 is the
    /// angle given to Corner: right-bottom is 2, so 180 degrees.
    /// </summary>
    private static readonly string[] CornerNames = ["left-top", "right-top", "right-bottom", "left-bottom"];

    public string Set => "Window";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("cable", 112, 4 * Tile, Rail()),
        new("sheet", 4 * Tile, 4 * Tile, Sheet()) { Density = 1 },
        .. CornerNames.Select((name, quarter) => new Sprite($"corner-{name}", 240, 240, Corner(quarter * 90))),
        new("banner", 420, 150, Banner()) { Border = new(130, 0, 130, 0) },
        new("row", 200, 190, Box(176, 164, 34).Solid(Vertical("#ffffff", "#e3f1f7"), 5, shadow: 4)) { Border = 60 },
        new("medal", 260, 260, Ring(112, 20, face: Radial("#6fd6ea", "#2386a5"), shadow: 6)),
    ];

    private static string Rail()
    {
        // Two tiles longer than the sprite, so that the rail's outlined ends fall beyond its
        // edges. The strands stand Tile / 4 = 17.57 apart, so 16 of them span the sprite's 281.12
        // and the last leads into the first.
        const double Length = 6 * Tile;
        var strands = Repeat(6 * StrandsPerTile, i =>
            Oval(6.5, 16).Rotated(48).At(0, i * Tile / StrandsPerTile - Length / 2)
                .Inked(Horizontal("#c27a18", "#f2b33d", "#ffe8a0"), 2.5));
        return Box(84, Length).Fill(Horizontal("#12203a00", "#12203a40", "#12203a70", "#12203a40", "#12203a00"))
            + Box(RailWidth, Length).Inked(Horizontal("#175b7c", "#2386a5", "#5ccce0"), 6) + Box(3, Length, 0, 16.5).Fill("#fff", 0.35)
            + Box(27, Length).Fill("#0f2c49") + strands;
    }

    private static string Sheet() =>
        Box(6 * Tile, 6 * Tile).Fill("#fff3d8")
        + (Cog(44, 9) - Circle(16)).At(-Tile, -Tile).Fill("#f2b33d", 0.085)
        + (Cog(28, 8) - Circle(10)).At(Tile, Tile).Fill("#f2b33d", 0.085);

    private static string Corner(double turn)
    {
        var bracket = (Box(ArmLength + 34, 66, 14, ArmLength / 2 - 16) + Box(66, ArmLength + 34, 14, 0, ArmLength / 2 - 16)
            + Polygon((0, 0), (66, 0), (0, 66)) + Circle(52)).Rotated(turn);
        return bracket.Solid(Brass, 6, shadow: 6) + Circle(41).Inset(SteelIn, 3)
            + Repeat(2, arm => Rivet(9, Steel).At(Polar(ArmLength - 20, turn + 90 + arm * 90)));
    }

    /// <summary>The plate behind a window's title.</summary>
    private static string Banner() =>
        (Polygon((120, -30), (196, -30), (176, 4), (196, 38), (120, 38)).Grown(3).Solid(Brass, 5, shadow: 4)).Mirrored()
        + Box(310, 100, 30).Solid(Steel, 6, shadow: 5) + Rivet(8).At(130, 0).Mirrored();
}
