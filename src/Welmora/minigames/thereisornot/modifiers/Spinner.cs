/*
 * Runs a cycle of warning, blowing and, in loop mode, resting. StartSpinner leads to Blow, which
 * sets RotationActive; that setter switches the fan, the items' own animation, the wind areas and
 * both timers together. OnFixedUpdate then shapes the wind's force and calls StopSpinner near the
 * end, while OnUpdate counts the rest and starts anew. The fan is looked up in OnCreated, which
 * must come before any change of RotationActive.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Starts the board's fan, whose wind whirls the items round for a while.</summary>
public sealed class Spinner : ChanquestModifierBase
{
    public const float DefaultRotationFactor = 30;

    private const float WarningTime = 1.8f, RampTime = 2, StopTime = 1, RestTime = 5;
    private const float ForcePerFactor = 25;

    /// <summary>The wind along the sides, and in the corners, where it blows twice as hard.</summary>
    public required WindArea[] rotateAreaEffectors, cornerAreaEffectors;

    /// <summary>Whether it starts again after a rest.</summary>
    public bool loopMode;

    public float rotationDuration = 20;
    public ThereIsOrNotItemsCollection itemsCollection = null!;

    private Fan fan = null!;
    private bool modifierStarted;
    private bool isWarning;
    private bool stoppingSpinner;
    private float timeDisableElapsed;
    private float rotationElapsedTime;

    /// <summary>The strength of the wind and the speed of the fan.</summary>
    public float RotationFactor
    {
        get;
        set
        {
            // The fan is still null before OnCreated, which then copies the value over itself.
            field = value;
            fan?.rotationFactor = value;
        }
    } = DefaultRotationFactor;

    public bool RotationActive
    {
        get;
        set
        {
            fan.FanActive = field = value;
            itemsCollection.ActiveRandomAnimation = !value;
            // Both timers restart on every assignment, so each blow and each rest is counted from
            // zero.
            rotationElapsedTime = timeDisableElapsed = 0;
            if (value)
                StartForceAreas();
            else
                StopForceAreas();
        }
    }

    private static SoundManagerThereIsOrNot Clips => SoundManagerThereIsOrNot.InstanceSound;
    private IEnumerable<WindArea> ForceAreas => rotateAreaEffectors.Concat(cornerAreaEffectors);

    public override void Play()
    {
        SceneObject.SetParent(Scenes.Find("SpinnerPosition"));
        SceneObject.LocalXY = Vector2.Zero;
        modifierStarted = true;
        StartSpinner();
    }

    public override void Stop()
    {
        RotationActive = false;
        base.Stop();
    }

    public override void Pause()
    {
        if (modifierStarted)
            RotationActive = false;
        base.Pause();
    }

    public override void Resume()
    {
        // Starts a full blow, as the setter clears the elapsed time. During a warning nothing is
        // switched on here, because the delayed Blow is still to come.
        if (modifierStarted && !isWarning)
            RotationActive = true;
        base.Resume();
    }

    protected override void OnCreated()
    {
        fan = Scenes.Find<Fan>()!;
        fan.rotationFactor = RotationFactor;
        StopForceAreas();
    }

    protected override void OnFixedUpdate()
    {
        if (!RotationActive)
            return;

        rotationElapsedTime += Time.FixedStep;
        var remaining = rotationDuration - rotationElapsedTime;
        // Force rises over the first two seconds and falls over the last two. At factor 30 and a
        // duration of 20, it is 15 after 1 second, 30 in the middle, and 22.5 with 1.5 seconds
        // remaining.
        UpdateEffectors(RotationFactor * Math.Clamp(Math.Min(rotationElapsedTime, remaining) / RampTime, 0, 1));
        // The flag lets the stop be scheduled once, though this condition holds on every following
        // step until the wind is off.
        if (remaining < RampTime && !stoppingSpinner)
            StopSpinner();
    }

    protected override void OnUpdate()
    {
        if (!loopMode || !modifierStarted || RotationActive || isWarning)
            return;
        timeDisableElapsed += Time.Delta;
        if (timeDisableElapsed >= RestTime)
            StartSpinner();
    }

    private void StartSpinner()
    {
        // This variant blows at once, without lamp sound or waiting time.
        if (modifierInfo == ChanquestModifierIdValue.ThereIsOrNotSpinnerConst)
        {
            Blow();
            return;
        }

        // Holds off OnUpdate and Resume, which would otherwise start a second blow during the 1.8
        // seconds of warning.
        isWarning = true;
        PlayOnce(Clips.FanLight);
        ExecuteDelayed(WarningTime, Blow);
    }

    private void Blow()
    {
        PlayOnce(Clips.FanStart);
        (isWarning, RotationActive) = (false, true);
    }

    private void StopSpinner()
    {
        stoppingSpinner = true;
        PlayOnce(Clips.FanStop);
        ExecuteDelayed(StopTime, () => RotationActive = stoppingSpinner = false);
    }

    /// <summary>
    /// At a full factor of 30 the sides get 750 and the corners 1500.
    /// </summary>
    private void UpdateEffectors(float force)
    {
        rotateAreaEffectors.ForEach(area => area.Force = force * ForcePerFactor);
        cornerAreaEffectors.ForEach(area => area.Force = 2 * force * ForcePerFactor);
    }

    private void StartForceAreas() => ForceAreas.ForEach(area => area.Enabled = true);

    private void StopForceAreas() => ForceAreas.ForEach(area => area.Enabled = false);
}
