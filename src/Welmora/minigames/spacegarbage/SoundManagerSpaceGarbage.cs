/*
 * Looks up the minigame's clips by name once, as the holder is constructed, and keeps them in
 * read-only fields. Game code reaches them through InstanceSound, and picks a grab sound by item
 * number through GetItemAudio.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>SpaceGarbage's clips.</summary>
public sealed class SoundManagerSpaceGarbage : ClipHolder<SoundManagerSpaceGarbage>
{
    /// <summary>
    /// Covers the ordinary junk, 1 to 18, and the special items, 19 to 22. A new item number needs
    /// this raised and a clip named to match.
    /// </summary>
    private const int ItemsWithSound = 22;

    public readonly AudioClip SpaceBackground = AudioClip.Named("Desorden Espacial Nuevo");
    public readonly AudioClip ItemSuccess = AudioClip.Named("Space delivery");
    public readonly AudioClip ItemError = AudioClip.Named("Error 2");
    public readonly AudioClip ItemElectrocute = AudioClip.Named("Whoosh_Electric_00");
    public readonly AudioClip ItemColliderHit = AudioClip.Named("Space bump");
    public readonly AudioClip Laser = AudioClip.Named("Laser_Desorden");
    public readonly AudioClip ItemPressOn = AudioClip.Named("Space grab");
    public readonly AudioClip ItemPressOff = AudioClip.Named("Space throw");
    public readonly AudioClip RecudeGoalModifierAlert = AudioClip.Named("Space alarm");
    public readonly AudioClip RecudeGoalModifier = AudioClip.Named("Whoosh_Electric_01");
    public readonly AudioClip SlowDownModifier = AudioClip.Named("Ice");
    public readonly AudioClip ClockTimeModifier = AudioClip.Named("8BIT_RETRO_Powerup_Spawn_Reverse_Repeating_Fading_Zaps_mono");
    public readonly AudioClip LaserBombModifier = AudioClip.Named("SPACE_WARP_Type_03_Warp_C_stereo");
    public readonly AudioClip GlassBrokenModifier = AudioClip.Named("Space glass");

    /// <summary>
    /// Item n sits at index n - 1: Item_1 at 0, Item_22 at 21. A number outside 1 to 22 finds no
    /// element, so GetItemAudio returns null.
    /// </summary>
    private readonly AudioClip[] items = [.. Enumerable.Range(1, ItemsWithSound).Select(item => AudioClip.Named($"Item_{item}"))];

    /// <summary>
    /// The ! only quiets the compiler, so a null Current still reaches the caller.
    /// </summary>
    public static SoundManagerSpaceGarbage InstanceSound => Current!;

    /// <summary>What an item sounds like when it is grabbed.</summary>
    public AudioClip? GetItemAudio(int item) => items.ElementAtOrDefault(item - 1);
}
