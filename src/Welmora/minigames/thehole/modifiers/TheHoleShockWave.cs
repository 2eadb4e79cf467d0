namespace Welmora.Minigames.TheHole;

/// <summary>
/// The ripple that a robot sends over the screen when it is bumped. Its object carries the robot's obstacle and the ripple's renderer.
/// </summary>
public sealed class TheHoleShockWave : Component
{
    /// <summary>The wave's measures, as shares of the screen's height.</summary>
    public float MaxRadius = 1, Speed = 1, Amplitude = 1, WaveSize = 0.2f;

    public bool ReverseShockWave;

    public event Action? ShockwaveFiredEvent;

    private RippleRenderer Waves => Require<RippleRenderer>();

    public void FireShockWave()
    {
        var unit = Screen.DesignSize.Y;
        TzSound.Instance.PlayEffectOneShot(SoundManagerTheHole.InstanceSound.RobotCleanerCollision, 0, SceneObject, extraAudioVol: 0.3f);
        Waves.Start(SceneObject.XY, Speed * unit, MaxRadius * unit, Amplitude * unit, WaveSize * unit, ReverseShockWave);
        ShockwaveFiredEvent.Fire();
    }

    public void PauseShockWaves() => Waves.IsPaused = true;

    public void UnPauseShockWaves() => Waves.IsPaused = false;

    public void DestoryAllWaves() => Waves.Clear();

    protected override void OnActivated() => TheHole.HoleCollisionWithModifier += OnHoleCollision;

    protected override void OnDeactivated() => TheHole.HoleCollisionWithModifier -= OnHoleCollision;

    private void OnHoleCollision(SceneObject obstacle)
    {
        if (obstacle == SceneObject)
            FireShockWave();
    }
}
