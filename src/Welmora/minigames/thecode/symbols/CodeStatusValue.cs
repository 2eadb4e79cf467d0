namespace Welmora.Minigames.TheCode;

/// <summary>Which of the two symbol wheels something belongs to.</summary>
public enum CodeStatusValue
{
    Encoded = 0,
    Decoded = 1,
}
