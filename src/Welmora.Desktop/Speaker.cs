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

    // Shared with the device's thread. A fade of -1 is none; counting down, the frames of it still to come.
    private static int fadeFramesLeft = -1;
    private static int silentBlocksFed;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without an audio device, where the game plays on in silence.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        (fadeFramesLeft, silentBlocksFed) = (-1, 0);
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose()
    {
        Volatile.Write(ref fadeFramesLeft, FadeOutFrames);
        var waited = Stopwatch.StartNew();
        while (Volatile.Read(ref silentBlocksFed) < TrailingSilentBlocks && waited.Elapsed < MostWaitAtEnd)
            Thread.Sleep(1);
        SDL_DestroyAudioStream(stream);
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
