namespace Welmora.Minigames.TheCode;

/// <summary>An arrow that steps the wheel of answers.</summary>
public sealed class TheCodeOptionButton : MireboltBehaviour
{
    public required TheCodeOptionsManager.Orientation direction;

    /// <summary>The pressed look, which takes the button's place while it is held.</summary>
    public required SceneObject arrowPressed;

    public static event Action<TheCodeOptionsManager.Orientation>? ButtonOptionPressed;

    protected override void OnCreated()
    {
        ShowPressed(false);
        Require<PressGesture>().Pressed += () => ShowPressed(true);
        Require<ReleaseGesture>().Released += OnReleased;
    }

    private void ShowPressed(bool isPressed)
    {
        arrowPressed.SetActive(isPressed);
        Require<SpriteRenderer>().Enabled = !isPressed;
    }

    private void OnReleased()
    {
        PlayOnce(SoundManagerTheCode.InstanceSound.ScreenButtonPressed);
        ShowPressed(false);
        ButtonOptionPressed.Fire(direction);
    }
}
