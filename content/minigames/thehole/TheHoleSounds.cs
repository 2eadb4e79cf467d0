/*
 * Builds the clips of one minigame in code, from notes and synthesised layers. Two static sections
 * hold chords and melody as text, and Clips sets them in a score beside the one-shot effects. An
 * effect is a sum of sounds, where + lays one over another and Then puts one after another.
 * Chatter makes the robot's greetings and goodbyes from bare pitches.
 */
using static ContentBuilder.Sounds.Clip;
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>TheHole's effects, and its music: a tiptoeing search.</summary>
public sealed class TheHoleSounds : ISoundBook
{
    /// <summary>
    /// Chord bars and melody bars pair up by position: eight of each, with eight steps to a melody
    /// bar. The seventh bar holds two chords, so a step lost there shifts the tune against both.
    /// </summary>
    private static readonly Section Tiptoe = new(Pizzicato,
        "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm",
        """
        d5 . f5 . a5 . g#5 a5 | f5 . d5 . a4 - . . | g4 . bb4 . d5 . c#5 d5 | e5 . c#5 . a4 - . . |
        d5 . f5 . a5 . d6 . | d6 . bb5 . f5 - . d5 | g5 . bb5 g5 e5 . c#5 e5 | d5 . a4 . d5 . . .
        """);

    /// <summary>
    /// Ends on A7, the dominant of D minor, which leads back into the Dm that opens Tiptoe.
    /// </summary>
    private static readonly Section Discovery = new(Clarinet,
        "F | C | Bb | F | Gm | Dm | E7 | A7",
        """
        a4 - c5 f5 - . a5 . | g5 - e5 c5 - . . . | bb4 - d5 f5 - . bb5 . | a5 - f5 c5 - . . . |
        d5 . g5 . bb5 - a5 g5 | f5 . a5 . d5 - . . | e5 . g#5 . b5 - g#5 e5 | a5 - . e5 c#5 . a4 .
        """) { Pad = Strings };

    /// <summary>
    /// The with expression copies Tiptoe, so the last section changes lead and drums while the
    /// first keeps its pizzicato.
    /// </summary>
    public IEnumerable<Clip> Clips =>
    [
        Music("Hole", new Score
        {
            Tempo = 116,
            Swing = 0.6,
            Bass = BassStyle.Walking,
            Backing = BackingStyle.Offbeat,
            Drums = DrumStyle.Soft,
            Sections = [Tiptoe, Discovery, Tiptoe with { Lead = Vibraphone, Drums = DrumStyle.Clockwork }],
        }),
        Effect("Hole count", Cue.Pop(1.2) + Cue.Chime("a5").Gain(-5), level: -2),
        Effect("Hole light on", Cue.Click() + Cue.PowerUp(0.2).Gain(-9), level: -4),
        Effect("Hole light off", Cue.Click(0.8) + Cue.PowerDown(0.2).Gain(-9), level: -5),
        Effect("Magnet", Machine.Hum(1.6, 110).Tremolo(14, 0.6).Fade(0.2, 0.3) + Machine.Spark().Scatter(4, 1.3).Gain(-6)),
        Effect("Aranha_patas", Nature.Scuttle(1.2, 1.3)),
        Effect("ArañaRomperTela", Nature.Rustle(0.25, 1.5) + Cue.Boing(2, 0.2).Gain(-8)),
        Effect("ROBOTIC_Short_Burst_04_Buzz_Zoom_Down_stereo", Machine.Servo(0.5, 0.8)),
        Effect("Robot hello 1", Chatter(660, 880, 780, 1180), level: -3),
        Effect("Robot hello 2", Chatter(440, 392, 520, 660), level: -3),
        Effect("Robot goodbye 1", Chatter(1180, 880, 990, 660), level: -3),
        Effect("Robot goodbye 2", Chatter(660, 520, 590, 392), level: -3),
        Effect("Robot water 1", Nature.Splash(0.7)),
        Effect("Robot water 2", Nature.Squelch().Then(Nature.Bubbles(0.5))),
        Effect("Robot suction", Machine.Motor(140, 1.6).Fade(0.2, 0.2) + Nature.Bubbles(1.5, 0.8).Gain(-3), level: -2),
        Effect("Robot nozzle", Machine.Servo(0.3, 1.3)),
        Effect("Robot gears", Machine.Ratchet(0.75), level: -4),
        Effect("Robot bump", Machine.Clank(1.2) + Cue.Boing(0.8), extraVolume: 0.3f),
    ];

    /// <summary>
    /// Four pitches give three Then calls and 4 * 0.09 = 0.36 of beeps. Aggregate has no seed and
    /// throws on an empty list, so pass at least one pitch.
    /// </summary>
    private static Sound Chatter(params double[] pitches) =>
        pitches.Select(hz => Cue.Beep(hz, 0.09)).Aggregate((said, next) => said.Then(next));
}
