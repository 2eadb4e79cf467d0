using System.Runtime.CompilerServices;

namespace ContentBuilder.Art;

/// <summary>A named drawing, sized in design units. Its SVG has (0, 0) in the middle and y downwards.</summary>
public sealed record Sprite(string Name, double Width, double Height, string Svg, [CallerFilePath] string File = "")
{
    private const double SharpDensity = 1.5;
    private const double LargePartPixels = 500_000;

    /// <summary>The point of the drawing that sits at the object's position.</summary>
    public (double X, double Y) Pivot { get; init; }

    public Border? Border { get; init; }

    /// <summary>The set that it joins, when that is not its source's.</summary>
    public string? Set { get; init; }

    /// <summary>Pixels per unit: 1.5 for ordinary parts, falling to 1 for large ones. Give soft things less, to save memory.</summary>
    public double Density { get; init; } = Math.Clamp(Math.Sqrt(LargePartPixels / (Width * Height)), 1, SharpDensity);

    /// <summary>From 0 to 100: how faithfully a large picture is compressed. Small ones lose nothing.</summary>
    public int Quality { get; init; } = 94;

    public int PixelWidth => (int)Math.Ceiling(Width * Density);
    public int PixelHeight => (int)Math.Ceiling(Height * Density);
}
