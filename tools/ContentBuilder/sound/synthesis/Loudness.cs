using NWaves.Filters.BiQuad;

namespace ContentBuilder.Sounds;

/// <summary>How loud samples seem to the ear, in decibels below full scale: deep rumble counts for little, presence for more.</summary>
public static class Loudness
{
    private const double MomentSeconds = 0.1;
    private const double Silence = 1e-12;

    /// <summary>The level of the whole, for music and other steady sounds.</summary>
    public static double Average(params float[][] channels) =>
        Decibels(channels.Average(channel => Dsp.Energy(AsHeard(channel)) / channel.Length));

    /// <summary>The level of the loudest moment, for effects.</summary>
    public static double Loudest(float[] samples)
    {
        var heard = AsHeard(samples);
        var window = Dsp.Count(MomentSeconds);
        double sum = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            sum += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, sum);
        }

        return Decibels(most / window);
    }

    private static double Decibels(double power) => 10 * Math.Log10(Math.Max(power, Silence));

    private static float[] AsHeard(float[] samples)
    {
        var presence = new HighShelfFilter(1500.0 / Dsp.Rate, 1, 4);
        var rumble = new HighPassFilter(70.0 / Dsp.Rate, 0.6);
        return Array.ConvertAll(samples, sample => rumble.Process(presence.Process(sample)));
    }
}
