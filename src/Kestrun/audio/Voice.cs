namespace Kestrun.Audio;

/// <summary>
/// One playing of a clip. The game sees its <see cref="Position"/>, which follows the engine's clock alone; the samples are read by a
/// cursor of their own at the pace of whoever listens, so that an uneven frame rate is never heard.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    /// <summary>Every change of volume, and every stop and pause, is spread over this time so as not to click.</summary>
    private const float SmoothingSeconds = 0.02f;

    /// <summary>How far the listener may lag behind the game before the rest of the sound is given up.</summary>
    private const float MostLagSeconds = 0.5f;

    private const float SampleScale = 1f / 32768;

    private readonly WaveHeader header = clip.Header;
    private float secondsOver;
    private volatile float releaseSeconds;

    // The mixing thread's own.
    private SampleReader? samples;
    private double cursor;
    private float gain;
    private float fade;

    public AudioClip Clip => clip;
    public float? OneShotVolume { get; init; }
    public AudioMixerGroup? OneShotGroup { get; init; }
    public float Delay { get; set; }
    public bool IsPaused { get; set; }
    public bool IsMuted { get; set; }
    public double Position { get; private set; }
    public bool IsOver { get; private set; }
    public bool IsForgotten => secondsOver > MostLagSeconds;

    private bool Loops => OneShotVolume is null && source.Loop;
    private float TargetGain =>
        OneShotVolume is { } volume ? volume * (OneShotGroup?.Gain ?? 1) : source.Volume * (source.Group?.Gain ?? 1);

    /// <summary>Whether another is the same one-shot, begun in this frame: together they would be one sound, twice as loud.</summary>
    public bool Doubles(Voice other) =>
        other is { Position: 0, IsOver: false, IsPaused: false, OneShotVolume: { } volume }
        && (other.Clip, volume, other.OneShotGroup) == (clip, OneShotVolume, OneShotGroup);

    public void Stop(float fadeSeconds = SmoothingSeconds)
    {
        if (releaseSeconds == 0)
            releaseSeconds = fadeSeconds;
        IsOver = true;
    }

    public void Advance(float seconds)
    {
        if (IsOver)
            secondsOver += seconds;
        else if (!IsPaused && Delay > 0)
            Delay -= seconds;
        else if (!IsPaused)
            Move(seconds * source.Pitch);
    }

    /// <summary>Adds the next stretch of the sound to interleaved stereo samples.</summary>
    public void MixInto(Span<float> output)
    {
        var isFadingOut = releaseSeconds > 0 || IsPaused;
        if (IsMuted || Delay > 0 || header.Frames == 0 || (isFadingOut && (fade == 0 || samples is null)))
            return;
        if (samples is null)
            Open();

        const float smoothing = 1 / (SmoothingSeconds * AudioOutput.SampleRate);
        var fadeStep = releaseSeconds > 0 ? -1 / (releaseSeconds * AudioOutput.SampleRate) : IsPaused ? -smoothing : smoothing;
        var (target, loops, step) = (TargetGain, Loops, (double)source.Pitch * header.Rate / AudioOutput.SampleRate);
        for (var i = 0; i + 1 < output.Length && cursor < header.Frames; i += AudioOutput.Channels)
        {
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            if (fade == 0)
                break;
            gain += (target - gain) * smoothing;
            var left = Read(0, loops);
            output[i] += left * gain * fade;
            output[i + 1] += (header.Channels == 1 ? left : Read(1, loops)) * gain * fade;
            cursor += step;
            if (loops && cursor >= header.Frames)
                cursor %= header.Frames;
        }

        if (fade == 0 || cursor >= header.Frames)
            samples!.Release();
    }

    private void Move(double seconds)
    {
        Position += seconds;
        if (Position < header.Seconds)
            return;
        if (Loops && header.Frames > 0)
            Position %= header.Seconds;
        else
            IsOver = true;
    }

    private void Open()
    {
        samples = new SampleReader(clip);
        gain = TargetGain;

        // A loop has no silent beginning of its own.
        fade = Loops ? 0 : 1;

        // Someone who starts to listen late joins the sound where it is.
        if (Position + secondsOver > MostLagSeconds)
            (cursor, fade) = ((Position + secondsOver) * header.Rate, 0);
    }

    /// <summary>The value at the cursor, on a Catmull-Rom curve through the samples around it.</summary>
    private float Read(int channel, bool loops)
    {
        var frame = (int)cursor;
        var t = (float)(cursor - frame);
        var (a, b, c, d) = (At(frame - 1), At(frame), At(frame + 1), At(frame + 2));
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) * SampleScale;

        float At(int index) =>
            (uint)index < header.Frames ? samples![index * header.Channels + channel]
            : loops ? samples![(index + header.Frames) % header.Frames * header.Channels + channel]
            : 0;
    }
}
