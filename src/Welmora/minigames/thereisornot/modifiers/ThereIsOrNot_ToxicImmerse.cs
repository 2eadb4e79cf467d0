/*
 * Keeps a dive running on each visible option. The dive's own node under the option is the mark
 * that one is running, so a beat starts another only where that node is gone. Play does not wait
 * for the first beat, and Stop ends the dives before the beat.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Ducks the picture of every option on screen under toxic waste, again and again. No modifier identifier selects it.</summary>
public sealed class ThereIsOrNot_ToxicImmerse() : PeriodicModifier(interval: 0.2f)
{
    public required Template toxicAnimation;

    private List<ThereIsOrNotOption> Options => GetComponentInParent<ThereIsOrNotBoard>()!.Options;

    public override void Play()
    {
        base.Play();
        SpawnToxicAnimation();
    }

    public override void Stop()
    {
        Options.ForEach(option => DiveOf(option)?.StopAnimation());
        base.Stop();
    }

    protected override void OnBeat() => SpawnToxicAnimation();

    /// <summary>
    /// Inactive dives count too, or an option with a hidden one would be given a second.
    /// </summary>
    private static ThereIsOrNot_ToxicImmerseAnimation? DiveOf(ThereIsOrNotOption option) =>
        option.GetComponentInChildren<ThereIsOrNot_ToxicImmerseAnimation>(includeInactive: true);

    private void SpawnToxicAnimation() =>
        Options.FindAll(option => option.IsOptionVisible() && DiveOf(option) is null).ForEach(InstantiateAnimation);

    private void InstantiateAnimation(ThereIsOrNotOption option) =>
        toxicAnimation.Instantiate<ThereIsOrNot_ToxicImmerseAnimation>(option.Item.SceneObject).PlayAnimation();
}
