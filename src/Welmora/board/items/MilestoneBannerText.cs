namespace Welmora.Board;

/// <summary>The title of one mini-game on a milestone's banner. It bends itself along the banner's ribbon when it is first shown.</summary>
public sealed class MilestoneBannerText : MireboltBehaviour
{
    public required ChanquestIdValue chanquestType;

    private bool initializated;

    protected override void OnActivated()
    {
        if (initializated)
            return;

        initializated = true;
        ExecuteInNextFrame(() => GetComponent<WarpTextCurve>()?.WarpText());
    }
}
