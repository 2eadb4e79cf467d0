namespace Welmora.Board;

/// <summary>The beacons of a stretch of track.</summary>
public sealed class TrackBeaconList : TrackLampList<TrackBeacon>
{
    protected override IEnumerable<TrackBeacon> LampsOf(TrackItem item) => item.Beacons;
}
