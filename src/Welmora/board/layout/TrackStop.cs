namespace Welmora.Board;

/// <summary>A place on a track where something happens: a plate, or a corner. Straight pieces run from each to the next.</summary>
/// <param name="Cell">Where it stands, in whole cells.</param>
/// <param name="Heading">The direction that the track comes in, in degrees.</param>
/// <param name="Bend">How the track leaves: 1 to the left, -1 to the right, 0 straight on.</param>
public readonly record struct TrackStop(TrackStop.Kinds Kind, Vector2 Cell, int Heading, int Bend = 0)
{
    public enum Kinds
    {
        Start,
        Turn,
        Milestone,
        Goal,
    }

    public bool IsPlate => Kind != Kinds.Turn;

    /// <summary>How many cells of track it takes up on each side of its own.</summary>
    public int Reach => ReachOf(Kind);

    public int ExitHeading => (Heading + 90 * Bend + 360) % 360;

    /// <summary>One cell in the direction that the track leaves in.</summary>
    public Vector2 ExitStep => Vector2.Round(Maths.Direction(ExitHeading));

    public static int ReachOf(Kinds kind) => kind == Kinds.Turn ? 1 : 2;
}
