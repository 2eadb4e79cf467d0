namespace Kestrun.Tweening;

/// <summary>Runs a number from one value to another and reports it at every step.</summary>
internal sealed class ValueTween(SceneObject target, float from, float to, Action<float>? report, TweenOptions options)
    : Tween(target, options)
{
    private protected override float Begin() => Math.Abs(to - from);

    private protected override void Apply(float progress, float fraction) => report?.Invoke(float.Lerp(from, to, progress));

    private protected override bool Replaces(Tween other) => false;
}
