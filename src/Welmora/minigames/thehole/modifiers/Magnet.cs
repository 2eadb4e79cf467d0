/*
 * Runs the magnet as one chain of steps that Play starts: slide in, light the gleams, drag the
 * hole, let go, slide back, Finish. Each step is handed the next as a callback, so a step that
 * drops it would leave the obstacle unfinished. Play stores the chosen side in vectorDirection,
 * which both slides multiply by. OnUpdate runs beside the chain and learns from isGleamsActives
 * when to flicker.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>Slides in from the side farther from the hole, and pulls the hole out of the player's hand.</summary>
public sealed class Magnet : ChanquestModifierBase
{
    public const string LeftMarker = "MagnetLeftMarker", RightMarker = "MagnetRightMarker";

    private const float MoveTime = 0.8f;
    private const float RetreatDistance = 530;
    private const float GleamsBeforePull = 0.2f;
    private const float GleamsPerSecond = 14;

    public float deltaMagnetShowUp = 400;

    private float vectorDirection = 1;
    private bool isGleamsActives;
    private float gleamTime;

    private TheHole Hole => field ??= SceneObject.Parent!.Child("TheHole").Require<TheHole>();
    private IReadOnlyList<SceneObject> Gleams => SceneObject.Child("Gleams").Children;

    public override void Play()
    {
        var (left, right) = (MarkerPosition(LeftMarker), MarkerPosition(RightMarker));
        // The marker nearer to the hole is rejected: with the hole 300 from the left and 900 from
        // the right, the magnet enters from the right and moves by -1.
        var fromRight = Vector2.Distance(Hole.Position.XY, left) < Vector2.Distance(Hole.Position.XY, right);
        (SceneObject.XY, vectorDirection) = fromRight ? (right, -1) : (left, 1);
        SceneObject.LocalEulerAngles = new Vector3(0, fromRight ? 180 : 0, 0);
        PlayOnce(SoundManagerTheHole.InstanceSound.Magnet);
        new AsyncFlow().Execute([
            next => Slide(deltaMagnetShowUp, next),
            MagnetShowDone,
            PullTheHole,
            PullDone,
            _ => Finish(),
        ]);
    }

    protected override void OnUpdate()
    {
        gleamTime += Time.Delta;
        // The gleam at this index is the dark one: a gleamTime of 0.5 gives 7, and 7 % 3 = 1, so
        // gleams 0 and 2 show. There must be at least one gleam, or the remainder divides by zero.
        var lit = (int)(gleamTime * GleamsPerSecond) % Gleams.Count;
        for (var index = 0; index < Gleams.Count; index++)
            Gleams[index].SetActive(isGleamsActives && index != lit);
    }

    private Vector2 MarkerPosition(string name) => SceneObject.Parent!.Child(name).Require<TheHoleMagnetMarker>().SceneObject.XY;

    private void MagnetShowDone(Action onCompleted)
    {
        isGleamsActives = true;
        ExecuteDelayed(GleamsBeforePull, onCompleted);
    }

    private void PullTheHole(Action onCompleted)
    {
        Hole.EnableLight();
        // The player's hold stays off until PullDone restores it, so a drag can't compete with the
        // tween.
        Hole.EnableIteraction = false;
        var spot = SceneObject.Child("MagnetMarker").XY;
        Hole.TweenMoveTo(
            new() { XY = spot, Time = MoveTime, EaseType = Ease.Linear, OnUpdate = () => Hole.AdjustPositionFromModifier(true) },
            onCompleted);
    }

    private void PullDone(Action onCompleted)
    {
        (Hole.EnableIteraction, isGleamsActives) = (true, false);
        TzSound.Instance.PlayEffect(SoundManagerTheHole.InstanceSound.Magnet, target: SceneObject);
        TzSound.Instance.StopEffect(SoundManagerTheHole.InstanceSound.Magnet, delay: 1, SceneObject);
        // The negative distance undoes the direction. With the default show-up of 400, the magnet
        // ends 130 behind its marker.
        Slide(-RetreatDistance, onCompleted);
    }

    private void Slide(float distance, Action onCompleted) =>
        TweenMoveTo(new() { X = X + distance * vectorDirection, Time = MoveTime, EaseType = Ease.Linear }, onCompleted);
}
