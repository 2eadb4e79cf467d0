using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>A special way of drawing a sprite. One material may be shared by several renderers.</summary>
public abstract class Material
{
    internal virtual SKBlendMode Blend => SKBlendMode.SrcOver;

    /// <summary>How the renderer's colour is laid on the picture.</summary>
    internal virtual SKBlendMode TintMode => SKBlendMode.Modulate;

    internal Material Copy() => (Material)MemberwiseClone();

    internal virtual void Begin(Painter painter, Renderer renderer) { }

    internal virtual void End(Painter painter) { }
}
