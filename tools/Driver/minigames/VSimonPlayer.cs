/*
 * Watches the carts on every session step while the sequence runs, and later taps the noted items
 * in the same order. BeforeThePlay subscribes WatchTheRun, which fills the list of seen items;
 * Solve relies on that list and checks its length first. WinFromHere does not need it: it takes
 * back whatever was picked and enters the sequence's own answer. Pick is shared by both and waits
 * until each tap has been counted.
 */
using Welmora.Minigames.VSimon;

namespace Driver;

/// <summary>Notes the item of every cart that stops at a crossing, and then picks what it saw.</summary>
public sealed class VSimonPlayer : MinigamePlayer
{
    private const float ReachWithin = 20;

    // A short answer would be over before the obstacle came.
    private static readonly float[] ObstacleLooks = [2.2f, 1, 4.8f];

    /// <summary>
    /// Items in the order of their arrival, numbered from 1.
    /// </summary>
    private readonly List<int> seen = [];
    /// <summary>
    /// The carts found at a crossing in the previous step, kept so that a cart that stays there is
    /// noted once and not at each step.
    /// </summary>
    private HashSet<VSimonCart> standing = [];
    private VSimonChanquest? watched;

    public override ChanquestIdValue Game => ChanquestIdValue.VSimon;

    private VSimonChanquest Yard => (VSimonChanquest)Controller;

    protected override void BeforeThePlay()
    {
        // Returning for the same game keeps the notes made so far. For a new one they are cleared,
        // and the handler is removed before it is added so that it never runs twice in a step.
        if (watched == Yard)
            return;
        watched = Yard;
        seen.Clear();
        Session.Stepped -= WatchTheRun;
        Session.Stepped += WatchTheRun;
    }

    protected override void Solve(bool win)
    {
        Session.Expect(seen.Count == Yard.cartsNumberToShow, $"{seen.Count} items ran, not {Yard.cartsNumberToShow}.");
        if (Yard.HasModifier && Yard.ChanquesModifier is not VSimon_LazyCart)
            WatchTheObstacle();

        // A pick that is taken back, and a ring that is closed again, must leave no trace.
        Pick(seen[^1]);
        Hand.Tap(Yard.sequencePanel.removeButton);
        // Spoiled draws one of three mistakes. From 2, 5, 1 it makes 2, 5 or 2, 5, 1, 2 or 3, 5,
        // 1. An answer of full length cannot grow, so it gets the wrong item instead, and the
        // highest item wraps round to 1.
        foreach (var item in win ? seen : Spoiled())
            Pick(item);
        Session.Wait(1);
        Session.Picture("picked");
        Hesitate();
        Confirm();
        Session.Wait(2 + seen.Count / 2f);
        Session.Picture("compared");
    }

    protected override void WinFromHere()
    {
        while (Yard.sequencePanel.TipIndex > 0)
        {
            Session.Expect(!Controller.IsTerminated, "Time ran out while taking picks back.");
            ClearClouds();
            Hand.Tap(Yard.sequencePanel.removeButton);
        }

        Yard.Sequence.Answer.ForEach(Pick);
        Confirm();
    }

    private void WatchTheObstacle()
    {
        foreach (var seconds in ObstacleLooks)
        {
            Session.Wait(seconds);
            Session.Picture("obstacle");
        }
    }

    private void WatchTheRun()
    {
        // The handler removes itself once the watched game is gone, as nothing else would do so
        // before the next game.
        if (!watched.Exists())
            Session.Stepped -= WatchTheRun;
        if (!watched.Exists() || watched.displayHowToPlayInline)
            return;
        HashSet<VSimonCart> now = [.. watched.carts.Where(cart => cart is { IsAtCrossing: true, IsWaiting: false })];
        // Only carts that were not standing in the last step are new arrivals. Empty carts are not
        // part of the answer.
        seen.AddRange(now.Except(standing).Select(cart => cart.ItemIndex).Where(item => item != SequenceItem.Empty));
        if (now.Count < standing.Count && seen.Count == 3)
            Session.Picture("run");
        if (now.Except(standing).Any(cart => cart.ItemIndex == SequenceItem.Empty))
            Session.Picture("empty-cart");
        // This comes last because the comparisons above need the carts of the previous step.
        standing = now;
    }

    /// <summary>An answer that is too short, has one wrong item, or is too long.</summary>
    private List<int> Spoiled() => Session.Chance.Next(3) switch
    {
        0 => seen[..^1],
        1 when seen.Count < CartSequence.MaxSquenceItems => [.. seen, seen[0]],
        _ => [seen[0] % CartSequence.MaxSquenceItems + 1, .. seen[1..]],
    };

    private void Pick(int item)
    {
        // Items count from 1 and carts from 0.
        var button = Yard.carts[item - 1].ItemButton;
        var picks = Yard.sequencePanel.TipIndex;
        ClearClouds();
        Session.WaitUntil(() => button.EnableUserInteraction, "the carts to take touches");
        Hand.Tap(button, ReachWithin);
        // The count was read before the tap, so a rise within a second proves that the tap was
        // taken.
        Session.WaitUntil(() => Yard.sequencePanel.TipIndex > picks, $"item {item} to be picked", timeout: 1);
    }
}
