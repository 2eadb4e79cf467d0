/*
 * Plays the help slides with one small set of props: carts, rack items, the panel and a hand.
 * InitializeScene puts the props back and hides them, and ShowBlock builds on that a parked block
 * with a given number of picks. The animated slides then run a list of steps through PlaySlide, in
 * which a step hands over by calling next. Cart, item and marker arrays are matched by index.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>VSimon's help deck: two carts run, the hand picks them, takes one pick back, and confirms.</summary>
public sealed class HelpChanquestVSimon : HelpChanquestSlide
{
    private const float RunTime = 3;
    private const float FadeTime = 0.5f, FlightTime = 0.5f;
    private const float InFrontOfOkButton = 5;
    private const int ShownPicks = 2;

    public required TzBagOTricks[] carts, itemsPanel;

    /// <summary>Where each cart parks, and where each item lies in the rack.</summary>
    public required SceneObject[] resetCartsPosition, resetItemsPanelPosition;

    public required SceneObject targetStartCart1, targetEndCart1, targetStartCart2, targetEndCart2;
    public required SceneObject panel, buttonRemove;

    /// <summary>
    /// Both the hand and a flying item use this depth, 5 less than the OK button's.
    /// </summary>
    private float FrontZ => okButton.Z - InFrontOfOkButton;

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        ShowOneOf(() => ShowFirstSlide(), TouchCorrectWagonSlide, TouchRemoveSelectionButtonSlide, ShowOkControlSlide);
    }

    protected override void ShowFirstSlide(Action? onCompleted = null)
    {
        InitializeScene();
        // The carts run one after the other, since MoveSecondCart waits for the end of the first 3
        // second run.
        PlaySlide([Reveal, MoveFirstCart, MoveSecondCart, Repeat]);
    }

    protected override void ShowOkControlSlide()
    {
        ShowBlock(picks: itemsPanel.Length);
        base.ShowOkControlSlide();
    }

    protected override void ShowLastSlide()
    {
        ShowBlock(picks: itemsPanel.Length);
        base.ShowLastSlide();
    }

    private static void MoveCart(TzBagOTricks cart, SceneObject start, SceneObject end, Action onCompleted)
    {
        (cart.SceneObject.XY, cart.IsVisible) = (start.XY, true);
        // Only X is driven, so the cart stays at the height of its start marker.
        cart.TweenMoveTo(new() { X = end.X, Time = RunTime, EaseType = Ease.Linear }, onCompleted);
    }

    private void MoveFirstCart(Action onCompleted) => MoveCart(carts[0], targetStartCart1, targetEndCart1, onCompleted);

    private void MoveSecondCart(Action onCompleted) => MoveCart(carts[1], targetStartCart2, targetEndCart2, onCompleted);

    private void TouchCorrectWagonSlide()
    {
        ShowBlock(picks: 0);
        PlaySlide([
            Reveal,
            next => BringHand(handHelpStartLocalPosition, carts[0].Position with { Z = FrontZ }, time: 1, next),
            next => handHelp.Press(Beat, next),
            next => MovePanelItem(0, next),
            next => handHelp.MoveTo(carts[1].Position with { Z = FrontZ }, time: 1, next),
            next => handHelp.Press(Beat, next),
            next => MovePanelItem(1, next),
            next => ExecuteDelayed(0.1f, next),
            next => handHelp.HideOut(next),
            Repeat,
        ]);
    }

    private void TouchRemoveSelectionButtonSlide()
    {
        ShowBlock(ShownPicks);
        PlaySlide([
            Reveal,
            next => BringHand(GetCameraCenter().WithZ(0), buttonRemove.XY.WithZ(FrontZ), time: 0.5f, next),
            next => handHelp.Press(Beat, next),
            next =>
            {
                // Takes away the second of the two picks, so the first stays in the rack.
                itemsPanel[ShownPicks - 1].IsVisible = false;
                ExecuteDelayed(Beat, next);
            },
            next => handHelp.FadeTo(0, FadeTime, next),
            Repeat,
        ]);
    }

    private void InitializeScene()
    {
        // Zip stops at the shorter array, so a part without a marker would be neither moved nor
        // hidden.
        foreach (var (part, marker) in carts.Zip(resetCartsPosition).Concat(itemsPanel.Zip(resetItemsPanelPosition)))
            (part.LocalPosition, part.IsVisible) = (marker.LocalPosition, false);
        panel.LocalScale = Vector3.Zero;
    }

    private void ShowBlock(int picks)
    {
        // Comes first because it hides the carts and shrinks the panel to nothing, which the next
        // lines undo.
        InitializeScene();
        carts.ForEach(cart => cart.IsVisible = true);
        panel.LocalScale = Vector3.One;
        itemsPanel.Take(picks).ForEach(item => item.LocalScale = VSimonBaseSequencePanel.VisibleScale);
    }

    private void MovePanelItem(int index, Action onCompleted)
    {
        // The item starts on its cart at cart size and takes its rack size only on landing, 0.5
        // seconds later. The flight changes X and Y alone, so the item stays at FrontZ until
        // InitializeScene puts it back.
        var item = itemsPanel[index];
        (item.Position, item.LocalScale) = (carts[index].Position with { Z = FrontZ }, new Vector3(RackNodes.CartItemScale));
        item.TweenMoveTo(new() { XY = resetItemsPanelPosition[index].XY, Time = FlightTime }, () =>
        {
            item.LocalScale = VSimonBaseSequencePanel.VisibleScale;
            onCompleted();
        });
    }
}
