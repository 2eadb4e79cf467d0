namespace Welmora.Minigames.Framework;

/// <summary>The difficulties of Drawers.</summary>
public enum TheDrawersDifficultyValue
{
    None = 0,
    Difficulty_1 = 1,
    Difficulty_2 = 2,
    Difficulty_3 = 3,
}
