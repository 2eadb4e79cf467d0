/*
 * Builds short signal sounds by layering tones, struck notes and filtered noise. Each public
 * method returns a levelled sound, so callers can mix results without matching loudness first;
 * within a recipe, Gain then sets one layer under another. Tunes start in Jingle, which turns a
 * note string into timed instrument notes, and Chime and Fanfare add instruments and reverb to it.
 * No state is kept between calls.
 */
using static ContentBuilder.Sounds.Sound;

namespace ContentBuilder.Sounds;

/// <summary>
/// Ready-made sounds that tell the player something: buttons, rewards, warnings, cartoon moves. A pitch of 1 is the usual one.
/// </summary>
public static class Cue
{
    /// <summary>A short tune in even steps: notes ("c5"), chords ("c5+e5+g5"), holds ("-") and rests (".").</summary>
    public static Sound Jingle(Instrument instrument, string notes, double step = 0.1)
    {
        // A word's index sets its start, and the "-" words straight after it lengthen it. With a
        // step of 0.11, the fourth word "g5+e5" followed by one "-" starts at 0.33 s and both its
        // notes play for 2 * 0.11 * 0.85 = 0.187 s. The 0.85 leaves a gap before the next note. A
        // "-" that opens the tune or follows a rest lengthens nothing.
        var words = Notation.Words(notes);
        return Mix(from index in Enumerable.Range(0, words.Length)
            where words[index] is not ("-" or ".")
            let steps = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count()
            from note in words[index].Split('+')
            select instrument.Play(Notation.Hertz(Notation.Pitch(note)), steps * step * 0.85).After(index * step)).Leveled();
    }

    /// <summary>
    /// Pitch moves the struck part and the noise band together but leaves the lengths alone, so a
    /// higher click is no shorter.
    /// </summary>
    public static Sound Click(double pitch = 1) =>
        (Struck(1250 * pitch, 0.05, new(1, 1, 1), new(2.3, 0.5, 0.5), new(0.31, 0.7, 1))
            + Noise(0.012).BandPass(3500 * pitch, 1).Decay(0.001).Gain(-4)).Leveled();

    /// <summary>A clock's escapement; a pitch of 0.75 is its tock.</summary>
    public static Sound Tick(double pitch = 1) =>
        (Struck(1700 * pitch, 0.06, new(1, 1, 1), new(1.62, 0.5, 0.6), new(2.9, 0.3, 0.3)) + Noise(0.006).HighPass(3000).Gain(-12))
            .Leveled();

    public static Sound Beep(double hz = 880, double seconds = 0.1) => Fm(hz, 2, 0.6, seconds).Fade(0.004, seconds / 3).Leveled();

    public static Sound Pop(double pitch = 1) =>
        (Tone(Wave.Sine, new Curve(260, 700, 950).Times(pitch), 0.09).Decay(0.004) + Click(pitch).Gain(-14)).Leveled();

    /// <summary>
    /// The filter curve takes the same pitch factor as the tone, which keeps the timbre alike when
    /// the sound is transposed.
    /// </summary>
    public static Sound Boing(double pitch = 1, double seconds = 0.55) =>
        Tone(Wave.Saw, new Curve(130, 230, 260, 270).Times(pitch), seconds, 17, 0.16)
            .LowPass(new Curve(600, 1700, 900, 500).Times(pitch), 4).Decay(0.005).Leveled();

    /// <summary>
    /// One curve steers both the tone and the noise band, so the breath follows the note.
    /// </summary>
    public static Sound SlideWhistle(Curve hz, double seconds = 0.5) =>
        (Tone(Wave.Sine, hz, seconds, 7, 0.012) + Noise(seconds).BandPass(hz, 10).Gain(-16)).Fade(0.03, 0.06).Leveled();

    /// <summary>Something passing through the air.</summary>
    public static Sound Whoosh(double seconds = 0.35, double pitch = 1) =>
        Noise(seconds).BandPass(new Curve(350, 1100, 2000, 900, 450).Times(pitch), 1.8).LowPass(4500 * pitch)
            .Fade(seconds * 0.45, seconds * 0.55).Leveled();

    public static Sound Chime(string notes = "c6 e6 g6", double step = 0.08) => Jingle(Instrument.Bell, notes, step).Reverb().Leveled();

    public static Sound Coin(double pitch = 1) =>
        Beep(988 * pitch, 0.07).Then(Fm(1319 * pitch, 2, (1, 0.2), 0.35).Decay().Leveled(), -0.01).Leveled();

    /// <summary>
    /// The count is cut to a whole number: 0.6 s gives 13 grains, and less than 1/22 s gives none.
    /// </summary>
    public static Sound Sparkle(double seconds = 0.6) =>
        Struck(3100, 0.3, new(1, 1, 1), new(1.5, 0.4, 0.6)).Scatter((int)(seconds * 22), seconds, 0.45).Shape((1, 0.8, 0.3)).Reverb()
            .Leveled();

    public static Sound Fanfare(string notes = "g4 c5 e5 g5+e5 - e5+c5 c6+g5+e5+c5 - - - -", double step = 0.11) =>
        (Jingle(Instrument.Brass, notes, step) + Jingle(Instrument.Bell, notes, step).Gain(-10)).Reverb(0.9).Leveled();

    /// <summary>The "wah, wah, waah" of a comic failure.</summary>
    public static Sound SadTrombone() =>
        Series(0.3, Wah(233, 0.27, 0), Wah(220, 0.27, 0), Wah(208, 0.27, 0), Wah((196, 194, 180), 0.75, 0.02)).Reverb().Leveled();

    /// <summary>
    /// The fundamentals lie 9 Hz apart at a pitch of 1, and that beating makes the rasp.
    /// </summary>
    public static Sound Buzzer(double seconds = 0.35, double pitch = 1) =>
        (Tone(Wave.Square, 147 * pitch, seconds) + Tone(Wave.Saw, 156 * pitch, seconds)).LowPass(1500 * pitch).Fade(0.006, 0.05).Leveled();

    public static Sound PowerUp(double seconds = 0.5) => Warble((280, 520, 1300), seconds);

    public static Sound PowerDown(double seconds = 0.6) => Warble((1000, 380, 130), seconds);

    /// <summary>
    /// A pair of beeps lasts 0.32 s and repeats every 0.34 s, which leaves a short gap between
    /// pairs.
    /// </summary>
    public static Sound Alarm(int times = 3, double hz = 880) => Beep(hz, 0.16).Then(Beep(hz * 0.75, 0.16)).Repeat(times, 0.34).Leveled();

    public static Sound Siren(double seconds = 1.5, double hz = 700) =>
        Tone(Wave.Triangle, hz, seconds, 1.6, 0.25).Drive(2).Fade(0.08, 0.15).Leveled();

    public static Sound DrumRoll(double seconds = 1) =>
        DrumKit.Get("snare").Sound.Scatter((int)(seconds * 26), seconds, 0.03).Shape((0.3, 0.6, 1)).Leveled();

    /// <summary>
    /// Returned without levelling, because SadTrombone levels the whole series at once. Notes of
    /// 0.27 s in steps of 0.3 s stay apart.
    /// </summary>
    private static Sound Wah(Curve hz, double seconds, double wobble) =>
        Tone(Wave.Saw, hz, seconds, 6, wobble).LowPass((400, 1300, 900, 450), 2.5).Fade(0.03, 0.07);

    private static Sound Warble(Curve hz, double seconds) =>
        Tone(Wave.Square, hz, seconds, 22, 0.07).LowPass(hz.Times(3)).Fade(0.01, seconds / 3).Leveled();
}
