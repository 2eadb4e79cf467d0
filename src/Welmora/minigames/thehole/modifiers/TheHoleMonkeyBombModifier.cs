/*
 * Flings the hole towards a side marker when the monkey's animation completes, keeping it disabled
 * until ExplosionCompleted turns it on again and bounces it.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>The monkey whose bomb blows the hole across the screen.</summary>
public sealed class TheHoleMonkeyBombModifier : MonkeyBombModifier
{
    public const string LeftMarker = "MonkeyLeftMarkup", RightMarker = "MonkeyRightMarkup";

    private const float VerticalKick = 0.7f;
    private const float BlowTime = 0.25f;

    private TheHole Hole => field ??= target!.Require<TheHole>();

    protected override void OnAnimationCompleted()
    {
        var x = SceneObject.Parent!.Child(vectorDirection > 0 ? RightMarker : LeftMarker).X;
        // The kick scales the hole's height, away from the monkey: with the monkey at 500, a hole
        // at 400 goes to 120 and one at 600 to 1020.
        var y = Hole.Y * (1 + (Hole.Y < Y ? -VerticalKick : VerticalKick));
        Hole.EnableLight();
        Hole.Enabled = Hole.EnableIteraction = false;
        Hole.TweenMoveTo(
            new() { X = x, Y = y, Time = BlowTime, EaseType = Ease.InQuint, OnUpdate = UpdateHolePosition }, ExplosionCompleted);
        base.OnAnimationCompleted();
    }

    /// <summary>
    /// Bounds are ignored in flight; the bounce afterwards deals with them.
    /// </summary>
    private void UpdateHolePosition() => Hole.AdjustPositionFromModifier(adjustToBound: false);

    private void ExplosionCompleted()
    {
        Hole.Enabled = Hole.EnableIteraction = true;
        Hole.BounceOutOfBounds();
    }
}
