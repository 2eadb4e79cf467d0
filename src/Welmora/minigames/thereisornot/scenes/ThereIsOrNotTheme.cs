namespace Welmora.Minigames.ThereIsOrNot;

using static ThereIsOrNotScenes;

/// <summary>A content: how crowded its board is, which is what makes it easy or hard, and what lines its edges.</summary>
/// <param name="OnBoard">How many items a wide screen shows. A tall one has room for <see cref="TallScreenExtras"/> more.</param>
/// <param name="Mote">The colour of the bubbles or sparks that drift through it.</param>
/// <param name="Props">Pictures of the shared set of things.</param>
public sealed record ThereIsOrNotTheme(ThereIsOrNotScenes Scene, int OnBoard, float ItemScale, int Mote, params string[] Props)
{
    public const int TallScreenExtras = 2;

    /// <summary>From easiest to hardest. Five items spin at a time, so on a board of fewer than ten some would never rest.</summary>
    public static readonly IReadOnlyList<ThereIsOrNotTheme> All =
    [
        new(ThereIsOrNot_Cows, 10, 1, 0xffffff, "reeds", "bush"),
        new(ThereIsOrNot_Frogs, 10, 0.96f, 0xd8fff0, "reeds", "fern", "lotus"),
        new(ThereIsOrNot_Birds, 11, 0.96f, 0xffffff, "puffy-cloud"),
        new(ThereIsOrNot_Sharks, 12, 0.94f, 0xcdefff, "seaweed", "coral", "sea-sponge"),
        new(ThereIsOrNot_Piranhas, 13, 0.92f, 0xe4ffd0, "jungle-leaf", "fern", "seaweed"),
        new(ThereIsOrNot_Aliens, 15, 0.86f, 0xfff0a8, "striped-planet", "asteroid", "ringed-planet"),
        new(ThereIsOrNot_ToxicBlue, 16, 0.84f, 0x9dfcff, "crystals", "rock"),
        new(ThereIsOrNot_ToxicPurple, 18, 0.84f, 0xf6b0ff, "crystals", "sea-sponge"),
    ];

    public string Name => $"{Scene}";

    public string ItemsSet => Name + ThereIsOrNotChanquestBroker.ItemsSuffix;

    /// <summary>How many different items are drawn for it: a few more than ever show.</summary>
    public int Variety => Math.Min(OnBoard + 2 * TallScreenExtras, ThereIsOrNotItemsCollection.MostItems);

    public string BackgroundSprite => $"{ItemsSet}/{ThereIsOrNotBoard.BackgroundSprite}";
}
