namespace Welmora.Minigames.ThePuzzle;

/// <summary>The monkey whose bomb brings the wall down and scrambles the tiles anew.</summary>
public sealed class ThePuzzleBricksModifier : MonkeyBombModifier
{
    private const float DropTime = 0.25f;
    private const float Quake = 15, QuakeTime = 1;
    private const float RumbleDelay = 0.2f;
    private const float ObstacleLift = 30;

    /// <summary>How long it takes the last brick to leave the screen.</summary>
    private const float FallTime = 3.5f;

    /// <summary>The floor that a bomb thrown by physics lands on.</summary>
    public required SceneObject Ground;

    public required Brick[] brickItems;

    private PuzzleChanquest? Controller => GetComponentInParent<PuzzleChanquest>();

    public override void Play()
    {
        if (IsDestroyed)
            return;
        (showMonkey, showMonkeyBody) = (true, false);
        DetachBricks();
        base.Play();
        Ground.XY = Vector2.Zero;
    }

    /// <summary>Leaves the wall to the scene, so that it neither walks with the monkey nor goes with him.</summary>
    public void DetachBricks() => brickItems.ForEach(brick => brick.SceneObject.SetParent(SceneObject.Parent));

    // A bomb thrown by physics is no longer among the monkey's children.
    public override void Pause()
    {
        base.Pause();
        Tweens.Pause(Bomb.SceneObject, includeChildren: true);
    }

    public override void Resume()
    {
        base.Resume();
        Tweens.Resume(Bomb.SceneObject, includeChildren: true);
    }

    public override void Stop()
    {
        Bomb.DestroyMyAss();
        base.Stop();
    }

    protected override void OnAnimationCompleted() => PlayRealBricks();

    private static void FixZOrderModifierTiles(bool restore) =>
        Scenes.FindAll<PuzzleSliderBase>().ForEach(obstacle => obstacle.LocalZ = obstacle.zOrderOnBoard - (restore ? 0 : ObstacleLift));

    private void PlayRealBricks() => new AsyncFlow().Execute([
        next =>
        {
            Controller?.SuspendMoves();
            ExecuteDelayed(DropTime, next);
        },
        next =>
        {
            Tweens.ShakePosition(Camera.Main!.SceneObject, new() { X = Quake, Y = Quake, Time = QuakeTime });
            FixZOrderModifierTiles(restore: false);
            Controller?.ScrambleTilesAnimate();
            PlayOnce(SoundManagerThePuzzle.InstanceSound.Bricks_Ground, RumbleDelay);
            FireBricksFallen();
            ExecuteDelayed(FallTime, next);
        },
        _ => FixZOrderModifierTiles(restore: true),
    ]);

    private void FireBricksFallen() => brickItems.ForEach(brick => brick.BreakAway());
}
