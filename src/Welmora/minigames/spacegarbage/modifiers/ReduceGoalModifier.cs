/*
 * Narrows both goals in a chain of three steps: a looping alarm, a tween that brings the arms in,
 * and then, for the harder modifier only, permission to slide. While that is given, the fixed
 * update shortens one arm by what it adds to the other, so the opening moves but keeps its size.
 * The left goal's arms serve as the measure for both goals.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>After an alarm the arms of both goals close in; as the harder modifier, the narrow opening then slides up and down.</summary>
public sealed class ReduceGoalModifier : ChanquestModifierBase
{
    private const float AlarmTime = 2, NarrowTime = 1, MotorDelay = 0.3f;
    private const float ShortestArm = 50;

    /// <summary>
    /// The first holds what modifierInfo asks for. The second follows it only when the narrowing is
    /// over, so that the slide and the tween never set the arms at once.
    /// </summary>
    private bool moveArms, moveArmsActive;

    public bool IsMovingUp { get; private set; }

    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;
    private static SoundManagerSpaceGarbage Sounds => SoundManagerSpaceGarbage.InstanceSound;

    /// <summary>How far each arm comes in. A wide screen's goals are lower to begin with.</summary>
    public static float ArmHeight(GoalReduction reduction, bool isMobile) => reduction switch
    {
        GoalReduction.Low => isMobile ? 125 : 215,
        GoalReduction.Medium => isMobile ? 170 : 260,
        GoalReduction.Hight => isMobile ? 185 : 275,
        _ => isMobile ? 200 : 290,
    };

    public override void Play()
    {
        SetModifierParameters();
        new AsyncFlow().Execute([SoundAlarm, ReduceGoal, _ => moveArmsActive = moveArms]);
    }

    protected override void OnFixedUpdate()
    {
        if (!moveArmsActive || RuntimeControl.IsPause)
            return;
        var rise = (IsMovingUp ? 1 : -1) * Manager.Settings.SpeedMovementGoals * Time.Delta;
        // Arms of 200 and 200 always add up to 400, so as one shrinks to about 50 the other grows
        // to about 350.
        var (top, bottom) = (Manager.leftGoal.topArm.Height - rise, Manager.leftGoal.bottomArm.Height + rise);
        // Only the shrinking arm is tested. The step that reaches the limit is still applied, and
        // the next one leads away from it, so the direction does not flip back at once.
        if ((IsMovingUp ? top : bottom) <= ShortestArm)
            IsMovingUp = !IsMovingUp;
        SetArms(top, bottom);
    }

    private static void SetArms(float top, float bottom)
    {
        foreach (var goal in Manager.Goals)
            goal.SetArms(top, bottom);
    }

    private static void UpdateLaserArmsHeight(float height) => SetArms(height, height);

    private void SetModifierParameters() => moveArms = modifierInfo == ChanquestModifierIdValue.SpaceGarbageReduceGoalAndMove;

    private void SoundAlarm(Action onCompleted)
    {
        TzSound.Instance.PlayEffect(Sounds.RecudeGoalModifierAlert, target: SceneObject, loop: true);
        // The two delegates are joined in order: the alarm stops, and then the flow moves on to
        // the narrowing.
        ExecuteDelayed(AlarmTime, (() => TzSound.Instance.StopEffect(Sounds.RecudeGoalModifierAlert, target: SceneObject)) + onCompleted);
    }

    private void ReduceGoal(Action onCompleted)
    {
        PlayOnce(Sounds.RecudeGoalModifier, MotorDelay);
        TweenValueFromTo(new()
        {
            To = ArmHeight(Manager.Settings.SizeReductionGoals, AspectRatioManager.Instance!.IsMobileAspectRatio()),
            Time = NarrowTime,
            EaseType = Ease.Linear,
            OnFloatUpdate = UpdateLaserArmsHeight,
            OnCompleted = onCompleted,
        });
    }
}
