/*
 * Draws one badge per language, with the same frame and picture and only the two lines of text
 * changing.
 */
using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The badge that leads to the game's page in the store, in each language.</summary>
public sealed class StoreArt : IArtSource
{
    public string Set => "Store";

    public IEnumerable<Sprite> Sprites() =>
    [
        Badge("Spanish", "DISPONIBLE EN", "la tienda"),
        Badge("English", "GET IT FROM", "the store"),
        Badge("Korean", "지금 만나 보세요", "스토어"),
    ];

    /// <summary>
    /// The text sizes are fixed, so new wording must be checked by eye. Its centre at x 50 is
    /// roughly midway between the picture, which ends near -91, and the panel's edge at 194.
    /// </summary>
    private static Sprite Badge(string language, string lead, string store) =>
        new($"BadgeStore{language}", 440, 170,
            Box(410, 132, 32).Solid(Brass, 6, shadow: 7) + Box(388, 110, 23).Inset(Vertical("#14294a", "#1d4670"), 4)
            + Picture("shopping-bags", 86).At(-134, 0)
            + Letters(lead, 27, 1).Fill(Brass.Light).At(50, -28) + Text(store, 56).At(50, 17));
}
