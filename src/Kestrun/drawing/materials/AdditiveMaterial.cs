using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>Adds the picture's light to what lies behind it, for glows and beams.</summary>
public sealed class AdditiveMaterial : Material
{
    internal override SKBlendMode Blend => SKBlendMode.Plus;
}
