/*
 * Plays a bomb's explosion as a chain of three steps. The caller places the object with
 * InitializePositions, activates it and calls Detonate. The wings then open for a fixed time,
 * after which the tint, shake, flash, ring and burst all start together. Only the burst reports
 * back, and its end runs the caller's callback and destroys the object.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A bomb going off: its wings slide out, it glows and shakes, and a flash, a ring and a burst follow.</summary>
public sealed class BombModifierExplotion : TzBagOTricks
{
    /// <summary>
    /// SpaceGarbageLaserBombModifier waits this same time before it clears the screen, so the items
    /// vanish as the flash begins.
    /// </summary>
    public const float openBombDutarion = 0.7f;

    private const float deltaYWing = 57.7f;
    private const float ShakeDegrees = 25, ShakeTime = 0.25f;
    private const float FlashDelay = 0.2f, FlashTime = 0.5f, WaveTime = 0.5f;

    public required TzBagOTricks wave, mask, bombSprite;
    public required SpriteAnimator explotionAnimator;
    public required TzBagOTricks[] wings;
    public required Color tintColor;

    public void InitializePositions(SceneObject target)
    {
        Position = target.Position;
        foreach (var part in (SceneObject[])[bombSprite.SceneObject, explotionAnimator.SceneObject])
            (part.Rotation, part.LocalScale) = (target.Rotation, target.LocalScale);
    }

    public void Detonate(Action? onCompleted = null) => new AsyncFlow().Execute([
        OpenBomb,
        next =>
        {
            TintAndShakeBomb();
            ShowFlashMask();
            FireWave();
            // Only the burst is given the next step, so its length decides how long the ring and
            // the flash (0.2 + 0.5 s) have before the object is destroyed.
            FireExplotion(next);
        },
        _ =>
        {
            onCompleted.Fire();
            DestroyMyAss();
        },
    ]);

    private void OpenBomb(Action onCompleted)
    {
        // The slide grows with the bomb, so InitializePositions must have set the scale: at 0.6 a
        // wing moves 57.7 * 0.6 = 34.62.
        foreach (var wing in wings)
            wing.TweenMoveBy(new() { Y = deltaYWing * bombSprite.LocalScale.X, Time = openBombDutarion, EaseType = Ease.Linear });
        ExecuteDelayed(openBombDutarion, onCompleted);
    }

    private void TintAndShakeBomb()
    {
        SetShader();
        bombSprite.TweenShakeRotation(
            new() { Z = ShakeDegrees, Time = ShakeTime, EaseType = Ease.InExpo, OnCompleted = bombSprite.DestroyMyAss });
    }

    private void SetShader()
    {
        foreach (var part in wings.Append(bombSprite))
            (part.BaseSprite.Material, part.BaseColor) = (new AdditiveMaterial(), tintColor);
    }

    private void FireWave() => wave.SpreadAndFade(WaveTime, Ease.InOutQuad);

    private void ShowFlashMask()
    {
        (mask.SceneObject.XY, mask.Alpha) = (ScreenMiddle, 1);
        mask.FadeFromTo(1, 0, FlashTime, FlashDelay);
    }

    private void FireExplotion(Action onCompleted)
    {
        explotionAnimator.SceneObject.SetActive(true);
        explotionAnimator.Completed += onCompleted;
        explotionAnimator.Play();
    }
}
