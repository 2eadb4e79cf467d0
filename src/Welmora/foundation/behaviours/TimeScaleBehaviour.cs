namespace Welmora.Foundation;

/// <summary>
/// The touch speed-up: once a screen arms it, a touch makes the game run faster until the screen disarms it.
/// It also counts real playing time, and gives testers keys for the game's speed.
/// </summary>
public sealed class TimeScaleBehaviour : MireboltBehaviour
{
    private const float TestStep = 0.05f;
    private const float MaxTestScale = 6;
    private const float LabelSeconds = 0.3f;

    public static TimeScaleBehaviour? instance;

    /// <summary>Seconds of real time, whatever the speed and the pause. The player's statistics take and clear it.</summary>
    public float timePlaying;

    /// <summary>Shows the speed for a moment after a test key changed it.</summary>
    public TextRenderer? label;

    private float currentTestingTimescale = 1;

    public bool EnableSpeedUpTimeScale { get; set => field = Arm(value); }

    /// <summary>The faster speed-up. When both are armed the plain one wins.</summary>
    public bool EnableSpeedUpTimeScaleX2 { get; set => field = Arm(value); }

    public bool IsEnableSpeedUpTimeScale() => EnableSpeedUpTimeScale || EnableSpeedUpTimeScaleX2;

    public void DisableChangeTimeScale() => EnableSpeedUpTimeScale = EnableSpeedUpTimeScaleX2 = false;

    public void ResetTimeScale() => Time.Scale = 1;

    public void SpeedTimeScale()
    {
        if (Time.Scale == 1 && IsEnableSpeedUpTimeScale())
            Time.Scale = (EnableSpeedUpTimeScale ? TimingIndex.SpeedUpTimeScale : TimingIndex.SpeedUpTimeScaleX2).Value;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
            RemoveFromObject();
        else
            instance = this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (LoadManager.instance is { fullTesting: true } && ReadTestKeys())
            StartRoutine(ShowSpeed());
        if (IsEnableSpeedUpTimeScale() && Pointers.IsAnyDown)
            ExecuteInNextFrame(SpeedUpUnlessPaused);
        timePlaying += Time.UnscaledDelta;
    }

    private bool Arm(bool armed)
    {
        if (!armed)
            ResetTimeScale();
        return armed;
    }

    private void SpeedUpUnlessPaused()
    {
        if (!RuntimeControl.IsPause)
            SpeedTimeScale();
    }

    private bool ReadTestKeys()
    {
        if (Keys.WasPressed(Key.Space))
            (currentTestingTimescale, Time.Scale) = Time.Scale == 0 ? (currentTestingTimescale, currentTestingTimescale) : (Time.Scale, 0);
        else if (Keys.WasPressed(Key.Escape))
            ResetTimeScale();
        else if (Keys.IsHeld(Key.Right))
            Time.Scale += Time.Scale < MaxTestScale ? TestStep : 0;
        else if (Keys.IsHeld(Key.Left))
            Time.Scale = Math.Max(0, Time.Scale - TestStep);
        else
            return false;
        return true;
    }

    private IEnumerable<Wait> ShowSpeed()
    {
        label?.Text = $"x {Time.Scale:0.00}";
        yield return Wait.RealSeconds(LabelSeconds);
        label?.Text = "";
    }
}
