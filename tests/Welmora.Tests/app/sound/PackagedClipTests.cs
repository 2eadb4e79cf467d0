/*
 * Measures the packaged clips and tests the code that builds them. The tests on packaged files
 * read them through Clips and check peaks, joins, lengths and levels, while the others work in
 * memory on recipes, clips and the collecting step. The limits mirror the build's own, so a change
 * to the mastering or to the mixer's music levels can make tests here fail without any change in a
 * recipe.
 */
using ContentBuilder;
using ContentBuilder.Sounds;
using Kestrun.Audio;
using Kestrun.Platform;
using NWaves.Audio;
using Welmora.App;

namespace Welmora.Tests;

/// <summary>Measures every clip that the content build has packaged.</summary>
public sealed class PackagedClipTests
{
    /// <summary>
    /// Divides the clips by length: shorter ones are held to the effects' peak, and a music must
    /// last at least this long.
    /// </summary>
    private const int MusicSeconds = 30;

    private static readonly PackagedFolder Files = PackagedFolder.Locate();

    /// <summary>
    /// The query is lazy, so each enumeration opens and decodes the files again. The samples are
    /// copied into arrays before the file closes, indexed by channel and then by sample.
    /// </summary>
    private static IEnumerable<(string Name, int Rate, float[][] Channels)> Clips => Files.List(AudioClip.Folder).Select(path =>
    {
        using var file = Files.OpenRead(path);
        var wave = new WaveFile(file);
        return (Path.GetFileNameWithoutExtension(path), wave.WaveFmt.SamplingRate, wave.Signals.Select(signal => signal.Samples).ToArray());
    });

    [Fact]
    public void NothingIsSilentClipsOrClicksAtItsEnds()
    {
        Assert.NotEmpty(Files.List(AudioClip.Folder));
        foreach (var (name, _, channels) in Clips)
        {
            foreach (var samples in channels)
            {
                Assert.True(samples.Max(Math.Abs) is > 0.003f and < 0.9f, $"'{name}' is silent or clips.");

                // An effect starts and ends at rest and a loop goes on from its end: either way the join is a step like those around it.
                float[] around = [.. samples[^200..], .. samples[..200]];
                // The 400 samples give 399 steps. Step 199 lies between the clip's last sample, at
                // 199, and its first, at 200, so it is the join.
                var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
                var join = steps[199];
                // The join is taken out so that it is not measured against itself.
                steps.RemoveAt(199);
                // The small constant leaves room for rounding where the surroundings are still and
                // the largest step is 0.
                Assert.True(join <= steps.Max() * 1.5f + 1e-4f, $"'{name}' jumps by {join} from its end to its start.");
            }
        }
    }

    [Fact]
    public void NoClipShorterThanAMusicPeaksAboveHalfOfFullScale()
    {
        // Length is taken from the first channel, but the peak is the highest of the channels, so
        // one loud side is enough to list a clip.
        var loud = Clips.Where(clip => clip.Channels[0].Length < MusicSeconds * clip.Rate)
            .Select(clip => (clip.Name, Peak: clip.Channels.Max(samples => samples.Max(Math.Abs))))
            .Where(clip => clip.Peak > Mastering.EffectFilePeak)
            .Select(clip => $"{clip.Name} {clip.Peak:0.00}");

        Assert.Empty(loud);
    }

    [Fact]
    public void AnEffectThatTheGameWouldTurnDownFailsTheBuild()
    {
        // At 0.05 in the quiet group, the file would have to be louder than it is heard.
        var turnedDown = Clip.Effect("Robot bump", Machine.Clank(), extraVolume: 0.25f);

        // The clip is described outside the assertion, so the description itself must succeed and
        // only Make may throw.
        var fault = Assert.Throws<FormatException>(() => turnedDown.Make());

        Assert.Contains("above the 0.5 that an effect may take", fault.Message);
    }

    [Fact]
    public void MusicsAreLongAndWithinThreeDecibelsOfEachOtherAsPlayed()
    {
        // Two channels mark a clip as music. The level is the mean square over both channels in
        // decibels plus the gain that the mixer gives this music, so a mean square of 0.01 counts
        // as -20 dB before the gain.
        var musics = Clips.Where(clip => clip.Channels.Length == 2).Select(clip => (
            Seconds: clip.Channels[0].Length / (double)clip.Rate,
            Level: 10 * Math.Log10(clip.Channels.Average(samples => samples.Average(x => x * x))) + SoundMixer.MusicDecibels(clip.Name)))
            .ToList();

        Assert.All(musics, music => Assert.InRange(music.Seconds, MusicSeconds, 90));
        Assert.InRange(musics.Max(music => music.Level) - musics.Min(music => music.Level), 0, 3);
    }

    [Fact]
    public void ARepeatedNameFailsTheBuild()
    {
        // Two copies of one module repeat its names, and the message has to lead to the source
        // file and the clip.
        var fault = Assert.Throws<ContentException>(() => SoundStep.Collect([new MenuSounds(), new MenuSounds()]));

        Assert.StartsWith("MenuSounds.cs: Launch gears:", fault.Message);
    }

    [Fact]
    public void ARecipesFingerprintFollowsEveryChangeAndNothingElse()
    {
        // Neighbouring recipes differ in one step or one number, such as 0.1 against 0.2 in the
        // last two, so a fingerprint that leaves out a parameter gives a duplicate here.
        Sound[] recipes =
        [
            Cue.Pop(), Cue.Pop(1.1), Cue.Pop().Gain(-1), Cue.Pop().After(0.1), Cue.Pop().Reversed(), Cue.Pop().Leveled(),
            Cue.Pop().LowPass(900), Cue.Pop().HighPass(900), Cue.Pop().LowPass((900, 400)), Cue.Pop() + Cue.Tick(),
            Cue.Pop().At(0, 0.1, 1), Cue.Pop().At(0, 0.2, 1),
        ];

        Assert.Distinct(recipes.Select(recipe => recipe.Fingerprint));
        // Two separately built recipes must agree in fingerprint and in samples, so any noise in
        // them has to be repeatable.
        Assert.Equal(Machine.Shatter().Fingerprint, Machine.Shatter().Fingerprint);
        Assert.Equal(Machine.Shatter().Render(), Machine.Shatter().Render());
    }

    [Fact]
    public void TheReadyMadeSoundsAreAboutEquallyLoud()
    {
        // Reflection finds the recipes, so a new public static method on these types is tested
        // without being listed, provided it can be called with defaults alone. The static check
        // drops inherited methods such as ToString.
        var levels = new[] { typeof(Cue), typeof(Machine), typeof(Nature), typeof(Call) }.SelectMany(family => family.GetMethods())
            .Where(recipe => recipe.IsStatic && recipe.GetParameters().All(parameter => parameter.IsOptional))
            .Select(recipe => (Sound)recipe.Invoke(null, [.. recipe.GetParameters().Select(parameter => parameter.DefaultValue)])!)
            .Select(sound => Loudness.Loudest(sound.Render())).ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }

    [Fact]
    public void EveryInstrumentIsInTune()
    {
        const int rate = 32000;
        foreach (var instrument in Enum.GetValues<Instrument>())
        {
            var samples = instrument.Play(Notation.Hertz(Notation.Pitch("a4")), 0.5).Render();
            // Correlates the first quarter second with each whole frequency from 300 to 599 Hz and
            // keeps the strongest. The window leaves out the octaves at 220 and 880 Hz, so a
            // strong overtone cannot win. The rate must equal that of the rendered samples, or the
            // result shifts in proportion.
            var strongest = Enumerable.Range(300, 300).MaxBy(hz => samples.Take(rate / 4)
                .Select((sample, index) => Complex.FromPolarCoordinates(sample, Math.Tau * hz * index / rate)).Aggregate(Complex.Add)
                .Magnitude);

            Assert.True(Math.Abs(strongest - 440) <= 6, $"{instrument} plays an A at {strongest} Hz.");
        }
    }
}
