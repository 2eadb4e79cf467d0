/*
 * Builds each drum from filtered noise, falling tones and struck partials, and gives it a place in
 * the stereo picture. In most recipes the parts are mixed and levelled first, and the gain that
 * follows sets the drum against the kick, which has none. Get returns the sound unrendered; Band
 * renders it once and reuses the samples.
 */
using static ContentBuilder.Sounds.Sound;

namespace ContentBuilder.Sounds;

/// <summary>The drums by name, balanced against each other, with their places from left (-1) to right (1).</summary>
internal static class DrumKit
{
    /// <summary>
    /// Names match by exact case, and an unknown one throws a FormatException, which the build
    /// reports with its book and clip.
    /// </summary>
    public static (Sound Sound, double Pan) Get(string name) => name switch
    {
        "kick" => ((Tone(Wave.Sine, new Curve(150, 70, 55, 50, 48, 46), 0.22).Decay() + Hit(0.015, 1800).Gain(-14)).Leveled(), 0),
        "snare" => ((Hit(0.17, 3200) + Tone(Wave.Triangle, (230, 170), 0.1).Decay().Gain(-2)).Leveled().Gain(-2), 0.1),
        "brush" => (Noise(0.16).BandPass(3800, 0.8).Decay(0.012).Leveled().Gain(-6), 0.15),
        "clap" => ((Hit(0.02, 1400).At(0, 0.011) + Hit(0.14, 1500).After(0.022)).Leveled().Gain(-3), -0.1),
        "rim" => (Wood(820, 0.07).Gain(-6), -0.25),
        "tick" => (Wood(1500, 0.07).Gain(-8), 0.45),
        "tock" => (Wood(700, 0.11).Gain(-5), -0.45),
        "hat" => (Noise(0.05).HighPass(7000).Decay().Leveled().Gain(-13), 0.35),
        "shaker" => (Noise(0.08).BandPass(6500, 1.5).Decay(0.02).Leveled().Gain(-13), -0.4),
        "ride" => (Cymbal(0.45).Gain(-12), 0.35),
        "crash" => (Cymbal(1.6).Gain(-6), -0.3),
        "tom" => ((Tone(Wave.Sine, (170, 110, 100), 0.3).Decay() + Hit(0.03, 900).Gain(-12)).Leveled().Gain(-1), -0.15),
        "conga" => ((Tone(Wave.Sine, (340, 290, 285), 0.16).Decay() + Hit(0.015, 2000).Gain(-12)).Leveled().Gain(-4), 0.3),
        _ => throw new FormatException($"there is no drum called '{name}'"),
    };

    private static Sound Hit(double seconds, double hz) => Noise(seconds).BandPass(hz, 0.8).Decay(0.001);

    /// <summary>
    /// A second partial at 2.4 times the pitch, so 1968 Hz above a rim of 820 Hz, keeps it from
    /// sounding like a plain tone.
    /// </summary>
    private static Sound Wood(double hz, double seconds) => Struck(hz, seconds, new(1, 1, 1), new(2.4, 0.45, 0.5)).Leveled();

    private static Sound Cymbal(double seconds) =>
        (Noise(seconds).BandPass(7500, 0.9) + Fm(3150, 1.41, 3, seconds).HighPass(4000).Gain(-12)).Decay().Leveled();
}
