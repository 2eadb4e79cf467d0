/*
 * Plays a content's background sound after a delay and then its effects, all from one routine.
 * Starting again stops the earlier routine, so two never overlap, and stopping drops the effects
 * still to come.
 */
namespace Welmora.Minigames.Framework;

// The sound of the play's content: a background, and three effects at random moments.
public abstract partial class BaseChanquestBehaviour
{
    private const int AmbientEffects = 3;
    private const int SecondsPerAmbientEffect = 10;

    private Routine? ambient;

    public void StartAmbientSound(float delay = 0)
    {
        ambient?.Stop();
        ambient = StartRoutine(PlayAmbientSound(delay));
    }

    public void StopAmbientSound()
    {
        ambient?.Stop();
        SoundsContentAmbient.Instance?.Stop();
    }

    public void LaunchRandomAudioEffect(float delay = 0) => SoundsContentAmbient.Instance?.LaunchRandomAudioEffect(delay);

    private void LoadAmbientSoundResource()
    {
        if (SoundChanquestMap.GetValue(Info.ChanquestContentId) is { Length: > 0 } name)
            Template.Find(name)?.Instantiate(SceneObject);
    }

    private IEnumerable<Wait> PlayAmbientSound(float delay)
    {
        yield return UnpausedSeconds(delay);
        SoundsContentAmbient.Instance?.launchAmbientSound();
        var tick = 1;
        for (var effect = 1; effect <= AmbientEffects; effect++)
        {
            // Each effect gets its own ten-second slot, and only the time since the last one is
            // waited: rolls of 4, 0 and 9 give 14, 20 and 39, so waits of 13, 6 and 19.
            var due = effect * SecondsPerAmbientEffect + Rng.Range(0, SecondsPerAmbientEffect);
            yield return UnpausedSeconds(due - tick);
            LaunchRandomAudioEffect();
            tick = due;
        }
    }

    /// <summary>
    /// The pause test comes first, so paused frames take nothing off the captured seconds.
    /// </summary>
    private static Wait UnpausedSeconds(float seconds) => Wait.Until(() => !RuntimeControl.IsPause && (seconds -= Time.Delta) <= 0);
}
