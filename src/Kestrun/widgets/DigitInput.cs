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

    public void Append(char digit)
    {
        if (char.IsAsciiDigit(digit) && Text.Length < MaxLength)
            Text += digit;
    }

    public void Erase() => Text = Text is "" ? "" : Text[..^1];

    public void Submit() => Submitted?.Invoke();

    protected internal override void OnUpdate()
    {
        var field = display.Bounds;
        Keys.AskForText(Rect.Between(Camera.WorldToScreen(field.Min), Camera.WorldToScreen(field.Max)));
        foreach (var character in Keys.Typed)
            Append(character);
        if (Keys.WasPressed(Key.Backspace))
            Erase();
        if (Keys.WasPressed(Key.Enter))
            Submit();
    }
}
