/*
 * Shows one language as a row in a list where one row at a time is ticked. Initialice has to run
 * first, as it sets the language and its texts; after that, while the row is active, a release
 * runs Choose. The rows share the chosen one through the static partnerSelected, so they need no
 * common owner.
 */
namespace Welmora.Menus;

/// <summary>A language's row. Its release ticks it, stores the language and turns every text on screen into it.</summary>
public sealed class SettingLanguageSelectionButton : WindowScrollSelectionButton
{
    /// <summary>
    /// Initialice reads this by index, so a language without an entry here throws.
    /// </summary>
    private static readonly Dictionary<LocalizedValue, (string Icon, string OwnName, string Key)> Looks = new()
    {
        [LocalizedValue.Spanish] = ("Spain", "Español", "window_option_spanish_language_button"),
        [LocalizedValue.English] = ("England", "English", "window_option_english_language_button"),
        [LocalizedValue.Korean] = ("Korea", "한국어", "window_option_korean_language_button"),
    };

    private static SettingLanguageSelectionButton? partnerSelected;

    public required SpriteRenderer tickSprite;

    /// <summary>The language's name in itself, for whoever cannot read the present one.</summary>
    public required TextRenderer ownNameText;

    private enum ButtonSprites { SelectedReleased, UnselectedReleased }

    public LocalizedValue Language { get; private set; }
    public bool IsSelected => partnerSelected == this;

    public void Initialice(LocalizedValue language)
    {
        Language = language;
        ItemLocalizedKeyText = Looks[language].Key;
        ownNameText.Text = Looks[language].OwnName;
        SetIcon(Looks[language].Icon);
    }

    public override void SetText()
    {
        base.SetText();
        GetComponentInChildren<TarvelLocalizedTextFirstScene>()?.Key = ItemLocalizedKeyText;
    }

    public void Select()
    {
        // The old row is unticked before the field is set. When the chosen row is pressed again,
        // it blanks itself, clears the field and is then ticked anew; in the reverse order it
        // would end up unselected.
        partnerSelected.OrNull()?.Unselect();
        partnerSelected = this;
        ShowTick(ButtonSprites.SelectedReleased);
    }

    public void Unselect()
    {
        // A row clears the field only if it holds it, so unselecting another row leaves the choice
        // alone.
        if (IsSelected)
            partnerSelected = null;
        ShowTick(ButtonSprites.UnselectedReleased);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Released += Choose;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // Paired with OnActivated, so that a row activated again does not run Choose twice per
        // release.
        Released -= Choose;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The static field outlives the row, and would otherwise keep a destroyed one for the next
        // Select to untick.
        if (partnerSelected == this)
            partnerSelected = null;
    }

    private void ShowTick(ButtonSprites look) =>
        tickSprite.SetSprite(look == ButtonSprites.SelectedReleased ? "RememberTick" : "RememberBlank");

    private void Choose()
    {
        Select();
        TzLocalizationManager.StoreLanguage(Language);
        TzPlayer.TranslateDefaultsPlayersNames();
        // In the scene with index 0 only the first-scene manager reloads its texts; in later
        // scenes both do.
        if (Scenes.Active.BuildIndex > 0)
        {
            TzLocalizationManager.instance.LoadLocalizedText(Language);
            TzLocalizationManager.instance.ReloadAllTextsLoaded();
        }

        TzLocalizationManagerFirstScene.instance.ReloadAllTextsLoaded();
    }
}
