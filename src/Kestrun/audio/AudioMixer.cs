namespace Kestrun.Audio;

/// <summary>A tree of groups that sounds pass through. The volumes of some are exposed by name, for the player's settings.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below a group is silent.</summary>
    public const float SilenceDecibels = -80;

    private readonly Dictionary<string, AudioMixerGroup> exposed = [];

    public AudioMixerGroup AddGroup(string name, float decibels = 0, AudioMixerGroup? parent = null, string? exposedAs = null)
    {
        var group = new AudioMixerGroup(this, name, decibels, parent);
        if (exposedAs is not null)
            exposed.Add(exposedAs, group);
        return group;
    }

    public float GetParameter(string name) => exposed[name].Decibels;

    public void SetParameter(string name, float decibels) => exposed[name].Decibels = decibels;

    /// <summary>Puts the parameter back to its designed level.</summary>
    public void ClearParameter(string name) => exposed[name].Decibels = exposed[name].DesignedDecibels;
}
