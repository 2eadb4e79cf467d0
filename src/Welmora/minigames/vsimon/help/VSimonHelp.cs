namespace Welmora.Minigames.VSimon;

/// <summary>Calls on a player who has not picked anything yet, again and again.</summary>
public sealed class VSimonHelp : TzBagOTricks
{
    /// <summary>When set, no hint comes.</summary>
    public bool FirstHelpShowed;

    private readonly float timeDelayToShowHelpFirst = TimingIndex.Chanquest_VSimon_CallToPlayerFirstDelay.Value;
    private float timeIdle;

    public event Action? ActiveFirstCallPlayerHelp;

    /// <summary>Whether idle time is being counted.</summary>
    public bool Active { get; set; }

    protected override void OnUpdate()
    {
        if (!Active || RuntimeControl.IsPause)
            return;
        timeIdle += Time.Delta;
        if (timeIdle <= timeDelayToShowHelpFirst || FirstHelpShowed)
            return;
        timeIdle = 0;
        ActiveFirstCallPlayerHelp.Fire();
    }
}
