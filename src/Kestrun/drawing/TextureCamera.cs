namespace Kestrun.Drawing;

/// <summary>A camera that takes still pictures of a rectangle centred on its object.</summary>
public sealed class TextureCamera(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);
    public Layers Layers { get; set; } = Layers.All;

    /// <summary>The only tree that it sees; without one it sees every loaded scene.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>What the main camera sees of the design frame, as a PNG file's bytes.</summary>
    public static byte[] Screenshot()
    {
        var frame = Rect.Around(Camera.Center, Screen.DesignSize);
        using var picture = SceneRenderer.Shoot(frame, (int)frame.Width, (int)frame.Height, Layers.Ordinary, null);
        using var encoded = picture.Pixels()!.Encode();
        return encoded.ToArray();
    }

    /// <summary>Takes a picture, which the caller disposes of.</summary>
    public Texture Shoot(float pixelsPerUnit = 1) =>
        SceneRenderer.Shoot(Rect.Around(SceneObject.XY, Size), (int)(Size.X * pixelsPerUnit), (int)(Size.Y * pixelsPerUnit), Layers,
            Subject);
}
