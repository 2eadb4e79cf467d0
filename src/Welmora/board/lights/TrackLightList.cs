namespace Welmora.Board;

/// <summary>The decorative lights of a stretch of track.</summary>
public sealed class TrackLightList : TrackLampList<TrackLight>
{
    protected override IEnumerable<TrackLight> LampsOf(TrackItem item) => item.trackLights;
}
