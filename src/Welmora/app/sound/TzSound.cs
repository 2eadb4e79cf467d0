namespace Welmora.App;

/// <summary>
/// The game's one sound player: it plays every effect and music at the volume that <see cref="SoundMap"/> gives it, fades the music, and
/// keeps the player's two volume settings. A null clip, as from a holder that is absent, plays nothing.
/// </summary>
public sealed class TzSound : Component
{
    /// <summary>The volume offset that means silence.</summary>
    public const int muteVolumeValue = -20;

    /// <summary>The highest volume offset that the slider offers.</summary>
    public const int LoudestVolume = 20;

    private const float LoweredMusicFactor = 0.5f;

    private static TzSound? current;
    private static bool killMusicFade;

    public required AudioMixerGroup defaultAudiosMixerGroup;
    public required AudioMixerGroup lowAudiosMixerGroup;
    public required AudioClip buttonPressed;
    public required AudioClip buttonPressed2;
    public required AudioClip buttonPressed3;
    public required AudioClip windowsOpen;
    public required AudioClip KinematicIn;
    public required AudioClip KinematicOut;
    public required AudioClip movementFast;
    public required AudioClip chainsMovement;
    public required AudioClip Encaje2;
    public required AudioClip blastdoorOpen;
    public required AudioClip blastdoorClose;
    public required AudioClip blastdoorSuccess;
    public required AudioClip blastdoorFail;

    private float defaultEffectVolume;
    private float defaultMusicVolume;

    /// <summary>Only the latest fade runs: two that pull opposite ways would never end.</summary>
    private int lastFade;

    /// <summary>Where no loader has brought one, as in a scene opened alone, the first use does.</summary>
    public static TzSound Instance => current ?? SpawnLasting();

    public AudioSource soundEffectAudio { get; private set; } = null!;
    public AudioSource backgroundMusic { get; private set; } = null!;
    public AudioMixer effectMixer { get; private set; } = null!;
    public AudioMixerGroup? musicBackgroundMixerGroup { get; private set; }

    /// <summary>Decibels from the designed level; <see cref="muteVolumeValue"/> is silence.</summary>
    public float EffectMixerVolume
    {
        get => GetMixerVolume(SoundMixer.EffectParameter);
        set => SetMixerVolume(value, SoundMixer.EffectParameter);
    }

    /// <inheritdoc cref="EffectMixerVolume"/>
    public float MusicMixerVolume
    {
        get => GetMixerVolume(SoundMixer.MusicParameter);
        set => SetMixerVolume(value, SoundMixer.MusicParameter);
    }

    private IEnumerable<AudioSource> EffectSources => SceneObject.GetComponents<AudioSource>().Where(source => source != backgroundMusic);

    /// <summary>Plays a clip on the target's source, or on the shared effect source, in place of the one that it was playing.</summary>
    public void PlayEffect(AudioClip? clip, float delay = 0, SceneObject? target = null, bool loop = false)
    {
        if (clip is null || SourceOn(target) is not { } source)
            return;
        SetVolume(clip, source);
        (source.Clip, source.Loop) = (clip, loop);
        source.Play(delay);
    }

    /// <summary>Ends the source's looping now, and stops the clip after the delay if the source plays it.</summary>
    public void StopEffect(AudioClip? clip, float delay = 0, SceneObject? target = null)
    {
        if ((target is null ? soundEffectAudio : target.GetComponent<AudioSource>()) is not { } source)
            return;
        source.Loop = false;
        if (clip is null)
            return;

        Action stop = source.Clip == clip ? source.Stop : () => source.StopOneShots(clip);
        if (delay > 0)
            StartRoutine(After(delay, stop));
        else
            stop();
    }

    public void PlayEffectOneShot(AudioClip? clip, SceneObject? target, float delay = 0) => PlayEffectOneShot(clip, delay, target);

    /// <summary>
    /// Plays a clip once, over whatever its source is playing. The delay is a tween of the target, and pauses with the others.
    /// </summary>
    public void PlayEffectOneShot(AudioClip? clip, float delay = 0, SceneObject? target = null, float extraAudioVol = 0)
    {
        if (clip is null || SourceOn(target) is not { } source)
            return;
        var (volume, isQuiet) = SoundMap.GetPlayback(clip.Name, extraAudioVol);
        source.PlayOnActivated = false;
        if (delay <= 0 && source.SceneObject.ActiveInHierarchy)
            Play();
        else
            Tweens.Value(source.SceneObject, 0, 0, null, new TweenOptions { Time = delay, Ease = Ease.Linear, OnCompleted = Play });

        void Play() => source.PlayOneShot(clip, volume, isQuiet ? lowAudiosMixerGroup : defaultAudiosMixerGroup);
    }

    public void SetVolume(AudioClip clip, AudioSource source, AudioMixerGroup? group = null)
    {
        var (volume, isQuiet) = SoundMap.GetPlayback(clip.Name);
        source.Group = isQuiet ? lowAudiosMixerGroup : group ?? defaultAudiosMixerGroup;
        source.Volume = volume;
    }

    /// <summary>Holds the effects on the player's own object; the music and the effects of other objects go on.</summary>
    public void PauseAllAudioEffects()
    {
        foreach (var source in EffectSources)
            source.Pause();
    }

    public void ResumeAllAudioEffects()
    {
        foreach (var source in EffectSources)
            source.Resume();
    }

    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null)
            return;
        killMusicFade = true;
        MusicPitch(1);
        SetMusic(clip);
        backgroundMusic.Play();
    }

    public void PlayMusicFadeIn(AudioClip? clip, float FadeTime)
    {
        if (clip is null)
            return;
        SetMusic(clip);
        var target = backgroundMusic.Volume;
        backgroundMusic.Volume = 0;
        backgroundMusic.Play();
        StartRoutine(Fade(target, target, FadeTime));
    }

    public void PlayMusicOneShot(AudioClip? clip)
    {
        if (clip is null)
            return;
        SetVolume(clip, backgroundMusic, musicBackgroundMixerGroup);
        backgroundMusic.PlayOneShot(clip);
    }

    public void StopMusic() => backgroundMusic.Stop();

    public void StopMusicFade(float FadeTime)
    {
        var start = backgroundMusic.Volume;
        StartRoutine(Fade(0, start, FadeTime, onReached: () =>
        {
            backgroundMusic.Stop();
            backgroundMusic.Volume = start;
        }));
    }

    /// <summary>Lowers the music to half its volume, which takes half of the time.</summary>
    public void DownMusicFade(float FadeTime) =>
        StartRoutine(Fade(backgroundMusic.Volume * LoweredMusicFactor, backgroundMusic.Volume, FadeTime));

    public void MusicPitch(float pitch) => backgroundMusic.Pitch = pitch;

    public float GetMixerVolume(string exposedParam)
    {
        var decibels = effectMixer.GetParameter(exposedParam);
        return decibels == AudioMixer.SilenceDecibels ? muteVolumeValue : decibels - DefaultOf(exposedParam);
    }

    public void SetMixerVolume(float audioVol, string exposedParam) =>
        effectMixer.SetParameter(exposedParam,
            audioVol == muteVolumeValue ? AudioMixer.SilenceDecibels : DefaultOf(exposedParam) + audioVol);

    public void SaveEffectMixerVolume() => Host.Settings.SetFloat(SoundMixer.EffectParameter, EffectMixerVolume);

    public void SaveMusicMixerVolume() => Host.Settings.SetFloat(SoundMixer.MusicParameter, MusicMixerVolume);

    public void LoadEffectMixerVolume() => EffectMixerVolume = StoredVolume(SoundMixer.EffectParameter);

    public void LoadMusicMixerVolume() => MusicMixerVolume = StoredVolume(SoundMixer.MusicParameter);

    public void ClearEffectMixerVolume() => effectMixer.ClearParameter(SoundMixer.EffectParameter);

    public void ClearMusicMixerVolume() => effectMixer.ClearParameter(SoundMixer.MusicParameter);

    protected override void OnCreated()
    {
        current ??= this;
        if (current != this)
            SceneObject.Destroy();

        var sources = SceneObject.GetComponents<AudioSource>();
        (backgroundMusic, soundEffectAudio) = (sources[0], sources[^1]);
        musicBackgroundMixerGroup = backgroundMusic.Group;
        effectMixer = soundEffectAudio.Group!.Mixer;

        // Before any first frame, so that not even the first sound is louder than the player chose.
        defaultMusicVolume = effectMixer.GetParameter(SoundMixer.MusicParameter);
        defaultEffectVolume = effectMixer.GetParameter(SoundMixer.EffectParameter);
        LoadMusicMixerVolume();
        LoadEffectMixerVolume();
    }

    protected override void OnDestroyed()
    {
        if (current == this)
            current = null;
    }

    private static TzSound SpawnLasting()
    {
        var player = SoundNodes.SoundPlayer().Spawn();
        Scenes.KeepAcrossLoads(player);
        return player.Require<TzSound>();
    }

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Moves the music's volume to a target, by <paramref name="span"/> in every <paramref name="seconds"/>.</summary>
    private IEnumerable<Wait> Fade(float target, float span, float seconds, Action? onReached = null)
    {
        killMusicFade = false;
        var fade = ++lastFade;
        while (backgroundMusic.Volume != target)
        {
            var step = seconds > 0 ? span * Time.Delta / seconds : 1;
            backgroundMusic.Volume = Math.Clamp(target, backgroundMusic.Volume - step, backgroundMusic.Volume + step);
            yield return Wait.NextFrame;
            if (killMusicFade || fade != lastFade)
                yield break;
        }

        onReached?.Invoke();
    }

    private void SetMusic(AudioClip clip)
    {
        SetVolume(clip, backgroundMusic, musicBackgroundMixerGroup);
        backgroundMusic.Clip = clip;
    }

    /// <summary>Held to the slider's range: an edited file could drive the mix into the limiter, or silence it.</summary>
    private static float StoredVolume(string setting) => Math.Clamp(Host.Settings.GetFloat(setting), muteVolumeValue, LoudestVolume);

    private float DefaultOf(string exposedParam) => exposedParam == SoundMixer.MusicParameter ? defaultMusicVolume : defaultEffectVolume;

    /// <summary>Null for a target that has been destroyed.</summary>
    private AudioSource? SourceOn(SceneObject? target) =>
        target is null ? soundEffectAudio : target.IsDestroyed ? null : target.GetComponent<AudioSource>() ?? target.Add(new AudioSource());
}
