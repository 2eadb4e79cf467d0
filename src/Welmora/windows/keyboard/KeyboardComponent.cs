namespace Welmora.Windows;

/// <summary>The base of the drawn keyboard and its keys. Its tables give the catalogue key of each position on each layer.</summary>
public abstract class KeyboardComponent : Component
{
    public const string SPACE = "keyboard_space";
    public const string BACK = "keyboard_delete";
    public const string INTRO = "keyboard_enter";

    /// <summary>The layer switch, as it reads on the layer of digits and signs.</summary>
    public const string ABC = "keyboard_special_letters";

    /// <summary>The layer switch, as it reads on the letters.</summary>
    public const string QEH = "keyboard_normal_letters";

    /// <summary>The shift key has no text.</summary>
    public const string UP = "", LOW = "";

    public const int KEY_NUMBER = 32;

    public static readonly IReadOnlyList<int> lettersInRowsCount = [10, 10, 8, 4];

    public static readonly IReadOnlyList<string> allLettersLowercase =
        [.. KeysOf("qwertyuiop"), .. KeysOf("asdfghjklñ"), UP, .. KeysOf("zxcvbnm"), BACK, QEH, SPACE, INTRO];

    public static readonly IReadOnlyList<string> allLettersUppercase =
        [.. KeysOf("QWERTYUIOP"), .. KeysOf("ASDFGHJKLÑ"), LOW, .. KeysOf("ZXCVBNM"), BACK, QEH, SPACE, INTRO];

    public static readonly IReadOnlyList<string> allSpecials =
        [.. KeysOf("1234567890"), .. KeysOf("@#&-/áéíóú"), .. KeysOf("*üÁÉÍÓÚ."), BACK, ABC, SPACE, INTRO];

    public enum KeyLetterEnum { LowerCase, UpperCase, NonLetters }

    /// <summary>Reports the first table that has not one entry for each key.</summary>
    public static void CheckKeyArrays()
    {
        (string Name, IReadOnlyList<string> Keys)[] tables =
            [("Lowercase", allLettersLowercase), ("Uppercase", allLettersUppercase), ("Special", allSpecials)];
        if (Array.Find(tables, table => table.Keys.Count != KEY_NUMBER).Name is { } name)
        {
            ErrorReporter.Instance.SetMessage(
                $"There is incorrect amount of letters in {name} array. Check KeyboardComponent class", ErrorReporter.Status.Error);
        }
    }

    private static IEnumerable<string> KeysOf(string characters) => characters.Select(character => $"keyboard_{character}");
}
