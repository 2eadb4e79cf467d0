namespace Driver;

/// <summary>How a mini-game's player means a play to end.</summary>
public enum Outcome
{
    Win,
    Lose,
    Timeout,
}
