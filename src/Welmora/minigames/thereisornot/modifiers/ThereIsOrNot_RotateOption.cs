/*
 * Ties the options' spin to the beat of PeriodicModifier, finding them through the board above it,
 * and sets their angles back to 0 on Stop so that none stays tilted.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Spins the pictures of all four options every two seconds.</summary>
public sealed class ThereIsOrNot_RotateOption() : PeriodicModifier(interval: 2)
{
    private List<ThereIsOrNotOption> Options => GetComponentInParent<ThereIsOrNotBoard>()!.Options;

    public override void Stop()
    {
        Options.ForEach(option => option.SceneObject.LocalAngle = 0);
        base.Stop();
    }

    protected override void OnBeat() => AnimateItems();

    private void AnimateItems() => Options.ForEach(option => option.SpinAnimation());
}
