using System.Runtime.CompilerServices;

namespace Kestrun.Drawing;

/// <summary>
/// A window onto layers that the main camera leaves out (16 and up). While it is active their objects are seen and touched
/// inside its viewport, in their own places and in depth order with everything else. Where its object stands plays no part.
/// </summary>
public sealed class ClipCamera(Layers layers) : Component
{
    private static readonly List<ClipCamera> Active = [];

    public Layers Layers { get; set; } = layers;

    /// <summary>The window, in the coordinates of the design frame.</summary>
    public Rect Viewport { get; set; } = new(0, 0, Screen.DesignSize.X, Screen.DesignSize.Y);

    public Rect WorldViewport => Viewport.Offset(Camera.Origin);

    /// <summary>The camera that shows an object's layer; of several, the one most closely related to it in the tree.</summary>
    internal static ClipCamera? For(SceneObject target)
    {
        var layer = target.Layer;
        for (var ancestor = target; ; ancestor = ancestor.Parent)
        {
            foreach (var camera in Active)
            {
                if (camera.Layers.Contains(layer) && (ancestor is null || camera.SceneObject.IsWithin(ancestor)))
                    return camera;
            }

            if (ancestor is null)
                return null;
        }
    }

    internal static void AddLooks(ref HashCode look)
    {
        foreach (var camera in Active)
            look.Add((RuntimeHelpers.GetHashCode(camera), camera.Layers, camera.WorldViewport));
    }

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
