/*
 * Looks up the name of the ambient sound template for a mini-game content. The table is written by
 * template, because several contents may share one, and is turned round once, when the class is
 * first used, into a dictionary by content that GetValue reads.
 */
using static Welmora.Minigames.Framework.ChanquestContentIdValue;

namespace Welmora.App;

/// <summary>Which ambient sound template goes with each mini-game content.</summary>
public static class SoundChanquestMap
{
    /// <summary>
    /// A content may stand in one row only, since a second entry would make the dictionary below
    /// throw and leave the whole class unusable. A content left out is allowed, and simply has no
    /// ambient sound. This field must stay above the dictionary, because static fields are
    /// initialised in the order of the text.
    /// </summary>
    private static readonly (string Template, ChanquestContentIdValue[] Contents)[] ContentsByTemplate =
    [
        ("SoundsSnakesInTheDesertPrefab", [SnakesInTheDesert]),
        ("SoundsSpacePrefab", [Space, TheBombsAliens]),
        ("SoundsBirdsPrefab", [CatsAndBirds, TheBombsHills, TheBombsBird]),
        ("SoundsDonkeyDiversPrefab", [DonkeyDivers]),
        ("SoundsSeahorsePrefab", [Seahorse]),
        ("SoundsCrabsPrefab", [Crabs]),
        ("SoundsDragonFlyPrefab", [DragonFly]),
        ("SoundsJellyFishPrefab", [JellyFish]),
        ("SoundsBatsPrefab", [Bats, TheBombsBats]),
        ("SoundsPiranhasPrefab", [Piranhas, TheBombsPiranhas]),
        ("SoundsOctopusPrefab", [Octopus]),
        ("SoundsFrogsInAPondPrefab", [FrogsInAPond]),
        ("SoundsSharksInTheOceanPrefab", [SharksInTheOcean, TheBombsOcean, TheBombsSharks]),
        ("SoundsBullsPrefab", [Bulls]),
        ("SoundsToukansPrefab", [Toukans, TheBombsSkyParrots]),
        ("SoundsCowsPrefab", [Cows]),
        ("SoundsCastlePrefab", [Castle]),
        ("SoundsFrankyPrefab", [Franky]),
        ("SoundsGirlMonsterPrefab", [GirlMonster, TheBombsGirl]),
        ("SoundsGirlBirdPrefab", [GirlBird]),
        ("SoundsIndianPrefab", [Indian]),
        ("SoundsVampirePrefab", [Vampire]),
        ("SoundsWitchPrefab", [Witch]),
        ("SoundsAntPrefab", [Ant, AntBear, TheBombsAnt]),
        ("SoundsBeachPrefab", [Beach]),
        ("SoundsVoultureAndAirplanePrefab", [VoultureAndAirplane]),
        ("SoundsDiverPrefab", [Diver]),
        ("SoundsCementeryUndergroundPrefab", [DogUnderground, DinosaurUnderground]),
        ("SoundsEgyptPrefab", [Egypt, EgyptPosition, TheBombsMummy]),
        ("SoundsSpaceAlienPrefab", [SpaceAlien]),
        ("SoundsSpaceAsteroidPrefab", [SpaceAsteroid]),
        ("SoundsSpaceTreePrefab", [SpaceTree]),
        ("SoundsPigPrefab", [Pig]),
        ("SoundsBeesBearPrefab", [BeesBear, TheBombsBees]),
        ("SoundsBeesEgyptianPrefab", [BeesEgyptian]),
        ("SoundsBeesKnightPrefab", [BeesKnight]),
        ("SoundsPiratePrefab", [Pirate]),
        ("SoundsFarWestPrefab", [FarWest]),
        ("SoundsKitchenPrefab", [Kitchen]),
        ("SoundsColdSteelPrefab", [ColdSteel]),
    ];

    /// <summary>
    /// Makes one entry for each content of a row: the row of SoundsAntPrefab gives three, for Ant,
    /// AntBear and TheBombsAnt, all with the same template name.
    /// </summary>
    private static readonly Dictionary<ChanquestContentIdValue, string> SoundAmbientPrefabMap =
        ContentsByTemplate.SelectMany(row => row.Contents, (row, content) => (content, row.Template)).ToDictionary();

    /// <summary>The template's name, or null for a content without ambient sound.</summary>
    public static string? GetValue(ChanquestContentIdValue id) => SoundAmbientPrefabMap.GetValueOrDefault(id);
}
