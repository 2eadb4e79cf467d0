using NWaves.Operations;
using NWaves.Signals;

namespace ContentBuilder.Sounds;

/// <summary>Operations on raw samples.</summary>
internal static class Dsp
{
    public const int Rate = 32000;

    public static int Count(double seconds) => Math.Max(1, (int)Math.Round(seconds * Rate));

    public static double Factor(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Fades the first and last moments in place, so that the sound neither starts nor ends with a click.</summary>
    public static float[] SoftenEdges(float[] samples)
    {
        var head = Math.Min(Count(0.001), samples.Length / 2);
        var tail = Math.Min(Count(0.006), samples.Length / 2);
        for (var i = 0; i < head; i++)
            samples[i] *= (float)i / head;
        for (var i = 0; i < tail; i++)
            samples[^(i + 1)] *= (float)i / tail;
        return samples;
    }

    public static float[] Scale(float[] samples, double factor)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)factor;
        return samples;
    }

    /// <summary>Adds samples into a buffer. What passes its end comes round to its start, as it will when the buffer loops.</summary>
    public static void AddInto(float[] target, float[] source, int start, double gain = 1)
    {
        var at = start % target.Length;
        foreach (var sample in source)
        {
            target[at] += sample * (float)gain;
            if (++at == target.Length)
                at = 0;
        }
    }

    public static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        AddInto(loop, samples, 0);
        return loop;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps. The result keeps the input's energy.</summary>
    public static float[] Filter(float[] input, FilterKind kind, Curve hz, double resonance)
    {
        const int retuneEvery = 16;
        var output = new float[input.Length];
        double g = 0, norm = 0, first = 0, second = 0;
        for (var i = 0; i < input.Length; i++)
        {
            if (i % retuneEvery == 0)
            {
                g = Math.Tan(Math.PI * Math.Clamp(hz.At((double)i / input.Length), 10, Rate * 0.45) / Rate);
                norm = 1 / (1 + g * (g + 1 / resonance));
            }

            var band = norm * (first + g * (input[i] - second));
            var low = second + g * band;
            first = 2 * band - first;
            second = 2 * low - second;
            output[i] = (float)(kind == FilterKind.LowPass ? low : kind == FilterKind.BandPass ? band : input[i] - band / resonance - low);
        }

        return MatchEnergy(SoftenEdges(output), input);
    }

    public static float[] MatchEnergy(float[] samples, float[] model) =>
        Energy(samples) is > 0 and var energy ? Scale(samples, Math.Sqrt(Energy(model) / energy)) : samples;

    public static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum;
    }

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>Plays the samples faster (and higher) or slower (and lower).</summary>
    public static float[] Resample(float[] input, double speed)
    {
        var output = new float[Math.Max(1, (int)((input.Length - 1) / speed))];
        for (var i = 0; i < output.Length; i++)
        {
            var index = (int)(i * speed);
            output[i] = float.Lerp(input[index], input[Math.Min(index + 1, input.Length - 1)], (float)(i * speed - index));
        }

        return output;
    }

    /// <summary>The reflections of a room alone, as strong as the input and longer than it by the room's decay.</summary>
    public static float[] Reflections(float[] input, double decaySeconds, int room)
    {
        const double firstReflection = 0.018;
        var response = Filter(Oscillators.Noise(decaySeconds, room), FilterKind.LowPass, (6000, 2200, 1200), 0.6);
        response = Filter(response, FilterKind.HighPass, 220, 0.6);
        for (var i = 0; i < response.Length; i++)
            response[i] *= i < Count(firstReflection) ? 0 : (float)Math.Exp(-6.5 * i / response.Length);

        var blockSize = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)response.Length * 2);
        var (signal, kernel) = (new DiscreteSignal(Rate, input), new DiscreteSignal(Rate, response));
        var wet = input.Length > blockSize ? Operation.BlockConvolve(signal, kernel, blockSize) : Operation.Convolve(signal, kernel);
        return MatchEnergy(wet.Samples, input);
    }
}
