using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The sign beside a level's start: its plaque, and each digit as a dark tube and as the lit stripe that lies on it.</summary>
public sealed class LegendArt : IArtSource
{
    private const double DigitSize = 230;

    public string Set => "Legend";

    public IEnumerable<Sprite> Sprites()
    {
        yield return new("plaque", 620, 500, Panel(280, 210, Dark, Brass, radius: 40, shadow: 6).Scaled(2));
        for (var digit = 0; digit <= 9; digit++)
        {
            var shape = Letters($"{digit}", DigitSize);
            yield return new($"{digit}", 170, 210, shape.Stroke(Ink, 18) + shape.Fill(Vertical("#2c5c86", "#24496d")));
            yield return new($"{digit}Stripe", 230, 270, shape.Fill(Vertical("#fffbe0", Yellow.Light, Yellow.Dark)).Glowing("#ffc83a", 12));
        }
    }
}
