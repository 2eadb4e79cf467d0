namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Which way a hatch's blades move.</summary>
public enum NSEWBladeOpeningDirection
{
    Open = 1,
    Close = -1,
}
