namespace Welmora.Board;

/// <summary>The kinds of piece that the track builder knows.</summary>
public enum TrackItemTypes
{
    Milestone,
    MilestoneLeftExit,
    MilestoneRightExit,
    MilestoneLast,
    Start,
    Straight,
    StraightDouble,
    StraightMini,
    StraightMini2,
    TurnToLeft,
    TurnToRight,
    TrackScreen,
    GearBackgroundDecoration,
}
