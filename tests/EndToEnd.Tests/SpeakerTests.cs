using System.Diagnostics;
using System.Runtime.InteropServices;
using Welmora.Desktop;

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
