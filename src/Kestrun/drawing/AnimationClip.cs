namespace Kestrun.Drawing;

/// <summary>Sprites shown one after another.</summary>
public sealed record AnimationClip(string Name, IReadOnlyList<SpriteFrame> Frames, float FramesPerSecond,
    AnimationWrap Wrap = AnimationWrap.Once)
{
    /// <summary>The indexes of the frames that raise the animator's frame event.</summary>
    public IReadOnlyList<int> EventFrames { get; init; } = [];

    public float Duration => Frames.Count / FramesPerSecond;

    /// <summary>The sprites "Set/prefix1" to "Set/prefixN".</summary>
    public static SpriteFrame[] Numbered(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => (SpriteFrame)$"{prefix}{number}")];

    /// <summary>The index of the frame that is shown after this many steps.</summary>
    internal int FrameAt(int step)
    {
        var last = Frames.Count - 1;
        return Wrap switch
        {
            AnimationWrap.Loop => step % Frames.Count,
            AnimationWrap.PingPong when last > 0 => last - Math.Abs(step % (2 * last) - last),
            _ => Math.Min(step, last),
        };
    }
}
