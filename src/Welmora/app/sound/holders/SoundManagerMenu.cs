/*
 * Keeps the clips of the menu and editors, assigned in SoundNodes.MenuSounds and read through
 * InstanceSound.
 */
namespace Welmora.App;

/// <summary>The clips of the main menu and the player editors.</summary>
public sealed class SoundManagerMenu : ClipHolder<SoundManagerMenu>
{
    /// <summary>
    /// Required, like the other fields here: a new field does not compile until
    /// SoundNodes.MenuSounds gives it a clip too.
    /// </summary>
    public required AudioClip menu_backgroundMain;
    public required AudioClip menu_mainHeaderIn;
    public required AudioClip menu_mainHeaderOut;
    public required AudioClip menu_mainHeaderGear;
    public required AudioClip menu_mainHeaderLight;
    public required AudioClip menu_mainHeaderLightBoost;
    public required AudioClip playerEditorLight;
    public required AudioClip ShowPlayerEditorArea;
    public required AudioClip NameEditorOptionSelect;
    public required AudioClip DismissAgeSelect;
    public required AudioClip ErrorName;

    public static SoundManagerMenu? InstanceSound => Current;
}
