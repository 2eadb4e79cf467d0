using Kestrun.Drawing;

namespace Kestrun.Touch;

/// <summary>
/// A finger, or the mouse with its button held, from the moment it goes down until it lifts. Positions are screen pixels.
/// </summary>
public sealed class Pointer
{
    internal Pointer(int id, Vector2 position) => (Id, Start, Position, Previous) = (id, position, position, position);

    public int Id { get; }
    public Vector2 Start { get; }
    public Vector2 Position { get; internal set; }
    public Vector2 Previous { get; internal set; }
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>How far it is from where it went down, in design units.</summary>
    public float Travel => Vector2.Distance(Start, Position) / Screen.PixelsPerUnit;

    /// <summary>The touch area that it went down on.</summary>
    public Collider? Target { get; internal init; }

    internal List<Gesture> Gestures { get; } = [];
}
