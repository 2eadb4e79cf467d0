/*
 * Lists the SpaceGarbage rungs, each a full set of game settings written as one short call. Rung
 * fills in a DeterministicChanquest from a difficulty, a Goals value and strings of layer letters,
 * and whatever a call leaves out falls back to a plain game. Bouncing, Narrow and Moving make the
 * Goals values, so that a modifier always comes with its reduction and speed. The list is data
 * alone; the order of its entries is the order in which the rungs are handed out.
 */
using Welmora.Minigames.Framework;
using static Welmora.Minigames.Framework.GoalReduction;
using static Welmora.Minigames.Framework.SpaceGarbageModifierIdValue;

namespace ContentBuilder;

/// <summary>
/// SpaceGarbage from ten throws at wide-open goals to twenty-six small pieces through a moving gap. Every special item and obstacle
/// is first met by itself. From twenty throws on there is always a clock to catch.
/// </summary>
public sealed class SpaceGarbageLadder : ILadder
{
    // The layers that something floats in are written with the letters of Front, Middle and Back.
    private const string Anywhere = "FMB";

    public ChanquestIdValue Game => ChanquestIdValue.SpaceGarbage;

    /// <summary>
    /// Each read builds the rungs anew, so a change made to a returned object does not last. The
    /// difficulty number does not climb steadily: the last Bouncing rung is a 7 between two nines.
    /// For Moving goals the speed rises with every use, from 120 to 500, and the reduction goes up
    /// a level at every second one.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(1), Rung(1, clock: "F"), Rung(2), Rung(2, goodBomb: "F"), Rung(2, penguin: "F"), Rung(2, Narrow(Low)),
        Rung(3, clock: "FM"), Rung(3, speedsUp: true, penguin: "F"), Rung(3, rocket: true), Rung(3, Narrow(Medium), goodBomb: "F"),
        Rung(3, bomb: "M"), Rung(4, targets: "FM", clock: "F"), Rung(3, Moving(Low, 120), clock: "F"), Rung(4, clock: "FM", glass: true),
        Rung(4, Narrow(Hight), penguin: "FM"), Rung(3, Bouncing, clock: "F"), Rung(5, targets: "MB", goodBomb: "FM"),
        Rung(5, Moving(Low, 200), penguin: "F"), Rung(5, speedsUp: true, rocket: true, clock: "M"),
        Rung(5, Narrow(Extreme), bomb: "M", clock: "M"),
        Rung(4, Bouncing, penguin: "FM", goodBomb: "M"), Rung(6, targets: "MB", bomb: "FM", goodBomb: "M", clock: "F"),
        Rung(6, Moving(Medium, 220), clock: "MB", glass: true), Rung(5, Narrow(Hight), targets: "MB", speedsUp: true, penguin: "M"),
        Rung(5, Bouncing, rocket: true, clock: "M"), Rung(7, targets: "M", goodBomb: "MB", bomb: "F", clock: "M"),
        Rung(7, Moving(Medium, 300), penguin: "M", clock: "B"), Rung(7, Narrow(Extreme), speedsUp: true, rocket: true, clock: "MB"),
        Rung(5, Bouncing, targets: "MB", clock: "MB", glass: true), Rung(8, targets: "B", goodBomb: "M", clock: "M"),
        Rung(8, Moving(Hight, 320), targets: "MB", clock: "MB", bomb: "F"),
        Rung(8, Narrow(Extreme), targets: "MB", speedsUp: true, penguin: "B", clock: "M"),
        Rung(6, Bouncing, speedsUp: true, clock: Anywhere, bomb: "M"),
        Rung(9, targets: "MB", rocket: true, bomb: Anywhere, clock: "B", glass: true),
        Rung(8, Moving(Hight, 400), penguin: "MB", clock: "MB", goodBomb: "B"), Rung(6, Bouncing, targets: "MB", rocket: true, clock: "MB"),
        Rung(9, Narrow(Extreme), targets: "B", speedsUp: true, clock: "MB", goodBomb: "B"),
        Rung(9, Moving(Extreme, 420), targets: "MB", clock: "MB", glass: true, bomb: "F"),
        Rung(7, Bouncing, targets: "MB", speedsUp: true, clock: "MB", penguin: "B", bomb: "FM"),
        Rung(9, Moving(Extreme, 500), targets: "MB", speedsUp: true, rocket: true, clock: "MB", glass: true, penguin: "B", bomb: "FM"),
    ];

    /// <summary>
    /// Gives just the modifier, so the reduction is Low and the speed 0, from the record's own
    /// defaults.
    /// </summary>
    private static Goals Bouncing => new(SpaceGarbageBounceLaser);

    /// <summary>
    /// Leaves the speed at 0, as these goals shrink without moving.
    /// </summary>
    private static Goals Narrow(GoalReduction reduction) => new(SpaceGarbageReduceGoal, reduction);

    /// <summary>
    /// The speed goes unchanged into SpaceGarbageGoalsMovementVelocity.
    /// </summary>
    private static Goals Moving(GoalReduction reduction, int speed) => new(SpaceGarbageReduceGoalAndMove, reduction, speed);

    /// <summary>
    /// A layer string switches on one flag per letter it contains. The order of letters is free,
    /// but lower case or any other letter is silently ignored, and an empty string allows no layer.
    /// Rung(4, targets: "FM", clock: "F") puts targets in front and middle, a clock in front alone,
    /// and no penguin or bomb anywhere. Targets differ from the special items in defaulting to all
    /// layers. The difficulty is cast to its enum without a check, so a number with no matching
    /// member compiles and passes through.
    /// </summary>
    private static DeterministicChanquest Rung(
        int difficulty, Goals goals = default, string targets = Anywhere, string penguin = "", string clock = "", string bomb = "",
        string goodBomb = "", bool speedsUp = false, bool glass = false, bool rocket = false) => new()
        {
            TimeLimit = 60,
            SpaceGarbageDifficulty = (ChanquestDifficultyValue)difficulty,
            SpaceGarbageItemsOnStart = 90,
            SpaceGarbageItemsToSearchOnScreen = 20,
            SpaceGarbageModifierType = goals.Modifier,
            SpaceGarbageGoalsReduction = goals.Reduction,
            SpaceGarbageGoalsMovementVelocity = goals.Speed,
            SpaceGarbageMustIncrementVelocityWithSuccessGoal = speedsUp,
            SpaceGarbageGlassBrokenActive = glass,
            SpaceGarbageCrazyFlyByActive = rocket,
            SpaceGarbageAllowTargetOnLayerFront = targets.Contains('F'),
            SpaceGarbageAllowTargetOnLayerMiddle = targets.Contains('M'),
            SpaceGarbageAllowTargetOnLayerBack = targets.Contains('B'),
            SpaceGarbageAllowPenguinOnLayerFront = penguin.Contains('F'),
            SpaceGarbageAllowPenguinOnLayerMiddle = penguin.Contains('M'),
            SpaceGarbageAllowPenguinOnLayerBack = penguin.Contains('B'),
            SpaceGarbageAllowClockOnLayerFront = clock.Contains('F'),
            SpaceGarbageAllowClockOnLayerMiddle = clock.Contains('M'),
            SpaceGarbageAllowClockOnLayerBack = clock.Contains('B'),
            SpaceGarbageAllowLaserBombOnLayerFront = bomb.Contains('F'),
            SpaceGarbageAllowLaserBombOnLayerMiddle = bomb.Contains('M'),
            SpaceGarbageAllowLaserBombOnLayerBack = bomb.Contains('B'),
            SpaceGarbageAllowLaserGoodBombOnLayerFront = goodBomb.Contains('F'),
            SpaceGarbageAllowLaserGoodBombOnLayerMiddle = goodBomb.Contains('M'),
            SpaceGarbageAllowLaserGoodBombOnLayerBack = goodBomb.Contains('B'),
        };

    /// <summary>
    /// When Rung is called without goals it receives default(Goals), which bypasses the defaults
    /// written here: every field is then zero, and the modifier and reduction are whichever enum
    /// members have the value 0. The defaults Low and 0 apply only when the constructor is called,
    /// as Bouncing and Narrow do.
    /// </summary>
    private readonly record struct Goals(SpaceGarbageModifierIdValue Modifier, GoalReduction Reduction = Low, int Speed = 0);
}
