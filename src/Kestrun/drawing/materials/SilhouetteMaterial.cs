using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Draws the picture's shape filled flat with the renderer's colour.</summary>
public sealed class SilhouetteMaterial : Material
{
    internal override SKBlendMode TintMode => SKBlendMode.SrcIn;
}
