namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// Where the space station's parts stand on this screen. A wider one moves the goals apart, and a taller one makes them higher.
/// </summary>
public static class StationLayout
{
    /// <summary>The upper end of the goals' openings.</summary>
    public const float Lintel = 1020;

    // Back to front: the sky, the goals' insides, the junk (-4.7 to -11.5), the ice, the goals, and the end's veil at -14.
    public const float SkyZ = 20, ChuteZ = -4, IceZ = -12, FrameZ = -12.6f, GoalZ = -13;

    private const float GoalDepth = 270;
    private const float TallestOpening = 950, TallestMargin = 180;

    /// <summary>From a beam to just past its arms, and from an item of full size to its corner.</summary>
    private const float ArmClearance = 50, ItemReach = 74;

    public static Rect View => Screen.Extents;

    /// <summary>The height of a goal's opening.</summary>
    public static float Opening => TallestOpening - (View.Y + TallestMargin);

    public static float Sill => Lintel - Opening;

    /// <summary>The part of the view in which an item of this scale touches neither goal, however it turns.</summary>
    public static Rect Lanes(float scale)
    {
        var margin = ArmClearance + ItemReach * scale;
        return Rect.Between(new Vector2(BeamX(GoalPosition.Left) + margin, View.Y),
            new Vector2(BeamX(GoalPosition.Right) - margin, View.Top));
    }

    /// <summary>1 if the middle of the screen lies to the right of the goal, else -1.</summary>
    public static int Inwards(GoalPosition position) => position == GoalPosition.Left ? 1 : -1;

    public static float BeamX(GoalPosition position) =>
        ScreenMiddle.X - Inwards(position) * (Screen.SafeArea.Width / Screen.PixelsPerUnit / 2 - GoalDepth);
}
