namespace Welmora.Party;

// Where the board's test panel steps in.
public sealed partial class TarvelGame
{
    /// <summary>
    /// Lets the test panel, if the board has one, choose the milestone's mini-game: in testing mode, or where the plan has a gap.
    /// </summary>
    public static void CheckTestingOpenChanquest(ParkingMilestoneTrackItem milestone, Action onCompleted)
    {
        var panel = Scenes.Find<BoardDebugOptionCanvasSinglePlayer>();
        if (panel is { TourMode: false } && SinglePlayerMode && !TestingMode && GetNextChanquestToPlay(multiplayer: false) is null)
            TestingMode = true;

        if (panel is not null && TestingMode)
            panel.ShowSinglePanel(milestone.RealChanquestPosition, onCompleted);
        else
            onCompleted();
    }
}
