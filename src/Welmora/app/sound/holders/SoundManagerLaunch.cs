namespace Welmora.App;

/// <summary>The clips of the launch screen.</summary>
public sealed class SoundManagerLaunch : ClipHolder<SoundManagerLaunch>
{
    public required AudioClip gears;

    public static SoundManagerLaunch? InstanceSound => Current;
}
