namespace Welmora.Minigames.VSimon;

/// <summary>The items that the player has picked, in order.</summary>
public sealed class VSimonSequenceViewModel : ObservableList<int>;
