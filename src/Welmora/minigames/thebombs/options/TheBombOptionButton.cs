namespace Welmora.Minigames.TheBombs;

/// <summary>One of the two buttons that scroll the option screen. Its own sprite is the pressed look, shown over the resting one.</summary>
public sealed class TheBombOptionButton : Component
{
    public required TheBombOptionScreenManager.Orientation direction;

    public static event Action<TheBombOptionScreenManager.Orientation>? ButtonOptionPressed;

    protected override void OnCreated()
    {
        var buttonRenderer = Require<Renderer>();
        buttonRenderer.Enabled = false;
        Require<PressGesture>().Pressed += () => buttonRenderer.Enabled = TheBombsManager.Instance.EnableInteraction;
        Require<ReleaseGesture>().Released += () =>
        {
            if (!buttonRenderer.Enabled)
                return;
            buttonRenderer.Enabled = false;
            TzSound.Instance.PlayEffectOneShot(SoundManagerTheBombs.InstanceSound.ScreenButtonPressed, SceneObject);
            ButtonOptionPressed.Fire(direction);
        };
    }
}
