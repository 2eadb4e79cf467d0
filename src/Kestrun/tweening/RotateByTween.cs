namespace Kestrun.Tweening;

/// <summary>Turns an object by a number of whole turns about its own axes.</summary>
internal sealed class RotateByTween(SceneObject target, TweenOptions options)
    : IncrementalTween(target, options, options.Over(Vector3.Zero) * 360)
{
    private protected override void Add(Vector3 step) => Target.Rotate(step);

    private protected override void Settle() => Target.LocalEulerAngles = Tidy(Target.LocalEulerAngles);
}
