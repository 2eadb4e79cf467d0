/*
 * Keeps the board's clips as data, with no behaviour beyond what ClipHolder gives it.
 * SoundNodes.BoardSounds fills the fields, and callers reach them through InstanceSound while the
 * holder lives.
 */
namespace Welmora.App;

/// <summary>The clips of the board and its track.</summary>
public sealed class SoundManagerBoard : ClipHolder<SoundManagerBoard>
{
    public required AudioClip background;
    public required AudioClip HatchOpen;
    public required AudioClip HatchClose;
    public required AudioClip PresentChips;
    public required AudioClip Blop;
    public required AudioClip MilestoneBlades;
    public required AudioClip Engranaje2;
    public required AudioClip Engranaje3;
    public required AudioClip LuzFichaOn;
    public required AudioClip LuzFichaOff;
    public required AudioClip Marimba;
    public required AudioClip DesaparicionFiltro;
    public required AudioClip ScoringSuccess;
    public required AudioClip ScoringFailure;
    public required AudioClip ScoringRestPoint;
    public required AudioClip ChipAwaitingForStartChanquest;
    public required AudioClip TembleBoard;
    public required AudioClip RestoreLife;
    public required AudioClip DestroyLife;
    public required AudioClip Checkpoint;
    public required AudioClip CheckpointReturned;
    public required AudioClip LegendLevelNumberLightFlick;

    /// <summary>
    /// Null before a holder is created and again once the one in use is destroyed, so callers must
    /// allow for null. TzSound's play methods accept the null clip.
    /// </summary>
    public static SoundManagerBoard? InstanceSound => Current;
}
