using System.Diagnostics;
using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// The pixels behind sprites. A packaged picture is decoded when its scene is loaded or else when it is first drawn, and let go at a
/// change of scene. A graphics card gets a reduced copy while the screen cannot show all its detail.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>The detail of a reduced copy: a little more than the screen has, to stay sharp between pixels.</summary>
    private const float TexelsPerPixel = 1.125f;

    /// <summary>A copy that would have to be larger than this share of the picture's width is not worth making.</summary>
    private const float LargestReduction = 0.8f;

    /// <summary>A reduced picture may be enlarged this much before the whole one takes its place.</summary>
    private const float MostEnlargement = 1.2f;

    private const int DecodedAtOnce = 3;

    private static readonly HashSet<Texture> Resident = [];

    // The pictures of trees that outlast their scenes, which stay loaded whether drawn or not.
    private static readonly HashSet<Texture> Lasting = [];

    private readonly string? path;
    private SKImage? pixels;
    private SKImage? uploaded;
    private bool isReduced;
    private bool needsFullSize;
    private bool hasMipmaps;
    private int lastPass;

    internal Texture(string path) => this.path = path;

    private Texture()
    {
    }

    internal Texture(SKImage pixels)
    {
        using var contents = pixels.PeekPixels();
        (this.pixels, Coverage) = (pixels, Coverage.Of(contents));
    }

    /// <summary>A picture drawn at run time, on the graphics card if it was drawn there.</summary>
    internal static Texture Drawn(SKImage image) => image.IsTextureBacked ? new Texture { uploaded = image } : new Texture(image);

    /// <summary>Raised with its path and the time lost when a drawing has had to wait for a picture that was not loaded ahead.</summary>
    public static event Action<string, TimeSpan>? LoadedLate;

    /// <summary>For a packaged picture, known once it has been decoded.</summary>
    internal Coverage? Coverage { get; private set; }

    /// <summary>
    /// Frees the packaged pictures that the last drawing did not use, but for those that are kept loaded. They come back when they are
    /// next drawn.
    /// </summary>
    public static void ReleaseUnused() => ReleaseAllBut(static texture => texture.lastPass == SceneRenderer.Pass || Lasting.Contains(texture));

    /// <summary>Frees the pixels. A picture that was taken at run time is gone for good, and its sprites draw nothing.</summary>
    public void Dispose()
    {
        pixels?.Dispose();
        uploaded?.Dispose();
        pixels = uploaded = null;
        Resident.Remove(this);
    }

    /// <summary>Whether its pixels are in memory or on the graphics card.</summary>
    internal bool IsLoaded => pixels is not null || uploaded is not null;

    /// <summary>Keeps these pictures loaded from now on, whether drawn or not, through every change of scene until the next call.</summary>
    internal static void KeepLasting(IEnumerable<Texture> lasting)
    {
        Lasting.Clear();
        Lasting.UnionWith(lasting);
    }

    /// <summary>Leaves the graphics card with just these pictures, each fit to be drawn at its size in pixels.</summary>
    internal static void Stock(GRContext gpu, Dictionary<Texture, Vector2> wanted)
    {
        ReleaseAllBut(wanted.ContainsKey);
        Purge(gpu);
        var missing = wanted.Where(entry => entry.Key is { path: not null, uploaded: null })
            .OrderByDescending(entry => entry.Value.X * entry.Value.Y);

        // A few at a time, since each is in memory twice until it has been handed over.
        foreach (var batch in missing.Chunk(DecodedAtOnce))
        {
            var decoded = new SKImage?[batch.Length];
            Parallel.For(0, batch.Length, index => decoded[index] = batch[index].Key.DecodeFor(batch[index].Value));
            foreach (var (entry, image) in batch.Zip(decoded))
                entry.Key.Upload(gpu, image);
        }
    }

    /// <summary>The whole picture, in memory.</summary>
    internal SKImage? Pixels()
    {
        lastPass = SceneRenderer.Pass;
        if (pixels is null && path is not null)
        {
            pixels = Decode();
            Resident.Add(this);
        }

        return pixels;
    }

    /// <summary>The picture on the graphics card, with detail enough to be drawn at a size in pixels.</summary>
    internal SKImage? Uploaded(GRContext gpu, Vector2 size)
    {
        lastPass = SceneRenderer.Pass;
        if (uploaded is not null && isReduced && Math.Min(size.X / uploaded.Width, size.Y / uploaded.Height) > MostEnlargement)
        {
            needsFullSize = true;
            Dispose();
        }

        if (uploaded is not null)
            return uploaded;
        if (path is null)
            return uploaded = pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        var start = Stopwatch.GetTimestamp();
        Upload(gpu, DecodeFor(size));
        LoadedLate?.Invoke(path, Stopwatch.GetElapsedTime(start));
        return uploaded;
    }

    /// <summary>The uploaded picture with its smaller copies, which only those that are ever drawn small are given.</summary>
    internal SKImage WithMipmaps(GRContext gpu)
    {
        if (!hasMipmaps)
        {
            using var plain = uploaded!;
            (uploaded, hasMipmaps) = (plain.ToTextureImage(gpu, mipmapped: true, budgeted: false), true);
        }

        return uploaded!;
    }

    // The graphics library would keep freed textures for reuse.
    private static void Purge(GRContext gpu)
    {
        gpu.Flush();
        gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    private static void ReleaseAllBut(Func<Texture, bool> isKept)
    {
        foreach (var texture in Resident.Where(texture => !isKept(texture)).ToList())
            texture.Dispose();
    }

    private void Upload(GRContext gpu, SKImage? decoded)
    {
        using (decoded)
            (uploaded, hasMipmaps) = (decoded?.ToTextureImage(gpu, mipmapped: false, budgeted: false), false);
        Resident.Add(this);
    }

    private SKImage DecodeFor(Vector2 size)
    {
        var whole = Decode();
        var scale = Math.Max(0.5f, TexelsPerPixel * Math.Max(size.X / whole.Width, size.Y / whole.Height));
        isReduced = !needsFullSize && scale <= LargestReduction;
        if (!isReduced)
            return whole;
        using (whole)
        {
            var (width, height) = ((int)MathF.Ceiling(whole.Width * scale), (int)MathF.Ceiling(whole.Height * scale));
            var smaller = SKImage.Create(whole.Info.WithSize(width, height));
            using var target = smaller.PeekPixels();
            whole.ScalePixels(target, new SKSamplingOptions(SKCubicResampler.CatmullRom));
            return smaller;
        }
    }

    private SKImage Decode()
    {
        using var file = Host.Files.OpenRead(path!);
        using var data = SKData.Create(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"The picture {path} cannot be read.");
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var image = SKImage.Create(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha));
        using var target = image.PeekPixels();
        codec.GetPixels(target.Info, target.GetPixels());
        Coverage ??= Coverage.Of(target);
        return image;
    }
}
