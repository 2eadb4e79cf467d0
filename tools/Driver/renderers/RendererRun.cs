using System.Diagnostics;
using SkiaSharp;

namespace Driver;

/// <summary>
/// One renderer's side of a comparison: a run of the game that draws only through this renderer, and sends what it shows to the run that
/// compares, which answers each frame before the next is played. Every frame is drawn as the window draws it, only when a drawing is due,
/// and sent as a reduced copy; or else the filmed moments alone are drawn and sent whole.
/// </summary>
public sealed class RendererRun : IDisposable
{
    /// <summary>A pixel of a frame's reduced copy, made by halving it twice, stands for a square of this side: 320x180 of 1280x720.</summary>
    public const int Shrink = 4;

    // Smoothing halfway between pixels, at exactly half the size, averages each square of four.
    private static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    private readonly IScreenDrawer drawer;
    private readonly ParityChannel channel;
    private readonly bool isEveryFrame;
    private readonly int framesApart;
    private SKImage? shown;
    private int drawings;
    private TimeSpan drawing, reducing, waiting;

    /// <param name="interval">The seconds between filmed moments, when not every frame is compared.</param>
    public RendererRun(IScreenDrawer drawer, string channelName, bool isEveryFrame, float interval)
    {
        (this.drawer, this.isEveryFrame) = (drawer, isEveryFrame);
        channel = ParityChannel.Reach(channelName);
        framesApart = (int)MathF.Ceiling(interval * Time.FramesPerSecond);
    }

    public void OnFrame()
    {
        if (isEveryFrame)
        {
            // The window draws its first frame whatever it shows, and after that only what would look different.
            var isDue = shown is null || SceneRenderer.IsDrawingDue;
            if (isDue)
                DrawReduced();
            else
                Send(Frame("", isOnItsWay: false, null, 0, 0));
        }
        else if (framesApart > 0 && Time.Frame % framesApart == 0)
        {
            Compare($"{Time.UnscaledElapsed:0000.00}");
        }
    }

    /// <summary>Draws a filmed moment whole and sends it; a frame that is compared anyway needs no name.</summary>
    public void Compare(string name)
    {
        if (isEveryFrame)
            return;
        // A moment stands for the frames around it, in which a picture decoded apart has come.
        if (DrawAwaitingPictures())
            DrawAwaitingPictures();

        Send(Frame(name, isOnItsWay: false, ParityFrame.PixelsOf(shown!), shown!.Width, shown.Height));
    }

    /// <summary>Says that the script is over and passed its checks.</summary>
    public void Finish()
    {
        channel.SendEnd();
        Console.WriteLine($"      {drawer.Name}: {drawings} drawings, {drawing.TotalSeconds:0.0} s drawing and reading them,"
            + $" {reducing.TotalSeconds:0.0} s reducing them, {waiting.TotalSeconds:0.0} s waiting for the comparison");
    }

    public void Dispose()
    {
        shown?.Dispose();
        channel.Dispose();
    }

    private static ParityFrame Frame(string name, bool isOnItsWay, byte[]? pixels, int width, int height) =>
        new(Time.Frame, Time.UnscaledElapsed, Scenes.Loaded[^1].Name, name, isOnItsWay, width, height, pixels);

    private void DrawReduced()
    {
        var start = Stopwatch.GetTimestamp();
        var isOnItsWay = DrawAwaitingPictures();
        drawing += Stopwatch.GetElapsedTime(start);
        start = Stopwatch.GetTimestamp();
        var (width, height) = (shown!.Width / Shrink, shown.Height / Shrink);
        using var half = new SKBitmap(ParityFrame.Info(2 * width, 2 * height));
        using var quarter = new SKBitmap(ParityFrame.Info(width, height));
        using (var halfPixels = half.PeekPixels())
        using (var quarterPixels = quarter.PeekPixels())
        {
            if (!shown.ScalePixels(halfPixels, Halving) || !halfPixels.ScalePixels(quarterPixels, Halving))
                throw new InvalidOperationException("A frame cannot be reduced.");
        }

        var pixels = quarter.GetPixelSpan().ToArray();
        reducing += Stopwatch.GetElapsedTime(start);
        Send(Frame("", isOnItsWay, pixels, width, height));
    }

    /// <summary>
    /// Draws the screen and waits for the pictures that the drawing began to decode apart, so that each is handed over by the next drawing,
    /// which the wait makes due, whatever the machine's speed; says whether the drawing began any, as it lacks what a fast decoding
    /// could have put in one place of it and not in another. Those that it found decoded were handed over as it began.
    /// </summary>
    private bool DrawAwaitingPictures()
    {
        var (pending, handedOver) = (Texture.DecodingApart, 0);
        void Count(string path, TimeSpan took) => handedOver++;
        Texture.LoadedLate += Count;
        try
        {
            Replace(drawer.Draw());
        }
        finally
        {
            Texture.LoadedLate -= Count;
        }

        var isAnyBegun = Texture.DecodingApart > 0 || handedOver > pending;
        Texture.AwaitDecodingApart();
        return isAnyBegun;
    }

    private void Send(ParityFrame frame)
    {
        var start = Stopwatch.GetTimestamp();
        var keepAt = channel.Send(frame);
        waiting += Stopwatch.GetElapsedTime(start);
        if (keepAt is not null && shown is not null)
            Pictures.Save(shown, keepAt);
    }

    private void Replace(SKImage picture)
    {
        drawings++;
        shown?.Dispose();
        shown = picture;
    }
}
