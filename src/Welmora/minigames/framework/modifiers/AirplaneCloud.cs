namespace Welmora.Minigames.Framework;

/// <summary>
/// A cloud that drifts to its place and hides what is beneath it until it is pressed. It takes one of several shapes at random, and
/// holds them all, so that loading its pictures ahead loads every shape and not only the one that it is built with.
/// </summary>
public sealed class AirplaneCloud : TzBagOTricks, IHoldsSprites
{
    private const int Shapes = 6;
    private const float AppearTime = 2;
    private const float DriftTime = 1.5f;

    IEnumerable<SpriteFrame> IHoldsSprites.Frames => ShapeSprites;

    private static SpriteFrame[] ShapeSprites => AnimationClip.Numbered("Modifiers/Steam", Shapes);

    private DraggableObject DragComponent => field ??= Require<DraggableObject>();

    public void Launch(Vector3 targetPosition)
    {
        BaseSprite.Frame = ShapeSprites[Rng.Range(0, Shapes)];
        (Alpha, LocalScale) = (0, Vector3.UnitZ);
        Activate(true);
        FadeFromTo(0, 1, AppearTime);
        ScaleIn(null, AppearTime);
        MoveCloudFromAirplane(targetPosition);
    }

    public void DestroyCloud()
    {
        TzSound.Instance.PlayEffectOneShot(SoundManagerAirplane.InstanceSound?.cloudTouched, extraAudioVol: 0.5f);
        Require<Collider>().Enabled = false;
        StopAllTweens();
        FadeTo(0, 0.5f, DestroyMyAss);
        TweenScaleTo(new() { XY = new(1.5f), Time = 0.3f, EaseType = Ease.OutElastic });
    }

    protected override void OnCreated() => BaseSprite.Material = CloudWave.Calm();

    protected override void OnActivated() => Require<PressGesture>().Pressed += DestroyCloud;

    protected override void OnDeactivated() => Require<PressGesture>().Pressed -= DestroyCloud;

    private void MoveCloudFromAirplane(Vector3 targetPosition) => TweenMoveTo(
        new() { XY = targetPosition.XY, Time = DriftTime, EaseType = Ease.InOutQuad, OnUpdate = KeepDragInStep }, SetShader);

    private void KeepDragInStep() => DragComponent.targetPosition = Position;

    private void SetShader() => BaseSprite.Material = CloudWave.Random();
}
