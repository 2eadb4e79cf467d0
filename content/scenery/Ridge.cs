using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The rolling top edge of a hill, a dune or a sea bed, across a <see cref="Stage"/>.</summary>
public sealed record Ridge(double Width, double Level, double Swell, double Wavelength, double Phase)
{
    private const double Overhang = 60;

    public Shape Edge
    {
        get
        {
            var steps = (int)Math.Ceiling((Width + 2 * Overhang) / Wavelength * 8);
            return Smooth([.. Enumerable.Range(0, steps + 1).Select(i => (Width + 2 * Overhang) * i / steps - Overhang)
                .Select(x => (x, YAt(x)))]);
        }
    }

    public Shape Below => Curve($"{Edge}V{Stage.Height + Overhang}H{-Overhang}Z");

    public Shape Above => Curve($"{Edge}V{-Overhang}H{-Overhang}Z");

    public double YAt(double x)
    {
        var angle = Math.Tau * x / Wavelength;
        return Level + Swell * (0.7 * Math.Sin(angle + Phase) + 0.3 * Math.Sin(angle * 1.7 + Phase * 3));
    }

    /// <summary>The land below the edge, with light along its top.</summary>
    public string Land(string top, string bottom) => Below.Fill(Vertical(top, bottom)) + Edge.Stroke(Lighter(top, 0.25), 7);
}
