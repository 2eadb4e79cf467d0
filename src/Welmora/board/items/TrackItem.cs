namespace Welmora.Board;

/// <summary>
/// One piece of a track. Its object's name tells its kind; its beacons, in tree order, are the points that a chip runs through.
/// </summary>
public class TrackItem : TzBagOTricks
{
    public TrackLight[] trackLights = [];

    private TrackBeacon[] beacons = [];

    public int BeaconsCount => beacons.Length;

    public int LightsCount => trackLights.Length;

    public virtual bool IsEndPoint => IsStart || IsGoal;

    public virtual bool IsStart => Name == "Start";

    public virtual bool IsTurn => Name.Contains("Turn");

    public virtual bool IsStraight => Name.Contains("Straight");

    public virtual bool IsGoal => Name == "Goal";

    public virtual bool IsMilestone => Name.Contains("Milestone") || IsEndPoint;

    public IReadOnlyList<TrackBeacon> Beacons => beacons;

    /// <summary>Counted from 1; null when there is no such beacon.</summary>
    public TrackBeacon? GetBeacon(int beaconIndex) => beacons.ElementAtOrDefault(beaconIndex - 1);

    /// <summary>Counted from 1; null when there is no such light.</summary>
    public TrackLight? GetLight(int lightIndex) => trackLights.ElementAtOrDefault(lightIndex - 1);

    protected override void OnCreated() => beacons = [.. GetComponentsInChildren<TrackBeacon>()];
}
