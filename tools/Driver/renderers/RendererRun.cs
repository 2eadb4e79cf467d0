using SkiaSharp;

namespace Driver;

/// <summary>
/// One renderer's side of a comparison: a run of the game that draws only through this renderer, and sends what it shows to the run that
/// compares, which answers each frame before the next is played. Every frame is drawn as the window draws it, only when a drawing is due,
/// and sent as a reduced copy; or else the filmed moments alone are drawn and sent whole.
/// </summary>
public sealed class RendererRun : IDisposable
{
    /// <summary>The width of a frame's reduced copy; its height keeps the screen's shape.</summary>
    public const int ReducedWidth = 320;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly IScreenDrawer drawer;
    private readonly ParityChannel channel;
    private readonly bool isEveryFrame;
    private readonly int framesApart;
    private SKImage? shown;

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
                Send(new ParityFrame(Time.Frame, Time.UnscaledElapsed, SceneName, "", false, 0, 0, null));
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
        Replace(drawer.Draw());

        // A moment stands for the frames around it, in which a picture decoded apart has come.
        if (Texture.IsAnyDecodingApart)
        {
            Texture.AwaitDecodingApart();
            Replace(drawer.Draw());
        }

        Send(new ParityFrame(Time.Frame, Time.UnscaledElapsed, SceneName, name, false, shown!.Width, shown.Height, ParityFrame.PixelsOf(shown)));
    }

    /// <summary>Says that the script is over and passed its checks.</summary>
    public void Finish() => channel.SendEnd();

    public void Dispose()
    {
        shown?.Dispose();
        channel.Dispose();
    }

    private static string SceneName => Scenes.Loaded[^1].Name;

    private void DrawReduced()
    {
        Replace(drawer.Draw());

        // A picture decoded apart is handed over by the next drawing, which comes at once, as the wait makes that one due.
        var isOnItsWay = Texture.IsAnyDecodingApart;
        Texture.AwaitDecodingApart();
        var (width, height) = ReducedSize(shown!.Width, shown.Height);
        using var surface = SKSurface.Create(ParityFrame.Info(width, height));
        surface.Canvas.DrawImage(shown, SKRect.Create(width, height), Smooth);
        using var reduced = surface.Snapshot();
        Send(new ParityFrame(Time.Frame, Time.UnscaledElapsed, SceneName, "", isOnItsWay, width, height, ParityFrame.PixelsOf(reduced)));
    }

    public static (int Width, int Height) ReducedSize(int width, int height) =>
        (ReducedWidth, (int)MathF.Round((float)ReducedWidth * height / width));

    private void Send(ParityFrame frame)
    {
        if (channel.Send(frame) is { } keepAt && shown is not null)
            Pictures.Save(shown, keepAt);
    }

    private void Replace(SKImage picture)
    {
        shown?.Dispose();
        shown = picture;
    }
}
