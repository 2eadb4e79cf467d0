/*
 * Draws the machine around the figure and supplies parts that the character and jail art reuse.
 * Sprites is the entry point; its helpers return drawings as text, and joining texts with + paints
 * the later ones over the earlier, so the order of terms matters. Drawings are centred on (0, 0),
 * with y growing downwards. Lights is the one table of light colours: it drives the station, bulb
 * and sparkle sprites here and the hidden pieces in CharacterArt.
 */
using Welmora.Minigames.Drawers;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art.Drawers;

/// <summary>The machine of Drawers: the drawers and their handles, the stage, the console and its lights, and the spider's web.</summary>
public sealed class DrawersArt : IArtSource
{
    /// <summary>
    /// Knot spaces the spokes by this number, 30 degrees apart. FirstRing repeats every 6 spokes,
    /// so the number has to stay a multiple of 6 for the last spoke to match the first.
    /// </summary>
    private const int WebSpokes = 12;
    private const string Shade = "#a07f6c";

    /// <summary>
    /// CharacterArt looks a slot's light up here, so a light colour without an entry throws there,
    /// and gets no sprites here.
    /// </summary>
    public static readonly Dictionary<DrawersLightColor, Paint> Lights = new()
    {
        [DrawersLightColor.Purple] = Purple, [DrawersLightColor.Green] = Green, [DrawersLightColor.Blue] = Blue,
    };

    /// <summary>
    /// The order sets the sprite numbers: Red becomes tray1 and handle1, and Pink tray5 and
    /// handle5. Inserting a colour renumbers those after it.
    /// </summary>
    private static readonly Paint[] DrawerColours = [Red, Orange, Yellow, Shaded("#25bfc0"), Pink];

    public string Set => "Drawers";

    /// <summary>The pedestal and the brass stand that the figure's pieces hang on.</summary>
    public static string Stand =>
        Box(Character.StageWidth, Character.StageHeight).Fill(Radial("#ffffff66", "#ffffff22", "#12203a22"))
        + (Oval(215, 46, 0, 384) + Box(430, 26, 0, 0, 371)).Solid(Brass, 5) + Oval(215, 46, 0, 358).Solid(Steel, 5, shadow: 0)
        + Oval(170, 30, 0, 358).Fill(Ink, 0.2) + Repeat(7, i => Rivet(6, White).At(i * 60 - 180, 417 - Math.Pow(i - 3, 2) * 2.3))
        + Cable(Curve("M0-200V110M-50 320V170Q-50 120 0 120Q50 120 50 170V320M-140 10L-84-66H84L140 10"), 10, Brass)
        + Circle(40, 0, -215).Solid(Brass, 5, shadow: 0, gloss: true) + Circle(16, 0, -66).Inked(Steel) + Circle(16, 0, 118).Inked(Steel)
        + (Circle(13, 140, 14).Inked(Steel) + Circle(13, 50, 326).Inked(Steel)).Mirrored();

    /// <summary>
    /// Only the right leg and bell are drawn, then mirrored. They come first so that the green case
    /// covers their inner ends. The face is built round (0, 0) and moved down 10 as a whole to sit
    /// in the case. CharacterArt also presses this drawing into a hole, so a change of outline
    /// reaches both sprites.
    /// </summary>
    public static string AlarmClock =>
        (Body.Cord("M52 84L76 116", Brass, 14) + Body.Part(Sector(46, -90, 90).Rotated(36).At(58, -72), Brass)).Mirrored()
        + Circle(100, 0, 10).Solid(Green, 5, shadow: 0)
        + (Circle(76).Inset(Cream) + Around(12, 62, Circle(4).Fill(Ink)) + Body.Seam("M0-50V0L34 18", 9) + Circle(9).Inked(Red, 3))
            .At(0, 10);

    /// <summary>The hollow that a drawing lies in: its silhouette, a little larger, pressed into the felt.</summary>
    public static string Hollow(string drawing) =>
        drawing.Outlined(10, "#ffffff").At(0, 4) + drawing.Outlined(10, Shade) + drawing.Tinted(Shade);

    /// <summary>
    /// Trays and handles are numbered from 1, but webs from 0 tears to MaxTouches - 1, so
    /// MaxTouches itself has no sprite. Each web count gives two sprites and each light colour
    /// three.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        .. DrawerColours.Select((colour, i) => new Sprite($"tray{i + 1}", 320, 320, Tray(colour)) { Border = 110 }),
        .. DrawerColours.Select((colour, i) => new Sprite($"handle{i + 1}", 170, 130, Handle(colour, i + 1)) { Pivot = (-66, 0) }),
        new("felt", 96, 96, Circle(7, -24, -24).Fill("#fff", 0.4) + Circle(7, 24, 24).Fill("#fff", 0.4)),
        new("frame", 800, 1080, StageFrame()),
        new("dish", 560, 560, Ring(250, 22, face: Cream, rivets: 16, shadow: 8)),
        new("console", 680, 780, Console()),
        new("works", 1500, 1440, Works()) { Density = 0.9 },
        new("SwitchOff", 130, 210, Lever(on: false)),
        new("SwitchOn", 130, 210, Lever(on: true)),
        .. Lights.SelectMany(light => LightSprites(light.Key, light.Value)),
        .. Enumerable.Range(0, DrawersWeb.MaxTouches).SelectMany(WebSprites),
    ];

    /// <summary>
    /// Layers run from the outside in, each box smaller than the last: 284, 240, then 220, which
    /// leaves a wooden rim and a coloured lip around the pale floor.
    /// </summary>
    private static string Tray(Paint colour) =>
        Box(284, 284, 40).Solid(Wood, 6, shadow: 6) + Box(240, 240, 24).Inked(colour.Mid)
        + Box(220, 220, 16).Inset(Lighter(colour.Mid, 0.72), 3, depth: 14) + Corners(250, 250, Rivet(8));

    /// <summary>
    /// The brass plate is centred at x = -64, next to the sprite's pivot at x = -66, so the handle
    /// is anchored at its plate and not in its middle.
    /// </summary>
    private static string Handle(Paint colour, int number) =>
        Curve("M-72-46H20A46 46 0 0 1 20 46H-72Z").Solid(colour, 5, shadow: 4, gloss: true)
            + Box(26, 100, 8, -64, 0).Solid(Brass, 5, shadow: 0)
        + Rivet(5, White).At(-62, -30) + Rivet(5, White).At(-62, 30) + Circle(32, 18).Inset(Cream, 4, 5)
        + Text($"{number}", 50, Ink, 0).At(18, 0)
        + Curve("M-38-12L-27 0L-38 12").Stroke("#fff", 7);

    private static string StageFrame() =>
        Box(744, 1014, 44).Stroke("#000", 16, 0.35).Blurred(7).At(0, 6) + Box(676, 946, 20).Stroke(Ink, 18, 0.25).Blurred(6)
        + Frame(744, 1014, thickness: 36) + Repeat(9, i => Lamp(9, on: i % 2 == 0).At(i * 70 - 280, -489))
        + Repeat(4, i => Rivet(7).At(354, i * 200 - 300)).Mirrored();

    /// <summary>
    /// The factor (i - 1) puts the three stations at minus one, zero and plus one StationPitch, so
    /// they stay centred and follow the nodes if the pitch changes. The lamps run from x = -232 to
    /// 232, with the even ones lit.
    /// </summary>
    private static string Console() =>
        Panel(620, 700, face: Dark) + Repeat(3, i => (Porthole.At(0, -150) + Vent.At(0, 130)).At((i - 1) * DrawersNodes.StationPitch, 0))
        + Box(520, 34, 17, 0, -282).Inset(SteelIn, 4) + Repeat(9, i => Lamp(9, i % 2 == 0).At(i * 58 - 232, -282));

    private static string Porthole => Ring(82, 18, face: SteelIn, rivets: 8, shadow: 5) + Pipe(Line((0, 84), (0, 150)), 26, Copper);

    /// <summary>
    /// The gauge is built round its own centre and then raised 56 as a whole, which leaves the
    /// lower half free for four slots at y = 22, 45, 68 and 91.
    /// </summary>
    private static string Vent =>
        Box(150, 270, 22).Solid(Steel, 5, shadow: 5) + Corners(116, 236, Rivet(6))
        + (Ring(50, 11, face: Cream, rivets: 0) + Arc(28, -100, 30).Stroke("#23a043", 7) + Arc(28, 44, 100).Stroke("#dc2f35", 7)
            + Body.Seam("M0 4L-13-22", 5) + Circle(6, 0, 4).Fill(Ink)).At(0, -56)
        + Repeat(4, i => Box(96, 13, 6, 0, 22 + i * 23).Inset(SteelIn, 3, 4));

    /// <summary>The plumbing behind the console and the stage.</summary>
    private static string Works() =>
        (Pipe(Curve("M-420-720V-400M-170-720V-400"), 44, Steel) + Pipe(Curve("M-60-400H480"), 44)
            + Pipe(Curve("M-60 720V440Q-60 380 0 380H480"), 44, Copper)
            + Pipe(Curve("M-200 200V720"), 44) + Pipe(Curve("M620-720V720"), 60, Steel)
            + Cable(Sag((-60, -350), (420, -330), 26), 13, Red) + Cable(Sag((-80, 150), (420, 220), 100), 13, Yellow)
            + Flange(44).At(90, -400) + Flange(44).At(330, -400) + Flange(44).At(330, 380) + Flange(44).Rotated(90).At(-200, 300)
            + Flange(44).Rotated(90).At(-60, 500) + Valve.At(150, 380)).Shadowed();

    /// <summary>
    /// Each bar passes through the centre, so three bars turned by 0, 60 and 120 degrees make six
    /// spokes. The washer and hub then cover the crossing.
    /// </summary>
    private static string Valve =>
        Repeat(3, i => Box(12, 100, 4).Rotated(i * 60).Inked(Red)) + Washer(58, 42).Solid(Red, 5, shadow: 0) + Circle(16).Inked(Brass);

    /// <summary>
    /// One drawing serves both positions, so the two sprites differ only in the knob and its
    /// colour.
    /// </summary>
    private static string Lever(bool on)
    {
        // Negative y is up: the knob sits 48 above the middle when on and 48 below when off, and
        // the cord from the centre follows it.
        var knob = on ? -48 : 48;
        return Box(104, 184, 26).Solid(Cream, 5, shadow: 4) + Box(34, 130, 17).Inset(Iron, 4) + Body.Cord($"M0 0V{knob}", White, 16)
            + Circle(38, 0, knob).Solid(Ball(on ? Yellow : Red), 5, shadow: 4, gloss: true);
    }

    /// <summary>
    /// The sparkles are scattered by remainders, not by chance, so every build gives the same
    /// picture. Odd stars go right and even ones left, 230 or more from the middle to leave the
    /// figure clear. For i = 1 the size is 18 + 1 * 8 = 26 and the place (267, -322).
    /// </summary>
    private static IEnumerable<Sprite> LightSprites(DrawersLightColor colour, Paint paint) =>
    [
        new($"station{colour}", 220, 600,
            Box(174, 550, 40).Solid(paint, 5, shadow: 6) + Corners(130, 506, Rivet(7)) + Circle(70, 0, -166).Inset(SteelIn, 5)
            + Bulb(Vertical(paint.Mid, Darker(paint.Dark, 0.3))).At(0, -170) + Text("?", 62, outline: 10).At(0, -38)),
        new($"bulb{colour}", 400, 400, Glow(195, paint.Light) + Bulb(Radial("#ffffff", "#ffffff", paint.Light))) { Density = 1 },
        new($"sparkles{colour}", Character.StageWidth, Character.StageHeight,
            Repeat(10, i => Star(18 + i * 7 % 3 * 8, 4, 0.36).Fill("#fff").At((i % 2 * 2 - 1) * (230 + i * 37 % 70), i * 88 - 410))
                .Glowing(paint.Light, 9)) { Density = 0.6 },
    ];

    /// <summary>
    /// The glass is a parameter so that the station's dark bulb and the glowing one share an
    /// outline.
    /// </summary>
    private static string Bulb(Paint glass) =>
        Box(44, 30, 8, 0, 56).Inked(Brass) + Curve("M-24 44C-26 24-50 14-50-14A50 48 0 0 1 50-14C50 14 26 24 24 44Z").Inked(glass)
        + Curve("M-10 42L-16-4L-6 4L0-8L6 4L16-4L10 42").Stroke("#ffe08a", 4) + Arc(36, -70, -20).At(0, -14).Stroke("#fff", 7, 0.7);

    /// <summary>
    /// Draws one state of the web twice, plain and lit. Both use the same threads, so the two lie
    /// exactly over each other; the lit one leaves out the haze.
    /// </summary>
    private static IEnumerable<Sprite> WebSprites(int tears)
    {
        var threads = Threads(tears);
        yield return new(DrawersWeb.SpriteName(tears), 1000, 1080,
            Haze(tears) + threads.Stroke(Ink, 12, 0.75) + threads.Stroke("#fff", 7)) { Density = 0.8 };
        yield return new(DrawersWeb.SpriteName(tears) + DrawersKeysConfig.LightSuffix, 1000, 1080,
            threads.Stroke(Ink, 12, 0.75) + threads.Stroke("#eaffdf", 7))
        {
            Density = 0.8,
        };
    }

    /// <summary>
    /// The haze thins with each tear. Its middle goes 0.5, 0.34, 0.18, 0.02, so the formula stays
    /// above zero only up to 3 tears.
    /// </summary>
    private static string Haze(int tears) =>
        Oval(490, 530).Fill(Radial(Alpha("#fff", 0.5 - 0.16 * tears), Alpha("#fff", 0.4 - 0.12 * tears), Alpha("#fff", 0)));

    /// <summary>Every tear takes another ring from the middle, and leaves the spokes' ends dangling.</summary>
    private static Shape Threads(int tears)
    {
        // Rings are 72 apart, so the seventh has a radius of 504 before it is stretched to the
        // sprite's shape.
        const int Rings = 7;
        (double X, double Y) Knot(double ring, double spoke)
        {
            // Both arguments may be fractions, which lets the same function find points between
            // spokes and between rings. The half step keeps the spokes off the axes: spoke 0 is at
            // 15 degrees.
            var (x, y) = Polar(ring * 72, 360 * (spoke + 0.5) / WebSpokes);
            // The limits lie 10 inside the 1000 by 1080 sprite, which leaves room for the 12 wide
            // stroke. Spokes that reach past the edge end on it.
            return (Math.Clamp(x * 0.95, -490, 490), Math.Clamp(y * 1.03, -530, 530));
        }

        // Gives the innermost ring that a spoke still reaches. An uneven extra of 0 to 2 makes the
        // tear ragged: with one tear, spokes 0 to 3 start at rings 1, 3, 1 and 2.
        int FirstRing(int spoke) => tears == 0 ? 0 : tears + spoke * 5 % 3 / 2 + spoke % 2;
        // A relative curve that goes on from the spoke's last point and hangs 56 down, leaning 8
        // to one side or the other.
        string Dangle(int spoke) => tears > 0 ? $"q{spoke % 3 * 14 - 14} 30 {spoke % 2 * 16 - 8} 56" : "";
        // Each spoke is drawn from the outside in, because Dangle has to continue from its inner
        // end. Every third spoke aims for ring 11 instead of 8, to reach the sprite's edge.
        var spokes = Repeat(WebSpokes, spoke =>
            $"{Line(Knot(Rings + (spoke % 3 == 1 ? 4 : 1), spoke), Knot(FirstRing(spoke), spoke))}{Dangle(spoke)}");
        var rings = Repeat(WebSpokes * Rings, i =>
        {
            // One counter covers the grid: i = 13 is spoke 1 on ring 2.
            var (spoke, ring) = (i % WebSpokes, i / WebSpokes + 1);
            // The control point lies midway between the spokes at 0.86 of the radius, so the
            // thread sags towards the middle.
            var (slack, end) = (Knot(ring * 0.86, spoke + 0.5), Knot(ring, spoke + 1));
            // A thread needs both its spokes, so the shorter one decides. With one tear, spokes 0
            // and 1 start at rings 1 and 3, and rings 1 and 2 are left out between them.
            return ring < Math.Max(FirstRing(spoke), FirstRing(spoke + 1))
                ? "" : $"{Line(Knot(ring, spoke))}Q{slack.X:0} {slack.Y:0} {end.X:0} {end.Y:0}";
        });
        return Curve(spokes + rings);
    }
}
