/*
 * Checks playback by measuring the samples that the engine mixes, not by asking the source alone.
 * The constructor writes a one-second tone to disk and starts the engine again with that folder as
 * its packaged files, then spawns one speaker. Tests step the engine through Run when only time
 * matters, or through Listen, whose samples go to Peak. The tone's known pitch and amplitude give
 * the expected numbers.
 */
using Kestrun.Audio;
using Kestrun.Platform;

namespace Kestrun.Tests;

public sealed class AudioSourceTests : EngineTest
{
    private const int ClipRate = 32000;
    private const float Amplitude = 0.5f;

    /// <summary>
    /// Field initialisers run before the base constructor, so the clip is named before this test's
    /// engine starts and before its file exists.
    /// </summary>
    private readonly AudioClip tone = AudioClip.Named("tone");
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        WriteSecondOf500Hz(Path.Combine(Folder.FullName, AudioClip.PathOf(tone.Name)));
        Engine.Start(new HostServices { DataFolder = Folder.FullName, Files = new PackagedFolder(Folder.FullName) }, new Catalog());
        Nodes.Node("Speaker").With(new AudioSource { Clip = tone }, out source).Spawn();
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.5f, 1.5f)]
    public void PlaysForItsLengthWithNobodyListeningWhateverTheTimeScale(float pitch, float delay, float seconds)
    {
        (source.Pitch, Time.Scale) = (pitch, 4);
        // The clip lasts a second, so it should end at delay + 1 / pitch: 0.5 s at pitch 2, 1.5 s
        // after a delay of 0.5. The checks fall 0.05 s either side of that.
        source.Play(delay);

        Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopsAtItsPitchWithoutAClickThroughPauseAndStop()
    {
        (source.Loop, source.Pitch) = (true, 1.5f);
        source.Play();
        var playing = Listen(2);
        source.Pause();
        // The tuple is evaluated from left to right, so the position is read before half a second
        // of pause goes by.
        var (position, paused) = (source.Position, Listen(0.5f));
        Assert.Equal(position, source.Position);
        source.Resume();
        var resumed = Listen(0.25f);
        source.Stop();
        var stopped = Listen(0.25f);

        // A rising zero crossing comes once a period: 500 Hz at pitch 1.5 is 750 Hz, so two
        // seconds hold 1500.
        Assert.InRange(playing.Zip(playing.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 1498, 1502);
        // The first 2000 samples are skipped, as the sound may fade out rather than stop dead.
        Assert.Equal(0, Peak(paused[2000..]));
        Assert.Equal(Amplitude, Peak(resumed), 0.01f);
        Assert.Equal(0, Peak(stopped[2000..]));
        float[] all = [.. playing, .. paused, .. resumed, .. stopped];
        // A sine's steepest step between samples is amplitude × 2π × frequency / rate; a click at
        // a loop, pause or stop would exceed it.
        const float steepestOfTheTone = Amplitude * MathF.Tau * 750 / AudioOutput.SampleRate;
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, steepestOfTheTone * 1.05f);
    }

    [Fact]
    public void GroupsMultiplyAndOneShotsKeepTheirOwnVolume()
    {
        var mixer = new AudioMixer();
        var quiet = mixer.AddGroup("Quiet", -6.02f, parent: mixer.AddGroup("All", exposedAs: "Volume"));
        source.PlayOneShot(tone, 0.5f, quiet);
        source.PlayOneShot(tone, 0.25f, quiet);
        source.Volume = 0;
        // About -6 dB halves the sound: 0.5 × (0.5 + 0.25) / 2 = 0.1875. The source's own volume
        // of zero must not matter.
        Assert.Equal(Amplitude * 0.75f / 2, Peak(Listen(0.1f)), 0.003f);

        mixer.SetParameter("Volume", AudioMixer.SilenceDecibels);
        Assert.Equal(0, Peak(Listen(0.3f)[^100..]), 1e-5f);
        mixer.ClearParameter("Volume");
        Assert.Equal(Amplitude * 0.75f / 2, Peak(Listen(0.3f)), 0.003f);
    }

    [Fact]
    public void ManyLoudSoundsDoNotClip()
    {
        // Volumes run from 1 down to 0.81, all different, because equal one-shots in one frame are
        // heard once.
        for (var count = 0; count < 20; count++)
            source.PlayOneShot(tone, 1 - count / 100f);

        Assert.InRange(Peak(Listen(0.5f)), 0.7f, 0.99f);
    }

    [Fact]
    public void TheSameOneShotTwiceInAFrameIsHeardOnce()
    {
        source.PlayOneShot(tone, 0.5f);
        source.PlayOneShot(tone, 0.5f);
        Assert.Equal(Amplitude / 2, Peak(Listen(0.1f)), 0.003f);

        // The first shot is still sounding, and 0.1 s is 50 whole periods, so this one adds to it
        // in phase: 0.25 + 0.25 = 0.5.
        source.PlayOneShot(tone, 0.5f);
        Assert.Equal(Amplitude, Peak(Listen(0.1f)), 0.003f);
    }

    [Fact]
    public void FallsSilentWithItsObject()
    {
        source.Loop = true;
        source.Play();
        source.PlayOneShot(tone);
        Listen(0.1f);
        source.SceneObject.Destroy();

        // Only 0.7 s of the one-second shot has passed by the end, so the silence comes from the
        // destruction, not from the clip running out.
        Assert.Equal(0, Peak(Listen(0.6f)[^4000..]));
    }

    [Fact]
    public void AMissingClipIsReportedOnceAndIsSilent()
    {
        (source.Clip, source.Loop) = (AudioClip.Named("absent"), true);
        source.Play();
        source.Play();
        var heard = Listen(0.1f);

        Assert.StartsWith("The clip 'absent'", Assert.Single(Errors));
        // Dispose fails the test on any error left in the list.
        Errors.Clear();
        Assert.Equal(0, Peak(heard));
        Assert.False(source.IsPlaying);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The left channel of what a host hears while the engine runs.</summary>
    private static float[] Listen(float seconds)
    {
        // One frame's worth of interleaved samples, so mixing keeps pace with the engine's steps;
        // Listen returns whole frames and may run slightly past the time asked.
        var block = new float[AudioOutput.SampleRate / Time.FramesPerSecond * AudioOutput.Channels];
        List<float> left = [];
        while (left.Count < seconds * AudioOutput.SampleRate)
        {
            Engine.Step();
            AudioOutput.Mix(block);
            left.AddRange(block.Where((_, index) => index % AudioOutput.Channels == 0));
        }

        return [.. left];
    }

    /// <summary>
    /// Writes 16-bit mono PCM. The tone holds exactly 500 periods of 64 samples, so its end runs
    /// smoothly into its start when looped.
    /// </summary>
    private static void WriteSecondOf500Hz(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0\x01\0"u8);
        file.Write(ClipRate);
        file.Write(ClipRate * sizeof(short));
        file.Write("\x02\0\x10\0data"u8);
        file.Write(ClipRate * sizeof(short));
        for (var i = 0; i < ClipRate; i++)
            file.Write((short)(Math.Sin(Math.Tau * 500 * i / ClipRate) * Amplitude * short.MaxValue));
    }
}
