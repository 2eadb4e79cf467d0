/*
 * Keeps two sliders and the mixer volumes in step. Refresh moves the knobs to the mixer's values
 * without raising VolumeUpdated, so nothing is written back. A drag changes the mixer at once, and
 * letting go saves the value.
 */
namespace Welmora.Menus;

/// <summary>Connects the two volume sliders to the sound player. A volume is stored when its knob is let go.</summary>
public class SettingsBaseBehaviour : Component
{
    public required SettingVolume settingVolumeMusic, settingVolumeEffect;

    public virtual void Refresh()
    {
        settingVolumeMusic.VolumeAmount = TzSound.Instance.MusicMixerVolume;
        settingVolumeEffect.VolumeAmount = TzSound.Instance.EffectMixerVolume;
    }

    protected override void OnFirstFrame()
    {
        var sound = TzSound.Instance;
        settingVolumeMusic.VolumeUpdated += () => sound.MusicMixerVolume = settingVolumeMusic.VolumeAmount;
        // The joined delegates run in order, so the volume is saved before the click sounds.
        settingVolumeMusic.VolumeReleased += sound.SaveMusicMixerVolume + (Action)Click;
        settingVolumeEffect.VolumeUpdated += () => sound.EffectMixerVolume = settingVolumeEffect.VolumeAmount;
        settingVolumeEffect.VolumeReleased += sound.SaveEffectMixerVolume + (Action)Click;
    }

    private void Click() => TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed, SceneObject);
}
