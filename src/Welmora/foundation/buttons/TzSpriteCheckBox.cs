namespace Welmora.Foundation;

/// <summary>
/// The tick box for showing help: a button whose two looks change places. A press stores the choice with the player on turn.
/// </summary>
public sealed class TzSpriteCheckBox : TzSpriteButton
{
    public bool IsChecked
    {
        get;
        set
        {
            if (field != value)
                (PressedSpriteName, ReleasedSpriteName) = (ReleasedSpriteName, PressedSpriteName);
            field = value;
        }
    } = true;

    public override void ApplyPressSprite()
    {
        base.ApplyPressSprite();
        IsChecked = !IsChecked;
        if (TarvelGame.HasCurrentPlayer)
            TarvelGame.CurrentPlayingPlayer.ShowHelp = IsChecked;
    }
}
