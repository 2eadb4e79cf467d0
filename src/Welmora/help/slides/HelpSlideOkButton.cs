/*
 * Poses and turns the parts of a mimed OK button by setting or tweening their angles. Initialice
 * brings them all to rest, and HelpChanquestSlide calls it as each slide begins. From there a deck
 * presents the confirm ring or the number wheel, which first turns the button away and then swings
 * the ring in.
 */
namespace Welmora.Help;

/// <summary>The OK button of the help slides, with its confirm ring and number wheel. It only mimes.</summary>
public sealed class HelpSlideOkButton : TzBagOTricks
{
    /// <summary>The wheel's local angle at rest.</summary>
    public const float WheelRestAngle = 42;

    /// <summary>
    /// A ring rests at -179 and not at 180, where both ways round to 0 would be equally long; from
    /// -179 the short way is 179 degrees upwards.
    /// </summary>
    private const float ShownAngle = 0, DisabledAngle = 90, HiddenAngle = 180, RingRestAngle = -179;
    private const float CellSixAngle = 45;

    /// <summary>
    /// A corner of the picture, 0.55 by about 0.55: it starts at x 0, and 0.4491488 + 0.5508512 = 1
    /// takes it to the other edge in y.
    /// </summary>
    private static readonly Rect WheelQuarter = new(0, 0.4491488f, 0.55f, 0.5508512f);

    public required TzBagOTricks okFrameButton, confirm, numberSelector, wheelTexture;

    public void Initialice()
    {
        LocalScale = Vector3.One;
        ResetOkButton();
        ResetConfirm();
        ResetNumberSelector();
    }

    public void ResetOkButton() => okFrameButton.SceneObject.LocalAngle = ShownAngle;

    public void DisableOkButton() => okFrameButton.SceneObject.LocalAngle = DisabledAngle;

    public void ResetConfirm() => PutAway(confirm);

    public void ResetNumberSelector()
    {
        PutAway(numberSelector);
        wheelTexture.Require<ClippedSpriteRenderer>().Clip = WheelQuarter;
        wheelTexture.SceneObject.LocalAngle = WheelRestAngle;
    }

    public void PresentConfirm(Action? onCompleted = null) => Present(confirm, onCompleted);

    public void PresentConfirmNumbers(Action? onCompleted = null) => Present(numberSelector, onCompleted);

    /// <summary>
    /// The clip opens to the whole picture before the turn and stays so until ResetNumberSelector
    /// cuts it again.
    /// </summary>
    public void MoveWheelToCellNumberSix(float time, Action? onCompleted = null)
    {
        wheelTexture.Require<ClippedSpriteRenderer>().Clip = Rect.Unit;
        wheelTexture.TweenRotateTo(new() { Z = CellSixAngle, Time = time, EaseType = Ease.OutSine, OnCompleted = onCompleted });
    }

    public void HideOkButton(Action? onCompleted = null) => Swing(okFrameButton, HiddenAngle, onCompleted);

    public void ShowOkButton(Action? onCompleted = null) => Swing(okFrameButton, ShownAngle, onCompleted);

    /// <summary>
    /// Scale 0 hides the ring, and the angle is where its next swing starts.
    /// </summary>
    private static void PutAway(TzBagOTricks ring) => (ring.LocalScale, ring.SceneObject.LocalAngle) = (Vector3.Zero, RingRestAngle);

    private static void Swing(TzBagOTricks part, float angle, Action? onCompleted) => part.TweenRotateTo(new()
    {
        Z = angle, IsLocal = true, Time = TimingIndex.UI_ConfirmRing_Presentation.Value, EaseType = Ease.Linear, OnCompleted = onCompleted,
    });

    /// <summary>
    /// The ring gets its size only when the button has swung away, so onCompleted comes after two
    /// swings, one after the other.
    /// </summary>
    private void Present(TzBagOTricks ring, Action? onCompleted) => HideOkButton(() =>
    {
        ring.LocalScale = Vector3.One;
        Swing(ring, ShownAngle, onCompleted);
    });
}
