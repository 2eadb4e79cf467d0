using System.Runtime.CompilerServices;

namespace Kestrun.Drawing;

/// <summary>
/// Sums up in one number all that a drawing of the screen depends on: the camera's view, the clip cameras, and the place, depth,
/// picture, tint, material and text of every renderer that can be seen. A screen whose sum has not changed would be drawn the same.
/// </summary>
internal static class ScreenLook
{
    private static readonly List<Renderer> Renderers = [];

    public static int Take()
    {
        var look = new HashCode();
        look.Add(Camera.WorldToScreenMatrix);
        look.Add(Camera.Main?.Layers ?? Layers.Ordinary);
        look.Add(Quality.Level);
        ClipCamera.AddLooks(ref look);
        var view = Camera.View;
        Scenes.Collect(Renderers);
        foreach (var renderer in Renderers)
        {
            // A still picture is made of its parts, which are summed up themselves.
            if (renderer is StillPicture || !IsSeen(renderer, view))
                continue;
            Add(ref look, renderer);
        }

        Renderers.Clear();
        return look.ToHashCode();
    }

    /// <summary>Adds all that one renderer's drawing on the screen depends on.</summary>
    internal static void Add(ref HashCode look, Renderer renderer)
    {
        look.Add(renderer.SceneObject.ToWorldPlane);
        AddOwn(ref look, renderer, renderer.Depth);
    }

    /// <summary>
    /// All that a renderer's drawing depends on but its place, as one number, for a still picture that lies so in its tree: the picture
    /// moves with its tree, and holds its parts' places within it apart. Their depth within it is counted here, as it orders them.
    /// </summary>
    internal static int Of(Renderer renderer, float depthWithin)
    {
        var look = new HashCode();
        AddOwn(ref look, renderer, depthWithin);
        return look.ToHashCode();
    }

    // The one definition of what a drawing depends on, beyond place: the rest rule, the still pictures and the picture behind a dim all
    // sum it up, so that none of them can miss a change that another sees.
    private static void AddOwn(ref HashCode look, Renderer renderer, float depth)
    {
        look.Add(RuntimeHelpers.GetHashCode(renderer));
        look.Add(depth);
        look.Add(renderer.SceneObject.Layer);
        look.Add(renderer.Color);
        if (renderer.Material is { } material)
        {
            look.Add(RuntimeHelpers.GetHashCode(material));
            material.AddLook(ref look);
        }

        renderer.AddLook(ref look);
    }

    // As the drawing has it, what has no area draws nothing.
    internal static bool IsSeen(Renderer renderer, Rect view) =>
        renderer is { IsActive: true, Alpha: > 0 } && Camera.ShowsDepth(renderer.Depth) && renderer.Reach is { IsEmpty: false } reach
        && reach.Overlaps(view);
}
