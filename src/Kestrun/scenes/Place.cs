namespace Kestrun;

/// <summary>A position in scene code, written (x, y) or (x, y, z).</summary>
public readonly record struct Place(float X, float Y, float Z)
{
    public static implicit operator Place((float X, float Y) at) => new(at.X, at.Y, 0);

    public static implicit operator Place((float X, float Y, float Z) at) => new(at.X, at.Y, at.Z);

    public static implicit operator Place(Vector2 at) => new(at.X, at.Y, 0);

    public static implicit operator Place(Vector3 at) => new(at.X, at.Y, at.Z);

    public static implicit operator Vector3(Place at) => new(at.X, at.Y, at.Z);
}
