/*
 * Builds the help's sprites largely by borrowing: Sprites runs GameIconArt and OkButtonArt, picks
 * pictures by name and changes their name, turn or density. The renamed icons serve twice, as
 * sprites of their own and shrunk into a collage. Framed sets that collage and the drawing from
 * Track in the same rounded opening, so the two doors match.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The pictures of the help: its two doors, the icons of its list and the number wheel of its slides.</summary>
public sealed class HelpArt : IArtSource
{
    private const double DoorWidth = 560, DoorHeight = 420;

    /// <summary>The slides turn the wheel by three cells, and must end on the six.</summary>
    private const double WheelTurn = -30;

    /// <summary>
    /// GameIcon must equal a sprite name from GameIconArt, or the lookup in Sprites throws. The
    /// order sets each icon's cell in the collage.
    /// </summary>
    private static readonly (string Name, string GameIcon)[] ListIcons =
    [
        ("IconHelpBombs", "TheBombsIcon"), ("IconHelpSpaceGarbage", "TheSpaceGarbageIcon"), ("IconHelpTheCode", "TheCodeIcon"),
        ("IconHelpTheHole", "TheHoleIcon"), ("IconHelpPuzzle", "ThePuzzleIcon"), ("IconHelpTheDrawers", "TheDrawersIcon"),
        ("IconHelpTheAbsent", "TheAbsentIcon"), ("IconHelpTheWagons", "TheTrolleysIcon"), ("IconHelpTheJars", "TheJarsIcon"),
    ];

    public string Set => "Help";

    public IEnumerable<Sprite> Sprites()
    {
        var gameIcons = new GameIconArt().Sprites().ToDictionary(sprite => sprite.Name);
        Sprite[] icons = [.. ListIcons.Select(icon => gameIcons[icon.GameIcon] with { Name = icon.Name, Density = 1.25 })];
        var wheel = new OkButtonArt().Sprites().First(sprite => sprite.Name == "wheel");
        // Fills rows of three: i = 5 gives column 2 and row 1, so (160, 0). A tenth icon would be
        // centred at y 244, outside the opening's half height of 202.
        var collage = Repeat(icons.Length, i => icons[i].Svg.Scaled(0.54).At((i % 3 - 1) * 160, (i / 3 - 1) * 122));
        return
        [
            .. icons,
            wheel with { Svg = wheel.Svg.Rotated(WheelTurn), Density = 0.75 },
            new("ok", 200, 200, Circle(92).Solid(Green, shadow: 0, gloss: true) + Text("OK", 92)),
            new("door-games", DoorWidth, DoorHeight, Framed(collage)),
            new("door-rules", DoorWidth, DoorHeight, Framed(Track())),
        ];
    }

    private static string Framed(string picture)
    {
        var opening = Box(DoorWidth - 16, DoorHeight - 16, 30);
        // The inset goes on last to shade the picture's rim; its colour ends in alpha 00, so the
        // picture stays visible.
        return opening.Fill(Radial("#3b8fc4", "#1a4a7a")) + opening.Clip(picture) + opening.Inset("#1a4a7a00", 6, 12);
    }

    /// <summary>A short track with a chip on its way to the flag.</summary>
    private static string Track()
    {
        // The stops below are placed by hand on this path and must move with it: the right bend
        // reaches x 170, where the yellow stop sits at 168.
        var way = Curve("M-300 120H110A60 60 0 0 0 110 0H-120A58 58 0 0 1-120-116H170");
        var chip = Circle(44).Solid(Red) + Circle(35).Stroke("#fff", 8, dashes: "10 17.5") + Circle(25).Inked(Cream, 3);
        (double X, double Y, Paint Paint)[] stops =
            [(10, 120, Green), (168, 60, Yellow), (-10, 0, Purple), (-176, -58, Blue), (10, -116, Orange)];
        return Gear(90, Steel).Faded(0.5).At(-250, -180) + Gear(70, Steel).Faded(0.5).At(260, 190)
            + way.Thickened(50).Solid(Brass, 5) + way.Stroke(Navy, 20) + way.Stroke("#ffe970", 7, dashes: "1 22")
            + string.Concat(stops.Select(stop =>
                (Circle(33).Solid(stop.Paint, 5, 5, gloss: true) + Icons.Icon("star", 34)).At(stop.X, stop.Y)))
            + chip.At(-150, 116) + Picture("chequered-flag", 130).Shadowed(4).At(200, -130);
    }
}
