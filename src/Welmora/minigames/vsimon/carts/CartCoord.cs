namespace Welmora.Minigames.VSimon;

/// <summary>A point of the rail grid. 1 to 3 are the crossings; 0 and 4 lie outside the screen.</summary>
public readonly record struct CartCoord(int X, int Y)
{
    public override string ToString() => $"({X}, {Y})";
}
