/*
 * Builds one dictionary from full template names to themes and answers lookups from it. Irregular
 * names are listed one by one, while numbered names are generated from a prefix and a count, and
 * the special scenes get their theme from their number. ChanquestInfo asks here when its row holds
 * no theme. The lookup needs the exact name, so a scene numbered beyond its group's count is
 * unknown and gives None.
 */
namespace Welmora.Minigames.Framework;

using static ChanquestContentIdValue;

/// <summary>Tells the theme of a scene template from its name.</summary>
public static class ChanquestSceneContentMap
{
    /// <summary>
    /// Nine scenes with their own themes and 36 more, which make four full rounds of the nine
    /// general themes.
    /// </summary>
    private const int SpecialSceneCount = 45;

    /// <summary>The themes of eight numbered scenes, by the start of their names.</summary>
    public static IReadOnlyList<(string Prefix, ChanquestContentIdValue Content)> EightSceneThemes { get; } =
    [
        ("BatsScene", Bats), ("CatAndBirdsScene", CatsAndBirds), ("ToucansScene", Toukans), ("BullsAndCowsScene", Bulls),
        ("CowsScene", Cows), ("DragonFlyScene", DragonFly), ("FrogsScene", FrogsInAPond), ("CrabScene", Crabs),
        ("DonkeysScene", DonkeyDivers), ("JellyFishScene", JellyFish), ("OctopusScene", Octopus), ("PiranhasScene", Piranhas),
        ("SeaHorsesScene", Seahorse), ("SharksScene", SharksInTheOcean), ("SnakesScene", SnakesInTheDesert),
        ("SpaceScene", Space), ("IceScene", Penguins),
    ];

    /// <summary>The themes of five numbered scenes, by the start of their names.</summary>
    public static IReadOnlyList<(string Prefix, ChanquestContentIdValue Content)> FiveSceneThemes { get; } =
    [
        ("BeesBearScene", BeesBear), ("BeesEgypcianScene", BeesEgyptian), ("BeesKnightScene", BeesKnight), ("CastleScene", Castle),
        ("FlyScene", VoultureAndAirplane), ("GirlBirdScene", GirlBird), ("IndianScene", Indian), ("PigScene", Pig),
        ("AntBearScene", AntBear), ("AntScene", Ant), ("DinosaurScene", DinosaurUnderground), ("DogScene", DogUnderground),
        ("FrankyScene", Franky), ("GirlScene", GirlMonster), ("VampireScene", Vampire), ("WitchScene", Witch),
        ("EgyptianRunScene", Egypt), ("PositionEgyptScene", EgyptPosition), ("CompetitionScene", Beach), ("DiverScene", Diver),
        ("SpaceAlienScene", SpaceAlien), ("SpaceAsteroidScene", SpaceAsteroid), ("SpaceTreeScene", SpaceTree),
    ];

    /// <summary>
    /// The order matters: SpecialScene01Prefab takes the first entry and SpecialScene09Prefab the
    /// last. The length also sets where the general themes begin and how many take turns, so the
    /// enum needs that many consecutive values from PuzzleSpecialPaper on. Scene 10 gives
    /// PuzzleSpecialPaper + 0, scene 18 gives + 8, and scene 19 starts again at + 0.
    /// </summary>
    private static readonly ChanquestContentIdValue[] FirstSpecialScenes =
    [
        PuzzleSpecialMamut, PuzzleSpecialSpace, PuzzleSpecialWolf, PuzzleSpecialParrot, PuzzleSpecialLivingRoom,
        PuzzleSpecialMice, PuzzleSpecialPhantom, PuzzleSpecialPenguin, PuzzleSpecialCows,
    ];

    /// <summary>
    /// Names that do not follow the prefix and number pattern, or that stand alone. Several may
    /// share a theme, and the name is no sure guide to it: ThereIsOrNot_Cows belongs to Bulls, not
    /// Cows.
    /// </summary>
    private static readonly (string Name, ChanquestContentIdValue Content)[] NamedScenes =
    [
        ("FrogsCowsScene01Prefab", FrogsInAPond),

        ("ThereIsOrNot_TheBats", Bats), ("ThereIsOrNot_Birds", CatsAndBirds), ("ThereIsOrNot_Toukans", Toukans),
        ("ThereIsOrNot_Cows", Bulls), ("ThereIsOrNot_Frogs", FrogsInAPond), ("ThereIsOrNot_Sharks", SharksInTheOcean),
        ("ThereIsOrNot_Aliens", Space), ("ThereIsOrNot_Laboratory", Space),
        ("ThereIsOrNot_ToxicBlue", ThereIsOrNotToxic), ("ThereIsOrNot_ToxicPurple", ThereIsOrNotToxic),
        ("ThereIsOrNot_ToxicRed", ThereIsOrNotToxic),

        ("VSimon_FarWest", FarWest), ("VSimon_PirateItems", Pirate), ("VSimon_Kitchen", Kitchen),
        ("VSimon_ColdSteel", ColdSteel), ("VSimon_ColdSteel_Limited", ColdSteel),

        ("Drawers_IndianScene", DrawersIndian), ("Drawers_IndianOneLightScene", DrawersIndian),
        ("Drawers_BabyCarriageScene", DrawersBabyCarriage), ("Drawers_ChickenScene", DrawersDreamerChicken),
        ("Drawers_LostAstronautScene", DrawersLostAstronaut), ("Drawers_PrisionerScene", DrawersPrisioner),
        ("Drawers_PrisionerOneLightScene", DrawersPrisioner), ("Drawers_PrisionerTwoLightsScene", DrawersPrisioner),
        ("Drawers_VikingScene", DrawersViking), ("Drawers_CemeteryScene", DrawersCemetery),
    ];

    /// <summary>
    /// Must stay below the lists that it reads, since static initializers run in textual order and
    /// a list further down would still be null. ToDictionary throws on a repeated name, so a scene
    /// that is both listed and generated would make the first use of this class fail.
    /// </summary>
    private static readonly Dictionary<string, ChanquestContentIdValue> Contents = NamedScenes
        .Concat(Numbered(EightSceneThemes, count: 8))
        .Concat(Numbered(FiveSceneThemes, count: 5))
        .Concat(Enumerable.Range(1, SpecialSceneCount).Select(number => (NumberedName("SpecialScene", number), SpecialContent(number))))
        .ToDictionary();

    /// <summary>The theme of a scene template; None for a name that is not known.</summary>
    public static ChanquestContentIdValue GetValue(string index) => Contents.GetValueOrDefault(index);

    /// <summary>
    /// Pads the number to two digits: BatsScene and 1 give BatsScene01Prefab.
    /// </summary>
    public static string NumberedName(string prefix, int number) => $"{prefix}{number:00}Prefab";

    /// <summary>
    /// Yields count names for each prefix, numbered from 1: BatsScene gives BatsScene01Prefab to
    /// BatsScene08Prefab, all with the theme Bats.
    /// </summary>
    private static IEnumerable<(string, ChanquestContentIdValue)> Numbered(
        IEnumerable<(string Prefix, ChanquestContentIdValue Content)> themes, int count) =>
        themes.SelectMany(_ => Enumerable.Range(1, count), (theme, number) => (NumberedName(theme.Prefix, number), theme.Content));

    // The first nine have themes of their own; the rest take turns at the nine general ones.
    private static ChanquestContentIdValue SpecialContent(int number) =>
        number <= FirstSpecialScenes.Length
            ? FirstSpecialScenes[number - 1]
            : PuzzleSpecialPaper + (number - 1) % FirstSpecialScenes.Length;
}
