/*
 * Sets out nine themes of five stories, from castle and sky down to tunnels under a lawn. On takes
 * the level a figure stands at and Up the middle it is drawn about, so Up suits what flies, rides
 * or leans. Near figures stand at about 90 to 102; a small one set higher, such as a knight of 34
 * at 76, looks far off. Underground scenes take the Sky habitat, lay Soil over it from a given
 * level down, cut any Burrow into that and add the figures last. PuzzlePictureArt gives each story
 * its own seed, so scenes sharing a habitat still differ.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// Tales of the castle, the sky and the open country.
public static partial class Stories
{
    /// <summary>
    /// A name such as Ruby or Violet after the size recolours the picture. Lit without an argument
    /// gives the chest a pale yellow glow, while the campfire passes a stronger orange. Lit puts
    /// its glow beneath what is already behind a figure, but Wading replaces that, so a figure with
    /// both would need Wading first. The rainbow is listed first to stay behind the castle. The
    /// girl's crown, at 50, 2, is centred near the top edge of her square and moves with her.
    /// </summary>
    private static Story[] DragonAndCastle =>
    [
        new("A dragon comes to call", Meadow,
            On("castle", 58, 90, 86), Up("dragon", 126, 50, 78), Up("dove", 14, 18, 20).Right, On("ewe", 104, 97, 20)),
        new("The knight stands his ground", Castle,
            On("dragon", 118, 96, 90, Ruby), Up("fire", 80, 36, 26).Tilt(-100), On("knight", 52, 95, 64), Up("dove", 18, 18, 20),
            Up("balloon", 168, 22, 24)),
        new("The dragon's treasure", Cave,
            On("dragon", 60, 94, 84, Violet).Right, On("pirate-chest", 120, 92, 56).Lit(), Up("crown", 120, 30, 26).Tilt(12),
            On("knight", 160, 76, 34), Up("bat", 160, 18, 26), Many("coin", 9, 92, 92, 100, 95)),
        new("Sausages for two", Night,
            On("dragon", 124, 95, 78), On("knight", 52, 95, 70).With("hot-dog", 92, 18, 34), On("campfire", 88, 97, 32).Lit("#ffb040"),
            Up("owl", 16, 30, 24), Many("sparkles", 14, 90, 44, 168, 14)),
        new("A holiday at the castle", Meadow,
            Rainbow(110, 66, 62), On("castle", 116, 84, 74), Up("dragon", 50, 40, 56, Rose).Right,
            Up("little-girl", 62, 80, 34).With("crown", 50, 2, 40), On("knight", 96, 98, 34), On("horse", 136, 98, 30),
            Balloons(164, 22, 18, 164, 56)),
    ];

    /// <summary>
    /// The tow rope runs from 76, 44 to 116, 50 and sags through a middle point at 58. The
    /// helicopter, at 54 with size 76, reaches right to 92, and the vulture, at 126 with size 60,
    /// reaches left to 96, so each end falls inside a square and, being listed first, the rope
    /// passes under both. Move either one and the rope's numbers must follow. A vulture riding a
    /// plane is listed after it, to sit on top.
    /// </summary>
    private static Story[] VultureAndAirplane =>
    [
        new("A passenger on the wing", Sky,
            Up("small-airplane", 92, 58, 112), Up("vulture", 116, 26, 46), Up("flying-bird", 20, 24, 24), Up("balloon", 164, 52, 26)),
        new("The vulture sees a plane", Desert,
            On("rock", 58, 100, 44), Up("vulture", 58, 42, 66).Right, Up("small-airplane", 126, 42, 68, Ruby).Right,
            On("cactus", 118, 98, 28), Trail(150, 30, 164, 14, 176, 22), Up("eagle", 14, 18, 20).Right),
        new("A tow for tired wings", Sky,
            Rope(76, 44, 96, 58, 116, 50), Up("helicopter", 54, 42, 76), Up("vulture", 126, 56, 60).With("goggles", 22, 16, 30).Tilt(-12),
            Up("hot-air-balloon", 164, 18, 28), Many("flying-bird", 14, 62, 88, 84, 82)),
        new("Bailing out", Sky,
            Up("airplane", 56, 50, 80), Up("umbrella", 122, 26, 54, Ruby), Up("vulture", 124, 66, 50),
            Many("feather", 13, 96, 78, 158, 52, 164, 20), Up("puffy-cloud", 16, 16, 32)),
        new("The great air race", Sky,
            Trail(2, 66, 16, 48, 32, 46), Up("small-airplane", 56, 58, 64, Gold), Up("vulture", 60, 30, 34),
            Up("small-airplane", 122, 42, 56, Violet), Up("chequered-flag", 164, 20, 28), Up("eagle", 16, 20, 28).Right,
            Up("flying-parrot", 122, 84, 26)),
    ];

    /// <summary>
    /// The choir's wire starts at -4 and ends at 184, beyond the sides, so no loose end shows. Its
    /// birds are placed by their middles: the one at 58, 40 with size 40 has a square that ends at
    /// 60, a little below the wire's 56 there, so it seems to perch. The kite's string is tied by
    /// numbers alone, with its ends inside the squares of girl and kite. The girl above the clouds
    /// follows the big bird in the list, to sit on its back.
    /// </summary>
    private static Story[] GirlAndBird =>
    [
        new("A new friend", Garden,
            On("little-girl", 60, 96, 86), Up("flying-bird", 122, 48, 62), Notes(24, 158, 18), On("tulip", 112, 97, 20),
            Up("butterfly", 16, 22, 20)),
        new("Eggs in the nest", Forest,
            Up("branch", 44, 62, 92).Right, Up("nest-with-eggs", 58, 48, 46), Up("flying-bird", 24, 24, 30).Right,
            On("little-girl", 122, 96, 80).Right, Up("red-heart", 88, 20, 16), On("chipmunk", 164, 74, 22)),
        new("Carried off by a kite", Meadow,
            Rope(66, 44, 90, 50, 114, 34), Up("kite", 128, 34, 60).Right, Up("little-girl", 54, 58, 68).Tilt(22),
            Up("flying-bird", 164, 56, 26), Up("flying-bird", 18, 18, 24, Ruby).Right, On("dog", 118, 97, 30)),
        new("A ride above the clouds", Sky,
            Up("flying-bird", 92, 60, 100).Right, Up("little-girl", 84, 28, 48), Up("hot-air-balloon", 18, 30, 42),
            Up("flying-bird", 160, 22, 26, Gold).Right, Up("flying-bird", 156, 58, 20, Rose).Right),
        new("The morning choir", Garden,
            Rope(-4, 44, 60, 56, 120, 54, 184, 38), Up("bird", 22, 38, 26, Ruby).Right, Up("bird", 58, 40, 40).Right,
            Up("bird", 156, 34, 28, Gold), On("little-girl", 114, 97, 74).With("magic-wand", 86, 28, 36), Notes(16, 84, 14, 40, 10),
            On("cat", 62, 97, 30).Right),
    ];

    /// <summary>
    /// Whoever sits in or behind something comes before it in the list: the child on the river has
    /// a square that ends at 71, which is 42 plus half of 58, and the canoe, drawn later, covers
    /// the lower part. Rushing comes before Right on the horse because Right flips only what the
    /// drawing holds by then; the other way round, the speed lines would lie ahead of a horse that
    /// runs to the right.
    /// </summary>
    private static Story[] PrairieChild =>
    [
        new("Home on the prairie", Prairie,
            On("tepee", 122, 92, 88), On("prairie-child", 58, 96, 76), Up("eagle", 20, 20, 28).Right, On("campfire", 88, 98, 22)),
        new("Good morning, bison", Prairie,
            On("bison", 118, 96, 88), On("prairie-child", 54, 95, 68).With("sunflower", 88, 34, 34), Up("butterfly", 78, 16, 18),
            On("cactus", 14, 66, 36), Up("eagle", 166, 14, 20)),
        new("As fast as the eagle", Prairie,
            Up("prairie-child", 112, 30, 48), On("horse", 118, 96, 72).Rushing.Right, Up("eagle", 54, 42, 58).Right,
            On("rabbit", 62, 96, 24).Right, On("tepee", 166, 64, 28)),
        new("Down the river", Pond,
            Up("prairie-child", 66, 42, 58), Up("canoe", 70, 58, 92), Up("beaver", 130, 58, 48).Wading, Up("fish", 108, 20, 20).Tilt(30),
            Up("dragonfly", 18, 22, 22), Up("flying-bird", 164, 18, 22)),
        new("A song for the moon", Night,
            On("tepee", 22, 74, 50), On("prairie-child", 62, 96, 66).With("drum", 52, 76, 40), On("rock", 126, 102, 40),
            Up("howling-wolf", 124, 46, 58), On("campfire", 94, 98, 26).Lit("#ffb040"), Notes(15, 92, 24, 164, 20)),
    ];

    /// <summary>
    /// The tower is stacked by hand. The cow stands at 99 with size 56, so its top is at 43; the
    /// pig spans 26 to 62 and the rooster 9 to 33, each overlapping the one below so that no gap
    /// shows. Changing one size means moving all that stands above it. The apples are chained with
    /// With, which leaves the tree's Size alone, so each is measured on the same square: 15 on a
    /// tree of 92 is 13.8.
    /// </summary>
    private static Story[] Pig =>
    [
        new("The best puddle", Farm,
            Puddle(92, 86, 110), Up("pig", 92, 52, 92), Up("baby-chick", 104, 12, 20), On("hen", 22, 68, 32).Right,
            On("sunflower", 162, 72, 40)),
        new("Who took the tractor?", Farm,
            Up("pig", 126, 28, 42), On("tractor", 116, 97, 78), Up("hen", 54, 50, 50).Tilt(-20), Many("feather", 12, 80, 24, 24, 22),
            Many("baby-chick", 15, 50, 88, 68, 90), Up("dashing-away", 166, 58, 22).Right),
        new("Pigs can fly", Sky,
            Balloons(66, 18, 28, 64, 50), Up("pig", 62, 66, 58).Right.Tilt(-8), Up("goose", 124, 50, 62).Tilt(-20),
            Up("red-question-mark", 150, 16, 20), Up("flying-bird", 16, 44, 22).Right),
        new("A dream of apples", Meadow,
            On("deciduous-tree", 124, 92, 92).With("red-apple", 30, 40, 15).With("red-apple", 56, 22, 15).With("red-apple", 72, 46, 15),
            On("pig", 58, 96, 62).Right, Dream("pie", 28, 20, 32, 62, 38), On("basket", 100, 98, 22)),
        new("The farm's tall tower", Farm,
            On("barn", 50, 80, 68), On("cow", 120, 99, 56), Up("pig", 124, 44, 36), Up("rooster", 124, 21, 24), On("ewe", 68, 98, 30).Right,
            On("haystack", 164, 70, 30), Notes(16, 96, 14)),
    ];

    /// <summary>
    /// The marching ant's strawberry sits 6 hundredths to the right of the middle, and the closing
    /// Right turns ant and load together, so it ends 6 to the left. At the wrong door, the burrow
    /// starts at 60, 66, just under the anthill that stands at 60, and its width of 20 suits ants
    /// of 20 and a cheese of 17. Dream ends with a point near the sleeper's head, which has to
    /// follow if the sleeper moves.
    /// </summary>
    private static Story[] Anteater =>
    [
        new("Anybody home?", Desert,
            On("anthill", 54, 92, 70), On("anteater", 120, 102, 92), Up("ant", 53, 32, 26, RedAnt).Right,
            Up("red-question-mark", 100, 16, 20)),
        new("The ants' umbrella", Jungle,
            On("anteater", 62, 102, 90).Right, Up("jungle-leaf", 126, 40, 56).Tilt(20), On("ant", 124, 92, 38, RedAnt),
            Up("toucan", 18, 22, 30).Right, Up("butterfly", 164, 20, 20)),
        new("A nap, and a parade", Meadow,
            On("anteater", 120, 102, 92), Dream("ant", 60, 24, 38, 88, 44), Up("ant", 118, 35, 22, RedAnt), Up("ant", 142, 35, 20, RedAnt),
            On("ant", 52, 96, 36, RedAnt).With("strawberry", 56, 0, 70).Right, On("anthill", 16, 68, 32), Up("zzz", 164, 16, 20)),
        new("Sniffing at the wrong door", Sky,
            Soil(56), Burrow(20, 60, 66, 72, 80, 110, 78, 134, 80), On("anteater", 118, 66, 72), On("anthill", 56, 60, 48),
            Up("ant", 84, 80, 20, RedAnt).Right, Up("cheese-wedge", 108, 78, 17), Up("ant", 130, 79, 20, RedAnt),
            On("sunflower", 16, 56, 34)),
        new("Melon is better", Garden,
            On("anteater", 126, 102, 82), Up("watermelon", 60, 56, 58), On("ant", 52, 98, 24, RedAnt).Right,
            On("ant", 76, 98, 22, RedAnt).Right, Up("ant", 52, 26, 22, RedAnt).Right, Balloons(18, 20, 18, 44, 26),
            Up("red-heart", 108, 24, 18), Up("flying-bird", 162, 18, 22)),
    ];

    /// <summary>
    /// The queen's home is two burrows that meet: one 14 wide leads from the anthill to 60, 56, and
    /// one 60 wide starts at 70, 62 and so takes in that end. In the rush hour, the side tunnels
    /// start at 96, 46 and 124, 58, inside the main one, which passes 96, 44 and 126, 56. The load
    /// numbers 56, 14, 56 serve both ants there, as Right mirrors one of them together with its
    /// cherries.
    /// </summary>
    private static Story[] Ants =>
    [
        new("The strongest ant", Meadow,
            On("ant", 64, 102, 72, RedAnt).Right, Up("strawberry", 56, 30, 50).Tilt(-20), On("anthill", 126, 92, 72),
            Up("lady-beetle", 164, 20, 20), Up("triangular-flag", 134, 27, 24)),
        new("Off with the picnic", Garden,
            On("ant", 58, 100, 52, RedAnt), Up("shortcake", 60, 38, 52), On("ant", 120, 100, 52, RedAnt), Up("watermelon", 122, 40, 54),
            Up("honeybee", 16, 20, 20), Up("butterfly", 166, 18, 20)),
        new("The queen's chamber", Sky,
            Soil(24), Burrow(14, 30, 30, 34, 48, 60, 56), Burrow(60, 70, 62, 118, 62), On("anthill", 30, 28, 28),
            On("ant", 116, 92, 60, RedAnt).With("crown", 24, 18, 34, -14), On("ant", 62, 88, 40, RedAnt).Right, Up("cupcake", 62, 46, 26),
            On("sunflower", 156, 24, 24), Up("worm", 166, 56, 18)),
        new("Sailing on a leaf", Pond,
            Up("lily-pad", 64, 72, 84), Up("jungle-leaf", 78, 34, 52).Tilt(10), Up("ant", 52, 56, 42, RedAnt).Right,
            Up("lily-pad", 128, 82, 50), Up("sitting-frog", 126, 54, 54), Up("dragonfly", 160, 18, 28), Up("butterfly", 16, 20, 18)),
        new("Rush hour below", Sky,
            Soil(20), Burrow(24, 6, 42, 56, 52, 96, 44, 126, 56, 174, 42), Burrow(24, 96, 46, 84, 80, 50, 82), Burrow(26, 124, 58, 126, 82),
            Up("ant", 58, 48, 36, RedAnt).With("cherries", 56, 14, 56).Right, Up("ant", 120, 50, 36, RedAnt).With("candy", 56, 14, 56),
            Up("beetle", 20, 44, 20), Up("bug", 162, 44, 22), Up("doughnut", 58, 82, 22), Up("red-apple", 126, 82, 22),
            On("mushroom", 40, 21, 18), On("snail", 140, 21, 18)),
    ];

    /// <summary>
    /// A burrow's floor lies half its width below its points: 66 wide at level 60 gives 93, so the
    /// sauropod stands at 92 and the nest at 90. A skeleton without a burrow, like the one beside
    /// the mole, lies straight in the soil. Things on the surface stand slightly below the Soil
    /// level, as the bush at 27 does where the soil begins at 24, so that no sky shows under them.
    /// </summary>
    private static Story[] Dinosaur =>
    [
        new("What lies under the lawn", Sky,
            Soil(22), Up("dinosaur-skeleton", 70, 60, 80), Up("fossil", 126, 56, 44).Tilt(14), On("dog", 128, 23, 22),
            On("tulip", 24, 23, 18), Up("worm", 18, 52, 20), Up("gem-stone", 164, 46, 18)),
        new("The mole gets a fright", Sky,
            Soil(24), Burrow(44, 40, 54, 62, 58), Up("mole", 56, 54, 44), Up("dinosaur-skeleton", 122, 60, 78),
            Up("red-exclamation-mark", 80, 36, 18), On("bush", 22, 27, 26), On("rabbit", 150, 25, 22), Up("bone", 66, 90, 15)),
        new("Asleep for a million years", Sky,
            Soil(20), Burrow(66, 66, 60, 116, 60), On("sauropod", 70, 92, 68).Right, On("nest-with-eggs", 122, 90, 36),
            Up("zzz", 120, 44, 24), On("house-with-garden", 30, 22, 22), On("tractor", 146, 22, 22), Up("fossil", 166, 52, 22),
            Up("crystals", 14, 54, 24)),
        new("The great dig", Sky,
            Soil(44), Burrow(30, 60, 50, 70, 70), Up("little-girl", 60, 48, 58).With("pick", 88, 28, 46),
            Up("dinosaur-skeleton", 120, 66, 64).Tilt(10), On("tent", 156, 46, 38), On("deciduous-tree", 18, 45, 40),
            Up("amphora", 16, 62, 18).Tilt(30)),
        new("Meeting grandfather", Cave,
            On("t-rex", 52, 96, 72).Right, On("dinosaur-skeleton", 130, 96, 76), On("hatching-chick", 90, 98, 20, Lime),
            Up("bat", 18, 20, 24), Up("red-question-mark", 90, 18, 18), Up("spider", 166, 24, 20)),
    ];

    /// <summary>
    /// Tunnel and dwellers hold separate places on the grid, so moving a burrow means moving what
    /// is in it. In the treasure story, a width of 62 at level 62 puts the floor at 93, with the
    /// chest at 88 and the dog at 90. The cellar is a single burrow that dips from 56, 44 to 96, 80
    /// and climbs to 128, 72; the bones and the ball are laid along it, at 78, 80, 78 and 73.
    /// </summary>
    private static Story[] Dog =>
    [
        new("A nose for bones", Sky,
            Soil(62), On("dog", 62, 66, 64).Right, Up("bone", 116, 78, 44).Tilt(30), Dream("bone", 122, 28, 44, 84, 24),
            On("sunflower", 16, 62, 36), On("fence", 162, 64, 34)),
        new("The biggest bone of all", Sky,
            Soil(24), Burrow(50, 50, 56, 66, 60), On("dog", 60, 82, 52).Right, Up("bone", 122, 58, 66).Lit(), On("cat", 92, 25, 22),
            On("house-with-garden", 156, 26, 26), Up("worm", 14, 52, 16)),
        new("A visit to the mole", Sky,
            Soil(22), Burrow(58, 58, 60, 124, 60), On("dog", 60, 88, 56).Right, On("mole", 124, 86, 52).With("top-hat", 50, 8, 44),
            On("teapot", 92, 88, 20), On("rabbit", 28, 23, 20).Right, On("mushroom", 150, 23, 18), Up("carrot", 14, 36, 22).Tilt(-40),
            Up("old-key", 168, 48, 16)),
        new("Treasure, but no bone", Sky,
            Soil(26), Burrow(56, 62, 62, 120, 62), On("pirate-chest", 60, 88, 54).Lit(),
            On("dog", 122, 90, 58).With("crown", 36, 0, 36, -10), Dream("meat-on-bone", 160, 18, 28, 134, 36), On("palm-tree", 20, 27, 28),
            Up("anchor", 14, 56, 22).Tilt(20)),
        new("A well-stocked cellar", Sky,
            Soil(36), Burrow(22, 56, 44, 64, 72, 96, 80, 128, 72), On("dog", 58, 62, 50).Right, On("poodle", 122, 56, 50),
            Many("bone", 17, 74, 78, 90, 80, 106, 78), Up("softball", 128, 73, 15), Up("hiking-boot", 18, 54, 20),
            Up("fossil", 164, 56, 22), On("deciduous-tree", 16, 37, 34), Up("red-heart", 90, 18, 16)),
    ];
}
