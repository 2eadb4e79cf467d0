namespace Welmora.Board;

/// <summary>The chip designs, and the parts that a chip sprite's name is made of.</summary>
public static class ChipDesignManager
{
    public const string SpriteSet = "Chips";

    public static List<ChipType> GetChipTypes() => [.. Enum.GetValues<ChipType>()];

    public static string GetNameTextureType(ChipType type) => type == ChipType.Original ? "" : type.ToString();

    public static string GetNameTextureColor(PlayerColor color) => color.ToString();

    public static SpriteFrame GetSprite(PlayerColor color, ChipType type, bool lightActive = true) =>
        $"{SpriteSet}/{BaseChip.ChipTextureResourceName(color, type, lightActive)}";
}
