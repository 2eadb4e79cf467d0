/*
 * Carries an object from where it stands when the tween begins. Begin reads both ends once, builds
 * a curve if there is a path, and returns the distance from which a set speed gives the duration.
 * Apply then places the object at each update and, if asked, turns it along the way.
 */
namespace Kestrun.Tweening;

/// <summary>Moves an object to a place, straight or along a curve.</summary>
internal sealed class MoveToTween(SceneObject target, TweenOptions options) : Tween(target, options)
{
    private Vector3 from;
    private Vector3 to;
    private Curve? curve;

    private Vector3 Position
    {
        get => Options.IsLocal ? Target.LocalPosition : Target.Position;
        set
        {
            if (Options.IsLocal)
                Target.LocalPosition = value;
            else
                Target.Position = value;
        }
    }

    private protected override float Begin()
    {
        (from, to) = (Position, Options.Over(Position));
        if (Options.Path is not { Count: > 0 } path)
            return Vector3.Distance(from, to);
        curve = new Curve(Options.MoveToPath && path[0] != from ? [from, .. path] : path);
        return curve.Length;
    }

    private protected override void Apply(float progress, float fraction)
    {
        Position = curve?.PointAt(progress) ?? Options.Select(Vector3.Lerp(from, to, progress), Position);
        if (Options.OrientToPath)
            TurnTowards((curve is null ? to - from : curve.PointAt(progress + Options.LookAhead) - curve.PointAt(progress)).XY);
    }

    private void TurnTowards(Vector2 way)
    {
        // At the end of a curve both points looked up are the last one, so the angle stays as it
        // is.
        if (way == Vector2.Zero)
            return;
        // With a LookTime of 0.5 and a delta of 0.1 this is 1 - e^-0.8, about 0.55 of the
        // remaining turn.
        var share = Options.LookTime > 0 ? 1 - MathF.Exp(-4 * Time.Delta / Options.LookTime) : 1;
        Target.LocalAngle += Maths.DeltaAngle(Options.IsLocal ? Target.LocalAngle : Target.Angle, way.Heading) * share;
    }
}
