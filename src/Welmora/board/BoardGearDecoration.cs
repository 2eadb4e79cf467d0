namespace Welmora.Board;

/// <summary>A gear beside the track that turns for as long as the board is there, but rests under a dim.</summary>
public sealed class BoardGearDecoration : Rotator
{
    protected override void OnCreated()
    {
        base.OnCreated();
        (rotationActive, restsUnderDim) = (true, true);
    }
}
