/*
 * Holds the pictures of SpecialScene in five arrays of nine. ByTheme joins them in the order
 * FirstSpecials, AnimalDays, Journeys, Wonders, Crowds, so a picture's index in the joined array
 * depends on the lengths of the arrays before its own: Journeys starts at 18 and Crowds at 36.
 * Adding or removing a picture shifts the later ones, and the order of the arrays is what takes
 * the player from plain to crowded. The pictures use the same shared helpers as the tales.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// The pictures that belong to no tale, from the plainest to the most crowded.
public static partial class Stories
{
    /// <summary>
    /// Each of these has only four or five figures, so the two large ones carry the picture; they
    /// sit near x 60 and 120, and shrinking or moving them can break the class's rule that
    /// something large crosses the borders between the tiles. The cat on the sofa uses Up, as On
    /// would draw a ground shadow beneath it: its middle at 54 is nearly that of the sofa, 98 -
    /// 43.24 = 54.76. Notes takes pairs of numbers, so the wolf's 90, 16 makes a single note.
    /// </summary>
    private static Story[] FirstSpecials =>
    [
        new("The mammoth and the snowman", Ice, On("mammoth", 118, 97, 92), On("snowman-without-snow", 54, 94, 68), Up("snowflake", 18, 20, 22), On("rabbit", 80, 98, 18)),
        new("Lift-off", Space, Up("rocket", 62, 50, 92), Up("ringed-planet", 128, 52, 76), Up("spacewalker", 16, 26, 32).Tilt(-20), Up("glowing-star", 164, 16, 20)),
        new("The wolf sings for the owl", Night, Up("branch", 40, 70, 90).Right, Up("owl", 56, 44, 56), On("howling-wolf", 122, 97, 86), Notes(18, 90, 16), Up("bat", 164, 22, 24)),
        new("Parrot meets toucan", Jungle, Up("flying-parrot", 52, 52, 76).Right, On("toucan", 128, 90, 72), On("pineapple", 88, 98, 22), Up("butterfly", 164, 20, 20)),
        new("The cat has the sofa", LivingRoom, On("couch-and-lamp", 118, 98, 92), Up("cat", 112, 54, 42), On("dog", 54, 96, 62).Right, On("yarn", 84, 99, 16), Up("balloon", 16, 26, 28)),
        new("The mice find the cheese", Kitchen, On("cheese-wedge", 118, 98, 80), On("mouse", 54, 96, 66).Right, Up("mouse", 128, 20, 30), Up("red-heart", 70, 20, 16)),
        new("Boo!", Hall, Up("ghost", 62, 48, 86).Lit("#c9d6ff"), Up("knight", 126, 56, 72).Tilt(14), Up("bat", 162, 16, 26), On("candle", 96, 98, 20).Lit()),
        new("A fish for the little one", Ice, On("penguin", 120, 96, 86), On("igloo", 54, 90, 72), On("penguin", 80, 99, 32).Right, Up("fish", 86, 26, 26).Tilt(-30),
            Up("snowflake", 18, 18, 20)),
        new("The cow and the bull", Farm, On("cow", 56, 96, 78).Right, On("bull", 126, 96, 74).With("rose", 16, 50, 26, -50), Up("red-heart", 92, 20, 20), Up("butterfly", 16, 18, 18)),
    ];

    /// <summary>
    /// Puddle is mud brown unless told otherwise, so the elephant's shower passes its own blue. The
    /// whale, centred at 52 with size 92, spans 6 to 98 and so lies across the waterline that
    /// Waters(58) sets. The swan and the flamingo are placed with Up and marked Wading in place of
    /// standing on a shadow. On does not clamp its foot: the bathtub's 108 simply puts the middle
    /// of a picture of size 108 at 108 - 50.76 = 57.24, with the dog and the duck overlapping it.
    /// </summary>
    private static Story[] AnimalDays =>
    [
        new("The elephant's shower", Prairie, Puddle(70, 90, 90, "#58b8f0"), On("elephant", 62, 96, 84).Right, On("giraffe", 126, 96, 90), Many("sweat-droplets", 18, 96, 26, 80, 10),
            Up("flying-bird", 164, 24, 22)),
        new("Bananas for the gorilla", Jungle, On("gorilla", 118, 97, 82), On("monkey", 56, 94, 64).With("banana", 12, 44, 40).Right, Up("toucan", 18, 24, 28).Right, Up("sloth", 160, 20, 32)),
        new("Swan lake", Pond, Up("swan", 60, 52, 78).Wading.Right, Up("flamingo", 124, 50, 84).Wading, Up("lotus", 92, 86, 22), Up("dragonfly", 18, 20, 24)),
        new("Breakfast is hatching", Farm, On("rooster", 58, 96, 80).Right, On("hen", 124, 90, 66), On("hatching-chick", 94, 99, 26), Notes(20, 98, 16)),
        new("The whale says hello", Sky, Waters(58), Up("spouting-whale", 66, 52, 92).Right, Up("sailboat", 130, 38, 54), Up("tropical-fish", 124, 82, 20), Up("dove", 16, 18, 20).Right),
        new("Out of the rain", Forest, On("mushroom", 62, 96, 88), On("mouse", 78, 98, 26), On("snail", 126, 94, 62), Up("cloud-with-rain", 130, 18, 40), Up("lady-beetle", 44, 22, 16)),
        new("Stripes and spots", Jungle, On("tiger", 54, 94, 72).Right, On("leopard", 128, 94, 70), Up("butterfly", 92, 28, 26), Up("flying-parrot", 160, 18, 28), Up("monkey", 18, 24, 28)),
        new("Bath time", Kitchen, Up("dog", 62, 44, 54).Right, Up("duck", 118, 48, 40), On("bathtub", 92, 108, 108), Many("bubbles", 20, 24, 24, 92, 18, 160, 44)),
        new("The hare is asleep", Meadow, On("turtle", 56, 96, 66).Rushing, On("deciduous-tree", 140, 80, 76), On("rabbit", 120, 96, 58), Dream("carrot", 86, 20, 30, 108, 42),
            Up("chequered-flag", 18, 42, 30)),
    ];

    /// <summary>
    /// Several figures here rest on one another, and each is placed on its own, so they must be
    /// moved together. The lighthouse reaches down to 40 + 37 = 77, well into the rock, whose
    /// middle at 94 - 20.68 = 73.32 lies just above the waterline of 74. The parrot reaches 51,
    /// below the top of its chest at 66.74 - 29 = 37.74. Depth is shown by a smaller size with a
    /// higher foot: the second ewe by the school bus has size 24 and foot 64, against 58 and 90 for
    /// the near one.
    /// </summary>
    private static Story[] Journeys =>
    [
        new("All aboard", Prairie, Up("giraffe", 126, 32, 56), On("railway-car", 124, 98, 66), On("locomotive", 58, 94, 72), Up("puffy-cloud", 70, 14, 30), Up("eagle", 16, 18, 22)),
        new("The cat is stuck again", Garden, On("deciduous-tree", 54, 94, 90), Up("cat", 56, 28, 30).Right, Up("ladder", 92, 42, 44).Tilt(-40), On("fire-engine", 124, 100, 70),
            Up("helicopter", 158, 18, 32)),
        new("Treasure island", Beach, On("pirate", 60, 96, 80), On("pirate-chest", 122, 94, 58).Lit(), Up("parrot", 122, 35, 32), Up("dove", 20, 16, 20).Right, On("crab", 92, 99, 16)),
        new("Home by the light", Night, Waters(74), On("rock", 56, 94, 44), Up("lighthouse", 58, 40, 74).Lit(), Up("ship", 126, 52, 66), Up("dolphin", 96, 86, 22), Up("dove", 162, 16, 20)),
        new("Up and away", Sky, Up("hot-air-balloon", 60, 50, 92), Up("hot-air-balloon", 124, 48, 66, Rose), Up("small-airplane", 162, 18, 30), Up("flying-bird", 16, 26, 20).Right,
            Up("parachute", 96, 80, 26)),
        new("Pole position", Desert, Up("rabbit", 66, 58, 36), On("racing-car", 58, 94, 76).Rushing, Up("pig", 134, 42, 30), On("motor-scooter", 124, 82, 58), Up("chequered-flag", 18, 26, 32),
            Up("helicopter", 96, 14, 26)),
        new("Down the slope", Ice, On("sled", 62, 100, 62), Up("penguin", 60, 46, 52).Tilt(-14), Up("skier", 124, 50, 70), On("evergreen-tree", 16, 68, 44), Up("snowflake", 164, 16, 20),
            On("seal", 106, 99, 20)),
        new("A night in the woods", Forest, On("tent", 120, 96, 82), On("brown-bear", 54, 95, 64).With("guitar", 54, 66, 64, 16), On("campfire", 88, 99, 26).Lit("#ffb040"),
            Up("owl", 162, 24, 26), Notes(20, 82, 20), Up("chipmunk", 16, 50, 20).Right),
        new("The school bus is late", Farm, On("bus", 120, 98, 82), On("ewe", 56, 90, 58).Right, On("goose", 76, 99, 26).Right, Dream("alarm-clock", 100, 18, 28, 76, 38),
            On("ewe", 16, 64, 24).Right),
    ];

    /// <summary>
    /// Rainbow takes the centre of its circle and the radius: with 88, 70, 62 the outermost stripe
    /// comes down at x 150 and the innermost at about 133, by the cauldron at 132. In the hat trick
    /// the beam starts at y -6, above the top edge, so its narrow end stays out of view, and its
    /// equal x values keep it upright. The hat is turned by 180 degrees to open upwards; its top is
    /// at 76 - 25 = 51 and the rabbit reaches 40 + 26 = 66, so the two overlap by 15.
    /// </summary>
    private static Story[] Wonders =>
    [
        new("The circus is in town", Meadow, On("circus-tent", 122, 88, 82), On("beach-ball", 58, 99, 32), Up("elephant", 60, 47, 56).Right, Balloons(18, 20, 18, 30, 56),
            On("seal", 104, 99, 26), Up("party-popper", 164, 18, 22)),
        new("Before there were people", Desert, On("volcano", 92, 58, 56), On("sauropod", 54, 96, 76).Right, On("t-rex", 128, 96, 70), Up("meteor", 160, 16, 28), On("nest-with-eggs", 92, 99, 20)),
        new("The mermaid's concert", Sea, Up("mermaid", 58, 50, 80), Up("octopus", 124, 56, 62).With("trumpet", 90, 30, 44).With("maracas", 8, 40, 32), On("crab", 90, 99, 20),
            Up("seahorse", 16, 28, 26).Right, Notes(15, 98, 16, 160, 14)),
        new("The end of the rainbow", Meadow, Rainbow(88, 70, 62), On("carousel-horse", 58, 96, 70).Right, On("cauldron", 132, 94, 46, Gold).Lit(), Up("fairy", 122, 30, 44),
            On("four-leaf-clover", 98, 99, 18), Up("butterfly", 16, 18, 20)),
        new("Three wishes", Desert, Up("genie", 62, 46, 84).Lit("#c9e6ff"), On("teapot", 92, 99, 28, Gold), On("two-hump-camel", 128, 96, 64), Dream("soft-ice-cream", 154, 18, 30, 116, 34),
            Up("sparkles", 16, 22, 22)),
        new("Out of the hat", Hall, Beam(120, -6, 120, 92, 70), Up("rabbit", 120, 40, 52), Up("top-hat", 120, 76, 50, Violet).Tilt(180), On("little-vampire", 56, 96, 72).With("magic-wand", 96, 34, 40),
            Up("dove", 160, 22, 26).Right, Up("dove", 18, 20, 22)),
        new("The troll's toll", Forest, On("troll", 120, 97, 84), On("goat", 56, 95, 62).Right, On("goat", 18, 72, 26, Cocoa).Right, Dream("cheese-wedge", 76, 18, 28, 106, 28),
            Up("flying-bird", 166, 18, 20)),
        new("A footprint in the snow", Ice, On("hairy-creature", 62, 96, 86, Azure).Right, On("snowman-without-snow", 122, 94, 66), On("penguin", 160, 72, 26), Up("wrapped-gift", 94, 56, 22),
            Many("snowflake", 15, 16, 20, 104, 14, 162, 20)),
        new("The firebird's egg", Cave, Up("phoenix", 118, 48, 84).Lit("#ff9a50"), On("knight", 54, 96, 64), On("nest-with-eggs", 92, 99, 24, Gold), Up("bat", 20, 20, 24),
            Up("sparkles", 168, 56, 16)),
    ];

    /// <summary>
    /// With so many figures, the large ones still lie near x 60 and 120 and the small ones fill the
    /// edges. On the reef the two shoals face opposite ways, since one path runs from x 20 to 70
    /// and the other from 164 to 104. The frogs on lily pads have their lower edge at the middle of
    /// the pad, as with 52 + 22 = 74 for the first; the other three have no pad and are marked
    /// Wading instead. The planets' trail passes close to the sun at 58, 48 and through the globe
    /// at 120, 50, so it must follow them.
    /// </summary>
    private static Story[] Crowds =>
    [
        new("Rush hour on the reef", Sea, Many("tropical-fish", 20, 20, 18, 44, 30, 70, 14), Many("fish", 20, 164, 56, 142, 76, 104, 86), Up("blowfish", 60, 54, 42).Right,
            Up("dolphin", 120, 44, 56), Up("jellyfish", 162, 20, 26), Up("seahorse", 18, 54, 26), On("crab", 66, 99, 20), Up("squid", 92, 62, 22)),
        new("The penguins' parade", Ice, Many("penguin", 26, 18, 56, 162, 56), Up("orca", 92, 30, 40), On("penguin", 58, 88, 56).With("top-hat", 42, 0, 36),
            On("penguin", 122, 88, 56).With("crown", 42, 0, 32), On("penguin", 90, 99, 34).With("drum", 36, 66, 50), Balloons(20, 18, 16, 20, 50), Up("kite", 160, 18, 26)),
        new("A cloud of butterflies", Meadow, On("sunflower", 60, 98, 66), On("tulip", 120, 98, 62), Up("butterfly", 22, 24, 32, Ruby).Tilt(-20), Up("butterfly", 62, 16, 26, Gold).Tilt(14),
            Up("butterfly", 92, 48, 32).Tilt(-10), Up("butterfly", 122, 18, 30, Violet).Tilt(20), Up("butterfly", 160, 46, 32, Rose).Tilt(-14), On("bug", 92, 98, 20),
            Up("honeybee", 18, 60, 18).Right),
        new("The frog chorus", Pond, Up("lily-pad", 60, 74, 56), Up("lily-pad", 120, 72, 56), Up("sitting-frog", 60, 52, 44), Up("sitting-frog", 120, 50, 46, Gold),
            Up("sitting-frog", 18, 54, 28, Azure).Wading, Up("sitting-frog", 163, 54, 28, Ruby).Wading, Up("sitting-frog", 90, 88, 24, Violet).Wading, Notes(16, 60, 16, 92, 26, 124, 14),
            Up("dragonfly", 18, 18, 22), Up("fly", 162, 18, 16)),
        new("Toys at midnight", Bedroom, On("teddy-bear", 58, 84, 56), On("locomotive", 122, 86, 58), On("nesting-dolls", 90, 99, 28), Up("small-airplane", 92, 20, 36, Ruby),
            Up("rocket", 20, 26, 30), Up("kite", 158, 22, 32), On("drum", 56, 100, 20), On("game-die", 20, 78, 18), On("soccer-ball", 128, 100, 16)),
        new("Every planet in its place", Space, Trail(4, 70, 60, 46, 120, 50, 176, 30), Up("sun-with-face", 58, 48, 58).Lit(), Up("globe-showing-americas", 120, 50, 40), Up("ringed-planet", 158, 22, 38),
            Up("striped-planet", 18, 20, 26), Up("striped-planet", 100, 84, 24, Azure), Up("crescent-moon", 102, 18, 22), Up("rocket", 160, 62, 24), Up("satellite", 18, 60, 20),
            Up("comet", 62, 88, 20)),
        new("The whole farm", Farm, On("horse", 20, 66, 34).Right, On("goat", 162, 68, 30), On("cow", 60, 76, 50).Right, On("ewe", 120, 74, 46), On("pig", 62, 100, 28), On("goose", 92, 96, 32),
            On("hen", 122, 99, 24), Up("rooster", 122, 22, 22), Up("cat", 56, 28, 20), Up("flying-bird", 22, 16, 18).Right, Up("hot-air-balloon", 162, 18, 26)),
        new("The fairground", Meadow, On("ferris-wheel", 60, 84, 78), On("circus-tent", 122, 78, 54), On("carousel-horse", 94, 99, 32), On("little-girl", 126, 99, 26), On("popcorn", 62, 100, 18),
            Balloons(162, 26, 20, 162, 66), Up("hot-air-balloon", 108, 14, 22), Up("kite", 14, 20, 22)),
        new("The jungle's big band", Jungle, On("elephant", 60, 84, 58).With("trumpet", 4, 50, 44).Right, On("orangutan", 120, 84, 56).With("accordion", 50, 66, 50), On("monkey", 90, 99, 30),
            On("drum", 66, 100, 20), On("snake", 120, 100, 20), Up("toucan", 20, 50, 26).Right, Up("sloth", 92, 18, 32), Up("flying-parrot", 158, 22, 30), Up("parrot", 162, 58, 24),
            Notes(20, 30, 20)),
    ];
}
