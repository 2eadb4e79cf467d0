namespace Kestrun.Drawing;

/// <summary>
/// The scene's view. Its object stands at the lower left corner of the design frame; moving or turning it moves the view.
/// Without one the view is that of a camera at the origin.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Only what lies between these depths is seen and touched.</summary>
    public const float NearZ = -10000, FarZ = 700;

    private static readonly List<Camera> Active = [];

    public static Camera? Main => Active is [var first, ..] ? first : null;

    /// <summary>The world point at the lower left corner of the design frame.</summary>
    public static Vector2 Origin => Main?.SceneObject.XY ?? Vector2.Zero;

    public static Vector2 Center => Origin + Screen.DesignSize / 2;

    /// <summary>The part of the world that the screen shows.</summary>
    public static Rect View => new Rect(0, 0, Screen.Width, Screen.Height).Transform(ScreenToWorldMatrix);

    /// <summary>The magnification, about the middle of the screen.</summary>
    public float Zoom { get; set; } = 1;

    public Layers Layers { get; set; } = Layers.Ordinary;

    internal static Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Main?.SceneObject.Angle ?? 0))
        * Matrix3x2.CreateScale(Screen.PixelsPerUnit * (Main?.Zoom ?? 1))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private static Matrix3x2 ScreenToWorldMatrix => Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    public static Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public static Vector2 ScreenToWorld(Vector2 screen) => Vector2.Transform(screen, ScreenToWorldMatrix);

    /// <summary>Whether what an object has at this world point reaches the screen, as far as depth, layer and clipping go.</summary>
    public static bool Shows(SceneObject target, Vector2 point) =>
        ShowsDepth(target.Z)
            && ((Main?.Layers ?? Layers.Ordinary).Contains(target.Layer) || ClipCamera.For(target)?.WorldViewport.Contains(point) == true);

    internal static bool ShowsDepth(float z) => z is > NearZ and < FarZ;

    protected override void OnActivated() => Active.Add(this);

    protected override void OnDeactivated() => Active.Remove(this);
}
