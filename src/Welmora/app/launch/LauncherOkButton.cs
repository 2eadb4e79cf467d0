/*
 * Slides an OK button under the language flag that was touched, and stores that language when the
 * button is released. A LauncherLanguageButton passes its language and position to ShowOkButton,
 * which keeps the language for OnReleased. Once a choice is confirmed, the static flags of both
 * classes stop further input.
 */
namespace Welmora.App;

/// <summary>The OK button of the flag-and-OK language picker. It waits under the flag last touched, and stores that language.</summary>
public sealed class LauncherOkButton : TzBagOTricks
{
    private const float HiddenX = -500;

    public static bool disabledInteractions;

    public required TzBagOTricks buttonFrame;
    public float deltaYButton = -300;

    private LocalizedValue localizedValue;

    public static event Action? OnLanguageSelected;

    public void ShowOkButton(LocalizedValue language, Vector3 flagPosition, Action? onCompleted = null)
    {
        if (disabledInteractions)
            return;
        localizedValue = language;
        var time = TimingIndex.LanguageSelect_ButtonInConfirmTime.Value;
        var place = flagPosition.XY + new Vector2(0, deltaYButton);
        // While the frame is still invisible only its height is set, so it slides in level from
        // its hidden X. For a flag at (560, 680) it ends at (560, 380).
        if (buttonFrame.Alpha == 0)
        {
            buttonFrame.Y = place.Y;
            buttonFrame.FadeTo(1, time);
        }

        buttonFrame.TweenMoveTo(new() { XY = place, Time = time, EaseType = Ease.OutSine }, onCompleted);
    }

    /// <summary>
    /// After a confirmed choice this neither moves the frame nor calls onCompleted.
    /// </summary>
    public void HideOkbutton(Action? onCompleted = null)
    {
        var time = TimingIndex.LanguageSelect_ButtonOutConfirmTime.Value;
        if (!disabledInteractions)
            buttonFrame.TweenMoveTo(new() { X = HiddenX, Time = time, EaseType = Ease.InQuint }, onCompleted);
    }

    protected override void OnCreated() => buttonFrame.Alpha = 0;

    protected override void OnActivated() => Require<ReleaseGesture>().Released += OnReleased;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= OnReleased;

    private void OnReleased()
    {
        if (disabledInteractions || localizedValue == 0)
            return;
        // The language is stored before the event fires, so listeners can already read it.
        TzLocalizationManager.StoreLanguage(localizedValue);
        disabledInteractions = LauncherLanguageButton.disabledInteractions = true;
        OnLanguageSelected.Fire();
    }
}
