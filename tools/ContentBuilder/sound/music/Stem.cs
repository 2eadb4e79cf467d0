namespace ContentBuilder.Sounds;

/// <summary>What one player of the band plays through the loop, in stereo. Notes that ring past its end come round to its start.</summary>
internal sealed class Stem(int length)
{
    public float[] Left { get; } = new float[length];
    public float[] Right { get; } = new float[length];

    public void Add(float[] samples, double seconds, double gain, double pan)
    {
        var start = (int)Math.Round(seconds * Dsp.Rate);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Dsp.AddInto(Left, samples, start, gain * left);
        Dsp.AddInto(Right, samples, start, gain * right);
    }

    public void Add(Stem other, double gain)
    {
        Dsp.AddInto(Left, other.Left, 0, gain);
        Dsp.AddInto(Right, other.Right, 0, gain);
    }
}
