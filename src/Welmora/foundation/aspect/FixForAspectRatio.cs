namespace Welmora.Foundation;

/// <summary>Anchors its object, at its first frame, to the screen edges that it is nearest to.</summary>
public sealed class FixForAspectRatio(AspectRatioManager.AxisToFix axisToFix) : Component
{
    protected override void OnFirstFrame() => AspectRatioManager.Instance?.FixToAspectRatio(SceneObject, axisToFix);
}
