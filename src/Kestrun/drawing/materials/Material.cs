using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>A special way of drawing a sprite. One material may be shared by several renderers.</summary>
public abstract class Material
{
    internal virtual SKBlendMode Blend => SKBlendMode.SrcOver;

    /// <summary>How the renderer's colour is laid on the picture.</summary>
    internal virtual SKBlendMode TintMode => SKBlendMode.Modulate;

    internal Material Copy() => (Material)MemberwiseClone();

    /// <summary>How far outside the sprite's rectangle it may draw.</summary>
    internal virtual float Overhang => 0;

    /// <summary>How many times the sprite is drawn, each time between a <see cref="Begin"/> and an <see cref="End"/>.</summary>
    internal virtual int Passes => 1;

    /// <summary>Adds the settings that its drawing depends on to a sum of the screen's look.</summary>
    internal virtual void AddLook(ref HashCode look) => look.Add(GetType());

    /// <summary>Draws the renderer in a way of its own, in place of its passes, where it can; false if it cannot.</summary>
    internal virtual bool DrawsInstead(Painter painter, Renderer renderer) => false;

    internal virtual void Begin(Painter painter, Renderer renderer, int pass) { }

    /// <summary>
    /// Hands on the parts of a sprite's solid rectangle that still hide what lies behind it when drawn this way. Most materials let the
    /// background show through somewhere, so by default nothing is handed on.
    /// </summary>
    internal virtual void AddCovers(Occlusion occlusion, Rect solid) { }

    internal virtual void End(Painter painter, int pass) { }

    /// <summary>Draws, ahead of play, in each of the ways that this material may come to draw a renderer within its reach.</summary>
    internal virtual void Rehearse(Rect reach, Action draw) => draw();
}
