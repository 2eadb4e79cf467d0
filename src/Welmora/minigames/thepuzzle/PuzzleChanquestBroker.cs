namespace Welmora.Minigames.ThePuzzle;

/// <summary>Names the picture and the modifier of ThePuzzle's turn.</summary>
public sealed class PuzzleChanquestBroker : ChanquestScenesBroker;
