namespace Welmora.Board;

/// <summary>The last milestone of a track.</summary>
public sealed class GoalTrackItem : MilestoneTrackItem
{
    public override Track.MilestoneType MilestoneType => Track.MilestoneType.Goal;
}
