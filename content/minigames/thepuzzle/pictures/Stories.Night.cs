/*
 * Builds the story lists for four after-dark themes, which ByTheme files under FrankyScene,
 * GirlScene, VampireScene and WitchScene. Each property makes a fresh array whenever it is read;
 * ByTheme reads it while filling its dictionary and then keeps the result. A Story takes a title,
 * a place from Habitat and then its figures, which come from the helpers this class shares, such
 * as On, Up, Many and Beam. Positions are scene units with y growing downwards, so a smaller y is
 * higher in the picture.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// Tales for after dark, none of them frightening.
public static partial class Stories
{
    /// <summary>
    /// On lifts a figure's middle above its foot by 0.47 of its size: the first franky, size 88
    /// with its foot at 97, is centred at 97 - 41.36 = 55.64. Resizing an On figure keeps its feet
    /// in place, while an Up figure grows both ways from its middle. Many mirrors its pictures when
    /// the first x is greater than the last, as with the two bolts running from 84 to 20.
    /// </summary>
    private static Story[] Franky =>
    [
        new("He is awake!", Laboratory,
            On("franky", 60, 97, 88), On("flask", 122, 94, 64).Lit("#9dff7a"), Up("high-voltage", 20, 28, 32).Lit(), Up("bat", 158, 20, 28),
            On("mouse", 94, 98, 18)),
        new("Time to recharge", Laboratory,
            Rope(60, 34, 78, 20, 92, 44, 108, 40), On("battery", 56, 92, 62), On("franky", 120, 97, 84).Lit(),
            Up("light-bulb", 162, 24, 28).Lit(), Many("high-voltage", 18, 84, 60, 20, 24)),
        new("Flowers for a ghost", Night,
            On("franky", 58, 96, 78).With("bouquet", 88, 56, 44), Up("ghost", 124, 48, 66).Lit("#c9d6ff"), Up("red-heart", 92, 18, 16),
            On("jack-o-lantern", 112, 98, 20), Up("owl", 16, 28, 24)),
        new("A cake with one spark", Kitchen,
            On("franky", 120, 97, 82), On("barrel", 60, 100, 38), Up("birthday-cake", 60, 44, 50).Lit(), Balloons(160, 20, 20, 146, 66),
            Up("party-popper", 18, 26, 28), On("black-cat", 90, 98, 22)),
        new("The midnight band", Hall,
            On("franky", 60, 97, 76).With("guitar", 54, 62, 64, 16), On("mummy", 120, 92, 66), On("drum", 120, 99, 32),
            Up("ghost", 160, 28, 34).With("trumpet", 8, 56, 60), Up("bat", 18, 20, 26), Up("mirror-ball", 92, 14, 26).Lit("#ffc9f0")),
    ];

    /// <summary>
    /// The torch beam takes scene points of its own, while the flashlight hangs on the girl through
    /// With, so moving her means moving the beam's start at 72, 56 as well. Many shrinks and turns
    /// its pictures by position: the three feathers come out at sizes 13, 11.7 and 10.4, turned by
    /// -15, 2 and -11 degrees.
    /// </summary>
    private static Story[] GirlAndMonster =>
    [
        new("Who is in my room?", Bedroom,
            On("furry-monster", 120, 96, 88, Azure), On("little-girl", 56, 96, 70), On("teddy-bear", 84, 98, 20),
            Up("balloon", 16, 32, 30)),
        new("Caught in the torchlight", Bedroom,
            Beam(72, 56, 140, 46, 70), On("little-girl", 52, 96, 72).With("flashlight", 82, 48, 30, 140),
            On("furry-monster", 124, 92, 70, Lime).With("cookie", 8, 30, 26), Up("bat", 18, 22, 22), On("mouse", 90, 98, 16)),
        new("Bouncing on the bed", Bedroom,
            On("bed", 92, 106, 104), Up("furry-monster", 118, 38, 62, Gold).Tilt(14), Up("little-girl", 60, 40, 56).Tilt(-14),
            Up("teddy-bear", 18, 32, 24).Tilt(-30), Many("feather", 13, 88, 14, 164, 24, 160, 54)),
        new("Tea for two", LivingRoom,
            On("furry-monster", 58, 96, 80).With("top-hat", 50, 4, 30, -8), On("little-girl", 124, 96, 68).Right, On("barrel", 94, 100, 28),
            Up("teapot", 94, 62, 26), Up("framed-picture", 16, 30, 22), On("cat", 164, 78, 26)),
        new("Out for ice cream", Garden,
            On("furry-monster", 118, 97, 80, Rose).With("soft-ice-cream", 94, 22, 34), On("little-girl", 60, 96, 62),
            Balloons(66, 14, 20, 76, 56), On("furry-monster", 20, 74, 32, Azure), On("dog", 88, 99, 20), Up("kite", 18, 20, 26)),
    ];

    /// <summary>
    /// Up gives no ground shadow, which suits things that rest on others: the teddy bear at 54, 46
    /// lies over the coffin, whose middle is at 98 - 33.84 = 64.16. Dream takes the bubble's middle
    /// first and then the point it rises from, so the 76, 26 after the tomato has to follow the
    /// vampire if he moves.
    /// </summary>
    private static Story[] Vampire =>
    [
        new("Good evening!", Hall,
            On("little-vampire", 62, 96, 88), Up("bat", 126, 46, 60, Violet).Tilt(10), On("candle", 120, 97, 24).Lit(),
            Up("spider", 14, 20, 20)),
        new("The flying lesson", Night,
            Up("little-vampire", 118, 50, 80).Tilt(18).Lit("#c9b8ff"), Up("bat", 56, 48, 54, Gold).Tilt(-12),
            Many("bat", 20, 20, 20, 164, 16), On("jack-o-lantern", 66, 98, 24).Lit("#ffb040")),
        new("Anything but garlic", Kitchen,
            Up("little-vampire", 58, 54, 78).Tilt(-16), On("garlic", 122, 92, 62), Up("sweat-droplets", 20, 20, 22).Right,
            Dream("tomato", 112, 16, 28, 76, 26), On("mouse", 92, 98, 18), Up("bat", 162, 22, 24)),
        new("Brush those fangs", Bedroom,
            On("coffin", 56, 98, 72), Up("teddy-bear", 54, 46, 30), On("little-vampire", 120, 96, 78).With("toothbrush", 14, 34, 36),
            Up("bubbles", 84, 22, 22), Up("spider-web", 13, 14, 28), On("rat", 92, 99, 16), Up("bat", 164, 18, 24)),
        new("Trick or treat", Night,
            On("derelict-house", 124, 86, 80), On("little-vampire", 58, 96, 66), Up("ghost", 20, 30, 34).Right,
            On("jack-o-lantern", 98, 98, 28).Lit("#ffb040"), On("black-cat", 132, 98, 24), Up("lollipop", 86, 42, 20),
            Many("bat", 17, 70, 14, 166, 14)),
    ];

    /// <summary>
    /// The witch is placed with Up because On would draw a shadow under her as if she stood. Many
    /// compares only the first and last x: the sparkles go from 92 by way of 164 to 88, and since
    /// 92 is greater than 88 all three are mirrored.
    /// </summary>
    private static Story[] Witch =>
    [
        new("Across the moon", Space,
            Up("witch", 62, 52, 88).Right, Up("full-moon-face", 128, 48, 62).Lit(), Many("glowing-star", 14, 16, 20, 20, 56),
            Up("black-cat", 34, 54, 22).Right),
        new("Something is brewing", Hall,
            On("cauldron", 60, 98, 70).Lit("#9dff7a"), Up("witch", 124, 52, 80), Up("sitting-frog", 56, 20, 28).Tilt(-16),
            Up("spider-web", 14, 14, 30), On("black-cat", 98, 98, 22), Up("bat", 166, 16, 20)),
        new("The spell went wrong", Forest,
            Up("witch", 54, 46, 68).Right.With("magic-wand", 92, 34, 36), On("sitting-frog", 122, 96, 76).With("crown", 50, 4, 34).Lit(),
            Many("sparkles", 17, 92, 20, 164, 22, 88, 70), On("mushroom", 66, 98, 20), Up("owl", 14, 24, 22)),
        new("A prize pumpkin", Night,
            On("jack-o-lantern", 118, 97, 76).Lit("#ffb040"), Up("black-cat", 122, 16, 26), Up("witch", 56, 46, 68).Right.Tilt(-10),
            On("rat", 70, 98, 22).Right, Up("ghost", 166, 40, 24), Up("bat", 14, 16, 20)),
        new("The broom race", Night,
            Up("witch", 58, 48, 64).Rushing.Tilt(8).Lit("#c9b8ff"), Up("witch", 122, 54, 60, Lime).Rushing.Tilt(-8),
            Up("owl", 96, 16, 24).Tilt(-20), Up("chequered-flag", 14, 26, 26), Up("ghost", 162, 20, 26), On("howling-wolf", 84, 98, 26)),
    ];
}
