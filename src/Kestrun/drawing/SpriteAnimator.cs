namespace Kestrun.Drawing;

/// <summary>Plays frame animations on its object's sprite. The first clip is the default.</summary>
public sealed class SpriteAnimator(params AnimationClip[] clips) : Component, IHoldsSprites
{
    private float position;
    private int step;

    /// <summary>Raised when a clip that does not repeat has shown its last frame.</summary>
    public event Action? Completed;

    /// <summary>Raised, with the frame's index, when one of the clip's event frames is reached.</summary>
    public event Action<int>? FrameReached;

    public IReadOnlyList<AnimationClip> Clips => clips;
    public AnimationClip DefaultClip => clips[0];
    public AnimationClip? CurrentClip { get; private set; }
    public int CurrentFrame => CurrentClip?.FrameAt(step) ?? 0;
    public bool PlayAutomatically { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public float Speed { get; set; } = 1;

    IEnumerable<SpriteFrame> IHoldsSprites.Frames => clips.SelectMany(clip => clip.Frames);

    public void Play() => Play(CurrentClip ?? DefaultClip);

    public void Play(string name) =>
        Play(Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"{this} has no clip named '{name}'."));

    /// <summary>Plays a clip from its start, unless it is the one already playing.</summary>
    public void Play(AnimationClip clip)
    {
        if (IsPlaying && ReferenceEquals(clip, CurrentClip))
            return;
        (CurrentClip, IsPlaying, position, step) = (clip, true, 0, 0);
        Show();
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Stops and shows the clip's first frame.</summary>
    public void Rewind()
    {
        (IsPlaying, position, step) = (false, 0, 0);
        Require<SpriteRenderer>().Frame = (CurrentClip ?? DefaultClip).Frames[0];
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Moves the animation on. A disabled animator can be driven by hand through this.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || IsPaused)
            return;
        position += seconds * Speed * CurrentClip!.FramesPerSecond;
        while (IsPlaying && position >= step + 1)
        {
            step++;
            if (CurrentClip.Wrap == AnimationWrap.Once && step >= CurrentClip.Frames.Count)
            {
                IsPlaying = false;
                Completed?.Invoke();
            }
            else
            {
                Show();
            }
        }
    }

    protected override void OnFirstFrame()
    {
        if (PlayAutomatically && CurrentClip is null)
            Play();
    }

    protected internal override void OnUpdate() => Advance(Time.Delta);

    private void Show()
    {
        Require<SpriteRenderer>().Frame = CurrentClip!.Frames[CurrentFrame];
        if (CurrentClip.EventFrames.Contains(CurrentFrame))
            FrameReached?.Invoke(CurrentFrame);
    }
}
