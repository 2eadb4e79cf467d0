/*
 * Holds the fixed catalogue of places that a scene can be set in, built once as static instances.
 * Each entry pairs height bands with lists of props, and the helpers Stands, Flies and Swims tie
 * each prop to the band it needs. To place a prop, a caller can pass its Placement to BandOf and
 * take a height within the band, for example with Band.At. A band that an entry doesn't set stays
 * null and makes BandOf throw, so an entry's lists must use only placements that have a band
 * there.
 */
namespace Welmora.Minigames.Framework;

/// <summary>
/// A kind of place that the mini-games set their pictures in: where its backdrop has ground, air and water, and what belongs there.
/// The content build draws the backdrops; none of them shows a creature.
/// </summary>
public sealed class Habitat(string name)
{
    /// <summary>
    /// Has no Air, so a flying prop can't be placed here. Starfish and lobster stand on the bottom
    /// while the other creatures swim. On a backdrop 1080 high, the ground band runs from about 22
    /// to 173 pixels above the lower edge.
    /// </summary>
    public static readonly Habitat Sea = new(nameof(Sea))
    {
        Ground = new(0.02f, 0.16f),
        Water = new(0.26f, 0.9f),
        Props =
        [
            Stands("coral", 0.24f), Stands("seaweed", 0.26f), Stands("sea-sponge", 0.2f), Stands("rock", 0.15f), Stands("anchor", 0.17f),
            Stands("pirate-chest", 0.17f), Stands("spiral-shell", 0.09f), Stands("oyster", 0.09f), Stands("amphora", 0.14f),
        ],
        Creatures =
        [
            Swims("tropical-fish", 0.11f), Swims("fish", 0.12f), Swims("blowfish", 0.11f), Swims("turtle", 0.16f), Swims("dolphin", 0.22f),
            Swims("squid", 0.16f), Swims("shrimp", 0.09f), Stands("starfish", 0.1f), Stands("lobster", 0.13f),
        ],
    };

    /// <summary>
    /// Has no Air either. Reeds and rock stand on the river bed here, whereas in Pond they are
    /// placed in the water. The halfway height for a swimmer is 0.545, midway between 0.25 and
    /// 0.84.
    /// </summary>
    public static readonly Habitat River = new(nameof(River))
    {
        Ground = new(0.02f, 0.15f),
        Water = new(0.25f, 0.84f),
        Props =
        [
            Stands("seaweed", 0.26f), Stands("reeds", 0.3f), Stands("rock", 0.16f), Stands("wood", 0.14f), Stands("barrel", 0.16f),
            Stands("bone", 0.09f), Stands("hiking-boot", 0.1f), Stands("amphora", 0.14f),
        ],
        Creatures =
        [
            Swims("fish", 0.12f), Swims("tropical-fish", 0.1f), Swims("turtle", 0.15f), Swims("crocodile", 0.26f), Swims("otter", 0.17f),
            Swims("shrimp", 0.09f), Stands("snail", 0.09f),
        ],
    };

    /// <summary>
    /// The ground lies above the water here, as a narrow bank only 0.04 of the height deep. Plants
    /// and rocks that belong in the water therefore use Swims, which places them by their middles;
    /// with Stands they would end up on the bank.
    /// </summary>
    public static readonly Habitat Pond = new(nameof(Pond))
    {
        Ground = new(0.6f, 0.64f),
        Air = new(0.7f, 0.93f),
        Water = new(0.08f, 0.52f),
        Props =
        [
            Swims("lily-pad", 0.2f), Swims("lotus", 0.11f), Swims("reeds", 0.24f), Swims("rock", 0.12f), Stands("bush", 0.14f),
            Stands("mushroom", 0.07f), Stands("tulip", 0.08f),
        ],
        Creatures =
        [
            Swims("duck", 0.14f), Swims("swan", 0.19f), Swims("turtle", 0.12f), Swims("flamingo", 0.22f), Swims("otter", 0.14f),
            Flies("butterfly", 0.08f), Flies("honeybee", 0.07f), Flies("mosquito", 0.07f), Stands("snail", 0.07f),
        ],
    };

    /// <summary>
    /// Sets all three bands, stacked as sand, a strip of sea and sky. The turtle stands on the sand
    /// here, though it swims in Sea, River and Pond, so the placement belongs to the entry and not
    /// to the picture.
    /// </summary>
    public static readonly Habitat Beach = new(nameof(Beach))
    {
        Ground = new(0.03f, 0.36f),
        Air = new(0.7f, 0.93f),
        Water = new(0.47f, 0.58f),
        Props =
        [
            Stands("palm-tree", 0.42f), Stands("umbrella-on-ground", 0.27f), Stands("sandcastle", 0.2f), Stands("beach-ball", 0.11f),
            Stands("bucket", 0.1f), Stands("spiral-shell", 0.08f), Stands("coconut", 0.08f), Stands("ring-buoy", 0.11f),
            Stands("pirate-chest", 0.15f), Swims("sailboat", 0.17f), Flies("kite", 0.14f),
        ],
        Creatures =
        [
            Stands("starfish", 0.09f), Stands("turtle", 0.13f), Stands("lobster", 0.11f), Stands("seal", 0.16f), Swims("dolphin", 0.14f),
            Swims("spouting-whale", 0.16f), Flies("dove", 0.11f),
        ],
    };

    /// <summary>
    /// The hot-air balloon is the only entry that uses Air. The creatures all stand, so a scene
    /// filled from Creatures alone leaves the sky empty.
    /// </summary>
    public static readonly Habitat Farm = new(nameof(Farm))
    {
        Ground = new(0.03f, 0.45f),
        Air = new(0.72f, 0.93f),
        Props =
        [
            Stands("haystack", 0.18f), Stands("tractor", 0.23f), Stands("barrel", 0.12f),
            Stands("sunflower", 0.15f), Stands("sheaf-of-rice", 0.13f), Stands("bush", 0.14f), Stands("deciduous-tree", 0.32f),
            Stands("bucket", 0.08f), Flies("hot-air-balloon", 0.18f),
        ],
        Creatures =
        [
            Stands("pig", 0.15f), Stands("ewe", 0.15f), Stands("hen", 0.12f), Stands("horse", 0.22f), Stands("goat", 0.16f),
            Stands("donkey", 0.19f), Stands("dog", 0.13f), Stands("goose", 0.13f), Stands("rabbit", 0.1f), Stands("baby-chick", 0.07f),
        ],
    };

    /// <summary>
    /// Air starts at 0.6, lower than over Farm, and both lists have something to put there: balloon
    /// and kite among the props, butterfly and honeybee among the creatures.
    /// </summary>
    public static readonly Habitat Meadow = new(nameof(Meadow))
    {
        Ground = new(0.03f, 0.44f),
        Air = new(0.6f, 0.93f),
        Props =
        [
            Stands("deciduous-tree", 0.36f), Stands("bush", 0.16f), Stands("sunflower", 0.17f), Stands("tulip", 0.11f),
            Stands("hyacinth", 0.12f), Stands("mushroom", 0.09f), Stands("rock", 0.11f), Stands("honey-pot", 0.1f),
            Flies("hot-air-balloon", 0.18f), Flies("kite", 0.14f),
        ],
        Creatures =
        [
            Stands("rabbit", 0.11f), Stands("ewe", 0.15f), Stands("hedgehog", 0.1f), Stands("snail", 0.08f), Stands("lady-beetle", 0.06f),
            Stands("mole", 0.12f), Flies("butterfly", 0.09f), Flies("honeybee", 0.08f),
        ],
    };

    /// <summary>
    /// Air ends at 0.8, so the middle of a flyer stays out of the top fifth of the picture. Only
    /// the butterfly and the honeybee use it; the props all stand.
    /// </summary>
    public static readonly Habitat Forest = new(nameof(Forest))
    {
        Ground = new(0.03f, 0.32f),
        Air = new(0.48f, 0.8f),
        Props =
        [
            Stands("evergreen-tree", 0.42f), Stands("bush", 0.17f), Stands("fern", 0.17f), Stands("mushroom", 0.1f), Stands("wood", 0.13f),
            Stands("rock", 0.13f), Stands("tent", 0.24f), Stands("campfire", 0.14f), Stands("honey-pot", 0.1f),
        ],
        Creatures =
        [
            Stands("brown-bear", 0.24f), Stands("deer", 0.24f), Stands("hedgehog", 0.1f), Stands("chipmunk", 0.11f), Stands("boar", 0.17f),
            Stands("rabbit", 0.11f), Stands("badger", 0.14f), Flies("butterfly", 0.08f), Flies("honeybee", 0.08f),
        ],
    };

    /// <summary>
    /// Shares its ground band with Forest, but Air reaches up to 0.93. Sizes are set per habitat:
    /// the butterfly is 0.08 here and 0.09 in Meadow, so changing one entry leaves the others as
    /// they are.
    /// </summary>
    public static readonly Habitat Garden = new(nameof(Garden))
    {
        Ground = new(0.03f, 0.32f),
        Air = new(0.56f, 0.93f),
        Props =
        [
            Stands("deciduous-tree", 0.42f), Stands("bush", 0.17f), Stands("potted-plant", 0.15f), Stands("sunflower", 0.18f),
            Stands("tulip", 0.11f), Stands("rose", 0.11f), Stands("bicycle", 0.22f), Stands("soccer-ball", 0.08f), Stands("yarn", 0.08f),
            Flies("kite", 0.14f), Flies("balloon", 0.12f),
        ],
        Creatures =
        [
            Stands("cat", 0.17f), Stands("black-cat", 0.17f), Stands("dog", 0.16f), Stands("snail", 0.07f), Stands("hedgehog", 0.1f),
            Stands("chipmunk", 0.1f), Flies("butterfly", 0.08f), Flies("honeybee", 0.07f),
        ],
    };

    /// <summary>
    /// The eagle is the only flyer in either list. The vulture uses Stands, here and in Desert, so
    /// it is placed by its feet on the ground.
    /// </summary>
    public static readonly Habitat Prairie = new(nameof(Prairie))
    {
        Ground = new(0.03f, 0.42f),
        Air = new(0.68f, 0.93f),
        Props =
        [
            Stands("tepee", 0.34f), Stands("campfire", 0.14f), Stands("cactus", 0.24f), Stands("rock", 0.13f),
            Stands("sheaf-of-rice", 0.12f), Stands("canoe", 0.2f), Stands("drum", 0.1f),
        ],
        Creatures =
        [
            Stands("bison", 0.24f), Stands("horse", 0.22f), Stands("howling-wolf", 0.18f), Stands("rabbit", 0.1f), Flies("eagle", 0.15f),
            Stands("vulture", 0.15f),
        ],
    };

    /// <summary>
    /// The ground band reaches 0.48, nearly half the height, so standing things can be spread far
    /// up the picture. As in Prairie, only the eagle uses Air.
    /// </summary>
    public static readonly Habitat Desert = new(nameof(Desert))
    {
        Ground = new(0.03f, 0.48f),
        Air = new(0.72f, 0.93f),
        Props =
        [
            Stands("cactus", 0.26f), Stands("rock", 0.14f), Stands("palm-tree", 0.34f), Stands("bone", 0.08f), Stands("amphora", 0.13f),
            Stands("leafless-tree", 0.22f), Stands("tent", 0.2f),
        ],
        Creatures =
        [
            Stands("camel", 0.24f), Stands("scorpion", 0.1f), Stands("lizard", 0.11f), Stands("vulture", 0.17f), Stands("beetle", 0.07f),
            Flies("eagle", 0.14f),
        ],
    };

    /// <summary>
    /// There is no Water here, so the crocodile has to stand; Swims, as in River, would make BandOf
    /// throw for it.
    /// </summary>
    public static readonly Habitat Egypt = new(nameof(Egypt))
    {
        Ground = new(0.03f, 0.36f),
        Air = new(0.72f, 0.93f),
        Props =
        [
            Stands("sphinx", 0.32f), Stands("obelisk", 0.34f), Stands("palm-tree", 0.36f), Stands("amphora", 0.14f), Stands("rock", 0.12f),
            Stands("pirate-chest", 0.14f),
        ],
        Creatures =
        [
            Stands("camel", 0.24f), Stands("black-cat", 0.14f), Stands("scorpion", 0.1f), Stands("crocodile", 0.2f),
            Stands("beetle", 0.07f), Flies("eagle", 0.14f),
        ],
    };

    /// <summary>
    /// Nothing in the two lists flies, yet Air is set, so BandOf answers for a flying prop that a
    /// caller brings along.
    /// </summary>
    public static readonly Habitat Tomb = new(nameof(Tomb))
    {
        Ground = new(0.03f, 0.24f),
        Air = new(0.45f, 0.7f),
        Props =
        [
            Stands("amphora", 0.18f), Stands("sphinx", 0.3f), Stands("obelisk", 0.42f), Stands("pirate-chest", 0.2f),
            Stands("gem-stone", 0.08f), Stands("scroll", 0.1f), Stands("funeral-urn", 0.15f),
        ],
        Creatures = [Stands("black-cat", 0.16f), Stands("scorpion", 0.11f), Stands("beetle", 0.08f), Stands("snake", 0.14f)],
    };

    /// <summary>
    /// Parrots come as two pictures: "parrot" stands on the ground and "flying-parrot" goes into
    /// Air. Swapping the names would put the wrong pose in each band.
    /// </summary>
    public static readonly Habitat Jungle = new(nameof(Jungle))
    {
        Ground = new(0.03f, 0.24f),
        Air = new(0.36f, 0.84f),
        Props =
        [
            Stands("palm-tree", 0.44f), Stands("fern", 0.22f), Stands("jungle-leaf", 0.2f), Stands("hibiscus", 0.11f),
            Stands("bush", 0.17f), Stands("mushroom", 0.09f), Stands("pineapple", 0.11f), Stands("banana", 0.09f), Stands("rock", 0.13f),
        ],
        Creatures =
        [
            Stands("monkey", 0.18f), Stands("tiger", 0.23f), Stands("gorilla", 0.23f), Stands("leopard", 0.21f), Stands("snake", 0.14f),
            Stands("parrot", 0.15f), Stands("sitting-frog", 0.1f), Flies("flying-parrot", 0.17f), Flies("butterfly", 0.09f),
        ],
    };

    /// <summary>
    /// Sets all three bands, with Water only 0.06 of the height deep. The band limits the middles
    /// of iceberg, orca and whale, not their outlines, so the pictures themselves may reach beyond
    /// it. The snowflake is the only thing in Air.
    /// </summary>
    public static readonly Habitat Ice = new(nameof(Ice))
    {
        Ground = new(0.03f, 0.42f),
        Air = new(0.72f, 0.93f),
        Water = new(0.5f, 0.56f),
        Props =
        [
            Stands("igloo", 0.27f), Stands("snowman-without-snow", 0.19f), Stands("sled", 0.15f), Stands("evergreen-tree", 0.26f),
            Stands("ice", 0.09f), Swims("iceberg", 0.2f), Flies("snowflake", 0.07f),
        ],
        Creatures =
        [
            Stands("seal", 0.17f), Stands("mammoth", 0.3f), Stands("howling-wolf", 0.18f), Stands("rabbit", 0.1f),
            Swims("orca", 0.15f), Swims("spouting-whale", 0.15f),
        ],
    };

    /// <summary>
    /// The owl stands, so only the ghost and the witch use Air. The props all stay on the ground.
    /// </summary>
    public static readonly Habitat Night = new(nameof(Night))
    {
        Ground = new(0.03f, 0.28f),
        Air = new(0.45f, 0.92f),
        Props =
        [
            Stands("leafless-tree", 0.38f), Stands("headstone", 0.15f), Stands("jack-o-lantern", 0.13f), Stands("cauldron", 0.17f),
            Stands("mushroom", 0.09f), Stands("fence", 0.18f), Stands("candle", 0.09f),
        ],
        Creatures =
        [
            Stands("black-cat", 0.15f), Stands("owl", 0.14f), Stands("howling-wolf", 0.22f), Stands("hedgehog", 0.09f), Stands("rat", 0.1f),
            Flies("ghost", 0.16f), Flies("witch", 0.24f),
        ],
    };

    /// <summary>
    /// The spider uses Flies, which puts its middle in Air instead of its feet on the ground. Air
    /// starts as low as 0.32, not far above the ground's upper edge of 0.2.
    /// </summary>
    public static readonly Habitat Cave = new(nameof(Cave))
    {
        Ground = new(0.03f, 0.2f),
        Air = new(0.32f, 0.78f),
        Props =
        [
            Stands("crystals", 0.2f), Stands("rock", 0.16f), Stands("mushroom", 0.1f), Stands("bone", 0.09f), Stands("pirate-chest", 0.17f),
            Stands("gem-stone", 0.08f), Stands("campfire", 0.15f), Stands("fossil", 0.13f),
        ],
        Creatures =
        [
            Stands("rat", 0.11f), Stands("brown-bear", 0.24f), Stands("scorpion", 0.1f), Stands("snail", 0.08f), Stands("lizard", 0.11f),
            Flies("spider", 0.11f), Flies("ghost", 0.15f),
        ],
    };

    /// <summary>
    /// Has the deepest ground band of all habitats, from 0.05 to 0.6, so finds and burrowing
    /// animals can lie at many depths. Air is a strip of 0.06 at the top that neither list uses.
    /// </summary>
    public static readonly Habitat Underground = new(nameof(Underground))
    {
        Ground = new(0.05f, 0.6f),
        Air = new(0.9f, 0.96f),
        Props =
        [
            Stands("bone", 0.11f), Stands("fossil", 0.16f), Stands("gem-stone", 0.09f), Stands("rock", 0.13f),
            Stands("pirate-chest", 0.18f), Stands("crystals", 0.16f), Stands("amphora", 0.15f), Stands("old-key", 0.09f),
            Stands("dinosaur-skeleton", 0.32f), Stands("potato", 0.09f),
        ],
        Creatures =
        [
            Stands("ant", 0.11f), Stands("mole", 0.17f), Stands("worm", 0.11f), Stands("beetle", 0.09f), Stands("badger", 0.17f),
            Stands("mouse", 0.11f),
        ],
    };

    /// <summary>
    /// Only Air is set, so each entry must use Flies; BandOf throws here for Ground and Water.
    /// Themes with a standing or swimming subject don't fit this habitat.
    /// </summary>
    public static readonly Habitat Sky = new(nameof(Sky))
    {
        Air = new(0.16f, 0.92f),
        Props =
        [
            Flies("puffy-cloud", 0.24f), Flies("hot-air-balloon", 0.26f), Flies("kite", 0.16f), Flies("balloon", 0.13f),
            Flies("small-airplane", 0.22f), Flies("helicopter", 0.2f), Flies("parachute", 0.18f),
        ],
        Creatures =
        [
            Flies("flying-bird", 0.13f), Flies("dove", 0.14f), Flies("eagle", 0.19f), Flies("flying-parrot", 0.18f),
            Flies("butterfly", 0.08f),
        ],
    };

    /// <summary>
    /// Like Sky it has nothing but Air, here the deepest band of the catalogue, from 0.08 to 0.92.
    /// The spacewalker therefore flies, while on Planet the same picture stands.
    /// </summary>
    public static readonly Habitat Space = new(nameof(Space))
    {
        Air = new(0.08f, 0.92f),
        Props =
        [
            Flies("ringed-planet", 0.24f), Flies("striped-planet", 0.18f), Flies("asteroid", 0.14f), Flies("comet", 0.18f),
            Flies("rocket", 0.22f), Flies("satellite", 0.18f), Flies("flying-saucer", 0.19f), Flies("glowing-star", 0.09f),
            Flies("globe-showing-americas", 0.2f),
        ],
        Creatures = [Flies("spacewalker", 0.22f)],
    };

    /// <summary>
    /// The asteroid lies on the ground here at size 0.11 but flies in Space at 0.14. The other
    /// space pictures that the two habitats share, apart from the spacewalker, fly in both.
    /// </summary>
    public static readonly Habitat Planet = new(nameof(Planet))
    {
        Ground = new(0.03f, 0.36f),
        Air = new(0.58f, 0.92f),
        Props =
        [
            Stands("space-tree", 0.34f), Stands("crystals", 0.18f), Stands("asteroid", 0.11f), Stands("satellite-antenna", 0.17f),
            Flies("flying-saucer", 0.2f), Flies("rocket", 0.2f), Flies("comet", 0.16f), Flies("satellite", 0.15f),
            Flies("glowing-star", 0.08f),
        ],
        Creatures = [Stands("spacewalker", 0.24f), Stands("furry-monster", 0.2f)],
    };

    /// <summary>
    /// Flyers come from Creatures alone, namely the dragon and the dove, so a scene that draws only
    /// on Props has nothing in Air.
    /// </summary>
    public static readonly Habitat Castle = new(nameof(Castle))
    {
        Ground = new(0.03f, 0.32f),
        Air = new(0.7f, 0.93f),
        Props =
        [
            Stands("deciduous-tree", 0.34f), Stands("bush", 0.15f), Stands("barrel", 0.13f), Stands("pirate-chest", 0.14f),
            Stands("haystack", 0.16f), Stands("shield", 0.12f), Stands("tulip", 0.09f), Stands("fountain", 0.22f),
        ],
        Creatures = [Stands("knight", 0.28f), Stands("horse", 0.24f), Stands("goose", 0.12f), Flies("dragon", 0.26f), Flies("dove", 0.11f)],
    };

    /// <summary>
    /// The knight is 0.32 here against 0.28 in Castle. Ghost and spider are the only entries in
    /// Air, which ends at 0.72.
    /// </summary>
    public static readonly Habitat Hall = new(nameof(Hall))
    {
        Ground = new(0.03f, 0.24f),
        Air = new(0.45f, 0.72f),
        Props =
        [
            Stands("barrel", 0.19f), Stands("cauldron", 0.2f), Stands("pirate-chest", 0.19f), Stands("candle", 0.12f),
            Stands("coffin", 0.24f), Stands("broom", 0.2f), Stands("crystal-ball", 0.12f), Stands("shield", 0.15f),
        ],
        Creatures =
        [
            Stands("black-cat", 0.16f), Stands("rat", 0.11f), Stands("knight", 0.32f), Flies("ghost", 0.18f), Flies("spider", 0.1f),
        ],
    };

    /// <summary>
    /// Neither list has a flyer. Air is still given, as a strip from 0.52 to 0.66, so asking BandOf
    /// for it doesn't throw.
    /// </summary>
    public static readonly Habitat Kitchen = new(nameof(Kitchen))
    {
        Ground = new(0.03f, 0.2f),
        Air = new(0.52f, 0.66f),
        Props =
        [
            Stands("pot-of-food", 0.16f), Stands("teapot", 0.14f), Stands("cheese-wedge", 0.12f), Stands("bread", 0.12f),
            Stands("red-apple", 0.08f), Stands("birthday-cake", 0.16f), Stands("chair", 0.28f), Stands("basket", 0.15f),
        ],
        Creatures = [Stands("mouse", 0.13f), Stands("cat", 0.19f), Stands("dog", 0.19f)],
    };

    /// <summary>
    /// Both lists hold standing things only, the parrot included. Air is set all the same and
    /// matches that of Bedroom.
    /// </summary>
    public static readonly Habitat LivingRoom = new(nameof(LivingRoom))
    {
        Ground = new(0.03f, 0.26f),
        Air = new(0.55f, 0.8f),
        Props =
        [
            Stands("couch-and-lamp", 0.42f), Stands("television", 0.22f), Stands("potted-plant", 0.22f), Stands("chair", 0.26f),
            Stands("books", 0.12f), Stands("yarn", 0.08f), Stands("teddy-bear", 0.14f), Stands("guitar", 0.24f),
        ],
        Creatures = [Stands("cat", 0.19f), Stands("dog", 0.19f), Stands("mouse", 0.1f), Stands("parrot", 0.15f)],
    };

    /// <summary>
    /// Uses the same two bands as LivingRoom, but here the balloon and the ghost fill Air.
    /// </summary>
    public static readonly Habitat Bedroom = new(nameof(Bedroom))
    {
        Ground = new(0.03f, 0.26f),
        Air = new(0.55f, 0.8f),
        Props =
        [
            Stands("bed", 0.42f), Stands("teddy-bear", 0.16f), Stands("books", 0.12f), Stands("alarm-clock", 0.1f), Stands("chair", 0.26f),
            Stands("soccer-ball", 0.09f), Stands("locomotive", 0.14f), Flies("balloon", 0.14f),
        ],
        Creatures = [Stands("cat", 0.17f), Stands("furry-monster", 0.3f), Stands("mouse", 0.1f), Flies("ghost", 0.2f)],
    };

    /// <summary>
    /// The microbe is the only flyer. With a ground band that ends at 0.22, the props stay near the
    /// lower edge.
    /// </summary>
    public static readonly Habitat Laboratory = new(nameof(Laboratory))
    {
        Ground = new(0.03f, 0.22f),
        Air = new(0.5f, 0.78f),
        Props =
        [
            Stands("flask", 0.18f), Stands("alembic", 0.2f), Stands("microscope", 0.2f), Stands("oil-drum", 0.2f), Stands("books", 0.13f),
            Stands("battery", 0.11f), Stands("toolbox", 0.14f),
        ],
        Creatures = [Stands("rat", 0.11f), Stands("mouse", 0.11f), Stands("franky", 0.34f), Flies("microbe", 0.1f)],
    };

    /// <summary>
    /// Must stay below the habitats, because static fields are initialised in the order of the
    /// text; placed above them, the list would be filled with nulls. A new habitat has to be added
    /// here by hand, or code that goes through the list won't meet it.
    /// </summary>
    public static readonly IReadOnlyList<Habitat> All =
    [
        Sea, River, Pond, Beach, Farm, Meadow, Forest, Garden, Prairie, Desert, Egypt, Tomb, Jungle, Ice,
        Night, Cave, Underground, Sky, Space, Planet, Castle, Hall, Kitchen, LivingRoom, Bedroom, Laboratory,
    ];

    /// <summary>
    /// The habitats pass the name of their own field, so renaming a field also changes
    /// BackdropSprite, as in "Scenery/Sea", and the picture must be renamed with it.
    /// </summary>
    public string Name => name;

    /// <summary>A ready-made backdrop, 1920 by 1080.</summary>
    public string BackdropSprite => $"Scenery/{name}";

    /// <summary>Where the feet of standing things go.</summary>
    public Band? Ground { get; private init; }

    /// <summary>Where the middles of flying things go.</summary>
    public Band? Air { get; private init; }

    /// <summary>Where the middles of swimming things go.</summary>
    public Band? Water { get; private init; }

    /// <summary>Plants and things.</summary>
    public IReadOnlyList<Prop> Props { get; private init; } = [];

    /// <summary>Bystanders and decoys; a theme brings its own subject.</summary>
    public IReadOnlyList<Prop> Creatures { get; private init; } = [];

    /// <summary>
    /// The switch is evaluated first and the throw applies to its null result, so the caller gets a
    /// band or an exception. Sea gives 0.26 to 0.9 for Water and throws for Air. Any placement
    /// other than Ground and Air is answered with Water.
    /// </summary>
    public Band BandOf(Placement placement) =>
        placement switch { Placement.Ground => Ground, Placement.Air => Air, _ => Water }
        ?? throw new ArgumentException($"{name} has no {placement}.", nameof(placement));

    /// <summary>
    /// Needs Ground in the habitat that lists it. The prop is placed by its feet, so its picture
    /// rises above the chosen height.
    /// </summary>
    private static Prop Stands(string picture, float size) => new(picture, Placement.Ground, size);

    /// <summary>
    /// Needs Air in the habitat that lists it. The chosen height is that of the picture's middle,
    /// so about half of it hangs below.
    /// </summary>
    private static Prop Flies(string picture, float size) => new(picture, Placement.Air, size);

    /// <summary>
    /// Needs Water in the habitat that lists it, and serves for floating things such as lily pads
    /// and icebergs as well as for animals.
    /// </summary>
    private static Prop Swims(string picture, float size) => new(picture, Placement.Water, size);
}
