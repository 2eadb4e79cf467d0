using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// The surfaces that pictures drawn apart from the screen have been let go of, kept a while for the next picture that one of them can
/// hold: a new surface costs a software renderer as much again as drawing the picture on one drawn on before. A still picture comes to rest and lets go of the surface of its glide, to take its next glide a few seconds later; a
/// veil in front of another, whose picture holds the surface that is kept for what lies behind a veil, comes and goes.
/// </summary>
internal static class SpareSurfaces
{
    /// <summary>At most this many are kept; the oldest go first.</summary>
    private const int MostKept = 2;

    /// <summary>One that has not been asked for in this many frames is let go.</summary>
    private const int KeptFrames = 600;

    /// <summary>A surface holds a picture while it has at most this many times the pixels that the picture needs.</summary>
    internal const float MostRoom = 2.6f;

    private static readonly List<(SKSurface Surface, int Since)> Kept = [];

    /// <summary>How many surfaces were made because none was kept that would do, from the start.</summary>
    public static int Made { get; private set; }

    /// <summary>How many are kept now.</summary>
    internal static int Count => Kept.Count;

    /// <summary>
    /// Whether a surface of this card, or of the processor where it is none, can hold a picture of this size at its upper left without
    /// many more pixels than it needs.
    /// </summary>
    internal static bool Fits([NotNullWhen(true)] SKSurface? surface, GRContext? gpu, int width, int height) =>
        surface?.Canvas.DeviceClipBounds.Size is { } room && room.Width >= width && room.Height >= height
        && (float)room.Width * room.Height <= MostRoom * width * height && IsOf(surface, gpu);

    /// <summary>Whether a surface was made for this card, or for the processor where it is none.</summary>
    internal static bool IsOf(SKSurface surface, GRContext? gpu) => surface.Context?.Handle == gpu?.Handle;

    /// <summary>
    /// A surface for a picture of this size: the smallest of those kept that holds it, exactly of its size where asked, or else a new one
    /// of the room asked for, which is at least the size. On the processor where the card is none.
    /// </summary>
    internal static SKSurface? Take(GRContext? gpu, int width, int height, bool isExact = false, SKSizeI room = default)
    {
        var best = -1;
        for (var index = 0; index < Kept.Count; index++)
        {
            var surface = Kept[index].Surface;
            var size = surface.Canvas.DeviceClipBounds.Size;
            if ((isExact ? size == new SKSizeI(width, height) && IsOf(surface, gpu) : Fits(surface, gpu, width, height))
                && (best < 0 || Area(size) < Area(Kept[best].Surface.Canvas.DeviceClipBounds.Size)))
                best = index;
        }

        if (best >= 0)
        {
            // As if new: square to its pixels, whatever its last drawing left.
            var found = Kept[best].Surface;
            Kept.RemoveAt(best);
            found.Canvas.RestoreToCount(1);
            found.Canvas.ResetMatrix();
            return found;
        }

        Made++;
        var info = new SKImageInfo(Math.Max(width, room.Width), Math.Max(height, room.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        return gpu is not null ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
    }

    /// <summary>Keeps a surface that a picture no longer needs, for the next; the oldest kept goes if there are too many.</summary>
    internal static void Give(SKSurface? surface)
    {
        if (surface is null)
            return;
        Kept.Add((surface, Time.Frame));
        if (Kept.Count > MostKept)
        {
            Kept[0].Surface.Dispose();
            Kept.RemoveAt(0);
        }
    }

    /// <summary>Lets go of those kept too long, once a drawing.</summary>
    internal static void Age()
    {
        for (var index = Kept.Count - 1; index >= 0; index--)
        {
            if (Time.Frame - Kept[index].Since > KeptFrames || Time.Frame < Kept[index].Since)
            {
                Kept[index].Surface.Dispose();
                Kept.RemoveAt(index);
            }
        }
    }

    /// <summary>Lets go of all that are kept: as a scene loads, when memory matters most, or when the card goes.</summary>
    internal static void Clear()
    {
        foreach (var (surface, _) in Kept)
            surface.Dispose();
        Kept.Clear();
    }

    private static float Area(SKSizeI size) => (float)size.Width * size.Height;
}
