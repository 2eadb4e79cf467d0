/*
 * Builds the objects that the help deck animates and hands them to HelpChanquestVSimon. Register
 * gives the catalog the Build function, which creates nine carts on their blocks, a rack with the
 * first four items and the start and end points of two runs. Each cart and rack item also gets a
 * marker at its resting place, which serves as its reset position.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>The scenery of VSimon's help deck.</summary>
public sealed class VSimonDeck : ISceneModule
{
    private const int Picks = 4;
    /// <summary>
    /// Both lie 1080 from x = 960, so the two runs are equally long: cart 1 goes left to right on
    /// one row, cart 2 right to left on the next.
    /// </summary>
    private const float OutsideLeft = -200, OutsideRight = 2120;

    /// <summary>The items of the carts, beginning with those that run and are picked.</summary>
    private static readonly int[] Items = [7, 5, 3, 8, 1, 2, 4, 6, 9];

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.VSimon), Build);

    private static SceneObject Build()
    {
        // Kept as an array because the same parts are used three times: as children of the deck,
        // as the deck's carts and for their markers.
        TzBagOTricks[] carts = [.. Items.Select(item => YardNodes.Cart($"Cart{item}", item, BlockPlace(item)).Add(new TzBagOTricks()))];
        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.VSimon,
                YardNodes.Yard(out _),
                Node("Carts").WithChildren(carts.Select(cart => cart.SceneObject)),
                RackNodes.Rack("Panel", "VSimon/rack-picks", RackNodes.ShownAt, Items[..Picks], out var picks).As(out var panel)
                    .WithChildren(Sprite("RemoveButton", "VSimon/remove", RackNodes.PlaceOf(Items.Length).WithZ(-1)).As(out var remove)),
                Node("StartCart1", at: (OutsideLeft, RailGrid.Rows[1])).As(out var start1),
                Node("EndCart1", at: (OutsideRight, RailGrid.Rows[1])).As(out var end1),
                Node("StartCart2", at: (OutsideRight, RailGrid.Rows[2])).As(out var start2),
                Node("EndCart2", at: (OutsideLeft, RailGrid.Rows[2])).As(out var end2))
            .With(new HelpChanquestVSimon
            {
                SlideCount = 5,
                carts = carts,
                resetCartsPosition = [.. carts.Select(MarkerAt)],
                itemsPanel = picks,
                resetItemsPanelPosition = [.. picks.Select(MarkerAt)],
                targetStartCart1 = start1,
                targetEndCart1 = end1,
                targetStartCart2 = start2,
                targetEndCart2 = end2,
                panel = panel,
                buttonRemove = remove,
            });
    }

    private static Vector3 BlockPlace(int item)
    {
        // Column and row count from 1, so column 1 is Columns[0].
        var (column, row) = RailGrid.BlockPlaceOf(item);
        return new Vector3(RailGrid.Columns[column - 1], RailGrid.Rows[row - 1], YardNodes.CartZ);
    }

    /// <summary>
    /// The marker goes under the part's own parent, so the same local position means the same
    /// place. The part must therefore have its parent already, as it does once the deck's children
    /// are built.
    /// </summary>
    private static SceneObject MarkerAt(TzBagOTricks part) => Node($"{part.Name}Rest", part.LocalPosition).Spawn(part.SceneObject.Parent);
}
