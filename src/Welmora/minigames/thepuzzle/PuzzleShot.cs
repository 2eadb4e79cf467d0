namespace Welmora.Minigames.ThePuzzle;

/// <summary>A photograph of a scene, cut into the six tile sprites "1" to "6", which run like text from the top left.</summary>
public sealed class PuzzleShot(TextureCamera camera, SceneObject holder) : IDisposable
{
    /// <summary>
    /// Just the board, so that the picture fills the shot to its edges and each tile is known to be opaque to its own edges: resting
    /// tiles then hide what lies behind them.
    /// </summary>
    public static Vector2 Size => PuzzleChanquest.BoardSize;

    private readonly Texture texture = GetShootTexture(camera, holder);

    /// <summary>The name of the sprite that shows the part of the picture at a 0-based cell, whose row 0 is the lower one.</summary>
    public static string SpriteNameAt(Vector2 cell) =>
        $"{(PuzzleChanquest.RowCount - 1 - cell.Y) * PuzzleChanquest.ColumnCount + cell.X + 1}";

    /// <summary>A tile's sprite, with its origin at the lower left.</summary>
    public SpriteFrame Cut(string spriteName)
    {
        var (row, column) = Math.DivRem(int.Parse(spriteName) - 1, PuzzleChanquest.ColumnCount);
        var tile = PuzzleTile.TileDimensions;
        var corner = new Vector2(column * tile.X, Size.Y - (row + 1) * tile.Y);
        return new SpriteFrame(spriteName, texture, tile)
            { Pivot = Vector2.Zero, Region = Rect.Between(corner / Size, (corner + tile) / Size) };
    }

    public void Dispose() => texture.Dispose();

    /// <summary>Photographs only what the holder holds, centred on it and at full size. The holder is inactive afterwards.</summary>
    private static Texture GetShootTexture(TextureCamera camera, SceneObject holder)
    {
        var parent = holder.Parent;
        holder.SetParent(null);
        (holder.LocalScale, holder.Z) = (Vector3.One, 0);
        holder.SetActive(true);
        (camera.Subject, camera.SceneObject.XY) = (holder, holder.XY);
        var shot = camera.Shoot();

        holder.SetActive(false);
        holder.SetParent(parent);
        return shot;
    }
}
