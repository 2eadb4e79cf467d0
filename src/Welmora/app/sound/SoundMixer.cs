namespace Welmora.App;

/// <summary>The design of the game's mixer. The content build asks it how much a clip will be turned down, and makes up for that.</summary>
public sealed class SoundMixer
{
    public const string MusicParameter = "MusicVol";
    public const string EffectParameter = "EffectVol";

    /// <summary>The volume of the source that plays an ambient's background.</summary>
    public const float AmbienceVolume = 0.25f;

    private const float MusicGroupDecibels = 0;

    /// <summary>
    /// Room for the clips that play at a tenth or a fifth of full volume to be heard over the music. It turns even the quietest of them,
    /// at a tenth in the quiet group, up from its file and never down, so that no effect needs more than half of full scale in its file.
    /// </summary>
    private const float EffectGroupDecibels = 22;

    private const float QuietGroupDecibels = -2;

    public SoundMixer()
    {
        var mixer = new AudioMixer();
        Music = mixer.AddGroup("Music", MusicGroupDecibels, exposedAs: MusicParameter);
        Effects = mixer.AddGroup("Effects", EffectGroupDecibels, exposedAs: EffectParameter);
        QuietEffects = mixer.AddGroup("Quiet effects", QuietGroupDecibels, parent: Effects);
    }

    public static double AmbienceDecibels => Decibels(AmbienceVolume) + EffectGroupDecibels;

    public AudioMixerGroup Music { get; }
    public AudioMixerGroup Effects { get; }
    public AudioMixerGroup QuietEffects { get; }

    /// <summary>The gain from a clip's file to the speakers when it is played as an effect, at the default settings.</summary>
    public static double EffectDecibels(string clip, float extraVolume = 0)
    {
        var (volume, isQuiet) = SoundMap.GetPlayback(clip, extraVolume);
        return Decibels(volume) + EffectGroupDecibels + (isQuiet ? QuietGroupDecibels : 0);
    }

    /// <summary>The same when it is played as music.</summary>
    public static double MusicDecibels(string clip) => Decibels(SoundMap.GetValue(clip)) + MusicGroupDecibels;

    private static double Decibels(float volume) => 20 * Math.Log10(volume);
}
