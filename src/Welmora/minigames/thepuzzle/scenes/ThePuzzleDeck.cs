/*
 * Builds the puzzle's help deck from the same machine, tile and camera nodes that PuzzleNodes
 * supplies to the game. Register gives the catalog Build, which lays six blank tiles on their
 * starting cells, adds the metal plate and an inactive holder with one picture, and hands these
 * nodes to HelpChanquestThePuzzle. The out variables are filled while the deck's arguments are
 * evaluated, before the component that needs them is created.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>The scenery of ThePuzzle's help deck.</summary>
public sealed class ThePuzzleDeck : ISceneModule
{
    /// <summary>The cell, counted like text from the top left, on which each piece of the picture starts.</summary>
    private static readonly int[] StartCells = [1, 4, 3, 2, 0, 5];

    private static readonly PuzzlePicture Picture = PuzzlePicture.All.First(picture => picture.Title == "SpecialScene01");

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.ThePuzzle), Build);

    private static SceneObject Build()
    {
        // Kept as an array because the nodes are used twice, as children and as puzzleTiles; a
        // lazy query would build a second set.
        SceneObject[] tiles = [.. StartCells.Select(Tile)];
        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.ThePuzzle,
                PuzzleNodes.Machine(),
                Node("Tiles").WithChildren(tiles),
                Plate().Animated(out var plate),
                Node("SceneHolder").Inactive().WithChildren(Picture.Build()).As(out var holder),
                PuzzleNodes.ShotCamera(out var camera))
            .With(new HelpChanquestThePuzzle
            {
                puzzleTiles = [.. tiles.Select(tile => tile.Require<TzBagOTricks>())],
                metalTile = plate,
                sceneHolder = holder,
                shotCamera = camera,
            });
    }

    private static SceneObject Tile(int cell, int piece)
    {
        // StartCells counts rows from the top but the board counts from the bottom, so the row is
        // flipped: cell 0 becomes column 0 of row RowCount - 1.
        var (row, column) = Math.DivRem(cell, PuzzleChanquest.ColumnCount);
        return PuzzleNodes.Tile($"Tile{piece + 1}", new Vector2(column, PuzzleChanquest.RowCount - 1 - row)).Animated(out _);
    }

    private static SceneObject Plate() =>
        Node("MetalTile", at: PuzzleNodes.Corner(Vector2.UnitY, PuzzleNodes.WallZ)).WithChildren(
            Sprite("Plate", "ThePuzzle/metal", at: PuzzleTile.TileDimensions / 2).WithChildren(ThePuzzleModifierTemplates.Arrows()));
}
