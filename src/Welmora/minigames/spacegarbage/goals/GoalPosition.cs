namespace Welmora.Minigames.SpaceGarbage;

/// <summary>Which of the two goals.</summary>
public enum GoalPosition
{
    Left,
    Right,
}
