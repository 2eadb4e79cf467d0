/*
 * Lists the game's 38 rungs in playing order, each built by Rung from a scene, a difficulty, a
 * time limit, an optional modifier and an optional clock. Scenes come back with a higher
 * difficulty, less time or a harder modifier, so the position in the list carries the progression.
 */
using Welmora.Minigames.Framework;
using static Welmora.Minigames.Framework.TheDrawersModifierIdValue;
using static Welmora.Minigames.Framework.TheDrawersScenes;

namespace ContentBuilder;

/// <summary>
/// Drawers from a plain figure to three lights behind a phantom jail. Each light and each obstacle is first met with a clock to find.
/// </summary>
public sealed class DrawersLadder : ILadder
{
    /// <summary>
    /// Short names for the scenes keep a rung readable on one line. A Lit or TwiceLit name is a
    /// separate scene, not a setting on the plain one.
    /// </summary>
    private const TheDrawersScenes Child = Drawers_IndianScene, ChildLit = Drawers_IndianOneLightScene, Chicken = Drawers_ChickenScene;
    private const TheDrawersScenes Baby = Drawers_BabyCarriageScene, Viking = Drawers_VikingScene, Astronaut = Drawers_LostAstronautScene;
    private const TheDrawersScenes Prisoner = Drawers_PrisionerScene, PrisonerLit = Drawers_PrisionerOneLightScene;
    private const TheDrawersScenes PrisonerTwiceLit = Drawers_PrisionerTwoLightsScene, Cemetery = Drawers_CemeteryScene;

    public ChanquestIdValue Game => ChanquestIdValue.Drawers;

    /// <summary>
    /// The order is the ladder itself, so moving an entry changes when players meet it. No single
    /// number climbs steadily: the first phantom jail drops back to difficulty 1 after rungs at 2,
    /// and time limits move between 35 and 60 seconds. The last two rungs differ only in that the
    /// final one has no clock. Each read builds new objects.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(Child, 1, 60), Rung(Baby, 1, 60), Rung(Chicken, 1, 50), Rung(Prisoner, 1, 55, clock: true), Rung(Baby, 1, 50, clock: true),
        Rung(Prisoner, 1, 60, DrawersJail), Rung(ChildLit, 1, 60, clock: true), Rung(Chicken, 1, 40), Rung(Viking, 1, 60, clock: true),
        Rung(Prisoner, 1, 50, DrawersJail, clock: true), Rung(Child, 1, 40), Rung(PrisonerLit, 1, 60, DrawersJail, clock: true),
        Rung(Viking, 2, 50), Rung(Astronaut, 2, 60, clock: true), Rung(Prisoner, 2, 60, DrawersJailAndSpider, clock: true),
        Rung(Baby, 2, 40),
        Rung(ChildLit, 2, 45), Rung(PrisonerTwiceLit, 2, 60, DrawersJail, clock: true), Rung(Chicken, 2, 35), Rung(Astronaut, 2, 55),
        Rung(PrisonerTwiceLit, 1, 60, DrawersPhantomJail, clock: true), Rung(Viking, 2, 50, DrawersJail),
        Rung(Cemetery, 2, 60, clock: true),
        Rung(PrisonerLit, 2, 55, DrawersJailAndSpider, clock: true), Rung(Baby, 3, 45, DrawersJail),
        Rung(Astronaut, 2, 55, DrawersPhantomJail),
        Rung(Cemetery, 3, 50), Rung(ChildLit, 3, 40), Rung(PrisonerTwiceLit, 2, 60, DrawersPhantomJailAndSpider, clock: true),
        Rung(Chicken, 3, 55, DrawersJailAndSpider), Rung(Cemetery, 3, 55, DrawersJail, clock: true), Rung(Astronaut, 3, 45),
        Rung(Viking, 3, 60, DrawersJailAndSpider), Rung(Cemetery, 3, 55, DrawersPhantomJail, clock: true),
        Rung(PrisonerTwiceLit, 3, 60, DrawersPhantomJailAndSpider), Rung(Astronaut, 3, 60, DrawersJailAndSpider, clock: true),
        Rung(Cemetery, 3, 60, DrawersPhantomJailAndSpider, clock: true), Rung(Cemetery, 3, 60, DrawersPhantomJailAndSpider),
    ];

    /// <summary>
    /// Modifier comes before clock, so a rung with a clock but no modifier has to name the
    /// argument. The difficulty is cast without a check, so a number outside the enum would pass
    /// silently; the list uses 1 to 3. Seconds is a byte, which caps a limit at 255.
    /// </summary>
    private static DeterministicChanquest Rung(
        TheDrawersScenes scene, int difficulty, byte seconds, TheDrawersModifierIdValue modifier = None, bool clock = false) => new()
    {
        TimeLimit = seconds,
        DrawersScene = scene,
        DrawersDifficulty = (TheDrawersDifficultyValue)difficulty,
        DrawersModifierType = modifier,
        DrawersClockPowerUp = clock,
    };
}
