/*
 * Drives a chip's dissolve material over time: breaking and restoring share one frame-by-frame
 * routine that passes its progress to SetValue, and the component holds one routine and one
 * callback at a time.
 */
namespace Welmora.Board;

/// <summary>Breaks a chip's picture into shards, and puts it together again.</summary>
public sealed class ChipBrokenShaderValue : Component
{
    public required SpriteRenderer texture;
    public List<ShaderValue> values = [new(nameof(DissolveMaterial.Amount), 1)];
    public float duration = 2;

    private Routine? animation;

    public event Action? OnCompleted;

    /// <summary>From 0, whole, to 1, gone. A whole chip is drawn without the material.</summary>
    public void SetValue(float value)
    {
        if (value <= 0)
        {
            texture.Material = null;
            return;
        }

        var material = texture.Material as DissolveMaterial ?? new DissolveMaterial();
        texture.Material = material;
        foreach (var (keyword, factor) in values)
        {
            // Names other than Amount and Spread are passed over. A factor of 0.5 at value 0.5
            // sets 0.25.
            if (keyword == nameof(material.Amount))
                material.Amount = factor * value;
            else if (keyword == nameof(material.Spread))
                material.Spread = factor * value;
        }
    }

    public void AnimateDestroyChip(Action? onCompleted) => Begin(Destroy(), onCompleted);

    public void AnimateRestoreChip(Action? onCompleted) => Begin(Restore(), onCompleted);

    private void Begin(IEnumerable<Wait> steps, Action? onCompleted)
    {
        // A new run stops the old one and replaces its callback, which is then not called. It
        // starts from its own end of the range, not from the present progress.
        animation?.Stop();
        OnCompleted = onCompleted;
        animation = StartRoutine(steps);
    }

    private IEnumerable<Wait> Destroy() => Animate(from: 0, to: 1);

    private IEnumerable<Wait> Restore() => Animate(from: 1, to: 0);

    private IEnumerable<Wait> Animate(float from, float to)
    {
        // MoveTowards lands exactly on its target, which lets a plain comparison end the loop.
        // With a duration of 2, a frame of 0.02 seconds advances progress by 0.01.
        for (var progress = from; progress != to;)
        {
            progress = Maths.MoveTowards(progress, to, Time.Delta / duration);
            SetValue(progress);
            yield return Wait.NextFrame;
        }

        OnCompleted.Fire();
    }
}
