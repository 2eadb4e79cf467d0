namespace Welmora.Minigames.Framework;

/// <summary>
/// An airplane that crosses the screen a few seconds into the play and lays clouds over it, which the player presses away.
/// </summary>
public sealed class AirplaneModifier : ChanquestModifierBase
{
    private const float Depth = -30;
    private const float TakeOffDelay = 4;

    public Vector3 airplaneStartPosition = new(-500, 600, Depth);
    public required Airplane airplane;

    public override void Play()
    {
        Position = new Vector3(0, 0, Depth);
        airplane.Position = airplaneStartPosition;
        PlayOnce(SoundManagerAirplane.InstanceSound?.airplaneSound);
        ExecuteDelayed(TakeOffDelay, () =>
        {
            airplane.Activate(true);
            airplane.IsAirplaneMoving = true;
        });
    }

    public override void Pause()
    {
        base.Pause();
        airplane.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        airplane.Resume();
    }

    protected override void OnCreated()
    {
        airplane.Activate(false);
        airplane.Initialice();
    }
}
