namespace Welmora.Minigames.Drawers;

/// <summary>The names of the holes' sprites, each after that of its piece.</summary>
public static class DrawersPieceHoleConfig
{
    public static string GetHoleValue(DrawersItemPiecePosition position, bool genericValue = false) =>
        $"{DrawersPiecesConfig.GetPieceValue(position, genericValue)}_hole";
}
