namespace Welmora.Minigames.Framework;

/// <summary>The clips of the airplane and its clouds.</summary>
public sealed class SoundManagerAirplane : ClipHolder<SoundManagerAirplane>
{
    public required AudioClip airplaneSound;
    public required AudioClip cloudTouched;
    public required AudioClip pilotSound;

    public static SoundManagerAirplane? InstanceSound => Current;
}
