namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give SpaceGarbage, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum SpaceGarbageModifierIdValue
{
    None = 0,
    SpaceGarbageReduceGoal = 17,
    SpaceGarbageReduceGoalAndMove = 19,
    SpaceGarbageBounceLaser = 800,
}
