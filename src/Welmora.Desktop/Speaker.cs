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
/// </remarks>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 256;
    private const int BlockSamples = BlockFrames * AudioOutput.Channels;
    private const int BlockBytes = BlockSamples * sizeof(float);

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

            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
