namespace Kestrun.Tweening;

/// <summary>Rattles an object about its place, less and less, and leaves it where it was.</summary>
internal sealed class ShakePositionTween(SceneObject target, TweenOptions options) : Tween(target, options)
{
    private Vector3 offset;

    private protected override float Begin() => 0;

    private protected override void Apply(float progress, float fraction)
    {
        // Whole units, so that taking an offset away again is exact.
        var reach = Options.Over(Vector3.Zero) * (1 - fraction);
        var next = Vector3.Round(reach * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));
        Target.LocalPosition += next - offset;
        offset = next;
    }

    private protected override bool Replaces(Tween other) => false;
}
