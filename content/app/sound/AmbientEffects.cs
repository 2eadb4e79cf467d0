/*
 * Holds the themes' short effects as pairs of a name and a sound, sorted into families. Clips
 * flattens the families in order and turns each pair into a Clip at one shared Level, so balance
 * between effects has to be set by a Gain inside the sound. The sounds are assembled from the
 * generators in Call, Machine, Nature and Cue, with three kinds of joints: + plays sounds
 * together, Then plays one after another, and At or Repeat places copies in time. A negative gap
 * in Then makes the second sound start before the first has ended.
 */
using static ContentBuilder.Sounds.Call;
using static ContentBuilder.Sounds.Machine;
using static ContentBuilder.Sounds.Nature;

namespace ContentBuilder.Sounds;

/// <summary>
/// What the themes play at their start and at random moments. They stay a little under the effects that answer the player.
/// </summary>
public sealed class AmbientEffects : ISoundBook
{
    /// <summary>
    /// Applies to the whole book. Raising it lifts every effect here towards those that answer the
    /// player.
    /// </summary>
    private const double Level = -3;

    /// <summary>
    /// The names go into the clips unchanged, so a new spelling in a table gives a clip of another
    /// name. The family arrays are built when the property is read, and the clips as the result is
    /// walked; walking it again makes new clips.
    /// </summary>
    public IEnumerable<Clip> Clips =>
        new[] { Animals, Waters, Tales, Outdoors, Space, Pirates, West, Kitchen }
            .SelectMany(family => family, (_, effect) => Clip.Effect(effect.Name, effect.Sound, Level));

    /// <summary>
    /// The third number of Repeat multiplies the pitch from copy to copy: the reed warbler's six
    /// chirps at 1.03 end about 16% higher, while the munching at 0.95 sinks. A sniff lasts 0.11
    /// seconds and returns every 0.16, so 0.05 of silence keeps the three apart. The stampede's
    /// fade stands outside the brackets and therefore shapes hooves and rumble as one.
    /// </summary>
    private static (string Name, Sound Sound)[] Animals =>
    [
        ("Ambient rattle", Rattle(1.3)),
        ("Ambient hiss", Hiss(0.9, 1.2).Fade(0.25, 0.4)),
        ("Ambient hawk", Hawk().Reverb(1.2, -8)),
        ("Ambient crow", Crow(0.8).Reverb()),
        ("Ambient gull", Gull().Reverb()),
        ("Ambient owl", Owl().Reverb(1, -9)),
        ("Ambient birdsong", Birdsong().Reverb()),
        ("Ambient reed warbler", Chirp(0.75).Repeat(6, 0.11, 1.03).Then(Birdsong(0.7), 0.1)),
        ("Ambient cuckoo", Cuckoo().Repeat(2, 0.85).Reverb()),
        ("Ambient wings", Flutter(1)),
        ("Ambient toucan", Croak(2.6).Repeat(4, 0.28).Reverb()),
        ("Parrot Call #1", Parrot()),
        ("Ambient hen", Cluck()),
        ("Ambient duck", Quack()),
        ("Ambient meow", Meow()),
        ("Ambient dog", Bark().Reverb()),
        ("Ambient wolf", Howl().Reverb(1.4, -7)),
        ("Ambient bear", Growl().Then(Roar(0.9), -0.4)),
        ("Ambient bray", Bray()),
        ("Ambient sheep", Baa()),
        ("Ambient oink", Oink().Then(Oink(1.15), 0.15)),
        ("Ambient squeal", Voice((700, 1250, 1100, 800), 0.5, 1300, 2600, rasp: 0.5).Then(Oink(), 0.05)),
        ("AA__Muu Vaca", Moo()),
        ("ANIMAL_Cow_Moo_08_mono", Moo(1.25)),
        ("Ambient bull", Snort(0.7).Repeat(2, 0.4).Then(Moo(0.78))),
        ("Ambient stampede", (Gallop(5).Pitched(0.7) + Rumble(2.5)).Fade(0.8, 1)),
        ("Caballo", Neigh()),
        ("Ambient frogs", Croak().Then(Croak(1.3), 0.1).Then(Croak(0.9), 0.15)),
        ("Ambient bullfrog", Croak(0.6).Repeat(2, 0.75)),
        ("Ambient bats", Squeak(1.6).Scatter(7, 0.9) + Flutter(1.1, 16).Gain(-3)),
        ("Ambient bee", Buzz(1.5).Fade(0.6, 0.7)),
        ("Ambient dragonfly", Buzz(1.4, 105).Tremolo(32, 0.7).HighPass(600).Fade(0.5, 0.6)),
        ("Ambient ant march", Scuttle(1.2).Gain(-3) + Squeak(0.8).Repeat(4, 0.3)),
        ("Ambient munch", Crunch().Repeat(4, 0.24, 0.95)),
        ("Ambient sniff", Hiss(0.11, 0.5).Fade(0.07, 0.03).Repeat(3, 0.16, 1.08).Then(Squelch(1.3), 0.15)),
    ];

    /// <summary>
    /// The shark's thuds fall in pairs, 0 and 0.25, then 0.8 and 1.05, like a heartbeat, with
    /// bubbles from 0.9. Low-pass filters take the edge off the sting's spark and off the boing of
    /// Effect-42, as water would. The eight pops of Effect-04 climb by 1.07 each, so the last is
    /// about 1.6 times as high as the first.
    /// </summary>
    private static (string Name, Sound Sound)[] Waters =>
    [
        ("Ambient splash", Splash(1.3)),
        ("Ambient bubbles", Bubbles(1.2, 1, 20)),
        ("Ambient drip", Drip().Echo(0.24).Reverb()),
        ("Ambient wave", Surf(2.8)),
        ("Ambient diver", Hiss(0.8, 0.45).Fade(0.3, 0.1).Gain(-3).Then(Bubbles(1.1, 0.8, 35), 0.15)),
        ("Ambient dolphin", Squeak(1.1).Repeat(6, 0.075, 1.03).Then(Cue.SlideWhistle((2000, 3400, 2600), 0.35)).Reverb()),
        ("Ambient whale", Whale()),
        ("Ambient sonar", Glass(0.6, 0.8).Echo(0.45, 2).Reverb(1.2, -7)),
        ("Ambient shark", Cue.Whoosh(1.3, 0.35) + Thud(0.7).At(0, 0.25, 0.8, 1.05) + Bubbles(0.6, 0.6).After(0.9).Gain(-4)),
        ("Ambient chomp", (Knock(1.6) + Crunch(1.3)).Repeat(4, 0.14)),
        ("Bone_Snap", Crack(0.8).At(0, 0.16)),
        ("Ambient claws", Knock(2.6).At(0, 0.1, 0.4, 0.5).Then(Scuttle(0.6))),
        ("Ambient sea harp", Cue.Jingle(Instrument.Harp, "d5 e5 g5 a5 d6 e6", 0.07).Reverb(1.2, -7) + Bubbles(0.8, 2).Gain(-6)),
        ("Ambient sting", Spark(0.3).LowPass(2500) + Bubbles(0.4, 1.5).After(0.2).Gain(-4)),
        ("Ambient ink", Squelch(0.6).Then(Bubbles(0.8, 0.55, 25), -0.05)),
        ("Effect-42", Cue.Boing(0.9, 0.8).LowPass(700).Repeat(2, 0.55, 1.2).Reverb(1, -7)),
        ("Effect-04", Cue.Pop(0.6).Repeat(8, 0.1, 1.07)),
        ("Ambient ship", Horn(110, 1.3).Reverb(1.3, -7)),
    ];

    /// <summary>
    /// In the note strings each mark takes one step, and + joins notes into a chord: the herald's
    /// 11 marks at 0.11 seconds run for 1.21. Overlaps tie an action to its end, as when the
    /// sword's clank starts 0.12 before its 0.4 seconds of sliding are over, at 0.28. Reverb at the
    /// end of a chain covers the steps before it, so the door's creak and thud share one room.
    /// </summary>
    private static (string Name, Sound Sound)[] Tales =>
    [
        ("Ambient herald", Cue.Fanfare("g4 g4 g4 c5 - g4 c5 e5 - - -", 0.11)),
        ("Ambient drawbridge", (Chain(1.1) + Creak(1.1, 0.6)).Then(Thud(0.7)).Reverb()),
        ("Ambient dragon", Roar(1.1).Then(Rocket(1), -0.4)),
        ("Ambient dinosaur", Roar(0.7).Reverb(1.2, -7)),
        ("Ambient monster", Growl(1.1).Then(Groan(1.3), -0.3)),
        ("Ambient groan", Groan().Reverb(1, -8)),
        ("Ambient giggle", Laugh(1.9, 6).Pitched(1.2)),
        ("Human_Good_29", Voice((420, 620, 680, 520), 0.6, (350, 850, 700, 400), (2700, 1700, 2200, 2800))),
        ("Male_Heyyy_01", Hey(0.8).Pitched(0.9)),
        ("Ambient cackle", Laugh(2.2, 8).Drive(4).Reverb(1, -8)),
        ("Effect-20", Cue.PowerUp(0.5).Gain(-4) + Cue.Sparkle(0.9).After(0.2)),
        ("Ambient organ", Cue.Jingle(Instrument.Organ, "d4+f4+a4 - c#4+e4+bb4 - d3+d4+f4+a4+d5 - - - -", 0.17).Reverb(1.5, -6)),
        ("Ambient door", Creak(1.2).Then(Thud(), -0.05).Reverb(1, -9)),
        ("Pasos", Footsteps(4, 0.45, 0.7).Reverb()),
        ("Ambient sparks", Spark(0.3).At(0, 0.42, 0.6)),
        ("Ambient tomb", Slide(1.2, 0.35).Then(Thud(0.7), -0.1).Reverb(1.2, -7)),
        ("Ambient oasis pipe", Cue.Jingle(Instrument.Clarinet, "d5 eb5 f#5 g5 f#5 eb5 f#5 eb5 d5 - - -", 0.12).Reverb()),
        ("Ambient gong", Gong(110, 2.5)),
        ("Ambient bones", Knock(2).Scatter(12, 0.8, 0.5)),
        ("Ambient armour", (Clank(1.1, 0.2) + Chain(0.15).Gain(-3)).Repeat(4, 0.33, 0.97)),
        ("Ambient unsheathe", Slide(0.4, 4).Then(Clank(4.2, 1.1), -0.12)),
        ("Ambient anvil", Clank(2.7, 0.8).At(0, 0.45, 0.68).Reverb()),
    ];

    /// <summary>
    /// Long fades make things pass by: the gust is at full strength for just 0.2 of its 2.2
    /// seconds, and the biplane for 0.3 of 2.6. In the digging, Repeat follows the whole chain, so
    /// blade, crunch and falling earth return together every 0.6 seconds.
    /// </summary>
    private static (string Name, Sound Sound)[] Outdoors =>
    [
        ("Ambient gust", Wind(2.2, 700, 7).Fade(0.9, 1.1)),
        ("Ambient thunder", Thunder(2.4)),
        ("Ambient ice", Crack(1.3).Scatter(5, 0.6, 0.5).Then(Glass(1.3).Scatter(5, 0.4)).Reverb(1, -8)),
        ("Ambient mud", Squelch(0.8).At(0, 0.3).Then(Splash(0.7).LowPass(1200))),
        ("Ambient digging", (Clank(1.6, 0.08).Gain(-6) + Crunch(0.7)).Then(Rustle(0.25, 0.5).Gain(-5), 0.1).Repeat(3, 0.6)),
        ("Ambient cowbell", Clank(1.4, 0.5).At(0, 0.2, 0.55, 0.72)),
        ("Ambient trumpet", Cue.Fanfare("e5 - - f5 g5 f5 e5 - - -", 0.1)),
        ("Ambient cedar flute", Cue.Jingle(Instrument.Flute, "a4 c5 e5 - - d5 c5 a4 - - -", 0.15).Reverb(1.4, -7)),
        ("Ambient biplane", Propeller(2.6, 1.2).Fade(1, 1.3)),
    ];

    /// <summary>
    /// Steps of 1.19 are close to a minor third, so the fifth crystal rings an octave above the
    /// first and the sixth goes beyond. The meteor strikes at 0.75, as its explosion overlaps the
    /// 1.1 second whoosh by 0.35. Reversed comes before Then in the last entry, so the laugh still
    /// runs forwards.
    /// </summary>
    private static (string Name, Sound Sound)[] Space =>
    [
        ("Effect-36", Cue.Beep().Repeat(3, 0.3).Then(Cue.PowerUp(0.8), 0.2).Reverb(1, -8)),
        ("Effect-17", Cue.Beep(1500, 0.05).Scatter(12, 0.9, 0.6)),
        ("Effect-33", Cue.SlideWhistle((2600, 1400, 900), 0.7).Echo(0.18).Gain(-3) + Cue.Sparkle(0.9)),
        ("Effect-06", Zap().Repeat(3, 0.16).Then(Explosion(0.7))),
        ("Ambient rocket", Rocket(2)),
        ("Ambient meteor", Cue.Whoosh(1.1, 0.7).Then(Explosion(1.2), -0.35)),
        ("Ambient saucer", Sound.Tone(Wave.Triangle, (350, 900, 600), 1.6, 11, 0.12).Fade(0.5, 0.7).Reverb()),
        ("Ambient crystals", Glass(0.6, 1.2).Repeat(6, 0.12, 1.19).Reverb(1.3, -6)),
        ("AlienFace", Alien().Reverb()),
        ("Alien_Funny_40", Alien(1.5).Reversed().Then(Laugh(2.6, 4).Tremolo(60, 0.8))),
    ];

    /// <summary>
    /// The cannon's splash begins 0.9 seconds before the explosion has died away, so the two blend.
    /// In the second sword effect the blade swings for 0.2 seconds and the first clank lands at
    /// 0.15; two more follow 0.2 apart, each higher by a tenth.
    /// </summary>
    private static (string Name, Sound Sound)[] Pirates =>
    [
        ("PiratasCañon", Explosion(1.3).Then(Splash(), -0.9)),
        ("PiratasEspada", Clank(3.4, 0.5).At(0, 0.28)),
        ("PiratasEspada2", Cue.Whoosh(0.2, 1.6).Then(Clank(3, 0.5).Repeat(3, 0.2, 1.1), -0.05)),
        ("PiratasBandera", Flutter(1.6, 8)),
        ("PiratasBarco", Creak(1.4, 0.55) + Surf(1.8).Gain(-6)),
        ("PiratasBarco 2", Gong(620, 1.4).At(0, 0.3)),
        ("PiratasBotella", Cue.Pop(0.7).Then(Bubble(0.5).Repeat(6, 0.14, 1.06), 0.25)),
    ];

    /// <summary>
    /// The gallop in WesternCaballo 4 has no fade at its start because it sets in under the last
    /// 0.3 seconds of the neigh. The whip's crack likewise cuts into its whoosh, and the cow
    /// answers 0.1 after it.
    /// </summary>
    private static (string Name, Sound Sound)[] West =>
    [
        ("EXCLAMATION_Male_B_Yeehaa_01_mono", Whoop(0.9).Reverb()),
        ("WesternCaballo", Neigh(1.1)),
        ("WesternCaballo 2", Gallop(6).Fade(0.6, 0.9)),
        ("WesternCaballo 3", Snort().Repeat(2, 0.5, 0.9)),
        ("WesternCaballo 4", Neigh(0.9).Then(Gallop(3).Fade(0, 0.8), -0.3)),
        ("WesternVaca", Moo(0.9).Reverb()),
        ("WesternVaca 2", Cue.Whoosh(0.2, 1.5).Then(Crack(1.3), -0.05).Then(Moo(1.4), 0.1)),
    ];

    /// <summary>
    /// Cocina 7 rises like a filling vessel: 14 bubbles at 1.05 end nearly 1.9 times as high, and
    /// the stream of 1.2 seconds spans their starts. In Cocina 9 the tremolo of 6.7 per second
    /// matches glass strokes 0.15 apart, so scrape and strokes pulse together; change one and the
    /// other must follow.
    /// </summary>
    private static (string Name, Sound Sound)[] Kitchen =>
    [
        ("Cocina 1", Clank(1.1, 0.6).Scatter(5, 0.7, 0.5)),
        ("Cocina 2", Knock(1.2).Repeat(8, 0.14)),
        ("Cocina 3", Sizzle(1.6).Fade(0.05, 1)),
        ("Cocina 4", (Cue.SlideWhistle((1500, 1900, 2000), 1.4) + Hiss(1.4).Gain(-7)).Fade(0.7, 0.2)),
        ("Cocina 5", Cue.Tick().Repeat(4, 0.2).Then(Glass(1.1, 1.2), 0.15)),
        ("Cocina 6", Motor((80, 190, 200, 195, 90), 1.4)),
        ("Cocina 7", Bubble(0.8).Repeat(14, 0.08, 1.05) + Stream(1.2).Fade(0.1, 0.3).Gain(-5)),
        ("Cocina 8", Latch(1.3).Then(Cue.Boing(1.4), -0.1)),
        ("Cocina 9", Glass(1.2, 0.2).Repeat(7, 0.15).Gain(-2) + Slide(1, 2).Tremolo(6.7).Gain(-7)),
    ];
}
