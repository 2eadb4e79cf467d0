/*
 * Lists the game's levels in order of play. Each entry goes through Rung, which turns a scene, a
 * time limit, an obstacle and a wind strength into a DeterministicChanquest. Every scene first
 * appears without an obstacle, and each obstacle first appears with the cows.
 */
using Welmora.Minigames.Framework;
using static Welmora.Minigames.Framework.ThereIsOrNotModifierIdValue;
using static Welmora.Minigames.Framework.ThereIsOrNotScenes;

namespace ContentBuilder;

/// <summary>ThereIsOrNot from ten cows to eighteen flasks in a gale behind hatches. Each obstacle is first met on a roomy board.</summary>
public sealed class ThereIsOrNotLadder : ILadder
{
    /// <summary>
    /// Short names for the game's enum values, so that the table below stays readable. The last two
    /// scenes carry other names there: Barrels is ToxicBlue and Flasks is ToxicPurple.
    /// </summary>
    private const ThereIsOrNotScenes Cows = ThereIsOrNot_Cows, Frogs = ThereIsOrNot_Frogs, Birds = ThereIsOrNot_Birds;
    private const ThereIsOrNotScenes Sharks = ThereIsOrNot_Sharks, Piranhas = ThereIsOrNot_Piranhas, Aliens = ThereIsOrNot_Aliens;
    private const ThereIsOrNotScenes Barrels = ThereIsOrNot_ToxicBlue, Flasks = ThereIsOrNot_ToxicPurple;

    private const ThereIsOrNotModifierIdValue Gusts = ThereIsOrNotSpinner, Gale = ThereIsOrNotSpinnerConst, Blades = ThereIsOrNotBlades;
    private const ThereIsOrNotModifierIdValue BladesAndGusts = ThereIsOrNotBladesAndSpinner;
    private const ThereIsOrNotModifierIdValue BladesAndGale = ThereIsOrNotBladesAndSpinnerConst;

    public ChanquestIdValue Game => ChanquestIdValue.ThereIsOrNot;

    /// <summary>
    /// Position is difficulty, so insert with care. For each kind of wind the strength only rises,
    /// for example Gusts from 10 to 40 and BladesAndGale from 35 to 80, and a scene's time never
    /// grows from one appearance to the next. Each read of the property builds new objects.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(Cows, 60), Rung(Frogs, 60), Rung(Cows, 60, Gusts, 10),
        Rung(Sharks, 60), Rung(Cows, 60, Blades), Rung(Frogs, 55, Gusts, 15),
        Rung(Birds, 60), Rung(Piranhas, 55), Rung(Frogs, 55, Blades),
        Rung(Cows, 50, Gale, 15), Rung(Birds, 55, Gusts, 20), Rung(Aliens, 55),
        Rung(Sharks, 55, Blades), Rung(Frogs, 50, Gale, 20), Rung(Cows, 50, BladesAndGusts, 25),
        Rung(Piranhas, 55, Gusts, 25), Rung(Barrels, 55), Rung(Birds, 55, Blades),
        Rung(Sharks, 50, Gale, 25), Rung(Frogs, 50, BladesAndGusts, 30), Rung(Flasks, 55),
        Rung(Aliens, 50, Gusts, 30), Rung(Piranhas, 45, Blades), Rung(Cows, 45, BladesAndGale, 35),
        Rung(Birds, 45, Gale, 35), Rung(Barrels, 50, Gusts, 35), Rung(Sharks, 45, BladesAndGusts, 40),
        Rung(Aliens, 45, Blades), Rung(Piranhas, 45, Gale, 40), Rung(Flasks, 50, Gusts, 40),
        Rung(Frogs, 45, BladesAndGale, 45), Rung(Barrels, 45, Blades), Rung(Aliens, 45, Gale, 45),
        Rung(Birds, 45, BladesAndGale, 50), Rung(Flasks, 45, Blades), Rung(Piranhas, 45, BladesAndGusts, 55),
        Rung(Barrels, 45, Gale, 55), Rung(Sharks, 45, BladesAndGale, 60), Rung(Flasks, 45, BladesAndGusts, 60),
        Rung(Aliens, 45, BladesAndGale, 65), Rung(Barrels, 45, BladesAndGale, 70), Rung(Flasks, 45, BladesAndGale, 80),
    ];

    /// <summary>
    /// The wind of 30 is also written where no wind blows, as in Rung(Cows, 60) or the rungs with
    /// Blades alone. The cast to the enum checks nothing, so a strength without a matching member
    /// still compiles. Seconds are a byte and end at 255.
    /// </summary>
    private static DeterministicChanquest Rung(
        ThereIsOrNotScenes scene, byte seconds, ThereIsOrNotModifierIdValue modifier = None, int wind = 30) => new()
    {
        TimeLimit = seconds,
        ThereIsOrNotScene = scene,
        ThereIsOrNotModifierType = modifier,
        ThereIsOrNotFactorRotation = (ThereIsOrNotFactorRotationValue)wind,
    };
}
