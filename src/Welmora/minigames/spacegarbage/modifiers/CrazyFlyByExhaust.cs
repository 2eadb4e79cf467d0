namespace Welmora.Minigames.SpaceGarbage;

/// <summary>Leaves a puff of gas behind a rocket every so often.</summary>
public sealed class CrazyFlyByExhaust : Component
{
    public required ObjectPooler trailPooler;
    public float delayTimeTrail = 0.15f;

    private float elapsedTimeTrail;

    /// <summary>Called in every frame in which the rocket burns.</summary>
    public void CheckMustLaunchTrail(SceneObject gasEscape)
    {
        elapsedTimeTrail += Time.Delta;
        if (elapsedTimeTrail <= delayTimeTrail)
            return;
        elapsedTimeTrail = 0;
        LaunchTrail(gasEscape);
    }

    private void LaunchTrail(SceneObject gasEscape)
    {
        var puff = trailPooler.GetPooledObject<CrazyFlyByTrail>();
        puff?.SceneObject.SetParent(SceneObject);
        puff?.InitializeTrail(gasEscape);
    }
}
