/*
 * Reads the scale once when the tween begins, and blends from it to the goal at each update.
 */
namespace Kestrun.Tweening;

/// <summary>Brings an object to a local scale.</summary>
internal sealed class ScaleToTween(SceneObject target, TweenOptions options) : Tween(target, options)
{
    private Vector3 from;
    private Vector3 to;

    private protected override float Begin()
    {
        (from, to) = (Target.LocalScale, Options.Over(Target.LocalScale));
        // Unset axes add nothing, as Over gave them the current scale.
        return Vector3.Distance(from, to);
    }

    private protected override void Apply(float progress, float fraction) =>
        Target.LocalScale = Options.Select(Vector3.Lerp(from, to, progress), Target.LocalScale);
}
