using Welmora.Minigames.ThereIsOrNot;
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The frames of a dive: green waste wells up from the rim over a picture, seethes, and drains away.</summary>
public sealed class ToxicWasteArt : IArtSource
{
    private const int Frames = ThereIsOrNot_ToxicImmerseAnimation.TotalSprites;

    /// <summary>It ends under the porthole's rim, however a content sizes its pictures.</summary>
    private const double Reach = 188;

    public string Set => "ToxicWaste";

    public IEnumerable<Sprite> Sprites() =>
        Enumerable.Range(1, Frames)
            .Select(n => new Sprite($"{ThereIsOrNot_ToxicImmerseAnimation.FrameName}{n}", 390, 390, Waste(n)) { Density = 0.6 });

    private static string Waste(int frame)
    {
        var depth = Math.Sin(Math.PI * frame / Frames);
        Shape Blob(double radius, double phase) =>
            Smooth([.. Enumerable.Range(0, 14)
                .Select(point => Polar(radius * (1 + 0.07 * Math.Sin(point * 2.7 + phase)), point * 360.0 / 14))], closed: true);
        var waste = Circle(Reach) - Blob(160 - 146 * depth, -frame * 0.3);
        var bubbles = Repeat(14, bubble =>
            Circle(3 + (frame + bubble * 5) % 14).Inked("#e4ff7a", 2).At(Polar(55 + bubble * 29 % 90, bubble * 77)));
        return (waste.Solid(Vertical("#c8f542", "#4fae1c"), 4, 0) + waste.Clip(bubbles)).Faded(Math.Min(0.88, depth * 4));
    }
}
