/*
 * Builds the help's scrolling list of mini-games and opens the help of the one that is picked.
 * InitializeItems makes a row for each type in a fixed order and then sizes the scrolling to the
 * row count. A released row goes to Choose, which hides this view, loads the deck and then shows
 * the specific help. The scroll buttons' Enabled flag follows the view's visibility, and Choose
 * reads it too.
 */
namespace Welmora.Help;

/// <summary>The help's list of mini-games.</summary>
public sealed class HelpSelectionView : HelpView
{
    public static readonly Rect Viewport = new(823, 225, 950, 600);

    public required ShopScrollButtons scrollButtons;
    public required DragNamesResult dragArea;
    public required Template buttonPrefab;
    public Vector3 initialLocalPosition;

    private readonly List<HelpChanquestSelectionButton> helpChanquestButtons = [];

    /// <summary>
    /// The position in this array is the row's index in the list: TheBombs gets 0 and TheJars 8.
    /// </summary>
    public static ChanquestIdValue[] GetChanquestTypesOrderedByDeterministic() =>
    [
        ChanquestIdValue.TheBombs, ChanquestIdValue.SpaceGarbage, ChanquestIdValue.TheCode,
        ChanquestIdValue.TheHole, ChanquestIdValue.ThePuzzle, ChanquestIdValue.Drawers,
        ChanquestIdValue.ThereIsOrNot, ChanquestIdValue.VSimon, ChanquestIdValue.TheJars,
    ];

    /// <summary>The mini-games that a player has played, and then the rest.</summary>
    public static ChanquestIdValue[] GetChanquestTypesOrderedByPlayerPlayed(TzPlayer player) =>
        [.. player.GetChanquestTypesPlayed().Union(ChanquestInfo.AllTypes)];

    /// <summary>
    /// May be run again: the old rows are destroyed before the list forgets them, so none is left
    /// behind beside the new ones.
    /// </summary>
    public void InitializeItems()
    {
        helpChanquestButtons.ForEach(button => button.SceneObject.Destroy());
        helpChanquestButtons.Clear();
        foreach (var (index, type) in GetChanquestTypesOrderedByDeterministic().Index())
        {
            var button = dragArea.AddRow<HelpChanquestSelectionButton>(buttonPrefab, initialLocalPosition, index);
            button.Initialice(type);
            button.Released += () => Choose(type);
            helpChanquestButtons.Add(button);
        }

        scrollButtons.InitializeScroll(helpChanquestButtons.Count);
        dragArea.FitRows(helpChanquestButtons.Count);

        // The arrows follow the list only while it is shown, and it grows in with them as they are now.
        scrollButtons.CheckScrollTop();
        scrollButtons.CheckScrollBottom();
    }

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        SetWayBack(backButtonCloseWindow, BackButtonReturnValue.ToGeneralSelection);
    }

    /// <summary>
    /// This flag also decides whether Choose accepts a press, so rows stop responding once the view
    /// counts as hidden.
    /// </summary>
    protected override void OnShownChanged(bool isShown) => scrollButtons.Enabled = isShown;

    protected override void ConfigClipCamera() => clipCamera?.Viewport = Viewport;

    private void Choose(ChanquestIdValue type)
    {
        // A release counts only while the view is shown, when it did not end a drag of the list,
        // and when it lies on the drag area, which rules out rows scrolled out of it.
        if (!scrollButtons.Enabled || dragArea.Dragged() || !dragArea.RaycastOnDragArea())
            return;
        // Each step starts when the one before calls next, so the deck is changed only after this
        // view has gone, and the specific view is shown only once loading reports back.
        new AsyncFlow().Execute([
            next => HelpBehaviour.HideCurrentView(next),
            next => HelpBehaviour.LoadChanquestHelp(type, next),
            _ => HelpBehaviour.ShowAfterHidden(View.SpecificHelp),
        ]);
    }
}
