/*
 * Builds the lists for two seaside themes: ByTheme files BeachGames under CompetitionScene and
 * Diver under DiverScene. Both are made of figures from the class's shared helpers, and Waters
 * cuts the sea open in pictures whose place is not Sea itself.
 */
using static Welmora.Minigames.Framework.Habitat;

namespace ContentBuilder.Art;

// Tales on the beach and under the waves.
public static partial class Stories
{
    /// <summary>
    /// Rope knows nothing of who holds it: in the tug of war its ends at x 56 and 124 are matched
    /// by hand to the pirate at 54 and the octopus at 126, and the middle point sags by 4.
    /// Waters(62) sets the waterline of the surfing final, so the turtle at 86 and the fish at 88
    /// are under it.
    /// </summary>
    private static Story[] BeachGames =>
    [
        new("The tallest sandcastle", Beach,
            On("sandcastle", 62, 96, 86), On("little-girl", 124, 96, 68).With("trophy", 88, 26, 36), On("crab", 98, 99, 18),
            Up("kite", 160, 16, 24)),
        new("Seal against crab", Beach,
            On("seal", 56, 96, 66).Right, On("crab", 124, 96, 60), Trail(62, 30, 92, 10, 124, 34), Up("beach-ball", 116, 26, 30),
            Up("dove", 24, 18, 20).Right, On("starfish", 90, 97, 15)),
        new("The tug of war", Beach,
            Rope(56, 66, 90, 70, 124, 66), Up("pirate", 54, 58, 72).Tilt(-16), Up("octopus", 126, 58, 70).Right.Tilt(10),
            Up("triangular-flag", 93, 58, 20), Up("flying-parrot", 90, 18, 28), On("pirate-chest", 90, 99, 20)),
        new("The surfing final", Beach,
            Up("water-wave", 58, 42, 70), Waters(62), Up("person-surfing", 120, 42, 66), Up("dolphin", 16, 52, 26).Right,
            Up("turtle", 70, 86, 22).Right, Up("tropical-fish", 118, 88, 18), Up("chequered-flag", 164, 44, 24)),
        new("Slow and steady", Beach,
            On("turtle", 60, 94, 62).With("1st-place-medal", 30, 74, 30), Up("chequered-flag", 80, 30, 36),
            On("lobster", 118, 86, 48).Tilt(-50), On("snail", 106, 99, 20), On("umbrella-on-ground", 154, 72, 46),
            Balloons(26, 22, 18, 40, 66), Up("dove", 116, 16, 22)),
    ];

    /// <summary>
    /// An odd catch is set in Sky and gets its sea from Waters(36). The sailboat, centred at 20
    /// with size 42, reaches down to 41 and so dips 5 below the waterline, while the diver, whale
    /// and squid are centred beneath it. The fish that flee the shark run from x 104 to 120 and
    /// stay unmirrored; the tropical fish by the wreck run from 104 to 88 and are mirrored.
    /// </summary>
    private static Story[] Diver =>
    [
        new("Hello, turtle", Sea,
            Up("diver", 120, 48, 84), Up("turtle", 54, 50, 60).Right, On("coral", 84, 99, 26), Up("tropical-fish", 18, 18, 20).Right,
            Up("jellyfish", 166, 18, 20)),
        new("The octopus keeps the key", Sea,
            Up("diver", 54, 44, 72).Right.Tilt(14), On("pirate-chest", 118, 99, 42).Lit(),
            Up("octopus", 124, 40, 62).Right.With("old-key", 96, 30, 30), On("starfish", 66, 98, 18), Up("blowfish", 14, 16, 18).Right),
        new("Look behind you!", Sea,
            Up("shark", 56, 48, 84).Right, Up("diver", 128, 54, 64).With("camera", 4, 56, 26).Right, Up("seahorse", 168, 24, 24),
            On("crab", 104, 98, 20), Many("fish", 12, 104, 14, 120, 10)),
        new("An odd catch", Sky,
            Waters(36), Rope(116, 24, 98, 20, 84, 36, 76, 52), Up("sailboat", 128, 20, 42), Up("diver", 60, 60, 58).Right.Tilt(-20),
            Up("whale", 124, 66, 58), Up("dove", 24, 14, 20).Right, Up("squid", 16, 56, 22)),
        new("The sunken ship", Sea,
            On("ship", 118, 100, 80).Tilt(14), Up("diver", 56, 42, 58).Right, Up("mermaid", 158, 24, 38).Right,
            On("anchor", 62, 98, 28).Tilt(-20), Many("tropical-fish", 14, 104, 12, 88, 18), Up("jellyfish", 14, 24, 22, Rose),
            On("lobster", 88, 99, 16)),
    ];
}
