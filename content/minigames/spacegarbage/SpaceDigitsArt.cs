using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The digits of the goals' rolling counters, each as high as the counter's window.</summary>
public sealed class SpaceDigitsArt : IArtSource
{
    public string Set => "SpaceDigits";

    public IEnumerable<Sprite> Sprites() =>
        Enumerable.Range(0, 10).Select(digit => new Sprite($"{digit}", 54, 65.5, Letters($"{digit}", 74).Fill(Ink)) { Density = 2 });
}
