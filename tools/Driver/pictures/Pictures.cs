using SkiaSharp;

namespace Driver;

/// <summary>Takes pictures of the screen and writes them to files.</summary>
public static class Pictures
{
    private const int JpegQuality = 88;
    private const int PngCompression = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>What draws the pictures of the screen: the processor unless the run asks for OpenGL.</summary>
    public static IScreenDrawer Drawer { get; set; } = new CpuDrawer();

    /// <param name="shrink">The processor draws a smaller picture, which is quicker; OpenGL draws the window's and it is reduced.</param>
    public static SKImage OfScreen(int shrink = 1)
    {
        if (Drawer is CpuDrawer)
            return CpuDrawer.Draw(Screen.Width / shrink, Screen.Height / shrink);
        var whole = Drawer.Draw();
        if (shrink == 1)
            return whole;
        using (whole)
            return Reduced(whole, shrink);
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

    public static SKImage Reduced(SKImage picture, int shrink)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width / shrink, picture.Height / shrink));
        surface.Canvas.DrawImage(picture, SKRect.Create(picture.Width / shrink, picture.Height / shrink), Smooth);
        return surface.Snapshot();
    }

    public static string FileName(string name) =>
        string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) || letter == '_' ? letter : '-'));
}
