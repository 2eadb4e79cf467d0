/*
 * Builds the lists for three space themes, filed by ByTheme under SpaceAlienScene,
 * SpaceAsteroidScene and SpaceTreeScene. The places Planet, Space and Night come from Habitat, and
 * the figures from the class's shared helpers. Ropes, trails and beams are not tied to the figures
 * they seem to touch, so their points must be changed together with those figures.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// Tales from other worlds.
public static partial class Stories
{
    /// <summary>
    /// The cow's beam starts at 62, 26 by the saucer and ends at 62, 92 below the cow; the equal x
    /// values keep it upright, so a saucer moved sideways needs both changed. In the family
    /// photograph the recoloured martians share one picture, and the small one's foot at 99 against
    /// 94 brings it to the front.
    /// </summary>
    private static Story[] Martian =>
    [
        new("We come in peace", Planet,
            On("martian", 120, 96, 86), On("spacewalker", 58, 96, 80), Up("flying-saucer", 20, 18, 32).Tilt(-10), Up("rocket", 164, 22, 28),
            On("crystals", 90, 98, 18)),
        new("Borrowing a cow", Night,
            Beam(62, 26, 62, 92, 60, "#b6ffd0"), Up("flying-saucer", 62, 20, 56).Tilt(-12), Up("cow", 62, 64, 46).Tilt(-20),
            On("martian", 124, 96, 72).With("glass-of-milk", 86, 44, 28), Up("owl", 166, 28, 22), Up("glowing-star", 14, 22, 16)),
        new("A spin in the saucer", Space,
            Up("flying-saucer", 122, 66, 80), Up("martian", 128, 24, 44).Tilt(12), Up("globe-showing-americas", 52, 52, 60).Lit("#8fd0ff"),
            Up("satellite", 18, 18, 26), Up("comet", 164, 18, 28)),
        new("Football without gravity", Planet,
            Up("martian", 56, 56, 68, Rose).Tilt(-24), On("goal-net", 128, 88, 66), Up("spacewalker", 124, 52, 56).Tilt(50),
            Up("soccer-ball", 90, 26, 24), Up("ringed-planet", 20, 18, 34), On("furry-monster", 84, 99, 22, Gold)),
        new("The family photograph", Planet,
            On("martian", 60, 94, 72), On("martian", 120, 94, 66, Azure), On("martian", 90, 99, 36, Gold), On("furry-monster", 20, 72, 34),
            Up("camera-with-flash", 162, 54, 26), Up("flying-saucer", 92, 18, 38), Up("glowing-star", 162, 16, 18)),
    ];

    /// <summary>
    /// The trail in the last picture is drawn through points chosen to match the rocks: it comes
    /// down at x 22, 60, 122 and 160, close to the asteroids at 20, 60, 122 and 164, and rises to y
    /// 24 and 14 between them for the hops. The tow rope likewise runs from 70 to 112, between the
    /// asteroid at 54 and the saucer at 126, sagging to 62.
    /// </summary>
    private static Story[] Asteroids =>
    [
        new("A seat among the stars", Space,
            Up("asteroid", 62, 70, 66), Up("spacewalker", 60, 30, 54).Tilt(-8), Up("rocket", 126, 50, 76), Up("glowing-star", 16, 22, 20),
            Up("striped-planet", 166, 62, 22)),
        new("Look out!", Space,
            Up("rocket", 58, 54, 80).Right, Up("meteor", 124, 44, 78).Lit("#ff9a50"), Up("asteroid", 18, 60, 22),
            Up("asteroid", 110, 88, 20), Up("ringed-planet", 70, 12, 26)),
        new("Towing it home", Space,
            Rope(70, 52, 92, 62, 112, 52), Up("asteroid", 54, 50, 68, Gold).Lit(), Up("flying-saucer", 126, 52, 66).Tilt(14),
            Up("martian", 54, 14, 24), Up("globe-showing-europe-africa", 164, 18, 28), Up("satellite", 96, 86, 22)),
        new("It is made of cheese", Space,
            Up("asteroid", 118, 58, 80, Gold), Up("mouse", 118, 16, 28),
            Up("spacewalker", 56, 52, 68).With("cheese-wedge", 88, 34, 36).Tilt(14), Up("rocket", 18, 22, 30), Up("comet", 166, 20, 24)),
        new("Hopping the belt", Space,
            Trail(22, 56, 42, 24, 60, 50, 92, 14, 122, 46, 160, 30), Up("asteroid", 20, 62, 26, Rose), Up("asteroid", 60, 64, 44, Azure),
            Up("asteroid", 122, 66, 50).With("crystals", 84, 20, 44, 40), Up("spacewalker", 114, 28, 44).Tilt(20),
            Up("martian", 60, 30, 34).Tilt(14), Up("asteroid", 164, 36, 26, Lime), Up("meteor", 18, 18, 24)),
    ];

    /// <summary>
    /// Things that touch are lined up by arithmetic. On the swing, the martian centred at 48 with
    /// size 40 reaches down to 68, just where the rope hangs lowest. On the small planet, the tree
    /// reaches 30 + 29 = 59 while the planet's top is at 84 - 32 = 52, so the trunk overlaps it by
    /// 7 and shows no gap.
    /// </summary>
    private static Story[] SpaceTree =>
    [
        new("Water it every day", Planet,
            On("space-tree", 120, 96, 92).Lit("#8ff0ff"), On("spacewalker", 56, 96, 74).With("sweat-droplets", 98, 46, 28),
            On("bucket", 86, 98, 18), Up("rocket", 18, 22, 28)),
        new("A planet for one tree", Space,
            Up("striped-planet", 62, 84, 64, Lime), Up("space-tree", 62, 30, 58), Up("spacewalker", 124, 50, 68).Tilt(-24),
            Up("flying-bird", 18, 30, 22, Gold).Right, Up("ringed-planet", 162, 18, 30)),
        new("Picking stars", Planet,
            On("space-tree", 60, 96, 90).With("glowing-star", 50, 20, 20).With("glowing-star", 18, 44, 16).With("glowing-star", 82, 38, 16),
            On("martian", 124, 96, 70), On("basket", 96, 99, 24).With("star", 50, 34, 54), Up("flying-saucer", 160, 18, 32)),
        new("An apple from Earth", Planet,
            On("deciduous-tree", 118, 95, 86).With("red-apple", 30, 40, 15).With("red-apple", 68, 30, 15),
            On("furry-monster", 56, 96, 66, Gold).With("red-apple", 92, 26, 26), Up("rocket", 18, 26, 34), On("spacewalker", 162, 74, 32),
            Up("red-heart", 70, 16, 15)),
        new("A swing in the star wood", Planet,
            Rope(56, 40, 90, 68, 124, 40), On("space-tree", 52, 96, 78, Rose), On("space-tree", 128, 96, 82), Up("martian", 90, 48, 40),
            On("furry-monster", 90, 99, 22, Azure), Up("satellite", 14, 16, 22), Up("comet", 92, 12, 22), On("crystals", 166, 72, 22)),
    ];
}
