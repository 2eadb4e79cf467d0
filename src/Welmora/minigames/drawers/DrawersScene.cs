namespace Welmora.Minigames.Drawers;

/// <summary>The root of a content scene: a figure under "Pieces", and the holes of one drawer under "Holes".</summary>
public sealed class DrawersScene : TzBagOTricks
{
    /// <summary>Variants that the figure must not use. They apply only to a figure that has a clock piece.</summary>
    public (DrawersItemPiecePosition Position, int Number)[] piecesPositionNotValid = [];

    /// <summary>Variants for a player who has never met the prisoner.</summary>
    public (DrawersItemPiecePosition Position, int Number)[] piecesPositionToForceFirstTime = [];

    public SceneObject Pieces => SceneObject.Child(nameof(Pieces));

    public SceneObject Holes => SceneObject.Child(nameof(Holes));
}
