/*
 * Builds mechanical and impact sounds from a few basic ones: Thud, Knock, Clank and the private
 * Impact supply the blows, while Motor, Hiss and Rumble supply the steady beds. Larger sounds
 * scatter or repeat the blows and lay them over a bed. Public methods return levelled sounds, so a
 * Gain applied to one inside another recipe sets its balance against its neighbours. Changing a
 * basic sound therefore changes the sounds built on it, including some in Nature.
 */
using static ContentBuilder.Sounds.Sound;

namespace ContentBuilder.Sounds;

/// <summary>
/// Ready-made sounds of mechanisms, and of things that hit, slide and break. A pitch of 1 is the usual one; lower is bigger.
/// </summary>
public static class Machine
{
    /// <summary>
    /// Pitch scales the tone and the noise's cutoff, not the lengths, so a deeper thud lasts no
    /// longer.
    /// </summary>
    public static Sound Thud(double pitch = 1) =>
        (Tone(Wave.Sine, new Curve(190, 95, 70, 60).Times(pitch), 0.24).Decay().Drive(2)
            + Noise(0.09).LowPass(700 * pitch).Decay().Gain(-4))
        .Leveled();

    /// <summary>Wood.</summary>
    public static Sound Knock(double pitch = 1) =>
        (Struck(430 * pitch, 0.14, new(1, 1, 1), new(1.58, 0.6, 0.6), new(2.72, 0.4, 0.4)) + Impact(1600 * pitch)).Leveled();

    /// <summary>Metal.</summary>
    public static Sound Clank(double pitch = 1, double ring = 0.4) =>
        (Struck(390 * pitch, ring, new(1, 1, 0.8), new(1.51, 0.7, 1), new(2.37, 0.8, 0.7), new(3.43, 0.5, 0.6), new(4.91, 0.4, 0.4),
            new(6.73, 0.3, 0.3), new(9.1, 0.2, 0.2)) + Impact(2500).Gain(8)).Leveled();

    /// <summary>A part that snaps into place.</summary>
    public static Sound Latch(double pitch = 1) =>
        (Clank(2.2 * pitch, 0.07).Gain(-6) + (Clank(1.2 * pitch, 0.16) + Thud(1.4 * pitch).Gain(-4)).After(0.055)).Leveled();

    public static Sound Gong(double hz = 130, double seconds = 3) =>
        Struck(hz, seconds, new(1, 0.7, 1), new(2, 1, 0.9), new(2.02, 0.4, 0.9), new(2.38, 0.7, 0.7), new(3.01, 0.4, 0.6),
            new(4.07, 0.5, 0.45), new(5.4, 0.25, 0.3), new(6.8, 0.15, 0.2)).Leveled();

    /// <summary>A pawl running over the teeth of a gear.</summary>
    public static Sound Ratchet(double seconds = 0.5, double teethPerSecond = 20, double pitch = 1) =>
        (Clank(2.3 * pitch, 0.05) + Clank(1.9 * pitch, 0.05).Gain(-3).After(1 / teethPerSecond))
        .Repeat((int)Math.Round(seconds * teethPerSecond / 2), 2 / teethPerSecond).Leveled();

    /// <summary>A train of gears: teeth over a low whirr.</summary>
    public static Sound Gears(double seconds = 1, double pitch = 1) =>
        (Ratchet(seconds, 14 * pitch, 0.7 * pitch) + Motor(70 * pitch, seconds).Gain(-6)).Fade(0.02, 0.08).Leveled();

    /// <summary>
    /// The default 0.6 s gives 22 links, as 22.8 is cut to a whole number; a longer chain gets more
    /// links at the same density.
    /// </summary>
    public static Sound Chain(double seconds = 0.6) => Clank(3.6, 0.09).Scatter((int)(seconds * 38), seconds, 0.35).Leveled();

    /// <summary>An engine: 30 Hz chugs, 120 Hz whirrs; a curve revs it.</summary>
    public static Sound Motor(Curve hz, double seconds = 1) =>
        (Tone(Wave.Saw, hz, seconds, 11, 0.02).LowPass(hz.Times(10), 1.5) + Tone(Wave.Square, hz.Times(2.01), seconds).LowPass(900).Gain(-7)
            + Noise(seconds).BandPass(hz.Times(14), 1.2).Gain(-13)).Fade(0.03, 0.05).Leveled();

    /// <summary>A small electric motor that moves and stops.</summary>
    public static Sound Servo(double seconds = 0.4, double pitch = 1) =>
        Tone(Wave.Saw, new Curve(210, 340, 370, 360, 250).Times(pitch), seconds, 45, 0.03).BandPass(1100 * pitch, 1.3).Fade(0.03, 0.06)
            .Leveled();

    /// <summary>
    /// The noise is levelled before its gain, so the -7 is measured against a motor that is
    /// levelled too. Tremolo comes after the sum, so that engine and air pulse together.
    /// </summary>
    public static Sound Propeller(double seconds = 2, double pitch = 1) =>
        (Motor(new Curve(92, 100, 98, 82).Times(pitch), seconds) + Noise(seconds).BandPass(700, 1).Leveled().Gain(-7))
        .Tremolo(23 * pitch, 0.6).Leveled();

    /// <summary>One thing dragged over another: a drawer, a tile, a shutter.</summary>
    public static Sound Slide(double seconds = 0.4, double pitch = 1) =>
        (Noise(seconds).BandPass(new Curve(500, 750, 850).Times(pitch), 2.5) + Noise(seconds, 1).BandPass(2100 * pitch, 5).Gain(-8))
        .LowPass(3500 * pitch).Tremolo(37, 0.4).Fade(seconds / 5, seconds / 4).Leveled();

    public static Sound Creak(double seconds = 0.7, double pitch = 1)
    {
        // A saw this low, 24 to 110 Hz at a pitch of 1, is heard as separate slips rather than a
        // note. The high-pass removes the fundamental and leaves the clicks for the resonances
        // below.
        var slips = Tone(Wave.Saw, new Curve(24, 55, 42, 85, 110).Times(pitch), seconds, 9, 0.12).HighPass(400);
        // Both narrow bands filter the same slips, so they stay in step and sound like one body:
        // one glides from 650 to 900 Hz, the other stays at 1750 Hz.
        return (slips.BandPass(new Curve(650, 900).Times(pitch), 12) + slips.BandPass(1750 * pitch, 14).Gain(-4))
            .Fade(seconds / 6, seconds / 5).Leveled();
    }

    /// <summary>A steady jet of steam; add <c>.Decay()</c> for a puff.</summary>
    public static Sound Hiss(double seconds = 0.6, double pitch = 1) =>
        Noise(seconds).BandPass(4200 * pitch, 1.1).LowPass(8000 * pitch).Fade(0.02, 0.06).Leveled();

    /// <summary>Mains hum: lamps, magnets, force fields.</summary>
    public static Sound Hum(double seconds = 1, double hz = 100) =>
        (Tone(Wave.Saw, hz, seconds).LowPass(hz * 7, 2) + Tone(Wave.Sine, hz * 2.02, seconds).Gain(-5)).Fade(0.02, 0.04).Leveled();

    /// <summary>An electric crackle.</summary>
    public static Sound Spark(double seconds = 0.25) =>
        (Impact(3500).Scatter((int)(seconds * 70), seconds, 0.6).Leveled() + Hum(seconds, 120).Drive(8).Gain(-5)).Leveled();

    /// <summary>A ray gun's shot.</summary>
    public static Sound Zap(double pitch = 1, double seconds = 0.25) =>
        Fm(new Curve(2300, 900, 420, 220).Times(pitch), 0.5, (2, 0.6), seconds).Shape((1, 0.6, 0)).Leveled();

    /// <summary>
    /// The second tone is 1.26 times the first, close to a major third: 330 Hz is joined by about
    /// 416 Hz. The cutoff follows hz, so other notes keep the same colour.
    /// </summary>
    public static Sound Horn(double hz = 330, double seconds = 0.4) =>
        (Tone(Wave.Saw, hz, seconds) + Tone(Wave.Saw, hz * 1.26, seconds).Gain(-3)).LowPass(hz * 5, 1.5).Fade(0.03, 0.08).Leveled();

    /// <summary>
    /// Two low-passes in a row cut the upper noise more steeply than one would.
    /// </summary>
    public static Sound Rumble(double seconds = 1.5) =>
        Noise(seconds).LowPass(190, 1.2).LowPass(420).Tremolo(9, 0.4).Fade(0.05, seconds / 4).Leveled();

    /// <summary>
    /// The fades are shares of the length: at 1.5 s they take 0.3 s and 0.75 s, which leaves 0.45 s
    /// between them at any shape the layers give it.
    /// </summary>
    public static Sound Rocket(double seconds = 1.5) =>
        (Noise(seconds).LowPass((400, 1100, 1900), 1.5).Drive(2).LowPass(3500).Leveled() + Rumble(seconds).Gain(-4))
        .Fade(seconds / 5, seconds / 2).Leveled();

    /// <summary>
    /// The sparks are levelled after scattering, so their balance against the hiss does not hang on
    /// how many the length calls for.
    /// </summary>
    public static Sound Fuse(double seconds = 1) =>
        (Hiss(seconds, 1.2).Tremolo(19, 0.5) + Impact(3000).Scatter((int)(seconds * 25), seconds, 0.5).Leveled().Gain(-4)).Leveled();

    /// <summary>
    /// Size stretches the noise and the debris and deepens the thud by its square root: a size of 4
    /// gives 4.4 s of noise, a thud at pitch 0.4, and debris spread over 2.4 s. The debris stays at
    /// eight knocks, so it thins out as size grows. Size must be above 0, since the thud's pitch is
    /// divided by its root.
    /// </summary>
    public static Sound Explosion(double size = 1) =>
        (Noise(1.1 * size).LowPass(new Curve(3200, 900, 450, 250, 150, 100)).Decay().Drive(2).Leveled() + Thud(0.8 / Math.Sqrt(size))
            + Knock(1.3).Scatter(8, 0.6 * size, 0.6).Shape((1, 0.2)).After(0.12).Gain(-14)).Reverb().Leveled();

    /// <summary>A tap on glass.</summary>
    public static Sound Glass(double pitch = 1, double ring = 0.45) =>
        Struck(1900 * pitch, ring, new(1, 1, 1), new(1.007, 0.4, 0.9), new(2.32, 0.5, 0.5), new(4.25, 0.25, 0.3)).Leveled();

    /// <summary>
    /// The gaps between the four impacts are uneven, 13, 21 and 13 ms, so they are heard as
    /// splintering and not as a steady buzz.
    /// </summary>
    public static Sound Crack(double pitch = 1) =>
        (Impact(2200 * pitch).At(0, 0.013, 0.034, 0.047).Leveled() + Knock(2 * pitch).Gain(-5)).Leveled();

    /// <summary>
    /// The crack and the noise mark the break, and the glass pieces, 45 for each second, thin out
    /// after it. Only the pieces follow the length; the other two layers keep theirs.
    /// </summary>
    public static Sound Shatter(double seconds = 0.6) =>
        (Crack(1.4) + Noise(0.25).HighPass(3000).Decay().Leveled().Gain(-3)
            + Glass(1.4, 0.2).Scatter((int)(seconds * 45), seconds, 0.6).Shape((1, 0.5, 0.15)).Gain(-3)).Leveled();

    /// <summary>Stones or bricks coming down.</summary>
    public static Sound Rubble(double seconds = 1) =>
        (Knock(0.8).Scatter((int)(seconds * 24), seconds, 0.8) + Rumble(seconds).Gain(-3)).Shape((1, 0.8, 0.2)).Leveled();

    /// <summary>
    /// Left unlevelled: callers either add it to a struck body as it is, or scatter it and level
    /// the result. A change to its gain shifts the balance of Knock and Clank, and of what they
    /// build.
    /// </summary>
    private static Sound Impact(double hz) => Noise(0.014).BandPass(hz, 0.8).Decay(0.001).Gain(-4);
}
