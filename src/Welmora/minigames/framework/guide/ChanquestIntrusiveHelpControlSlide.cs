namespace Welmora.Minigames.Framework;

/// <summary>A slide that also lifts one of the board's controls, which its own scene cannot link to.</summary>
public abstract class ChanquestIntrusiveHelpControlSlide<TControl> : ChanquestIntrusiveHelpSlide where TControl : BaseBehaviour
{
    private Vector3? originalPosition;

    protected TControl Control => field ??= Scenes.Find<TControl>()!;

    public override void ShowTransforms(float zOrderVisible)
    {
        base.ShowTransforms(zOrderVisible);
        originalPosition ??= Control.Position;
        Control.Z = zOrderVisible;
    }

    public override void RestoreOriginalTransformsPosition(SceneObject[]? keepLifted = null)
    {
        base.RestoreOriginalTransformsPosition(keepLifted);
        if (originalPosition is { } position)
            Control.Position = position;
    }
}
