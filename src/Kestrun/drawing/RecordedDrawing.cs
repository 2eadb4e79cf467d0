using SkiaSharp;

namespace Kestrun.Drawing;

/// <summary>
/// The calls of a drawing of the screen, to be played back as they stand: one picture, or two where the drawing copied the screen in
/// its middle as the picture of what lies behind a dim, which a playback copies at the same point.
/// </summary>
public sealed class RecordedDrawing : IDisposable
{
    private readonly SKRect bounds;
    private readonly Rect box;
    private readonly List<SKPicture> pieces = [];
    private readonly List<SKImage> copies = [];
    private SKPictureRecorder? recorder;
    private SKSurface? apart;

    internal RecordedDrawing(SKRect bounds, Rect box) => (this.bounds, this.box) = (bounds, box);

    /// <summary>How many times a playback copies the screen.</summary>
    public int Copies => Math.Max(0, pieces.Count - 1);

    /// <summary>
    /// Draws the calls on a surface, taking the picture behind a dim where the drawing did, as it did: on the graphics card all before it
    /// is drawn apart and laid on the surface, and elsewhere the surface is copied. The pictures are kept until the next playback.
    /// </summary>
    public void PlayOn(SKSurface surface)
    {
        LetCopiesGo();
        var isTaken = true;
        for (var index = 0; index < pieces.Count; index++)
        {
            if (!isTaken && Copy(surface) is { } copy)
                copies.Add(copy);
            isTaken = index + 1 == pieces.Count || DrawApart(surface, pieces[index]);
            if (!isTaken || index + 1 == pieces.Count)
                surface.Canvas.DrawPicture(pieces[index]);
        }
    }

    public void Dispose()
    {
        LetCopiesGo();
        apart?.Dispose();
        foreach (var piece in pieces)
            piece.Dispose();
        pieces.Clear();
        recorder?.Dispose();
    }

    /// <summary>Ends the piece being recorded, if any, and begins the next, within the screen's letterbox as the first is.</summary>
    internal SKCanvas Next()
    {
        var isFirst = recorder is null;
        End();
        recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds, useRTree: true);
        if (!isFirst)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(box.X, box.Y, box.Right, box.Top));
        }

        return canvas;
    }

    internal void End()
    {
        if (recorder is null)
            return;
        pieces.Add(recorder.EndRecording());
        recorder.Dispose();
        recorder = null;
    }

    private static readonly SKPaint Laid = new() { BlendMode = SKBlendMode.Src };

    // A piece that ends where the picture behind a dim is taken, drawn on a surface of the letterbox's size and laid on the screen. The
    // surface is used again by the next playback, as the drawing uses its own again.
    private bool DrawApart(SKSurface surface, SKPicture piece)
    {
        if (surface.Context is not { } gpu || Clip(surface) is not { IsEmpty: false } clip)
            return false;
        if (apart is null || apart.Canvas.DeviceClipBounds.Size != clip.Size)
        {
            apart?.Dispose();
            apart = Backdrop.NewSurfaceApart(gpu, clip.Size);
            if (apart is null)
                return false;
        }

        var canvas = apart.Canvas;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(-clip.Left, -clip.Top);
        canvas.DrawPicture(piece);
        canvas.Restore();
        var taken = apart.Snapshot();
        copies.Add(taken);
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.DrawImage(taken, clip.Left, clip.Top, new SKSamplingOptions(SKFilterMode.Nearest), Laid);
        return true;
    }

    private SKRectI Clip(SKSurface surface)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(new SKRect(box.X, box.Y, box.Right, box.Top));
        var clip = canvas.DeviceClipBounds;
        canvas.Restore();
        return clip;
    }

    // As the drawing took it: what the letterbox lets through.
    private SKImage? Copy(SKSurface surface) => Clip(surface) is { IsEmpty: false } clip ? surface.Snapshot(clip) : null;

    private void LetCopiesGo()
    {
        foreach (var copy in copies)
            copy.Dispose();
        copies.Clear();
    }
}
