/*
 * Supplies full-length costumed figures as named vector drawings through IPictureSource. Head,
 * Face, Legs, Arms and Collar draw shared parts at fixed positions round the centre line x 64, so
 * they fit together without being told where to go, and a change to one alters each figure that
 * calls it. A figure paints limbs before clothes and the head before the hair or hat that overlaps
 * it. Figures in other poses, such as the diver and the dancer, write their own limbs but keep to
 * the same layering.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>Storybook characters from head to foot, where the library has only portraits.</summary>
public sealed class PeoplePictures : IPictureSource
{
    /// <summary>
    /// Shared skin tones and the metal trim. A change here recolours each figure that uses the
    /// tone.
    /// </summary>
    private const string Fair = "#ffd3ad", Tan = "#d99a66", Brown = "#b5764a", Gold = "#ffc928";

    /// <summary>
    /// The names are independent of the methods: "little-vampire" runs Vampire and "little-girl"
    /// runs Girl, so renaming a method leaves the published name alone. The list holds functions
    /// and draws nothing by itself.
    /// </summary>
    public IEnumerable<(string Name, Func<string> Draw)> Pictures() =>
    [
        ("mummy", Mummy), ("pharaoh", Pharaoh), ("egyptian-dancer", EgyptianDancer), ("knight", Knight), ("witch", Witch),
        ("little-vampire", Vampire), ("franky", Franky), ("little-girl", Girl), ("prairie-child", PrairieChild), ("diver", Diver),
        ("spacewalker", Spacewalker), ("pirate", Pirate),
    ];

    /// <summary>
    /// The ears are centred on x 41, which is also the head's left edge (64 - 23), and are painted
    /// first. The head therefore covers their inner halves.
    /// </summary>
    private static string Head(string skin) => BothSides(Dot(41, 44, 4.6, Darker(skin, 0.06))) + Spot(64, 41, 23, 22, skin);

    /// <summary>
    /// Placed to suit Head, centred on (64, 41). A figure whose head sits elsewhere must shift the
    /// result, as Witch and Spacewalker do.
    /// </summary>
    private static string Face() =>
        BothSides(Eye(55, 43, 3) + Cheek(49, 51, 3.6)) + Patch("M58 52Q64 54 70 52Q69 59 64 59Q59 59 58 52Z", "#a8323a");

    /// <summary>
    /// One leg is written and mirrored. Callers add the legs before the clothes, so the hem or
    /// trunk hides the open tops at y 96.
    /// </summary>
    private static string Legs(string colour, string shoes, double width = 9) =>
        BothSides(Limb("M56 96L55 118", colour, width) + Patch("M43 125C42 115 60 113 61 121V125Z", shoes));

    /// <summary>One arm hanging and the other waving; the hands are at (36, 89) and (98, 60).</summary>
    private static string Arms(string sleeves, string hands, double width = 8) =>
        Limb("M51 69Q40 74 37 86M77 69Q91 73 96 63", sleeves, width) + Dots(hands, (36, 89, 5.2), (98, 60, 5.2));

    private static string Mummy()
    {
        const string Linen = "#f3ead3", Fold = "#bfae88";
        // Here + merges shapes, not drawn text. Head, trunk and thickened limbs become one
        // outline, which is filled once without seams and reused below for clipping and shading.
        var figure = Box(34, 42, 11, 64, 80) + Oval(25, 25, 64, 35) + Curve("M56 96L50 119H43M72 96L78 119H84").Thickened(12)
            + Curve("M52 69L30 72L22 62M76 69L98 68L106 57").Thickened(11);
        // The bandage lines overshoot the body on purpose, since the clip below trims them to its
        // edge.
        var folds = Limb("M38 20L90 14M38 24L92 28M38 50L90 45M42 54L84 60M46 66L82 74M46 82L82 74M46 84L82 91M44 99L84 92"
            + "M44 106L62 110M66 107L84 103M70 115L86 111M42 114L58 118M40 63L42 78M32 64L26 76M88 62L90 76M96 60L104 70", Fold, 1.7);
        // Subtracting a copy moved 5 left and 2 up leaves a thin sliver along the right and lower
        // edges, which serves as shadow. Inside the clip, the dark eye slot comes last so that it
        // covers the folds. The loose bandage ends are painted before the body, which hides where
        // they start.
        return Patch("M32 75C26 86 36 92 28 104L35 103C42 92 33 86 39 75Z", "#dfd2b0")
            + Patch("M84 18C98 12 100 26 112 22L109 30C98 33 96 22 87 27Z", "#dfd2b0")
            + figure.Fill(Linen) + figure.Clip((figure - figure.At(-5, -2)).Fill("#dfd2b0") + folds
                + Patch("M42 31Q64 26 87 31L86 43Q64 47 42 45Z", "#4a4038"))
            + WideEye(54, 37, 6.5, 0.1) + WideEye(74, 37, 5.5, -0.1) + Limb("M58 52Q64 56 70 51", "#4a4038", 2.2);
    }

    /// <summary>
    /// Goes after the robe and before the head, whose chin at y 63 overlaps the collar's top edge.
    /// </summary>
    private static string Collar() =>
        Patch("M47 63Q64 58 81 63Q80 81 64 81Q48 81 47 63Z", Gold) + Limb("M51 66Q54 75 64 75Q74 75 77 66", "#1fa9b8", 3.4);

    /// <summary>
    /// The headcloth stripes lie 10 units apart, from y 16 to 66, and are trimmed to the cloth. The
    /// crook comes before Arms, so the raised hand at (98, 60) closes over its shaft at x 99. The
    /// beard comes after the head because it starts at y 61, just inside the chin.
    /// </summary>
    private static string Pharaoh() =>
        Marked("M40 20C46 4 82 4 88 20L101 54L84 72H44L27 54Z", Gold, Repeat(6, i => Limb($"M20 {16 + i * 10}H108", "#2456c4", 4.4)))
        + Legs(Tan, "#9c5a26") + Limb("M99 104V44C99 32 112 32 111 43", "#2456c4", 4.4)
        + Curve("M99 104V44").Stroke(Gold, 4.4, dashes: "2 10")
        + Arms(Tan, Tan) + Block(49, 62, 30, 30, 7, Tan) + Patch("M48 86H80L86 107Q64 112 42 107Z", "#fffaf0")
        + Block(47, 84, 34, 6, 2, Gold)
        + Patch("M60 88H68L71 109H57Z", "#2456c4") + Collar() + Head(Tan) + Patch("M40 32C42 12 86 12 88 32Q64 25 40 32Z", Gold)
        + Limb("M43 27Q64 19 85 27", "#2456c4", 3) + Spot(64, 17, 4, 7, "#1fa9b8") + Face() + Block(61, 61, 6, 10, 3, "#24304f");

    /// <summary>
    /// The arms and legs are bent at right angles, so they are written out instead of using Arms
    /// and Legs. The hair is in two parts, a mass behind the body and a fringe over the forehead.
    /// The head is 2 units narrower than Head and has no ears, but it shares the same centre, so
    /// Face still fits.
    /// </summary>
    private static string EgyptianDancer() =>
        Patch("M36 64V36C36 6 92 6 92 36V64Z", "#262637") + BothSides(Block(36, 60, 12, 5, 1, Gold))
        + Limb("M57 104L48 121H39M71 104L80 121H71", Brown, 7.5) + Limb("M51 71H24V52L11 49M77 71H103V89L116 92", Brown, 7)
        + Limb("M21 58H27M100 83H106", Gold, 4) + Patch("M51 62H77L75 84L85 110Q64 115 43 110L53 84Z", "#fffaf0")
        + Limb("M58 92L54 109M70 92L74 109", "#e3d6bd", 1.6) + Block(51, 83, 26, 5, 2, "#e5452f") + Patch("M61 86H67L69 105H59Z", "#1fa9b8")
        + Collar() + Spot(64, 41, 21, 22, Brown) + Patch("M40 34C40 10 88 10 88 34Z", "#262637") + Limb("M39 28Q64 21 89 28", Gold, 4)
        + Dot(64, 24, 4, "#1fa9b8") + Face();

    private static string Knight()
    {
        var armour = Horizontal("#eef3f9", "#c2cedd", "#8d9db3");
        // The face is a skin-coloured opening painted on the helmet, from y 34 to 53. The mouth in
        // Face reaches y 59 and would fall outside it, so the eyes and mouth are drawn here,
        // higher up. The sword precedes Arms so that the raised hand covers the grip, and the
        // shield comes last to hide the hanging hand at (36, 89).
        return Patch("M62 18C58 0 86-4 98 14C88 10 86 22 72 20Z", "#ee3b30") + Legs("#a3b2c6", "#62738a", 11)
            + Patch("M97 54L100 14L104 7L107 15L104 55Z", "#e3ecf5") + Limb("M92 53L108 55M100 56L99 69", "#d99a1a", 4)
            + Arms("#a3b2c6", "#76879e", 10)
            + Patch("M48 62H80L83 104H68L64 97L60 104H45Z", Vertical("#3f8ff0", "#1d5fd0")) + Block(46, 88, 36, 5, 1, "#7a4a26")
            + Block(60, 87, 8, 7, 2, Gold)
            + BothSides(Spot(47, 67, 9, 7, "#d5deea")) + Patch("M39 42C39 6 89 6 89 42V54Q64 72 39 54Z", armour)
            + Block(45, 34, 38, 19, 9, Fair)
            + BothSides(Eye(56, 42, 2.8)) + Limb("M60 48Q64 51 68 48", "#a8323a", 1.8)
            + Patch("M38 25Q64 14 90 25L88 34Q64 28 40 34Z", "#76879e")
            + Limb("M52 24V29M60 22V28M68 22V28M76 24V29", "#34405a", 2)
            + Patch("M14 72Q32 64 50 72C51 94 44 105 32 112C20 105 13 94 14 72Z", Gold)
            + Patch("M18 75Q32 69 46 75C46 92 41 101 32 107C23 101 18 92 18 75Z", "#e5352b") + Star(10).At(32, 87).Fill("#fff4dc");
    }

    /// <summary>
    /// The hands are placed on the broomstick: at x 35 the stick lies at about y 94 and the hand at
    /// 93, so the two must move together. The head is centred 4 units lower than Head, so Face is
    /// moved down 3, and also 2 to the left, the way she flies. The hat's cone covers the middle of
    /// its brim, and the buckle lies over the band.
    /// </summary>
    private static string Witch() =>
        Limb("M6 90L100 102", "#9c6233", 4.6) + Patch("M94 96Q112 90 127 94L121 101L127 107L119 110L123 119Q106 117 93 106Z", "#f2c14a")
        + Limb("M95 96L94 106", "#d9362b", 4) + Patch("M70 64Q92 62 110 76Q96 78 96 88L74 90Z", "#3d2470")
        + Patch("M40 36C30 52 34 66 42 68H84C98 70 102 58 98 54Q90 52 88 36Z", "#f27a24")
        + Limb("M56 98L50 116M68 100L66 118", "#8ee86f", 7)
        + Patch("M37 117Q46 120 47 112H55V123H43ZM53 120Q62 123 63 115H71V126H59Z", Coal)
        + Patch("M52 62H76L86 102Q64 110 42 100Z", Vertical("#9552e0", "#6a34b8"))
        + Limb("M54 70Q44 78 37 89M74 70Q66 86 50 92", "#7d42cf", 8)
        + Dots(Fair, (35, 93, 4.8), (47, 94, 4.8)) + Spot(64, 45, 22, 20, Fair) + Face().At(-2, 3)
        + Patch("M42 42Q44 28 64 30Q84 28 86 42Q72 40 64 34Q56 40 42 42Z", "#f27a24")
        + Spot(64, 30, 38, 7.5, "#3d2470")
        + Marked("M45 29C52 18 56 4 70 2Q84 1 92 12Q80 8 77 13L83 29Q64 34 45 29Z", "#563399", Limb("M44 24Q64 30 86 23", "#8ee86f", 5))
        + Block(60, 23, 8, 7, 1.5, Gold);

    /// <summary>
    /// Each half of the cape runs to x 65, one unit past the centre, so the mirrored halves overlap
    /// and no seam shows. The red lining lies inside the black and leaves a dark rim. The bow tie
    /// is one path that crosses itself at (64, 69), which makes its two triangles.
    /// </summary>
    private static string Vampire() =>
        BothSides(Patch("M65 62L8 58Q2 84 10 106Q22 96 30 112Q42 102 52 114H65Z", "#262637")
            + Patch("M65 65L12 62Q8 82 13 98Q24 91 32 105Q42 97 53 108H65Z", "#d92b3a")
            + Patch("M58 68L30 40L36 66Z", "#a81c30"))
        + Legs("#34344a", "#1c1c28") + BothSides(Limb("M52 70L20 65", "#34344a", 8) + Dot(14, 63, 5, "#e9e2f5"))
        + Block(48, 62, 32, 38, 8, "#34344a") + Patch("M55 62H73L64 90Z", "#fff") + Patch("M56 65L72 73V65L56 73Z", "#d92b3a")
        + BothSides(Patch("M44 38L33 33Q34 48 44 50Z", "#d9d0ec")) + Spot(64, 41, 23, 22, "#e9e2f5")
        + Patch("M40 42C34 6 94 6 88 42Q84 28 76 26L64 36L52 26Q44 28 40 42Z", "#262637") + Limb("M52 19Q60 16 68 17", "#5d6484", 2)
        + BothSides(Eye(55, 43, 3) + Cheek(48, 50, 3.4) + Patch("M56 53L58.5 60L61 54.5Z", "#fff")
            + Limb("M56 53L58.5 60L61 54.5", "#b5a8cf", 0.6))
        + Limb("M54 52Q64 58 74 52", "#7a2440", 2);

    private static string Franky()
    {
        const string Skin = "#93cf6b", Thread = "#33582a";
        // The boots, neck bolts, arms and ears are written for one side and come before the trunk
        // and head, which hide their inner ends: a bolt's shaft runs to x 46 while the head begins
        // at x 41. The head's lower colour is Skin, so it matches the hands.
        return BothSides(Limb("M55 96L54 114", "#3b4668", 12) + Block(39, 113, 22, 12, 4, Coal) + Block(34, 52, 12, 5, 1, "#8d9db3")
            + Block(31, 49, 5, 11, 2, "#c2cedd")
                + Limb("M46 70Q32 72 27 86", "#7a5238", 12) + Dot(25, 92, 7, Skin) + Dot(40, 38, 4.4, "#7dba56"))
            + Block(44, 61, 40, 40, 7, "#8f6244") + Patch("M56 61H72V103L68 99L64 104L60 99L56 103Z", "#8443d9")
            + Block(74, 84, 8, 8, 1, "#e0a93b")
            + Block(41, 8, 46, 56, 12, Vertical("#a8de7d", Skin))
            + Patch("M39 28V10Q39 5 45 5H83Q89 5 89 10V28L83 17L77 23L71 16L64 22L57 16L51 23L45 17Z", "#262637")
            + WideEye(54, 39, 6, 0.1) + WideEye(74, 39, 6, -0.1) + Limb("M47 32H81", "#5f9c42", 3.6) + Spot(64, 46, 4, 2.8, "#6fae4c")
            + Limb("M53 53Q64 60 75 53", Thread, 2.2) + Block(66, 56, 4.5, 4, 1, "#fff")
            + Limb("M68 27L82 25M72 24V29M78 23V28", Thread, 1.2);
    }

    private static string Girl()
    {
        const string Hair = "#8a4a24";
        // The sock starts at x 55.3 because the slanting leg has reached that point at y 111, and
        // its width of 8 just covers the 7.5 of the leg. The white hem follows the dress's lower
        // curve and is trimmed by it, so about half of its 5 units shows. The bunches go behind
        // the head and the fringe in front.
        return BothSides(Patch("M42 28C24 16 14 40 20 60C32 56 30 42 42 38Z", Hair) + Dot(38, 29, 4.6, "#ffd633"))
            + Legs(Fair, "#d92b3a", 7.5) + BothSides(Limb("M55.3 111V115", "#fff", 8)) + Arms(Fair, Fair, 7)
            + BothSides(Dot(50, 68, 6.5, "#ff7daa"))
            + Marked("M52 62H76L89 102Q64 111 39 102Z", Vertical("#ff7daa", "#ee4a8a"),
                Dots("#fff", (56, 84, 2), (70, 80, 2), (64, 92, 2), (50, 96, 2), (78, 94, 2)) + Limb("M38 102Q64 111 90 102", "#fff", 5))
            + BothSides(Spot(59, 65, 6, 4, "#fff")) + Head(Fair) + Patch("M40 44C32 6 96 6 88 44Q82 36 78 27Q62 38 46 34Z", Hair)
            + Limb("M50 22Q58 17 68 18", "#b06a38", 2.2) + Face();
    }

    private static string PrairieChild()
    {
        const string Hair = "#26222e", Hide = "#e3b877";
        // Nine fringe strands run from x 46 to 82 in steps of 4.5; they start at y 101, just
        // inside the hem at 102, so no gap opens. The braid is a row of shrinking discs, and the
        // wider step between y 68 and 80 leaves room for the hair tie.
        return Legs("#b5834a", "#7a4a26") + Arms(Hide, Brown, 9)
            + Marked("M50 62H78L84 102H44Z", Hide, Block(40, 88, 48, 9, 0, "#1fa9b8")
                + Limb("M44 95L49 90L54 95L59 90L64 95L69 90L74 95L79 90L84 95", "#fff", 1.6))
            + Repeat(9, i => Limb($"M{46 + i * 4.5} 101V107", Hide, 2.2)) + Limb("M55 65Q64 80 73 65", "#d9452f", 2.2)
            + Dot(64, 74, 3.4, "#1fa9b8")
            + Head(Brown) + Patch("M40 48C30 6 98 6 88 48Q82 34 64 26Q46 34 40 48Z", Hair)
            + BothSides(Dots(Hair, (42, 52, 5), (43, 60, 4.8), (44, 68, 4.4), (45, 80, 3.4)) + Block(41, 72, 7.5, 5, 2, "#d9452f"))
            + Face();
    }

    /// <summary>
    /// The body lies aslant and swims to the left, so the shared limbs and head do not apply. The
    /// far leg and arm are darker and come first, and the tank is tilted before the trunk is laid
    /// over its lower side. The mask's glass sits 3 units inside its frame all round.
    /// </summary>
    private static string Diver() =>
        Limb("M80 74L98 80L108 72", "#1b3f73", 10) + Patch("M103 70L110 77L127 62Q120 58 120 48Z", "#e0a010")
        + Turned(Block(46, 40, 42, 16, 8, Vertical("#ffe45c", "#f2a514")) + Block(40, 45, 8, 6, 2, "#62738a"), 16, 64, 48)
        + Limb("M48 66L30 76L14 72", "#1b3f73", 8) + Dot(11, 71, 4.6, Tan)
        + Limb("M48 64L76 73", "#2563b8", 24) + Limb("M50 69L76 77", "#ff7a35", 4) + Limb("M64 44L58 78", "#262637", 4)
        + Limb("M78 78L90 96L104 98", "#2563b8", 11) + Patch("M102 93L101 104L122 116Q121 104 127 95Z", "#ffd02e")
        + Limb("M48 70L42 88L26 94", "#2f74d1", 8.5) + Dot(23, 95, 5, Tan)
        + Dot(29, 44, 22, "#2563b8") + Spot(25, 47, 16, 16, Tan) + Limb("M38 41L50 39", Coal, 4.4)
        + Block(6, 33, 35, 18, 8, "#ff7a35") + Block(9, 36, 29, 12, 6, "#c8f2ff") + Eye(17, 42, 2.8) + Eye(29, 42, 2.8)
        + Limb("M23 59C34 70 52 58 45 43", Coal, 3) + Dot(22, 58, 5, "#46506b") + Dot(22, 58, 2.2, "#c2cedd")
        + Dots("#d9f6ff", (10, 21, 3.4), (17, 12, 4.4), (9, 5, 2.4));

    /// <summary>
    /// Head is not used because its 23 by 22 ellipse would overfill the 23 by 20 visor; a smaller
    /// face of 18 by 16 leaves a dark rim. That face ends at y 58 and the mouth of Face at 59, so
    /// Face is raised by 2. The pale streak comes last, over the face, so that it looks like a
    /// reflection in the glass.
    /// </summary>
    private static string Spacewalker() =>
        Block(39, 54, 50, 38, 8, "#8d9db3") + Legs("#e3eaf3", "#f07a2a", 13) + Arms("#e3eaf3", "#f07a2a", 12)
        + Block(46, 60, 36, 42, 11, Horizontal("#ffffff", "#d0dbe8"))
        + Block(54, 72, 20, 14, 3, "#46608a") + Dot(59, 77, 2.2, "#ff5a45") + Dot(68, 77, 2.2, "#8ee86f")
        + Block(57, 81, 14, 2.4, 1, "#ffd633")
        + Block(46, 91, 36, 4.5, 1, "#f07a2a") + Limb("M88 28L93 10", "#8d9db3", 2) + Dot(93, 9, 3.2, "#ff5a45")
        + BothSides(Block(32, 30, 9, 18, 4, "#f07a2a"))
        + Dot(64, 37, 29, Ball(Vertical("#ffffff", "#ffffff", "#b9c6d6"))) + Spot(64, 39, 23, 20, "#24407a") + Spot(64, 42, 18, 16, Tan)
        + Patch("M46 39C46 22 82 22 82 39Q70 37 66 31Q58 38 46 39Z", "#4a2c1a") + Face().At(0, -2)
        + Limb("M46 32Q50 24 58 22", "#fff", 2.6, 0.8);

    /// <summary>
    /// The sword goes before Arms so that the raised hand covers its grip. The eye patch is painted
    /// after Face, centred on (73, 43), where mirroring places the second eye, so a change to the
    /// eyes in Face has to be repeated here. The four shirt stripes, at y 68, 75, 82 and 89, are
    /// trimmed to the shirt and stop above the belt at 92.
    /// </summary>
    private static string Pirate() =>
        Legs("#3b4668", Coal, 10) + Patch("M97 54C97 38 103 24 116 16C116 32 111 46 104 56Z", "#e3ecf5")
        + Limb("M92 53L107 58", "#d99a1a", 4) + Arms("#fffaf0", Fair, 9)
        + Marked("M49 62H79L81 100H47Z", "#fffaf0", Repeat(4, i => Limb($"M44 {68 + i * 7}H84", "#e5352b", 3.4)))
        + Block(46, 92, 36, 7, 2, "#5a3620")
        + Block(59, 91, 10, 9, 2, Gold) + Head(Fair) + Circle(3.6, 40, 51).Stroke(Gold, 1.8) + Face() + Limb("M44 32L86 47", Coal, 1.8)
        + Spot(73, 43, 6, 5.5, Coal)
        + Patch("M24 30Q36 26 40 16C48 0 80 0 88 16Q92 26 104 30Q64 40 24 30Z", "#2b2d40") + Limb("M25 30Q64 40 103 30", Gold, 2.6)
        + Limb("M56 21L72 28M72 21L56 28", "#fff", 2) + Dot(64, 16, 6, "#fff") + Dots(Coal, (61.6, 16, 1.5), (66.4, 16, 1.5));
}
