namespace Welmora.Windows;

/// <summary>A chip of the player editor, which shrinks while it is held.</summary>
public class ChipPlayerMenu : TzBagOTricks
{
    private const float PressedScale = 0.85f;

    protected override void OnCreated()
    {
        var restScale = LocalScale;
        Require<PressGesture>().Pressed += () => LocalScale = restScale * PressedScale;
        Require<ReleaseGesture>().Released += () => LocalScale = restScale;
    }
}
