/*
 * Writes the game's music as two eight-bar sections and builds its effects from short machine and
 * cue sounds. Clips is the entry point: it orders the sections into one score and names every
 * effect.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>Drawers' effects, and its music: a waltz for a toy workshop.</summary>
public sealed class DrawersSounds : ISoundBook
{
    /// <summary>
    /// Eight chords stand over eight melody bars, and each bar holds six steps, two for each of the
    /// score's three beats. A changed bar has to keep that count to stay in time.
    /// </summary>
    private static readonly Section Workbench = new(Vibraphone,
        "G | Em | Am | D7 | G | C | D7 | G",
        """
        d5 - g5 . b5 . | b5 - g5 . e5 . | c5 - e5 . a5 g5 | f#5 - a5 - d5 . |
        d5 - g5 . b5 d6 | e6 - c6 . g5 . | a5 b5 c6 . f#5 . | g5 - - - . .
        """);

    /// <summary>
    /// It closes on D7, the chord that leads back to the G on which Workbench opens.
    /// </summary>
    private static readonly Section Rummaging = new(Clarinet,
        "C | G | Am | Em | C | G | A7 | D7",
        """
        e5 f#5 g5 - e5 . | d5 - b4 - g4 . | a4 b4 c5 - e5 . | g5 - e5 - b4 . |
        c5 e5 g5 - c6 . | b5 - g5 - d5 . | c#5 e5 a5 - g5 . | f#5 - e5 . d5 .
        """) { Pad = Strings };

    /// <summary>
    /// The sections play as four blocks of eight bars, 96 beats in all. The with copies change only
    /// what they name, so the accordion's section keeps its string pad. In the effects, Gain binds
    /// tighter than + and touches only the sound it follows, while the brackets in the slam let
    /// Reverb cover the whole mix.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Drawers", new Score
        {
            Tempo = 152,
            BeatsPerBar = 3,
            Bass = BassStyle.Waltz,
            Backing = BackingStyle.Waltz,
            Drums = DrumStyle.Waltz,
            Sections = [Workbench, Rummaging, Workbench with { Lead = Flute, Harmony = Pizzicato }, Rummaging with { Lead = Accordion }],
        }),
        Effect("Drawers slide", Machine.Slide(0.35, 0.8), level: -4),
        Effect("Drawers handle", Machine.Latch(0.9), level: -3),
        Effect("Drawers shut", Machine.Knock(0.7) + Machine.Thud(1.2).Gain(-4)),
        Effect("Drawers grab", Cue.Pop(1.3), level: -3),
        Effect("Drawers place", Machine.Knock(1.3) + Cue.Pop(0.7).Gain(-6), level: -3),
        Effect("Drawers switch", Cue.Click(0.7) + Machine.Hum(0.3, 120).Decay().Gain(-10)),
        Effect("Drawers bars hit", Machine.Clank(1.1, 0.6) + Cue.Boing(0.9).Gain(-6)),
        Effect("Drawers alarm clock", Machine.Glass(1.2, 0.12).Repeat(10, 0.05)),
        Effect("Drawers extra time", Cue.PowerUp(0.4) + Cue.Sparkle().Gain(-5)),
        Effect("GATE_Metal_Open_02_Mid_stereo", Machine.Chain(1.1) + Machine.Slide(1.1, 0.6).Gain(-3)),
        Effect("DOOR_Sci-Fi_Metal_Slam_Lock_Reverb_stereo",
            (Machine.Clank(0.6, 0.7) + Machine.Thud(0.8) + Machine.Latch().After(0.15)).Reverb()),
        Effect("LOCK_Metal_Padlock_Unlock_Pop_02_mono",
            Machine.Ratchet(0.25, 16, 1.4).Then(Machine.Latch(1.3) + Cue.Chime("g5 d6").Gain(-6))),
    ];
}
