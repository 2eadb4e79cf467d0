using System.Text.Json;
using Kestrun.Drawing;
using SkiaSharp;

namespace Kestrun.Tests;

/// <summary>Writes sets of sprites into a folder laid out as the packaged game's, to be read through a <c>PackagedFolder</c>.</summary>
internal static class PackagedPictures
{
    /// <summary>Writes each picture as a sprite of the set, as large in units as in pixels, pivoted in its middle.</summary>
    public static void WriteSet(DirectoryInfo packaged, string set, params (string Name, SKImage Picture)[] sprites)
    {
        var folder = packaged.CreateSubdirectory($"sprites/{set}");
        foreach (var (name, picture) in sprites)
        {
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), png.ToArray());
        }

        var records = sprites.Select(sprite =>
            new SpriteRecord(sprite.Name, $"sprites/{set}/{sprite.Name}.png", sprite.Picture.Width, sprite.Picture.Height, 0.5f, 0.5f));
        File.WriteAllText(Path.Combine(packaged.FullName, $"sprites/{set}.json"), JsonSerializer.Serialize(records.ToArray()));
    }
}
