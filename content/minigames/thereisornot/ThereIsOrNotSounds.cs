/*
 * Describes the game's music and effects as recipes built from shared sound makers. Clips is the
 * entry point: the two sections above it form the tune, and each effect combines simple sounds,
 * where + layers them, Then puts one after another, After delays one and a negative Gain makes it
 * quieter.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>ThereIsOrNot's effects, and its music: a pool-side calypso that keeps leaving a beat out.</summary>
public sealed class ThereIsOrNotSounds : ISoundBook
{
    /// <summary>
    /// Chords and melody must keep the same number of bars, here eight, divided by |. A bar of
    /// melody has eight steps, dots included, and bar seven holds two chords.
    /// </summary>
    private static readonly Section RollCall = new(SteelDrum,
        "G | C | D7 | G | G | C | G D7 | G",
        """
        g5 . b5 g5 d5 . . d5 | e5 . g5 e5 c5 . . . | f#5 . a5 f#5 d5 . c5 . | b4 d5 g5 . . . . . |
        g5 . b5 g5 d6 . . b5 | c6 . g5 e5 g5 . . . | b5 . g5 b5 a5 . f#5 a5 | g5 . d5 . g5 . . .
        """);

    /// <summary>
    /// Eight bars of eight steps again. It moves to E minor and ends on D7, which leads back to the
    /// G that opens RollCall.
    /// </summary>
    private static readonly Section WhoIsMissing = new(Flute,
        "Em | Bm | C | G | Am | Em | A7 | D7",
        """
        e5 - - g5 b5 - a5 g5 | f#5 - - d5 b4 - . . | c5 - e5 g5 c6 - b5 a5 | b5 - g5 - d5 - . . |
        a5 - - c6 e6 - c6 a5 | g5 - - b5 e5 - . . | c#5 e5 a5 . g5 - e5 . | f#5 - a5 - d5 . . .
        """) { Pad = Strings };

    /// <summary>
    /// The third section is a copy made with "with", so it repeats RollCall's notes on other
    /// instruments and leaves the original as it was. The motor's figures climb from 30 to 130 in
    /// the run-up and fall from 130 to 25 in the stop, so the two join at the same speed; change
    /// them together. Dive in and Dive out mirror each other: bubbles end the one and begin the
    /// other.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Absent", new Score
        {
            Tempo = 122,
            Bass = BassStyle.Latin,
            Backing = BackingStyle.Skank,
            Drums = DrumStyle.Calypso,
            Sections = [RollCall, WhoIsMissing, RollCall with { Lead = Marimba, Harmony = Whistle }],
        }),
        Effect("BUTTON_Click_Electric_Sander_Faded_01_stereo", Cue.Click() + Cue.Chime("d6").Gain(-5), level: -2),
        Effect("Absent board in", Machine.Slide(0.25, 1.2) + Machine.Ratchet(0.22, 55, 1.6).Gain(-5), level: -4),
        Effect("Absent board out", Machine.Slide(0.35, 0.9) + Machine.Ratchet(0.3, 45, 1.3).Gain(-5), level: -4),
        Effect("Absent board latch", Machine.Latch(0.9) + Machine.Thud(1.2).Gain(-4), level: -2),
        Effect("FanAlarm", Cue.Alarm(4, 660), level: -4),
        Effect("STRIMMER_On_Run_Off_mono", Machine.Motor((30, 90, 130), 2).Fade(0.05, 0.7)
            + Nature.Wind(2.4).Fade(0.8, 0.9).Gain(-2), level: -2),
        Effect("Fan running", (Machine.Propeller(2, 0.8) + Nature.Wind(2).Gain(-4)).Fade(0.2, 0.3), level: -6),
        Effect("LAWN_MOWER_Stop_stereo", Machine.Motor((130, 70, 25), 1.2).Fade(0.2, 0.2).Then(Machine.Knock(0.8).Gain(-5)), level: -3),
        Effect("Absent bomb fuse", Machine.Fuse(1.5), level: -4),
        Effect("Absent bomb blast", Machine.Explosion() + Nature.Splash(1.5).After(0.15).Gain(-6)),
        Effect("Absent items whirl", Cue.Whoosh(0.3).Then(Cue.Whoosh(0.3, 1.2)).Then(Cue.Whoosh(0.3, 1.4)), level: -4),
        Effect("Dive in", Nature.Squelch(0.8).Then(Nature.Bubbles(0.9, 0.7)), level: -3),
        Effect("Dive out", Nature.Bubbles(0.5, 1.1).Then(Nature.Splash(0.6)), level: -3),
        Effect("Blades open", Machine.Servo(0.2, 1.5) + Machine.Hiss(0.25, 1.4).Decay().Gain(-6), level: -2),
        Effect("Blades close", Machine.Servo(0.16, 1.1).Gain(-4).Then(Machine.Clank(1.5, 0.2)), level: -6),
        Effect("Wind thunder", Nature.Thunder(2.5), level: -2, extraVolume: 0.5f),
        Effect("Wind bird scream", Call.Hawk().Then(Call.Gull(1.1).Gain(-4)), level: -3, extraVolume: 0.5f),
        Effect("Wind gust", Cue.Whoosh(0.6, 0.7), level: -6, extraVolume: 0.5f),
    ];
}
