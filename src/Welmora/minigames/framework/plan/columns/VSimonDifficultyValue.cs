namespace Welmora.Minigames.Framework;

/// <summary>The directions from which VSimon's carts may come.</summary>
public enum VSimonDifficultyValue
{
    OnlyCartLeft = 1,
    OnlyCartHorizontal = 2,
    AllDirections = 3,
    ColdSteelLimited = 4,
}
