/*
 * Lists the rungs of one game from easiest to hardest, a shorter demo ladder, and the pictures for
 * both. Rung turns a line of the ladder into settings, and Row turns a picture into a content
 * record. Both cast their difficulty to the same enum, so rungs and pictures are graded on one
 * scale, and a new level needs an entry on each side.
 */
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheHole;
using static Welmora.Minigames.Framework.TheHoleModifierIdValue;

namespace ContentBuilder;

/// <summary>
/// TheHole from a handful of large creatures to a crowd among look-alikes. Each obstacle is first met on an easier picture.
/// </summary>
public sealed class TheHoleLadder : ILadder
{
    /// <summary>
    /// A short name for the ladder below; the other modifiers come unqualified through the static
    /// using.
    /// </summary>
    private const TheHoleModifierIdValue Plane = TheHoleModifierIdValue.Airplane;

    public ChanquestIdValue Game => ChanquestIdValue.TheHole;

    /// <summary>
    /// Only the robot rungs pass stains, and their number never falls, going from 1 to 4. Two
    /// robots first come with the 2 stains already met with one.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(1, 60), Rung(1, 50), Rung(2, 55), Rung(1, 55, TheHoleSpiderWeb), Rung(2, 50), Rung(2, 55, TheHoleMagnet),
        Rung(3, 55), Rung(2, 55, Plane), Rung(3, 55, TheHoleSpiderWeb), Rung(2, 55, TheHoleMonkeyBomb), Rung(3, 45),
        Rung(3, 55, TheHoleCleanerRobot, stains: 1), Rung(4, 55), Rung(3, 50, TheHoleMagnet), Rung(4, 55, Plane),
        Rung(4, 55, TheHoleCleanerRobot, stains: 2), Rung(4, 50, TheHoleMonkeyBomb), Rung(5, 55),
        Rung(4, 50, TheHole2CleanerRobots, stains: 2),
        Rung(5, 55, TheHoleSpiderWeb), Rung(5, 55, TheHoleMagnet), Rung(5, 55, TheHoleCleanerRobot, stains: 3), Rung(6, 55),
        Rung(5, 50, Plane), Rung(6, 55, TheHoleMonkeyBomb), Rung(6, 55, TheHole2CleanerRobots, stains: 3), Rung(6, 50, TheHoleSpiderWeb),
        Rung(7, 55), Rung(6, 50, TheHoleMagnet), Rung(7, 55, Plane), Rung(7, 60, TheHoleCleanerRobot, stains: 4),
        Rung(7, 55, TheHoleMonkeyBomb), Rung(8, 60), Rung(7, 55, TheHoleMagnet), Rung(8, 60, TheHoleSpiderWeb),
        Rung(8, 60, TheHole2CleanerRobots, stains: 4), Rung(8, 60, Plane), Rung(8, 60, TheHoleMonkeyBomb), Rung(8, 60, TheHoleMagnet),
    ];

    /// <summary>
    /// Evaluated lazily, so each enumeration creates new records.
    /// </summary>
    public IEnumerable<ChanquestInfoEntity> Contents => HolePictures.Full.Select(Row);

    // The demo is too short to climb at the full pace, and half of its pictures are of the second difficulty.
    public IEnumerable<DeterministicChanquest> DemoRungs => [Rung(1, 60), Rung(2, 55), Rung(2, 55, TheHoleSpiderWeb)];

    /// <summary>
    /// Must offer pictures of difficulties 1 and 2, the ones that DemoRungs asks for.
    /// </summary>
    public IEnumerable<ChanquestInfoEntity> DemoContents => HolePictures.Demo.Select(Row);

    /// <summary>
    /// Left out, the modifier is None and the stains 0, which makes a plain rung such as Rung(1,
    /// 60).
    /// </summary>
    private static DeterministicChanquest Rung(
        int difficulty, byte seconds, TheHoleModifierIdValue modifier = None, int stains = 0) => new()
    {
        TimeLimit = seconds,
        HoleDifficulty = (ChanquestDifficultyValue)difficulty,
        HoleModifierType = modifier,
        HoleStainsNumberForRobotModifier = stains,
    };

    /// <summary>
    /// The number is padded to two digits, so 7 becomes "07" while 12 stays "12".
    /// </summary>
    private static ChanquestInfoEntity Row(HolePicture picture) => new()
    {
        ChanquestContentId = picture.Theme.Content,
        Difficulty = (ChanquestDifficultyValue)picture.Difficulty,
        PrefabName = picture.Family.ChanquestScenePrefabName,
        PrefabInstanceNumber = $"{picture.Number:00}",
    };
}
