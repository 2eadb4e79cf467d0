/*
 * Plays the opening of the end menu as a chain of steps, each calling the next when its movement
 * ends or after a set lead. ResetPosition gives the gears the angles from which they swing in, so
 * it belongs before PresentEndMenu. The ending starts together with the turn of the buttons, and
 * the chain does not wait for it. A demo shows the information window there; otherwise the number
 * of winners in the ranking decides between the party and the laugh.
 */
namespace Welmora.Party;

// The choreography: the gears swing in and turn, the rows slide in, the buttons come round, and the ending plays.
public sealed partial class EndMenu
{
    private const float delayToStartDancingParty = 3.5f, delayToStartDancingPartyForDemo = 0.5f;
    /// <summary>
    /// The top gear goes from -135 to about 0 and the bottom one from 225 to 90, so both cover 135
    /// degrees, in opposite directions.
    /// </summary>
    private const float ButtonsGearRestAngle = 180, TopGearRestAngle = -135, BottomGearRestAngle = 225;

    /// <summary>The top gear stops just short of 0, so that it takes the short way round.</summary>
    private const float TopGearAngle = -0.01f, BottomGearAngle = 90;

    private const float GearTurnSeconds = 7;
    /// <summary>
    /// A lead is the wait before the next step, not the length of a turn. The wheel starts 1 second
    /// after the outer gears and the rows 1.5 seconds later, while all of them are still in their 7
    /// second turn.
    /// </summary>
    private const float OuterGearsLead = 1, OuterGearsSoundDelay = 0.5f, OuterGearsSoundTail = 1.5f;
    private const float WheelLead = 1.5f, WheelSoundDelay = 1;
    private const float RowSlide = -1350, RowInterval = 0.3f;
    private const float DemoInformationDelay = 1;
    private const float BadEndingFadeSeconds = 2, LaughDelay = 2.5f;

    private static SoundManagerEndMenu? Sounds => SoundManagerEndMenu.Instance;

    private static void Turn(BaseBehaviour gear, float angle, float time, Ease ease, Action? onCompleted = null) =>
        gear.TweenRotateTo(new() { Z = angle, IsLocal = true, Time = time, EaseType = ease, OnCompleted = onCompleted });

    private void ResetPosition()
    {
        buttonsGear.SceneObject.Angle = ButtonsGearRestAngle;
        topGear.SceneObject.Angle = TopGearRestAngle;
        bottomGear.SceneObject.Angle = BottomGearRestAngle;
    }

    /// <summary>
    /// CanLeave is set by the last step, once the buttons have come round. That step has nothing to
    /// follow it, so it ignores its continuation.
    /// </summary>
    private void PresentEndMenu() =>
        new AsyncFlow().Execute([
            next => LoadManager.Current.blastDoor.Open(next),
            PresentOutersGears,
            TurnOuterGears,
            TurnWheel,
            PresentPlayersItems,
            PresentButtonsGear,
            _ => CanLeave = true,
        ]);

    private void PresentOutersGears(Action onCompleted)
    {
        var time = TimingIndex.EndMenu_PresentOutersGears.Value;
        TzSound.Instance.PlayEffectOneShot(Sounds?.OuterGearMovement, topGear.SceneObject, time / 2);
        Turn(topGear, TopGearAngle, time, Ease.InOutQuart);
        // Both gears take the same time, so the bottom one alone continues the chain.
        Turn(bottomGear, BottomGearAngle, time, Ease.InOutQuart, onCompleted);
    }

    private void TurnOuterGears(Action onCompleted)
    {
        TzSound.Instance.PlayEffectOneShot(Sounds?.OuterGearRotation, topGear.SceneObject, OuterGearsSoundDelay);
        topGear.RotateAtTime(GearTurnSeconds);
        bottomGear.RotateAtTime(GearTurnSeconds);
        ExecuteDelayed(OuterGearsLead, onCompleted);
    }

    private void TurnWheel(Action onCompleted)
    {
        innerGear.RotateAtTime(GearTurnSeconds);
        borderGear.RotateAtTime(GearTurnSeconds);
        TzSound.Instance.PlayEffect(Sounds?.BigGearRotation, WheelSoundDelay, borderGear.SceneObject);
        ExecuteDelayed(WheelLead, onCompleted);
    }

    /// <summary>
    /// The last row comes first, and each later one waits 0.3 seconds more: 0, 0.3, 0.6. The slide
    /// is relative, so the rows must already stand 1350 to the right of their final places, and a
    /// second run would carry them past.
    /// </summary>
    private void PresentPlayersItems(Action onCompleted) =>
        Enumerable.Reverse(PlayerItems).AnimateEach((row, index, done) =>
        {
            var (delay, time) = (index * RowInterval, TimingIndex.EndMenu_PlayerItemPresentation.Value);
            TzSound.Instance.PlayEffectOneShot(Sounds?.PlayerItemPresent, row.SceneObject, delay);
            row.TweenMoveBy(new() { X = RowSlide, Time = time, Delay = delay, EaseType = Ease.OutCirc, OnCompleted = done });
        }, onCompleted);

    private void PresentButtonsGear(Action onCompleted)
    {
        TzSound.Instance.PlayEffectOneShot(Sounds?.BigGearMovement, borderGear.SceneObject);
        Turn(buttonsGear, 0, TimingIndex.EndMenu_PresentButtonsGear.Value, Ease.OutQuart, onCompleted);
        // Stopped on topGear, the object on which TurnOuterGears started it.
        TzSound.Instance.StopEffect(Sounds?.OuterGearRotation, OuterGearsSoundTail, topGear.SceneObject);
        if (TarvelGame.IsDemo)
            ExecuteDelayed(DemoInformationDelay, ShowFullEditionInformation);
        else
            DisplayFinalEnding();
    }

    private void ShowFullEditionInformation()
    {
        informationFullAppWindow.ShowInformation(null, WindowBehaviour.SizeType.FullScreen);
        TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = false;
    }

    /// <summary>
    /// One winner is enough for the good ending.
    /// </summary>
    private void DisplayFinalEnding()
    {
        if (ranking.GetNumPlayersWin() > 0)
            DisplayGoodEnding();
        else
            DisplayBadEnding();
    }

    private void DisplayGoodEnding()
    {
        ActiveBlinks = true;
        // The lights blink at once, but the party waits. Speeding up is switched off only when the
        // wait is over, just before the party plays.
        ExecuteDelayed(TarvelGame.IsDemo ? delayToStartDancingPartyForDemo : delayToStartDancingParty, () =>
        {
            TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = false;
            endMenuDancingParty.Play();
        });
    }

    /// <summary>
    /// The music is silent after 2 seconds and the laugh comes at 2.5, so half a second of quiet
    /// lies between them.
    /// </summary>
    private void DisplayBadEnding()
    {
        TzSound.Instance.StopMusicFade(BadEndingFadeSeconds);
        TzSound.Instance.PlayEffectOneShot(Sounds?.Laugh, SceneObject, LaughDelay);
        endMenuDancingParty.DisableConfetti();
    }
}
