/*
 * Walks from a random bird marker to the middle of the screen in 2 seconds; 0.4 seconds in, the
 * animation starts, which then triggers the smoke and hides the sprite.
 */
namespace Welmora.Minigames.VSimon;

/// <summary>A chicken that struts to the middle of the screen, swells up and bursts into smoke and feathers.</summary>
public sealed class ExplosiveChicken : VSimonModifier
{
    private const float WalkTime = 2;
    private const float AnimationDelay = 0.4f, VoiceDelay = 0.5f;

    public required Smoke smoke;

    public override void Play()
    {
        var markers = Controller.GetComponentsInChildren<VSimonBirdMarker>();
        var start = Rng.Pick(markers);
        // Ends at the height of another marker, so at least two are needed, or First throws.
        var target = GetCameraCenter() with { Y = markers.First(marker => marker != start).SceneObject.LocalY };
        Position = start.SceneObject.XY.WithZ(0);
        // Reads X, so it must follow the new Position.
        LocalScale = LocalScale with { X = X < target.X ? -1 : 1 };
        Activate(true);
        TweenMoveTo(new() { XY = target, Time = WalkTime, EaseType = Ease.Linear });
        ExecuteDelayed(AnimationDelay, () =>
        {
            PlayOnce(Clips.Chicken, VoiceDelay);
            Animator!.Play();
        });
    }

    protected override void OnCreated()
    {
        Animator!.FrameReached += _ => smoke.Show();
        Animator.Completed += () => BaseSprite.Enabled = false;
    }
}
