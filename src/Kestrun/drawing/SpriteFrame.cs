namespace Kestrun.Drawing;

/// <summary>A named picture with a size in design units. The text "Set/name" converts to the packaged sprite of that name.</summary>
public sealed class SpriteFrame(string name, Texture? texture, Vector2 size)
{
    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The point that lies on its object's origin, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The part of the texture that it shows, in fractions from the lower left.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>The left, bottom, right and top edges that keep their size when it is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The set that it belongs to; none for a picture taken at run time.</summary>
    public SpriteSet? Set { get; internal init; }

    internal Texture? Texture => texture;

    /// <summary>The size of the whole texture, in design units.</summary>
    internal Vector2 TextureSize => Size / Region.Size;

    /// <summary>The part that is known to be opaque, in fractions of the sprite.</summary>
    internal Rect Solid => texture?.Coverage is { } coverage ? Region.FractionsOf(Region.Intersect(coverage.Solid)) : default;

    public static implicit operator SpriteFrame(string path) =>
        path.Split('/', 2) is [var set, var frame]
            ? SpriteSet.Named(set)[frame]
            : throw new ArgumentException($"'{path}' is not of the form Set/name.", nameof(path));

    public override string ToString() => $"{Set?.Name}/{Name}";
}
