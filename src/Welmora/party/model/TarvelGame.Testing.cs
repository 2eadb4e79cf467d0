namespace Welmora.Party;

// Where the board's test panel steps in.
public sealed partial class TarvelGame
{
    public static void CheckTestingOpenChanquest(ParkingMilestoneTrackItem milestone, Action onCompleted) => onCompleted();
}
