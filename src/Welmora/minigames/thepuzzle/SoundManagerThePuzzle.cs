/*
 * Gathers the sound clips of the puzzle's tiles, obstacles and bomb, looked up by name when an
 * instance is constructed. The obstacles and the bomb reach them through InstanceSound.
 */
namespace Welmora.Minigames.ThePuzzle;

/// <summary>ThePuzzle's clips.</summary>
public sealed class SoundManagerThePuzzle : ClipHolder<SoundManagerThePuzzle>
{
    /// <summary>
    /// The string, not the field's name, chooses the clip, so it has to stay equal to the name
    /// under which the clip is stored.
    /// </summary>
    public readonly AudioClip PuzzleBackground = AudioClip.Named("Puzzle");
    public readonly AudioClip Success = AudioClip.Named("Acierto 2");
    public readonly AudioClip Fail = AudioClip.Named("Error 2");
    public readonly AudioClip TileUp = AudioClip.Named("Puzle coge");
    public readonly AudioClip TileDown = AudioClip.Named("Puzle deja");
    public readonly AudioClip TileMovement = AudioClip.Named("Puzzle slide");
    public readonly AudioClip Metal = AudioClip.Named("MetalMoverlo");
    public readonly AudioClip MetalFallen = AudioClip.Named("MetalCaeAlTablero");
    public readonly AudioClip Glass = AudioClip.Named("Cristal");
    public readonly AudioClip GlassParcialBroken = AudioClip.Named("CristalFractura");
    public readonly AudioClip GlassFallen = AudioClip.Named("Puzzle glass falls");
    public readonly AudioClip GlassEndFallen = AudioClip.Named("CristalCaeAlTablero");
    public readonly AudioClip GlassBroken = AudioClip.Named("CristalExplota");
    public readonly AudioClip Bricks_BombCountdown = AudioClip.Named("LadrillosTerremotoAlarmaLarga");
    public readonly AudioClip Bricks_Ground = AudioClip.Named("LadrillosTerremoto");

    /// <summary>
    /// Current may be null, and the ! only quiets the compiler, so an instance must exist before a
    /// sound is asked for.
    /// </summary>
    public static SoundManagerThePuzzle InstanceSound => Current!;
}
