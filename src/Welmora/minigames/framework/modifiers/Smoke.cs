/*
 * Swells a puff from nothing to its own size, then eases it to a final scale while it fades.
 */
namespace Welmora.Minigames.Framework;

/// <summary>The puff that an explosion leaves.</summary>
public sealed class Smoke : TzBagOTricks
{
    private const float GrowTime = 0.2f;
    private const float DriftTime = 0.6f;
    private const float FadeTime = 0.5f;

    public void Show(Action? onCompleted = null) => Puff(finalScale: 1.1f, onCompleted);

    public void ShowTiny(Action? onCompleted = null) => Puff(finalScale: 0.9f, onCompleted);

    private void Puff(float finalScale, Action? onCompleted)
    {
        // Read before the scale is zeroed below, since the growth aims at it.
        var size = LocalScale;
        StopAllTweens();
        Activate(true);
        (LocalScale, Alpha) = (Vector3.UnitZ, 1);
        TweenScaleTo(
            new() { XYZ = size, Time = GrowTime, OnCompleted = () => TweenScaleTo(new() { XY = new(finalScale), Time = DriftTime }) });
        // Starts together with the growth, so onCompleted comes after 0.5, before the 0.2 of
        // growth and 0.6 of drift have run out.
        FadeFromTo(1, 0, FadeTime, onCompleted);
    }
}
