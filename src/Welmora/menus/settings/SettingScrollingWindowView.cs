namespace Welmora.Menus;

/// <summary>A view of the settings with a scrolling part, whose arrows work only while the view shows.</summary>
public abstract class SettingScrollingWindowView : SettingWindowView
{
    public required ShopScrollButtons scrollButtons;
    public required DragNamesResult dragArea;

    public override void ShowByDefault(bool backButtonCloseWindow)
    {
        base.ShowByDefault(backButtonCloseWindow);
        SetWayBack(backButtonCloseWindow, BackButtonReturnValue.ToMainSetting);
    }

    protected override void OnShownChanged(bool isShown) => scrollButtons.Enabled = isShown;

    protected void SetRowCount(int count)
    {
        scrollButtons.InitializeScroll(count);
        dragArea.FitRows(count);
    }
}
