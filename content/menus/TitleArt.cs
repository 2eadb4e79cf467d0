/*
 * Draws the start menu in separate pieces that are meant to be laid together. Wing and WingLights
 * both walk Feathers and place their work with the same angle and Shoulder on the same canvas
 * size, so the lights land on the feathers when the sprites are stacked. The chain and the road
 * are repeating pieces whose edges join. RingButton yields each button in both states, and Figure
 * gives the cast one common outline and shadow.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>
/// The start menu: the winged sign that carries the wordmark, the three buttons, and the road with the game's cast on it.
/// </summary>
public sealed class TitleArt : IArtSource
{
    private const double WingWidth = 620, WingHeight = 460;

    /// <summary>
    /// The point all feathers turn about, measured from the centre of the wing's canvas.
    /// </summary>
    private static readonly (double X, double Y) Shoulder = (215, 30);

    /// <summary>From the lowest to the highest, as they overlap.</summary>
    private static readonly (double Length, double Angle, Paint Glass)[] Feathers =
        [(340, -21, Purple), (395, -10, Blue), (445, 1, Green), (490, 11, Yellow), (530, 21, Red)];

    public string Set => "Title";

    /// <summary>
    /// The large figures stand on one line: the knight's y of 30 plus half its size of 290 gives
    /// 175, and the monkey's 86 plus 90 gives 176. The pivot at y 170 lies close to it.
    /// </summary>
    public IEnumerable<Sprite> Sprites() =>
    [
        new("sign", 1220, 500, Sign()),
        new("wing", WingWidth, WingHeight, Wing()),
        new("WingLightsOn", WingWidth, WingHeight, WingLights(on: true)),
        new("WingLightsOff", WingWidth, WingHeight, WingLights(on: false)),
        new("chain", 60, 96, Chain()),
        .. RingButton("play", 160, Green, "play"),
        .. RingButton("options", 108, Blue, "gear"),
        .. RingButton("help", 108, Purple, "help"),
        new("road", 205, 150, Road()),
        new("cast-left", 520, 400, CastLeft()) { Pivot = (0, 170) },
        new("cast-right", 520, 400, CastRight()) { Pivot = (0, 170) },
    ];

    private static string Sign()
    {
        var body = Box(1140, 330, 130) + Oval(470, 212);
        // About 32 smaller than the body on each side, which leaves an even steel rim.
        var face = Box(1076, 266, 100) + Oval(436, 180);
        var rays = Repeat(24, ray => Sector(700, ray * 15, ray * 15 + 7.5).Fill("#fff", 0.16));
        // Five rivets follow an arc midway along the rim: 453 lies between the ovals' 470 and 436,
        // and 196 between 212 and 180. For i = 2 the angle is zero, which gives the top at (0,
        // -196). The side rivets are mirrored to the left.
        var rivets = Repeat(5, i => Rivet(8).At(Math.Sin((i - 2) * 0.27) * 453, -Math.Cos((i - 2) * 0.27) * 196))
            + (Rivet(8).At(554, 0) + Rivet(8).At(522, -114) + Rivet(8).At(522, 114)).Mirrored();
        return body.Solid(Steel, 7, shadow: 14) + face.Inset(Radial("#7fe3f2", "#2f9fd0", "#1b64a8"), 6) + face.Clip(rays) + rivets;
    }

    private static string Wing() => string.Concat(Feathers.Select(feather =>
    {
        var tip = -feather.Length;
        var blade = Curve($"M0-24L{tip + 110}-42Q{tip + 40}-48 {tip} -38Q{tip + 12} 40 {tip + 130} 42L0 24Z");
        var groove = Box(feather.Length - 60, 40, 20, (tip + 60) / 2 + 6, -2);
        // The feather is drawn pointing left from the origin, so it must be turned before it is
        // moved, or it would swing about the wrong point. A positive angle lifts the tip.
        return (blade.Solid(Brass, 6, shadow: 6) + groove.Inset(SteelIn, 3, 4)).Rotated(feather.Angle).At(Shoulder);
    }));

    /// <summary>
    /// Lamps start 90 in from the tip and follow every 46: on the 340 feather they are at -250,
    /// -204, -158 and -112.
    /// </summary>
    private static string WingLights(bool on) => string.Concat(Feathers.Select(feather =>
        Repeat(4, lamp => Lamp(13, on, feather.Glass).At(90 - feather.Length + lamp * 46, -2)).Rotated(feather.Angle).At(Shoulder)));

    /// <summary>
    /// The bars are centred on the canvas's top and bottom edges, at -48 and 48, so each is cut in
    /// half there and becomes whole when links are stacked.
    /// </summary>
    private static string Chain() =>
        (Box(44, 76, 22) - Box(18, 50, 9)).Solid(Brass, 4, shadow: 0)
            + Repeat(2, i => Box(15, 62, 7, 0, 96 * i - 48).Inked(Horizontal("#ffe08a", "#c27a18")));

    private static IEnumerable<Sprite> RingButton(string name, double radius, Paint paint, string icon) =>
        from pressed in (bool[])[false, true]
        let rim = radius * 0.19
        let button = RoundButton(radius - rim - 12, paint, pressed, Icons.Icon(icon, radius * 0.82))
        select new Sprite(pressed ? $"{name}-pressed" : name, 2 * radius + 50, 2 * radius + 50,
            Ring(radius, rim, face: SteelIn, shadow: 10) + button.At(0, -5));

    /// <summary>
    /// Repeats every 205 units. The lamps at 72.5, 102.5 and 132.5 are mirrored to the left, and
    /// the one at 102.5 is halved by the edge, so tiles placed side by side keep an even spacing of
    /// 30.
    /// </summary>
    private static string Road() =>
        Box(400, 96).Solid(Brass, 6, shadow: 8) + Box(400, 62).Inset(SteelIn, 4)
        + Repeat(3, lamp => Lamp(10).At(72.5 + lamp * 30, 0)).Mirrored();

    private static string CastLeft() =>
        Figure("knight", 290).At(-84, 30) + Figure("monkey", 180).At(116, 86) + Figure("toucan", 110).Flipped().At(186, -46);

    private static string CastRight() =>
        Figure("t-rex", 280).At(76, 36) + Figure("penguin", 170).At(-130, 90) + Figure("rocket", 120).At(-150, -100);

    private static string Figure(string name, double size) => Picture(name, size).Outlined(5).Shadowed(6);
}
