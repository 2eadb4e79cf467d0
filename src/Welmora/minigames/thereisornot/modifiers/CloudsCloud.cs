/*
 * Takes the place where the cloud lies as its goal, shifts it out to its start side, and tweens it
 * back while it fades in. The wave material is put on when the flight completes. A press at any
 * time ends in DestroyCloud, which stops the flight and removes the object after a short puff.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>A cloud that blows in from its side, billows over the board, and puffs away when it is pressed.</summary>
public sealed class CloudsCloud : TzBagOTricks
{
    public const int Shapes = 4;

    private const float FlightTime = 1.5f;

    /// <summary>
    /// Indexed by CloudStartDirection, so both orders must match. LeftTop gives (-1, 1), which with
    /// the default delta starts the cloud 500 to the left and 500 up.
    /// </summary>
    private static readonly Vector2[] Directions =
        [new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1)];

    public CloudStartDirection startDirection;
    public Vector2 deltaStartPosition = new(500, 500);

    private DraggableObject DragComponent => field ??= Require<DraggableObject>();

    public void Launch()
    {
        // Must be read before SetStartPosition moves the cloud away.
        var restingPlace = Position.XY;
        SetStartPosition();
        BaseSprite.SetSprite($"Cloud{Rng.Range(1, Shapes + 1)}");
        Alpha = 0;
        Activate(true);
        FadeFromTo(0, 1, 1);
        MoveCloud(restingPlace);
    }

    public void DestroyCloud()
    {
        PlayOnce(SoundManagerThereIsOrNot.InstanceSound.WindMove, extraVolume: CloudsModifier.ExtraVolume);
        // Keeps a second press from starting the puff again.
        Require<Collider>().Enabled = false;
        StopAllTweens();
        FadeTo(0, 0.5f);
        TweenScaleTo(new() { XY = new(1.5f), Time = 0.3f, EaseType = Ease.OutElastic, OnCompleted = DestroyMyAss });
    }

    protected override void OnCreated() => Require<PressGesture>().Pressed += DestroyCloud;

    private void SetStartPosition() => SceneObject.XY += Directions.ElementAtOrDefault((int)startDirection) * deltaStartPosition;

    private void MoveCloud(Vector2 restingPlace)
    {
        var flight = new TweenArgs { XY = restingPlace, Time = FlightTime, EaseType = Ease.InOutQuad };
        // Keeps the drag target level with the flying cloud, so that it doesn't lag behind at the
        // old place.
        flight.OnUpdate = () => DragComponent.targetPosition = Position;
        TweenMoveTo(flight, SetShader);
    }

    private void SetShader() => BaseSprite.Material = CloudWave.Random();
}
