using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The digits of a number of seconds.</summary>
public abstract class SecondsArt(string set, Paint paint, double outline) : IArtSource
{
    public string Set => set;

    public IEnumerable<Sprite> Sprites() =>
        Enumerable.Range(0, 10).Select(digit => new Sprite($"{digit}", 80, 100, Text($"{digit}", 96, paint, outline)) { Density = 2.5 });

    /// <summary>White, for the clock to tint.</summary>
    public sealed class OnClock() : SecondsArt("ClockDigits", "#ffffff", 7);

    public sealed class InFlight() : SecondsArt("GoldDigits", Yellow, 13);
}
