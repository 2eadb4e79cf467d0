using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The odometer: a cream drum, the digits that roll over it, and the shading that rounds it off.</summary>
public sealed class CounterArt : IArtSource
{
    private const double Width = 104, Height = 142;

    public string Set => "Counter";

    public IEnumerable<Sprite> Sprites()
    {
        var window = Box(Width - 6, Height + 4, 16);
        yield return new("drum", Width + 4, Height + 16, window.Fill(Vertical("#ffe9bf", "#fffaf0", "#fffaf0", "#ffe9bf")));
        yield return new("glass", Width + 4, Height + 16,
            window.Fill(Vertical("#7a4a1280", "#7a4a1200", "#7a4a1200", "#7a4a1200", "#7a4a1200", "#7a4a1266")) + window.Stroke(Ink, 8));
        foreach (var digit in Enumerable.Range(0, 10))
            yield return new($"{digit}", Width, Height, Text($"{digit}", 128, Ink, outline: 0));
    }
}
