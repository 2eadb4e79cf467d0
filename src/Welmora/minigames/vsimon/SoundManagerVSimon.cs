/*
 * Binds each sound of the mini-game to a clip name, so that callers such as VSimonChanquest and
 * MatchingItemsPresenter refer to fields instead of strings.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>VSimon's clips.</summary>
public sealed class SoundManagerVSimon : ClipHolder<SoundManagerVSimon>
{
    /// <summary>
    /// The music, started by VSimonChanquest in SetUp.
    /// </summary>
    public readonly AudioClip VSimonBackground = AudioClip.Named("VSimon");
    public readonly AudioClip Rail = AudioClip.Named("Cart rail");
    public readonly AudioClip Contraccion = AudioClip.Named("Cart press");
    /// <summary>
    /// Played with the start window and again when the real round follows the guided play.
    /// </summary>
    public readonly AudioClip SilbatoTren = AudioClip.Named("Train whistle");
    public readonly AudioClip ItemJump = AudioClip.Named("Cart item jump");
    /// <summary>
    /// PresentRow plays this or MatchFail once for each row, shortly after its items set off.
    /// </summary>
    public readonly AudioClip MatchSuccess = AudioClip.Named("Cart match");
    public readonly AudioClip MatchFail = AudioClip.Named("Cart mismatch");
    public readonly AudioClip Topo = AudioClip.Named("Yard mole");
    public readonly AudioClip Chicken = AudioClip.Named("Yard chicken");
    public readonly AudioClip PeskyFly = AudioClip.Named("Yard fly");
    public readonly AudioClip LazyCart = AudioClip.Named("Cart squeak");
    public readonly AudioClip LightOff_Whoosh = AudioClip.Named("Blackout flicker");
    public readonly AudioClip LightOff_Whatsup = AudioClip.Named("Blackout voice");
    public readonly AudioClip LightOff_Steps = AudioClip.Named("Blackout steps");
    public readonly AudioClip LightOff_Switch = AudioClip.Named("Blackout switch");

    /// <summary>
    /// Reads Current anew on each access. The null-forgiving operator performs no check, so a
    /// holder must be current before a clip is requested.
    /// </summary>
    public static SoundManagerVSimon InstanceSound => Current!;
}
