/*
 * Checks the list of challenges that SpaceGarbageLadder builds, without running a scene. One test
 * looks at each rung alone for settings that would make it unplayable, and the other looks at the
 * whole list for its range of difficulty and its variety. Both use the Clocks helper.
 */
using ContentBuilder;
using Welmora.Minigames.Framework;

namespace Welmora.Tests;

public sealed class SpaceGarbageLadderTests
{
    /// <summary>
    /// Copied into a list once and shared by the tests. The order matters, because the first and
    /// last rungs are compared by position.
    /// </summary>
    private static readonly List<DeterministicChanquest> Rungs = [.. new SpaceGarbageLadder().Rungs];

    // A row without a target layer can never be won, and broken glass rides on the clocks.
    [Fact]
    public void EveryRungCanBeWonAndItsGlassHasClocks() => Assert.All(Rungs, rung =>
    {
        Assert.True(rung.SpaceGarbageAllowTargetOnLayerFront || rung.SpaceGarbageAllowTargetOnLayerMiddle
            || rung.SpaceGarbageAllowTargetOnLayerBack);
        // Reads as an implication: a rung without broken glass passes whatever its clocks are.
        Assert.True(!rung.SpaceGarbageGlassBrokenActive || Clocks(rung));
    });

    [Fact]
    public void TheLadderClimbsAndBringsInEveryGoalSpecialItemAndFlag()
    {
        // Only the two ends are compared, so a dip in between would not fail here.
        Assert.Equal((1, 9), ((int)Rungs[0].SpaceGarbageDifficulty, (int)Rungs[^1].SpaceGarbageDifficulty));
        // GetValues returns the values in ascending order, so the distinct ones are sorted to
        // match. A modifier that no rung uses makes the sequences differ.
        Assert.Equal(Enum.GetValues<SpaceGarbageModifierIdValue>(), Rungs.Select(rung => rung.SpaceGarbageModifierType).Distinct().Order());
        Assert.Contains(Rungs, Clocks);
        Assert.Contains(Rungs, rung => rung.SpaceGarbageAllowPenguinOnLayerFront || rung.SpaceGarbageAllowPenguinOnLayerMiddle
            || rung.SpaceGarbageAllowPenguinOnLayerBack);
        Assert.Contains(Rungs, rung => rung.SpaceGarbageAllowLaserBombOnLayerFront || rung.SpaceGarbageAllowLaserBombOnLayerMiddle
            || rung.SpaceGarbageAllowLaserBombOnLayerBack);
        Assert.Contains(Rungs, rung => rung.SpaceGarbageAllowLaserGoodBombOnLayerFront
            || rung.SpaceGarbageAllowLaserGoodBombOnLayerMiddle || rung.SpaceGarbageAllowLaserGoodBombOnLayerBack);
        Assert.Contains(Rungs, rung => rung.SpaceGarbageMustIncrementVelocityWithSuccessGoal);
        Assert.Contains(Rungs, rung => rung.SpaceGarbageGlassBrokenActive);
        Assert.Contains(Rungs, rung => rung.SpaceGarbageCrazyFlyByActive);
    }

    /// <summary>
    /// One layer that allows clocks is enough.
    /// </summary>
    private static bool Clocks(DeterministicChanquest rung) =>
        rung.SpaceGarbageAllowClockOnLayerFront || rung.SpaceGarbageAllowClockOnLayerMiddle || rung.SpaceGarbageAllowClockOnLayerBack;
}
