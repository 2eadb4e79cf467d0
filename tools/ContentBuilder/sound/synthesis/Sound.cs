using System.Runtime.CompilerServices;

namespace ContentBuilder.Sounds;

/// <summary>
/// A recipe for a mono sound. Recipes combine into new ones (<c>a + b.After(0.1).Gain(-6)</c>) and cost nothing until they are
/// rendered. Sources start equally strong and filters keep that strength, so the gains in a recipe say how its layers balance.
/// </summary>
public sealed class Sound
{
    private const double StandardLevel = -12;
    private readonly Func<float[]> render;

    /// <param name="inputs">Everything that the samples depend on besides the operation itself.</param>
    private Sound(double seconds, Func<float[]> render, ReadOnlySpan<object> inputs, [CallerMemberName] string operation = "")
    {
        Seconds = seconds;
        this.render = render;
        Fingerprint = Hash($"{operation} {seconds} {string.Join(' ', inputs)}");
    }

    public double Seconds { get; }

    /// <summary>Equal for equal recipes, from build to build.</summary>
    public ulong Fingerprint { get; }

    /// <summary>Both at once.</summary>
    public static Sound operator +(Sound first, Sound second) => Mix([first, second]);

    /// <param name="vibratoDepth">A fraction of the pitch: 0.01 is a singer's, 0.2 a spring's.</param>
    public static Sound Tone(Wave wave, Curve hz, double seconds, double vibratoHz = 0, double vibratoDepth = 0) =>
        new(seconds, () => Oscillators.Tone(wave, hz, seconds, vibratoHz, vibratoDepth), [wave, hz, vibratoHz, vibratoDepth]);

    /// <summary>A sine bent by another: whole ratios sound like reeds, others like metal; more depth is brighter.</summary>
    public static Sound Fm(Curve hz, double ratio, Curve depth, double seconds) =>
        new(seconds, () => Oscillators.Fm(hz, ratio, depth, seconds), [hz, ratio, depth]);

    public static Sound Noise(double seconds, int seed = 0) =>
        new(seconds, () => Oscillators.Noise(seconds, seed * 7919 + Dsp.Count(seconds)), [seed]);

    /// <summary>A body that is hit once and rings out.</summary>
    public static Sound Struck(double hz, double seconds, params Overtone[] overtones) =>
        new(seconds, () => Oscillators.Struck(hz, seconds, overtones), [hz, string.Join(' ', overtones)]);

    public static Sound Mix(IEnumerable<Sound> layers)
    {
        var all = layers.ToArray();
        var seconds = all.Max(layer => layer.Seconds);
        return new(seconds, () => Place(all.Select(layer => (layer.Render(), 0.0, 1.0))), all);
    }

    /// <summary>Sounds that start one after another at a steady interval.</summary>
    public static Sound Series(double interval, params IEnumerable<Sound> sounds) =>
        Mix(sounds.Select((sound, index) => sound.After(index * interval)));

    public float[] Render() => render();

    /// <summary>Starts later.</summary>
    public Sound After(double seconds) => new(Seconds + seconds, () => Place([(Render(), seconds, 1)]), [this]);

    /// <summary>Another sound once this one has ended; a negative gap overlaps them.</summary>
    public Sound Then(Sound next, double gap = 0) => this + next.After(Math.Max(0, Seconds + gap));

    public Sound Gain(double decibels) => new(Seconds, () => Dsp.Scale(Render(), Dsp.Factor(decibels)), [this, decibels]);

    /// <summary>As loud as every ready-made sound.</summary>
    public Sound Leveled() => Change(samples => Dsp.Scale(samples, Dsp.Factor(StandardLevel - Loudness.Loudest(samples))), []);

    /// <summary>Dies away over its length, like something struck.</summary>
    public Sound Decay(double attack = 0.002) =>
        Amplify(time => Math.Min(1, time / attack) * Math.Exp(-5 * time / Seconds) * (1 - Math.Pow(time / Seconds, 8)), [attack]);

    public Sound Fade(double attack, double release) =>
        Amplify(time => Ramp(time, attack) * Ramp(Seconds - time, release), [attack, release]);

    /// <summary>Follows a curve of volume, such as <c>(0, 1, 0.3, 0)</c>.</summary>
    public Sound Shape(Curve volume) => Amplify(time => volume.At(time / Seconds), [volume]);

    /// <summary>Pulses: a few times a second it throbs, from 20 up it turns rough.</summary>
    public Sound Tremolo(double hz, double depth = 1) =>
        Amplify(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hz * time)), [hz, depth]);

    public Sound LowPass(Curve hz, double resonance = 0.7) => Filter(FilterKind.LowPass, hz, resonance);

    public Sound HighPass(Curve hz, double resonance = 0.7) => Filter(FilterKind.HighPass, hz, resonance);

    public Sound BandPass(Curve hz, double resonance = 2) => Filter(FilterKind.BandPass, hz, resonance);

    /// <summary>Distorts: 2 warms, 8 growls.</summary>
    public Sound Drive(double amount) =>
        Change(samples => Dsp.MatchEnergy(Array.ConvertAll(samples, sample => (float)Math.Tanh(sample * amount)), samples), [amount]);

    public Sound Reversed() => Change(samples => [.. Enumerable.Reverse(samples)], []);

    /// <summary>Higher and shorter above 1, lower and longer below.</summary>
    public Sound Pitched(double ratio) => new(Seconds / ratio, () => Dsp.Resample(Render(), ratio), [this, ratio]);

    /// <summary>The first part alone, faded at the cut.</summary>
    public Sound Cut(double seconds, double release = 0.03) =>
        seconds >= Seconds ? this : new Sound(seconds, () => [.. Render().Take(Dsp.Count(seconds))], [this]).Fade(0, release);

    /// <summary>In a room: the defaults are a workshop, (1.8, -4) is a cave.</summary>
    public Sound Reverb(double decay = 0.6, double wetDecibels = -13) => new(Seconds + decay, () =>
    {
        var dry = Render();
        return Place([(dry, 0, 1), (Dsp.Reflections(dry, decay, room: 1), 0, Dsp.Factor(wetDecibels))]);
    }, [this, wetDecibels]);

    public Sound Echo(double delay = 0.2, int count = 3) => Repeat(count + 1, delay, gainStep: -8);

    /// <summary>Several times over; each is <paramref name="pitchStep"/> times higher and <paramref name="gainStep"/> dB louder.</summary>
    public Sound Repeat(int count, double interval, double pitchStep = 1, double gainStep = 0) =>
        Copies([.. Enumerable.Range(0, Math.Max(1, count)).Select(i => (i * interval, Math.Pow(pitchStep, i), i * gainStep))]);

    /// <summary>At these moments.</summary>
    public Sound At(params double[] times) => Copies([.. times.Select(time => (time, 1.0, 0.0))]);

    /// <summary>Many times at uneven moments, pitches and strengths: debris, bubbles, a flock. The first comes at once.</summary>
    public Sound Scatter(int count, double seconds, double pitchSpread = 0.25)
    {
        const double weakest = -9;
        var random = new Random((int)(Fingerprint % int.MaxValue) ^ count);
        return Copies([.. Enumerable.Range(0, Math.Max(1, count)).Select(i => (
            i == 0 ? 0 : (i + random.NextDouble() - 0.5) * seconds / count,
            Math.Pow(1 + pitchSpread, random.NextDouble() * 2 - 1),
            random.NextDouble() * weakest))]);
    }

    /// <summary>Exactly this long, with whatever rings past the end brought round to the start: a seamless loop of events.</summary>
    public Sound Wrapped(double period) => new(period, () => Dsp.Wrap(Render(), Dsp.Count(period)), [this]);

    /// <summary>A seamless loop of a steady sound, whose end is blended into its start; it gets shorter by the overlap.</summary>
    public Sound Crossfaded(double overlap) =>
        Amplify(time => Math.Sin(Math.PI / 2 * Math.Clamp(Math.Min(time, Seconds - time) / overlap, 0, 1)), [overlap])
            .Wrapped(Seconds - overlap);

    public override string ToString() => Fingerprint.ToString("x");

    private static double Ramp(double time, double length) => time >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * time / length);

    private static ulong Hash(string text)
    {
        var hash = 14695981039346656037;
        foreach (var letter in text)
            hash = (hash ^ letter) * 1099511628211;
        return hash;
    }

    private static float[] Place(IEnumerable<(float[] Samples, double Start, double Gain)> parts)
    {
        var all = parts.Select(part => (part.Samples, Start: (int)Math.Round(part.Start * Dsp.Rate), part.Gain)).ToArray();
        var mix = new float[all.Max(part => part.Start + part.Samples.Length)];
        foreach (var (samples, start, gain) in all)
            Dsp.AddInto(mix, samples, start, gain);
        return mix;
    }

    private Sound Copies((double Start, double Pitch, double Decibels)[] copies) =>
        new(copies.Max(copy => copy.Start + Seconds / copy.Pitch), () =>
        {
            var one = Render();
            return Place(copies.Select(copy =>
                (copy.Pitch == 1 ? one : Dsp.Resample(one, copy.Pitch), copy.Start, Dsp.Factor(copy.Decibels))));
        }, [this, string.Join(' ', copies)]);

    private Sound Filter(FilterKind kind, Curve hz, double resonance) =>
        Change(samples => Dsp.Filter(samples, kind, hz, resonance), [kind, hz, resonance]);

    private Sound Change(Func<float[], float[]> change, ReadOnlySpan<object> inputs, [CallerMemberName] string operation = "") =>
        new(Seconds, () => change(Render()), [this, .. inputs], operation);

    private Sound Amplify(Func<double, double> gainAt, ReadOnlySpan<object> inputs, [CallerMemberName] string operation = "") =>
        Change(samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= (float)gainAt(Seconds * i / samples.Length);
            return samples;
        }, inputs, operation);
}
