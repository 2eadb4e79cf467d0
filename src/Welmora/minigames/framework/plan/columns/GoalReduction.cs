namespace Welmora.Minigames.Framework;

/// <summary>How much SpaceGarbage's goals shrink.</summary>
public enum GoalReduction
{
    Low = 0,
    Medium = 1,
    Hight = 2,
    Extreme = 3,
}
