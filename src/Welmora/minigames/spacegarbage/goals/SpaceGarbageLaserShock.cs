namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The end of an item that touched a laser: sparks fly, a ring spreads, and the item flickers and is gone.</summary>
public sealed class SpaceGarbageLaserShock : TzBagOTricks
{
    /// <summary>How far in front of its item it is drawn.</summary>
    public const float Nearness = 9;

    private const float FlashTime = 0.15f, WaveTime = 0.4f;
    private const float SparkOffset = -5;
    private const float DimGrey = 0.3f, BrightGrey = 0.8f;

    public required SpriteAnimator shock;
    public required TzBagOTricks wave;

    private SpaceGarbageSpawnItem? item;

    public void PlayAnimation(SpaceGarbageSpawnItem victim, GoalPosition position)
    {
        item = victim;
        victim.Removed += () => item = null;
        SetOrientation(position);
        FlashItem(victim);
        FireShock();
        FireWave();
    }

    private void SetOrientation(GoalPosition position)
    {
        X += SparkOffset;
        LocalScale = LocalScale with { X = position == GoalPosition.Left ? -1 : 1 };
    }

    // The grey multiplies, so the item darkens and brightens with its own shading rather than as a flat shape.
    private void FlashItem(SpaceGarbageSpawnItem victim)
    {
        new AsyncFlow().Execute([
            next => TurnColorItem(turnOn: false, next),
            next => TurnColorItem(turnOn: true, next),
            next => TurnColorItem(turnOn: false, next),
            _ => item?.SetFixedScale(0),
        ]);
    }

    private void TurnColorItem(bool turnOn, Action onCompleted) => TweenValueFromTo(new()
    {
        From = turnOn ? DimGrey : BrightGrey,
        To = turnOn ? BrightGrey : DimGrey,
        Time = FlashTime,
        OnFloatUpdate = grey => item?.sprite.Color = new Color(grey, grey, grey),
        OnCompleted = onCompleted,
    });

    private void FireShock()
    {
        shock.Completed += () =>
        {
            item?.DestroyMyAss();
            DestroyMyAss();
        };
        shock.Play();
    }

    private void FireWave() => wave.SpreadAndFade(WaveTime, Ease.OutQuad);
}
