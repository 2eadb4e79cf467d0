/*
 * Sets out ten stories with pharaohs, mummies and dancers, five of them chases and five dances, as
 * two more themes of the Stories class. Figures that lean as they run are placed by their middle
 * with Up, since a tilt about the middle would lift the feet off a ground line, while the dancers
 * who pose stand with On.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// Tales from the banks of the Nile.
public static partial class Stories
{
    /// <summary>
    /// The sign of a runner's tilt goes with its facing: the unmirrored ones lean by -10 to -18,
    /// and the mummy turned with Right leans by 14, because Tilt comes after Right and is not
    /// mirrored. The loose bandage is a rope of four points, from 66, 66 inside the mummy's square
    /// to 112, 66 inside the cat's.
    /// </summary>
    private static Story[] MummyChase =>
    [
        new("The mummy wants a hug", Tomb,
            Up("pharaoh", 58, 54, 80).Tilt(-14), On("mummy", 124, 96, 84), Up("sweat-droplets", 22, 20, 20).Right, Up("bat", 164, 18, 22),
            On("beetle", 92, 98, 14)),
        new("Out of the pyramid", Desert,
            On("pyramid", 124, 80, 92), Up("mummy", 116, 68, 56).Tilt(-10), Up("egyptian-dancer", 56, 56, 72).Rushing.Tilt(-12),
            Up("eagle", 20, 18, 24), Up("red-exclamation-mark", 82, 16, 18)),
        new("Faster, camel!", Egypt,
            Up("pharaoh", 108, 28, 46), On("camel", 120, 97, 76).Right, Up("mummy", 52, 58, 68).Rushing.Right.Tilt(14),
            Up("vulture", 16, 22, 26).Right, On("scorpion", 84, 98, 16)),
        new("The cat has the loose end", Tomb,
            Rope(66, 66, 84, 80, 96, 56, 112, 66), Up("mummy", 56, 52, 78).Tilt(-18), On("black-cat", 126, 94, 60).Rushing.Right,
            Up("dizzy", 22, 18, 24), Up("amphora", 150, 24, 28).Tilt(40), Up("gem-stone", 106, 22, 16)),
        new("Everybody run!", Egypt,
            Up("egyptian-dancer", 22, 48, 42).Tilt(-12), Up("pharaoh", 60, 58, 60).Tilt(-12), Up("mummy", 116, 56, 64).Rushing.Tilt(-12),
            On("crocodile", 160, 72, 36).Right, On("black-cat", 88, 98, 22), Up("dove", 84, 16, 22), Up("eagle", 160, 16, 22)),
    ];

    /// <summary>
    /// The two beams start at -6, above the top edge, and are listed first so that the light falls
    /// behind the dancers at 58 and 122. With accepts places outside the square: the amphora at 50,
    /// -10 is centred 60 hundredths above the dancer's middle, which is 42 on a size of 70, and so
    /// rides over her head.
    /// </summary>
    private static Story[] EgyptianDance =>
    [
        new("Hold that pose", Egypt,
            On("egyptian-dancer", 62, 96, 88), On("black-cat", 124, 94, 62), Notes(22, 108, 18), Up("eagle", 162, 16, 22)),
        new("A portrait of the pharaoh", Tomb,
            On("pharaoh", 120, 96, 86), On("egyptian-dancer", 56, 96, 72).With("artist-palette", 8, 40, 36).With("paintbrush", 94, 54, 30),
            On("amphora", 90, 98, 20), Up("beetle", 164, 30, 18, Gold), Up("bat", 18, 20, 22)),
        new("A balancing act", Egypt,
            On("egyptian-dancer", 120, 98, 70).With("amphora", 50, -10, 42).With("watermelon", 4, 34, 26), On("sphinx", 56, 92, 72).Right,
            Up("flying-parrot", 22, 18, 26).Right, On("snake", 92, 98, 20), Notes(20, 162, 24)),
        new("The mummy learns the steps", Tomb,
            Beam(60, -6, 60, 92, 64), Beam(120, -6, 120, 92, 64, "#ffc9f0"), On("egyptian-dancer", 58, 95, 76),
            Up("mummy", 122, 56, 76).Tilt(16), On("harp", 18, 78, 36), On("long-drum", 90, 98, 24), Notes(16, 90, 18, 164, 24)),
        new("All in a row", Egypt,
            On("obelisk", 164, 74, 60), On("egyptian-dancer", 22, 72, 42).Right, On("egyptian-dancer", 58, 94, 62),
            On("pharaoh", 122, 94, 66), On("mummy", 90, 70, 40), On("crocodile", 90, 99, 30), Up("flying-parrot", 24, 16, 22).Right),
    ];
}
