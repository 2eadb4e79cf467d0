/*
 * Finds the one option whose picture is not among the board's items, pulls the board until that
 * option's side is fixed in view, and selects it. Uncover does the pulling and opens any hatch,
 * and is used both for the tour of the four sides and for the answer. BeforeThePlay handles the
 * demonstration, which it recognises by the state of the board, the selection and the OK button.
 * Clouds are tapped away before the board is dragged.
 */
using Welmora.Minigames.ThereIsOrNot;

namespace Driver;

/// <summary>Drags the board to each side in turn, opening hatches and pressing clouds away, and then selects an option.</summary>
public sealed class ThereIsOrNotPlayer : MinigamePlayer
{
    private const float LookSeconds = 0.6f;
    private const float ObstaclesArriveWithin = 7;

    /// <summary>Short of the side, so that the board has to snap.</summary>
    private const float PullShare = 0.75f;

    /// <summary>
    /// Null until a demonstration has been seen. The choice is then kept, so this player skips
    /// either all of them or none.
    /// </summary>
    private bool? skipsBladesDemonstration;

    public override ChanquestIdValue Game => ChanquestIdValue.ThereIsOrNot;

    private ThereIsOrNotChanquest Chanquest => (ThereIsOrNotChanquest)Controller;
    private ThereIsOrNotBoard Board => Chanquest.thereIsOrNotBoard;

    protected override void BeforeThePlay()
    {
        var showsLeft = Board.Position.XY == ThereIsOrNotBoard.PositionShowing(CoordPosition.Left);
        if (Guide is not null || !showsLeft || ThereIsOrNotOption.GetItemSelected() is null || !OkButton.IsPresented)
            return;
        // The field is still null only at the first sight of a demonstration, so the picture is
        // taken once.
        if (skipsBladesDemonstration is null)
            Session.Picture("demonstration");
        if (skipsBladesDemonstration ??= Session.Chance.Next(2) == 0)
            Hand.Tap(Camera.Center);
    }

    protected override void Solve(bool win)
    {
        Session.Wait(ObstaclesArriveWithin);
        Session.Picture("obstacles");
        PressCloudsAway();
        foreach (var item in Chanquest.thereIsOrNotItemsCollection.BoardItems)
            Session.Expect(Reach.IsOnScreen(item.Position.XY), $"{item.Name} has left the board.");

        // The first drag is vertical: the board must not be locked to the other axis.
        foreach (var side in (CoordPosition[])[CoordPosition.Top, CoordPosition.Right, CoordPosition.Bottom, CoordPosition.Left])
        {
            Uncover(ThereIsOrNotOption.GetItemInPosition(side)!);
            Session.Picture($"{side}");
        }

        // Exactly one absent option makes the round solvable, so this is checked before an answer
        // is chosen. A losing play takes the first of the others.
        var absent = Board.Options.FindAll(IsAbsent);
        Session.Expect(absent.Count == 1, $"{absent.Count} options are absent from the board.");
        var answer = win ? absent[0] : Board.Options.Except(absent).First();
        Uncover(answer);
        Hand.Tap(answer);
        Hesitate();
        Confirm();
        Session.Wait(win ? 2.4f : 4);
        Session.Picture("flight");
    }

    protected override void WinFromHere()
    {
        PressCloudsAway();
        var answer = Board.Options.Single(IsAbsent);
        Uncover(answer);
        if (ThereIsOrNotOption.GetItemSelected() != answer.Item)
            Hand.Tap(answer);
        Confirm();
    }

    /// <summary>
    /// Items are matched by the name of their sprite frame, so an option is absent when no board
    /// item has that name.
    /// </summary>
    private bool IsAbsent(ThereIsOrNotOption option) =>
        Chanquest.thereIsOrNotItemsCollection.GetItemThereIs(option.Item.BaseSprite.Frame.Name) is null;

    private void PressCloudsAway()
    {
        // The clouds are searched again after each tap, and the loop ends when none can be
        // reached.
        while (Scenes.FindAll<CloudsCloud>().Find(cloud => Hand.CanReach(cloud.SceneObject)) is { } cloud)
            Hand.Tap(cloud);
    }

    private void Uncover(ThereIsOrNotOption option)
    {
        // Nothing is pulled if the side is already fixed. From another side the board goes back to
        // the centre first, so that the second pull starts from a free board.
        if (Board.FixedPosition != option.OptionIndex)
        {
            if (Board.IsBoardFixed)
                Pull(ThereIsOrNotBoard.Center);
            Pull(ThereIsOrNotBoard.PositionShowing(option.OptionIndex));
        }

        Session.Expect(Board.IsBoardFixed && Board.FixedPosition == option.OptionIndex, $"The board did not snap to {option.OptionIndex}.");
        var hatch = option.GetComponentInChildren<ThereIsOrNot_BladesOption>();
        // An option without a hatch does not match the pattern and is passed over. Behind a closed
        // hatch the option must refuse touches, which is checked before the tap opens it.
        if (hatch is { CurrentAnimationState: not ThereIsOrNot_BladesOption.AnimationStateValue.Open })
        {
            Session.Expect(!option.EnableUserInteraction, "An option can be selected through its hatch.");
            Session.Picture("hatch");
            Hand.Tap(hatch);
        }

        Session.Wait(LookSeconds);
    }

    private void Pull(Vector2 to)
    {
        // Only three quarters of the way is dragged, centred on the screen: for a way of 400 the
        // finger goes from 150 before the centre to 150 beyond it. Snapping has to do the rest.
        var travel = (to - Board.Position.XY) * PullShare;
        Hand.Drag(Camera.Center - travel / 2, Camera.Center + travel / 2);
        Hand.Rest();
    }
}
