namespace Welmora.Minigames.TheBombs;

/// <summary>The monkey whose bomb spins the board, picture and all, by a quarter turn.</summary>
public sealed class TheBombsMonkeyBomb : MonkeyBombModifier
{
    public const string TargetName = "MainScreen", FrameName = "MainScreenFrame";

    private const float QuarterTurn = 90;
    private const float TurnTime = 0.5f;

    private int hits;

    public override void Stop()
    {
        base.Stop();
        if (hits > 0)
            RotateScreen(0);
    }

    protected override void OnAnimationCompleted()
    {
        BaseSprite.Enabled = false;
        RotateScreen(++hits * QuarterTurn, CheckReplayModifier);
        TheBombsManager.Instance.boardLights.ActiveBlink = true;
    }

    // The turn is to an angle, not by one, so that a turn cut short still ends square.
    private void RotateScreen(float angle, Action? onCompleted = null)
    {
        if (target is not { Parent: { } mount } screen)
            return;
        var frame = mount.FindChildByRecursion(FrameName)!;
        frame.SetParent(screen);
        TzSound.Instance.PlayEffectOneShot(SoundManagerTheBombs.InstanceSound.MonkeyBombPanelRotation, 0.15f, SceneObject.Parent,
            extraAudioVol: 0.5f);
        Tweens.Stop(screen);
        Tweens.RotateTo(screen, new()
        {
            Z = angle, IsLocal = true, Time = TurnTime, Ease = Ease.OutBack, OnCompleted = (() => frame.SetParent(mount)) + onCompleted,
        });
    }

    private void CheckReplayModifier()
    {
        if (modifierInfo != ChanquestModifierIdValue.TheBombsMonkeyTwoBomb || hits > 1)
            return;
        showMonkey = false;
        ExecuteDelayed(TimingIndex.Chanquest_TheBombs_ModifierPresentation.Value, Play);
    }
}
