using SkiaSharp;

namespace Driver;

/// <summary>Takes pictures of the screen and writes them to files.</summary>
public static class Pictures
{
    private const int JpegQuality = 88;
    private const int PngCompression = 2;

    public static SKImage OfScreen(int shrink = 1)
    {
        var (width, height) = (Screen.Width / shrink, Screen.Height / shrink);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        SceneRenderer.Draw(surface, width, height);
        return surface.Snapshot();
    }

    public static void SaveScreen(string path)
    {
        using var picture = OfScreen();
        Save(picture, path);
    }

    /// <summary>Writes a JPEG if the path ends in ".jpg", and otherwise a PNG.</summary>
    public static void Save(SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var encoded = path.EndsWith(".jpg")
            ? pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression));
        File.WriteAllBytes(path, encoded!.AsSpan());
    }

    public static string FileName(string name) =>
        string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) || letter == '_' ? letter : '-'));
}
