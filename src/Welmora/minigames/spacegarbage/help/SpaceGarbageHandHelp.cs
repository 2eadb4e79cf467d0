/*
 * Stages throws with real items during the guided play. The throwing methods number their items,
 * set them afloat with LaunchHelpItem, and run a flow in which the hand reaches, carries and
 * releases them through ThrowItem. The release uses the item's own drag code, which works out the
 * throw. onCompleted follows once the hand has hidden, or for the special items once they have
 * stopped.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// The guided play's demonstrations. The hand throws items of its own, and the goals judge them as they would the player's.
/// </summary>
public sealed class SpaceGarbageHandHelp : TzBagOTricks
{
    /// <summary>How far the special items float before they stop beside their captions.</summary>
    public const float SpecialItemsRise = fireVelocityHelpItem * SpecialItemsTime;

    private const float fireVelocityHelpItem = 150;
    private const float SpecialItemsTime = 2;
    private const float AppearTime = 0.3f, DriftTime = 1.3f, ReachTime = 0.5f;

    /// <summary>
    /// Offsets from where the item is when the hand takes it, not points on the screen.
    /// </summary>
    private static readonly Vector2 IntoLeftGoal = new(-600, -70), IntoRightGoal = new(400, 30);
    private static readonly Vector2 IntoRightLaser = new(400, -60), Aside = new(0, 300);

    public required SpaceGarbageSpawnItem validItemInitial, validItem, invalidItem, invalidItemLaunchToLaser, invalidItemLauchToGoal;
    public required SpaceGarbageSpawnItem[] specialItems;

    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;

    private HandHelp Hand => field ??= HandHelp.Create(SceneObject);

    public void LaunchValidInitialItem(Action onCompleted) =>
        Demonstrate(SetValidSprite(validItemInitial, GoalPosition.Left), IntoLeftGoal, 0.3f, onCompleted);

    public void LaunchValidAndInvalidItems(Action onCompleted)
    {
        // Both items float at once. The hand moves the wrong one aside first and is hidden only
        // after the second throw.
        LaunchHelpItem(SetValidSprite(validItem, GoalPosition.Right));
        LaunchHelpItem(SetInvalidSprite(invalidItem));
        new AsyncFlow().Execute([
            next => ExecuteDelayed(1, next),
            next => ThrowItem(invalidItem, Aside, 0.15f, next),
            next => ExecuteDelayed(0.2f, next),
            next => ThrowItem(validItem, IntoRightGoal, 0.3f, next),
            _ => Hand.HideOut(onCompleted),
        ]);
    }

    /// <summary>
    /// Despite the field's name, the item carries the number that the right goal wants: even a
    /// right item is lost on the beam.
    /// </summary>
    public void LaunchValidItemToLaser(Action onCompleted) =>
        Demonstrate(SetValidSprite(invalidItemLaunchToLaser, GoalPosition.Right), IntoRightLaser, 0.2f, onCompleted);

    public void LaunchInvalidItemToGoal(Action onCompleted) =>
        Demonstrate(SetInvalidSprite(invalidItemLauchToGoal), IntoLeftGoal, 0.3f, onCompleted);

    public void LaunchSpecialItems(Action onCompleted)
    {
        specialItems.ForEach(LaunchHelpItem);
        ExecuteDelayed(SpecialItemsTime, (() => specialItems.ForEach(item => item.StopItem())) + onCompleted);
    }

    /// <summary>Leaves nothing of the demonstrations for the real round.</summary>
    public void PutItemsAway() => specialItems.Append(invalidItem).ForEach(item => item.DestroyMyAss());

    // An item takes the sprite of its number when it is launched.
    private static SpaceGarbageSpawnItem SetValidSprite(SpaceGarbageSpawnItem item, GoalPosition position)
    {
        item.itemIndex = Manager[position].Item;
        return item;
    }

    private static SpaceGarbageSpawnItem SetInvalidSprite(SpaceGarbageSpawnItem item)
    {
        // A number that a goal wants, or that of a special item, would not show a wrong throw.
        item.itemIndex = SpaceGarbageChanquestBroker.RandomItem(
            except: index => Manager.IsSearchedItem(index) || Manager.FindSpecialItem(index) is not null);
        return item;
    }

    private static void LaunchHelpItem(SpaceGarbageSpawnItem item)
    {
        // Activation comes first, since it sets the sprite and makes the body non-kinematic; the
        // velocity then follows the item's own up direction.
        item.Activate(true);
        item.Alpha = 0;
        item.FadeFromTo(0, 1, AppearTime);
        item.rb.Velocity = item.SceneObject.TransformDirection(Vector3.UnitY).XY * fireVelocityHelpItem * Manager.modifierVelocity;
    }

    private void Demonstrate(SpaceGarbageSpawnItem item, Vector2 by, float seconds, Action onCompleted)
    {
        LaunchHelpItem(item);
        new AsyncFlow().Execute([
            next => ExecuteDelayed(DriftTime, next),
            next => ThrowItem(item, by, seconds, next),
            _ => Hand.HideOut(onCompleted),
        ]);
    }

    /// <summary>
    /// The hand aims at where the item will be on its arrival: at 150 units a second, 75 units
    /// ahead. The throw's speed comes from the positions passed while carried, so a shorter time
    /// throws harder, up to the item's limit.
    /// </summary>
    private void ThrowItem(SpaceGarbageSpawnItem item, Vector2 by, float seconds, Action onCompleted) => new AsyncFlow().Execute([
        next => Reach(item.Position + item.rb.Velocity.WithZ(0) * ReachTime, next),
        next =>
        {
            item.CarryWith(Hand);
            Hand.MoveTo(item.Position + by.WithZ(0), seconds, next);
        },
        _ =>
        {
            // Does nothing if a sensor or a laser has already made the item let go; the flow goes
            // on either way.
            item.EndDragItem();
            onCompleted();
        },
    ]);

    private void Reach(Vector3 point, Action onCompleted)
    {
        if (Hand.Alpha > 0)
            Hand.MoveTo(point, ReachTime, onCompleted);
        else
            Hand.ShowUp(point, onCompleted, ReachTime);
    }
}
