/*
 * Holds the pieces of one pictured goal and puts them back before a slide, so that
 * HelpChanquestSpaceGarbage can change them freely during it.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>One goal of the help deck, with the item that the hand flicks at it.</summary>
public sealed class HelpSpaceGarbageGoal : Component
{
    public required BlinkSprite[] goalNumbers, lights;
    public required BlinkSprite itemScreenToSearch;
    public required TzBagOTricks laser, itemToLaunch;
    public required SceneObject itemToLaunchTarget;

    /// <summary>
    /// Filled by the first Reset, before a flight moves the item; later resets return it there.
    /// </summary>
    private Vector3? itemToLaunchStartPosition;

    /// <summary>
    /// Two digits with a leading zero, so 9 shows as 0 and 9; the count must lie between 0 and 99.
    /// </summary>
    public void ShowCount(int count)
    {
        goalNumbers[0].BaseSprite.SetSprite($"{count / 10}");
        goalNumbers[1].BaseSprite.SetSprite($"{count % 10}");
    }

    public void Reset(int count, bool isClosed)
    {
        ShowCount(count);
        laser.Alpha = isClosed ? 1 : 0;
        laser.BaseSprite.SetSprite(SG_Laser.SpriteOf(SG_Laser.LaserColor.Default));
        (itemToLaunch.LocalPosition, itemToLaunch.LocalScale) = (itemToLaunchStartPosition ??= itemToLaunch.LocalPosition, Vector3.One);
        foreach (var shown in goalNumbers.Append(itemScreenToSearch))
            (shown.ActiveBlink, shown.Alpha) = (false, 1);
        foreach (var light in lights)
            (light.ActiveBlink, light.Alpha) = (false, 0);
    }
}
