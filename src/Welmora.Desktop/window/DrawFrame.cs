using SkiaSharp;

namespace Welmora.Desktop;

/// <summary>Paints a whole frame on a surface of this many pixels; <paramref name="gpu"/> is null when the surface is in memory.</summary>
public delegate void DrawFrame(SKSurface surface, int width, int height, GRContext? gpu);
