namespace Welmora.Minigames.SpaceGarbage;

/// <summary>One goal: the item that it asks for, how many it still wants, and the hardware that shows and guards it.</summary>
public sealed class SpaceGarbageGoal : Component
{
    public required SG_Laser laser;
    public required LaserArm topArm, bottomArm;
    public required SG_Score scorePanel;
    public required SG_Leds topLeds, bottomLeds;
    public required SpriteRenderer itemSearch;

    /// <summary>How many of its item are afloat.</summary>
    public int currentItemsSearchedInScreen;

    public int Item
    {
        get;
        set
        {
            field = value;
            itemSearch.SetSprite($"{value}");
            itemSearch.SceneObject.LocalScale = new Vector3(SpaceGarbageItemCornerSizeMap.GetScale($"{value}"));
        }
    }

    public int Score => scorePanel.Score;

    public SG_Leds[] Leds => [topLeds, bottomLeds];

    /// <summary>Pushes the arms into the opening, and fits the laser between them.</summary>
    public void SetArms(float top, float bottom)
    {
        (topArm.Height, bottomArm.Height, laser.LocalY) = (top, bottom, bottom);
        laser.laserHeightClosed = laser.DefaultLaserHeightClosed - top - bottom;
        if (laser.IsClosed)
            laser.UpdateLaserHeight(laser.laserHeightClosed);
    }
}
