/*
 * Builds animal, human and monster sounds as Sound recipes, so no samples are computed until one
 * is rendered. Voice filters a buzzing throat through mouth resonances, Whistled gives a nearly
 * pure tone, and a few calls shape noise or FM directly. Repeat, Then and Series string such
 * pieces into phrases. Pitch acts in two ways: scaling the Curve moves the note alone, while
 * Pitched at the end of a chain resamples the whole phrase, moving resonances, lengths and pauses
 * too.
 */
using static ContentBuilder.Sounds.Sound;

namespace ContentBuilder.Sounds;

/// <summary>Ready-made cartoon voices of animals, people and monsters. A pitch of 1 is the usual one; higher is smaller.</summary>
public static class Call
{
    /// <summary>
    /// A throat and a mouth. <paramref name="jaw"/> and <paramref name="tongue"/> are the mouth's resonances, which make the vowel:
    /// "oo" 320 and 800, "oh" 500 and 900, "ah" 800 and 1250, "eh" 550 and 1900, "ee" 300 and 2400.
    /// </summary>
    public static Sound Voice(Curve hz, double seconds, Curve jaw, Curve tongue, double rasp = 0, double wobbleHz = 6,
        double wobble = 0.012)
    {
        // Rasp lifts the breath noise from -26 dB at 0 to -6 dB at 1 and deepens the 47 Hz
        // flutter, which at 0 leaves the throat untouched.
        var throat = (Tone(Wave.Saw, hz, seconds, wobbleHz, wobble) + Noise(seconds).Gain(-26 + 20 * rasp)).Tremolo(47, rasp);
        // Each band-pass restores its input's energy, so the gains alone rank the resonances. The
        // fades take at most a sixth and a third of the length and so never overlap: 0.08 s gets
        // about 0.013 s in and 0.027 s out.
        return (throat.BandPass(jaw, 4) + throat.BandPass(tongue, 6).Gain(-4) + throat.BandPass(2900, 7).Gain(-17)).LowPass(5000)
            .Fade(Math.Min(0.05, seconds / 6), seconds / 3).Leveled();
    }

    /// <summary>
    /// Pitch scales the curve, so a chirp lasts 0.08 s at any pitch.
    /// </summary>
    public static Sound Chirp(double pitch = 1) => Whistled(new Curve(2400, 3700, 3000).Times(pitch), 0.08);

    /// <summary>
    /// Two chirps end at 0.22 s, five whistles start at 0.28 s, each 3% lower than the last, and a
    /// rising one closes from about 0.64 s.
    /// </summary>
    public static Sound Birdsong(double pitch = 1) =>
        Chirp(pitch).Repeat(2, 0.14).Then(Whistled(new Curve(3500, 2500).Times(pitch), 0.05).Repeat(5, 0.065, 0.97), 0.06)
            .Then(Whistled(new Curve(2200, 2500, 3600).Times(pitch), 0.2), 0.04).Leveled();

    /// <summary>
    /// The second note starts at 0.26 s, once the first has ended and the gap has passed.
    /// </summary>
    public static Sound Cuckoo() => Whistled(740, 0.16).Then(Whistled((600, 585), 0.3), 0.1);

    public static Sound Owl(double pitch = 1) =>
        Whistled(new Curve(370, 410, 380).Times(pitch), 0.22).Then(Whistled(new Curve(380, 415, 390, 350).Times(pitch), 0.6), 0.16);

    /// <summary>
    /// Pitched comes after Repeat, so at 2 the caws start 0.21 s apart instead of 0.42. It divides
    /// the length by the pitch, which must therefore be above 0.
    /// </summary>
    public static Sound Crow(double pitch = 1) => Voice((430, 500, 390), 0.28, 1050, 1650, rasp: 0.8).Repeat(2, 0.42, 0.96).Pitched(pitch);

    /// <summary>
    /// The cries play at 1, 0.95 and 0.9025 of the pitch, at 0, -2 and -4 dB.
    /// </summary>
    public static Sound Gull(double pitch = 1) =>
        Voice((900, 1400, 1200, 850), 0.3, (1400, 1900, 1400), 2700, rasp: 0.25).Repeat(3, 0.34, 0.95, -2).Pitched(pitch);

    public static Sound Hawk(double pitch = 1) => Voice((1700, 2300, 2100, 1800, 1450), 0.9, 2200, 3600, rasp: 0.5).Pitched(pitch);

    public static Sound Parrot(double pitch = 1) =>
        Voice((600, 1050, 950, 700), 0.32, (900, 1500, 1100), (1900, 2600), rasp: 0.7).Then(Whistled((1500, 2700, 1900), 0.25), 0.08)
            .Pitched(pitch);

    /// <summary>
    /// Three short clucks end at 0.4 s and the long one follows at 0.47 s.
    /// </summary>
    public static Sound Cluck(double pitch = 1) =>
        Voice((420, 330), 0.08, 650, 1300, rasp: 0.3).Repeat(3, 0.16).Then(Voice((480, 820, 760), 0.3, 950, 1700, rasp: 0.35), 0.07)
            .Pitched(pitch);

    public static Sound Quack(double pitch = 1) =>
        Voice((270, 290, 210), 0.18, (700, 1150, 900), 2000, rasp: 0.5).Repeat(2, 0.25).Pitched(pitch);

    /// <summary>
    /// Shape multiplies the fades already in Voice, so the volume swells from half to full by the
    /// middle, at 0.65 s.
    /// </summary>
    public static Sound Moo(double pitch = 1) =>
        Voice((105, 135, 150, 142, 108), 1.3, (230, 330, 620, 560, 320), (650, 750, 950, 750), rasp: 0.15).Shape((0.5, 1, 1))
            .Pitched(pitch);

    /// <summary>
    /// Pitch and volume shake at the same 12 Hz: the pitch by 13% either way, the volume down to
    /// half.
    /// </summary>
    public static Sound Neigh(double pitch = 1) =>
        Voice((650, 1100, 900, 620, 380), 1.1, (900, 1200, 700), (2300, 1500), 0.3, wobbleHz: 12, wobble: 0.13).Tremolo(12, 0.5)
            .Pitched(pitch);

    /// <summary>
    /// Bypasses Voice, so it needs its own fade and leveling.
    /// </summary>
    public static Sound Snort(double pitch = 1) =>
        Noise(0.35).BandPass((900, 500), 1.5).Tremolo(31, 0.85).Fade(0.02, 0.25).Leveled().Pitched(pitch);

    /// <summary>
    /// The two notes fill 0.6 s, so repeating at 0.64 s leaves a short breath between brays.
    /// </summary>
    public static Sound Bray(double pitch = 1) =>
        Voice((720, 860), 0.24, 800, 2400, rasp: 0.4).Then(Voice((260, 215), 0.36, 720, 1150, rasp: 0.6)).Repeat(2, 0.64).Pitched(pitch);

    public static Sound Oink(double pitch = 1) =>
        Voice((110, 190, 150), 0.2, (420, 620, 350), (900, 1300, 2100), rasp: 0.9).Repeat(2, 0.28, 1.1).Pitched(pitch);

    public static Sound Baa(double pitch = 1) =>
        Voice((290, 310, 270), 0.8, (450, 780, 760), 1750, 0.25, wobbleHz: 9, wobble: 0.05).Tremolo(9, 0.55).Pitched(pitch);

    public static Sound Bark(double pitch = 1) =>
        Voice((300, 440, 330, 210), 0.16, (450, 850, 450), (950, 1400, 900), rasp: 0.55).Repeat(2, 0.26).Pitched(pitch);

    /// <summary>
    /// The resonances glide from near "ee" to near "oh" of the vowels listed at Voice.
    /// </summary>
    public static Sound Meow(double pitch = 1) =>
        Voice((520, 760, 720, 600, 470), 0.75, (450, 1000, 1100, 550), (2500, 2000, 1400, 950)).Pitched(pitch);

    /// <summary>
    /// Six points need the constructor, as the tuple conversions of Curve end at five.
    /// </summary>
    public static Sound Howl(double pitch = 1) => Voice(new Curve(300, 470, 520, 520, 490, 380), 1.9, (450, 560, 420), 950).Pitched(pitch);

    /// <summary>
    /// The 21 Hz throb lies over the 47 Hz flutter that the rasp brings.
    /// </summary>
    public static Sound Growl(double pitch = 1) =>
        Voice((68, 84, 74, 62), 1, (350, 520, 380), 950, rasp: 0.9).Tremolo(21, 0.5).Pitched(pitch);

    /// <summary>
    /// Drive adds harsh overtones, which the low-pass must follow to tame; leveling then sets the
    /// loudness that both have changed.
    /// </summary>
    public static Sound Roar(double pitch = 1) =>
        Voice((95, 170, 150, 120, 75), 1.3, (400, 800, 700, 400), (900, 1300, 850), rasp: 1).Drive(5).LowPass(2800).Leveled()
            .Pitched(pitch);

    public static Sound Croak(double pitch = 1) =>
        Voice((48, 62), 0.16, 620, 1500).Then(Voice((70, 95), 0.13, (700, 950), 1900), 0.05).Pitched(pitch);

    /// <summary>
    /// Each pulse is leveled alone, but a 0.1 s loudness window holds three of them, nearly 5 dB
    /// more, so the group is leveled again.
    /// </summary>
    public static Sound Cricket(double pitch = 1) => Whistled(4100 * pitch, 0.022).Repeat(4, 0.034).Leveled();

    /// <summary>An insect's wings: 130 Hz is a bumblebee, 230 a bee or a fly, 550 a mosquito.</summary>
    public static Sound Buzz(double seconds = 1, double hz = 230) =>
        Tone(Wave.Saw, new Curve(1, 1.07, 0.96, 1.1, 1.02, 0.94, 1).Times(hz), seconds, 8, 0.02).BandPass(hz * 4.5, 0.9)
            .Shape(new Curve(0.7, 1, 0.6, 1, 0.8, 0.7)).Fade(0.05, 0.05).Leveled();

    /// <summary>A mouse, a bat, a dolphin, a rubber toy.</summary>
    public static Sound Squeak(double pitch = 1) => Fm(new Curve(1900, 2900, 2500).Times(pitch), 1, 0.7, 0.1).Fade(0.015, 0.04).Leveled();

    /// <summary>
    /// The hoots quicken as they rise, the last ending near 0.47 s; the screeches start 0.04 s
    /// later.
    /// </summary>
    public static Sound Monkey(double pitch = 1) =>
        Voice((330, 480, 400), 0.13, 420, 850).Repeat(3, 0.18, 1.1)
            .Then(Voice((750, 1150, 850), 0.17, 1100, 1700, rasp: 0.35).Repeat(3, 0.2, 1.04), 0.04).Pitched(pitch);

    /// <summary>
    /// Reverb follows the fade so that its tail rings on, to 3.5 s in all.
    /// </summary>
    public static Sound Whale(double pitch = 1) =>
        Fm(new Curve(190, 330, 460, 430, 260).Times(pitch), 1, (0.4, 1.3, 0.5), 1.9).Fade(0.5, 0.8).Reverb(1.6, -5).Leveled();

    /// <summary>A rattlesnake's tail, or a maraca.</summary>
    public static Sound Rattle(double seconds = 1) => Machine.Hiss(seconds, 1.25).Tremolo(34).Fade(seconds / 5, seconds / 3).Leveled();

    /// <summary>A pitch of 0.55 is a villain's, 2 a witch's or a child's.</summary>
    public static Sound Laugh(double pitch = 1, int syllables = 5) =>
        (Noise(0.05).BandPass(1300, 1.5).Fade(0.02, 0.02).Leveled().Gain(-12)
            + Voice(new Curve(280, 300, 245).Times(pitch), 0.13, 800, 1300, rasp: 0.15).After(0.035)).Repeat(syllables, 0.19, 0.955, -0.8)
                .Leveled();

    /// <summary>
    /// Pitch scales the note only, keeping the vowels and the 0.45 s; the mouth closes towards
    /// "ee".
    /// </summary>
    public static Sound Hey(double pitch = 1) =>
        Voice(new Curve(210, 290, 280, 210).Times(pitch), 0.45, (620, 540, 330), (1750, 1950, 2350));

    /// <summary>"Yee-haa!"</summary>
    public static Sound Whoop(double pitch = 1) =>
        Voice(new Curve(280, 520, 560).Times(pitch), 0.35, 380, 2300)
            .Then(Voice(new Curve(480, 420, 250).Times(pitch), 0.55, 820, 1250), 0.02);

    public static Sound Groan(double pitch = 1) =>
        Voice(new Curve(90, 112, 104, 78).Times(pitch), 1.2, (320, 520, 360), (750, 950, 750), rasp: 0.4);

    /// <summary>
    /// Five blips of 0.12 s start 0.13 s apart, 0.64 s in all; the ratio of 0.26 gives them their
    /// metallic ring.
    /// </summary>
    public static Sound Alien(double pitch = 1) =>
        Series(0.13, new Curve[] { (500, 900), (1100, 600), (700, 750), (450, 1300), (1200, 800, 1400) }
            .Select(hz => Fm(hz.Times(pitch), 0.26, 1.6, 0.12).Fade(0.015, 0.04))).Leveled();

    /// <summary>
    /// The low depth of 0.15 adds only faint overtones to the sine. Fades of a quarter and a half
    /// of the length cannot overlap, and leveling makes short and long whistles match when joined.
    /// </summary>
    private static Sound Whistled(Curve hz, double seconds) => Fm(hz, 1, 0.15, seconds).Fade(seconds / 4, seconds / 2).Leveled();
}
