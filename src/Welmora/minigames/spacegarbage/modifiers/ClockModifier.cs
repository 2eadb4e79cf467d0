/*
 * Turns a pressed clock item into extra seconds on the game's timer. ItemTouched swaps the item
 * for a copy of the clock and a copy of the figure, and the figure carries the seconds off once
 * the clock has finished scaling. Each figure is also kept in a list, through which Stop destroys
 * those still about.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The clock item: it holds the game's clock, spins and swells, and sends its seconds flying there.</summary>
public sealed class ClockModifier() : SpaceGarbageSpecialItemModifier(SpecialItemType.Clock)
{
    private const float ClockFadeTime = 0.25f;

    /// <summary>Inactive originals, copied for every press.</summary>
    public required ClockModifierHandsController clock;
    public required ClockExtraTimeInfo clockExtraTimeInfo;

    private readonly List<ClockExtraTimeInfo> figures = [];

    public enum ClockTypeValue { Normal, Broken }

    public ClockTypeValue ClockType
    {
        get;
        // This changes the inactive original, so it shows on clocks copied from then on and not on
        // one already spinning.
        set => clock.BaseSprite.SetSprite((field = value) == ClockTypeValue.Broken ? "ClockBaseBroken" : "ClockBase");
    }

    private ChanquestTimer ChanquestTimer => field ??= Scenes.Find<ChanquestTimer>()!;

    public static int GetIncrementTimeValue(SpawnLayer layer) => SpaceGarbageChanquestBroker.extraTimeClockModifierByLayerValue[layer];

    /// <summary>Seconds that are still on their way when the play ends are not added.</summary>
    public override void Stop()
    {
        figures.ForEach(figure => figure.OrNull()?.DestroyMyAss());
        base.Stop();
    }

    protected override void ItemTouched(SpaceGarbageSpawnItem item)
    {
        // Once the timer has run out a press changes nothing: the item stays and is not counted
        // off.
        if (ChanquestTimer.TimerCurrentCount <= 0)
            return;
        ReduceItemInScreen();
        // The layer and position are read before LaunchClockItemAnimation, which destroys the
        // item.
        var extraTime = GetIncrementTimeValue(item.spawnLayer);
        var figure = ShowTimeInfo(item.Position.XY, extraTime);
        var itemClock = LaunchClockItemAnimation(item);
        itemClock.ScaleOut(() =>
        {
            figure.PlayOnce(Sounds.ClockTimeModifier);
            itemClock.FadeTo(0, ClockFadeTime, 0, itemClock.DestroyMyAss, ignoreTimeScale: true);
            figure.AddToClock(ChanquestTimer, extraTime);
        });
    }

    private ClockExtraTimeInfo ShowTimeInfo(Vector2 position, int extraTime)
    {
        var figure = clockExtraTimeInfo.SceneObject.Clone(SceneObject).Require<ClockExtraTimeInfo>();
        figures.Add(figure);
        figure.Activate(true);
        figure.Announce(ChanquestTimer, extraTime, position, EffectZ - 1);
        return figure;
    }

    private ClockModifierHandsController LaunchClockItemAnimation(SpaceGarbageSpawnItem item)
    {
        var itemClock = clock.SceneObject.Clone(SceneObject).Require<ClockModifierHandsController>();
        // The snap must come first, as the next line replaces the depth it sets with the effects'
        // own.
        itemClock.SnapToTransform(item.SceneObject);
        (itemClock.Z, itemClock.LocalScale) = (EffectZ, item.LocalScale);
        item.DestroyMyAss();
        itemClock.Activate(true);
        itemClock.RotateHands();
        return itemClock;
    }
}
