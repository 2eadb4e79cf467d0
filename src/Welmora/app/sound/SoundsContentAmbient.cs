namespace Welmora.App;

/// <summary>
/// The sound of a mini-game's theme: a background loop on its first child, an effect at the start, and effects drawn at random.
/// </summary>
public sealed class SoundsContentAmbient : Component
{
    private const int MaxDraws = 11;

    private static AudioClip? lastRandomEffectPlayed;

    public AudioClip? audioBackground;
    public AudioClip? audioStart;
    public AudioClip[] audioRandom = [];

    public static SoundsContentAmbient? Instance { get; private set; }

    private AudioSource backgroundMusic => SceneObject.Children[0].Require<AudioSource>();

    public void launchAmbientSound()
    {
        if (audioBackground is not null)
            Play(audioBackground);
        TzSound.Instance.PlayEffectOneShot(audioStart, SceneObject);
    }

    public void Play(AudioClip clip)
    {
        backgroundMusic.Clip = clip;
        backgroundMusic.Play();
    }

    public void Stop() => backgroundMusic.Stop();

    public void LaunchRandomAudioEffect(float delay = 0)
    {
        if (getRandomAudioEffect() is not { } clip)
            return;
        TzSound.Instance.PlayEffectOneShot(clip, delay, SceneObject);
        lastRandomEffectPlayed = clip;
    }

    /// <summary>Draws an effect, trying not to repeat the last one played.</summary>
    public AudioClip? getRandomAudioEffect()
    {
        if (audioRandom.Length <= 1)
            return audioRandom.FirstOrDefault();

        for (var draws = 1; draws < MaxDraws; draws++)
        {
            if (Rng.Pick(audioRandom) is var clip && clip != lastRandomEffectPlayed)
                return clip;
        }

        Log.Info($"Error control: {MaxDraws}, lastRandomEffect: {lastRandomEffectPlayed?.Name}");
        return Rng.Pick(audioRandom);
    }

    /// <summary>The mixer belongs to the sound player, so the template cannot name the group that follows the effects' setting.</summary>
    protected override void OnCreated() => backgroundMusic.Group ??= TzSound.Instance.defaultAudiosMixerGroup;

    protected override void OnFirstFrame()
    {
        Instance ??= this;
        if (Instance != this)
            SceneObject.Destroy();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
