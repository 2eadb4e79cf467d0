namespace Kestrun.Audio;

/// <summary>Turns the mix down while many loud sounds coincide, and slowly up again. It leaves ordinary levels untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * AudioOutput.SampleRate);
    private const float Release = 1 / (0.2f * AudioOutput.SampleRate);

    private float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += AudioOutput.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            var wanted = peak > Threshold ? Threshold / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? Attack : Release);
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    /// <summary>Catches the peaks that are too quick for the attack.</summary>
    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + room * MathF.Tanh(excess / room), sample);
    }
}
