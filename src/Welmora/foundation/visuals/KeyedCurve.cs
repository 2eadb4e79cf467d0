namespace Welmora.Foundation;

/// <summary>A smooth function through keys, each with its own slope. Outside its keys it holds the end values.</summary>
public sealed class KeyedCurve(params KeyedCurve.Key[] keys)
{
    /// <summary>An even arch from 0 up to 1 and back, between the times 0 and 1.</summary>
    public static KeyedCurve Arch { get; } = new(new(0, 0, Slope: 4), new(0.5f, 1), new(1, 0, Slope: -4));

    public float Evaluate(float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var along = (time - from.Time) / span;
        var left = 1 - along;
        return float.Lerp(from.Value, to.Value, along * along * (3 - 2 * along))
            + span * along * left * (from.Slope * left - to.Slope * along);
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
