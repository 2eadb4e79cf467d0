namespace Welmora.Windows;

/// <summary>One row of a selection list: a text of the catalogue and an icon. What its release selects is up to the list.</summary>
public class WindowScrollSelectionButton : TarvelDefaultButton
{
    public TarvelLocalizedText? itemTextComponent;
    public SpriteRenderer? icon;

    public string ItemLocalizedKeyText
    {
        get;
        set
        {
            field = value;
            SetText();
        }
    } = "";

    public virtual void SetText() => itemTextComponent?.Key = ItemLocalizedKeyText;

    public void SetIcon(string spriteName) => icon?.SetSprite(spriteName);
}
