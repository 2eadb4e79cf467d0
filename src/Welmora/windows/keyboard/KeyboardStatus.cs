using System.Globalization;

namespace Welmora.Windows;

/// <summary>The drawn keyboard, with its small letters, capitals and signs. It types into the name window.</summary>
public sealed class KeyboardStatus : KeyboardComponent
{
    private const char BLANKSPACE = ' ';
    private const int lowUpperKeyNumber = 20;

    /// <summary>The length of the longest name.</summary>
    public required int maxOutputLength;

    /// <summary>Set by the window when it starts.</summary>
    public WindowNameSelect output = null!;

    public IReadOnlyList<KeyboardItem> Keys { get; private set; } = [];

    public KeyLetterEnum Layer
    {
        get;
        private set
        {
            field = value;
            Keys.ForEach(key => key.SetKeyText(value));
            (Keys[lowUpperKeyNumber] as KeyboardShiftItem)?.ShowArrow(value != KeyLetterEnum.NonLetters);
        }
    }

    private static bool HasUpperCaseLetters => TzLocalizationManager.instance.HasUpperCaseLetters();

    /// <summary>Goes back to the letters: capitals for the start of a name, in a language that has them.</summary>
    public void SetInitConfig() =>
        Layer = output.PlayerName == "" && HasUpperCaseLetters ? KeyLetterEnum.UpperCase : KeyLetterEnum.LowerCase;

    public void SetKeys(IReadOnlyList<KeyboardItem> keys)
    {
        Keys = keys;
        keys.ForEach((key, index, _) => key.Position = index);
    }

    public void HandleClick(KeyboardItem key)
    {
        switch (key.GetLocalizedKeyValue())
        {
            case QEH or ABC:
                ChangeSpecialLetters();
                break;
            case UP:
                LowerUpperKeys();
                break;
            case SPACE:
                TypeKey(BLANKSPACE);
                break;
            case BACK:
                BackspaceKey();
                break;
            case INTRO:
                IntroKey();
                break;
            default:
                if (key.GetValue() is [var character, ..])
                    TypeKey(character);
                break;
        }

        key.PlayCommon(clips => clips.buttonPressed2);
    }

    public void LowerUpperKeys() => Layer = Layer == KeyLetterEnum.UpperCase ? KeyLetterEnum.LowerCase : KeyLetterEnum.UpperCase;

    public void ChangeSpecialLetters() => Layer = Layer == KeyLetterEnum.NonLetters ? KeyLetterEnum.LowerCase : KeyLetterEnum.NonLetters;

    public void TypeKey(char c)
    {
        if (output.PlayerName.Length >= maxOutputLength)
            return;
        output.PlayerName += c;
        CheckAutoSwitchToLowerCase();
    }

    /// <summary>Takes off the last whole character: a name from an edited file may end in an emoji, which is two code units.</summary>
    public void BackspaceKey()
    {
        var name = output.PlayerName;
        output.PlayerName = name is "" ? "" : name[..StringInfo.ParseCombiningCharacters(name)[^1]];
    }

    public void IntroKey() => output.AsignNameToPlayer(force: false);

    /// <summary>Unless they were given, takes the keys from the scene, where they lie in the order of their positions.</summary>
    public void InitKeys()
    {
        if (Keys.Count == 0)
            SetKeys(GetComponentsInChildren<KeyboardItem>());
    }

    protected override void OnCreated() => InitKeys();

    private void CheckAutoSwitchToLowerCase()
    {
        if (output.PlayerName.Length == 1 && Layer == KeyLetterEnum.UpperCase && HasUpperCaseLetters)
            LowerUpperKeys();
    }
}
