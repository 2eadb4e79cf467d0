namespace Welmora.Windows;

/// <summary>One key. It shows a text of the catalogue, so what it types follows the language.</summary>
public class KeyboardItem : KeyboardComponent
{
    public required TarvelLocalizedText localizedText;

    /// <summary>The key's index in the tables.</summary>
    public int Position { get; set; }

    public string GetValue() => localizedText.Require<TextRenderer>().Text;

    public string GetLocalizedKeyValue() => localizedText.Key;

    public void SetKeyText(KeyLetterEnum letterType) => localizedText.Key = letterType switch
    {
        KeyLetterEnum.LowerCase => allLettersLowercase[Position],
        KeyLetterEnum.UpperCase => allLettersUppercase[Position],
        _ => allSpecials[Position],
    };

    protected override void OnActivated() => Require<ReleaseGesture>().Released += ManageKey;

    protected override void OnDeactivated() => Require<ReleaseGesture>().Released -= ManageKey;

    private void ManageKey() => GetComponentInParent<KeyboardStatus>()!.HandleClick(this);
}
