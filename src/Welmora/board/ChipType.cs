namespace Welmora.Board;

/// <summary>The design on a player's chip. All but the original are bought in the shop.</summary>
public enum ChipType
{
    Original = 0,
    Peace = 1,
    Duck = 2,
    Pawprint = 3,
    Panda = 4,
    YinYang = 5,
    Music = 6,
    Dog = 7,
    Rex = 8,
    Skull = 9,
}
