namespace Welmora.Minigames.VSimon;

/// <summary>The rail yard and its carts, as the mini-game and its help deck show them.</summary>
public static class YardNodes
{
    /// <summary>The item set that scenes are built with, until a play chooses its own.</summary>
    public const string DefaultSet = nameof(VSimonScenes.VSimon_FarWest);

    // Back to front: the ground, the carts, the frame with its tunnels, the result's dimmer (10).
    public const float CartZ = 24;
    private const float BackdropZ = 50, GearsZ = 45, GroundZ = 40, FrameZ = 16;

    /// <summary>The ground, in the design frame.</summary>
    public static readonly Rect Area = Rect.Around(ScreenMiddle, new Vector2(1800, 990));

    /// <summary>
    /// The yard. The backdrop, the gears and the ground never move, and are marked still, so that under a <see cref="StillPicture"/>
    /// they are drawn as one picture of the screen; the frame and its tunnels lie in front of the carts, and are drawn as they are.
    /// </summary>
    public static SceneObject Yard(out SpriteRenderer ground) =>
        Node("Yard").WithChildren(
            Backdrop(BackdropZ).Still(),
            Node("Gears", at: (0, 0, GearsZ)).WithChildren(
                Sprite("TopLeft", "Kit/gear-brass-large", at: (10, 1090)).Still(),
                Sprite("TopLeftSmall", "Kit/gear-teal-medium", at: (250, 1150)).Still(),
                Sprite("TopRight", "Kit/gear-teal-large", at: (1900, 1100)).Still(),
                Sprite("TopRightSmall", "Kit/gear-brass-medium", at: (1660, 1140)).Still(),
                Sprite("BottomLeft", "Kit/gear-teal-medium", at: (290, -40)).Still(),
                Sprite("BottomRight", "Kit/gear-brass-medium", at: (1640, -40)).Still()),
            Sprite("Ground", $"{DefaultSet}/yard", at: Area.Center.WithZ(GroundZ)).Still().Having(out ground),
            Node("Frame", at: (0, 0, FrameZ))
                .WithChildren(SlicedSprite("Rim", "Kit/frame", Area.Width + 88, Area.Height + 88, at: Area.Center))
                .WithChildren(Tunnels()));

    /// <summary>A cart whose child "Item" shows that item.</summary>
    public static SceneObject Cart(string name, int itemIndex, Place at) =>
        Sprite(name, "VSimon/cart", at).WithChildren(Sprite("Item", $"{DefaultSet}/{itemIndex}", at: (0, 0, -1)));

    // They cover the rails out to the edge of any screen, so that carts come and go unseen.
    private static IEnumerable<SceneObject> Tunnels()
    {
        foreach (var y in RailGrid.Rows)
        {
            yield return Sprite("Tunnel", "VSimon/tunnel", at: (Area.X, y));
            yield return Sprite("Tunnel", "VSimon/tunnel", at: (Area.Right, y)).Scaled(-1, 1);
        }

        foreach (var x in RailGrid.Columns)
        {
            yield return Sprite("Tunnel", "VSimon/tunnel", at: (x, Area.Y)).Rotated(90);
            yield return Sprite("Tunnel", "VSimon/tunnel", at: (x, Area.Top)).Rotated(-90).Scaled(1, -1);
        }
    }
}
