using Welmora.App;

namespace ContentBuilder.Sounds;

/// <summary>
/// A named clip to package. Its file is made as loud as it must be to reach the standard level of its kind once the game has applied the
/// clip's volume and mixer group; <c>level</c> moves it from that standard, in decibels.
/// </summary>
public sealed class Clip
{
    public const double EffectLevel = -19;
    public const double LoopLevel = -26;
    public const double MusicLevel = -25;
    public const double AmbienceLevel = -31;

    /// <summary>
    /// Half of full scale, as played and so in the file too, since the game turns no effect down. A click is so short that, made as loud as
    /// other effects, it would overload the mix by itself.
    /// </summary>
    private static readonly double EffectPeak = 20 * Math.Log10(Mastering.EffectFilePeak);

    private Clip(string name, string recipe, Func<byte[]> make) => (Name, Recipe, Make) = (name, recipe, make);

    public string Name { get; }
    internal string Recipe { get; }
    internal Func<byte[]> Make { get; }

    /// <summary>Played once. Give what repeats often (ticks, steps) a level of -6 or less.</summary>
    /// <param name="extraVolume">What the game adds to the clip's volume when it plays it.</param>
    public static Clip Effect(string name, Sound sound, double level = 0, float extraVolume = 0)
    {
        var gain = SoundMixer.EffectDecibels(name, extraVolume);
        var (target, peak) = (EffectLevel + level - gain, EffectPeak - gain);
        return new(name, $"effect {sound} {target} {peak}", () => Mastering.Effect(sound.Render(), target, peak));
    }

    /// <summary>A steady effect (a motor, a hiss) made to loop without a seam.</summary>
    public static Clip Loop(string name, Sound sound, double level = 0) =>
        Seamless(name, sound.Crossfaded(Math.Min(0.4, sound.Seconds / 4)), LoopLevel + level - SoundMixer.EffectDecibels(name));

    /// <summary>A rhythmic effect (ticking, an alarm) made to loop every <paramref name="period"/> seconds.</summary>
    public static Clip Pattern(string name, Sound sound, double period, double level = 0) =>
        Seamless(name, sound.Wrapped(period), LoopLevel + level - SoundMixer.EffectDecibels(name));

    /// <summary>The background of a place: a steady bed, and events that may ring on past the loop's end.</summary>
    public static Clip Ambience(string name, Sound bed, Sound events)
    {
        var loop = bed.Crossfaded(overlap: 1);
        return Seamless(name, (loop + events).Wrapped(loop.Seconds), AmbienceLevel - SoundMixer.AmbienceDecibels);
    }

    public static Clip Music(string name, Score score)
    {
        var target = MusicLevel - SoundMixer.MusicDecibels(name);
        return new(name, $"music {score} {string.Join(' ', score.Sections)} {target}", () => Mastering.Loop(Band.Play(score), target));
    }

    private static Clip Seamless(string name, Sound loop, double target) =>
        new(name, $"loop {loop} {target}", () => Mastering.Loop([loop.Render()], target));
}
