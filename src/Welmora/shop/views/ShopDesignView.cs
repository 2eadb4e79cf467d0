namespace Welmora.Shop;

/// <summary>The scrolling list of the chip designs that the player does not own yet.</summary>
public sealed class ShopDesignView : ShopView
{
    /// <summary>How many of the window's resize times pass before it stands still.</summary>
    private const float WindowOpeningTimes = 3.5f;

    public static readonly Rect Viewport = new(823, 225, 950, 600);

    public required ShopScrollButtons shopScrollButtons;
    public required ClipCamera clipCamera;
    public required DragNamesResult dragArea;
    public required Template designButtonTemplate;
    public required Vector3 initialLocalPosition;

    /// <summary>Shown in place of the list when there is nothing left to buy.</summary>
    public required SceneObject soldOutNotice;

    public List<ShopChipDesignButton> ShopChipDesignButtons { get; } = [];

    /// <summary>Builds the list anew, scrolled to its top.</summary>
    public void InitializeItems()
    {
        ShopChipDesignButtons.ForEach(button => button.DestroyMyAss());
        ShopChipDesignButtons.Clear();
        foreach (var design in ChipDesignManager.GetChipTypes().Where(design => design != ChipType.Original))
        {
            var item = ShopItem.GetDesignItemByValue((int)design);
            if (!PlayerShopItemAdquired.CheckItemAdquiredByPlayer(ShopManager.Player, item))
                AddButton(item);
        }

        var count = ShopChipDesignButtons.Count;
        dragArea.FitRows(count);
        dragArea.LocalY = 0;
        shopScrollButtons.InitializeScroll(count);
        soldOutNotice.SetActive(count == 0);
    }

    public void AttemptBuyDesign(ShopChipDesignButton chipButton) =>
        Shop.AttemptBuy(ShopItem.GetDesignItemByValue((int)chipButton.ChipType));

    /// <summary>The list is clipped to a fixed part of the screen, so it may show only while the window stands there.</summary>
    public void ShowList(bool show) => clipCamera.SceneObject.SetActive(show);

    public override void ShowByDefault()
    {
        shopScrollButtons.Enabled = true;
        base.ShowByDefault();
        ExecuteDelayed(TimingIndex.UI_Window_Presentation.Value * WindowOpeningTimes, () => ShowList(true));
    }

    public override void HideByDefault()
    {
        shopScrollButtons.Enabled = false;
        ShowList(false);
        base.HideByDefault();
    }

    public override void Show(Action? onCompleted = null)
    {
        shopScrollButtons.Enabled = true;
        ShowList(true);
        base.Show(onCompleted);
    }

    public override void Hide(Action? onCompleted = null)
    {
        shopScrollButtons.Enabled = false;
        base.Hide(HideByDefault + onCompleted);
    }

    protected override void OnFirstFrame() => clipCamera.Viewport = Viewport;

    private void AddButton(ShopItem item)
    {
        var button = dragArea.AddRow<ShopChipDesignButton>(designButtonTemplate, initialLocalPosition, ShopChipDesignButtons.Count);
        button.Initialice(item);
        button.EnableUserInteraction = ShopManager.Player.FixedScore >= item.Price;
        OnRelease(button, () =>
        {
            if (!dragArea.Dragged() && dragArea.RaycastOnDragArea())
                AttemptBuyDesign(button);
        });
        ShopChipDesignButtons.Add(button);
    }
}
