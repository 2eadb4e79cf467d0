/*
 * Moves one blade in two independent ways: MoveBlade clips the sprite away in place, while Animate
 * turns and shifts the whole object.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>One blade of a hatch. Its tip lies at the hatch's middle, and it withdraws from there to the rim.</summary>
public sealed class ThereIsOrNot_BladesBlade : TzBagOTricks
{
    private const float OpeningRotation = 0.2f;
    private const float Stagger = 0.01f;

    public byte orderIndex;

    public void MoveBlade(NSEWBladeOpeningDirection direction, float time, Action? onCompleted)
    {
        // Opening runs the clip's X from 0 to 1, closing from 1 to 0.
        var end = direction == NSEWBladeOpeningDirection.Open ? 1 : 0;
        TweenValueFromTo(new()
        {
            From = 1 - end,
            To = end,
            Time = time,
            EaseType = Ease.Linear,
            OnFloatUpdate = withdrawn => Require<ClippedSpriteRenderer>().Clip = Rect.Unit with { X = withdrawn },
            OnCompleted = onCompleted,
        });
    }

    /// <summary>Swings the whole blade aside, or back.</summary>
    public void Animate(
        NSEWBladeOpeningDirection direction, Action? onCompleted,
        float tweenTime = 0.2f, float openingDelta = 60, float initDelay = Stagger)
    {
        var sign = (int)direction;
        // Opening is staggered by index: blade 2 waits 3 × 0.01 + 0.01 = 0.04 seconds. For closing
        // the sum turns negative and is raised to 0, so the blades start together.
        var swing = new TweenArgs
        {
            Time = tweenTime,
            Delay = Math.Max(0, sign * ((orderIndex + 1) * Stagger + initDelay)),
            EaseType = direction == NSEWBladeOpeningDirection.Open ? Ease.InQuad : Ease.InCubic,
        };
        TweenRotateBy(swing with { Z = -sign * OpeningRotation });
        // The shift is relative to the present place, so a closing swing undoes an opening one
        // only after that has finished.
        TweenMoveTo(swing with { XY = SceneObject.LocalXY + new Vector2(sign * openingDelta), IsLocal = true }, onCompleted);
    }
}
