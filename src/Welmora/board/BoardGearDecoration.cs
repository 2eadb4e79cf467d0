namespace Welmora.Board;

/// <summary>
/// A gear beside the track that turns for as long as the board is there, but for while a dim lies over the board: it slows as the dim
/// falls, rests under it, and picks up again as it lifts.
/// </summary>
public sealed class BoardGearDecoration : Rotator
{
    protected override float Pace => 1 - ModalLayer.Dimming;

    protected override void OnCreated()
    {
        base.OnCreated();
        rotationActive = true;
    }
}
