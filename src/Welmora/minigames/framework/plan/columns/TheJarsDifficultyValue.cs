namespace Welmora.Minigames.Framework;

/// <summary>How many questions TheJars asks at once.</summary>
public enum TheJarsDifficultyValue
{
    OneQuestion = 1,
    TwoQuestion = 2,
}
