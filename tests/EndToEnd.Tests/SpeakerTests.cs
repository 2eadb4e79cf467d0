using System.Diagnostics;
using System.Runtime.InteropServices;
using Kestrun.Audio;
using SDL;
using Welmora.Desktop;
using static SDL.SDL3;

namespace EndToEnd.Tests;

/// <summary>What reaches the speakers, as the windowing library's file device writes it: stereo floats at 48 kHz.</summary>
public sealed class SpeakerTests : IDisposable
{
    private const int SampleRate = 48000;
    private const int FrameBytes = 2 * sizeof(float);

    /// <summary>Louder than this, on the average, is a sound being heard; quieter is none.</summary>
    private const float Heard = 0.01f, Silent = 0.001f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(Speaker.FadeOutFrames, 1f, 959f / 960, 958f / 960)]
    [InlineData(480, 0.5f, 479f / 960, 478f / 960)]
    [InlineData(2, 2f / 960, 1f / 960, 0f)]
    [InlineData(0, 0f, 0f, 0f)]
    public void The_fade_at_the_end_turns_both_sides_down_along_a_line_to_silence(int framesLeft, float first, float second, float third)
    {
        float[] stereo = [1, -1, 1, -1, 1, -1];
        var left = framesLeft;

        Speaker.FadeOut(stereo, ref left);

        Assert.Equal([first, -first, second, -second, third, -third], stereo, Tolerance);
        Assert.Equal(Math.Max(framesLeft - 3, 0), left);
    }

    /// <summary>
    /// A tone well within the device's range comes through the windowing library's conversion as loud as it went in; one above half the
    /// device's rate, which the conversion would fold back into a false tone below it, is all but gone.
    /// </summary>
    [Theory]
    [InlineData(8000, 1000, 5500)]
    [InlineData(16000, 3000, 11000)]
    [InlineData(22050, 5000, 16000)]
    [InlineData(44100, 10000, 23500)]
    public void A_device_at_a_lower_rate_hears_the_tones_it_can_play_and_no_false_ones(int deviceRate, int kept, int folded)
    {
        var (keptIn, keptOut) = (Tone(kept), ThroughDevice(Tone(kept), deviceRate));
        var foldedOut = ThroughDevice(Tone(folded), deviceRate);

        Assert.InRange(Decibels(Loudness(keptOut) / Loudness(keptIn)), -0.5, 0.5);
        Assert.True(Decibels(Loudness(foldedOut) / Loudness(keptIn)) < -30,
            $"A tone of {folded} Hz reaches a device at {deviceRate} Hz at {Decibels(Loudness(foldedOut) / Loudness(keptIn)):F1} dB.");
    }

    [Fact]
    public void A_device_at_the_rate_of_the_mix_gets_it_untouched()
    {
        var stereo = Tone(15000);
        var before = stereo.ToArray();

        new Speaker.DeviceFilter().Process(stereo, AudioOutput.SampleRate);

        Assert.Equal(before, stereo);
    }

    /// <summary>Two seconds of a sine at half the full scale on both sides, at the rate of the mix.</summary>
    private static float[] Tone(double frequency)
    {
        var stereo = new float[2 * AudioOutput.SampleRate * 2];
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = 0.5f * (float)Math.Sin(2 * Math.PI * frequency * (i / 2) / AudioOutput.SampleRate);
        return stereo;
    }

    /// <summary>
    /// The samples as the device gets them: filtered in the blocks that the device thread fills, then converted by the windowing library.
    /// The first and last quarter second, where the filter and the conversion settle, are left out.
    /// </summary>
    private static unsafe float[] ThroughDevice(float[] stereo, int deviceRate)
    {
        var (filter, converted) = (new Speaker.DeviceFilter(), new List<float>());
        var (mix, device) = (new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioOutput.SampleRate },
            new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = deviceRate });
        var stream = SDL_CreateAudioStream(&mix, &device);
        Assert.True(stream is not null, SDL_GetError());
        var received = new float[4096];
        for (var start = 0; start < stereo.Length; start += 512)
        {
            var block = stereo.AsSpan(start, Math.Min(512, stereo.Length - start));
            filter.Process(block, deviceRate);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
            fixed (float* samples = received)
                for (int got; (got = SDL_GetAudioStreamData(stream, (nint)samples, received.Length * sizeof(float))) > 0;)
                    converted.AddRange(received.AsSpan(0, got / sizeof(float)));
        }

        SDL_DestroyAudioStream(stream);
        var settle = deviceRate / 4 * 2;
        return converted.Count > 2 * settle ? converted[settle..^settle].ToArray() : [];
    }

    private static double Decibels(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-9));

    /// <summary>The main menu's music plays from its start; the window is closed in the middle of it.</summary>
    [LinuxFact]
    public async Task A_window_closed_in_the_middle_of_the_music_lets_it_die_away_without_a_click()
    {
        using var screen = new VirtualScreen(1280, 720);
        var sound = folder["sound.raw"];
        string[] arguments = ["--scene", "MainMenu_Export", "--size", "960x540", "--data-dir", folder["data"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", sound));
        var window = await screen.FindWindow("Welmora");
        for (var waited = Stopwatch.StartNew(); Loudness(Last(Read(sound), seconds: 0.1)) < Heard; await Task.Delay(100))
            Assert.True(waited.Elapsed < Patience, "The music was never heard.");

        await screen.Do($"windowclose {window}");
        (await Programs.OutcomeOf(game).WaitAsync(Patience)).AssertSuccess();

        var end = Loudness(Last(Read(sound), seconds: 0.01));
        Assert.True(end < Silent, $"The sound is cut off at a loudness of {end}.");
    }

    /// <summary>The file device cannot be opened while its folder is missing, as a sound server that has not started yet.</summary>
    [LinuxFact]
    public async Task A_game_begun_without_a_device_takes_one_up_once_there_is_one()
    {
        using var screen = new VirtualScreen(1280, 720);
        var sound = Path.Combine(folder["later"], "sound.raw");
        string[] arguments = ["--scene", "MainMenu_Export", "--size", "960x540", "--data-dir", folder["data"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments],
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", sound));
        var window = await screen.FindWindow("Welmora");
        await Task.Delay(TimeSpan.FromSeconds(1));
        Assert.False(File.Exists(sound));

        Directory.CreateDirectory(Path.GetDirectoryName(sound)!);
        for (var waited = Stopwatch.StartNew(); Read(sound).Length < SampleRate * 2; await Task.Delay(100))
            Assert.True(waited.Elapsed < Patience, "The game never took up the device.");

        await screen.Do($"windowclose {window}");
        (await Programs.OutcomeOf(game).WaitAsync(Patience)).AssertSuccess();
    }

    private static ReadOnlySpan<float> Last(float[] samples, double seconds) =>
        samples.AsSpan(Math.Max(samples.Length - (int)(seconds * SampleRate) * 2, 0));

    private static FloatTolerance Tolerance => new(1e-6f);

    private static float[] Read(string file)
    {
        if (!File.Exists(file))
            return [];
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length / FrameBytes * FrameBytes];
        stream.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
    }

    private static float Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    private sealed class FloatTolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= within;
        public int GetHashCode(float value) => 0;
    }
}
