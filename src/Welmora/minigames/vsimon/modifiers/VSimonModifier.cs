namespace Welmora.Minigames.VSimon;

/// <summary>An obstacle that acts on VSimon's carts or in its yard.</summary>
public abstract class VSimonModifier : ChanquestModifierBase
{
    protected static SoundManagerVSimon Clips => SoundManagerVSimon.InstanceSound;

    protected VSimonChanquest Controller => field ??= GetComponentInParent<VSimonChanquest>()!;
}
