/*
 * Plays the mini-game in which drifting junk has to be brought to the goal that asks for it. Solve
 * and WinFromHere repeat short attempts for as long as IsOn holds: a special item, a delivery, or
 * a flick that uncovers a buried item. A delivery picks an open goal, takes hold of a matching
 * item through Grab, and then throws or carries it before letting go. Only the choice of items
 * already tried is kept between attempts, so goals and items are read afresh each time.
 */
using Welmora.Minigames.SpaceGarbage;

namespace Driver;

/// <summary>Throws junk at the open goal, timing it where that is guarded, and tries the special items if there is time.</summary>
public sealed class SpaceGarbagePlayer : MinigamePlayer
{
    private const float ThrowSpeed = 2200;

    /// <summary>How far before a goal an item is let go, or held while waiting for the moment.</summary>
    private const float ThrowingDistance = 300, WaitingDistance = 170;

    private const float SecondsPerDelivery = 2, SecondsInHand = 8;
    private const float BouncingLaneY = StationLayout.Lintel - 140;
    private const float ItemReach = 80;
    private const float RestingSpeed = 40;

    /// <summary>
    /// Tried in this order, the middle first, to find a spot of an item that nothing covers.
    /// </summary>
    private static readonly Vector2[] GripOffsets = [Vector2.Zero, new(22, 0), new(-22, 0), new(0, 22), new(0, -22)];

    private readonly HashSet<SpecialItemType> tried = [];

    public override ChanquestIdValue Game => ChanquestIdValue.SpaceGarbage;
    /// <summary>
    /// A loss is not offered: the play ends in a win or when time runs out.
    /// </summary>
    public override IEnumerable<Outcome> Outcomes => [Outcome.Win, Outcome.Timeout];

    private static SpaceGarbageManager Manager => SpaceGarbageManager.Instance;

    private bool IsOn => !Controller.IsTerminated && Manager.EnableInteraction;

    /// <summary>
    /// Allows two seconds for each item still wanted, and eight in hand. With five wanted, more
    /// than 18 seconds must be left.
    /// </summary>
    private bool HasTimeToSpare =>
        Controller.chanquestTimer.TimerCurrentCount > SecondsInHand + SecondsPerDelivery * Manager.Goals.Sum(goal => goal.Score);

    /// <summary>
    /// One row can go under several names, so a row with both the clock and broken glass is found
    /// by either.
    /// </summary>
    public override IEnumerable<string> ModifiersOf(DeterministicChanquest row)
    {
        var settings = SpaceGarbageSettings.From(row);
        (string Name, bool IsOn)[] features =
        [
            ($"{row.Modifier}", true),
            (nameof(ChanquestModifierIdValue.SpaceGarbageSlowDown), settings.ShowPenguinInLayer.Any),
            (nameof(ChanquestModifierIdValue.SpaceGarbageClockExtraTime), settings.ShowClockInLayer.Any),
            (nameof(ChanquestModifierIdValue.SpaceGarbageLaserBomb), settings.ShowLaserBombInLayer.Any),
            (nameof(ChanquestModifierIdValue.SpaceGarbageLaserGoodBomb), settings.ShowLaserGoodBombInLayer.Any),
            (nameof(ChanquestModifierIdValue.SpaceGarbageBrokenGlass), settings.GlassBrokenActive),
            (nameof(ChanquestModifierIdValue.SpaceGarbageCrazyFlyBy), settings.CrazyFlyByActive),
            ("SpeedUp", settings.MustIncrementVelocityWithSuccessGoal),
        ];
        return features.Where(feature => feature.IsOn).Select(feature => feature.Name);
    }

    // The hand scores on the left and on the right, and then gives both back with a laser and a wrong item.
    protected override void BeforeThePlay()
    {
        if (Guide is not { IsWaitingForTap: true, CurrentStep: var step })
            return;
        var start = SpaceGarbageChanquestBroker.GetItemToSearchByDifficulty(TarvelGame.CurrentChanquestInfo.ChanquestDifficulty);
        // Left, then right: from a start of 3 the scores are (2, 3) at step 4, (2, 2) at step 5,
        // (2, 3) at step 6 and (3, 3) from step 7.
        var expected = (start - (step is >= 4 and < 7 ? 1 : 0), start - (step == 5 ? 1 : 0));
        Session.Expect((Manager.leftGoal.Score, Manager.rightGoal.Score) == expected, $"The hand's throw before slide {step} missed.");
    }

    protected override void Solve(bool win)
    {
        tried.Clear();
        if (Controller.HasModifier && HasTimeToSpare)
            Session.Wait(4);
        Session.Picture("under way");
        while (IsOn)
        {
            // When nothing could be done the session must be stepped here, or the loop would spin
            // without the game moving on.
            if (!Hand.IsReady || !(TrySpecialItem() || TryDelivery()))
                Session.Step();
        }

        Session.Expect(Time.FixedStep == Time.DefaultFixedStep, "The slow motion outlived the play.");
    }

    /// <summary>
    /// Leaves the special items alone, and digs only when no delivery can be made.
    /// </summary>
    protected override void WinFromHere()
    {
        while (IsOn)
        {
            if (!Hand.IsReady || !(TryDelivery() || TryDigging()))
                Session.Step();
        }
    }

    /// <summary>
    /// A bouncing laser counts as open while it blinks, and CarryIn then looks for the gap.
    /// </summary>
    private static bool IsOpen(SpaceGarbageGoal goal) =>
        goal.laser.IsOpen || goal.laser is { laserStatus: SG_Laser.LaserStatus.Bouncing, ActiveBlink: true };

    /// <summary>
    /// The point must lie 50 units inside the view, and the hit test there must find this item's
    /// own grip. The cast to a nullable makes a failed search give null and not the point (0, 0).
    /// </summary>
    private static Vector2? GripOn(SpaceGarbageSpawnItem item) =>
        GripOffsets.Select(offset => (Vector2?)(item.Position.XY + offset))
            .FirstOrDefault(point => StationLayout.View.Inflate(-50).Contains(point!.Value)
                && Pointers.HitTest(Camera.WorldToScreen(point.Value)) == item.grip);

    private static float MiddleOf(SpaceGarbageGoal goal) => (goal.topArm.emitter.Y + goal.bottomArm.emitter.Y) / 2;

    /// <summary>
    /// A positive distance lies on the stage side of the goal, and a negative one lies beyond it.
    /// </summary>
    private static Vector2 Before(SpaceGarbageGoal goal, float distance, float y) =>
        new(goal.SceneObject.X + StationLayout.Inwards(goal.laser.laserPosition) * distance, y);

    /// <summary>Also true while it is worth waiting for one to float by.</summary>
    private bool TrySpecialItem()
    {
        // Once time is short only the clock is still worth trying.
        var untried = Manager.specialItem.FindAll(special =>
            !tried.Contains(special.ItemType) && (HasTimeToSpare || special.ItemType == SpecialItemType.Clock));
        foreach (var special in untried)
        {
            if (Grab(special.ItemIndex, near: Camera.Center) is null)
                continue;
            Hand.Release();
            // Marked only after a press that caught it, so a missed item is tried again.
            tried.Add(special.ItemType);
            Admire(special.ItemType);
            return true;
        }

        // False lets the caller go on to a delivery. Otherwise one step is spent waiting, and true
        // keeps the caller from stepping again.
        if (untried.Count == 0 || !HasTimeToSpare)
            return false;
        Session.Step();
        return true;
    }

    private void Admire(SpecialItemType type)
    {
        foreach (var moment in (string[])(HasTimeToSpare ? ["pressed", "at work", "after"] : []))
        {
            Session.Wait(0.5f);
            Session.Picture($"{type} {moment}");
        }
    }

    private bool TryDelivery()
    {
        // The open goal that still wants the most comes first. Without such a goal, or an item to
        // grab for it, nothing has been pressed and held.
        if (Manager.Goals.Where(goal => goal.Score > 0 && IsOpen(goal)).MaxBy(goal => goal.Score) is not { } goal
            || Grab(goal.Item, near: Before(goal, ThrowingDistance * 2, MiddleOf(goal))) is not { } item)
        {
            return false;
        }

        // A throw needs an open way and normal speed, so moving or narrowing goals and slow motion
        // call for carrying.
        var isGuarded = Scenes.Find<MoveLaserGoalModifier>() is not null || Scenes.Find<ReduceGoalModifier>() is not null;
        if (isGuarded || Time.Scale < 1)
            CarryIn(item, goal);
        else
            ThrowAt(item, goal);
        Hand.Release();
        // Gives the item up to a second to go in, and a miss is no failure, since the loop simply
        // tries again.
        Session.TryWaitUntil(() => !IsOn || item is not { IsActive: true, ItemEnable: true }, timeout: 1);
        return true;
    }

    /// <summary>Flicks away whatever lies on a wanted item, or the item itself. No new ones come while enough lie about.</summary>
    private bool TryDigging()
    {
        var buried = Manager.ActiveItems.Find(item => item.ItemEnable && item.rb.Velocity.Length() < RestingSpeed
            && Manager.Goals.Any(goal => IsOpen(goal) && goal.Item == item.itemIndex) && Reach.IsOnScreen(item.Position.XY));
        if (buried is null)
            return false;
        // The flick goes towards the middle of the view, where there is room for the item to move.
        Hand.Flick(buried.Position.XY, buried.Y > Camera.Center.Y ? -Vector2.UnitY : Vector2.UnitY);
        return true;
    }

    /// <summary>Presses the nearest such item that nothing covers, and keeps hold if the press caught it.</summary>
    private SpaceGarbageSpawnItem? Grab(int itemIndex, Vector2 near)
    {
        // Grips are tested from the nearest item outwards, stopping at the first that has one. If
        // none has, the default pair holds a null grip.
        var (item, grip) = Manager.ActiveItems.Where(item => item.itemIndex == itemIndex && item.ItemEnable)
            .OrderBy(item => Vector2.Distance(item.Position.XY, near))
            .Select(item => (Item: item, Grip: GripOn(item))).FirstOrDefault(found => found.Grip is not null);
        if (grip is not { } point)
            return null;
        Hand.Press(point);
        // An item that vanished under the press counts as caught too.
        if (item.IsDragging || !item.IsActive)
            return item;
        Hand.Release();
        return null;
    }

    private void ThrowAt(SpaceGarbageSpawnItem item, SpaceGarbageGoal goal)
    {
        var mouth = Before(goal, 0, MiddleOf(goal));
        // Backs off first when the angle is too steep. An item 200 units away across and 100 down
        // fails, as 200 is less than 100 + 150.
        if (Math.Abs(item.X - mouth.X) < Math.Abs(item.Y - mouth.Y) + ThrowingDistance / 2)
            Hand.MoveTo(Before(goal, ThrowingDistance * 2, mouth.Y), ThrowSpeed);
        var windUp = Session.Now + 0.15f;
        // Holds on for at least 0.15 seconds and until 300 units from the goal, so that the item
        // has gathered speed when TryDelivery releases it.
        while (IsOn && item.IsDragging && (Session.Now < windUp || Math.Abs(item.X - mouth.X) > ThrowingDistance))
            Hand.MoveTowards(Before(goal, -ItemReach, mouth.Y), ThrowSpeed);
    }

    private void CarryIn(SpaceGarbageSpawnItem item, SpaceGarbageGoal goal)
    {
        // The bouncer matters only while the laser itself is not open.
        var bouncer = goal.laser.IsOpen ? null : Scenes.Find<MoveLaserGoalModifier>();
        float LaneY() => bouncer is null ? MiddleOf(goal) : BouncingLaneY;
        // The laser must not be moving up, and its edge must be over 80 units short of the lane,
        // the room an item needs.
        bool IsClear() =>
            bouncer is null || (!bouncer.IsMovingUp && goal.laser.Y + goal.laser.GetLaserHeight() < BouncingLaneY - ItemReach);

        var isThere = false;
        // Waits 170 units before the goal until the way is clear, and the second loop then pushes
        // on to 160 units past it. Both stop if the goal closes or the item slips away.
        while (IsOn && item.IsDragging && IsOpen(goal) && !(isThere && IsClear()))
            isThere = Hand.MoveTowards(Before(goal, WaitingDistance, LaneY()), ThrowSpeed);
        while (IsOn && item.IsDragging && IsOpen(goal))
            Hand.MoveTowards(Before(goal, -2 * ItemReach, LaneY()), ThrowSpeed);
    }
}
