/*
 * Supplies animals, monsters and a skeleton as named vector drawings through IPictureSource.
 * Pictures pairs names with private methods that take no input and share no state, so a drawing
 * depends only on the coordinates written in its method. Those coordinates fill a square of
 * roughly 128 units, and BothSides completes a half drawing about the centre line at x 64. Terms
 * joined with + are painted in order, so far limbs and hidden joints come first and eyes come
 * late. Marked keeps its markings inside an outline, which is why many of them are drawn larger
 * than the shape they decorate.
 */
using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.Sketch;

namespace ContentBuilder.Art;

/// <summary>The creatures that the library lacks, or has only as a face. Those seen from the side face left.</summary>
public sealed class CreaturePictures : IPictureSource
{
    /// <summary>
    /// The entries hold the methods themselves, so listing the pictures draws nothing; a drawing is
    /// made when its function is called. The methods are private, so a new one can be reached from
    /// outside only once it is listed here.
    /// </summary>
    public IEnumerable<(string Name, Func<string> Draw)> Pictures() =>
    [
        ("toucan", Toucan), ("flying-parrot", FlyingParrot), ("flying-bird", FlyingBird), ("vulture", Vulture), ("hen", Hen),
        ("seahorse", Seahorse), ("piranha", Piranha), ("starfish", Starfish), ("donkey-diver", DonkeyDiver), ("sitting-frog", SittingFrog),
        ("dragonfly", Dragonfly), ("mole", Mole), ("anteater", Anteater), ("bull", Bull), ("brown-bear", BrownBear),
        ("howling-wolf", HowlingWolf), ("martian", Martian), ("furry-monster", FurryMonster), ("dinosaur-skeleton", DinosaurSkeleton),
    ];

    /// <summary>
    /// The red bib is painted first and the yellow one over it ends 5 units higher, which leaves a
    /// red band at the bottom. The beak's red tip and black base band overshoot the beak and are
    /// trimmed to its outline. The lower half of the beak comes before the upper, which overlaps
    /// it.
    /// </summary>
    private static string Toucan() =>
        Patch("M84 90L112 119Q104 128 92 125L72 100Z", "#26283a") + Patch("M76 98L96 92L97 108Q84 111 76 98Z", "#f0452f")
        + Limb("M68 100L66 118M66 118L57 121M66 118L72 123M80 103L79 118M79 118L72 122M79 118L85 123", "#58a7e0", 4)
        + Marked("M54 22C60 4 93 4 97 33C99 48 109 62 105 84C102 102 86 109 74 105C56 99 47 78 52 56Z", Vertical("#4b5068", "#2b2d40"),
            Patch("M48 22C60 14 80 15 81 32C82 50 76 70 60 77L44 74Z", "#f0452f")
            + Patch("M48 22C60 14 80 15 81 32C82 48 75 65 60 72L44 69Z", Vertical("#fffbe6", "#ffe45c")))
        + Patch("M86 52C102 54 111 78 103 103C85 97 70 68 86 52Z", "#222434") + Limb("M88 68Q90 82 97 91M96 66Q100 76 101 85", "#5d6484", 2)
        + Patch("M7 42C22 34 42 35 58 36L56 48C40 52 19 50 7 42Z", "#ee6f14")
        + Marked("M58 16C36 6 6 14 2 47C14 37 36 37 58 39C62 32 62 23 58 16Z", Vertical("#ffd633", "#ff9a1a"),
            Patch("M0 20L20 14Q26 28 21 42L0 50Z", "#e5352b") + Limb("M56 14Q62 28 56 42", Coal, 5)
            + Limb("M28 18Q38 15 48 18", "#fff", 2.5, 0.7))
        + Dot(70, 28, 7.5, "#4fc3f7") + Eye(69.5, 28, 3.8);

    /// <summary>
    /// The dark far wing goes behind the body and the near wing in front. The near wing's colour
    /// bands are three discs laid largest first: their right edges reach x 97, 90 and 78, so green
    /// shows for 7 units and yellow for 12 before the red begins. Marked cuts the discs to the
    /// feathered outline, so only the feather tips stay blue.
    /// </summary>
    private static string FlyingParrot() =>
        Patch("M78 82Q106 92 126 114Q100 112 74 92Z", "#1e88e5") + Patch("M76 84Q98 100 110 126Q86 114 68 92Z", "#e5352b")
        + Patch("M48 54C42 34 48 16 60 5C64 12 66 14 71 13C72 30 70 46 64 60Z", "#1565c0")
        + Limb("M55 87L59 99L54 102M65 90L69 101L64 104", "#8d8d99", 3.5)
        + Patch("M14 50C16 32 42 30 50 48C62 56 82 68 86 90C62 100 34 90 24 70Z", Vertical("#ff5a45", "#d9261f"))
        + Marked("M48 64C50 36 78 12 116 6Q116 18 106 23Q118 26 103 38Q112 43 96 52Q102 59 86 64C78 76 56 80 48 64Z", "#2196f3",
            Dot(58, 62, 39, "#43b649") + Dot(57, 63, 33, "#ffd633") + Dot(55, 66, 23, "#f23d31")
            + Limb("M106 23L92 30M103 38L90 42M96 52L86 52", "#1565c0", 1.8))
        + Spot(27, 51, 10, 9, "#fff6ee") + Patch("M19 58Q14 66 20 70Q27 68 26 60Z", Coal)
        + Patch("M19 45C4 44-1 60 7 72Q11 62 22 61Z", "#f7dfb0") + Eye(28, 49, 3.2);

    /// <summary>
    /// The beak is painted before the body and reaches x 20, while the body starts at x 16, so the
    /// overlap hides the joint. The pale belly runs down to y 114, below the body, and is trimmed
    /// to the body's curve.
    /// </summary>
    private static string FlyingBird() =>
        Patch("M54 58C44 40 46 22 56 12C68 22 74 40 72 60Z", "#1f87c4")
        + Patch("M90 74L124 62Q122 72 116 76Q123 80 122 88L88 90Z", "#1f87c4")
        + Limb("M62 96L68 108M74 95L81 106", "#f78a2a", 3.5) + Patch("M19 54L2 63L20 69Z", "#f78a2a")
        + Marked("M16 60C16 36 48 34 58 54C72 62 88 68 100 72C96 96 66 104 44 96C26 90 16 76 16 60Z", "#41b6e9",
            Spot(44, 94, 34, 20, "#d9f3ff"))
        + Patch("M52 70C54 44 76 22 108 18Q110 30 100 36Q108 42 94 51Q99 58 85 63C78 78 58 84 52 70Z", Vertical("#7ad4f7", "#2499d4"))
        + Eye(32, 56, 4) + Cheek(36, 67);

    /// <summary>
    /// The ruff is two rows of discs, the darker lower row first so that the lighter row overlaps
    /// it. The neck starts inside the ruff and ends under the head, so both of its ends are
    /// covered. The brow line comes after the eye and cuts across its top, which gives the stern
    /// look.
    /// </summary>
    private static string Vulture() =>
        Patch("M92 92L118 114Q108 122 98 119L80 102Z", "#3b2c2a")
        + Limb("M62 104V120M62 120L52 123M62 120L67 124M78 104V120M78 120L70 124M78 120L85 123", "#f2b33d", 4)
        + Patch("M46 58C52 30 92 22 104 54C112 80 100 108 72 109C50 108 40 84 46 58Z", "#5a4038")
        + Marked("M68 46C84 20 110 34 113 66Q116 90 110 108L102 99L98 108L90 96L84 102C70 88 60 64 68 46Z", Vertical("#866152", "#46322d"),
            Limb("M72 64Q78 73 84 64Q91 74 97 64Q104 73 111 64M90 96L86 78M102 99L99 78", "#33241f", 2))
        + Dots("#e3dcd2", (44, 66, 9), (53, 69, 9), (62, 62, 9)) + Dots("#fffaf0", (42, 57, 9), (51, 61, 10), (61, 53, 10), (55, 45, 9))
        + Limb("M52 54C38 56 40 42 44 34Q46 26 38 22", "#ec948f", 11) + Spot(34, 20, 16, 14, "#f7aba4")
        + Patch("M23 16C8 14 0 26 6 40Q10 33 16 32L28 31Q22 25 23 16Z", "#f7c948") + Limb("M12 30Q20 27 28 29", "#b9831a", 1.6)
        + WideEye(33, 18, 6) + Limb("M26 12L39 11", "#a85652", 2.5) + Limb("M42 7L46 3M45 10L51 7", "#5a4038", 1.6);

    /// <summary>
    /// The comb's discs are centred at y 11 to 16 and the head's top edge is at about y 16, so
    /// painting the comb first leaves only its upper part showing. The neck feathers need care only
    /// along their zigzag lower edge, since the straight sides lie outside the body and are trimmed
    /// away.
    /// </summary>
    private static string Hen() =>
        Limb("M56 102V120L46 123M56 120L62 124M72 102V120L64 124M72 120L79 123", "#f7a21b", 4)
        + Patch("M88 62C86 40 98 26 108 30Q112 34 109 40Q124 36 120 52Q130 56 118 70L100 86Z", "#9c4a1e")
        + Dots("#ee3b30", (28, 15, 6), (37, 11, 7), (46, 16, 6)) + Spot(23, 46, 5, 8, "#ee3b30")
        + Marked("M20 34C20 10 54 10 56 34C58 52 76 58 104 52C112 86 92 108 64 108C30 108 14 84 24 54Z", Vertical("#e89448", "#c46a26"),
            Patch("M10 10H60V50L52 62L46 54L39 66L32 56L24 66L10 56Z", "#f7bc6b"))
        + Patch("M50 74C62 62 84 68 96 68Q96 78 88 80Q90 88 80 89C70 100 46 92 50 74Z", "#a8541f")
        + Patch("M22 28L6 36L23 41Z", "#ffc928") + Eye(33, 30);

    private static string Seahorse()
    {
        // Kept apart from the body but passed in as one of its markings, so the lines stop at the
        // body's edge and lie over the pale belly.
        var ridges = Limb("M36 60L58 58M34 70L58 68M38 80L60 77M46 89L64 85", "#f2a23a", 2);
        // The fin, crest and tail go first so the body hides their roots. The tail is a 9-wide
        // curl with a 14-wide piece over its upper end, which makes it taper, and its colour
        // equals the lower colour of the body so the join does not show. The body's path is split
        // over two literals; the second opens with a command letter, so the last number of the
        // first is not run into the next.
        return Patch("M78 62L102 52Q110 70 100 86L76 80Z", "#ff8fa8") + Limb("M82 67L101 60M82 71L104 70M82 76L100 80", "#e85d85", 1.6)
            + Patch("M48 14L48 3L57 9L63 1L68 10L78 6L78 17L89 18L83 28L91 35L80 40L84 50L72 50Z", "#f0692a")
            + Limb("M70 86C80 102 76 121 60 121C46 121 44 105 54 104Q61 104 59 111", "#fb9130", 9)
            + Limb("M67 84Q75 96 73 106", "#fb9130", 14)
            + Marked("M42 24C48 6 80 8 80 32C80 44 74 48 80 60C88 76 82 92 78 102"
                + "L66 100C50 94 36 82 40 66C42 56 54 52 54 44Q48 43 43 39L22 45L18 32Z",
                Vertical("#ffb63d", "#fb9130"), Spot(43, 72, 17, 24, "#ffe9a8") + ridges
                + Dots("#ffd98a", (72, 60, 2), (75, 70, 2.4), (69, 78, 1.8)))
            + Turned(Spot(19, 38.5, 4, 8, "#f0692a"), -16, 19, 38) + WideEye(56, 26, 7) + Cheek(62, 37);
    }

    /// <summary>
    /// The open mouth is a notch in the body's outline, not a shape laid on top. The dark lining
    /// and the teeth are painted first and show through that notch. The lining runs down to y 90
    /// while the lower lip lies at about y 84, so it continues behind the jaw. If the notch is
    /// moved, the lining and both rows of teeth have to move with it.
    /// </summary>
    private static string Piranha() =>
        Patch("M96 64L122 38Q127 52 118 66Q127 80 122 94L96 74Z", "#2f6f78")
        + Patch("M50 26L68 6L72 16L82 12L84 24L94 24L92 46Z", "#2f6f78")
        + Patch("M66 100L86 118Q94 104 90 88Z", "#d9362b") + Patch("M12 56L52 66L44 90L12 84Z", "#6b1620")
        + Patch("M11 56L16 69L21 58L26 71L31 61L36 72L41 64ZM7 84L10 70L17 83L22 72L27 84L33 74L37 84L43 75L45 86Z", "#fff")
        + Marked("M7 54C18 26 48 16 70 26C88 34 98 52 104 62V76C92 98 70 110 46 107C24 105 6 96 3 80Q26 88 44 81Q52 72 44 65Q26 57 7 57Z",
            Vertical("#5fb0b0", "#3b858f"),
            Patch("M0 78L48 72Q76 86 108 68V112H0Z", Vertical("#ff7a45", "#e5352b"))
            + Dots("#bfeae0", (68, 40, 2.2), (78, 46, 2), (72, 52, 1.8), (86, 56, 2), (80, 62, 1.6))
            + Limb("M56 46Q64 60 58 74", "#2f6f78", 2.5))
        + Patch("M62 78Q76 68 86 80Q76 94 62 84Z", "#ffb347") + WideEye(35, 44, 9, white: "#ffe970") + Limb("M24 38L44 32", "#22525a", 4);

    private static string Starfish()
    {
        // Three studs lie along each of the five arms, 72 degrees apart. For i = 0, 1, 2 they sit
        // 25, 35.5 and 46 units out with radii 3.4, 2.8 and 2.2, so they shrink towards the tip
        // and their centres stay within the star's radius of 52.
        var studs = Repeat(5, arm => Repeat(3, i => Circle(3.4 - i * 0.6).Fill("#ffe2b8").At(Polar(25 + i * 10.5, arm * 72))));
        // The star and studs are built round the origin and moved to (64, 68) together. The face
        // is already in picture coordinates, so it stays outside that move but inside the final
        // tilt, which must turn everything alike.
        return Turned((Star(52, 5, 0.4).Grown(9).Fill(Ball(Vertical("#ffa25c", "#ee5a35"))) + studs).At(64, 68)
            + BothSides(Eye(56, 64) + Cheek(51, 72, 3.4)) + Limb("M59 73Q64 79 69 73", "#8c2a14", 2.2), -8);
    }

    /// <summary>
    /// The darker limbs and fins belong to the far side and come before the body, the lighter ones
    /// after it. The strap is in two pieces at the same x: one is trimmed to the body, the other
    /// crosses the tank from y 39 to 56, exactly the tank's height. Move the tank and that second
    /// piece must follow. The mask is a frame with glass set 3 units inside it on each side, and
    /// the eyes go on last.
    /// </summary>
    private static string DonkeyDiver() =>
        Limb("M102 66Q114 62 116 50", "#8a8590", 3.5) + Spot(117, 46, 4.5, 7, "#46424d")
        + Limb("M90 82L104 94M60 84L66 102", "#8a8590", 9) + Patch("M100 96L106 88L127 94Q120 100 122 108Z", "#e0a010")
        + Patch("M61 103L70 98L88 112Q78 114 76 122Z", "#e0a010")
        + Block(56, 39, 44, 17, 8, Vertical("#ff6b57", "#d92b2b")) + Block(50, 44, 8, 7, 2, "#62738a")
        + Marked("M44 58C60 50 94 50 103 62C110 76 100 90 84 90H60C42 90 36 70 44 58Z", "#aaa5b0",
            Spot(72, 92, 24, 10, "#e9e4e8") + Block(64, 40, 6, 60, 0, "#34405a"))
        + Block(64, 39, 6, 17, 0, "#34405a") + Limb("M88 82L94 104M50 82L42 100", "#aaa5b0", 10)
        + Patch("M88 106L98 100L115 118Q104 118 100 127Z", "#ffd02e") + Patch("M38 96L47 103L38 126Q32 118 20 118Z", "#ffd02e")
        + Patch("M38 32C38 16 46 4 54 3C58 14 52 28 46 36Z", "#8a8590") + Limb("M46 32Q56 42 56 54", "#46424d", 8)
        + Limb("M38 44L52 68", "#aaa5b0", 22)
        + Patch("M28 34C22 20 24 6 30 1C39 10 40 24 37 34Z", "#aaa5b0") + Patch("M31 29C28 20 28 13 30 9C34 15 35 22 34 29Z", "#f2b5bd")
        + Marked("M18 38C26 24 50 28 50 46C50 60 36 66 26 72C10 80-2 66 4 55Z", "#b5b0bb", Dot(12, 68, 17, "#f3eef0"))
        + Spot(9, 60, 1.8, 2.6, "#6b6572") + Limb("M13 70Q21 71 25 64", "#6b6572", 2)
        + Limb("M38 43L49 42", "#0f6fb0", 5) + Block(11, 33, 30, 19, 8, "#1494dc") + Block(14, 36, 24, 13, 6, "#c8f2ff")
        + Eye(21, 43, 2.8) + Eye(31, 43, 2.8);

    /// <summary>
    /// The eye bumps are painted before the head, so they seem to grow out of it, and the eyes
    /// themselves come after. Each thigh is tilted about its own centre, so the angle can change
    /// without shifting it. The tongue spans y 65 to 81 but the mouth ends at y 72, so only its
    /// upper part is seen.
    /// </summary>
    private static string SittingFrog() =>
        BothSides(Turned(Spot(25, 94, 16, 23, "#5aa62c"), -24, 25, 94) + Limb("M30 114L8 113M30 114L11 121M30 114L22 122", "#5aa62c", 6))
        + Spot(64, 86, 33, 31, "#7cc636") + Spot(64, 93, 21, 22, "#eef7b5")
        + BothSides(Limb("M41 82Q42 100 48 115M48 115L39 122M48 115V124M48 115L56 122", "#8fd440", 6.5) + Dot(40, 26, 17, "#9adb45"))
        + Spot(64, 51, 44, 27, Vertical("#9adb45", "#86cf3b"))
        + BothSides(WideEye(40, 25, 11.5, 0.12) + Cheek(32, 55, 6) + Dot(59, 43, 1.5, "#3f7d1c"))
        + Marked("M40 54Q64 62 88 54Q82 72 64 72Q46 72 40 54Z", "#8c2430", Spot(64, 73, 13, 8, "#ff7d8a"));

    private static string Dragonfly()
    {
        // The last two digits of each colour are its opacity: ee is 238 of 255, about 93 percent,
        // so the wings let a little of the background through.
        var membrane = Horizontal("#f2fdffee", "#a5e3f7ee");
        // Only the left pair is written. The first Limb repeats the curves of both patches but
        // leaves them open at the root, so no line is drawn against the body. A change to a wing's
        // shape has to be made in both places.
        var wings = Patch("M60 46C44 28 10 20 4 31C0 44 36 52 60 50Z", membrane)
            + Patch("M60 54C38 52 8 58 10 70C16 82 46 68 60 58Z", membrane)
            + Limb("M60 46C44 28 10 20 4 31C0 44 36 52 60 50M60 54C38 52 8 58 10 70C16 82 46 68 60 58", "#4aa9d6", 1.6)
            + Limb("M58 48L12 33M40 42L30 31M34 40L22 43M58 56L17 68M40 61L30 60M36 63L30 70", "#6cc0e6", 1);
        // The insect is drawn upright, then tilted, shrunk and shifted as a whole, so the inner
        // coordinates are those of the upright figure. The tail rings fall at y 72, 81 and so on
        // to 117 and run from x 56 to 72, wider than the tail, which trims them as it narrows.
        return Turned(BothSides(wings)
            + Marked("M58 58H70L68 120Q64 130 60 120Z", Vertical("#21b8c9", "#2563d9"),
                Repeat(6, i => Limb($"M56 {72 + i * 9}H72", "#173f8f", 2)))
            + Spot(64, 51, 9.5, 15, Ball(Vertical("#63e6b5", "#12939e"))) + BothSides(Limb("M61 18Q59 10 54 7", "#17607a", 1.8))
            + Spot(64, 28, 13, 11, "#2cc4b0") + BothSides(WideEye(56, 24, 7, 0.1)) + Limb("M60 33Q64 36.5 68 33", "#0e5560", 1.6), -14)
                .Scaled(0.95).At(6, 3);
    }

    /// <summary>
    /// The order makes the mole come out of the ground: dark hole, body, then the earth mound over
    /// the body's flat bottom edge at about y 108. The paws are painted after the mound so that
    /// they rest on it, and each paw covers the upper ends of its claws.
    /// </summary>
    private static string Mole() =>
        Spot(64, 104, 48, 12, "#4a2c1a")
        + Marked("M28 108C22 56 34 16 64 16C94 16 106 56 100 108Z", Vertical("#7a6f80", "#4f4657"), Spot(64, 104, 22, 28, "#a396a8"))
        + Limb("M60 17L57 9M64 16V7M68 17L72 9", "#7a6f80", 2.5) + Spot(64, 60, 17, 13, "#c9bcc9") + Block(59, 66, 10, 9, 2, "#fff")
        + Limb("M64 58V66M53 64Q59 70 64 65Q69 70 75 64", "#4a3a4a", 1.8) + Spot(64, 53, 9.5, 7, "#ff8fa3")
        + Spot(61, 51, 3, 1.8, "#fff", 0.7)
        + BothSides(Eye(49, 42, 3.4) + Cheek(41, 54) + Limb("M46 59L28 56M46 63L29 66", "#e3dae3", 1.2))
        + Patch("M2 124C6 106 18 100 28 103Q46 110 64 108Q82 110 100 103C110 100 122 106 126 124Z", Vertical("#b07a48", "#82502a"))
        + Dots("#6b4022", (20, 116, 3), (54, 119, 2.5), (80, 117, 3.4), (108, 117, 2.5))
        + BothSides(Limb("M28 102L25 111M35 104L34 113M42 102L44 111", "#fff4e6", 3.6) + Spot(35, 97, 12, 9, "#f7a8b4"));

    /// <summary>
    /// The dark shoulder stripe lies inside a slightly larger pale one, so the pale edge needs no
    /// outline. A single bar from x 30 to 94 makes the dark bands on both near legs, because the
    /// body's outline trims it to the legs. The far legs are separate strokes behind the body.
    /// </summary>
    private static string Anteater() =>
        Limb("M6 76C-1 88 14 92 8 102", "#ff6f8d", 2.6) + Limb("M58 84L60 108H54M92 84L97 108H91", "#54423a", 10)
        + Marked("M90 52C104 30 126 40 126 70Q127 90 120 102L116 92L111 101L108 88L102 92L92 78Z", "#6b5245",
            Limb("M104 52Q116 62 116 84M112 48Q122 58 122 74", "#93776a", 2))
        + Marked("M4 74C12 60 22 46 38 42C54 28 90 32 100 58C104 72 96 84 88 90L89 110H73L74 90H54L50 110H34L38 76C28 68 18 72 8 79Z",
            Vertical("#b39a86", "#8c705e"),
            Patch("M32 66Q56 46 88 42Q66 60 56 88L34 88Z", "#fff4e6") + Patch("M34 71Q56 52 80 47Q60 62 52 83L34 84Z", "#3a302e")
            + Block(30, 103, 64, 8, 0, "#54423a"))
        + Dot(41, 40, 6.5, "#8c705e") + Dot(41, 40.5, 3.3, "#e8b5b0") + Dot(6, 76, 3.6, Coal) + Eye(29, 54, 3);

    /// <summary>
    /// The head is centred on x 36, not on the picture's 64, so BothSides cannot serve it. The horn
    /// and ear are drawn about x 0, reflected there and then moved, which carries the horn tip from
    /// (-29, -44) to (7, 10). The brackets round the two shapes are needed, or Mirrored and At
    /// would apply to the ear alone. Nostrils and eyes are written out in pairs about x 36, and one
    /// dark bar trimmed to the outline gives both near hooves.
    /// </summary>
    private static string Bull() =>
        Limb("M114 56Q126 62 122 84", "#4a3230", 3.5) + Spot(122, 89, 4, 8, "#241a1c")
        + Limb("M62 92V114M94 92L92 114", "#33242a", 11) + Block(56, 113, 12, 8, 2, "#1c1618") + Block(86, 113, 12, 8, 2, "#1c1618")
        + Marked("M34 54C42 28 70 28 82 42C98 42 118 44 118 68Q118 82 113 92V123H100L98 98Q76 104 56 98L53 123H40L37 92Q28 74 34 54Z",
            Vertical("#6b4843", "#402c2e"), Block(30, 115, 90, 10, 0, "#1c1618") + Limb("M58 40Q70 37 78 46", "#8f6860", 3))
        + (Patch("M-12-16C-30-14-37-28-29-44C-27-32-22-27-9-27Z", Vertical("#fffaf0", "#e3cfa5")) + Spot(-23, -8, 9, 5, "#4a3230"))
            .Mirrored().At(36, 54)
        + Patch("M17 42C19 22 53 22 55 42L51 70H21Z", "#7a524a") + Patch("M26 29Q36 20 46 29L42 37L37 33L32 38Z", "#33242a")
        + Spot(36, 70, 19, 14, "#d9a48c") + Spot(29, 68, 2.6, 3.6, "#5a3630") + Spot(43, 68, 2.6, 3.6, "#5a3630")
        + Arc(8, 50, 310).At(36, 80).Stroke("#ffc928", 3.2)
        + WideEye(27, 48, 5, 0.1) + WideEye(45, 48, 5, -0.1) + Limb("M21 40L32 44M51 40L40 44", "#241a1c", 2.6);

    /// <summary>
    /// The ears and arms come before the head, which covers the inner part of each ear. The head's
    /// lower colour is the body's upper colour, so the two meet without a hard step; change both
    /// together. The nose and mouth lines go over the open mouth.
    /// </summary>
    private static string BrownBear() =>
        Spot(64, 88, 35, 35, Vertical("#9c6a45", "#82522f")) + Spot(64, 93, 21, 24, "#dcb283")
        + BothSides(Limb("M38 68Q22 76 24 90", "#8f5d39", 17) + Spot(35, 112, 16, 14, "#754828") + Spot(35, 115, 7.5, 6, "#e8bf95")
            + Dots("#e8bf95", (26, 107, 2.6), (34, 104, 2.6), (42, 106, 2.6)) + Dot(39, 14, 11.5, "#9c6a45") + Dot(39, 15, 6, "#dcb283"))
        + Spot(64, 39, 33, 29, Vertical("#ad7950", "#9c6a45")) + Spot(64, 49, 15, 13, "#ecca9f") + Patch("M58 54Q64 66 70 54Z", "#d9505a")
        + Limb("M64 46V52M56 52Q60 57 64 52Q68 57 72 52", "#4a2c1a", 2) + Spot(64, 43, 6, 4.4, Coal)
        + BothSides(Eye(50, 34) + Cheek(42, 45));

    /// <summary>
    /// The head, back and near legs are one long outline, so the coat's shading runs through
    /// without seams. Its path is split between two literals, and the second begins with H; without
    /// a letter there, the 125 before it would merge with the next number. The eye is a single
    /// curved stroke, so it looks shut.
    /// </summary>
    private static string HowlingWolf() =>
        Marked("M88 120C112 126 130 106 120 76C114 92 104 100 90 102Z", "#76849a", Dot(122, 78, 16, "#e9eef5"))
        + Limb("M58 90V120H52", "#66738a", 10) + Patch("M62 22L86 20L72 42Z", "#66738a")
        + Marked("M24 7L32 4L50 18C62 18 72 28 72 42L80 52L75 54C92 68 102 92 98 112Q96 125 84 125H62Q60 116 70 114L54 100L50 125"
            + "H33Q32 118 39 116L36 84L28 76L32 72L26 60L32 58L33 42L18 23L22 20L36 27Z", Vertical("#a3b0c2", "#7f8da3"),
            Patch("M14 22L36 34C50 46 54 66 48 84L44 78L40 92L20 80Z", "#e9eef5") + Limb("M70 114C62 98 74 86 86 92", "#66738a", 2.5))
        + Patch("M62 28L90 33L68 48Z", "#8f9db1") + Patch("M68 33L82 35L70 42Z", "#f2c2c8")
        + Dot(27, 6.5, 4.4, Coal) + Limb("M47 28Q51 34 57 32", Coal, 2.4);

    /// <summary>
    /// The arms are written out whole because one hangs and the other is raised with its fingers
    /// spread. The eye highlights are also placed by hand: the large ones lie left of centre in
    /// both eyes, at 45 in the eye centred on 48 and at 79 in the eye centred on 80. Mirroring
    /// would have put the second at 83, on the other side of its eye.
    /// </summary>
    private static string Martian() =>
        BothSides(Limb("M50 22Q46 12 38 9", "#5cbf3a", 3) + Dot(36, 8, 5.5, "#ffd633") + Limb("M56 102L54 118", "#5cbf3a", 8)
            + Spot(49, 121, 11, 5.5, "#6a34b8"))
        + Limb("M50 80Q36 86 34 98M78 80Q96 80 100 66", "#6fd143", 7) + Limb("M100 66L95 59M100 66L102 56M100 66L108 62", "#6fd143", 4.5)
        + Dot(34, 100, 5.5, "#6fd143")
        + Marked("M50 70H78L84 104Q64 113 44 104Z", Vertical("#b578f5", "#8443d9"), Block(40, 94, 48, 5, 0, "#ffd633"))
        + Star(6).At(64, 85).Fill("#fff")
        + Patch("M28 42C28 8 100 8 100 42C100 62 80 76 64 76C48 76 28 62 28 42Z", Vertical("#a3ec62", "#66c93d"))
        + BothSides(Turned(Spot(48, 44, 12, 9, "#23233a"), 32, 48, 44))
        + Dots("#fff", (45, 40, 3.2), (51, 47, 1.4), (79, 40, 3.2), (76, 47, 1.4))
        + Limb("M55 62Q64 70 73 62", "#2b6b1e", 2.6) + Dots("#c8f79a", (58, 23, 2.6), (67, 22, 1.8), (64, 28, 1.5));

    /// <summary>
    /// The fur is a star of 18 shallow points, its hollows at 0.87 of the radius, squeezed to 0.92
    /// across and stretched to 1.06 upwards. The scaling comes before the move to (64, 63), while
    /// the shape is still centred on the origin. The eyes differ in size, 12 and 9.5, so they
    /// cannot be mirrored. The fangs start above the lip and are trimmed by the mouth.
    /// </summary>
    private static string FurryMonster() =>
        BothSides(Patch("M42 28C28 24 24 12 28 2C34 12 42 14 52 16Z", "#ffe9bf") + Limb("M48 104V118", "#7d3fd1", 15)
            + Spot(44, 120, 14, 7, "#7d3fd1")
            + Dots("#fff", (34, 123, 2.6), (41, 125, 2.6)) + Limb("M28 70Q10 66 10 48", "#8f4fe0", 12)
            + Limb("M5 43L4 38M10 41V35M15 43L17 38", "#fff", 3))
        + Star(46, 18, 0.87).Grown(2).Scaled(0.92, 1.06).At(64, 63).Fill(Vertical("#c18bff", "#8645dc")) + Spot(64, 94, 20, 13, "#dfc2ff")
        + WideEye(51, 44, 12, 0.15) + WideEye(77, 46, 9.5, -0.15)
        + Marked("M40 63Q64 70 88 63Q84 86 64 86Q44 86 40 63Z", "#4a1560", Spot(64, 88, 14, 9, "#ff7d9c")
            + BothSides(Patch("M47 62L52 75L58 64Z", "#fff")));

    private static string DinosaurSkeleton()
    {
        // The darker bone colour is for the leg on the far side, which keeps the two legs apart
        // where they come close.
        const string Bone = "#f7ecd2", FarBone = "#d9c7a0", Hollow = "#6b4a30";
        // The far leg goes first, then the spine, so the ribs, hip and near leg are laid over it.
        // The skull follows with its teeth on top. Its openings are painted patches, not holes, so
        // they stay brown on whatever background the skeleton is placed.
        return Limb("M78 66L68 88L76 104L66 112", FarBone, 5) + Limb("M40 34C48 52 62 52 80 60C98 68 112 70 124 54", Bone, 5)
            + Limb("M52 44Q44 58 50 70M60 48Q53 64 59 77M68 51Q62 66 67 78M76 54Q72 66 75 74", Bone, 3.4)
            + Limb("M94 60L91 71M102 62V72M110 61L112 69M117 58L120 63M44 36L50 33M48 43L53 39", Bone, 3)
            + Limb("M46 52L36 62L30 58M36 62L31 66", Bone, 3) + Spot(84, 64, 9, 7, Bone)
            + Limb("M85 66L82 90L94 104L90 117L76 119M90 117L82 123", Bone, 6)
            + Patch("M4 20C6 10 22 10 28 7C44 4 50 20 44 32L36 44L10 43L9 38L32 35L30 29H5Z", Bone)
            + Patch("M7 28L10 34L13 28L16 34L19 28L22 33L25 28Z", "#fff") + Dots(Hollow, (34, 18, 4.6), (10, 19, 1.8))
            + Spot(22, 19, 3.6, 2.6, Hollow);
    }
}
