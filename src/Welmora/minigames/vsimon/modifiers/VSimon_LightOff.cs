/*
 * Fades a dark layer in and out as a chain in which each step waits for the one before, ending in
 * the light's return.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The light flickers and fails, until someone has walked over to the switch.</summary>
public sealed class VSimon_LightOff : VSimonModifier
{
    public required SolidColorLayer darkness;

    public override void Play() => new AsyncFlow().Execute([
        next => darkness.Show(0.1f, delay: 0, next),
        next => darkness.Hide(0.2f, delay: 0, next),
        next => darkness.Show(0.1f, delay: 2, next),
        next =>
        {
            PlayOnce(Clips.LightOff_Whatsup, extraVolume: 0.5f);
            darkness.Hide(0.2f, delay: 0.3f, next);
        },
        next => darkness.Show(0.4f, delay: 1, next),
        next =>
        {
            // The looped sound would go on without the StopEffect in the next step, which names
            // the same target. It is heard for about 1.25 seconds, from 0.25 to 1.5.
            TzSound.Instance.PlayEffect(Clips.LightOff_Steps, delay: 0.25f, SceneObject, loop: true);
            ExecuteDelayed(1.5f, next);
        },
        _ =>
        {
            TzSound.Instance.StopEffect(Clips.LightOff_Steps, target: SceneObject);
            darkness.PlayOnce(Clips.LightOff_Switch);
            darkness.Hide(1, delay: 0.2f);
        },
    ]);

    protected override void OnFirstFrame() => darkness.audioLight = Clips.LightOff_Whoosh;
}
