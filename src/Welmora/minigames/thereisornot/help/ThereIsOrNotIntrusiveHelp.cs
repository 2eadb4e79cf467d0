/*
 * Leads the first play through four numbered steps, with currentStep deciding what happens before,
 * during and after each slide. The items are frozen from the first step until the steps run out or
 * the help is reset. From the end of the drag slide until the selection step they blink at the
 * help's visible depth, and their former depths wait in zorderItemsCache.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>ThereIsOrNot's guided first play: the board, its tour, the hatch where the level has blades, and selecting an option.</summary>
public sealed class ThereIsOrNotIntrusiveHelp : ChanquestIntrusiveHelp
{
    private const int MeetTheBoard = 1, DragTheBoard = 2, OpenTheHatch = 3, SelectAnOption = 4;

    /// <summary>The board, which hosts the hand.</summary>
    public required ThereIsOrNotBoard handHelp;

    /// <summary>
    /// Depths by position in Items, so the list must keep its order and length until they are
    /// restored. Empty means that there is nothing to put back.
    /// </summary>
    private List<float> zorderItemsCache = [];

    private List<ThereIsOrNotItem> Items => GetComponentInParent<ThereIsOrNotChanquest>()!.thereIsOrNotItemsCollection.BoardItems;

    /// <summary>The left option's hatch; none in a play without blades.</summary>
    public ThereIsOrNot_BladesOption? GetBladeModifier() =>
        handHelp.GetComponentInChildren<ThereIsOrNot_Blades>()?.GetBladeOption(CoordPosition.Left);

    protected override void OnFirstFrame() => handHelp.ZOrderHandVisible = ZOrderVisible;

    protected override void ShowNextStep()
    {
        if (currentStep == MeetTheBoard || currentStep > TotalSteps)
            ToggleItemsAnimation(currentStep > TotalSteps);

        // The hatches start open, so the left one is shut here to give the player something to
        // open. Without blades the step number jumps from 3 to 4 before the base class shows the
        // slide.
        if (currentStep == OpenTheHatch && GetBladeModifier() is { } hatch)
        {
            hatch.Enabled = true;
            hatch.CloseHatch(withoutAnimation: true);
        }
        else if (currentStep == OpenTheHatch)
        {
            currentStep = SelectAnOption;
        }

        base.ShowNextStep();
    }

    protected override void ManageHandActionsBeforeSlide(Action onCompleted)
    {
        // Done on entering step 4 and not on leaving step 3, because step 3 is skipped in a play
        // without blades.
        if (currentStep == SelectAnOption)
            RestoreCenterItems();

        if (currentStep == DragTheBoard)
            handHelp.ShowBoardHandHelp(onCompleted);
        else
            onCompleted();
    }

    protected override void ManageHandActionsAfterSlide(Action onCompleted)
    {
        if (currentStep == DragTheBoard)
            ShowCenterItems();

        if (currentStep == OpenTheHatch)
            handHelp.ShowHandHelpForBladesIntrusiveHelp(onCompleted);
        else if (currentStep == SelectAnOption)
            handHelp.ShowSelectionHandHelp(onCompleted);
        else
            onCompleted();
    }

    protected override void ResetHelpObjects()
    {
        RestoreCenterItems();
        ToggleItemsAnimation(true);
    }

    private static void AddBlinkProperties(ThereIsOrNotItem item) => item.SceneObject.Add(new BlinkSprite
    {
        defaultActive = true, maxAlpha = 0.4f, minAlpha = 0.1f, TimeDelayBlink = 1, FadeOffDuration = 1, FadeOnDuration = 1,
    });

    private static void RemoveBlinkProperties(ThereIsOrNotItem item)
    {
        if (item.GetComponent<BlinkSprite>() is not { } blinker)
            return;
        blinker.Enabled = blinker.ActiveBlink = false;
        blinker.RemoveFromObject();
        // The blinking may stop at any faint value, so full opacity is set by hand.
        item.Alpha = 1;
    }

    private void TurnItemsBlink(bool on) => Items.ForEach(on ? AddBlinkProperties : RemoveBlinkProperties);

    private void ToggleItemsAnimation(bool enable) => Items.ForEach(item => item.canAnimate = item.Require<Collider>().Enabled = enable);

    private void ShowCenterItems()
    {
        TurnItemsBlink(true);
        // The depths must be saved before the next line overwrites them.
        zorderItemsCache = Items.ConvertAll(item => item.Z);
        Items.ForEach(item => item.Z = ZOrderVisible);
    }

    /// <summary>
    /// May run when nothing is highlighted, as on a reset: items without a blinker are passed over,
    /// and an empty cache pairs with no item, so no depth changes.
    /// </summary>
    private void RestoreCenterItems()
    {
        TurnItemsBlink(false);
        foreach (var (item, z) in Items.Zip(zorderItemsCache))
            item.Z = z;
        zorderItemsCache.Clear();
    }
}
