using Kestrun.Drawing;

namespace Kestrun.Touch;

/// <summary>
/// A finger, or the mouse with its button held, from the moment it goes down until it lifts. Positions are screen pixels.
/// </summary>
public sealed class Pointer
{
    /// <summary>How far back its speed is read. A finger that has rested this long is still, whatever it did before.</summary>
    public const float SpeedWindow = 0.1f;

    // Where it was at each update in which it moved, from the last one before the window on.
    private readonly List<(float Time, Vector2 Position)> trail = [];

    internal Pointer(int id, Vector2 position)
    {
        (Id, Start, Position, Previous) = (id, position, position, position);
        trail.Add((Time.UnscaledElapsed, position));
    }

    public int Id { get; }
    public Vector2 Start { get; }
    public Vector2 Position { get; internal set; }
    public Vector2 Previous { get; internal set; }
    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    /// <summary>How far it is from where it went down, in design units.</summary>
    public float Travel => Vector2.Distance(Start, Position) / Screen.PixelsPerUnit;

    /// <summary>
    /// Its speed over the last <see cref="SpeedWindow"/> seconds, in screen pixels a second, or none if it has not moved for that
    /// long. It does not hang on how often the pointer reports, nor on how many updates a slow frame brings at once. Read as it
    /// lifts, it is the speed of the throw.
    /// </summary>
    public Vector2 Velocity
    {
        get
        {
            var (lastTime, lastPosition) = trail[^1];
            var now = Time.UnscaledElapsed;
            if (trail.Count < 2 || now - lastTime > SpeedWindow)
                return Vector2.Zero;
            var (firstTime, firstPosition) = trail[0];
            return (lastPosition - firstPosition) / Math.Max(lastTime - firstTime, Time.UnscaledDelta);
        }
    }

    /// <summary>The same speed in world units a second, at the camera's present view.</summary>
    public Vector2 WorldVelocity => WorldPosition - Camera.ScreenToWorld(Position - Velocity);

    /// <summary>The touch area that it went down on.</summary>
    public Collider? Target { get; internal init; }

    internal List<Gesture> Gestures { get; } = [];

    /// <summary>Starts its speed afresh from where it is, its way here having come at times that are not known.</summary>
    internal void ForgetPace()
    {
        trail.Clear();
        trail.Add((Time.UnscaledElapsed, Position));
    }

    internal void MoveTo(Vector2 position)
    {
        (Previous, Position) = (Position, position);
        var now = Time.UnscaledElapsed;
        if (trail.Count > 1 && trail[^1].Time == now)
            trail[^1] = (now, position);
        else
            trail.Add((now, position));
        while (trail.Count > 2 && trail[1].Time <= now - SpeedWindow)
            trail.RemoveAt(0);
    }
}
