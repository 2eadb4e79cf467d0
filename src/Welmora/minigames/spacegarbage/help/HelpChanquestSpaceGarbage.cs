/*
 * Plays the four animated slides of the help deck. ShowSlide resets both goals and starts one
 * slide, which hands PlaySlide a list of steps; a step moves on by calling the callback it is
 * given. The two throwing slides end in Repeat, while the other two rest at a step that ignores
 * its callback and leaves things blinking.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>SpaceGarbage's help deck: what the goals ask for, a good throw, the counts, and a throw into the laser.</summary>
public sealed class HelpChanquestSpaceGarbage : HelpChanquestSlide
{
    private const int StartingCount = 10;
    private const float ReachTime = 0.5f, FlightTime = 1, QuickFade = 0.25f;

    public required HelpSpaceGarbageGoal left, right;
    public required TzBagOTricks laserShock;

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        // Slides leave counts, sprites, scales and blinking changed, so the next one must start
        // from the reset state.
        Initialize();
        ShowOneOf(() => ShowFirstSlide(), FindItemsSlide, ItemsCountSlide, WarningLaser);
    }

    protected override void ShowFirstSlide(Action? onCompleted = null) =>
        PlaySlide([Reveal, _ => Blink(left.itemScreenToSearch, right.itemScreenToSearch)]);

    private static void Blink(params BlinkSprite[] lights) => lights.ForEach(light => light.ActiveBlink = true);

    private void Initialize()
    {
        left.Reset(StartingCount, isClosed: false);
        right.Reset(StartingCount, isClosed: true);
        laserShock.LocalScale = okButton.LocalScale = Vector3.Zero;
    }

    private void FindItemsSlide() => PlaySlide([
        Reveal,
        .. Flick(left),
        next =>
        {
            ShowLeftDelivered();
            Blink([.. left.goalNumbers, .. left.lights]);
            ExecuteDelayed(1, next);
        },
        Repeat,
    ]);

    private void ItemsCountSlide()
    {
        ShowLeftDelivered();
        PlaySlide([Reveal, _ => Blink([.. left.goalNumbers, .. right.goalNumbers])]);
    }

    private void WarningLaser()
    {
        ShowLeftDelivered();
        PlaySlide([Reveal, .. Flick(right), Shock, Repeat]);
    }

    /// <summary>
    /// The state after the left goal got its item: the count falls from 10 to 9, drawn as 0 and 9,
    /// and a scale of zero hides the item.
    /// </summary>
    private void ShowLeftDelivered()
    {
        left.ShowCount(StartingCount - 1);
        left.itemToLaunch.LocalScale = Vector3.Zero;
    }

    private void Shock(Action onCompleted)
    {
        (right.itemToLaunch.LocalScale, laserShock.LocalScale) = (Vector3.Zero, Vector3.One);
        // A throw into the laser costs one, so the count rises from 10 to 11.
        right.ShowCount(StartingCount + 1);
        Blink(right.goalNumbers);
        right.lights.ForEach(light => light.Alpha = 1);
        right.laser.BaseSprite.SetSprite(SG_Laser.SpriteOf(SG_Laser.LaserColor.Red));
        laserShock.FadeFromTo(0, 1, QuickFade, onCompleted);
    }

    private BaseAsyncFlow.FlowAction[] Flick(HelpSpaceGarbageGoal goal) =>
    [
        next =>
        {
            handHelp.FadeTo(1, ReachTime);
            handHelp.MoveTo(goal.itemToLaunch.Position with { Z = handHelp.Z }, ReachTime, next, animate: true);
        },
        next => ExecuteDelayed(Beat, next),
        next =>
        {
            // As a child of the item the hand travels with it, until LetGo frees it on a timer
            // that the flow doesn't wait for.
            handHelp.SceneObject.SetParent(goal.itemToLaunch.SceneObject);
            ExecuteDelayed(Beat, LetGo);
            goal.itemToLaunch.TweenMoveTo(new() { XY = goal.itemToLaunchTarget.XY, Time = FlightTime, EaseType = Ease.Linear }, next);
        },
    ];

    private void LetGo()
    {
        // Left under the item, the hand would vanish with it once the item's scale is set to zero.
        handHelp.SceneObject.SetParent(helpSpecificView.OriginalHandParent);
        handHelp.FadeTo(0, QuickFade, 0.1f);
    }
}
