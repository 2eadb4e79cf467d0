namespace Welmora.Menus;

/// <summary>A short way for the menus and the editor's windows to play a clip.</summary>
public static class MenuSounds
{
    extension(Component source)
    {
        public void PlayCommon(Func<TzSound, AudioClip> pick) =>
            TzSound.Instance.PlayEffectOneShot(pick(TzSound.Instance), source.SceneObject);

        public void PlayMenu(Func<SoundManagerMenu, AudioClip> pick)
        {
            if (SoundManagerMenu.InstanceSound is { } clips)
                TzSound.Instance.PlayEffectOneShot(pick(clips), source.SceneObject);
        }
    }
}
