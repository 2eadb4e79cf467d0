/*
 * Fills the buffers that the sources of Sound and the room response of Dsp.Reflections start from.
 * Tone, Fm, Noise and Struck each return a new array of Dsp.Count(seconds) samples with softened
 * edges, so later steps may change it in place. No state outlives a call, and equal arguments give
 * equal samples.
 */
namespace ContentBuilder.Sounds;

/// <summary>The raw sources of samples. All come out about equally strong.</summary>
internal static class Oscillators
{
    /// <summary>
    /// 14400 Hz, a little below the 16000 Hz that this rate can carry; Tone clamps to it and Struck
    /// skips partials from there up.
    /// </summary>
    private const double HighestHz = Dsp.Rate * 0.45;

    /// <summary>How far a partial has died away at the end of its life, as a power of e: about 55 dB.</summary>
    private const double DieAway = 6.3;

    public static float[] Tone(Wave wave, Curve hz, double seconds, double vibratoHz, double vibratoDepth)
    {
        var samples = new float[Dsp.Count(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var vibrato = vibratoDepth == 0 ? 1 : 1 + vibratoDepth * Math.Sin(Math.Tau * vibratoHz * i / Dsp.Rate);
            // The step is in cycles per sample: 440 Hz gives 0.01375. The floor keeps it above
            // zero, because RoundedStep divides by it.
            var step = Math.Clamp(hz.At((double)i / samples.Length) * vibrato, 0.1, HighestHz) / Dsp.Rate;
            samples[i] = (float)Shape(wave, phase, step);
            phase = (phase + step) % 1;
        }

        return Dsp.SoftenEdges(samples);
    }

    public static float[] Fm(Curve hz, double ratio, Curve depth, double seconds)
    {
        var samples = new float[Dsp.Count(seconds)];
        // Left to grow without wrapping: with a ratio such as 0.26, a wrap at a full turn would
        // make the inner sine jump.
        var angle = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            samples[i] = (float)Math.Sin(angle + depth.At(progress) * Math.Sin(angle * ratio));
            angle += Math.Tau * hz.At(progress) / Dsp.Rate;
        }

        return Dsp.SoftenEdges(samples);
    }

    public static float[] Noise(double seconds, int seed)
    {
        // Even noise within ±1.22 has an RMS of 1.22/√3, about 0.70, like a full sine.
        const float likeASine = 1.22f;
        var random = new Random(seed);
        var samples = new float[Dsp.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (random.NextSingle() * 2 - 1) * likeASine;
        return Dsp.SoftenEdges(samples);
    }

    public static float[] Struck(double hz, double seconds, Overtone[] overtones)
    {
        var samples = new float[Dsp.Count(seconds)];
        foreach (var (ratio, gain, life) in overtones.Where(overtone => overtone.Ratio * hz < HighestHz))
        {
            // Multiplying by this turns the state by one sample's angle and shrinks it, reaching
            // e^-6.3 after the partial's life.
            var turn = System.Numerics.Complex.FromPolarCoordinates(
                Math.Exp(-DieAway / (samples.Length * life)), Math.Tau * hz * ratio / Dsp.Rate);
            var state = new System.Numerics.Complex(gain, 0);
            // Stops at twice the life, some 110 dB down, or at the buffer's end.
            for (var i = 0; i < Math.Min(samples.Length, samples.Length * life * 2); i++)
            {
                samples[i] += (float)state.Imaginary;
                state *= turn;
            }
        }

        return Dsp.SoftenEdges(samples);
    }

    /// <summary>
    /// The factors even out the RMS: about 0.69 for triangle and saw, 0.7 for square.
    /// </summary>
    private static double Shape(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => Math.Sin(Math.Tau * phase),
        Wave.Triangle => 1.2 * (4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1),
        Wave.Square => 0.7 * ((phase < 0.5 ? 1 : -1) + RoundedStep(phase, step) - RoundedStep((phase + 0.5) % 1, step)),
        _ => 1.2 * (2 * phase - 1 - RoundedStep(phase, step)),
    };

    /// <summary>The correction that keeps a wave's jump from aliasing.</summary>
    private static double RoundedStep(double phase, double step) =>
        phase < step ? -Math.Pow(1 - phase / step, 2) : phase > 1 - step ? Math.Pow(1 + (phase - 1) / step, 2) : 0;
}
