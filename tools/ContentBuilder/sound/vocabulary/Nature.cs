/*
 * Builds natural sounds from filtered noise for steady beds, and from many short grains, such as
 * bubbles and crackles, spread over a length of time. The grain counts come from length times
 * density, so longer sounds keep their texture. Impacts are borrowed from Machine and ticks from
 * Cue. Public methods return levelled sounds, and the gains inside a recipe set the balance
 * between its layers.
 */
using static ContentBuilder.Sounds.Sound;

namespace ContentBuilder.Sounds;

/// <summary>Ready-made sounds of water, weather, fire and bodies on the move.</summary>
public static class Nature
{
    public static Sound Bubble(double pitch = 1) => Tone(Wave.Sine, new Curve(380, 480, 820).Times(pitch), 0.08).Decay(0.006).Leveled();

    /// <summary>
    /// The count is cut to a whole number, so a length and density whose product is below 1 ask for
    /// no bubbles.
    /// </summary>
    public static Sound Bubbles(double seconds = 1, double pitch = 1, double perSecond = 14) =>
        Bubble(pitch).Scatter((int)(seconds * perSecond), seconds, 0.7).Leveled();

    public static Sound Drip(double pitch = 1) => Tone(Wave.Sine, new Curve(900, 1250, 1900).Times(pitch), 0.07).Decay().Leveled();

    /// <summary>
    /// A bigger splash is longer and deeper: a size of 2 gives 1.1 s of noise, a bubble at pitch
    /// 0.25 and 26 small bubbles over 1 s. Size must be above 0, because it divides the pitch.
    /// </summary>
    public static Sound Splash(double size = 1) =>
        (Noise(0.55 * size).BandPass((1200, 2800, 2000, 1400), 0.9).Decay(0.02).Leveled() + Bubble(0.5 / size).Gain(-3)
            + Bubbles(0.5 * size, 1.6, 26).Shape((1, 0.3)).After(0.08).Gain(-7)).Leveled();

    /// <summary>Mud, slime, a wet kiss.</summary>
    public static Sound Squelch(double pitch = 1) =>
        (Noise(0.22).BandPass(new Curve(400, 1700, 600).Times(pitch), 6).Tremolo(42, 0.7).Fade(0.01, 0.1).Leveled()
            + Bubble(0.6 * pitch).Gain(-3))
        .Leveled();

    /// <summary>A howl of 1 is a breeze; 10 whistles.</summary>
    public static Sound Wind(double seconds = 3, double hz = 500, double howl = 3) =>
        Noise(seconds).BandPass(new Curve(0.8, 1.1, 0.9, 1.45, 1.1, 0.75, 1.2, 0.8).Times(hz), howl).LowPass(hz * 3)
            .Shape(new Curve(0.6, 0.8, 0.6, 1, 0.8, 0.5, 0.85, 0.6)).Leveled();

    /// <summary>One wave that breaks and draws back.</summary>
    public static Sound Surf(double seconds = 4) =>
        Noise(seconds).LowPass((350, 1100, 2800, 1900, 1200), 0.5).Fade(seconds * 0.4, seconds * 0.6).Leveled();

    /// <summary>
    /// Cutting the bubbles to the requested length keeps a late one from outlasting the noise
    /// beneath.
    /// </summary>
    public static Sound Stream(double seconds = 3) =>
        (Bubbles(seconds, 2, 55).Cut(seconds) + Noise(seconds).BandPass(1700, 0.8).Leveled().Gain(-8)).Leveled();

    /// <summary>The muffled swell heard under water.</summary>
    public static Sound Depths(double seconds = 3, double hz = 260) =>
        Noise(seconds).LowPass(new Curve(1, 1.4, 0.9, 1.25, 1).Times(hz), 1.6).LowPass(hz * 2.5).Leveled();

    public static Sound Rain(double seconds = 3) =>
        (Noise(seconds).BandPass(3200, 0.5).Leveled() + Crackle(seconds, 2600, 60).Gain(-3)).Leveled();

    /// <summary>
    /// The shape already ends at 0, so the fade needs no closing part. The crack is added after the
    /// shaping and keeps its own envelope, while the reverb covers both.
    /// </summary>
    public static Sound Thunder(double seconds = 3) =>
        (Noise(seconds).LowPass(new Curve(1500, 420, 260, 320, 180, 130)).LowPass(1800).Tremolo(6.3, 0.45).Shape((1, 0.7, 0.45, 0.2, 0))
            .Fade(0.02, 0).Leveled() + Machine.Crack(0.5).Gain(-6)).Reverb(1.4, -7).Leveled();

    public static Sound Fire(double seconds = 3) => (Depths(seconds, 320).Gain(-5) + Crackle(seconds, 2200, 16)).Leveled();

    /// <summary>Fat in a pan.</summary>
    public static Sound Sizzle(double seconds = 2) => (Machine.Hiss(seconds, 1.3).Gain(-4) + Crackle(seconds, 4500, 90)).Leveled();

    /// <summary>Leaves, paper, cloth, sand.</summary>
    public static Sound Rustle(double seconds = 0.6, double pitch = 1) =>
        Noise(0.07).BandPass(2800 * pitch, 1).Decay(0.015).Scatter((int)(seconds * 35), seconds, 0.5).Fade(seconds / 4, seconds / 3)
            .Leveled();

    public static Sound Crunch(double pitch = 1) =>
        (Crackle(0.16, 1500 * pitch, 150).Shape((1, 0.3)) + Machine.Thud(1.6).Gain(-9)).Leveled();

    public static Sound Footsteps(int steps = 4, double interval = 0.35, double pitch = 1)
    {
        // Built once and left unlevelled; levelling the whole walk below keeps the two feet in
        // proportion.
        var step = Machine.Thud(1.3 * pitch) + Crunch(pitch).Gain(-7);
        // Even indexes use the step as it is and odd ones a version pitched to 0.88, so that left
        // and right differ.
        return Series(interval, Enumerable.Range(0, steps).Select(index => index % 2 == 0 ? step : step.Pitched(0.88))).Leveled();
    }

    /// <summary>Many tiny feet.</summary>
    public static Sound Scuttle(double seconds = 0.7, double pitch = 1) =>
        Cue.Tick(1.3 * pitch).Scatter((int)(seconds * 26), seconds).Leveled();

    /// <summary>
    /// The three hooves fall at 0, 0.09 and 0.18 s and the next stride starts at 0.38 s, which
    /// leaves the longer pause that marks a gallop.
    /// </summary>
    public static Sound Gallop(int strides = 4) =>
        Series(0.09, Machine.Knock(1.3).Gain(-4), Machine.Knock(1.55).Gain(-3), Machine.Knock(1.1)).Repeat(strides, 0.38).Leveled();

    /// <summary>Beating wings.</summary>
    public static Sound Flutter(double seconds = 0.7, double beatsPerSecond = 12) =>
        Noise(seconds).BandPass(750, 0.9).LowPass(2500).Tremolo(beatsPerSecond).Tremolo(beatsPerSecond).Fade(0.05, seconds / 2).Leveled();

    /// <summary>
    /// Grains of 12 ms: Crunch asks for 150 a second over 0.16 s and gets 24. The cut stops late
    /// grains from running past the length, and levelling evens out sparse and dense crackles.
    /// </summary>
    private static Sound Crackle(double seconds, double hz, double perSecond) =>
        Noise(0.012).BandPass(hz, 1.2).Decay(0.001).Scatter((int)(seconds * perSecond), seconds, 0.8).Cut(seconds).Leveled();
}
