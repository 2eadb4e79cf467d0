namespace Kestrun.Audio;

/// <summary>
/// Plays its clip, and any number of one-shots over it. Sound runs in unscaled time. When the object goes inactive the clip stops and
/// the one-shots die away.
/// </summary>
public sealed class AudioSource : Component
{
    private const float DieAwaySeconds = 0.4f;

    private readonly List<Voice> voices = [];
    private Voice? main;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of play, which also raises or lowers the sound.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public AudioMixerGroup? Group { get; set; }
    public bool PlayOnActivated { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding or waiting out its delay; not while paused.</summary>
    public bool IsPlaying => voices.Exists(static voice => voice is { IsOver: false, IsPaused: false });

    /// <summary>Seconds into the clip.</summary>
    public float Position => main is { IsOver: false } ? (float)main.Position : 0;

    /// <summary>Starts the clip from its beginning, in place of the one that was playing.</summary>
    public void Play(float delay = 0)
    {
        main?.Stop();
        main = Clip is null ? null : Begin(new Voice(this, Clip) { Delay = delay });
    }

    /// <summary>
    /// Plays a clip once, over whatever is playing. It keeps the volume and group that it starts with: by default the source's.
    /// </summary>
    public void PlayOneShot(AudioClip clip, float? volume = null, AudioMixerGroup? group = null) =>
        Begin(new Voice(this, clip) { OneShotVolume = Math.Clamp(volume ?? Volume, 0, 1), OneShotGroup = group ?? Group });

    public void Stop() => voices.ForEach(static voice => voice.Stop());

    public void StopOneShots(AudioClip clip)
    {
        foreach (var voice in voices.Where(voice => voice != main && voice.Clip == clip))
            voice.Stop();
    }

    /// <summary>Holds what is playing now; what is started afterwards plays.</summary>
    public void Pause() => voices.ForEach(static voice => voice.IsPaused = true);

    public void Resume() => voices.ForEach(static voice => voice.IsPaused = false);

    protected override void OnActivated()
    {
        if (PlayOnActivated)
            Play();
    }

    protected override void OnDeactivated()
    {
        main?.Stop();
        voices.ForEach(static voice => voice.Stop(DieAwaySeconds));
    }

    protected override void OnCloned()
    {
        main = null;
        voices.Clear();
    }

    private Voice? Begin(Voice voice)
    {
        if (!Enabled || !SceneObject.ActiveInHierarchy)
            return null;
        voices.RemoveAll(static earlier => earlier.IsOver);
        voices.Add(voice);
        AudioOutput.Add(voice);
        return voice;
    }
}
