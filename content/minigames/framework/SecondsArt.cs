using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The digits of a number of seconds.</summary>
public abstract class SecondsArt(string set, Func<string, string> draw) : IArtSource
{
    public string Set => set;

    public IEnumerable<Sprite> Sprites() =>
        Enumerable.Range(0, 10).Select(digit => new Sprite($"{digit}", 80, 100, draw($"{digit}")) { Density = 2.5 });

    /// <summary>White, for the clock to tint. Its colours are dark, and would run into an outline.</summary>
    public sealed class OnClock() : SecondsArt("ClockDigits", digit => Letters(digit, 96).Grown(1).Fill("#fff"));

    public sealed class InFlight() : SecondsArt("GoldDigits", digit => Text(digit, 96, Yellow, 13));
}
