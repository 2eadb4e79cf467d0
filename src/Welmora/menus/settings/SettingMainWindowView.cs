namespace Welmora.Menus;

/// <summary>The settings' main view: the volume sliders, and a button for each of the other views.</summary>
public sealed class SettingMainWindowView : SettingWindowView
{
    public required TzSpriteButton makingOffButton, creditsButton, languageButton, soundButton, privacyButton, contactButton;
    public required SettingsBaseBehaviour settingBehaviour;

    /// <summary>One of the six buttons was released.</summary>
    public event Action<View>? ViewChosen;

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
        Hook(makingOffButton, View.MakingOff);
        Hook(creditsButton, View.Credits);
        Hook(languageButton, View.Languages);
        Hook(soundButton, View.Sound);
        Hook(privacyButton, View.Privacy);
        Hook(contactButton, View.Contact);
    }

    private void Hook(TzSpriteButton button, View view) => button.Released += () =>
    {
        button.PlayOnce(TzSound.Instance.buttonPressed3);
        ViewChosen.Fire(view);
    };
}
