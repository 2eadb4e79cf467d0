using System.Globalization;
using Kestrun.Drawing;
using Kestrun.Touch;

namespace Kestrun.Widgets;

/// <summary>A short number, typed on its own keys or on the keyboard.</summary>
public sealed class DigitInput(TextRenderer display) : Component
{
    public event Action? Submitted;

    public int MaxLength { get; init; }

    /// <summary>The label that holds what has been typed.</summary>
    public TextRenderer Display => display;

    public string Text { get => display.Text; set => display.Text = value; }

    /// <summary>
    /// Adds a digit of any script, as the keyboards of some languages type their own (Persian, say) and input methods in their wide
    /// mode type wide ones; it is shown and taken as the same digit of ours. Whatever else is typed is left out.
    /// </summary>
    public void Append(char digit)
    {
        if (CharUnicodeInfo.GetDecimalDigitValue(digit) is >= 0 and var value && Text.Length < MaxLength)
            Text += (char)('0' + value);
    }

    public void Erase() => Text = Text is "" ? "" : Text[..^1];

    public void Submit() => Submitted?.Invoke();

    protected internal override void OnUpdate()
    {
        var field = display.Bounds;
        Keys.AskForText(Rect.Between(Camera.WorldToScreen(field.Min), Camera.WorldToScreen(field.Max)));
        foreach (var character in Keys.Typed)
            Append(character);
        for (var erased = 0; erased < Keys.TimesPressed(Key.Backspace); erased++)
            Erase();
        if (Keys.WasPressed(Key.Enter))
            Submit();
    }
}
