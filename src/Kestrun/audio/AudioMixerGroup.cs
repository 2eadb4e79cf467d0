namespace Kestrun.Audio;

/// <summary>One volume control of a mixer, applied on top of its parent's.</summary>
public sealed class AudioMixerGroup
{
    private readonly AudioMixerGroup? parent;

    internal AudioMixerGroup(AudioMixer mixer, string name, float decibels, AudioMixerGroup? parent)
    {
        (Mixer, Name, DesignedDecibels, Decibels) = (mixer, name, decibels, decibels);
        this.parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public float Decibels { get; internal set; }

    /// <summary>The factor by which this group and those above it multiply a sound.</summary>
    public float Gain => Decibels <= AudioMixer.SilenceDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);

    internal float DesignedDecibels { get; }
}
