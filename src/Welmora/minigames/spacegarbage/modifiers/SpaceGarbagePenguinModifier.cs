/*
 * Slows the game down when a penguin is pressed. ItemTouched starts the dance, the ice and the
 * slow pace together, and then a timer in real time, or a shorter one set off by a delivery,
 * restores the pace and melts the ice. IsPlaying marks that span: it blocks a second penguin and
 * tells Pause, Resume, Stop and destruction whether there is a pace to change. The dance, the
 * slide of the ice and the timers run on unscaled time, so the slow motion does not stretch them.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>
/// The penguin item: it dances and ices the window over, and the game runs at a fifth of its speed until the next delivery.
/// </summary>
public sealed class SpaceGarbagePenguinModifier() : SpaceGarbageSpecialItemModifier(SpecialItemType.Penguin)
{
    public const float iceDelta = 224;

    private const float timeScaleFactor = 0.2f;
    private const float SlowPitch = 0.8f;
    private const float SlideTime = 0.3f, ThawAfterGoal = 0.2f, PenguinFadeTime = 0.1f;

    /// <summary>
    /// Matched to the panels by position, so the front one melts first. Zip drops whatever has no
    /// partner: an edge with a fourth panel would need a fourth time here.
    /// </summary>
    private static readonly float[] MeltTimes = [1, 0.75f, 0.5f];

    /// <summary>The ice panels of each edge, from back to front.</summary>
    public required TzBagOTricks[] topIce, bottomIce;

    /// <summary>The dance, whose event frame ends the penguin.</summary>
    public required AnimationClip penguinAnimation;

    // The penguins that have been used, until each leaves play.
    private readonly Dictionary<SpaceGarbageSpawnItem, SpriteAnimator> penguinsDisabled = [];
    /// <summary>
    /// Read once, before any slowing. Each pace is worked out from this value and not from the
    /// current step, so slowing twice does not add up.
    /// </summary>
    private float originalFixedDeltaTime;

    public bool IsPlaying { get; private set; }

    // The slow motion's timers run on a child of their own, so that they can be cancelled apart from the first-meeting launches.
    private SceneObject Timers => field ??= Node("Timers").Spawn(SceneObject);

    public override void Pause()
    {
        // IsPlaying stays set while the normal pace is back, which is how Resume knows to slow the
        // game again.
        base.Pause();
        if (IsPlaying)
            RestoreVelocity();
    }

    public override void Resume()
    {
        base.Resume();
        if (IsPlaying)
            ReduceVelocity();
    }

    public override void Stop()
    {
        EndSlowMotion();
        base.Stop();
    }

    protected override void OnCreated()
    {
        originalFixedDeltaTime = Time.FixedStep;
        // The slide is a relative move, so the resting places are recorded here for ResetFrost to
        // return to.
        foreach (var ice in topIce.Concat(bottomIce))
            transformSnapshots.AddFromGameObject(ice.SceneObject);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        SpaceGarbageManager.ItemEnterInGoal += SpaceGarbageManager_ItemEnterInGoal;
    }

    protected override void OnLateUpdate()
    {
        // The animators are added disabled and are moved on only here, by unscaled time, so the
        // penguin dances at full speed in a slowed game.
        foreach (var dance in penguinsDisabled.Values)
            dance.Advance(Time.UnscaledDelta);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        SpaceGarbageManager.ItemEnterInGoal -= SpaceGarbageManager_ItemEnterInGoal;
    }

    /// <summary>
    /// Time scale and physics step belong to the whole game and would outlast this object, so they
    /// are put back here too.
    /// </summary>
    protected override void OnDestroyed() => EndSlowMotion();

    protected override void ItemTouched(SpaceGarbageSpawnItem item)
    {
        // A penguin can still be dancing after a quick delivery has ended the slow motion, so the
        // item itself is checked as well.
        if (IsPlaying || penguinsDisabled.ContainsKey(item))
            return;
        ReduceItemInScreen();
        PlayPenguinAnimation(item);
        IsPlaying = true;
        ShowUpIce();
        ReduceVelocity();
        FinalizeAfter(TimingIndex.Chanquest_SpaceGarbage_ModifierSlowDownDuration.Value);
    }

    private void PlayPenguinAnimation(SpaceGarbageSpawnItem item)
    {
        var dance = penguinsDisabled[item] = item.SceneObject.Add(new SpriteAnimator(penguinAnimation) { Enabled = false });
        dance.FrameReached += _ => item.FadeFromTo(1, 0, PenguinFadeTime, item.DestroyMyAss);
        dance.Play();
        item.TweenRotateTo(new() { Z = 0, Time = SlideTime, IgnoreTimeScale = true });
        // Spawned items come from a pool. Without this clean-up a reused one would keep its old
        // animator, and ItemTouched would refuse it as already used.
        item.Removed += () =>
        {
            penguinsDisabled.Remove(item);
            dance.RemoveFromObject();
        };
    }

    private void SpaceGarbageManager_ItemEnterInGoal()
    {
        // The long timer is not replaced. A second one of 0.2 s runs beside it, and whichever ends
        // first finishes the slow motion.
        if (IsPlaying)
            FinalizeAfter(ThawAfterGoal);
    }

    private void FinalizeAfter(float realSeconds) =>
        Tweens.Value(Timers, 0, 1, null, new() { Time = realSeconds, IgnoreTimeScale = true, OnCompleted = FinalizePlayingModifier });

    private void FinalizePlayingModifier()
    {
        // Cancels the timers that are left over, which could otherwise cut the next penguin's slow
        // motion short.
        Tweens.Stop(Timers);
        // The pace must be back before the ice melts, because those fades are not told to ignore
        // the time scale: at a fifth of the speed, 1 s would last 5.
        EndSlowMotion();
        DismissIce();
    }

    private void EndSlowMotion()
    {
        if (IsPlaying)
            RestoreVelocity();
        IsPlaying = false;
    }

    /// <summary>
    /// A physics step of 0.02 s, for example, becomes 0.02 * 0.2 = 0.004 s.
    /// </summary>
    private void ReduceVelocity() => SetPace(timeScaleFactor, SlowPitch);

    private void RestoreVelocity() => SetPace(1, 1);

    // The physics step shrinks with the time, so that slow items still move in every frame.
    private void SetPace(float scale, float pitch)
    {
        (Time.Scale, Time.FixedStep) = (scale, originalFixedDeltaTime * scale);
        TzSound.Instance.MusicPitch(pitch);
    }

    private void ShowUpIce()
    {
        ResetFrost();
        SlideIn(topIce);
        SlideIn(bottomIce);
    }

    private void ResetFrost()
    {
        foreach (var ice in topIce.Concat(bottomIce))
        {
            // Ice from the last penguin may still be melting for up to a second, and its tweens
            // would work against the reset.
            ice.StopAllTweens();
            (ice.Alpha, ice.LocalPosition) = (1, transformSnapshots[ice.SceneObject].LocalPosition);
        }
    }

    private static void SlideIn(TzBagOTricks[] panels)
    {
        // Takes the first panel and passes the rest on when it has arrived, until none is left.
        // Three panels take 0.9 s, and both edges run side by side, as each call returns at once.
        if (panels is [var ice, .. var rest])
            IceTweenMoveBy(ice, () => SlideIn(rest));
    }

    private static void IceTweenMoveBy(TzBagOTricks ice, Action onCompleted)
    {
        ice.PlayOnce(Sounds.SlowDownModifier);
        ice.TweenMoveBy(
            new() { Y = iceDelta, Time = SlideTime, EaseType = Ease.InQuad, IgnoreTimeScale = true, OnCompleted = onCompleted });
    }

    private void DismissIce()
    {
        foreach (var (ice, time) in topIce.Zip(MeltTimes).Concat(bottomIce.Zip(MeltTimes)))
        {
            // A delivery can end the slow motion while panels are still sliding in, so they are
            // halted where they are and fade there.
            ice.StopAllTweens();
            ice.FadeTo(0, time);
        }
    }
}
