/*
 * Cuts the incoming samples into short moments and later judges them for peaks, loudness, silence
 * and uneven music. Add gathers energy and peak until EndMoment turns them into a Moment, labelled
 * with the scene, the music and the clips that OnClipStarted noted in the last second. Figures and
 * Faults only read the finished moments, so samples still being gathered are not in them.
 * Session.CheckSound prints the former and fails the run for the latter.
 */
using Kestrun.Audio;

namespace Driver;

/// <summary>Measures a run's mix in moments of a tenth of a second, and says what a listener would mind. Levels are in dBFS.</summary>
public sealed class MixMeter
{
    private const int MomentsPerSecond = 10;
    /// <summary>
    /// Counts the samples of all channels together, as Add does with its interleaved input.
    /// </summary>
    private const int SamplesPerMoment = AudioOutput.SampleRate * AudioOutput.Channels / MomentsPerSecond;

    /// <summary>What the limiter makes of a sudden peak at full scale. It lets nothing clip, but flattens what is higher.</summary>
    private const double HighestPeak = 0.935;

    private const double LoudestMoment = -10;
    private const double SilenceLevel = -55;
    private const double LongestSilenceSeconds = 5;
    private const double MusicsSpread = 3;

    /// <summary>A music heard for less is mostly its first bars and the effects over them.</summary>
    private const int LeastMusicSeconds = 15;

    private readonly List<Moment> moments = [];
    private readonly Queue<(float At, string Name)> recentClips = [];
    private double energy;
    private int count;
    private float peak;

    /// <summary>
    /// Null while there are no moments, as is Highest, so callers check the count first.
    /// </summary>
    private Moment Loudest => moments.MaxBy(moment => moment.Level)!;
    private Moment Highest => moments.MaxBy(moment => moment.Peak)!;

    public void OnClipStarted(AudioClip clip) => recentClips.Enqueue((Time.UnscaledElapsed, clip.Name));

    public void Add(ReadOnlySpan<float> stereo)
    {
        foreach (var sample in stereo)
            (energy, peak) = (energy + sample * sample, Math.Max(peak, Math.Abs(sample)));
        count += stereo.Length;
        // A block is never split, so a moment may hold a little more than SamplesPerMoment; its
        // level is therefore divided by the actual count.
        if (count >= SamplesPerMoment)
            EndMoment();
    }

    public IEnumerable<string> Figures()
    {
        if (moments.Count == 0)
            yield break;
        var silence = LongestSilence();
        yield return $"highest peak {Highest.Peak:0.00} {Highest}";
        // The cast comes before the division, so moments fall into two-second windows: 12.9 and
        // 13.4 both give 6, while 14.0 gives 7. Only the loudest of each window is kept, so that
        // one bang does not fill all three lines.
        foreach (var moment in moments.OrderByDescending(moment => moment.Level).DistinctBy(moment => (int)moment.At / 2).Take(3))
            yield return $"loud moment {moment.Level:0.0} dB {moment}";
        yield return $"longest silence {silence.Seconds:0.0} s, ending {silence.End}";
        foreach (var (name, level) in MusicLevels())
            yield return $"under the music '{name}': {level:0.0} dB";
    }

    public IEnumerable<string> Faults()
    {
        if (moments.Count == 0)
            yield break;
        if (Highest.Peak > HighestPeak)
            yield return $"The mix peaks at {Highest.Peak:0.00} {Highest}.";
        if (Loudest.Level > LoudestMoment)
            yield return $"The mix reaches {Loudest.Level:0.0} dB {Loudest}.";
        if (LongestSilence() is { Seconds: > LongestSilenceSeconds } silence)
            yield return $"A silence of {silence.Seconds:0.0} s ends {silence.End}.";
        // The pattern needs at least two musics, and relies on the list being sorted from softest
        // to loudest.
        if (MusicLevels() is [var softest, .., var loudest] && loudest.Level - softest.Level > MusicsSpread)
            yield return $"'{loudest.Name}' plays {loudest.Level - softest.Level:0.0} dB louder than '{softest.Name}'.";
    }

    private void EndMoment()
    {
        // Clips are queued in order of time, so the old ones are all at the front. Younger ones
        // stay, and one clip can be named in several moments.
        while (recentClips.TryPeek(out var clip) && clip.At < Time.UnscaledElapsed - 1)
            recentClips.Dequeue();
        var clips = string.Join(", ", recentClips.CountBy(clip => clip.Name).Select(clip => $"{clip.Value} x {clip.Key}"));
        var player = Scenes.Find<TzSound>();
        var music = player?.backgroundMusic is { IsPlaying: true } source ? source.Clip?.Name : null;

        // The mix is judged at its designed volumes, not where the settings have moved them.
        if (player is null or { EffectMixerVolume: 0, MusicMixerVolume: 0 })
            moments.Add(new Moment(Time.UnscaledElapsed, 10 * Math.Log10(energy / count), peak, Scenes.Active.Name, music, clips));
        (energy, count, peak) = (0, 0, 0);
    }

    private (double Seconds, Moment End) LongestSilence()
    {
        // Needs at least one moment. If none is silent, the result is 0 seconds with the first
        // moment as its end.
        var (run, longest, end) = (0, 0, moments[0]);
        foreach (var moment in moments)
        {
            // Pure silence has a level of minus infinity and so counts too. A run of 51 silent
            // moments makes 5.1 s, which is a fault; 50 make 5.0 s, which is not.
            run = moment.Level < SilenceLevel ? run + 1 : 0;
            if (run > longest)
                (longest, end) = (run, moment);
        }

        return ((double)longest / MomentsPerSecond, end);
    }

    /// <summary>The median level while each music plays, which passing effects hardly move; the softest first.</summary>
    private List<(string Name, double Level)> MusicLevels() =>
    [
        .. from moment in moments
           where moment.Music is not null
           group moment.Level by moment.Music into levels
           where levels.Count() >= LeastMusicSeconds * MomentsPerSecond
           let median = levels.Order().ElementAt(levels.Count() / 2)
           orderby median
           select (levels.Key, median),
    ];

    private sealed record Moment(float At, double Level, float Peak, string Scene, string? Music, string Clips)
    {
        /// <summary>
        /// Completes the lines above, for example "at 12.3 s in 'Menu' after 2 x click".
        /// </summary>
        public override string ToString() => $"at {At:0.0} s in '{Scene}'{(Clips.Length > 0 ? $" after {Clips}" : "")}";
    }
}
