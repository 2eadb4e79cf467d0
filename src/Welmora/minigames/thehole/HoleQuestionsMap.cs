/*
 * Turns a content id into a creature's name in two steps: the dictionary gives a localization key,
 * and TzLocalizationManager turns that key into text. The second step runs on every call, so no
 * translated text is kept here.
 */
using static Welmora.Minigames.Framework.ChanquestContentIdValue;

namespace Welmora.Minigames.TheHole;

/// <summary>What each content asks the player to count.</summary>
public static class HoleQuestionsMap
{
    /// <summary>
    /// The static using lets the enum members stand here without their type name. Entries are set
    /// through the indexer, so a repeated id would silently replace the earlier key instead of
    /// throwing.
    /// </summary>
    private static readonly Dictionary<ChanquestContentIdValue, string> innerHoleQuestions = new()
    {
        [Space] = "the_hole_item_alien",
        [DonkeyDivers] = "the_hole_item_donkey",
        [Seahorse] = "the_hole_item_seahorse",
        [Crabs] = "the_hole_item_crab",
        [DragonFly] = "the_hole_item_dragonfly",
        [JellyFish] = "the_hole_item_jellyfish",
        [Bats] = "the_hole_item_bat",
        [CatsAndBirds] = "the_hole_item_bird",
        [Piranhas] = "the_hole_item_piranha",
        [Octopus] = "the_hole_item_octopus",
        [FrogsInAPond] = "the_hole_item_frog",
        [SnakesInTheDesert] = "the_hole_item_snake",
        [SharksInTheOcean] = "the_hole_item_shark",
        [Bulls] = "the_hole_item_bull",
        [Toukans] = "the_hole_item_toukan",
        [Cows] = "the_hole_item_cow",
        [Penguins] = "the_hole_item_penguin",
    };

    /// <summary>The creatures' name in the player's language; empty for a content that is not TheHole's.</summary>
    public static string GetValue(ChanquestContentIdValue contentId) =>
        innerHoleQuestions.TryGetValue(contentId, out var key) ? TzLocalizationManager.Localized(key) : "";
}
