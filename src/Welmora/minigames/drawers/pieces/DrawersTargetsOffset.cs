/*
 * Holds a table of offsets per movable position, with one entry for each variant of the main
 * piece, and offers itself through Instance. Instance is null until the first frame of the first
 * such component, so callers must allow for its absence.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>For a figure whose main piece changes shape: how far each other piece moves, by the main piece's variant.</summary>
public sealed class DrawersTargetsOffset : Component
{
    private const int Variants = DrawersPiecesConfig.Variants;

    public Vector2[] headOffset = new Vector2[Variants];
    public Vector2[] leftOffset = new Vector2[Variants];
    public Vector2[] rightOffset = new Vector2[Variants];
    public Vector2[] bottomOffset = new Vector2[Variants];
    public Vector2[] bottomSecondaryOffset = new Vector2[Variants];

    public static DrawersTargetsOffset? Instance { get; private set; }

    /// <summary>
    /// Variants count from 1, so variant 3 reads index 2, and 0 or a number past the array's end
    /// throws. Positions without a table, such as Chest, give zero whatever the number.
    /// </summary>
    public Vector2 GetOffsetTarget(int figureNumber, DrawersItemPiecePosition position) => position switch
    {
        DrawersItemPiecePosition.Head => headOffset[figureNumber - 1],
        DrawersItemPiecePosition.Left => leftOffset[figureNumber - 1],
        DrawersItemPiecePosition.Right => rightOffset[figureNumber - 1],
        DrawersItemPiecePosition.Legs => bottomOffset[figureNumber - 1],
        DrawersItemPiecePosition.LegsSecondary => bottomSecondaryOffset[figureNumber - 1],
        _ => Vector2.Zero,
    };

    protected override void OnFirstFrame()
    {
        // A second component removes itself and leaves the first in charge.
        if (Instance.Exists())
            RemoveFromObject();
        else
            Instance = this;
    }

    protected override void OnDestroyed()
    {
        // The check keeps a removed duplicate from clearing the Instance that is still in use.
        if (Instance == this)
            Instance = null;
    }
}
