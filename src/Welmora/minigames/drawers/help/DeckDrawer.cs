namespace Welmora.Minigames.Drawers;

/// <summary>A drawer of the help deck, with the piece that the hand takes from it and that piece's place on the figure.</summary>
public sealed record DeckDrawer(TzBagOTricks Body, SceneObject Handle, TzBagOTricks Piece, SceneObject PieceTarget);
