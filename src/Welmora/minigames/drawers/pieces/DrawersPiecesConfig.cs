namespace Welmora.Minigames.Drawers;

/// <summary>The names of the pieces' sprites. A pattern takes the variant's number for "{0}".</summary>
public static class DrawersPiecesConfig
{
    /// <summary>How many variants every piece has, numbered from 1.</summary>
    public const int Variants = 5;

    /// <param name="genericValue">Asks for the sprite that shows no variant.</param>
    public static string GetPieceValue(DrawersItemPiecePosition position, bool genericValue = false, string specialSpriteName = "")
    {
        var pattern = specialSpriteName.Length > 0 ? specialSpriteName : PatternOf(position);
        return genericValue ? pattern.Replace("_{0}", "") : pattern;
    }

    private static string PatternOf(DrawersItemPiecePosition position) => position switch
    {
        DrawersItemPiecePosition.Head => "head_{0}",
        DrawersItemPiecePosition.Chest => "chest_{0}",
        DrawersItemPiecePosition.Left => "left_{0}",
        DrawersItemPiecePosition.Right => "right_{0}",
        DrawersItemPiecePosition.Legs or DrawersItemPiecePosition.LegsSecondary => "legs_{0}",
        DrawersItemPiecePosition.Clock => "clock",
        _ => throw new ArgumentOutOfRangeException(nameof(position), position, $"Keys are named by {nameof(DrawersKeysConfig)}."),
    };
}
