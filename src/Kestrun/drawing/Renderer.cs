namespace Kestrun.Drawing;

/// <summary>Something drawn in its object's plane. Those at equal depth are drawn in tree order, the later on top.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A special way of drawing; none blends the picture plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// A material that play gives it later, as a guide gives its dim a spotlight: drawn with it as well behind the door, lest the frame
    /// that first shows it have the graphics driver build its programs.
    /// </summary>
    public Material? MaterialToCome { get; set; }

    public abstract Rect LocalBounds { get; }

    /// <summary>Whether it keeps its look and place in its tree for long, so that a <see cref="StillPicture"/> above it may draw it.</summary>
    public bool IsStill { get; set; }

    /// <summary>
    /// Whether it is a see-through layer that, while it spans the view, hides what lies behind it, as the dim behind a window does: what is
    /// behind it is then drawn once as a picture and shown as such for as long as it stays the same.
    /// </summary>
    public bool IsVeil { get; set; }

    /// <summary>The drawing of the screen that it is left out of, since a still picture shows it.</summary>
    internal int hiddenInPass;

    /// <summary>Its place in the tree order of the renderers of the drawing under way, where it breaks ties of depth.</summary>
    internal int placeInDrawing;

    /// <summary>Its place from front to back: a smaller one is nearer.</summary>
    internal virtual float Depth => SceneObject.Z;

    /// <summary>The upright world rectangle around what is drawn.</summary>
    public Rect Bounds => LocalBounds.Transform(SceneObject.ToWorldPlane);

    /// <summary>Whether it is active and some of its rectangle lies in the main camera's view.</summary>
    public bool IsInView => IsActive && Camera.ShowsDepth(SceneObject.Z) && Bounds.Overlaps(Camera.View);

    /// <summary>The bounds with room for what strays outside them: a text's outline, or a material's overhang.</summary>
    internal Rect Reach => LocalReach.Transform(SceneObject.ToWorldPlane);

    /// <summary>The local rectangle that its drawing may paint on.</summary>
    private protected virtual Rect LocalReach => LocalBounds.Inflate(Overhang);

    /// <summary>A local rectangle that it paints over wholly, when it is neither faded nor drawn with a material.</summary>
    internal virtual Rect LocalSolid => default;

    /// <summary>
    /// Whether a drawing on this graphics card, or in memory without one, would lay down its picture now: only then does its solid part
    /// hide what lies behind it, since one whose picture is on its way draws nothing, or the picture that it showed before.
    /// </summary>
    internal virtual bool IsReadyFor(SkiaSharp.GRContext? gpu) => true;

    private protected virtual float Overhang => Material?.Overhang ?? 0;

    protected override void OnCloned() => Material = Material?.Copy();

    /// <summary>Adds what else its drawing depends on, beyond its place, depth, tint and material, to a sum of the screen's look.</summary>
    internal virtual void AddLook(ref HashCode look) { }

    /// <summary>Draws in the object's own units, with y pointing down as the canvas has it.</summary>
    internal abstract void Draw(Painter painter);
}
