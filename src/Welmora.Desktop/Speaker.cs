using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrun;
using Kestrun.Audio;
using SDL;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>
/// Feeds the engine's mix to the default audio device, from the device's own thread. When the game ends it turns the sound down
/// before it lets go of the device, so that the speakers do not click when the window closes in the middle of a sound.
/// </summary>
/// <remarks>
/// When a playback device goes away (headphones unplugged, the sound server stopped or restarted), the default device is opened
/// anew; where there is none, as for a game that began with none, the frame loop looks for one now and then for a minute, so that the
/// sound comes back once there is somewhere to play it, as when a sound server has been started again.
/// <para>
/// A device that plays at a lower rate than the mix (a headset at 8 or 16 kHz, a speaker at 22.05 or 44.1 kHz) is fed the mix with
/// what lies above its own range taken out first: the windowing library drops the rate without doing so, and what a clip has above
/// half the device's rate would come back as false, lower tones, at up to the clip's own loudness.
/// </para>
/// </remarks>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 256;
    private const int BlockSamples = BlockFrames * AudioOutput.Channels;
    private const int BlockBytes = BlockSamples * sizeof(float);

    /// <summary>
    /// The frames that the device is fed at a time, and about what the sound server holds of them: twice the windowing library's own
    /// choice for this rate. With less, a machine kept busy by other programs wakes the device's thread too late every second or so,
    /// and the music drops out for 5 to 50 ms; this much bridges those waits, and a click is still heard well within a tenth of a
    /// second. A player's own setting of it in the environment comes first.
    /// </summary>
    private const string DeviceFrames = "2048";

    /// <summary>The time over which the sound is turned down at the end.</summary>
    public const int FadeOutFrames = AudioOutput.SampleRate / 50;

    /// <summary>Silence fed after the fade, so that the fade itself has left the device's buffer before the device is closed.</summary>
    private const int TrailingSilentBlocks = 16;

    /// <summary>How long the end waits for a device that has stopped asking for sound.</summary>
    private static readonly TimeSpan MostWaitAtEnd = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// A game without a device looks for one after this, and then after twice as long each time, for as long as <see cref="LookingTime"/>
    /// from the start or from the loss of its device: each look costs the frame loop some 20 ms, and on a machine with no sound at all
    /// it would go on for good.
    /// </summary>
    private static readonly TimeSpan FirstLookAfter = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan LookingTime = TimeSpan.FromMinutes(1);

    // Shared with the device's thread. A fade of -1 is none; counting down, the frames of it still to come.
    private static int fadeFramesLeft = -1;
    private static int silentBlocksFed;

    // Set by whichever thread reports that a playback device went away.
    private static int deviceRemoved;

    // The device thread's own: the filter for the rate that the device last played at.
    private static readonly DeviceFilter Filter = new();

    private SDL_AudioStream* stream;
    private bool isWatching, warned;
    private long nextLook, lookingUntil;
    private TimeSpan lookAfter;

    private Speaker()
    {
    }

    /// <summary>Opens the default audio device, or plays on in silence until there is one.</summary>
    public static Speaker Open()
    {
        var speaker = new Speaker();
        speaker.TryOpen();
        speaker.LookForDeviceUnlessOpen();
        AudioOutput.Advanced += speaker.LookAfterDevice;
        return speaker;
    }

    public void Dispose()
    {
        AudioOutput.Advanced -= LookAfterDevice;
        if (isWatching)
            SDL_RemoveEventWatch(&Watch, 0);
        if (stream is not null)
        {
            Volatile.Write(ref fadeFramesLeft, FadeOutFrames);
            var waited = Stopwatch.StartNew();
            while (Volatile.Read(ref silentBlocksFed) < TrailingSilentBlocks && waited.Elapsed < MostWaitAtEnd)
                Thread.Sleep(1);
        }

        Close();
    }

    private void TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            WarnOnce();
            return;
        }

        if (!isWatching)
            isWatching = SDL_AddEventWatch(&Watch, 0);
        (fadeFramesLeft, silentBlocksFed, deviceRemoved) = (-1, 0, 0);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            WarnOnce();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }

        if (warned)
            Log.Info("The sound plays again.");
        warned = false;
        SDL_ResumeAudioStreamDevice(stream);
    }

    private void WarnOnce()
    {
        if (!warned)
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        warned = true;
    }

    /// <summary>
    /// Lets go of the device and of the sound system under it, which is how the windowing library comes to see a sound server that
    /// was started again.
    /// </summary>
    private void Close()
    {
        if (stream is null)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void LookAfterDevice()
    {
        if (Interlocked.Exchange(ref deviceRemoved, 0) == 1 && stream is not null)
        {
            Log.Info("A sound device has gone; opening the default one again.");
            Close();
            TryOpen();
            LookForDeviceUnlessOpen();
            return;
        }

        if (stream is not null || lookingUntil == 0 || Environment.TickCount64 < nextLook)
            return;
        TryOpen();
        if (stream is not null || Environment.TickCount64 >= lookingUntil)
        {
            lookingUntil = 0;
            return;
        }

        lookAfter *= 2;
        nextLook = Environment.TickCount64 + (long)lookAfter.TotalMilliseconds;
    }

    private void LookForDeviceUnlessOpen()
    {
        if (stream is not null)
            return;
        (lookAfter, lookingUntil) = (FirstLookAfter, Environment.TickCount64 + (long)LookingTime.TotalMilliseconds);
        nextLook = Environment.TickCount64 + (long)lookAfter.TotalMilliseconds;
    }

    /// <summary>
    /// Told of every event as it is queued, on the thread that queues it. Whichever playback device goes, the frame loop opens the
    /// default one again: the windowing library moves the sound to a new default by itself only while the server that had the old
    /// one still runs, and it does not tell which device went.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint userData, SDL_Event* happened)
    {
        if (happened->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !happened->adevice.recording)
            Volatile.Write(ref deviceRemoved, 1);
        return true;
    }

    /// <summary>
    /// Turns interleaved stereo samples down along a straight line that reaches silence after <paramref name="framesLeft"/> frames,
    /// and counts those frames off. Past the end of the fade, the samples are silent.
    /// </summary>
    public static void FadeOut(Span<float> stereo, ref int framesLeft)
    {
        for (var i = 0; i + 1 < stereo.Length; i += AudioOutput.Channels)
        {
            var gain = (float)Math.Max(framesLeft, 0) / FadeOutFrames;
            (stereo[i], stereo[i + 1]) = (stereo[i] * gain, stereo[i + 1] * gain);
            framesLeft = Math.Max(framesLeft - 1, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        var samples = new Span<float>(block, BlockSamples);
        var deviceRate = DeviceRate(stream);
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            var framesLeft = Volatile.Read(ref fadeFramesLeft);
            if (framesLeft == 0)
            {
                samples.Clear();
                Interlocked.Increment(ref silentBlocksFed);
            }
            else
            {
                AudioOutput.Mix(samples);
                if (framesLeft > 0)
                {
                    FadeOut(samples, ref framesLeft);
                    Volatile.Write(ref fadeFramesLeft, framesLeft);
                }
            }

            Filter.Process(samples, deviceRate);
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    /// <summary>The rate of the device that the stream plays on, which changes when the sound moves to another device.</summary>
    private static int DeviceRate(SDL_AudioStream* stream)
    {
        SDL_AudioSpec device;
        return SDL_GetAudioStreamFormat(stream, null, &device) && device.freq > 0 ? device.freq : AudioOutput.SampleRate;
    }

    /// <summary>
    /// Takes out of interleaved stereo samples what a device at a lower rate than the mix cannot play, before the windowing library
    /// converts them to that rate: an eighth-order Butterworth low-pass, at a little below half the device's rate. For a device at the
    /// mix's rate or above, it leaves the samples alone.
    /// </summary>
    public sealed class DeviceFilter
    {
        /// <summary>The share of the device's rate below which the sound passes; half of it is the most that the device can play.</summary>
        public const double CutoffShare = 0.42;

        private const int Sections = 4;

        private readonly double[] coefficients = new double[Sections * 5];
        private readonly double[] state = new double[Sections * AudioOutput.Channels * 2];
        private int rate = AudioOutput.SampleRate;

        public void Process(Span<float> stereo, int deviceRate)
        {
            if (deviceRate != rate)
                Design(deviceRate);
            if (rate >= AudioOutput.SampleRate)
                return;
            for (var section = 0; section < Sections; section++)
            {
                var (b0, b1, b2, a1, a2) = (coefficients[section * 5], coefficients[section * 5 + 1], coefficients[section * 5 + 2],
                    coefficients[section * 5 + 3], coefficients[section * 5 + 4]);
                for (var channel = 0; channel < AudioOutput.Channels; channel++)
                {
                    var at = (section * AudioOutput.Channels + channel) * 2;
                    var (z1, z2) = (state[at], state[at + 1]);
                    for (var i = channel; i < stereo.Length; i += AudioOutput.Channels)
                    {
                        double x = stereo[i], y = b0 * x + z1;
                        z1 = b1 * x - a1 * y + z2;
                        z2 = b2 * x - a2 * y;
                        stereo[i] = (float)y;
                    }

                    // What is left of a sound long gone is let go of before it is small enough to slow the arithmetic down.
                    (state[at], state[at + 1]) = (Math.Abs(z1) < 1e-30 ? 0 : z1, Math.Abs(z2) < 1e-30 ? 0 : z2);
                }
            }
        }

        private void Design(int deviceRate)
        {
            rate = deviceRate;
            Array.Clear(state);
            if (rate >= AudioOutput.SampleRate)
                return;
            var w = 2 * Math.PI * CutoffShare * rate / AudioOutput.SampleRate;
            for (var section = 0; section < Sections; section++)
            {
                // The poles of the Butterworth filter, two to a section.
                var q = 1 / (2 * Math.Cos(Math.PI * (2 * section + 1) / (4 * Sections)));
                var (alpha, cos) = (Math.Sin(w) / (2 * q), Math.Cos(w));
                var a0 = 1 + alpha;
                coefficients[section * 5] = (1 - cos) / 2 / a0;
                coefficients[section * 5 + 1] = (1 - cos) / a0;
                coefficients[section * 5 + 2] = (1 - cos) / 2 / a0;
                coefficients[section * 5 + 3] = -2 * cos / a0;
                coefficients[section * 5 + 4] = (1 - alpha) / a0;
            }
        }
    }
}
