/*
 * Plays looping demonstrations on one set of scene objects that its slides share. ShowSlide puts
 * those objects back to a common start and then hands over to one slide method, which hides what
 * it has no use for. A slide is a list of steps for PlaySlide: a step calls next, at once or from
 * a tween, to let the following one run, and Repeat closes the list. Whatever a new slide moves or
 * scales has to be put back in InitializeScene.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>TheBombs' help deck: the hand joins two bombs, sends the option screen off, joins two clocks and confirms.</summary>
public sealed class HelpChanquestTheBombs : HelpChanquestSlide
{
    public const float ClockScale = 0.432f;

    private const float HalfSecond = 0.5f;
    /// <summary>
    /// The gap of 10 seconds equals TheBombsKeyClock.GetIncrementTimeValue(), which the flying
    /// label shows, so these numbers have to change together.
    /// </summary>
    private const int SecondsBefore = 35, SecondsAfter = 45;

    public required TzBagOTricks helpBomb1, helpBomb2, helpClock1, innerClock1, innerClock2, screenOption;
    public required HelpTimerInfo extraTimeInfo;
    public required SceneObject helpBomb1Ground, helpBomb2Ground, targetSlide1Bomb;
    public required SceneObject startSlide2HandScreen, endSlide2HandScreen, endSlide2ExitScreen;
    public required SceneObject targetSlide3Clock, targetExtraTimeInfo;

    /// <summary>What the OK button's slide does without.</summary>
    public required SceneObject[] hideBombs;

    private TzBagOTricks[] Bombs => [helpBomb1, helpBomb2];

    public override void ShowSlide(int slide)
    {
        base.ShowSlide(slide);
        InitializeScene();
        ShowOneOf(() => ShowFirstSlide(), MoveScreenOptionSlide, JoinClocksSlide, ShowOkControlSlide);
    }

    protected override void OnCreated()
    {
        // The snapshots must precede the first slide. Only what a slide moves is listed: helpBomb2
        // stays put while helpBomb1 is pushed to it.
        foreach (var mover in (Component[])[helpBomb1, helpClock1, screenOption, extraTimeInfo])
            transformSnapshots.AddFromGameObject(mover.SceneObject);
        // Subscribed once here, because every replay uses the same animators. It removes the last
        // frame of the blast; ShowBombs(true) turns the sprite on again.
        foreach (var bomb in Bombs)
            bomb.Animator!.Completed += () => bomb.BaseSprite.Enabled = false;
        extraTimeInfo.SetTime(TheBombsKeyClock.GetIncrementTimeValue());
    }

    protected override void ShowFirstSlide(Action? onCompleted = null) => PlaySlide([
        .. Push(helpBomb1, targetSlide1Bomb),
        next =>
        {
            Bombs.ForEach(DetonateBomb);
            ShowGrounds(false);
            next();
        },
        Repeat,
    ]);

    protected override void ShowOkControlSlide()
    {
        hideBombs.ForEach(part => part.LocalScale = Vector3.Zero);
        base.ShowOkControlSlide();
    }

    private static void DetonateBomb(TzBagOTricks bomb) => TheBombsKeyBomb.PlayBlast(bomb, BombColorValue.Green);

    /// <summary>
    /// Grows from 0.432 to 1.25 in half a second and then vanishes; InitializeScene restores
    /// ClockScale for the next run.
    /// </summary>
    private static void AnimateClock(TzBagOTricks clock) =>
        clock.TweenScaleTo(new() { XY = new(1.25f), Time = HalfSecond, OnCompleted = () => clock.LocalScale = Vector3.Zero });

    private void InitializeScene()
    {
        // Comes first, or a running tween could write over the values set below.
        StopAllTweens();
        hideBombs.ForEach(part => part.LocalScale = Vector3.One);
        foreach (var (mover, start) in transformSnapshots)
            mover.LocalPosition = start.LocalPosition;
        foreach (var bomb in Bombs)
        {
            // A blast still playing would replace the sprite, so the animator stops before the
            // sprite is set.
            bomb.Animator!.Stop();
            bomb.BaseSprite.SetSprite("KeyBaseBomb");
        }

        ShowBombs(true);
        innerClock1.LocalScale = innerClock2.LocalScale = new Vector3(ClockScale);
        // A scale of (0, 0, 1) hides the label but keeps its Z, so AnimateTime can show it by
        // tweening XY alone.
        extraTimeInfo.LocalScale = Vector3.UnitZ;
    }

    private void ShowBombs(bool shown)
    {
        Bombs.SelectMany(bomb => bomb.GetComponentsInChildren<Renderer>()).ForEach(part => part.Enabled = shown);
        ShowGrounds(shown);
    }

    private void ShowGrounds(bool shown) => helpBomb1Ground.LocalScale = helpBomb2Ground.LocalScale = shown ? Vector3.One : Vector3.Zero;

    private void MoveScreenOptionSlide()
    {
        ShowBombs(false);
        PlaySlide([
            Reveal,
            next => ShowHandAt(startSlide2HandScreen, HalfSecond, next),
            next => ExecuteDelayed(Beat, next),
            next =>
            {
                // As a child of the screen, the hand is carried along by the screen's own tween.
                handHelp.SceneObject.SetParent(screenOption.SceneObject);
                screenOption.TweenMoveTo(new() { Y = endSlide2HandScreen.Y, Time = HalfSecond, EaseType = Ease.OutSine }, next);
            },
            next => ExecuteDelayed(Beat, next),
            next =>
            {
                handHelp.HideOut();
                screenOption.TweenMoveTo(new() { Y = endSlide2ExitScreen.Y, Time = HalfSecond, EaseType = Ease.InOutQuad }, next);
            },
            Repeat,
        ]);
    }

    private void JoinClocksSlide()
    {
        ShowBombs(false);
        // InitializeScene does not touch this timer, which an earlier run leaves at 45.
        controlTimer.SetTime(SecondsBefore);
        PlaySlide([
            .. Push(helpClock1, targetSlide3Clock),
            next =>
            {
                AnimateClock(innerClock1);
                AnimateClock(innerClock2);
                AnimateTime(next);
            },
            Repeat,
        ]);
    }

    /// <summary>
    /// A list run from within the clock slide's list: it ends by calling onCompleted instead of
    /// Repeat, and so lets the outer list go on.
    /// </summary>
    private void AnimateTime(Action onCompleted) => PlaySlide([
        next => extraTimeInfo.TweenScaleTo(new() { XY = new(1.5f), Time = HalfSecond, OnCompleted = next }),
        next => extraTimeInfo.TweenMoveTo(new() { XY = targetExtraTimeInfo.XY, Time = 1 }, next),
        next =>
        {
            extraTimeInfo.LocalScale = Vector3.UnitZ;
            controlTimer.RotateGear(SecondsAfter, next);
        },
        _ =>
        {
            controlTimer.SetTime(SecondsAfter);
            onCompleted();
        },
    ]);

    /// <summary>The opening of a slide in which the hand comes and pushes a key.</summary>
    private BaseAsyncFlow.FlowAction[] Push(TzBagOTricks key, SceneObject target) =>
    [
        Reveal,
        next => ShowHandAt(key.SceneObject, 1, next),
        next => ExecuteDelayed(Beat, next),
        next =>
        {
            handHelp.MoveTo(target.XY.WithZ(handHelp.Z), 0.25f, () => handHelp.HideOut());
            // The key starts 0.2 s after the hand and lands at 0.4 s, when the hand's 0.25 s are
            // over, so next hangs on the key.
            key.TweenMoveTo(new() { XY = target.XY, Time = 0.2f, Delay = 0.2f, EaseType = Ease.OutQuad }, next);
        },
        next => ExecuteDelayed(Beat, next),
    ];

    private void ShowHandAt(SceneObject target, float time, Action onCompleted)
    {
        // The half-second fade runs beside the move, and only the move reports back. Callers pass
        // 0.5 or 1, so the fade is over by then.
        handHelp.FadeFromTo(0, 1, HalfSecond);
        handHelp.MoveTo(target.XY.WithZ(handHelp.Z), time, onCompleted, animate: true);
    }
}
