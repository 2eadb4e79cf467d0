/*
 * Composes the game's music and its sound effects as clips, built from small synthesised sounds
 * instead of recordings. Clips lists the score first, then the named effects, and last one effect
 * for each entry of Items. Items is matched to the pictures by position alone: its first eighteen
 * sounds stand in the order of SpaceJunkArt's Junk, such as footsteps for the boot and a drum roll
 * for the drum, followed by the penguin, the clock, the bad bomb and the good one. Inserting or
 * moving an entry renumbers those after it.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>SpaceGarbage's effects, a sound for each item, and its music: a disco in orbit.</summary>
public sealed class SpaceGarbageSounds : ISoundBook
{
    /// <summary>
    /// Chords and melody both run to eight bars, and each bar of the melody holds eight tokens. In
    /// the seventh bar two chords share the space, so the tune turns from Dm to E7 after its fourth
    /// token. Keep both counts equal when editing, or the tune drifts off its chords.
    /// </summary>
    private static readonly Section Orbit = new(Synth,
        "Am | F | C | G | Am | F | Dm E7 | Am",
        """
        a4 . c5 e5 - . a5 g5 | a5 - f5 c5 - . a4 c5 | e5 . g5 c6 - . g5 e5 | d5 - b4 g4 - . b4 d5 |
        e5 . a5 c6 - . b5 a5 | c6 - a5 f5 - . a5 c6 | d6 . a5 f5 e5 . g#5 b5 | a5 - e5 . a4 - . .
        """);

    /// <summary>
    /// Also eight bars of eight tokens. It closes on E7, which leads back to the Am that Orbit
    /// opens with.
    /// </summary>
    private static readonly Section Weightless = new(Theremin,
        "F | G | Em | Am | Dm | G | C | E7",
        """
        c5 - - f5 a5 - - - | b5 - - a5 g5 - d5 - | b4 - - e5 g5 - - - | a5 - - g5 e5 - c5 - |
        d5 - f5 - a5 - d6 - | b5 - - g5 d5 - g5 - | e5 - g5 - c6 - - - | b5 - g#5 - e5 - d5 b4
        """) { Pad = Strings, Backing = BackingStyle.Ripple };

    /// <summary>
    /// The third section is a copy of Orbit made by the with expression, so its lead, sparkle and
    /// drums change while the first section stays as it is. Items' indexes start at 0 and the clip
    /// names at 1, giving Item_1 to Item_22.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Desorden Espacial Nuevo", new Score
        {
            Tempo = 126,
            BassInstrument = SynthBass,
            Bass = BassStyle.Octaves,
            BackingInstrument = ElectricPiano,
            Backing = BackingStyle.Skank,
            Drums = DrumStyle.Disco,
            Sections = [Orbit, Weightless, Orbit with { Lead = Chip, Sparkle = Bell, Drums = DrumStyle.Funk }],
        }),
        Effect("Space delivery", Cue.Pop(0.8) + Cue.Chime("e5 a5 e6", 0.06), level: -1),
        Effect("Space bump", Machine.Clank(0.9, 0.25), level: -5),
        Effect("Space grab", Cue.Pop(1.4), level: -11),
        Effect("Space throw", Cue.Whoosh(0.25, 1.2), level: -8),
        Pattern("Space alarm", Cue.Siren(0.6, 620), period: 0.66, level: 3),
        Effect("Space glass", Machine.Crack().Repeat(3, 0.13, 1.15) + Machine.Shatter(0.7).After(0.35)),
        Effect("Laser_Desorden", Machine.Zap(0.7, 0.25) + Machine.Hum(0.25, 140).Fade(0.02, 0.15).Gain(-5), level: -9),
        Effect("Whoosh_Electric_00", Machine.Spark().Scatter(5, 0.45) + Machine.Hum(0.55, 90).Drive(4).Tremolo(28, 0.8).Fade(0.01, 0.15)),
        Effect("Whoosh_Electric_01", Machine.Servo(0.7, 0.6).Then(Machine.Latch(0.7))),
        Effect("Ice", Nature.Crunch(1.5) + Machine.Glass(1.3).After(0.2).Gain(-4), level: -5),
        Effect("8BIT_RETRO_Powerup_Spawn_Reverse_Repeating_Fading_Zaps_mono", Cue.PowerUp(0.3).Echo(0.18)),
        Effect("SPACE_WARP_Type_03_Warp_C_stereo", Machine.Explosion(0.9) + Machine.Zap(0.4, 0.9).Reverb(1.2)),
        .. Items().Select((sound, index) => Effect($"Item_{index + 1}", sound, level: -5)),
    ];

    /// <summary>In the order of the pictures: the junk, the penguin, the clock and the two bombs.</summary>
    private static Sound[] Items() =>
    [
        Nature.Footsteps(2, 0.14, 0.8),
        Sound.Noise(0.25).BandPass(2600, 0.8).Fade(0.01, 0.05).Leveled().Then(Cue.Beep(1000, 0.12)),
        Cue.SlideWhistle((500, 1100), 0.22) + Nature.Squelch(1.3).Gain(-4),
        Nature.Crunch(),
        Machine.Thud(1.8).Repeat(3, 0.12, 1.05, -4),
        Cue.Click(1.2) + Machine.Glass(1.5, 0.3),
        Call.Squeak(0.7),
        Cue.Jingle(Guitar, "e4 a4 c5 e5", 0.03),
        Machine.Glass(0.8, 0.2) + Cue.SlideWhistle((1500, 1900), 0.35).Gain(-6),
        Nature.Rustle(0.2, 1.2) + Cue.Pop(0.7),
        Machine.Clank(1.5, 0.3),
        Cue.Whoosh(0.15, 0.8).Then(Machine.Knock(1.2)) + Nature.Drip().After(0.22),
        Cue.Boing(1.3, 0.3),
        Machine.Rocket(0.5),
        Machine.Knock(0.7) + Nature.Sizzle(0.4).Fade(0.02, 0.2),
        Machine.Gong(1320, 0.12).Repeat(7, 0.05),
        Cue.DrumRoll(0.35),
        Nature.Flutter(0.35, 26),
        Call.Quack(1.5).Repeat(2, 0.18),
        Cue.Tick().Repeat(6, 0.07, 1.08),
        Cue.Beep(330, 0.09).Repeat(5, 0.14) + Cue.PowerDown(0.7).Gain(-4),
        Cue.PowerUp(0.7) + Cue.Sparkle(0.7).Gain(-4),
    ];
}
