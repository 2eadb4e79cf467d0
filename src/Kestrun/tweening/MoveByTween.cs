namespace Kestrun.Tweening;

/// <summary>Moves an object by an amount along its own axes.</summary>
internal sealed class MoveByTween(SceneObject target, TweenOptions options) : IncrementalTween(target, options, options.Over(Vector3.Zero))
{
    private protected override void Add(Vector3 step) => Target.Translate(step);

    private protected override void Settle() => Target.LocalXY = Tidy(Target.LocalPosition).XY;
}
