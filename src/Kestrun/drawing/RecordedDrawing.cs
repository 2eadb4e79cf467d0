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

    internal RecordedDrawing(SKRect bounds, Rect box) => (this.bounds, this.box) = (bounds, box);

    /// <summary>How many times a playback copies the screen.</summary>
    public int Copies => Math.Max(0, pieces.Count - 1);

    /// <summary>Draws the calls on a surface, copying it where the drawing did; the copies are kept until the next playback.</summary>
    public void PlayOn(SKSurface surface)
    {
        LetCopiesGo();
        for (var index = 0; index < pieces.Count; index++)
        {
            if (index > 0 && Copy(surface) is { } copy)
                copies.Add(copy);
            surface.Canvas.DrawPicture(pieces[index]);
        }
    }

    public void Dispose()
    {
        LetCopiesGo();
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

    // As the drawing took it: what the letterbox lets through.
    private SKImage? Copy(SKSurface surface)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(new SKRect(box.X, box.Y, box.Right, box.Top));
        var clip = canvas.DeviceClipBounds;
        canvas.Restore();
        return clip.IsEmpty ? null : surface.Snapshot(clip);
    }

    private void LetCopiesGo()
    {
        foreach (var copy in copies)
            copy.Dispose();
        copies.Clear();
    }
}
