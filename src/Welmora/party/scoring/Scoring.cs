/*
 * Runs the scoring machine through one showing. Present resets it, picks the ring's colour from
 * the last result and slides the body in; MoveGearForDuration turns the gears while the bonus is
 * counted; Dismiss slides the body out and resets again. The dimmer has its own end in
 * DismissModalLayer, so the caller decides when it goes. Present takes the body's depth from the
 * snapshot made on the first frame, so that frame must have passed before it is called.
 */
namespace Welmora.Party;

/// <summary>
/// The machine that slides in over the board after a mini-game. The player's card lands in its ring, which turns green as the time
/// bonus is counted, or blinks red after a loss.
/// </summary>
public sealed class Scoring : TzBagOTricks
{
    private const float ParkedX = 2600;
    private const float ErrorFadeSeconds = 0.8f, ErrorBlinkSeconds = 0.7f;
    private const float BodyGearTurns = 0.305f;

    public required TzBagOTricks scoringBody;
    public required ScoringTimerGear scoringTimerGear;
    public required TzBagOTricks scoringBodyGear;
    public required BlinkSprite scoringRingLight;

    /// <summary>
    /// Made by Present. DismissModalLayer destroys the layer but leaves this field set, so it is
    /// tested with Exists.
    /// </summary>
    private ModalLayer? modalLayer;

    private enum LightsSpriteName { LightSuccess, LightFailure }

    /// <summary>Where a card lands.</summary>
    public Vector3 ChipMarkerPosition => scoringBody.SceneObject.Child("ScoringHolder/Marker").Position;

    private static float DismissTime => TimingIndex.Scoring_Dismiss.Value;

    /// <summary>
    /// Parks the body out of view at FarZ and ParkedX, with the ring dark. Both the start of a
    /// showing and the end of a dismissal rely on it.
    /// </summary>
    public void ResetScoring()
    {
        scoringRingLight.Alpha = 0;
        scoringBodyGear.SceneObject.LocalEulerAngles = Vector3.Zero;
        (scoringBody.Z, scoringBody.LocalX) = (FarZ, ParkedX);
        scoringTimerGear.Reset();
    }

    public void Present(Action? onCompleted = null)
    {
        ResetScoring();
        var time = TimingIndex.Scoring_Presentation.Value;
        if (TarvelGame.LastChanquestResult == ChanquestResult.ResultValue.Success)
        {
            // This only picks the green picture. The ring stays at zero alpha until
            // MoveGearForDuration fades it in.
            SetRingLight(LightsSpriteName.LightSuccess);
        }
        else
        {
            // Counted from the start of the slide: with a slide of 1 s and a dismiss delay of 2 s,
            // the sound comes at 2 s, once the machine is at rest.
            var soundDelay = time + TimingIndex.Scoring_DismissDelay.Value / 2;
            TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.ScoringFailure, SceneObject, soundDelay);
            ShowErrorLight();
        }

        var dimmer = modalLayer = CheckAndCreateObjectInScene<ModalLayer>("ScoringModalLayer", ModalLayer.TemplateName, null);
        // The reset has just sent the body to FarZ, so its laid-out depth must come back before it
        // slides in.
        scoringBody.Z = transformSnapshots[scoringBody.SceneObject].Position.Z;
        scoringBody.TweenMoveTo(new() { X = 0, IsLocal = true, Time = time, EaseType = Ease.OutQuad }, () =>
        {
            onCompleted.Fire();
            dimmer.Show(ZOrderIndex.ModalLayer_ScoringBoard.Value, time);
        });
    }

    public void ShowErrorLight()
    {
        SetRingLight(LightsSpriteName.LightFailure);
        scoringRingLight.FadeTo(1, ErrorFadeSeconds, () =>
        {
            scoringRingLight.ActiveBlink = true;
            ExecuteDelayed(ErrorBlinkSeconds, () => scoringRingLight.ActiveBlink = false);
        });
    }

    public void PresentTimerGear(Action? onCompleted = null) => scoringTimerGear.Present(onCompleted);

    /// <summary>Works the gears and lights the ring while the time bonus is counted.</summary>
    public void MoveGearForDuration(float duration, Action? onCompleted = null)
    {
        var clip = SoundManagerBoard.InstanceSound?.Engranaje3;
        scoringTimerGear.MoveGearForDuration(duration);
        scoringRingLight.FadeTo(1, duration);
        TzSound.Instance.PlayEffect(clip);
        // Only this tween reports the end; the timer gear and the ring run for the same duration
        // unheard.
        scoringBodyGear.TweenRotateBy(new() { Z = BodyGearTurns, Time = duration, EaseType = Ease.Linear, OnCompleted = Finish });

        void Finish()
        {
            TzSound.Instance.StopEffect(clip);
            onCompleted.Fire();
        }
    }

    public void Dismiss(Action? onCompleted = null)
    {
        scoringTimerGear.Dismiss();
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.movementFast, SceneObject, DismissTime / 3);
        scoringBody.TweenMoveTo(new() { X = ParkedX, IsLocal = true, Time = DismissTime, EaseType = Ease.InBack }, () =>
        {
            ResetScoring();
            onCompleted.Fire();
        });
    }

    /// <summary>
    /// With no dimmer to fade, the callback fires at once, so a caller's sequence goes on either
    /// way.
    /// </summary>
    public void DismissModalLayer(Action? onCompleted = null)
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerBoard.InstanceSound?.DesaparicionFiltro, SceneObject);
        if (modalLayer.Exists())
            modalLayer.FadeFromTo(1, 0, DismissTime, modalLayer.SceneObject.Destroy + onCompleted);
        else
            onCompleted.Fire();
    }

    protected override void OnFirstFrame()
    {
        // The snapshot must come first, because the reset overwrites the depth that it keeps.
        transformSnapshots.AddFromGameObject(scoringBody.SceneObject);
        ResetScoring();
    }

    private void SetRingLight(LightsSpriteName light) =>
        scoringRingLight.BaseSprite.SetSprite(light == LightsSpriteName.LightSuccess ? "ScoringGreenRing" : "ScoringRedRing");
}
