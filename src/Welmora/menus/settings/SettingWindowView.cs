namespace Welmora.Menus;

/// <summary>A view of the settings window, which it tells of its back button.</summary>
public class SettingWindowView : WindowView
{
    public event Action<SettingWindowView>? OnBack;

    protected override void OnBackButtonReleased()
    {
        buttonBack.PlayOnce(TzSound.Instance.buttonPressed3);
        OnBack.Fire(this);
    }
}
