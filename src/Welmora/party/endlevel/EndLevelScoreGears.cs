/*
 * Slides the wheels in, counts up the level's bonus and then runs that counter down to 0 while the
 * player's rises to the new total. EndLevelManager calls Show first, then AddScoreLevel for each
 * earned multiplier, and last either TransferToScorePlayer or, with no bonus, ShakeLevelGear. Only
 * the counters change here: the manager saves the score itself afterwards, and calls ResetScore
 * when the shop changes it.
 */
namespace Welmora.Party;

/// <summary>
/// Two belted wheels: one collects the level's bonus on its counter, and winds it over into the player's score on the other.
/// </summary>
public sealed class EndLevelScoreGears : TzBagOTricks
{
    private const float offsetXPresentation = 1600;
    /// <summary>
    /// Seconds for each earned multiplier, so a bonus of three takes 3 seconds to wind over.
    /// </summary>
    private const float transferScoreDurationFactor = 1;
    private const float SlideSeconds = 0.5f;
    private const float GapBetweenRolls = 0.1f;
    private const float RunOnSeconds = 0.2f, GearSoundDelay = 0.25f;
    private const float JamDegrees = 30, JamSeconds = 0.5f;
    private const float WireShakeDegrees = 2;

    public required TzBagOTricks topWire, bottomWire;
    public required GearRotation wheelLevel, wheelPlayer;
    public required ScoreNumbers scoreNumbersLevel, scoreNumbersPlayer;
    public required BlinkSprite lightsPlayer;

    private static SoundManagerEndLevel? Sounds => SoundManagerEndLevel.Instance;

    public void ResetScore()
    {
        scoreNumbersLevel.SetScore(0);
        scoreNumbersPlayer.SetScore(EndLevelManager.Player.FixedScore);
    }

    public void Show(Action? onCompleted = null)
    {
        ResetScore();
        TzSound.Instance.PlayEffectOneShot(Sounds?.GearMovement, SceneObject);
        TweenMoveTo(new() { X = 0, Time = SlideSeconds, EaseType = Ease.OutQuad }, onCompleted);
    }

    /// <summary>
    /// The score is the total to reach, not an amount to add: with multipliers worth 1000 each, the
    /// calls pass 1000, 2000 and 3000.
    /// </summary>
    public void AddScoreLevel(int score, float delay, Action? onCompleted = null)
    {
        // Each roll is shorter than the interval between multipliers, so that it ends before the
        // next one begins.
        var duration = TimingIndex.EndLevel_DelayBetweenMultipliersScore.Value - GapBetweenRolls;
        ExecuteDelayed(delay, () => scoreNumbersLevel.SetScore(score, duration, onCompleted));
    }

    public void TransferToScorePlayer(int finalScore, int multiplierTimeFactor, Action? onCompleted = null)
    {
        var duration = multiplierTimeFactor * transferScoreDurationFactor;
        // The sound loops, so it plays on until the callback of the player's counter stops it.
        TzSound.Instance.PlayEffect(Sounds?.ScoreTransfering, 0, scoreNumbersPlayer.SceneObject, loop: true);
        scoreNumbersLevel.SetScore(0, duration);
        // Both counters run for the same time, so only this one reports the end.
        scoreNumbersPlayer.SetScore(finalScore, duration, () =>
        {
            TzSound.Instance.StopEffect(Sounds?.ScoreTransfering, RunOnSeconds, scoreNumbersPlayer.SceneObject);
            onCompleted.Fire();
        });
        RunMachine(duration);
    }

    /// <summary>With no bonus to pass on, the level's wheel only rattles.</summary>
    public void ShakeLevelGear(float delay, Action? onCompleted = null)
    {
        // The shake is applied to the wheel's parent, which must therefore exist and carry a
        // TzBagOTricks.
        var holder = wheelLevel.SceneObject.Parent!.Require<TzBagOTricks>();
        TzSound.Instance.PlayEffectOneShot(Sounds?.NoScoreShakeGear, holder.SceneObject, delay);
        holder.TweenShakeRotation(new()
        {
            Z = JamDegrees, Time = JamSeconds, Delay = delay, EaseType = Ease.InOutQuad, OnCompleted = onCompleted,
        });
    }

    public void MoveWiresForDuration(float duration)
    {
        foreach (var wire in (TzBagOTricks[])[topWire, bottomWire])
            wire.TweenShakeRotation(new() { Z = WireShakeDegrees, IsLocal = true, Time = duration, EaseType = Ease.Linear });
    }

    protected override void OnCreated() => LocalX = offsetXPresentation;

    /// <summary>
    /// The wheels and wires run on a little after the counters: for a transfer of 3 seconds they
    /// move for 3.2, while the lights stop blinking at 3.
    /// </summary>
    private void RunMachine(float duration)
    {
        TzSound.Instance.PlayEffectOneShot(Sounds?.GearRotation, wheelLevel.SceneObject, GearSoundDelay);
        wheelLevel.RotateAtTime(duration + RunOnSeconds);
        wheelPlayer.RotateAtTime(duration + RunOnSeconds);
        MoveWiresForDuration(duration + RunOnSeconds);

        lightsPlayer.ActiveBlink = true;
        ExecuteDelayed(duration, () =>
        {
            lightsPlayer.ActiveBlink = false;
            // Blinking can stop at any moment, so full alpha is set to leave the lights lit.
            lightsPlayer.Alpha = 1;
            TzSound.Instance.StopEffect(Sounds?.GearRotation, GearSoundDelay, wheelLevel.SceneObject);
        });
    }
}
