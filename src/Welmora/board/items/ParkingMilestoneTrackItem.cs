namespace Welmora.Board;

/// <summary>An item that chips stop at, with a parking cell for every player of the party.</summary>
public class ParkingMilestoneTrackItem : TrackItem
{
    protected SceneObject parkingHost = null!;

    /// <summary>Its number among the section's mini-game milestones, from 1; 0 where no mini-game is played.</summary>
    public int RealChanquestPosition { get; set; }

    /// <summary>Its index among all the section's milestones.</summary>
    public int TrackMilestonesPosition { get; set; }

    public TrackSection TrackSectionMilestone { get; private set; } = null!;

    public override bool IsMilestone => true;

    public virtual Track.MilestoneType MilestoneType => Track.MilestoneType.Default;

    /// <summary>The cells in the order that they are given out: the highest number first.</summary>
    private List<ParkingInfo> Parkings => field ??=
        [.. Enumerable.Range(1, TarvelGame.Players.Count).Reverse()
            .Select(cell => new ParkingInfo(parkingHost.Child($"CellsHostShadow{cell}")))];

    /// <summary>Shows the ring of cells that suits the number of players.</summary>
    public virtual void Initialize()
    {
        parkingHost = SceneObject.Child($"InnerRing/CellsHost{TarvelGame.Players.Count}");
        foreach (var host in parkingHost.Parent!.Children)
            host.LocalScale = host == parkingHost ? Vector3.One : Vector3.Zero;
    }

    public Vector3? ReserveAndRetrieveNextFreeParkingPosition()
    {
        var cell = Parkings.Find(parking => parking.Free);
        cell?.Free = false;
        return cell?.Marker;
    }

    public List<Vector3> ReserveAndRetrieveAllFreeParkingPosition()
    {
        Parkings.ForEach(parking => parking.Free = false);
        return Parkings.ConvertAll(parking => parking.Marker);
    }

    public void ResetParkings() => Parkings.ForEach(parking => parking.Free = true);

    protected override void OnCreated()
    {
        base.OnCreated();
        TrackSectionMilestone = GetComponentInParent<TrackSection>()!;
    }

    private sealed class ParkingInfo(SceneObject cell)
    {
        /// <summary>Where the cell is now, since the board moves and the start plate turns.</summary>
        public Vector3 Marker => cell.Position;

        public bool Free { get; set; } = true;
    }
}
