/*
 * Pairs a continuous bed with separate events for each theme and hands both to Clip.Ambience
 * through Place. The themes are grouped by setting, and Clips joins the groups into one list. Beds
 * last Bed, while events are timed against the shorter Loop, which is what remains after the join.
 * In these expressions a call such as Gain or Reverb binds to the sound right before it; it covers
 * a whole mix just where the mix stands in brackets.
 */
using static ContentBuilder.Sounds.Call;
using static ContentBuilder.Sounds.Machine;
using static ContentBuilder.Sounds.Nature;

namespace ContentBuilder.Sounds;

/// <summary>
/// The background loop of every theme: a steady bed, and what happens over it. They hold no tunes, since music plays with them.
/// </summary>
public sealed class AmbientBackgrounds : ISoundBook
{
    /// <summary>The length of a bed; a second of it goes into the join.</summary>
    private const double Bed = 11;

    /// <summary>
    /// Ten seconds. A steady pulse keeps its beat over the join when its count times its step gives
    /// this number, as 16 crickets at 0.625 or 8 pairs of ticks at 1.25 do. Changing Bed breaks
    /// those counts.
    /// </summary>
    private const double Loop = Bed - 1;

    /// <summary>
    /// The groups are properties that build their sounds at each read, so reading Clips twice does
    /// the work twice.
    /// </summary>
    public IEnumerable<Clip> Clips => [.. Water, .. Country, .. Night, .. Dry, .. Sky, .. Works];

    /// <summary>
    /// Low-pass filters dull the bray, the boing and the Pirate surf, so they sit behind the
    /// sharper sounds. The shark's double thud returns every 2.5 seconds, four times in a loop.
    /// </summary>
    private static Clip[] Water =>
    [
        Place("DonkeyDivers", Depths(Bed, 420).Gain(-5), Bubbles(0.9, 0.7, 24).At(0.5, 3.8, 7.2) + Bray().LowPass(600).After(5).Gain(-5)),
        Place("Seahorse", Depths(Bed, 520).Gain(-9), Bubbles(Loop, 2.4, 6) + Cue.Sparkle(1.2).At(2, 7).Gain(-7)),
        Place("Crabs", Surf(Bed).Gain(-8) + Stream(Bed).Gain(-12), Scuttle(0.8).At(0.4, 3.1, 4.4, 8) + Surf(4).After(8).Gain(-7)),
        Place("JellyFish",
            Depths(Bed, 200).Gain(-8) + Drone(523).Tremolo(0.5).Gain(-4),
            Cue.Boing(0.8, 1).LowPass(500).Repeat(5, 2).Gain(-3) + Glass(0.6, 2.2).Scatter(7, Loop, 0.5).Reverb(1.8, -5).Gain(-6)),
        Place("Piranhas", Stream(Bed).Gain(-4), Crunch(1.5).Repeat(4, 0.11).At(1, 4.6, 7.5) + Splash(0.6).At(2.8, 8.7).Gain(-2)),
        Place("Octopus", Depths(Bed, 170).Gain(-3), Squelch(0.6).Scatter(6, Loop) + Bubbles(Loop, 0.45, 3).Reverb(1.4, -6)),
        Place("SharksInTheOcean", Depths(Bed, 280), Whale(0.6).After(1.5) + Thud(0.7).At(0, 0.3).Repeat(4, 2.5).Gain(-2)),
        Place("Diver", Depths(Bed, 330).Gain(-5), Breath.Repeat(2, 5)),
        Place("Beach", Wind(Bed, 800, 1).Gain(-14), Surf(6).At(0, 4.8) + Gull().Scatter(3, Loop, 0.12).Reverb().Gain(-7)),
        Place("Pirate", Wind(Bed, 350, 2).Gain(-6), Surf(5).LowPass(900).At(1, 6).Gain(-3) + Creak(1.3, 0.6).Scatter(4, Loop).Gain(-2)),
        Place("FrogsInAPond", Stream(Bed).Gain(-15), Croak().Scatter(11, Loop, 0.35) + Cricket().Repeat(16, 0.625).Gain(-13)),
        Place("DragonFly", Stream(Bed).Gain(-11), Wings.Scatter(4, Loop) + Drip().Scatter(5, Loop).Gain(-5)),
    ];

    /// <summary>
    /// The Indian drum divides Loop / 6, about 1.667 seconds, into quarters: a strong beat at 0 and
    /// weaker ones at 0.417, 0.833 and 1.25. The ant's three ticks, 0.125 apart, leave the last
    /// quarter of their half second silent, which makes a marching rhythm.
    /// </summary>
    private static Clip[] Country =>
    [
        Place("Birds", Wind(Bed, 1400, 1).Gain(-16), (Birdsong().Scatter(5, Loop) + Chirp(1.2).Scatter(12, Loop).Gain(-5)).Reverb()),
        Place("GirlBird", Wind(Bed, 2200, 1).Gain(-16), Rustle(2).After(4.5).Gain(-8) + Cuckoo().At(1, 2, 6.5).Reverb(1.2, -7)
            + Chirp(0.8).Repeat(3, 0.13).At(3.8, 8.4).Gain(-2)),
        Place("Toukans",
            Rain(Bed).Gain(-11), (Parrot().At(2, 7.7) + Croak(2.4).Repeat(3, 0.3).At(0, 5) + Monkey().After(3.4).Gain(-7)).Reverb(1)),
        Place("Cows", Wind(Bed, 600, 1).Gain(-13), Clank(1.4, 0.5).Scatter(9, Loop, 0.1).Gain(-4) + Moo().At(1, 6.4).Reverb(1)),
        Place("Bulls",
            Rumble(Bed).Gain(-10), Snort(0.7).At(0.5, 1, 6, 6.5) + Gallop(5).Pitched(0.65).After(2.3) + Slide(0.4, 0.7).At(7.6, 8.3)),
        Place("Pig", Buzz(Bed, 260).Gain(-19), Oink().Scatter(6, Loop) + Squelch(0.8).Scatter(7, Loop).After(0.7).Gain(-4)),
        Place("Ant", Wind(Bed, 1800, 2).Gain(-16), Cue.Tick(1.6).At(0, 0.125, 0.25).Repeat(20, 0.5) + Crunch(2).Scatter(5, Loop).Gain(-2)),
        Place("BeesBear", Swarm(220), Birdsong(0.8).At(1, 6).Gain(-4) + Growl().After(3.5)),
        Place("FarWest", Wind(Bed, 700, 5).Gain(-7), Gallop(12).Fade(2, 2) + Creak(0.6, 1.5).At(6, 6.9, 8.4).Gain(-4)),
        Place("Indian",
            Fire(Bed).Gain(-5), (Thud(1.2) + Thud(1.25).At(0.417, 0.833, 1.25).Gain(-6)).Repeat(6, Loop / 6) + Rattle(0.6).At(3, 8)),
    ];

    /// <summary>
    /// The clock in GirlMonster is a tick and a lower tock, repeated every 1.25 seconds, with a
    /// snore every 5; both patterns fill the loop exactly.
    /// </summary>
    private static Clip[] Night =>
    [
        Place("Bats",
            Wind(Bed, 220, 6).Gain(-9), (Squeak(1.7).Scatter(14, Loop) + Flutter(1, 15).At(1, 6) + Drip().At(3, 8.2)).Reverb(1.8, -4)),
        Place("Vampire", Wind(Bed, 520, 14).Gain(-4), Gong(147, 4).At(0.5, 3).Gain(-1) + Howl().After(6).Reverb(1.5, -5).Gain(-5)),
        Place("Witch", Fire(Bed).Gain(-7), Bubbles(Loop, 0.6, 9) + Laugh(2.1).After(4).Reverb(1.4, -5).Gain(-6)),
        Place("Franky", Hum(Bed, 60).Gain(-8) + Rain(Bed).Gain(-12), Spark(0.4).Scatter(5, Loop) + Thunder().After(5)),
        Place("GirlMonster",
            Wind(Bed, 300, 4).Gain(-15), Cue.Tick(0.6).Then(Cue.Tick(0.45), 0.5).Repeat(8, 1.25).Gain(-3) + Snore.Repeat(2, 5)),
        Place("CementeryUnderground",
            Rumble(Bed).Gain(-8), Crunch(0.6).Repeat(4, 0.6).At(0.5, 6) + Drip(0.7).Echo(0.27).At(3.6, 9).Gain(-3)),
    ];

    /// <summary>
    /// The three glass strokes in BeesEgyptian return every 2.5 seconds, so four rounds fill the
    /// loop. Its swarm and wind together form the bed, with the -7 applying to the wind.
    /// </summary>
    private static Clip[] Dry =>
    [
        Place("SnakesInTheDesert", Wind(Bed, 900, 2).Gain(-5), Rattle(1.4).At(1, 6.3) + Rustle(1.5, 0.7).After(3.6).Gain(-5)),
        Place("Egypt", Wind(Bed, 380, 8).Gain(-5), (Slide(1.8, 0.35).After(1) + Hiss(3, 1.4).Fade(1, 2).After(5).Gain(-8)).Reverb(1.6, -5)),
        Place("BeesEgyptian", Swarm(290) + Wind(Bed, 450, 6).Gain(-7), Glass(1.5, 1.2).At(0, 0.25, 0.5).Repeat(4, 2.5).Gain(-1)),
        Place("ColdSteel",
            Wind(Bed, 1100, 12).Gain(-2), Crunch(1.2).Repeat(6, 0.55).After(1).Gain(-2) + Clank(3, 1.5).At(5.5, 8).Reverb(1.5, -6)),
    ];

    private static Clip[] Sky =>
    [
        Place("VoultureAndAirplane", Propeller(Bed, 0.9).Gain(-4) + Wind(Bed, 1200, 2).Gain(-7), Crow(0.75).At(2, 7).Reverb(1)),
        Place("Space", Drone(110).Gain(-4), Cue.Beep(1900, 0.05).Scatter(6, 0.6, 0.4).Echo(0.35, 2).At(1, 6).Gain(-2)),
        Place("SpaceAlien", Sound.Tone(Wave.Sine, 520, Bed, 3, 0.12).Leveled().Gain(-11), Alien().Scatter(5, Loop, 0.4).Reverb(1.2, -7)),
        Place("SpaceAsteroid",
            Rumble(Bed).Gain(-4), Cue.Whoosh(2, 0.6).Scatter(3, Loop, 0.5) + Rubble(0.8).At(2.4, 8).Reverb(1.5, -6).Gain(-3)),
        Place("SpaceTree",
            Drone(262).Gain(-10), Glass(0.7, 1.6).Scatter(14, Loop, 0.6).Reverb(1.8, -4) + Creak(1.2, 0.8).After(4).Gain(-5)),
    ];

    /// <summary>
    /// The knight's march is meant to stop: its eight steps start between 0 and 3.5 seconds, and
    /// the clanks follow from 6.
    /// </summary>
    private static Clip[] Works =>
    [
        Place("Castle",
            Wind(Bed, 420, 3).Gain(-8), Flutter(2, 7).At(0, 6.5).Gain(-3) + (Chain(1.4).After(2.5) + Gong(220).After(4.5)).Reverb(1.3)),
        Place("BeesKnight", Swarm(150), (Thud(1.3) + Chain(0.14)).Repeat(8, 0.5) + Clank(2.4, 0.6).At(6, 6.4, 7.3)),
        Place("Kitchen",
            Sizzle(Bed).Gain(-7), Knock(1.2).Repeat(7, 0.2).At(0.5, 6) + Bubbles(Loop, 0.8, 5).Gain(-6) + Glass(1.2).At(3.5, 3.7, 8.8)),
    ];

    /// <summary>
    /// One breath takes 1.3 seconds of hiss, a pause of 0.4 and 1.8 of bubbles that thin out, 3.5
    /// in all. Diver repeats it every 5, so a rest follows.
    /// </summary>
    private static Sound Breath => Hiss(1.3, 0.45).Fade(0.5, 0.2).Gain(-4).Then(Bubbles(1.8, 0.9, 35).Shape((1, 1, 0.2)), 0.4);

    private static Sound Snore => Growl(0.7).Fade(0.7, 0.3).Then(Cue.SlideWhistle((1100, 700), 0.9).Gain(-12), 0.3);

    /// <summary>
    /// The high-pass at 700 removes the base of the 95 Hz buzz and leaves its dry upper part. Fades
    /// of 0.6 and 0.7 out of 1.6 seconds let the insect approach and leave.
    /// </summary>
    private static Sound Wings => Buzz(1.6, 95).Tremolo(30, 0.7).HighPass(700).Fade(0.6, 0.7);

    private static Clip Place(string theme, Sound bed, Sound events) => Clip.Ambience($"{theme} ambience", bed, events);

    /// <summary>
    /// Three detuned buzzes make a crowd: for 220 they lie at 220, 248.6 and 200.2 Hz. One runs
    /// backwards so that it does not move in step with the others. Levelling comes before the gain,
    /// so that a swarm's loudness does not hang on its pitch.
    /// </summary>
    private static Sound Swarm(double hz) => (Buzz(Bed, hz) + Buzz(Bed, hz * 1.13).Reversed() + Buzz(Bed, hz * 0.91)).Leveled().Gain(-5);

    /// <summary>
    /// The ratio lies just off 2, so the overtones drift slowly against the base instead of
    /// standing still. The middle value of the modulation is the highest and its ends are equal,
    /// which lets the loop's end meet its start. The added sine lies a fifth above, 165 Hz for 110.
    /// </summary>
    private static Sound Drone(double hz) =>
        (Sound.Fm(hz, 2.003, (0.4, 1.3, 0.4), Bed) + Sound.Tone(Wave.Sine, hz * 1.5, Bed, 0.3, 0.01).Gain(-5)).Leveled();
}
