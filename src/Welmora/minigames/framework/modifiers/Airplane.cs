/*
 * Carries the airplane along a sine wave and drops its clouds behind it by a timer. Setting
 * IsAirplaneMoving to true records the start, and OnUpdate then moves the plane and calls
 * SpawnCloud until the array is used up. Initialice hides the clouds beforehand; Launch shows each
 * one again.
 */
namespace Welmora.Minigames.Framework;

/// <summary>Flies across the screen on a wavy line, laying its clouds one after another.</summary>
public sealed class Airplane : TzBagOTricks
{
    private const float PilotDelay = 0.5f;

    public float MoveSpeed = 250;
    public float frequency = 1;
    public float magnitude = 200;
    public float timeDelayToSpawnCloud = 0.25f;
    public float timeDelayToSpawnFirstCloud = 1.5f;
    public required SceneObject cloudSpawnPosition;

    /// <summary>In the order they are laid. Each lies at the place that it will drift to.</summary>
    public required AirplaneCloud[] clouds;

    /// <summary>
    /// Also the index of the next cloud. A new start does not reset it, so clouds already laid are
    /// not laid twice.
    /// </summary>
    private int cloudsSpawned;
    private Vector3 sinAxis;
    /// <summary>
    /// The point on the straight course, without the wave. The wave is added to it afresh each
    /// frame and so never builds up.
    /// </summary>
    private Vector3 pos;
    private float elapsedSpawnedCloudTime;

    public bool IsAirplaneMoving
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            (pos, sinAxis, elapsedSpawnedCloudTime) = (Position, SceneObject.TransformDirection(Vector3.UnitY), 0);
            PlayOnce(SoundManagerAirplane.InstanceSound?.pilotSound, PilotDelay);
        }
    }

    public void Initialice() => clouds.ForEach(cloud => cloud.Activate(false));

    /// <summary>
    /// The assignment also yields false, so one expression disables the plane's updates and its
    /// clouds together.
    /// </summary>
    public void Pause() => ActivateRobotTouchIteraction(Enabled = false);

    public void Resume() => ActivateRobotTouchIteraction(Enabled = true);

    /// <summary>
    /// Clouds that were pressed away are destroyed but stay in the array, so they are passed over.
    /// </summary>
    public void ActivateRobotTouchIteraction(bool activate) => clouds.ForEach(cloud => cloud.OrNull()?.Enabled = activate);

    protected override void OnFirstFrame() => Require<ViewWatcher>().Left += () => IsAirplaneMoving = false;

    protected override void OnUpdate()
    {
        if (!IsAirplaneMoving)
            return;
        pos += SceneObject.TransformDirection(Vector3.UnitX) * Time.Delta * MoveSpeed;
        Position = pos + sinAxis * MathF.Sin(Time.Elapsed * frequency) * magnitude;
        elapsedSpawnedCloudTime += Time.Delta;
        // By default the first cloud comes after 1.75 seconds and each later one after 0.25, about
        // 62 units apart at speed 250.
        var wait = timeDelayToSpawnCloud + (cloudsSpawned == 0 ? timeDelayToSpawnFirstCloud : 0);
        if (cloudsSpawned < clouds.Length && elapsedSpawnedCloudTime > wait)
            SpawnCloud();
    }

    private void SpawnCloud()
    {
        var cloud = clouds[cloudsSpawned];
        // Read before the cloud is moved to the plane, as its own place is the only record of
        // where it should drift.
        var target = cloud.Position;
        cloud.Position = cloudSpawnPosition.Position;
        // Each later cloud lies one unit nearer the viewer; the drift changes only x and y, so
        // this order lasts.
        cloud.LocalZ -= cloudsSpawned;
        (cloudsSpawned, elapsedSpawnedCloudTime) = (cloudsSpawned + 1, 0);
        cloud.Launch(target);
    }
}
