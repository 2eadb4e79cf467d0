namespace ContentBuilder.Sounds;

/// <summary>
/// A value that changes in the course of a sound, through points evenly spread over it: <c>440</c>, <c>(200, 900, 300)</c>.
/// </summary>
public sealed class Curve(params double[] points)
{
    public static implicit operator Curve(double value) => new(value);

    public static implicit operator Curve((double A, double B) p) => new(p.A, p.B);

    public static implicit operator Curve((double A, double B, double C) p) => new(p.A, p.B, p.C);

    public static implicit operator Curve((double A, double B, double C, double D) p) => new(p.A, p.B, p.C, p.D);

    public static implicit operator Curve((double A, double B, double C, double D, double E) p) => new(p.A, p.B, p.C, p.D, p.E);

    public Curve Times(double factor) => new([.. points.Select(point => point * factor)]);

    /// <summary>The value at a fraction of the way.</summary>
    public double At(double progress)
    {
        if (points.Length == 1)
            return points[0];
        var place = progress * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return double.Lerp(points[index], points[index + 1], place - index);
    }

    public override string ToString() => string.Join('>', points);
}
