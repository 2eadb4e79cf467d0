namespace Welmora.App;

/// <summary>A flag of the flag-and-OK language picker. A release shows the texts in its language and calls the OK button over.</summary>
public sealed class LauncherLanguageButton : TzSpriteButton
{
    public static bool disabledInteractions;

    public LocalizedValue localizedValue;
    public required LauncherOkButton okButton;

    protected override void OnActivated() => Require<ReleaseGesture>().Released += OnFlagReleased;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= OnFlagReleased;

    private void OnFlagReleased()
    {
        if (disabledInteractions)
            return;
        okButton.ShowOkButton(localizedValue, Position);
        TzLocalizationManager.instance.LoadLocalizedText(localizedValue);
        TzLocalizationManager.instance.ReloadAllTextsLoaded();
    }
}
