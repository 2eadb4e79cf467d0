namespace Kestrun.Audio;

/// <summary>
/// Everything that is sounding. A host that has somewhere to send sound pulls it with <see cref="Mix"/>; one that has not does nothing.
/// </summary>
public static class AudioOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly List<Voice> Mixing = [];
    private static Limiter limiter = new();

    /// <summary>Raised on the frame loop's thread whenever a clip is told to play.</summary>
    public static event Action<AudioClip>? ClipStarted;

    /// <summary>
    /// Raised on the frame loop's thread after every step has moved the sounds on, where a host can look after the device it plays
    /// them through.
    /// </summary>
    public static event Action? Advanced;

    /// <summary>
    /// Fills the buffer with the next interleaved stereo samples, from -1 to 1. One thread may call it, which need not be the frame
    /// loop's.
    /// </summary>
    public static void Mix(Span<float> stereo)
    {
        lock (Gate)
            Mixing.AddRange(Voices);
        stereo.Clear();
        foreach (var voice in Mixing)
            voice.MixInto(stereo);
        Mixing.Clear();
        limiter.Process(stereo);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            voice.IsMuted = Voices.Exists(voice.Doubles);
            Voices.Add(voice);
        }

        ClipStarted?.Invoke(voice.Clip);
    }

    internal static void Advance()
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Advance(Time.UnscaledDelta);
            Voices.RemoveAll(static voice => voice.IsForgotten);
        }

        Advanced?.Invoke();
    }

    internal static void Reset()
    {
        lock (Gate)
            Voices.Clear();
        limiter = new Limiter();
    }
}
