namespace Welmora.Minigames.VSimon;

/// <summary>Where each cart of a run starts and ends, by its position from 1, when carts may come from all directions.</summary>
public static class VSimonCartPaths
{
    private static readonly (CartCoord Origin, CartCoord Destiny)[] Paths =
    [
        (new(1, 0), new(0, 2)),
        (new(2, 4), new(4, 2)),
        (new(1, 4), new(0, 2)),
        (new(2, 0), new(4, 2)),
        (new(0, 3), new(1, 4)),
        (new(4, 1), new(3, 0)),
        (new(4, 3), new(3, 4)),
        (new(4, 2), new(2, 4)),
        (new(0, 3), new(1, 4)),
        (new(4, 3), new(3, 4)),
        (new(2, 4), new(2, 0)),
        (new(0, 2), new(1, 4)),
        (new(4, 1), new(3, 0)),
        (new(0, 2), new(1, 4)),
    ];

    public static int Count => Paths.Length;

    public static CartCoord? GetOriginPosition(int position) => Has(position) ? Paths[position - 1].Origin : null;

    public static CartCoord? GetDestinyPosition(int position) => Has(position) ? Paths[position - 1].Destiny : null;

    private static bool Has(int position) => position >= 1 && position <= Count;
}
