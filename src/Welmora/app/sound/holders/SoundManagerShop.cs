/*
 * Keeps the shop's clips, assigned in SoundNodes.ShopSounds and read through InstanceSound.
 */
namespace Welmora.App;

/// <summary>The clips of the shop.</summary>
public sealed class SoundManagerShop : ClipHolder<SoundManagerShop>
{
    public required AudioClip ItemObtained;
    public required AudioClip ScoringRestPoint;

    public static SoundManagerShop? InstanceSound => Current;
}
