using NWaves.Audio;
using NWaves.Filters;
using NWaves.Signals;

namespace ContentBuilder.Sounds;

/// <summary>The last stage of every clip: brings it to its level, keeps its peaks under the ceiling and writes the file.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.89;

    /// <summary>How far peaks may be rounded off to reach a level. Beyond it the clip stays quieter instead of distorting.</summary>
    private const double MostSqueeze = 1.6;

    /// <summary>The most that an effect's file may take, so that it never meets the rounding off.</summary>
    public const double EffectFilePeak = 0.5;

    private const double Knee = 0.6;
    private const double InaudibleTail = 0.001;

    public static byte[] Effect(float[] samples, double level, double highestPeak)
    {
        var offset = new DcRemovalFilter(0.997);
        var centred = Array.ConvertAll(samples, offset.Process);
        var threshold = Dsp.Peak(centred) * InaudibleTail;
        var trimmed = Dsp.SoftenEdges(centred[..(Array.FindLastIndex(centred, sample => Math.Abs(sample) >= threshold) + 1)]);
        var gain = Math.Min(level - Loudness.Loudest(trimmed), highestPeak - 20 * Math.Log10(Dsp.Peak(trimmed)));
        var filePeak = Dsp.Peak(trimmed) * Dsp.Factor(gain);
        if (filePeak > EffectFilePeak)
        {
            throw new FormatException($"its file would peak at {filePeak:0.00} of full scale, above the {EffectFilePeak} that an effect "
                + "may take: the game turns it down as it plays");
        }

        return Write([trimmed], gain);
    }

    /// <summary>Nothing here has a memory, so a seamless loop stays seamless.</summary>
    public static byte[] Loop(float[][] channels, double level)
    {
        foreach (var channel in channels)
        {
            var offset = channel.Average();
            for (var i = 0; i < channel.Length; i++)
                channel[i] -= offset;
        }

        return Write(channels, level - Loudness.Average(channels));
    }

    private static byte[] Write(float[][] channels, double gainDecibels)
    {
        var peak = channels.Max(Dsp.Peak);
        if (!(peak > 0) || !channels.All(channel => channel.All(float.IsFinite)))
            throw new FormatException("the recipe gives silence or numbers that are not finite");

        var gain = Math.Min(Dsp.Factor(gainDecibels), Ceiling * MostSqueeze / peak);
        var signals = channels.Select(channel =>
            new DiscreteSignal(Dsp.Rate, Array.ConvertAll(channel, sample => RoundOff(sample * gain))));
        using var file = new MemoryStream();
        new WaveFile([.. signals]).SaveTo(file);
        return file.ToArray();
    }

    private static float RoundOff(double sample)
    {
        const double room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return (float)(excess <= 0 ? sample : Math.CopySign(Knee + room * Math.Tanh(excess / room), sample));
    }
}
