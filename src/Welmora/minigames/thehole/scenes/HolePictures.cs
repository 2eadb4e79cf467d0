/*
 * Holds the hidden pictures as data and turns them into HolePicture records. Full pairs every
 * theme with its scene numbers and uses the number as the difficulty, while Demo borrows a theme
 * by its Content and sets the difficulty itself. The names made here also seed each picture's
 * layout, so renaming a theme rearranges its scenes. All three sequences are lazy and make new
 * records on each enumeration; scene objects come only from HolePicture.Build.
 */
using static Welmora.Minigames.Framework.ChanquestContentIdValue;
using static Welmora.Minigames.Framework.Placement;

namespace Welmora.Minigames.TheHole;

/// <summary>All of TheHole's hidden pictures: each theme at eight difficulties, and the demo's twelve.</summary>
public static class HolePictures
{
    /// <summary>
    /// Also the highest difficulty in Full, so it can't exceed the eight rows of HolePicture's
    /// Counts.
    /// </summary>
    public const int ScenesPerTheme = 8;

    /// <summary>
    /// Places are drawn evenly, so a repeat is a weight: Air, Air, Ground gives the air two chances
    /// in three. Rivals use only the first place.
    /// </summary>
    private static readonly HoleTheme[] Themes =
    [
        new("Bats", Bats, Habitat.Night, "bat", Air) { Rival = "butterfly" },
        new("CatAndBirds", CatsAndBirds, Habitat.Garden, "flying-bird", Air, Air, Ground),
        new("Toucans", Toukans, Habitat.Jungle, "toucan", Air) { Perch = ("branch", Air), Rival = "parrot" },
        new("BullsAndCows", Bulls, Habitat.Meadow, "bull", Ground) { Rival = "cow" },
        new("Cows", Cows, Habitat.Farm, "cow", Ground) { Rival = "goat" },
        new("DragonFly", DragonFly, Habitat.Pond, "red-dragonfly", Air, Water) { Banned = "mosquito" },
        new("Frogs", FrogsInAPond, Habitat.Pond, "sitting-frog", Water, Water, Ground) { Perch = ("lily-pad", Water) },
        new("Crab", Crabs, Habitat.Beach, "crab", Ground) { Rival = "lobster" },
        new("Donkeys", DonkeyDivers, Habitat.Sea, "donkey-diver", Water) { Rival = "diver" },
        new("Ice", Penguins, Habitat.Ice, "penguin", Ground) { Rival = "seal" },
        new("JellyFish", JellyFish, Habitat.Sea, "pink-jellyfish", Water) { Rival = "blowfish", Banned = "squid" },
        new("Octopus", Octopus, Habitat.Sea, "octopus", Water) { Rival = "crab", Banned = "squid" },
        new("Piranhas", Piranhas, Habitat.River, "piranha", Water) { Rival = "fish" },
        new("SeaHorses", Seahorse, Habitat.Sea, "seahorse", Water) { Rival = "shrimp" },
        new("Sharks", SharksInTheOcean, Habitat.Sea, "shark", Water) { Rival = "dolphin" },
        new("Snakes", SnakesInTheDesert, Habitat.Desert, "snake", Ground) { Rival = "lizard" },
        new("Space", Space, Habitat.Planet, "martian", Ground, Air) { Rival = "spacewalker", Banned = "furry-monster" },
    ];

    /// <summary>
    /// Names here may differ from the theme's, as Birds does from CatAndBirds, so Content is the
    /// link and must occur in Themes, or First throws.
    /// </summary>
    private static readonly (string Name, ChanquestContentIdValue Content, int Difficulty)[] DemoThemes =
    [
        ("Birds", CatsAndBirds, 1), ("Bulls", Bulls, 2), ("Cows", Cows, 1),
        ("Donkeys", DonkeyDivers, 2), ("Sharks", SharksInTheOcean, 1), ("Toucans", Toukans, 2),
    ];

    /// <summary>
    /// Seventeen themes by eight numbers make 136 pictures. The doubled braces leave a literal {0}
    /// in the name for the number.
    /// </summary>
    public static IEnumerable<HolePicture> Full =>
        from theme in Themes
        let family = new TheHoleChanquestConfigItem($"{theme.Name}Scene{{0}}Prefab", ScenesPerTheme)
        from number in Enumerable.Range(1, family.ChanquestMaxScenesCount)
        select new HolePicture(family, number, theme, Difficulty: number);

    public static IEnumerable<HolePicture> Demo =>
        from demo in DemoThemes
        let family = new TheHoleChanquestConfigItem($"{demo.Name}Scene{{0}}Demo", 2)
        from number in Enumerable.Range(1, family.ChanquestMaxScenesCount)
        select new HolePicture(family, number, Themes.First(theme => theme.Content == demo.Content), demo.Difficulty);

    public static IEnumerable<HolePicture> All => Full.Concat(Demo);
}
