using Kestrun.Platform;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>The pixels behind sprites. A packaged picture is decoded when it is first drawn and let go when it is no longer shown.</summary>
public sealed class Texture : IDisposable
{
    private static readonly List<Texture> Resident = [];

    private readonly string? path;
    private SKImage? pixels;
    private SKImage? uploaded;
    private int lastPass;

    internal Texture(string path) => this.path = path;

    internal Texture(SKImage pixels) => this.pixels = pixels;

    /// <summary>Frees the packaged pictures that the last drawing did not use. They come back when they are next drawn.</summary>
    public static void ReleaseUnused()
    {
        foreach (var texture in Resident.FindAll(texture => texture.lastPass != SceneRenderer.Pass))
            texture.Dispose();
    }

    /// <summary>Frees the pixels. A picture that was taken at run time is gone for good, and its sprites draw nothing.</summary>
    public void Dispose()
    {
        pixels?.Dispose();
        uploaded?.Dispose();
        pixels = uploaded = null;
        Resident.Remove(this);
    }

    internal SKImage? ImageFor(GRContext? gpu)
    {
        lastPass = SceneRenderer.Pass;
        if (gpu is null)
            return pixels ??= Decode();
        if (uploaded is null)
        {
            using var decoded = pixels is null ? Decode() : null;
            uploaded = (pixels ?? decoded)?.ToTextureImage(gpu, mipmapped: true);
        }

        return uploaded;
    }

    private SKImage? Decode()
    {
        if (path is null)
            return null;
        if (!Resident.Contains(this))
            Resident.Add(this);
        using var file = Host.Files.OpenRead(path);
        using var data = SKData.Create(file);
        using var encoded = SKImage.FromEncodedData(data) ?? throw new InvalidDataException($"The picture {path} cannot be read.");
        return encoded.ToRasterImage(ensurePixelData: true);
    }
}
