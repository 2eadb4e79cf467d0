/*
 * Shows a number as digit sprites named by colour, and moves, fades and flickers it. The colour is
 * kept nowhere but in those names: SetValue draws green, and each toggle swaps the word in the
 * name. The figure is created transparent, so it is seen only once Present fades it in or its
 * owner sets its alpha.
 */
namespace Welmora.Windows;

/// <summary>
/// A two-digit figure in green or red: the number chosen on the selector ring, and the numbers on TheHole's counted items.
/// </summary>
public sealed class TheHoleItemNumber : ItemNumber
{
    public const float DefaultScale = 0.7f;

    private const string Green = "Green", Red = "Red";
    private const float FadeTime = 0.25f;

    // An odd number, so that a green figure ends red.
    private const int FlickerToggles = 7;

    public void SetValue(int value) => CenterByValue(Green + "{0}", value);

    public void Present(Action? onCompleted, float delay) => FadeTo(1, FadeTime, delay, onCompleted);

    public void PresentToEnd(Vector2 toPosition, float time, float delay, Action? onCompleted)
    {
        PlayOnce(TzSound.Instance.KinematicIn, delay);
        // Only the move calls back; the scaling takes as long, so the end is reported once.
        TweenMoveTo(new() { XY = toPosition, Time = time, Delay = delay, EaseType = Ease.InOutQuad }, onCompleted);
        TweenScaleTo(new() { XY = new(DefaultScale), Time = time, Delay = delay, EaseType = Ease.InOutQuad });
    }

    public void FlickNumbersToRed(float delay, Action? onCompleted) => Flicker(FlickerToggles, delay, onCompleted);

    public void ToggleNumberColor(float delay, Action? onCompleted) => ExecuteDelayed(delay, () =>
    {
        ToggleDigitColor(LeftDigit.BaseSprite);
        ToggleDigitColor(RightDigit.BaseSprite);
        onCompleted.Fire();
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        Alpha = 0;
    }

    private static float RandomValueForFickStep() => Rng.Range(0.01f, 0.06f);

    private static void ToggleDigitColor(SpriteRenderer digit)
    {
        var name = digit.Frame.Name;
        digit.SetSprite(name.Contains(Green) ? name.Replace(Green, Red) : name.Replace(Red, Green));
    }

    /// <summary>
    /// Each toggle starts the next, and the last one gets the callback. With 7 toggles, six random
    /// waits follow the given delay, 0.06 to 0.36 in all. The count must start at 1 or more, as the
    /// chain ends only at 1.
    /// </summary>
    private void Flicker(int toggles, float delay, Action? onCompleted) =>
        ToggleNumberColor(delay, toggles == 1 ? onCompleted : () => Flicker(toggles - 1, RandomValueForFickStep(), onCompleted));
}
