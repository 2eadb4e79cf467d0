namespace Welmora.Help;

/// <summary>The tick box that asks for the guided play.</summary>
public sealed class WindowHelpMoreInfoButton : TarvelDefaultButton
{
    public required SpriteRenderer tickSprite;

    /// <summary>Unlike its base it keeps its looks while the window moves and it cannot be used.</summary>
    public override bool EnableUserInteraction
    {
        set => enableUserInteraction = value;
    }

    public void ChangeStatus(bool selected) => tickSprite.SetSprite(selected ? "RememberTick" : "RememberBlank");
}
