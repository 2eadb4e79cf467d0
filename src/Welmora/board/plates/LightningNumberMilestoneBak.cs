/*
 * Plays a plate's opening and closing as overlapping tweens of its scale, light, tridents and
 * gears, in one of three variants. TurnOn and TurnOff start the parts with their lags, and the
 * inner gear, which finishes last of the tweens, reports completion. Tridents and gears move by
 * relative amounts, so Initialice must first pull the tridents in, and turns on and off must
 * alternate, or the parts drift from their places.
 */
namespace Welmora.Board;

/// <summary>
/// A number plate with a light, four tridents that slide out, and three gears. Each trident's up points away from the centre.
/// </summary>
public sealed class LightningNumberMilestoneBak : LightningNumberMilestone
{
    private const float TridentTime = 0.25f;
    private const float LongTridentLag = 0.5f;
    private const float LongShrinkLag = 0.75f;
    private const float LongGearTime = 1.4f;
    private const float ShortGearTime = 0.9f;
    private const float GearLag = 0.2f;
    private const float FlickTime = 0.15f;

    public required TzBagOTricks lightOn;
    public TextRenderer? textMesh;
    public required TzBagOTricks topTrident;
    public required TzBagOTricks rightTrident;
    public required TzBagOTricks bottomTrident;
    public required TzBagOTricks leftTrident;
    public required TzBagOTricks outerGear;
    public required TzBagOTricks middleGear;
    public required TzBagOTricks innerGear;
    public LightningAnimationType lightningAnimationType = LightningAnimationType.Short;
    public float deltaTrident = 70;

    public enum LightningAnimationType
    {
        Long,
        Short,
        ShortWithoutScaling,
    }

    private bool IsLong => lightningAnimationType == LightningAnimationType.Long;

    private bool Scales => lightningAnimationType != LightningAnimationType.ShortWithoutScaling;

    private TzBagOTricks[] Tridents => [topTrident, rightTrident, bottomTrident, leftTrident];

    public override void TurnOn(float delay = 0, Action? onCompleted = null)
    {
        if (Scales)
            Grow(delay);
        if (!IsLong)
            lightOn.FadeTo(1, ScaleTime, delay);
        AnimateTridents(IsLong ? delay + LongTridentLag : delay, hide: false);
        // Adding a null callback leaves just the flicker. With both, the flicker starts first and
        // the caller is told straight after, without waiting the 0.75 seconds that it takes.
        RotateGears(delay, reverse: false, IsLong ? FlickLightOn + onCompleted : onCompleted);
    }

    public override void TurnOff(float delay = 0, Action? onCompleted = null)
    {
        RotateGears(delay, reverse: true, onCompleted);
        AnimateTridents(delay, hide: true);
        if (IsLong)
            ExecuteDelayed(delay, FlickLightOff);
        else
            lightOn.FadeTo(0, ScaleTime, delay);
        // The long plate's lag ends its shrink 1.75 seconds in, just before the inner gear stops
        // at 1.8.
        if (Scales)
            Shrink(IsLong ? delay + LongShrinkLag : delay);
    }

    public override void Test() =>
        new AsyncFlow().Execute([
            next => TurnOn(0, next),
            next => ExecuteDelayed(TestHold, next),
            next => TurnOff(0, next),
            _ => ExecuteDelayed(TestHold, Test),
        ]);

    /// <summary>
    /// Each trident starts as the one before stops, a quarter of a second later. Hiding runs the
    /// other way round: left, bottom, right, top.
    /// </summary>
    public void AnimateTridents(float delay, bool hide) =>
        (hide ? Enumerable.Reverse(Tridents) : Tridents)
            .ForEach((trident, index, _) => AnimateTrident(trident, delay + TridentTime * index, hide));

    public void AnimateTrident(TzBagOTricks trident, float delay, bool hide)
    {
        // The tween reports the whole distance so far, but Translate adds to the position, so only
        // the difference is applied: reports of 30 and 70 move the trident 30 and then 40. The
        // scale is read at each update, as the plate may be resizing meanwhile.
        var slid = 0f;
        trident.TweenValueFromTo(new()
        {
            To = hide ? -deltaTrident : deltaTrident,
            Time = TridentTime,
            Delay = delay,
            EaseType = Ease.OutQuad,
            OnFloatUpdate = distance =>
            {
                Slide(trident, (distance - slid) * trident.SceneObject.WorldScale.X);
                slid = distance;
            },
        });
    }

    /// <summary>
    /// Neighbours turn opposite ways, and reverse flips all three, which undoes the opening. The
    /// short variants take 0.9, 1.1 and 1.3 seconds, so the inner gear carries the callback.
    /// </summary>
    public void RotateGears(float delay, bool reverse, Action? onCompleted)
    {
        var time = IsLong ? LongGearTime : ShortGearTime;
        var ease = reverse ? Ease.InOutQuad : Ease.OutQuad;
        RotateGear(outerGear, delay, time, reverse, ease, 1 / 8f);
        RotateGear(middleGear, delay, time + GearLag, !reverse, ease, 1 / 4f);
        RotateGear(innerGear, delay, time + 2 * GearLag, reverse, ease, 1 / 2f, onCompleted);
    }

    public void FlickLightOn() => StartRoutine(Flick(1, 0, 1, 0, 1));

    public void FlickLightOff() => StartRoutine(Flick(0, 1, 0, 1, 0, 1, 0));

    protected override void Initialice()
    {
        // Comes first, so that the tridents are offset at the closed scale that the base sets.
        base.Initialice();
        lightOn.Alpha = 0;
        Tridents.ForEach(trident => Slide(trident, -deltaTrident * SceneObject.WorldScale.X));
    }

    private static void Slide(TzBagOTricks trident, float outwards) => trident.SceneObject.Translate(Vector3.UnitY * outwards);

    private static void RotateGear(
        TzBagOTricks gear, float delay, float duration, bool inverse, Ease ease, float turns, Action? onCompleted = null) =>
        gear.TweenRotateBy(new()
        {
            Z = inverse ? -turns : turns,
            Time = duration,
            Delay = delay,
            EaseType = ease,
            OnCompleted = onCompleted,
        });

    private IEnumerable<Wait> Flick(params float[] opacities)
    {
        foreach (var opacity in opacities)
        {
            lightOn.Alpha = opacity;
            yield return Wait.Seconds(FlickTime);
        }
    }
}
