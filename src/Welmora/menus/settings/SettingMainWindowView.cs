/*
 * Turns the release of each menu button into an event, after a press sound, and leaves the choice
 * of the next view to the subscriber. Both ways of showing the view refresh the sliders, so the
 * knobs start from the mixer's present volumes.
 */
namespace Welmora.Menus;

/// <summary>The settings' main view: the volume sliders, and a button for each of the other views.</summary>
public sealed class SettingMainWindowView : SettingWindowView
{
    public required TzSpriteButton makingOffButton, creditsButton, languageButton, soundButton, privacyButton, contactButton;
    public required SettingsBaseBehaviour settingBehaviour;

    public event Action? OnMakingOff, OnCredits, OnLanguage, OnSound, OnContact, OnPrivacy;

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        settingBehaviour.Refresh();
    }

    public override void Show(Action? onCompleted = null)
    {
        base.Show(onCompleted);
        settingBehaviour.Refresh();
    }

    protected override void OnCreated()
    {
        // The lambda reads the event when the button is released. Passing the event's value here
        // would leave out handlers added later.
        Hook(makingOffButton, () => OnMakingOff.Fire());
        Hook(creditsButton, () => OnCredits.Fire());
        Hook(languageButton, () => OnLanguage.Fire());
        Hook(soundButton, () => OnSound.Fire());
        Hook(contactButton, () => OnContact.Fire());
        Hook(privacyButton, () => OnPrivacy.Fire());
    }

    private static void Hook(TzSpriteButton button, Action report) => button.Released += () =>
    {
        button.PlayOnce(TzSound.Instance.buttonPressed3);
        report();
    };
}
