/*
 * Draws the sprites of a machine with two drums, pipes, a code panel and an option tower as vector
 * markup. Sprites lists each name, size and drawing, and the private methods build the larger
 * drawings. Positions are measured from the sprite's centre, with y growing downwards. Combining
 * shapes makes a new outline, while adding finished strings stacks layers, so later terms cover
 * earlier ones. Window sizes and several offsets come from CodeNodes, but sprite sizes are
 * literals and must be changed by hand when those grow.
 */
using Welmora.Minigames.TheCode;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The code machine. Whatever shows the code's own alphabet is purple, and whatever shows the answers' is blue.</summary>
public sealed class TheCodeArt : IArtSource
{
    /// <summary>
    /// Shared by the housing and the tower, whose brass bands both lie 570 from the centre and so
    /// line up.
    /// </summary>
    private const double FullHeight = 1450;
    /// <summary>
    /// DrumX is half the distance between the drums, so they sit at -DrumX and DrumX around the
    /// housing's centre.
    /// </summary>
    private const double DrumX = (CodeNodes.DecodedX - CodeNodes.EncodedX) / 2, PipeY = CodeNodes.PipeOffset + 6;

    /// <summary>
    /// Light in the middle and dark at both sides, which makes flat plates look rounded.
    /// </summary>
    private static readonly Paint Column = Horizontal("#175b7c", "#2f9bb8", "#3fb2cb", "#2f9bb8", "#175b7c");
    private static readonly Paint EncodedFace = Vertical("#b57cf5", "#8a48dc", "#6a2fb8");
    private static readonly Paint DecodedFace = Vertical("#4fb4f5", "#2585dc", "#1a62b5");

    public string Set => "TheCode";

    /// <summary>
    /// The housing's holes, the drum's back, its glass and its bezel all use this one shape, so
    /// they keep fitting each other.
    /// </summary>
    private static Shape DrumWindow => Box(CodeNodes.DrumWindow.X, CodeNodes.DrumWindow.Y, 30);

    /// <summary>
    /// Shared by the hole in the tower, the shaft behind it and the bezel around it.
    /// </summary>
    private static Shape OptionWindow => Box(CodeNodes.OptionWindow.X, CodeNodes.OptionWindow.Y, 30);

    /// <summary>
    /// Enum names become part of the sprite names, as in "arrowTop-pressed", so renaming an
    /// Orientation member renames its sprites. The chain sprite is one 60-unit repeat, drawn with a
    /// neighbour above and below so that links crossing its edges carry on when it is stacked.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("housing", 940, FullHeight, Housing()),
        new("pipes", 980, 1120, Pipes()),
        new("feed", 790, 80, Pipe(Line((-395, 0), (395, 0)), 34, Copper) + Flange(36).At(-70, 0) + Flange(36).At(-250, 0)),
        new("equals", 100, 100, Circle(29).Solid(Brass, 5, 3) + Box(28, 7, 3, y: -7).Fill(Ink) + Box(28, 7, 3, y: 7).Fill(Ink)),
        new("drum", 370, 906, DrumWindow.Fill(Vertical("#070d1c", "#1d3557", "#35567f", "#1d3557", "#070d1c"))) { Density = 0.5 },
        new("drum-glass", 370, 906, Glass()) { Density = 0.5 },
        new("drum-bezel", 430, 966, DrumBezel()),
        new($"tile{CodeStatusValue.Encoded}", 370, 280, Tile(EncodedFace, wellX: -CodeNodes.FigureX)),
        new($"tile{CodeStatusValue.Decoded}", 370, 280, Tile(DecodedFace, wellX: CodeNodes.FigureX)),
        new("panel", 480, 500, CodePanel()),
        new("hangers", 320, 300, Repeat(7, link => Chain().At(0, (link - 3) * 60)).At(130, 0).Mirrored()),
        new("tower", 540, FullHeight, Tower()),
        new("shaft", 436, 446, Shaft()),
        new("option-bezel", 510, 530, Bezel(OptionWindow, 24) + Corners(430, 440, Rivet(8, Steel))),
        new("card", 436, 446, Face(426, 436, DecodedFace) + Corners(372, 382, Screw(9))),
        new("chain", 40, 60, Repeat(3, link => Chain().At(0, (link - 1) * 60))),
        .. Enumerable.Range(1, 4)
            .Select(n => new Sprite($"number{n}", 80, 80, Circle(27).Solid(Brass, 5, 2) + Letters($"{n}", 42).Fill(Ink))),
        new("arrows", 230, 380, Box(142, 326, 60).Solid(Iron, shadow: 4) + Rivet(7).At(50, 0)),
        .. from direction in Enum.GetValues<TheCodeOptionsManager.Orientation>()
        from pressed in (bool[])[false, true]
        select new Sprite($"arrow{direction}{(pressed ? "-pressed" : "")}", 150, 160, ArrowButton(direction, pressed)),
        new("cover", 860, 980, Shutter()),
    ];

    /// <summary>
    /// The white line is 26 smaller both ways, so it runs 13 inside the plate's edge.
    /// </summary>
    private static string Face(double width, double height, Paint paint) =>
        Box(width, height, 26).Solid(paint, 5, 0) + Box(width - 26, height - 26, 16).Stroke("#ffffff", 3, 0.18);

    /// <summary>
    /// The glow goes on the other side from the well, at half its distance: a well at -120 would
    /// put it at 60.
    /// </summary>
    private static string Tile(Paint face, double wellX) =>
        Box(356, 264, 26).Solid(face, 5, 0) + Box(108, 244, 20, wellX).Inset(Cream, 4, 5)
        + Circle(100, -wellX / 2).Fill(Radial(Alpha("#ffffff", 0.25), Alpha("#ffffff", 0)));

    /// <summary>
    /// Subtracting the window from its grown copy leaves a frame wholly outside the opening, which
    /// stays empty.
    /// </summary>
    private static string Bezel(Shape window, double thickness) => (window.Grown(thickness) - window).Solid(Brass, 5, 0);

    /// <summary>
    /// The red pointers have their tips at y 0, so they mark the drum's middle row from both sides.
    /// </summary>
    private static string DrumBezel() =>
        Bezel(DrumWindow, 17)
        + Polygon((-199, -30), (-166, 0), (-199, 30)).Grown(2).Solid(Red, 4, 0).Mirrored() + Corners(382, 600, Rivet(5));

    /// <summary>
    /// Ten colour stops, the middle six fully clear, so only the top and bottom of the drum are
    /// darkened.
    /// </summary>
    private static string Glass() =>
        DrumWindow.Fill(
            Vertical([Alpha(Ink, 0.75), Alpha(Ink, 0.1), .. Enumerable.Repeat(Alpha(Ink, 0), 6), Alpha(Ink, 0.1), Alpha(Ink, 0.8)]));

    private static string Housing()
    {
        // At 1490 high the body passes the 1450 sprite by 20 at each end, which keeps its top and
        // bottom outline out of view.
        var body = Box(868, FullHeight + 40);
        var vents = Repeat(9, vent => Box(26, 96, 13, (vent - 4) * 56).Inset(Ink, 4, 4));
        // Drawn for the lower end, with the band at -84. Placed at 654 it puts the band at 570,
        // and the flipped copy puts it at -570.
        var trim = Box(868, 26, 0, y: -84).Solid(Brass, 5, 0) + vents + (Gear(56).At(340, 4) + Rivet(9).At(410, -84)).Mirrored();
        // The blurred shadow comes first. The windows are cut out of the body before inking, so
        // each opening gets an outline and shows what lies behind.
        return body.Stroke("#000000", 30, 0.3).Blurred(8)
            + (body - DrumWindow.At(-DrumX, 0) - DrumWindow.At(DrumX, 0)).Inked(Column, 6)
            + trim.At(0, 654) + trim.Scaled(1, -1).At(0, -654);
    }

    // A riser on the left feeds a pipe above the drums and one below, each with a nozzle over either drum.
    private static string Pipes()
    {
        const double riserX = -428, endX = 400;
        // One open path: left along the upper pipe, round a corner of 50, down the riser and back
        // right along the lower pipe.
        var loop = Curve($"M{endX} {-PipeY}H{riserX + 50}Q{riserX} {-PipeY} {riserX} {50 - PipeY}"
            + $"V{PipeY - 50}Q{riserX} {PipeY} {riserX + 50} {PipeY}H{endX}");
        // Laid out around the upper pipe, with the nozzles 22 below it. The flipped copy serves
        // the lower pipe, so its nozzles lie above it.
        var fittings = SteamArt.Nozzle().Scaled(0.8).Rotated(90).At(DrumX, 22).Mirrored()
            + Box(70, 46, 10, DrumX).Solid(Brass, 5, 0).Mirrored() + Flange(36) + Flange(36).At(endX, 0) + Flange(36).At(-340, 0);
        // These flanges are turned 90 degrees because the riser is vertical.
        var joints = Flange(36).Rotated(90).At(riserX, -330) + Flange(36).Rotated(90).At(riserX, 330)
            + Box(52, 76, 12, riserX, CodeNodes.CenterY - CodeNodes.Valve.Y).Solid(Brass, 5, 0);
        return loop.Stroke("#000000", 40, 0.3).Blurred(5).At(0, 8) + Pipe(loop, 34, Copper) + joints
            + fittings.At(0, -PipeY) + fittings.Scaled(1, -1).At(0, PipeY);
    }

    /// <summary>
    /// The lamp plate at -212 straddles the upper edge of the panel, which is 426 high and so ends
    /// at -213.
    /// </summary>
    private static string CodePanel() =>
        Panel(412, 426, EncodedFace, Brass) + Circle(170).Fill(Radial(Alpha("#ffffff", 0.22), Alpha("#ffffff", 0)))
        + (Box(120, 44, 20).Solid(Steel, 5, 3) + Repeat(3, lamp => Lamp(9).At((lamp - 1) * 34, 0))).At(0, -212);

    private static string Tower()
    {
        var body = Box(484, FullHeight + 40);
        var winch = Box(416, 184, 26).Inset(Radial("#24507a", Ink));
        // Lamps 0, 2 and 4 are lit and the two between them are dark.
        var lamps = Box(300, 46, 23).Solid(Iron, 4, 2) + Repeat(5, lamp => Lamp(12, on: lamp % 2 == 0).At((lamp - 2) * 58, 0));
        var upper = winch.At(0, -414) + lamps.At(0, -284) + Plinth().Scaled(1, -1).At(0, -570);
        // Five vents run from y 354 to 474, centred on the dark plate at 414.
        var lower = Box(400, 190, 26, y: 414).Solid(Dark, 5, 0) + Repeat(5, vent => Box(340, 16, 8, y: 354 + vent * 30).Inset(Ink, 3, 3))
            + lamps.At(0, 284) + Plinth().At(0, 570);
        // Fifteen rivets 96 apart reach from -672 to 672, inside the sprite's half height of 725.
        return body.Stroke("#000000", 30, 0.3).Blurred(8)
            + (body - OptionWindow).Inked(Column, 6)
            + upper + lower + Repeat(15, rivet => Rivet(7).At(222, (rivet - 7) * 96)).Mirrored();
    }

    private static string Shutter()
    {
        // Slats 94 high at steps of 97 leave gaps of 3. The last is centred on 388, where the
        // brass bar is laid over it.
        var slats = Repeat(9, slat =>
            Box(760, 94, 14, y: (slat - 4) * 97).Solid(Column, 4, 0) + Rivet(7).At(344, (slat - 4) * 97).Mirrored());
        var badge = Gear(215) + Circle(150).Solid(EncodedFace, 6, 4) + Text("?", 230, Cream);
        return Panel(800, 920, Dark, Brass) + slats + badge + Box(240, 34, 17, y: 388).Solid(Brass, 5, 4);
    }

    /// <summary>
    /// The origin is on the brass band and the vents hang below it, so the tower flips the whole
    /// plinth for its upper end.
    /// </summary>
    private static string Plinth() =>
        Box(484, 26).Solid(Brass, 5, 0) + Repeat(4, vent => Box(340, 18, 9, y: 46 + vent * 32).Inset(Ink, 3, 3));

    /// <summary>
    /// Two iron rails stand at x -196 and 196, over a faint cog.
    /// </summary>
    private static string Shaft() =>
        OptionWindow.Fill(Radial("#24507a", "#0d1c36")) + Cog(120).Fill("#ffffff", 0.07) + Box(22, 440, 0, 196).Fill(Iron).Mirrored();

    /// <summary>One repeat of a chain, 60 units long.</summary>
    private static string Chain() =>
        Box(22, 40, 11).Stroke(Ink, 13) + Box(22, 40, 11).Stroke("#aab8c8", 6) + Box(10, 36, 5, y: -30).Inked(Grey, 3)
            + Box(10, 36, 5, y: 30).Inked(Grey, 3);

    private static string ArrowButton(TheCodeOptionsManager.Orientation direction, bool pressed)
    {
        // The polygon points up, so Top needs no turn and any other direction gets a half turn.
        var arrow = Polygon((0, -24), (27, 14), (-27, 14)).Grown(4).Rotated(direction == TheCodeOptionsManager.Orientation.Top ? 0 : 180);
        return RoundButton(56, Orange, pressed, arrow.Inked("#ffffff", 5));
    }
}
