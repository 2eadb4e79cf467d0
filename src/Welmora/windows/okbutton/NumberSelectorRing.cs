/*
 * Lets the player pick a number on a wheel and hands the choice over in stages. Present swings the
 * frame with the wheel in and opens the buttons once it stands still. An accept reads the wheel,
 * swings the frame out and brings the same ring back with the chosen number, which swells briefly
 * before the dimming layer goes and DialogResult is raised. Both parts hang on one turning node,
 * so ShowPart shows one at a time. SelectedValue needs the number that OnFirstFrame finds, so it
 * can't be set earlier.
 */
namespace Welmora.Windows;

/// <summary>
/// Asks for a number on a wheel. On accept it swings away and comes back showing the number; only then is the answer reported.
/// </summary>
public sealed class NumberSelectorRing : BaseOkButtonDialogRing
{
    private const float DefaultScale = 0.35f;
    private const float HighlightScale = 0.5f;
    private const float HighlightDelay = 0.25f, GrowTime = 0.2f, ShrinkTime = 0.1f;

    public required TextRenderer questionText;

    private TzBagOTricks numberSelectorFrame = null!;
    private TzBagOTricks selectedNumberRing = null!;
    private TheHoleItemNumber number = null!;
    /// <summary>
    /// True from the end of the swing in until an accept or a dismissal. The base's isVisible is
    /// already true while the ring still swings, so TakesAnswers goes by this instead.
    /// </summary>
    private bool userCanPressButtons;

    public NumberSelectorWheel Wheel => field ??= Child<NumberSelectorWheel>("Frame/Wheel");
    public override bool TakesAnswers => userCanPressButtons;

    /// <summary>The number last accepted.</summary>
    public int SelectedValue
    {
        get;
        set => number.SetValue(field = value);
    }

    public void Present(string question, Action? onCompleted = null)
    {
        userCanPressButtons = false;
        SetQuestionContent(question);
        // The figure starts out transparent and GetNumberClone hides it again, so each
        // presentation has to bring it back.
        number.Alpha = 1;
        ShowPart(numberSelectorFrame);
        Present(() =>
        {
            Wheel.OnPresented();
            userCanPressButtons = true;
            onCompleted.Fire();
        });
    }

    public void SetQuestionContent(string text) => questionText.Text = text;

    public void UpdateQuestion(string question) => SetQuestionContent(question);

    public override void Dismiss(Action? onCompleted = null)
    {
        userCanPressButtons = false;
        base.Dismiss(onCompleted);
    }

    /// <summary>A visible copy of the chosen number, in its place, which the caller owns. The ring's own is hidden.</summary>
    public TheHoleItemNumber GetNumberClone()
    {
        var copy = number.SceneObject.Clone(number.SceneObject.Parent).Require<TheHoleItemNumber>();
        copy.SceneObject.SetParent(null);
        (number.Alpha, copy.Alpha) = (0, 1);
        return copy;
    }

    /// <summary>Turns the wheel by itself, by about so many degrees.</summary>
    public void AutomaticMoveToCell(float delta) => Wheel.AutomaticMoveToCell(delta);

    protected override float GetModalLayerZ() => ZOrderIndex.NumberSelectorRing_ModalLayer_Default.Value;

    protected override string GetAcceptButtonName() => "Frame/AcceptButton";

    protected override string GetCancelButtonName() => "Frame/CancelButton";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        numberSelectorFrame = Child<TzBagOTricks>("Frame");
        selectedNumberRing = Child<TzBagOTricks>("SelectedNumberRing");
        number = Child<TheHoleItemNumber>("SelectedNumberRing/Number");
        number.LocalScale = new Vector3(DefaultScale, DefaultScale, 1);
        Wheel.OnDismissed();
    }

    protected override void DismissRing(Action? onCompleted)
    {
        // Turns the wheel back to 0, where it reads 1, so the choice has to be taken from it
        // before this runs.
        Wheel.OnDismissed();
        base.DismissRing(onCompleted);
    }

    protected override void OnAcceptButtonPressed()
    {
        userCanPressButtons = false;
        // The wheel is stopped before it is read: a snap cut short counts as the cell nearest to
        // the angle reached.
        Wheel.DisactivateInteraction();
        SelectedValue = Wheel.SelectedValue;
        base.OnAcceptButtonPressed();
        PlayOnce(TzSound.Instance.buttonPressed3);
        // DismissRing and not Dismiss, so that the dimming layer stays up between the two swings;
        // PresentSelectedNumberRing hides it at the end.
        new AsyncFlow().Execute([DismissRing, PresentSelectedNumberRing, _ => FireDialogResult()]);
    }

    private void PresentSelectedNumberRing(Action onCompleted)
    {
        ShowPart(selectedNumberRing);
        new AsyncFlow().Execute([PresentRing, HighlightNumber, _ => ModalLayer!.Hide(onCompleted)]);
    }

    /// <summary>
    /// Grows from 0.35 to 0.5 and back, which takes 0.25 + 0.2 + 0.1 = 0.55 with the delay.
    /// </summary>
    private void HighlightNumber(Action onCompleted) => new AsyncFlow().Execute([
        next => number.TweenScaleTo(new()
        {
            XY = new(HighlightScale), Delay = HighlightDelay, Time = GrowTime, EaseType = Ease.OutQuad, OnCompleted = next,
        }),
        _ => number.TweenScaleTo(new() { XY = new(DefaultScale), Time = ShrinkTime, EaseType = Ease.InQuad, OnCompleted = onCompleted }),
    ]);

    private void ShowPart(TzBagOTricks part)
    {
        numberSelectorFrame.IsVisible = part == numberSelectorFrame;
        selectedNumberRing.IsVisible = part == selectedNumberRing;
    }
}
