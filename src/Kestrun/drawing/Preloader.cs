using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// Does at a change of scene, while the screen is covered, what would otherwise be felt as hitches later: it loads the pictures that
/// the newest scene holds, and those of the trees that are kept loaded, frees the others, and collects the garbage. The C library's
/// heap is trimmed once more after the loading, since decoding leaves it with free pages that it would otherwise keep.
/// </summary>
internal static class Preloader
{
    /// <summary>Whether a scene has come or gone since the last run.</summary>
    public static bool IsDue { get; set; }

    public static void Run(GRContext gpu, float pixelsPerUnit)
    {
        IsDue = false;
        var wanted = Prepare(pixelsPerUnit);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        Texture.Stock(gpu, wanted);
        NativeHeap.Trim();
        Rehearsal.Begin();
    }

    /// <summary>Says which pictures last beyond their scenes, and returns those that are wanted, each with its size in pixels.</summary>
    internal static Dictionary<Texture, Vector2> Prepare(float pixelsPerUnit)
    {
        Dictionary<Texture, Vector2> wanted = [], lasting = [];
        var kept = Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetComponentsInChildren<KeepsSpritesLoaded>(includeInactive: true)).Select(mark => mark.SceneObject);
        Want(lasting, kept, pixelsPerUnit);
        Want(wanted, Scenes.Loaded[^1].Roots, pixelsPerUnit);
        foreach (var (texture, size) in lasting)
            wanted[texture] = Vector2.Max(wanted.GetValueOrDefault(texture), size);
        Texture.KeepLasting(lasting.Keys);
        foreach (var texture in GrowingIn())
            texture.MarkDrawnSmall();
        return wanted;
    }

    /// <summary>Begins to decode what a tree holds that is not loaded yet, and says whether all of it can be drawn.</summary>
    internal static bool Prepare(SceneObject tree, float pixelsPerUnit)
    {
        Dictionary<Texture, Vector2> wanted = [];
        Want(wanted, [tree], pixelsPerUnit);
        var ready = true;
        foreach (var (texture, size) in wanted)
            ready &= texture.Prepare(size);
        return ready;
    }

    // The pictures of the trees that grow in from nothing, in every loaded scene.
    private static IEnumerable<Texture> GrowingIn()
    {
        List<IHoldsSprites> holders = [];
        foreach (var root in Scenes.Loaded.SelectMany(scene => scene.Roots))
        {
            foreach (var mark in root.GetComponentsInChildren<GrowsIn>(includeInactive: true))
                mark.SceneObject.CollectComponents(holders, includeInactive: true);
        }

        return holders.SelectMany(holder => holder.Frames).Select(frame => frame.Texture).OfType<Texture>();
    }

    // What is switched off counts too, since it is about to be needed.
    private static void Want(Dictionary<Texture, Vector2> wanted, IEnumerable<SceneObject> roots, float pixelsPerUnit)
    {
        List<IHoldsSprites> holders = [];
        foreach (var root in roots)
            root.CollectComponents(holders, includeInactive: true);
        foreach (var holder in holders)
        {
            var scale = Vector2.Max(Vector2.One, Vector2.Abs(((Component)holder).SceneObject.WorldScale.XY)) * pixelsPerUnit;
            foreach (var frame in holder.Frames)
            {
                if (frame.Texture is { } texture)
                    wanted[texture] = Vector2.Max(wanted.GetValueOrDefault(texture), frame.TextureSize * scale);
            }
        }
    }
}
