using Kestrun.Platform;

namespace Kestrun;

/// <summary>
/// The screen of this run, in pixels from its lower left: the host's, or, where that is narrower or wider than scenes are made for, the
/// largest of the nearest shape that they are made for within it, which the host letterboxes. Its size never changes: a resized window
/// is letterboxed too.
/// </summary>
public static class Screen
{
    /// <summary>The frame that every scene is laid out in.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    public static int Width => Host.ScreenSize.Width;
    public static int Height => Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect SafeArea => new(Host.Device.NotchWidth, 0, Width - 2 * Host.Device.NotchWidth, Height);
    public static float PixelsPerUnit => Math.Min(Width / DesignSize.X, Height / DesignSize.Y);

    /// <summary>What the screen shows, in design units relative to the camera: the design frame and whatever fits around it.</summary>
    public static Rect Extents => Rect.Around(DesignSize / 2, Size / PixelsPerUnit);
}
