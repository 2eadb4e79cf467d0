using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// Does at a change of scene, while the screen is covered, what would otherwise be felt as hitches later: it loads the pictures that
/// the newest scene holds, frees the others, and collects the garbage.
/// </summary>
internal static class Preloader
{
    /// <summary>Whether a scene has come or gone since the last run.</summary>
    public static bool IsDue { get; set; }

    public static void Run(GRContext gpu, float pixelsPerUnit)
    {
        IsDue = false;
        Dictionary<Texture, Vector2> wanted = [];
        foreach (var holder in Holders())
        {
            var scale = Vector2.Max(Vector2.One, Vector2.Abs(((Component)holder).SceneObject.WorldScale.XY)) * pixelsPerUnit;
            foreach (var frame in holder.Frames)
            {
                if (frame.Texture is { } texture)
                    wanted[texture] = Vector2.Max(wanted.GetValueOrDefault(texture), frame.TextureSize * scale);
            }
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        Texture.Stock(gpu, wanted);
    }

    // What is switched off counts too, since it is about to be needed.
    private static List<IHoldsSprites> Holders()
    {
        List<IHoldsSprites> found = [];
        var kept = Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetComponentsInChildren<KeepsSpritesLoaded>(includeInactive: true));
        foreach (var root in Scenes.Loaded[^1].Roots.Concat(kept.Select(mark => mark.SceneObject)))
            root.CollectComponents(found, includeInactive: true);
        return found;
    }
}
