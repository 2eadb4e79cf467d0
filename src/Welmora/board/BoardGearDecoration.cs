namespace Welmora.Board;

/// <summary>
/// A gear beside the track that turns for as long as the board is there, and rests from the moment a dim begins to fall until it has
/// lifted. It turns slowly, so that easing it to rest over the dim's quarter of a second would turn it by a few degrees more, which
/// nobody sees through the dim; a gear that keeps still lets the picture of what lies behind the dim be kept while the dim fades.
/// </summary>
public sealed class BoardGearDecoration : Rotator
{
    protected override void OnCreated()
    {
        base.OnCreated();
        (rotationActive, restsUnderDim) = (true, true);
    }

    protected override void OnUpdate()
    {
        if (ModalLayer.Dimming == 0)
            base.OnUpdate();
    }
}
