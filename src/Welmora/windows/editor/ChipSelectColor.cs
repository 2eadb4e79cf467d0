namespace Welmora.Windows;

/// <summary>A chip of one colour and design: a choice in the chip window, or the one that is chosen.</summary>
public sealed class ChipSelectColor : ChipPlayerMenu
{
    private const float DisabledAlpha = 0.2f;
    private const float FirstRowMargin = 30;

    /// <summary>Shown over a design that has yet to be bought.</summary>
    public required SceneObject padlock;

    private bool isLit = true;

    public ChipType Type
    {
        get;
        set
        {
            field = value;
            LightOn();
        }
    }

    public PlayerColor Color
    {
        get;
        set
        {
            field = value;
            LightOn();
        }
    }

    public bool IsUsable => !padlock.ActiveSelf;

    /// <summary>Puts the chip in a grid whose first and last columns are as far apart as the area is wide.</summary>
    public void AsignPosition(int col, int row, Vector2 areaSize) => SceneObject.LocalXY =
        new Vector2(col * WindowChipColor.colWidth - areaSize.X / 2, areaSize.Y / 2 - FirstRowMargin - row * WindowChipColor.rowHeight);

    /// <summary>Sets the look at rest. A chip that is held is always unlit.</summary>
    public void SetTexture(bool active) => Show(isLit = active);

    public void LightOn() => SetTexture(active: true);

    public void LightOff() => SetTexture(active: false);

    public void DisableChip() => SetUsable(false);

    public void EnableChip() => SetUsable(true);

    protected override void PressedHandler()
    {
        base.PressedHandler();
        Show(lit: false);
    }

    protected override void ReleasedHandler()
    {
        base.ReleasedHandler();
        Show(isLit);
    }

    private void Show(bool lit) => BaseSprite.Frame = ChipDesignManager.GetSprite(Color, Type, lit);

    private void SetUsable(bool isUsable)
    {
        Alpha = isUsable ? 1 : DisabledAlpha;
        padlock.SetActive(!isUsable);
    }
}
