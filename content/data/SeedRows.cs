using Welmora.Board;
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace ContentBuilder;

/// <summary>The rows that the databases start with, besides the plan, the contents and the questions.</summary>
public static class SeedRows
{
    private const int AdultAgeRange = 5;

    private static readonly DateTime Created = new(2026, 1, 1);

    private static readonly PlayerColor[] PlayerColors =
        [PlayerColor.Blue, PlayerColor.Red, PlayerColor.Green, PlayerColor.Yellow, PlayerColor.Purple];

    // A win earns about 130 points and a level about 1,000 with its bonus. A life costs a few wins; the first design is in reach
    // after two levels, and the whole collection takes about half the journey.
    private static readonly (ShopItemType Type, int Value, int Price)[] Catalogue =
    [
        (ShopItemType.Lives, (int)ShopItemLive.OneLive, 400),
        (ShopItemType.Lives, (int)ShopItemLive.TwoLives, 700),
        (ShopItemType.Design, (int)ChipType.Peace, 1200),
        (ShopItemType.Design, (int)ChipType.Duck, 2000),
        (ShopItemType.Design, (int)ChipType.Pawprint, 3000),
        (ShopItemType.Design, (int)ChipType.Panda, 4000),
        (ShopItemType.Design, (int)ChipType.YinYang, 5000),
        (ShopItemType.Design, (int)ChipType.Music, 6500),
        (ShopItemType.Design, (int)ChipType.Dog, 8000),
        (ShopItemType.Design, (int)ChipType.Rex, 9500),
        (ShopItemType.Design, (int)ChipType.Skull, 12000),
    ];

    /// <summary>The menus need a player for each of their five seats.</summary>
    public static IEnumerable<BaseEntity> Players => PlayerColors.Select((color, seat) => new PlayerEntity
    {
        Id = StableId.From($"player/{seat + 1}"),
        Name = $"Player {seat + 1}",
        Color = color,
        Age = AdultAgeRange,
        CreationDate = Created,
        LastPosition = seat,
        CurrentLevel = 1,
        LevelChanquestPosition = 1,
        GlobalChanquestPosition = 1,
        MultiplayerCurrentLevel = 1,
        CurrentLives = TarvelGame.ExtraLivesSinglePlayer,
        ShowHelpShop = 1,
    });

    public static IEnumerable<BaseEntity> Content =>
    [
        new VersionEntity { Id = StableId.From("version"), Version = TarvelGame.Version },
        .. Catalogue.Select(item => new ShopItemEntity
        {
            Id = StableId.From($"shop/{(int)item.Type}/{item.Value}"),
            Type = item.Type,
            EnumValue = item.Value,
            Price = item.Price,
            Date = Created,
        }),
        .. ChanquestModifierInfo.ChanquestModifierNames.Select(modifier => new ChanquestModifierInfoEntity
        {
            Id = StableId.From($"modifier/{(int)modifier.Key}"),
            ChanquestModifierInfoId = modifier.Key,
            PrefabName = modifier.Value,
        }),
    ];
}
