namespace Welmora.Minigames.Framework;

/// <summary>How hard a mini-game is set up; each mini-game gives the numbers their meaning.</summary>
public enum ChanquestDifficultyValue
{
    None = 0,
    Difficulty_1 = 1,
    Difficulty_2 = 2,
    Difficulty_3 = 3,
    Difficulty_4 = 4,
    Difficulty_5 = 5,
    Difficulty_6 = 6,
    Difficulty_7 = 7,
    Difficulty_8 = 8,
    Difficulty_9 = 9,
    Difficulty_10 = 10,
    Difficulty_11 = 11,
}
