namespace Welmora.Minigames.TheBombs;

/// <summary>
/// Chains green bombs, two at a time. Each blinks faster and faster first, and can still be used until the padlock shuts.
/// </summary>
public sealed class TheBombsBombDispel : ChanquestModifierBase
{
    private const float LastBlink = 0.1f;

    /// <summary>The length of a bomb's first blink.</summary>
    public required float timeToDispel;

    public required float timeDelayBetweenDispel;

    /// <summary>The chain's animation. On a phone it stops at its event frame, where the padlock is largest.</summary>
    public required Template ChainningAnimator;

    public int bombsToDispelSimultaneosly = 2;
    public int bombsToDispelInGlobal = 8;

    private static BlinkSprite BoardLights => TheBombsManager.Instance.boardLights;
    private static IEnumerable<TheBombsKeyBomb> Bombs => TheBombsManager.Instance.board.Keys.OfType<TheBombsKeyBomb>();

    public override void Play()
    {
        for (var chain = 0; chain < bombsToDispelSimultaneosly; chain++)
            Dispel();
    }

    public override void Stop()
    {
        base.Stop();
        Bombs.ForEach(bomb => bomb.bombLight.Alpha = 1);
    }

    private static TheBombsKeyBomb? GetRandomBomb() =>
        Bombs.Where(bomb => bomb is { IsActive: true, IsDispeling: false, Color: BombColorValue.Green }).MinBy(_ => Rng.Value);

    private static float NextBlink(float blink) => blink * (blink > 0.6f ? 0.6f : blink > 0.4f ? 0.75f : 0.95f);

    private static void HandleAnimationEvent(SpriteAnimator chain)
    {
        if (AspectRatioManager.Instance!.IsMobileAspectRatio())
            chain.Stop();
    }

    private void Dispel()
    {
        if (GetRandomBomb() is { } bomb)
        {
            bomb.IsDispeling = true;
            bombsToDispelInGlobal--;
            UpdateDispel(bomb, timeToDispel);
        }

        if (bombsToDispelInGlobal > 0)
            ExecuteDelayed(timeDelayBetweenDispel + timeToDispel, Dispel);
    }

    // The blinks run on the modifier, so that they pause and stop with it.
    private void UpdateDispel(TheBombsKeyBomb bomb, float blink)
    {
        bomb.PlayOnce(SoundManagerTheBombs.InstanceSound.BombDispelling);
        Tweens.Value(SceneObject, -1, 1, phase => BoardLights.Alpha = bomb.bombLight.Alpha = Math.Abs(phase), new()
        {
            Time = blink,
            Ease = Ease.Linear,
            OnCompleted = () =>
            {
                if (!bomb.IsActive || !bomb.Exists())
                    return;
                if (blink > LastBlink)
                    UpdateDispel(bomb, NextBlink(blink));
                else
                    FinishDispel(bomb);
            },
        });
    }

    private void FinishDispel(TheBombsKeyBomb bomb)
    {
        (bomb.IsFixed, bomb.IsActive, bomb.IsDispeling) = (true, false, false);
        bomb.ReAdjustColliders();
        bomb.PlayOnce(SoundManagerTheBombs.InstanceSound.BombDispelChaining, extraVolume: 0.5f);
        bomb.GetComponentsInChildren<Renderer>().ForEach(part => part.Enabled = false);
        var chain = ChainningAnimator.Instantiate<SpriteAnimator>(bomb.SceneObject);
        chain.FrameReached += _ => HandleAnimationEvent(chain);
    }
}
