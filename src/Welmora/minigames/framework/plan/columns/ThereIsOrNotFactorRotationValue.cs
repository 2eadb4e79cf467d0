/*
 * Lists the rotation percentages from 5 to 80 in steps of five, each value matching its member's
 * name.
 */
namespace Welmora.Minigames.Framework;

/// <summary>ThereIsOrNot's rotation factor, in percent.</summary>
public enum ThereIsOrNotFactorRotationValue
{
    _5 = 5,
    _10 = 10,
    _15 = 15,
    _20 = 20,
    _25 = 25,
    _30 = 30,
    _35 = 35,
    _40 = 40,
    _45 = 45,
    _50 = 50,
    _55 = 55,
    _60 = 60,
    _65 = 65,
    _70 = 70,
    _75 = 75,
    _80 = 80,
}
