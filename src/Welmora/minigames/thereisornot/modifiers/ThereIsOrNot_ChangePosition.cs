namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Reports that it was played, and leaves the board as it is. No modifier identifier selects it.</summary>
public sealed class ThereIsOrNot_ChangePosition : ChanquestModifierBase
{
    public override void Play() => Log.Info("Change position Started!");
}
