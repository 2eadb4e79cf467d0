namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give ThereIsOrNot, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum ThereIsOrNotModifierIdValue
{
    None = 0,
    ThereIsOrNotSpinner = 9,
    ThereIsOrNotSpinnerConst = 10,
    ThereIsOrNotBlades = 48,
    ThereIsOrNotBladesAndSpinner = 200,
    ThereIsOrNotBladesAndSpinnerConst = 201,
}
