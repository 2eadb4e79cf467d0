/*
 * Makes the sound of a single note from an instrument, a frequency and a length. Play lengthens
 * the note by its release and levels the result, so that recipes of very different strength come
 * out comparable; Timbre holds the recipes. Struck and plucked instruments are sums of partials
 * that die away in their own time, while the sustained ones are oscillators, filtered and faded,
 * that last as long as the note is held.
 */
using static ContentBuilder.Sounds.Sound;

namespace ContentBuilder.Sounds;

/// <summary>How each instrument makes a note.</summary>
public static class Instruments
{
    /// <summary>
    /// Seconds added after the written length. Most sustained instruments fade out over just this
    /// time, so the fade does not eat into the note.
    /// </summary>
    private const double Release = 0.07;

    /// <summary>One note, held for <paramref name="seconds"/> where the instrument can hold or damp it.</summary>
    public static Sound Play(this Instrument instrument, double hz, double seconds) => Timbre(instrument, hz, seconds + Release).Leveled();

    /// <summary>
    /// Marimba, harp and others without a Cut ignore the held time and ring on; vibraphone, pianos,
    /// guitar and upright bass are damped soon after it. Ring shortens high notes: an octave above
    /// 440 Hz, the marimba's 0.9 s becomes about 0.71 s. Pairs of slightly detuned tones beat
    /// against each other, at 440 Hz some 2.6 times a second for the strings. Their fades are
    /// capped by the held time, so that short notes still have room for both. The last arm serves
    /// SynthBass, and would also serve a new member that has no arm of its own.
    /// </summary>
    private static Sound Timbre(Instrument instrument, double hz, double held) => instrument switch
    {
        Instrument.Marimba => Struck(hz, Ring(hz, 0.9), new(1, 1, 1), new(4, 0.35, 0.25), new(9.2, 0.1, 0.08)) + Mallet(hz * 2),
        Instrument.Xylophone => Struck(hz, Ring(hz, 0.6), new(1, 1, 1), new(3, 0.45, 0.4), new(6.1, 0.2, 0.15)) + Mallet(hz * 3),
        Instrument.Vibraphone =>
            Struck(hz, 2.6, new(1, 1, 1), new(4, 0.22, 0.35), new(10, 0.04, 0.1)).Tremolo(5, 0.25).Cut(held + 0.3, 0.3),
        Instrument.MusicBox => Struck(hz, Ring(hz, 1.7), new(1, 1, 1), new(2, 0.12, 0.6), new(5.4, 0.16, 0.15), new(8.9, 0.06, 0.06)),
        Instrument.Bell =>
            Struck(hz, Ring(hz, 2), new(1, 1, 1), new(2.003, 0.4, 0.7), new(3.01, 0.2, 0.4), new(4.17, 0.14, 0.25), new(5.43, 0.08, 0.15)),
        Instrument.SteelDrum =>
            Struck(hz, 1, new(1, 1, 1), new(2, 0.7, 0.8), new(2.012, 0.3, 0.7), new(3, 0.3, 0.5), new(4.05, 0.14, 0.3)).Fade(0.008, 0),
        Instrument.Piano => (Wire(hz, 2.6, 1.3) + Wire(hz * 1.0015, 2.2, 1.6).Gain(-5) + Mallet(hz)).Cut(held + 0.08, 0.12),
        Instrument.ElectricPiano => (Fm(hz, 1, (1.7, 0.7, 0.4, 0.2), 2.2).Decay() + Struck(hz * 7, 0.15, new Overtone(1, 0.07, 1)))
            .Cut(held + 0.05, 0.1),
        Instrument.Guitar => Wire(hz, 1.6, 1.15).Cut(held + 0.08, 0.12),
        Instrument.Banjo => Wire(hz, 0.7, 0.55) + Mallet(2500),
        Instrument.Harp => Wire(hz, Ring(hz, 1.6), 1.9),
        Instrument.Pizzicato => Wire(hz, 0.4, 1.4).Fade(0.005, 0),
        Instrument.UprightBass => (Wire(hz, 1.7, 1.3).LowPass(900) + Mallet(300)).Fade(0.004, 0).Cut(held, Release),
        Instrument.Flute =>
            (Fm(hz, 1, (0.9, 0.5, 0.5), held).Tremolo(5, 0.14) + Noise(held).BandPass(hz * 2, 5).Gain(-24)).Fade(0.035, Release),
        Instrument.Whistle => (Tone(Wave.Sine, hz, held, 5.8, 0.008) + Noise(held).BandPass(hz, 14).Gain(-22)).Fade(0.025, Release),
        Instrument.Clarinet => Tone(Wave.Square, hz, held, 5, 0.002).LowPass(900 + hz * 2).Fade(0.025, Release),
        Instrument.Accordion => (Tone(Wave.Saw, hz * 0.998, held) + Tone(Wave.Square, hz * 1.003, held)).LowPass(2800).Fade(0.025, Release),
        Instrument.Organ => Mix(new[] { 1, 2, 3, 4 }.Select(bar => Tone(Wave.Sine, hz * bar, held, 6.4, 0.003).Gain(-3.5 * bar)))
            .Fade(0.008, Release),
        Instrument.Brass => Blown(hz, held, 700 + hz * 3),
        Instrument.Strings => (Tone(Wave.Saw, hz * 0.997, held, 5.1, 0.003) + Tone(Wave.Saw, hz * 1.003, held, 5.7, 0.003))
            .LowPass(1200 + hz * 1.5).Fade(Math.Min(0.12, held / 3), Math.Min(0.2, held / 2)),
        Instrument.Chip => Tone(Wave.Square, hz, held, 6, 0.004).LowPass(4200).Shape((1, 0.65, 0.55)).Fade(0.003, Release),
        Instrument.Synth => (Tone(Wave.Saw, hz * 0.997, held) + Tone(Wave.Saw, hz * 1.003, held))
            .LowPass((hz * 6, hz * 2.8, hz * 2), 1.4).Shape((1, 0.7, 0.5)).Fade(0.005, Release),
        Instrument.Theremin => Tone(Wave.Triangle, hz, held, 6, 0.016).LowPass(hz * 3).Fade(0.06, Release),
        Instrument.Tuba => Blown(hz, held, 260 + hz * 2.5),
        _ => (Tone(Wave.Saw, hz, held).LowPass((1100, 420, 300), 1.5) + Tone(Wave.Triangle, hz, held).Gain(-8)).Shape((1, 0.7))
            .Fade(0.004, Release),
    };

    /// <summary>High notes die sooner than low ones.</summary>
    private static double Ring(double hz, double secondsAt440) => secondsAt440 * Math.Pow(440 / hz, 0.35);

    /// <summary>
    /// A burst of 20 ms that adds the knock of the stroke to a ringing tone.
    /// </summary>
    private static Sound Mallet(double hz) => Noise(0.02).BandPass(hz, 1).Decay(0.001).Gain(-14);

    /// <summary>A plucked or hammered string; the greater the mellowness, the weaker its upper partials.</summary>
    private static Sound Wire(double hz, double seconds, double mellowness) =>
        Struck(hz, seconds, [.. Enumerable.Range(1, 14).Select(n =>
            new Overtone(n * (1 + 0.00008 * n * n), Math.Sin(n * 0.55) / Math.Pow(n, mellowness), 1 / (0.75 + 0.25 * n)))]);

    /// <summary>
    /// The filter opens after the attack and slowly closes again, in proportion to the brightness.
    /// Brass at 440 Hz has a brightness of 2020, so its cutoff starts near 1111 Hz, rises to 2323
    /// and ends at 1414.
    /// </summary>
    private static Sound Blown(double hz, double held, double brightness) =>
        Tone(Wave.Saw, hz, held, 5.4, 0.003).LowPass(new Curve(0.55, 1.15, 1, 0.9, 0.85, 0.7).Times(brightness), 1.1).Fade(0.02, Release);
}
