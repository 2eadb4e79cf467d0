/*
 * Hides the clouds on creation and, a second after the thunder, starts the periodic beat that
 * releases them. Each beat draws one cloud at random from the waiting list and launches it, until
 * the list is empty and further beats do nothing.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Blows clouds in over the board, one after another, which the player presses away.</summary>
public sealed class CloudsModifier() : PeriodicModifier(interval: 0.25f)
{
    public const float ExtraVolume = 0.5f;

    private const float Depth = -30, DepthStep = 0.1f;
    private const float ThunderLead = 1;
    private const int Gusts = 5;

    /// <summary>Each lies at the place where it will come to rest.</summary>
    public required CloudsCloud[] clouds;

    private List<CloudsCloud> waiting = [];

    private static SoundManagerThereIsOrNot Clips => SoundManagerThereIsOrNot.InstanceSound;

    public override void Play()
    {
        Position = new Vector3(0, 0, Depth);
        PlayOnce(Clips.WindThunder, extraVolume: ExtraVolume);
        ExecuteDelayed(ThunderLead, () =>
        {
            base.Play();
            TzSound.Instance.PlayEffectOneShot(Clips.WindBirdScream, 0, SceneObject.Parent, ExtraVolume);
        });
    }

    public override void Stop()
    {
        // Clouds that the player has pressed away are already destroyed, and OrNull lets them be
        // skipped.
        clouds.ForEach(cloud => cloud.OrNull()?.DestroyMyAss());
        base.Stop();
    }

    protected override void OnCreated() => Initialice();

    protected override void OnBeat() => SpawnCloud();

    private void Initialice()
    {
        waiting = [.. clouds];
        clouds.ForEach(cloud => cloud.Activate(false));
    }

    private void SpawnCloud()
    {
        if (waiting.Count == 0)
            return;

        // Counted before the draw, so the first cloud gets 0. Each later one lies 0.1 nearer,
        // which gives overlapping clouds a fixed order.
        var cloudsSpawned = clouds.Length - waiting.Count;
        var cloud = ThereIsOrNotItemsCollection.PopOneRandom(waiting);
        cloud.SceneObject.SetParent(SceneObject.Parent);
        cloud.LocalZ -= cloudsSpawned * DepthStep;
        cloud.Launch();
        // Spreads the wind sound over the clouds: with 10 it plays on every second one. Below five
        // the division would give 0, so the full count is used and the first cloud alone sounds.
        if (cloudsSpawned % (clouds.Length < Gusts ? clouds.Length : clouds.Length / Gusts) == 0)
            cloud.PlayOnce(Clips.WindMove, extraVolume: ExtraVolume);
    }
}
