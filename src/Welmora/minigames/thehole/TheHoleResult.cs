/*
 * Plays the closing scene from one call to PresentResult, which is told the outcome and picks its
 * steps by it. The creatures are numbered in list order, and the last creature's figure then
 * serves as the true count, beside a copy of the player's number. PresentResultChoreography brings
 * the two together, then merges them or sends them apart. Each step starts the next through its
 * callback, so a dropped callback would stop the scene before the outcome is reported.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>Shows how the count came out: the creatures are numbered, and the last number and the player's meet in the middle.</summary>
public sealed class TheHoleResult : BaseBehaviour
{
    private const float SeparationInCenter = 150;
    private const float MeetingTime = 1;
    private const float MergeTime = 0.5f;

    public required TheHoleFrame theHoleFrame;

    private static SoundManagerTheHole Clips => SoundManagerTheHole.InstanceSound;

    public void PresentResult(List<TheHoleItem> items, bool isRight, OKButton okButton, ModalLayer veil, Action<bool> report)
    {
        // An empty list has no last figure to carry to the middle, so the outcome is reported at
        // once and no step below runs.
        if (items is not [.., var last])
        {
            report(isRight);
            return;
        }

        // The lamps flash through the numbering and the meeting, until the merge or the parting
        // calls DisableResultLight.
        if (isRight)
            theHoleFrame.ActiveSuccesLight();
        else
            theHoleFrame.ActiveFailureLight();

        // A right answer gives the second step an empty list, so no figure turns red. The last
        // figure can stand for the count because NumberItem has just set it to items.Count.
        new AsyncFlow().Execute([
            next => items.AnimateEach(NumberItem, next),
            next => (isRight ? [] : items).AnimateEach((item, _, done) => item.FlickNumbersToRed(0, done), next),
            _ => PresentResultChoreography(last.ItemNumber, isRight, okButton, veil, report),
        ]);
    }

    private static void NumberItem(TheHoleItem item, int index, Action? onCompleted)
    {
        // The index starts at zero: the third creature has index 2, waits two delays and shows 3,
        // with its sound held back equally long.
        var delay = index * TimingIndex.Chanquest_TheHole_NumberPresentationBetweenDelay.Value;
        item.PlayOnce(Clips.ItemSuccess, delay);
        item.PresentWithNumber(index + 1, delay, onCompleted);
    }

    private static void PerformFailChoreography(TheHoleItemNumber answer, Action onCompleted)
    {
        answer.PlayOnce(Clips.ItemResultFail);
        // Only the answer flicks here, since the count already did so with the other creatures'
        // figures.
        answer.FlickNumbersToRed(0.2f, onCompleted);
    }

    private void PresentResultChoreography(TheHoleItemNumber count, bool isRight, OKButton okButton, ModalLayer veil, Action<bool> report)
    {
        // Filled by the second step and read by later ones, so that step's callback must not fire
        // before PresentMatchingToEnd has returned.
        TheHoleItemNumber answer = null!;
        new AsyncFlow().Execute([
            next => ExecuteDelayed(TimingIndex.Chanquest_TheHole_ResultPresentationPause.Value, next),
            next => answer = PresentMatchingToEnd(count, okButton, veil, next),
            isRight ? next => PerformSuccessChoreography(count, answer, next) : next => PerformFailChoreography(answer, next),
            next => ExecuteDelayed(TimingIndex.Chanquest_TheHole_ToEndPause.Value, next),
            _ =>
            {
                veil.Hide();
                report(isRight);
                // The parting starts after the report, and nothing waits for it.
                if (!isRight)
                    PerformLastFailChoreography(count, answer);
            },
        ]);
    }

    /// <summary>Brings the true count and the player's answer side by side, and returns the answer's figure.</summary>
    private TheHoleItemNumber PresentMatchingToEnd(TheHoleItemNumber count, OKButton okButton, ModalLayer veil, Action onCompleted)
    {
        // The count goes 150 left of the centre and the answer 150 right, which leaves 300 between
        // them.
        var apart = new Vector2(SeparationInCenter, 0);
        veil.ShowWithBaseColor(Color.White, ZOrderIndex.TheHole_Game_ModalLayer.Value);
        count.Z = ZOrderIndex.TheHole_NumberInFront.Value;
        count.PlayOnce(TzSound.Instance.KinematicIn);
        count.TweenRotateTo(new() { Z = 0, Time = MeetingTime, EaseType = Ease.InOutBack });
        count.TweenScaleTo(new() { XY = new(TheHoleItemNumber.DefaultScale), Time = MeetingTime, EaseType = Ease.InOutBack });
        count.TweenMoveTo(new() { XY = Camera.Center - apart, Time = MeetingTime, EaseType = Ease.InOutBack });

        // The copy is taken while the ring is still up and hung on this object, because the ring
        // is dismissed half a second later.
        var answer = okButton.NumberSelectorRing.GetNumberClone();
        answer.SceneObject.SetParent(SceneObject);
        // The answer alone ends the step: it sets off 0.25 s late, so the count, under way for one
        // second from now, has already arrived.
        answer.PresentToEnd(Camera.Center + apart, MeetingTime, delay: 0.25f, onCompleted);
        ExecuteDelayed(0.5f, () => okButton.NumberSelectorRing.Dismiss(() => okButton.Dismiss()));
        return answer;
    }

    private void PerformSuccessChoreography(TheHoleItemNumber count, TheHoleItemNumber answer, Action onCompleted)
    {
        theHoleFrame.DisableResultLight();
        count.TweenMoveTo(new() { X = Camera.Center.X, Time = MergeTime, EaseType = Ease.InOutQuad });
        // Both figures take the same time and easing to the same X, so one callback is enough for
        // their meeting. The count's growth then ends the step.
        answer.TweenMoveTo(new() { X = Camera.Center.X, Time = MergeTime, EaseType = Ease.InOutQuad }, () =>
        {
            answer.FadeTo(0, 0.2f);
            PlayOnce(Clips.ItemResultSuccess);
            count.TweenScaleTo(new() { XY = new(2), Time = 0.35f, EaseType = Ease.InOutQuad, OnCompleted = onCompleted });
        });
    }

    private void PerformLastFailChoreography(TheHoleItemNumber count, TheHoleItemNumber answer)
    {
        // The figures start near the centre, so a whole screen width carries them well past the
        // edge.
        var screenWidth = AspectRatioManager.Instance!.GetExtentResolution().X;
        theHoleFrame.DisableResultLight();
        count.PlayOnce(TzSound.Instance.KinematicOut);
        count.TweenMoveBy(new() { X = -screenWidth, Time = 0.2f, EaseType = Ease.InQuad });
        answer.TweenMoveBy(new() { X = screenWidth, Time = 0.2f, EaseType = Ease.InQuad });
    }
}
