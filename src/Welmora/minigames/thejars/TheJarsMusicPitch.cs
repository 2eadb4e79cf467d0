namespace Welmora.Minigames.TheJars;

/// <summary>Plays TheJars' music, and hurries it once the player has been thinking for a while.</summary>
public sealed class TheJarsMusicPitch : TzBagOTricks
{
    private const float deltaPitchFactor = 0.2f;
    private const float decreasingTimeFactor = 30;

    /// <summary>Whether the rise in pitch is still to come.</summary>
    public bool enableDecreasing;

    private float currentPitch = 1;
    private float elapsedTime;

    private static AudioClip Music => SoundManagerTheJars.InstanceSound.MusicBackground;

    public void PlayMusicOnEnd(float delay) => TzSound.Instance.PlayEffect(Music, delay, SceneObject);

    public void StopMusicOnEnd() => Require<AudioSource>().Stop();

    protected override void OnFirstFrame() => TzSound.Instance.PlayMusic(Music);

    protected override void OnUpdate()
    {
        if (!enableDecreasing || RuntimeControl.IsPause || (elapsedTime += Time.Delta) <= decreasingTimeFactor)
            return;
        enableDecreasing = false;
        TzSound.Instance.MusicPitch(currentPitch += deltaPitchFactor);
    }

    // The player is shared, and a music that fades in would keep the pitch.
    protected override void OnDestroyed()
    {
        if (currentPitch > 1)
            TzSound.Instance.MusicPitch(1);
    }
}
