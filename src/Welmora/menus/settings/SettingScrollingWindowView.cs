namespace Welmora.Menus;

/// <summary>A view of the settings with a scrolling part, whose arrows work only while the view shows.</summary>
public abstract class SettingScrollingWindowView : SettingWindowView
{
    public required ShopScrollButtons scrollButtons;
    public required DragNamesResult dragArea;

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        scrollButtons.Enabled = true;
        SetWayBack(backButtonCloseWindow, BackButtonReturnValue.ToMainSetting);
    }

    public override void HideByDefault()
    {
        base.HideByDefault();
        scrollButtons.Enabled = false;
    }

    public override void Show(Action? onCompleted = null) => base.Show(() =>
    {
        scrollButtons.Enabled = true;
        onCompleted.Fire();
    });

    public override void Hide(Action? onCompleted = null)
    {
        scrollButtons.Enabled = false;
        base.Hide(onCompleted);
    }

    protected void SetRowCount(int count)
    {
        scrollButtons.InitializeScroll(count);
        dragArea.FitRows(count);
    }
}
