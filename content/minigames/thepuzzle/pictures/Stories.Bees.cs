/*
 * Sets out fifteen stories about bees, five each with a bear, a pharaoh and a knight, as titles,
 * habitats and placed figures. PuzzlePictureArt.StoryOf picks a story by theme and by picture
 * number less one, so the order inside an array decides which picture a story becomes. Within a
 * story, figures listed later lie over earlier ones. Right, Tilt, With and the like return changed
 * copies of a figure, so a chain works from left to right and its order matters.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// Three who should have left the honey alone.
public static partial class Stories
{
    /// <summary>
    /// Bees takes a size and then pairs of x and y, so 18, 96, 22, 60, 8, 22, 22 is three bees of
    /// size 18. A branch is mirrored when it grows in from the left, as at x 30, and left plain at
    /// 146. The balloon strings end at 116, 50, inside the bear's square, so bear and balloons must
    /// move together.
    /// </summary>
    private static Story[] BeesAndBear =>
    [
        new("The bear finds a hive", Forest,
            Up("branch", 146, 16, 70), Up("beehive", 122, 48, 56), On("brown-bear", 60, 96, 80), On("mushroom", 104, 96, 16),
            Bees(18, 96, 22, 60, 8, 22, 22), Up("honeybee", 160, 56, 22)),
        new("A pot of his own", Meadow,
            On("deciduous-tree", 22, 68, 62), On("brown-bear", 118, 96, 84), On("honey-pot", 62, 90, 56), Bees(20, 76, 22, 50, 14),
            Up("honeybee", 163, 26, 24), On("hedgehog", 160, 70, 18)),
        new("Up to the honey by balloon", Forest,
            Up("branch", 30, 14, 64).Right, Up("beehive", 52, 42, 48), Balloons(132, 16, 26, 116, 50),
            Up("brown-bear", 112, 64, 62).Tilt(-14), Bees(17, 80, 28, 72, 62, 52, 80), On("rabbit", 160, 74, 22)),
        new("Run, bear, run", Meadow,
            Up("brown-bear", 62, 54, 76).Rushing.With("honey-pot", 16, 62, 40).Tilt(-14), Up("honeybee", 124, 52, 44),
            Bees(26, 130, 18, 158, 44, 164, 14), On("sunflower", 128, 98, 28), Up("butterfly", 16, 20, 20)),
        new("Safe in the pond", Pond,
            Up("brown-bear", 116, 56, 76).Wading.With("lily-pad", 50, 2, 56), Up("sitting-frog", 116, 14, 18),
            Bees(24, 72, 44, 52, 22, 28, 40, 16, 14), Up("duck", 58, 76, 34).Wading.Right, Up("honeybee", 160, 24, 22),
            On("reeds", 162, 76, 32)),
    ];

    /// <summary>
    /// The queen's crown is placed in hundredths of the bee's own square, so 34, 12, 34, -14 fits a
    /// bee of another size too: the crown measures about 21 on this bee of 62, and 17 on the queen
    /// of 50 in BeesAndKnight.
    /// </summary>
    private static Story[] BeesAndPharaoh =>
    [
        new("The pharaoh meets a queen", Egypt,
            On("pharaoh", 58, 96, 86), Up("honeybee", 124, 48, 62).With("crown", 34, 12, 34, -14), On("amphora", 104, 97, 22),
            Up("honeybee", 18, 26, 20).Right, Up("honeybee", 166, 16, 18)),
        new("Honey for the palace", Egypt,
            On("camel", 116, 96, 84).With("honey-pot", 64, 20, 36), On("egyptian-dancer", 54, 94, 66), Bees(18, 152, 18, 168, 44),
            Up("honeybee", 26, 22, 22).Right, Up("honeybee", 76, 14, 16).Right),
        new("A hive on the sphinx", Egypt,
            On("sphinx", 66, 94, 88).With("beehive", 74, 50, 34), On("pharaoh", 128, 96, 60), Bees(19, 104, 30, 124, 14, 148, 28, 168, 14),
            On("black-cat", 162, 72, 22), Up("honeybee", 14, 36, 18).Right),
        new("The jar was not empty", Tomb,
            On("amphora", 58, 94, 62), Up("pharaoh", 124, 54, 78).Tilt(16), Bees(21, 88, 26, 62, 18, 38, 30, 16, 16),
            On("honey-pot", 92, 96, 22), Up("honeybee", 164, 34, 22)),
        new("Across the Nile", Egypt,
            On("crocodile", 54, 98, 46), Up("pharaoh", 58, 40, 60).Rushing.Tilt(-18), Bees(24, 108, 44, 128, 20, 150, 40, 168, 16),
            On("honey-pot", 120, 92, 36).Tilt(50), Up("flamingo", 16, 54, 30).Right),
    ];

    /// <summary>
    /// Right before With leaves the shield unmirrored and measures its place on the bee already
    /// turned: 70 on a bee of 64 is 12.8 to the right of its middle. The galloping knight is a
    /// figure apart from his horse, listed first so that the horse covers the lower part of him,
    /// and has no speed lines of his own.
    /// </summary>
    private static Story[] BeesAndKnight =>
    [
        new("A duel with a bee", Castle,
            On("knight", 120, 96, 86), Up("honeybee", 56, 48, 64).Right.With("shield", 70, 74, 40), On("tulip", 78, 97, 18),
            Up("dove", 164, 20, 22), Up("honeybee", 16, 16, 16).Right),
        new("The sword and the hive", Forest,
            On("knight", 62, 96, 82), Up("branch", 142, 14, 76), Up("beehive", 118, 46, 54).Tilt(-14), Bees(19, 148, 44, 166, 60),
            Bees(17, 36, 14, 16, 34), On("chipmunk", 120, 96, 22)),
        new("A gallop for the gate", Castle,
            Up("knight", 67, 38, 50), On("horse", 60, 96, 70).Rushing, Up("honeybee", 124, 54, 40), Bees(24, 128, 20, 158, 42, 166, 14),
            On("honey-pot", 124, 96, 24).Tilt(40), Up("dove", 16, 20, 22)),
        new("Hiding in a barrel", Hall,
            Up("knight", 120, 42, 66), On("barrel", 120, 98, 56), Up("honeybee", 60, 50, 44).Right, Bees(19, 78, 18, 46, 14, 18, 34),
            On("honey-pot", 68, 97, 24), Up("honeybee", 164, 30, 22)),
        new("Peace, with flowers", Meadow,
            On("knight", 58, 96, 76).With("bouquet", 84, 40, 46), Up("honeybee", 122, 46, 50).With("crown", 34, 12, 34, -14),
            Many("red-heart", 13, 92, 16, 104, 8), On("honey-pot", 118, 97, 28), Bees(17, 156, 18, 166, 52), On("horse", 18, 68, 32).Right),
    ];
}
