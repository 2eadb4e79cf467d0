namespace Welmora.Windows;

/// <summary>A chip of the player editor, which shrinks while it is held.</summary>
public class ChipPlayerMenu : TzBagOTricks
{
    private const float PressedScale = 0.85f;

    private Vector3 restScale;

    protected override void OnCreated()
    {
        restScale = LocalScale;
        Require<PressGesture>().Pressed += PressedHandler;
        Require<ReleaseGesture>().Released += ReleasedHandler;
    }

    protected virtual void PressedHandler() => LocalScale = restScale * PressedScale;

    protected virtual void ReleasedHandler() => LocalScale = restScale;
}
