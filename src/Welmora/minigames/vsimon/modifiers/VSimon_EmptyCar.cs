/*
 * Adds as many empty carts to the controller's sequence as it asks for, one at a time, handing the
 * position each call returns to the next.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>Mixes carts that carry nothing into the run.</summary>
public sealed class VSimon_EmptyCar : VSimonModifier
{
    /// <summary>
    /// Starts at 0 and is kept between plays.
    /// </summary>
    private int olderAlternatePosition;

    public override void Play()
    {
        for (var added = 0; added < Controller.emptyCartsNumber; added++)
            AddEmptyCart();
    }

    private void AddEmptyCart() => olderAlternatePosition =
        Controller.Sequence.AddEmptyCartToSequence(Controller.emptyCartPositionModifierText, olderAlternatePosition);
}
