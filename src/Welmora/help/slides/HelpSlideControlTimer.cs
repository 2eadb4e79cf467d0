namespace Welmora.Help;

/// <summary>The clock of the help slides. It only mimes.</summary>
public sealed class HelpSlideControlTimer : TzBagOTricks
{
    private const float DegreesPerSecond = 4.5f;
    private const float TurnTime = 0.5f;
    private const int StartSeconds = 45;

    public required TzBagOTricks timerGear, leftDigit, rightDigit;

    public void Initialice() => SetTime(StartSeconds);

    public void SetTime(int seconds)
    {
        leftDigit.BaseSprite.SetSprite($"{seconds / 10}");
        rightDigit.BaseSprite.SetSprite($"{seconds % 10}");
        timerGear.SceneObject.LocalAngle = seconds * DegreesPerSecond;
    }

    /// <summary>Turns the dial and leaves the digits as they are.</summary>
    public void RotateGear(float secondsToPoint, Action? onCompleted = null) => timerGear.TweenRotateTo(new()
    {
        Z = secondsToPoint * DegreesPerSecond, IsLocal = true, Time = TurnTime, OnCompleted = onCompleted,
    });
}
