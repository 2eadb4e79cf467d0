/*
 * Draws the slider, the flags and the buttons of the settings. Sprites composes each flag's cloth
 * as a flat square from the small helpers, and Flag then cuts it to a disc and adds the shine and
 * the ring. TickBox is shared by the blank and the ticked box, so only the tick differs between
 * them.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The parts of the settings: the sliders, the languages' flags and the tick boxes.</summary>
public sealed class SettingsArt : IArtSource
{
    private const double FlagRadius = 80;
    private const string FlagRed = "#d5232f", FlagBlue = "#1c3f94";

    /// <summary>
    /// RememberBlank and RememberTick are also names in the StartWindow set, where they are 120
    /// across instead of 140.
    /// </summary>
    public string Set => "Settings";

    public IEnumerable<Sprite> Sprites() =>
    [
        new("rail", 880, 130, Rail()),
        new("music", 200, 200, Icons.Icon("music", 160, Yellow)),
        new("sound", 200, 200, Icons.Icon("sound", 170, Yellow)),
        new("knob", 140, 150, Cog(56, 12).Solid(Brass, 5, shadow: 5) + Circle(36).Solid(Red, 4, shadow: 0, gloss: true)),
        Flag("Spain", Box(200, 200).Fill(FlagRed) + Box(200, 84).Fill("#ffc81e") + Shield().At(-26, 0)),
        Flag("England", Box(200, 200).Fill(FlagBlue) + Cross(26, "#fff").Rotated(45) + Cross(9, FlagRed).Rotated(45) + Cross(44, "#fff")
            + Cross(26, FlagRed)),
        Flag("Korea", Box(200, 200).Fill("#fff") + Taegeuk() + Repeat(4, corner => Trigram().Rotated(45 + corner * 90))),
        new("RememberBlank", 140, 140, TickBox()),
        new("RememberTick", 140, 140, TickBox() + Icons.ByName["tick"].Scaled(1.45).At(6, -6).Solid(Green, 5, shadow: 3)),
        new("ButtonAccept", 240, 260, RoundButton(90, Green, label: Icons.Icon("tick", 104))),
        new("ButtonAcceptPressed", 240, 260, RoundButton(90, Green, pressed: true, Icons.Icon("tick", 104))),
    ];

    /// <summary>
    /// Nine marks from x -270 to 270, 67.5 apart; those at i = 0, 4 and 8 are longer, marking the
    /// ends and the middle.
    /// </summary>
    private static string Rail() =>
        Box(620, 50, 25).Solid(Steel, 5, shadow: 3) + Box(590, 24, 12).Inset(Horizontal("#1d6fe0", "#58d05a", "#ffe24a", "#ff8a2a"), 3, 5)
        + Repeat(9, i => Line((0, -36), (0, i % 4 == 0 ? -52 : -44)).Stroke("#33507a", 5).At(i * 67.5 - 270, 0))
        + Icons.Icon("mute", 66, Grey).At(-385, 0) + Icons.Icon("sound", 72, Blue).At(385, 0);

    /// <summary>
    /// The ring, with radius 90 and a width of 14, reaches in to 76 and so covers the cut edge of
    /// the cloth at 80.
    /// </summary>
    private static Sprite Flag(string name, string cloth) =>
        new(name, 200, 200, Circle(FlagRadius).Clip(cloth) + Circle(FlagRadius).Shine().Faded(0.6) + Ring(FlagRadius + 10, 14, rivets: 0));

    /// <summary>
    /// Arms of 220 still span the disc of 160 when turned by 45 degrees. Laying a narrow cross over
    /// a wide one gives a border: 26 on 44 leaves 9 on each side.
    /// </summary>
    private static string Cross(double width, string colour) => Box(220, width).Fill(colour) + Box(width, 220).Fill(colour);

    private static string Shield() =>
        Curve("M-15-12H15V8A15 15 0 0 1-15 8Z").Inked(FlagRed, 2) + Box(14, 15, 0, 7, -4).Fill("#fff")
            + Box(24, 9, 4, 0, -19).Inked(Brass, 2);

    private static string Taegeuk() =>
        (Circle(32).Fill(FlagBlue) + Curve("M-32 0A32 32 0 0 1 32 0A16 16 0 0 0 0 0A16 16 0 0 1-32 0Z").Fill(FlagRed)).Rotated(33);

    /// <summary>
    /// The bars lie above the origin at y -46, -55 and -64, so that turning the group about the
    /// centre carries it to each corner of the flag.
    /// </summary>
    private static string Trigram() => Repeat(3, bar => Box(28, 5, 0, 0, -46 - bar * 9).Fill(Ink));

    private static string TickBox() => Box(88, 88, 22).Inset(Cream, 6);
}
