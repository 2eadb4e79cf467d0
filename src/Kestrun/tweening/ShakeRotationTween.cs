namespace Kestrun.Tweening;

/// <summary>Rattles an object about its angles, less and less, and leaves it as it was.</summary>
internal sealed class ShakeRotationTween(SceneObject target, TweenOptions options) : Tween(target, options)
{
    private Vector3 offset;

    private protected override float Begin() => 0;

    private protected override void Apply(float progress, float fraction)
    {
        var reach = Options.Over(Vector3.Zero) * (1 - fraction);
        var next = reach * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        var angles = Target.LocalEulerAngles + next - offset;
        Target.LocalEulerAngles = fraction == 1 ? Vector3.Round(angles * 100) / 100 : angles;
        offset = next;
    }

    private protected override bool Replaces(Tween other) => false;
}
