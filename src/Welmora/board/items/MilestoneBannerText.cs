namespace Welmora.Board;

/// <summary>The title of one mini-game on a milestone's banner. It bends itself along the banner's ribbon when it is first shown.</summary>
public sealed class MilestoneBannerText : MireboltBehaviour
{
    public required ChanquestIdValue chanquestType;

    /// <summary>The radius of the ribbon, which hangs below the banner's centre.</summary>
    public required float ribbonRadius;

    private bool initializated;

    protected override void OnActivated()
    {
        if (initializated)
            return;

        initializated = true;
        ExecuteInNextFrame(BendAlongRibbon);
    }

    // The curve spans the text, so a longer title needs a deeper one to follow the same circle.
    private void BendAlongRibbon()
    {
        if (GetComponent<WarpTextCurve>() is not { } warp)
            return;

        var halfWidth = Require<TextRenderer>().LocalBounds.Width / 2;
        var rise = ribbonRadius - MathF.Sqrt(ribbonRadius * ribbonRadius - halfWidth * halfWidth);
        warp.VertexCurve = new(new(0, 1, Slope: -4), new(0.5f, 0), new(1, 1, Slope: 4));
        warp.CurveScale = rise / WarpTextCurve.UnitsPerValue;
        warp.WarpText();
    }
}
