namespace Welmora.Minigames.SpaceGarbage;

/// <summary>Where the space station's parts stand on this screen. A wider one moves the goals apart, and a taller one makes them higher.</summary>
public static class StationLayout
{
    /// <summary>The upper end of the goals' openings.</summary>
    public const float Lintel = 1020;

    // Back to front: the sky, the goals' insides, the junk (-4.7 to -11.5), the ice, the goals, and the end's veil at -14.
    public const float SkyZ = 20, ChuteZ = -4, IceZ = -12, FrameZ = -12.6f, GoalZ = -13;

    private const float GoalDepth = 270;
    private const float TallestOpening = 950, TallestMargin = 180;

    /// <summary>The largest junk, turned on its corner, still clears a goal's arms by this way.</summary>
    private const float LaneMargin = 135;

    public static Rect View => Screen.Extents;

    /// <summary>The height of a goal's opening.</summary>
    public static float Opening => TallestOpening - (View.Y + TallestMargin);

    public static float Sill => Lintel - Opening;

    /// <summary>The part of the view in which floating junk touches neither goal.</summary>
    public static Rect Lanes =>
        Rect.Between(new Vector2(BeamX(GoalPosition.Left) + LaneMargin, View.Y), new Vector2(BeamX(GoalPosition.Right) - LaneMargin, View.Top));

    /// <summary>1 if the middle of the screen lies to the right of the goal, else -1.</summary>
    public static int Inwards(GoalPosition position) => position == GoalPosition.Left ? 1 : -1;

    public static float BeamX(GoalPosition position) =>
        ScreenMiddle.X - Inwards(position) * (Screen.SafeArea.Width / Screen.PixelsPerUnit / 2 - GoalDepth);
}
