namespace Kestrun.Tweening;

/// <summary>A tween that adds its amount bit by bit, so that several on one object add up.</summary>
internal abstract class IncrementalTween(SceneObject target, TweenOptions options, Vector3 amount) : Tween(target, options)
{
    private float applied;

    private protected override float Begin() => amount.Length();

    private protected override void Apply(float progress, float fraction)
    {
        Add(amount * (progress - applied));
        applied = progress;
        if (fraction == 1)
            Settle();
    }

    private protected override void OnLooped() => applied = 0;

    private protected override bool Replaces(Tween other) => base.Replaces(other) && Repeats(this) && Repeats(other);

    private protected abstract void Add(Vector3 step);

    /// <summary>Removes the rounding error that many small steps have gathered.</summary>
    private protected abstract void Settle();

    private protected static Vector3 Tidy(Vector3 value) => Vector3.Round(value * 100) / 100;
}
