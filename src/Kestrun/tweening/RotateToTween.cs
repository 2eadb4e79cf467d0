namespace Kestrun.Tweening;

/// <summary>Turns an object to given angles, the short way round. An angle beyond a full turn is reached through all its turns.</summary>
internal sealed class RotateToTween(SceneObject target, TweenOptions options) : Tween(target, options)
{
    private Vector3 from;
    private Vector3 to;
    private Vector3 turn;

    private Vector3 Angles => Options.IsLocal ? Target.LocalEulerAngles : Target.EulerAngles;

    private protected override float Begin()
    {
        (from, to) = (Angles, Options.Over(Angles));
        turn = new Vector3(ShortTurn(from.X, to.X), ShortTurn(from.Y, to.Y), ShortTurn(from.Z, to.Z));
        return turn.Length();
    }

    private protected override void Apply(float progress, float fraction)
    {
        var angles = Options.Select(progress == 1 ? to : from + turn * progress, Angles);
        if (Options.IsLocal)
            Target.LocalEulerAngles = angles;
        else
            Target.EulerAngles = angles;
    }

    // A half turn is as short either way; it goes the way that the numbers do.
    private static float ShortTurn(float start, float end) =>
        Math.Abs(end - start) == 180 || Math.Abs(end) > 360 ? end - start : Maths.DeltaAngle(start, end);
}
