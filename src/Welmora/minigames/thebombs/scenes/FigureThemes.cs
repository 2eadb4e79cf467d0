/*
 * Holds the picture tables from which FigureTheme builds its six figures per theme. Each of the
 * five places lists three poses, and a figure's deal picks one of them by index, so the order
 * within a list decides which figure gets which pose. A plain string turns into an upright,
 * unflipped FigurePose by the implicit conversion, while Flipped and Tilted make the others. The
 * companion and the landmarks are single pictures, since PartsOf derives the companion's variants
 * itself and gives all six figures the same landmarks.
 */
using static Welmora.Minigames.Framework.ChanquestContentIdValue;

namespace Welmora.Minigames.TheBombs;

/// <summary>TheBombs' twelve themes, easiest first: the early ones change their creatures, the late ones mostly their poses.</summary>
public static class FigureThemes
{
    /// <summary>
    /// Every list needs three entries, because the deals use the indices 0 to 2 and a shorter list
    /// would fail when a figure is built. The three must also look different. If two were alike,
    /// figures with different deals would agree in a second place, and a hole could leave more
    /// choices than intended. The same picture may return with another flip or tilt, as the
    /// honeybee does in the middle of the bees. On a dark theme each picture is looked up with
    /// "-pale" after its name, so a new one needs that sprite as well.
    /// </summary>
    public static readonly FigureTheme[] All =
    [
        new(TheBombsHills, Habitat.Farm)
        {
            // A deal lists its indices in the order Middle, TopLeft, TopRight, BottomLeft,
            // BottomRight. Figure 1 has 0, 1, 2, 0, 1: the horse, the flipped flying-bird, the
            // butterfly, the flipped ewe and the rabbit. Figure 2 has 0, 2, 0, 1, 2 and shares
            // only the horse. The companions reuse the indices of TopRight and BottomLeft, so
            // figure 1, with 2 and 0 there, has none on the left and a plain one on the right.
            Middle = ["horse", Flipped("cow"), "tractor"],
            TopLeft = ["kite", Flipped("flying-bird"), "hot-air-balloon"],
            TopRight = ["dove", "small-airplane", "butterfly"],
            BottomLeft = [Flipped("ewe"), Flipped("goat"), Flipped("hen")],
            BottomRight = ["rooster", "rabbit", "pig"],
            Companion = "flying-bird",
            Landmarks = ("puffy-cloud", "haystack"),
        },
        new(TheBombsOcean, Habitat.Sea)
        {
            Middle = ["octopus", "whale", Flipped("dolphin")],
            TopLeft = ["jellyfish", Flipped("tropical-fish"), Flipped("turtle")],
            TopRight = ["seahorse", "blowfish", "squid"],
            BottomLeft = ["crab", "starfish", "anchor"],
            BottomRight = ["pirate-chest", "lobster", "sea-sponge"],
            Companion = "shrimp",
            Landmarks = ("bubbles", "coral"),
        },
        new(TheBombsBees, Habitat.Meadow)
        {
            Middle = ["brown-bear", "honeybee", Flipped("honeybee", 15)],
            TopLeft = [Flipped("honeybee"), "butterfly", "dragonfly"],
            TopRight = ["beehive", "honeybee", "flying-bird"],
            BottomLeft = ["sunflower", "tulip", "mushroom"],
            BottomRight = ["honey-pot", "snail", "rabbit"],
            Companion = "honeybee",
            Landmarks = ("puffy-cloud", "bush"),
        },
        new(TheBombsBird, Habitat.Sky)
        {
            Middle = ["hot-air-balloon", "flying-bird", Flipped("flying-bird", 20)],
            TopLeft = [Flipped("eagle"), "kite", Flipped("dove")],
            TopRight = ["small-airplane", "dove", "balloon"],
            BottomLeft = ["cat", Flipped("cat"), Flipped("swan")],
            BottomRight = ["duck", "black-cat", "owl"],
            Companion = "flying-bird",
            Landmarks = ("puffy-cloud", "castle"),
        },
        new(TheBombsMummy, Habitat.Egypt)
        {
            Middle = ["mummy", "pharaoh", "egyptian-dancer"],
            TopLeft = [Flipped("eagle"), Tilted("bat", 15), Flipped("dove")],
            TopRight = ["eagle", Flipped("eagle"), "hot-air-balloon"],
            BottomLeft = [Flipped("sphinx"), Flipped("camel"), "amphora"],
            BottomRight = ["snake", "scorpion", "vulture"],
            Companion = "flying-bird",
            Landmarks = ("puffy-cloud", "pirate-chest"),
        },
        new(TheBombsGirl, Habitat.Bedroom)
        {
            Middle = ["furry-monster", "little-girl", "franky"],
            TopLeft = ["ghost", Tilted("bat", 15), "spider"],
            TopRight = [Flipped("ghost", -15), "balloon", "witch"],
            BottomLeft = ["teddy-bear", Flipped("little-girl"), "little-vampire"],
            BottomRight = ["cat", "t-rex", "furry-monster"],
            Companion = "ghost",
            Landmarks = ("crescent-moon", "beach-ball"),
        },
        new(TheBombsSkyParrots, Habitat.Jungle)
        {
            Middle = ["flying-parrot", Flipped("flying-parrot"), Tilted("flying-parrot", 55)],
            TopLeft = [Flipped("flying-parrot"), Flipped("eagle"), "flying-parrot"],
            TopRight = ["sloth", "flying-parrot", Flipped("flying-bird")],
            BottomLeft = ["toucan", Flipped("toucan"), Flipped("parrot")],
            BottomRight = ["flamingo", "parrot", "monkey"],
            Companion = "flying-bird",
            Landmarks = ("butterfly", "hibiscus"),
        },
        new(TheBombsAliens, Habitat.Space)
        {
            Middle = [Tilted("martian", 20), Tilted("spacewalker", -15), Flipped("martian", -25)],
            TopLeft = ["rocket", "satellite", Flipped("rocket")],
            TopRight = ["flying-saucer", "ringed-planet", "crescent-moon"],
            BottomLeft = [Tilted("martian", -20), Flipped("flying-saucer"), "asteroid"],
            BottomRight = [Tilted("spacewalker", 25), Flipped("rocket"), Flipped("martian")],
            Companion = "rocket",
            Landmarks = ("star", "striped-planet"),
        },
        new(TheBombsAnt, Habitat.Underground)
        {
            Middle = ["ant", Flipped("ant"), Tilted("ant", -50)],
            TopLeft = [Flipped("ant"), "anthill", Flipped("snail")],
            TopRight = ["mole", "anteater", "ant"],
            BottomLeft = ["worm", Flipped("dinosaur-skeleton"), "crystals"],
            BottomRight = [Tilted("ant", -30), "beetle", "pick"],
            Companion = "ant",
            Landmarks = ("mushroom", "fossil"),
        },
        new(TheBombsSharks, Habitat.Sea)
        {
            Middle = ["shark", Flipped("shark"), Tilted("shark", 70)],
            TopLeft = [Flipped("diver"), "shark", Flipped("shark", -20)],
            TopRight = ["shark", "diver", Flipped("dolphin")],
            BottomLeft = [Flipped("shark"), "shark", Flipped("donkey-diver")],
            BottomRight = ["diver", Flipped("shark", 25), Tilted("shark", -30)],
            Companion = "tropical-fish",
            Landmarks = ("bubbles", "pirate-chest"),
        },
        new(TheBombsPiranhas, Habitat.River)
        {
            Middle = ["piranha", Flipped("piranha"), Tilted("piranha", -50)],
            TopLeft = [Flipped("piranha", -25), "piranha", Flipped("fish")],
            TopRight = [Tilted("piranha", 35), Flipped("piranha"), "turtle"],
            BottomLeft = [Flipped("crocodile"), Flipped("piranha", 35), "piranha"],
            BottomRight = [Tilted("piranha", -35), "fish", Flipped("piranha")],
            Companion = "piranha",
            Landmarks = ("bubbles", "seaweed"),
        },
        new(TheBombsBats, Habitat.Cave)
        {
            Middle = [Tilted("bat", 30), Tilted("bat", -30), "little-vampire"],
            TopLeft = ["bat", Tilted("bat", 180), Tilted("bat", 45)],
            TopRight = [Tilted("bat", 180), "spider", Tilted("bat", -40)],
            BottomLeft = [Tilted("bat", -35), "little-vampire", Tilted("bat", 35)],
            BottomRight = ["bat", Tilted("bat", 45), "howling-wolf"],
            Companion = "bat",
            Landmarks = ("spider-web", "crystals"),
        },
    ];

    /// <summary>
    /// The flip becomes a negative horizontal scale in PartNode: a corner picture is scaled by 248
    /// / 400 = 0.62, so a flipped one gets -0.62 across and 0.62 up. The tilt is optional, as most
    /// flipped pictures stand straight.
    /// </summary>
    private static FigurePose Flipped(string picture, float tilt = 0) => new(picture, IsFlipped: true, tilt);

    /// <summary>
    /// The tilt has no default, since an upright picture needs only its name. Positive degrees turn
    /// anticlockwise and negative ones clockwise, so the two bats at 30 and -30 lean opposite ways.
    /// </summary>
    private static FigurePose Tilted(string picture, float tilt) => new(picture, Tilt: tilt);
}
