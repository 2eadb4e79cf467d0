/*
 * Looks up each clip by name when the holder is constructed and keeps it in a readonly field.
 * Callers reach the fields through InstanceSound, as TheHole does for the sounds of its light.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>TheHole's clips.</summary>
public sealed class SoundManagerTheHole : ClipHolder<SoundManagerTheHole>
{
    public readonly AudioClip HoleBackground = AudioClip.Named("Hole");
    public readonly AudioClip ItemSuccess = AudioClip.Named("Hole count");
    public readonly AudioClip ItemResultFail = AudioClip.Named("Error 1");
    public readonly AudioClip ItemResultSuccess = AudioClip.Named("Acierto 2");
    /// <summary>
    /// TheHole plays it on a press, just before its light fades in, but only while the hole is
    /// enabled and open to interaction.
    /// </summary>
    public readonly AudioClip HoleTurnOn = AudioClip.Named("Hole light on");
    /// <summary>
    /// Played on release, after the bounce has been started and HoleReleased raised; a release
    /// while the hole is not in hand stays silent.
    /// </summary>
    public readonly AudioClip HoleTurnOff = AudioClip.Named("Hole light off");
    /// <summary>
    /// The string picks the clip, not the field's name, so renaming the field leaves the sound
    /// unchanged.
    /// </summary>
    public readonly AudioClip Monkey = AudioClip.Named("MonoBombaSinBomba");
    public readonly AudioClip MonkeyBomb = AudioClip.Named("MonoBombaSoloBomba");
    public readonly AudioClip Spider = AudioClip.Named("Aranha_patas");
    public readonly AudioClip SpiderWebBreak = AudioClip.Named("ArañaRomperTela");
    public readonly AudioClip Magnet = AudioClip.Named("Magnet");
    public readonly AudioClip RobotCleanerStart = AudioClip.Named("ROBOTIC_Short_Burst_04_Buzz_Zoom_Down_stereo");
    public readonly AudioClip RobotCleanerEnterTalking = AudioClip.Named("Robot hello 1");
    public readonly AudioClip RobotCleanerEnterTalking2 = AudioClip.Named("Robot hello 2");
    public readonly AudioClip RobotCleanerExitTalking = AudioClip.Named("Robot goodbye 1");
    public readonly AudioClip RobotCleanerExitTalking2 = AudioClip.Named("Robot goodbye 2");
    public readonly AudioClip RobotCleanerWater1 = AudioClip.Named("Robot water 1");
    public readonly AudioClip RobotCleanerWater2 = AudioClip.Named("Robot water 2");
    public readonly AudioClip RobotCleanerCleaning = AudioClip.Named("Robot suction");
    public readonly AudioClip RobotCleanerTrident = AudioClip.Named("Robot nozzle");
    public readonly AudioClip RobotCleanerGear = AudioClip.Named("Robot gears");
    public readonly AudioClip RobotCleanerCollision = AudioClip.Named("Robot bump");

    /// <summary>
    /// The exclamation mark only quiets the compiler: if Current is null, null is returned and the
    /// caller's first field access throws.
    /// </summary>
    public static SoundManagerTheHole InstanceSound => Current!;
}
