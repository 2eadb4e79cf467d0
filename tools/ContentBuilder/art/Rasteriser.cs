using SkiaSharp;
using Svg.Skia;

namespace ContentBuilder.Art;

/// <summary>Turns a sprite's SVG into an image file: PNG for parts, WebP for large pictures.</summary>
public static class Rasteriser
{
    /// <summary>Raise this when the same SVG should give a different image, so that cached ones are drawn again.</summary>
    private const int Revision = 3;

    private const int LargestPngPixels = 600_000;
    private const int PngCompression = 3;

    private static readonly string Tools =
        Definitions.Digest($"{Revision} {typeof(SKSvg).Assembly.FullName} {NpmPackages.Versions} {Draw.NamedPaints}");

    public static string Extension(Sprite sprite) => IsLarge(sprite) ? "webp" : "png";

    /// <summary>Everything that the image depends on; the ids in the SVG stand for what they define.</summary>
    public static string Recipe(Sprite sprite) =>
        $"{Tools} {sprite.Width} {sprite.Height} {sprite.Density} {sprite.Svg}{(IsLarge(sprite) ? sprite.Quality : null)}";

    public static byte[] Encode(Sprite sprite)
    {
        using var bitmap = Render(sprite);
        using var pixels = bitmap.PeekPixels();
        using var data = IsLarge(sprite)
            ? pixels.Encode(SKEncodedImageFormat.Webp, sprite.Quality)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, PngCompression));
        return data!.ToArray();
    }

    public static SKBitmap Render(Sprite sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(Document(sprite)) ?? throw new DrawingException("the SVG cannot be read");
        var bitmap = new SKBitmap(sprite.PixelWidth, sprite.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static bool IsLarge(Sprite sprite) => sprite.PixelWidth * sprite.PixelHeight > LargestPngPixels;

    private static string Document(Sprite sprite) =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" preserveAspectRatio="none"
             width="{sprite.PixelWidth}" height="{sprite.PixelHeight}"
             viewBox="{-sprite.Width / 2} {-sprite.Height / 2} {sprite.Width} {sprite.Height}">
        <defs>{Definitions.UsedBy(sprite.Svg)}</defs>{sprite.Svg}</svg>
        """;
}
