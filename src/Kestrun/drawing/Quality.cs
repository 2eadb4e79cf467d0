namespace Kestrun.Drawing;

/// <summary>
/// How much the drawing may cost. At the lowest level shrunken sprites do without their smaller copies, which saves memory.
/// </summary>
public static class Quality
{
    public const int Lowest = 0, Highest = 1;

    public static int Level { get; internal set; } = Highest;

    public static void DecreaseLevel() => Level = Math.Max(Level - 1, Lowest);
}
