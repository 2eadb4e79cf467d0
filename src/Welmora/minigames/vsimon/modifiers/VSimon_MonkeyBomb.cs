/*
 * Once the bomb's animation is over, throws the carts to fixed spots and angles, paired by index.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The monkey whose bomb throws the carts of the block off their rails.</summary>
public sealed class VSimon_MonkeyBomb : MonkeyBombModifier
{
    private const float ScatterTime = 0.4f, ScatterDelay = 0.1f;

    /// <summary>
    /// One landing per cart, in the order of the controller's carts; Zip would leave out a tenth
    /// cart.
    /// </summary>
    private static readonly (float Angle, Vector2 Place)[] Landings =
    [
        (2.64f, new(553.1f, 225.4f)),
        (-39.4f, new(1000.3f, 260.2f)),
        (-20.2f, new(1478, 213.8f)),
        (-38.9f, new(233.3f, 503.8f)),
        (174, new(706, 566.4f)),
        (30, new(1283.3f, 534)),
        (-160.8f, new(397.8f, 892.1f)),
        (-56.7f, new(984.1f, 845.7f)),
        (-22.7f, new(1434, 868.9f)),
    ];

    protected override void OnAnimationCompleted() => ShakeCarts();

    private void ShakeCarts()
    {
        foreach (var (cart, (angle, place)) in GetComponentInParent<VSimonChanquest>()!.carts.Zip(Landings))
        {
            // Turn and move share delay and time, so both end 0.5 seconds after they are started.
            cart.TweenRotateTo(new() { Z = angle, Time = ScatterTime, Delay = ScatterDelay, EaseType = Ease.InOutQuad });
            cart.TweenMoveTo(new() { XY = place, Time = ScatterTime, Delay = ScatterDelay, EaseType = Ease.InOutQuad });
        }
    }
}
