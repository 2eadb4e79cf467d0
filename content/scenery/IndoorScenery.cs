/*
 * Paints five rooms, each as one string of layers from back to front: wall, fittings, floor,
 * standing furniture, and a vignette last. The Stage supplies the width, the varied choices and
 * the repetition along the wall, so a room adapts to its stage. Walls may run down past the floor
 * line because Tiles or Boards paints over them, which makes that order essential. Floor patterns
 * go through OnFloor, which turns a distance from the middle and a depth into a point in
 * perspective. Furniture is drawn upwards from a foot at Y 0 and then set down slightly below the
 * floor line.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>The rooms: a wall with its fittings above a floor in perspective.</summary>
public static class IndoorScenery
{
    /// <summary>
    /// The Y where wall meets floor. Furniture feet are placed at literal heights such as 745, so
    /// moving this line means moving them too.
    /// </summary>
    private const double FloorLine = 720;

    /// <summary>How much wider the floor is at the front than at the wall.</summary>
    private const double FloorSpread = 1.7;

    /// <summary>
    /// Path outlines to be stroked, each roughly 40 units across and centred near (0, 0), which
    /// lets Tablet space them 66 by 68 without overlap.
    /// </summary>
    private static readonly string[] Hieroglyphs =
    [
        "M0-4C-16-30 16-30 0-4V24M-13 2H13", "M-20 0Q0-18 20 0Q0 14-20 0M0-3V1M-4 9L-8 22M6 8Q12 24 20 16",
        "M-20-6L-12-14L-4-6L4-14L12-6L20-14M-20 12L-12 4L-4 12L4 4L12 12L20 4",
        "M-19 18L0-18L19 18Z", "M-15 0A15 15 0 1 1 15 0A15 15 0 1 1-15 0M0 0V1", "M-4 24V-22Q18-16 8 12H-4",
        "M-16-16Q-4-28 0-10L18 12H-2Q-12 2-9-12ZM2 12V24H-5",
    ];

    public static string Tomb(Stage stage)
    {
        string Frieze(double top) =>
            stage.Wash(top, top + 34, "#1f8fa3") + stage.Every(48, x => Patch("M-18 3H18L0 31Z", "#ffd95c").At(x, top))
            + stage.Wash(top + 34, top + 42, "#c4452f");
        // Fifteen signs fill three columns and five rows: i = 7 gives X 0 and, by integer
        // division, row 2 at Y 381. As a function it picks new signs for each tablet.
        string Tablet() => Block(-110, 200, 220, 360, 10, "#f2d494") + Box(220, 360, 10, 0, 380).Stroke("#a8702f", 5)
            + Repeat(15, i => Limb(stage.Pick(Hieroglyphs), stage.Pick("#9c5a26", "#1f7f94", "#b5452f"), 4.5)
                .At(i % 3 * 66 - 66, 245 + i / 3 * 68));
        // Built once as a string, so the columns are identical. The base reaches Y 746, below the
        // floor line, so the column has to be painted after the tiles.
        var column = Block(-52, 60, 104, 680, 0, Horizontal("#f7dc9c", "#e0b062", "#b57f3a"))
            + Patch("M-52 150Q-58 90-92 50H92Q58 90 52 150Z", Horizontal("#5fcfb5", "#1f8f8a"))
            + Repeat(3, i => Block(-56, 150 + i * 17, 112, 12, 5, i == 1 ? "#2456c4" : "#d9452f"))
            + Block(-70, 706, 140, 40, 8, Vertical("#e8bf73", "#a8702f")) + Torch().At(0, 380);
        // Tablets and columns use the same step of 590, which sets a column on either side of each
        // tablet.
        return Masonry(stage, "#d9a85c", 190, 90) + Frieze(90) + Frieze(610) + stage.Every(590, x => Tablet().At(x, 0))
            + Tiles(stage, "#dbb06b", "#cf9f58")
            + Between(stage, 590, column) + stage.Wash(0, 54, Vertical("#8f5f2b", "#c4914a")) + stage.Vignette("#3d1f0f", 0.6);
    }

    public static string Hall(Stage stage)
    {
        // One outline is used three times: a wide stroke for the stone surround, a clip for the
        // sky, and a narrow stroke that covers the clipped edge. Lancet is called per window, so
        // the stars differ.
        var arch = Curve("M-95 170V-60Q-95-150 0-200Q95-150 95-60V170Z");
        string Lancet() =>
            arch.Stroke("#a39ec4", 40) + arch.Clip(NightView(stage)) + Limb("M0-200V170M-95-40H95M-95 70H95", "#2b2850", 8)
            + arch.Stroke("#2b2850", 8) + Block(-130, 176, 260, 26, 6, "#b5b0d4");
        var pillar = Block(-46, 0, 92, 730, 0, Horizontal("#9c96c4", "#7a74a8", "#55507f"))
            + Block(-62, 690, 124, 52, 8, Vertical("#a39ec4", "#5f5a8c")) + Picture("banner", 210).At(0, 150) + Torch().At(0, 430);
        // The carpet widens from 660 at the back to 860 at the front, so that it seems to lie on
        // the floor. It is drawn round X 0 and moved to the middle together with its gold border.
        var carpet = Polygon((-330, 790), (330, 790), (430, 960), (-430, 960));
        return Masonry(stage, "#6b6699", 150, 72) + stage.Every(590, x => Lancet().At(x, 340)) + Tiles(stage, "#7a739e", "#5c5682")
            + (carpet.Fill(Vertical("#94203a", "#d1354a")) + Limb("M-314 805H314L394 943H-394Z", "#f2b33d", 7)).At(stage.Width / 2, 0)
            + Between(stage, 590, pillar) + stage.Vignette("#15102f", 0.65);
    }

    public static string Kitchen(Stage stage)
    {
        // Chosen once and used for doors, tiles and the strip behind the lower cupboards, so the
        // kitchen keeps one colour scheme.
        var paint = stage.Pick("#5fc4bd", "#f2946b", "#7fb0ee");
        // The inner panel is 44 shorter than the door and centred on it, which leaves 22 above and
        // below: a height of 232 gives a panel of 188. The knob sits at half height.
        string Door(double top, double height) =>
            Block(-88, top, 176, height, 6, Vertical(Lighter(paint, 0.15), paint))
            + Box(136, height - 44, 8, 0, top + height / 2).Stroke(Darker(paint, 0.18), 4) + Rivet(9).At(52, top + height / 2);
        // Wall cupboards nearer than 300 to this point are left out. The curtain pole reaches
        // about 212 from the window's middle after scaling and a cupboard 88 from its own, which
        // together make 300. Ornaments keep 200 away, which leaves room for the tap.
        var windowAt = stage.Width * stage.Between(0.4, 0.6);
        var tap = Limb("M0 0V-60A26 26 0 0 1 52-60V-48", "#a3b2c6", 13) + Block(-90, -8, 220, 14, 6, "#8d9db3");
        // The worktop is painted after the lower doors and the ornaments, so it covers the door
        // tops and the ornaments' feet at Y 534. Tap and stove come later because they stand in
        // front of it.
        return stage.Wash(0, 1000, "#fff0cf") + stage.Wash(290, 540, "#f7fbff")
            + stage.Every(50, x => Line((x, 290), (x, 540)).Stroke("#cfe0ee", 3))
            + Repeat(5, i => stage.Wash(290 + i * 50, 293 + i * 50, "#cfe0ee")) + Tiles(stage, "#fff6e3", Lighter(paint, 0.3))
            + stage.Every(182, x => Math.Abs(x - windowAt) < 300 ? ""
                : (Block(-88, 280, 176, 22, 0, Vertical("#12203a30", "#12203a00")) + Door(50, 232)).At(x, 0))
            + Window(DayView(stage), "#ee5a4f").Scaled(0.85).At(windowAt, 240) + stage.Wash(540, 750, Darker(paint, 0.35))
            + stage.Every(182, x => Door(560, 172).At(x, 0))
            + stage.Every(240, x => Math.Abs(x - windowAt) < 200 ? ""
                : stage.Standing(stage.Pick("teapot", "potted-plant", "jar", "honey-pot", "bread", "pot-of-food"), 100).At(x, 534))
            + stage.Wash(528, 558, Wood) + tap.At(windowAt - 20, 528) + Picture("stove", 330).At(stage.Aside(0.14, 0.2), 612)
            + stage.Vignette("#6b3f1f", 0.25);
    }

    public static string LivingRoom(Stage stage)
    {
        var paper = stage.Pick("#ffd9a3", "#bfe6cf", "#ffcfc4");
        // The bookcase goes to Width minus this value. On a stage 1600 wide, a window at 400 puts
        // it at 1200, so the two balance and stay apart.
        var windowAt = stage.Aside(0.22, 0.3);
        // The wallpaper stripes run down to the floor line and the wainscot then covers their
        // lower part. The bookcase must follow the boards, as its foot at 745 stands on them.
        return stage.Wash(0, 1000, paper) + stage.Every(90, x => Block(x - 20, 0, 40, FloorLine, 0, Lighter(paper, 0.35)))
            + Wainscot(stage, "#fff8ea")
            + Window(DayView(stage), stage.Pick("#d9454f", "#2f8fbf")).At(windowAt, 290) + Boards(stage, "#cf9558")
            + Bookcase(stage).At(stage.Width - windowAt, 745)
            + Rug("#d9594f").At(stage.Width / 2, 875) + CeilingLamp("#f2b33d").At(stage.Width / 2, 0) + stage.Vignette("#6b3f1f", 0.3);
    }

    public static string Bedroom(Stage stage)
    {
        var paper = stage.Pick("#5a55a8", "#3f62a8", "#7a4f9e");
        var windowAt = stage.Aside(0.24, 0.34);
        // Measured upwards from a foot at Y 0. Door, knob and foot are drawn for the left half
        // only and mirrored.
        var wardrobe = Block(-150, -500, 300, 490, 14, Vertical("#a8709c", "#744a7d")) + Block(-165, -515, 330, 34, 12, "#bf8ab0")
            + (Box(112, 400, 14, -68, -250).Stroke("#5c3866", 5) + Rivet(9).At(-24, -240) + Block(-135, -14, 34, 22, 5, "#5c3866"))
                .Mirrored();
        // Flags hang on a parabola that follows the cord: the middle one at Y 50, the outer ones
        // at X -174 and 174 and Y 19.4, turned 21 degrees to follow the slope. The cord is 444
        // long on a step of 440, so neighbouring lengths meet.
        var bunting = stage.Every(440, x => (Sag((-222, 0), (222, 0), 50).Stroke("#e9e2f5", 3)
            + Repeat(7, i => Patch("M-22 0H22L0 48Z", stage.Pick("#ff8fb0", "#ffd95c", "#7fe0d0")).Rotated((3 - i) * 7)
                .At((i - 3) * 58, 50 - (i - 3) * (i - 3) * 3.4))).At(x, 20));
        // Odd star rows shift by 65, half the spacing, to stagger the pattern. The slanted patch
        // of light fades to nothing towards the front and follows the rug, so that it falls across
        // rug and boards alike.
        return stage.Wash(0, 1000, paper)
            + Repeat(6, row => stage.Every(130, x => Star(13).Fill(Lighter(paper, 0.2)).At(x + row % 2 * 65 - 32, 50 + row * 92)))
            + Wainscot(stage, Lighter(paper, 0.25)) + Window(NightView(stage), "#ee7fae").At(windowAt, 320) + Boards(stage, "#82608a")
            + wardrobe.At(stage.Width - windowAt, 745)
            + Rug("#4fa8c4").At(stage.Width / 2, 875) + Polygon((-130, 730), (130, 730), (260, 960), (-120, 960))
                .Fill(Vertical("#e3ecff50", "#e3ecff00")).At(windowAt, 0)
            + bunting + stage.Vignette("#15102f", 0.55);
    }

    public static string Laboratory(Stage stage)
    {
        string Tank()
        {
            // Picked once per tank, so that glow, liquid and lamps agree.
            var brew = stage.Pick(Green, Purple, Orange);
            // The liquid starts 80 below the top of the glass and the bubbles stay within it. The
            // two iron caps are painted late to hide the cut ends of glass and liquid. Of the
            // three lamps only the middle one, i = 1, is off.
            return Glow(260, brew.Mid, 0.4).At(0, -250) + Pipe(Line((0, -660), (0, -440)), 26) + Block(-80, -430, 160, 370, 24, "#bfeaf0")
                + Block(-80, -350, 160, 290, 0, brew)
                + Repeat(7, _ => Dot(stage.Between(-56, 56), stage.Between(-330, -100), stage.Between(5, 13), "#fff", 0.5))
                + Block(-62, -410, 16, 320, 8, Vertical("#ffffffaa", "#ffffff22"))
                + Box(190, 50, 14, 0, -440).Fill(Iron) + Box(200, 80, 14, 0, -36).Fill(Iron)
                + Repeat(3, i => Lamp(9, i != 1, brew).At(i * 44 - 44, -38));
        }

        // The flasks stand at Y 0 and the board's top is also 0, so moving the result moves both.
        // The hue is picked per flask.
        string Shelf() =>
            Repeat(4, i => stage.Standing("flask", 84, Recolour.Hue(stage.Pick(0, 100, 190, -70))).At(i * 80 - 120, 0))
            + Block(-180, 0, 360, 18, 5, Copper);
        var gauge = Ring(46, 12, face: Cream, rivets: 0) + Limb("M0 0L16-20", "#dc2f35", 5) + Dot(0, 0, 5, Ink);
        // Gauge and shelves repeat every 890, and the tanks use the same step through Between,
        // which puts them to either side. Tank is passed as a function, so each one gets its own
        // brew.
        return Masonry(stage, "#3f7f8c", 220, 180) + Pipe(Line((-10, 84), (stage.Width + 10, 84)), 38, Copper)
            + stage.Every(300, x => Flange(38, Brass).At(x, 84))
            + stage.Every(890, x => (gauge.At(0, 90) + Shelf().At(0, 340) + Shelf().At(0, 520)).At(x, 0))
            + Tiles(stage, "#6b94a3", "#527a8c")
            + Between(stage, 890, Tank, inset: 90).At(0, 745) + stage.Vignette("#0a1f2f", 0.6);
    }

    /// <summary>Draws at both ends of the wall and between the things that <see cref="Stage.Every"/> puts at this step.</summary>
    private static string Between(Stage stage, double step, Func<string> draw, double inset = 0)
    {
        // Rounds to whole bays, so the spacing stretches to fit the wall. Width 1800 and step 590
        // give 3 bays. The minimum of 1 prevents a division by zero below and keeps both ends on a
        // narrow stage.
        var bays = Math.Max(1, (int)Math.Round(stage.Width / step));
        // There is one more drawing than bays. With inset 30, that width gives X 30, 610, 1190 and
        // 1770. Since draw is called each time, its random picks differ from place to place.
        return Repeat(bays + 1, i => draw().At(inset + (stage.Width - 2 * inset) * i / bays, 0));
    }

    /// <summary>
    /// For a drawing that is already finished: the same string is repeated unchanged, 30 in from
    /// each edge.
    /// </summary>
    private static string Between(Stage stage, double step, string svg) => Between(stage, step, () => svg, inset: 30);

    /// <summary>
    /// The darker wash is the mortar, seen through the 6-unit gaps between blocks. Odd rows start
    /// half a block to the left, and the two extra blocks per row still carry them past the right
    /// edge: at width 1800 and length 190, 11 blocks end at 1995. Each block is tinted by up to 8
    /// percent towards white or ink.
    /// </summary>
    private static string Masonry(Stage stage, string colour, double length, double course) =>
        stage.Wash(0, 1000, Darker(colour, 0.22))
        + Repeat((int)(FloorLine / course) + 1, row => Repeat((int)(stage.Width / length) + 2, i =>
            Block((i - row % 2 * 0.5) * length + 3, row * course + 3, length - 6, course - 6, 8,
                Mix(colour, stage.Pick("#ffffff", Ink), stage.Between(0, 0.08)))));

    private static string Tiles(Stage stage, string light, string dark)
    {
        const double Side = 120;
        // Depths of the tile edges from wall to front. The steps grow, 0.16, 0.21, 0.28 and 0.35,
        // so nearer rows look deeper.
        double[] rows = [0, 0.16, 0.37, 0.65, 1];
        // Tiles needed on each side of the middle: width 1800 gives 7 + 1 = 8, or 960 units
        // against the 900 required at the wall. The floor only spreads towards the front, so that
        // suffices there too.
        var reach = (int)(stage.Width / Side / 2) + 1;
        // Only squares with an odd sum of column and row are outlined, since the light wash
        // supplies the others. Their path data is run together so that a single fill paints them.
        var tiles = Repeat(rows.Length - 1, row => Repeat(2 * reach, i => (i + row) % 2 == 0
            ? ""
            : Polygon(OnFloor(stage, (i - reach) * Side, rows[row]), OnFloor(stage, (i - reach + 1) * Side, rows[row]),
                OnFloor(stage, (i - reach + 1) * Side, rows[row + 1]), OnFloor(stage, (i - reach) * Side, rows[row + 1])).Data));
        return stage.Wash(FloorLine, 1000, light) + Curve(tiles).Fill(dark) + FloorShade(stage);
    }

    private static string Boards(Stage stage, string colour) =>
        stage.Wash(FloorLine, 1000, Vertical(Darker(colour, 0.1), Lighter(colour, 0.1))) + stage.Every(80, x =>
        {
            // OnFloor counts from the middle, so the wall position is converted first. The joint
            // is a random depth, kept off both the wall and the front edge.
            var (across, joint) = (x - stage.Width / 2, stage.Between(0.1, 0.9));
            var seam = Line(OnFloor(stage, across, 0), OnFloor(stage, across, 1));
            // Spans one board to the next seam, so its 80 must equal the step passed to Every.
            var end = Line(OnFloor(stage, across, joint), OnFloor(stage, across + 80, joint));
            return Curve($"{seam}{end}").Stroke(Darker(colour, 0.25), 3);
        }) + FloorShade(stage);

    /// <summary>
    /// Nearness 0 is the foot of the wall and 1 the front edge. On a stage 1800 wide, a point 120
    /// from the middle at nearness 0.5 is spread by 1.35 and lands at X 1062, halfway down the
    /// floor.
    /// </summary>
    private static (double X, double Y) OnFloor(Stage stage, double fromMiddle, double nearness) =>
        (stage.Width / 2 + fromMiddle * double.Lerp(1, FloorSpread, nearness), double.Lerp(FloorLine, Stage.Height, nearness));

    /// <summary>
    /// Darkens the first 70 units below the wall and fades out. Tiles and Boards add it after their
    /// pattern, and furniture painted later is not dimmed by it.
    /// </summary>
    private static string FloorShade(Stage stage) => stage.Wash(FloorLine, FloorLine + 70, Vertical(Alpha(Ink, 0.35), Alpha(Ink, 0)));

    /// <summary>
    /// Layers from the panelling up: base, top rail, framed panels and a darker skirting that ends
    /// at the floor line. The rail starts at 552, which hides the edge where the base begins at
    /// 560.
    /// </summary>
    private static string Wainscot(Stage stage, string colour) =>
        stage.Wash(560, FloorLine, colour) + stage.Wash(552, 570, Darker(colour, 0.1))
        + stage.Every(150, x => Box(112, 92, 6, x, 632).Stroke(Darker(colour, 0.1), 4))
        + stage.Wash(696, FloorLine, Darker(colour, 0.14));

    private static string Window(string view, string curtain)
    {
        // The views are 320 by 420, larger than this pane, so clipping fills it to the edges.
        var pane = Box(300, 340, 8);
        var drape = Patch("M-215-205H-95Q-100-40-180 50Q-150 130-160 215H-215Z",
            Horizontal(Darker(curtain, 0.12), Lighter(curtain, 0.15), curtain))
            + Limb("M-180-195Q-178-60-198 40M-140-195Q-142-70-188 36", Darker(curtain, 0.2), 4) + Block(-219, 42, 46, 16, 7, "#ffd95c")
            + Dot(-236, -208, 14, Brass);
        // Glazing bars and frame cover the clipped edge. The curtains hang over frame and sill,
        // and the pole comes last to hide their top hems.
        return pane.Clip(view) + Limb("M0-170V170M-150 0H150", "#fffaf0", 10) + pane.Stroke("#fffaf0", 20)
            + Block(-180, 172, 360, 20, 6, "#e9dfcf") + drape.Mirrored() + Block(-232, -214, 464, 12, 6, Wood);
    }

    /// <summary>
    /// The hills are ovals centred below the pane's lower edge, so only their tops show. Cloud and
    /// tree are shifted at random on each call, and the tree is painted last to stand before the
    /// hills.
    /// </summary>
    private static string DayView(Stage stage) =>
        Box(320, 420).Fill(Vertical("#5fbdf5", "#d9f4ff")) + Picture("puffy-cloud", 130).At(stage.Between(-60, 60), -90)
        + Spot(-70, 190, 190, 100, "#9cdb8a") + Spot(100, 200, 180, 90, "#6fc45f")
        + Picture("deciduous-tree", 120).At(stage.Between(-70, 70), 80);

    /// <summary>
    /// Stars go no lower than Y 110, just above the hilltops at 120 and 139.
    /// </summary>
    private static string NightView(Stage stage) =>
        Box(320, 420).Fill(Vertical("#1b2166", "#5a62c4"))
        + Repeat(22, _ => Dot(stage.Between(-150, 150), stage.Between(-190, 110), stage.Between(1.5, 3.5), "#fff6c9"))
        + Spot(-50, 200, 170, 80, "#2b2f73") + Spot(100, 205, 150, 66, "#20245c");

    private static string Bookcase(Stage stage)
    {
        // Eight books on a step of 30 fill X -120 to 117 of the 260-wide recess, and heights of 66
        // to 96 stay under its 104.
        string Books() => Repeat(8, i =>
        {
            var height = stage.Between(66, 96);
            return Block(i * 30 - 120, -height, 27, height, 3, stage.Pick("#e5534a", "#3f94e0", "#f2b33d", "#4fb86b", "#9c62d9"))
                + Block(i * 30 - 116, 14 - height, 19, 6, 1, "#fff4dc");
        });
        // The recesses stand at Y -22, -140, -258 and -376, and the highest ends at -480 inside
        // the 500-high case. Books is called per row, so each shelf differs.
        return Block(-150, -500, 300, 500, 10, Wood)
            + Repeat(4, row => (Block(-130, -104, 260, 104, 4, "#5f3a1e") + Books()).At(0, -22 - row * 118))
            + Picture("potted-plant", 130).At(60, -560);
    }

    private static string Rug(string colour) =>
        Spot(0, 5, 440, 92, Ink, 0.2) + Spot(0, 0, 440, 90, colour) + Oval(390, 74).Stroke("#fff0cf", 8)
        + Spot(0, 0, 300, 52, Lighter(colour, 0.2)) + Oval(220, 34).Stroke("#fff0cf", 6, dashes: "4 16");

    /// <summary>
    /// Hangs from Y 0, the ceiling. The shade is painted over the bulb and leaves only its lower
    /// part showing.
    /// </summary>
    private static string CeilingLamp(string shade) =>
        Glow(220, "#fff3b0", 0.7).At(0, 170) + Limb("M0 0V90", "#5a4a55", 5) + Dot(0, 152, 22, "#fffbe0")
        + Patch("M-84 150C-80 66 80 66 84 150Z", Shaded(shade));

    private static string Torch() => Glow(190, "#ffb84a", 0.6).At(0, -40) + Picture("wall-torch", 150);
}
