/*
 * Brings a monkey in from outside the screen and turns its animation frames into a bomb throw.
 * Play sets things up once, chooses a side, then walks the monkey in and starts its animation,
 * whose frames reach OnFrameReached. With the monkey hidden, a plain delay leads to the same
 * ThrowBomb instead. The bomb's landing calls OnAnimationCompleted, which by default switches the
 * object off and finishes. The walks depend on vectorDirection, so TakePlace must run before any
 * of them.
 */
namespace Welmora.Minigames.Framework;

/// <summary>
/// A monkey who leans in from one side and throws a bomb. A mini-game decides what the blast does in <see cref="OnAnimationCompleted"/>.
/// </summary>
public class MonkeyBombModifier : ChanquestModifierBase
{
    /// <summary>
    /// With the body shown, the monkey steps at frame 3 and throws at frame 6; with the head only,
    /// it throws at frame 2.
    /// </summary>
    public const int HeadOnlyThrowFrame = 2, StepFrame = 3, ThrowFrame = 6;

    private const float deltaXMonkey = 35;
    private const float WalkIn = 150;
    private const float WalkOut = 250;
    private const float Depth = -40;
    private const float UnseenThrowDelay = 3;
    private const float FinishDelay = 0.5f;

    public ShowSides showUpSide;

    /// <summary>How far outside the screen's edge the monkey starts.</summary>
    public float offsetX = 77;

    /// <summary>The name of the object, under the mini-game's controller, that the bomb is thrown at.</summary>
    public string targetName = "";

    public bool showMonkey = true;
    public bool showMonkeyBody = true;
    public SceneObject? target;

    /// <summary>+1 when the monkey came from the left, -1 from the right.</summary>
    protected float vectorDirection = 1;

    private bool hasPlayed;

    public enum ShowSides { Random, Left, Right, Closest, Farthest }

    /// <summary>
    /// The search includes inactive children because Play switches the bomb off until it is thrown.
    /// </summary>
    public BombModifier Bomb => field ??= GetComponentInChildren<BombModifier>(includeInactive: true)!;

    public override void Play()
    {
        if (!hasPlayed)
            Prepare();
        TakePlace();
        Activate(true);
        Bomb.Activate(false);
        PlayOnce(GetComponent<AudioSource>()?.Clip);
        if (showMonkey)
            Walk(WalkIn, 0.6f, onCompleted: () => Animator!.Play());
        else
            ExecuteDelayed(UnseenThrowDelay, ThrowBomb);
    }

    /// <summary>The bomb has reached its target, and its blast begins.</summary>
    protected virtual void OnAnimationCompleted() => ExecuteDelayed(FinishDelay, () =>
    {
        Activate(false);
        Finish();
    });

    protected virtual void ThrowBomb() => Bomb.Throw(OnAnimationCompleted);

    /// <summary>
    /// Runs once: a second subscription to FrameReached would handle each frame twice. The snapshot
    /// must be taken before TakePlace first moves or turns the object.
    /// </summary>
    private void Prepare()
    {
        hasPlayed = true;
        // A target that is already set wins over targetName.
        target ??= GetComponentInParent<BaseChanquestBehaviour>()?.SceneObject.FindChildByRecursion(targetName);
        if (Bomb.throwBombToTarget)
            Bomb.target = target;
        transformSnapshots.AddFromGameObject(SceneObject);
        Animator!.FrameReached += OnFrameReached;
    }

    private void TakePlace()
    {
        Animator!.Rewind();
        Animator.Resume();
        BaseSprite.Enabled = showMonkey;
        // Undoes the turn and the walks of the last play; without this, a second entry from the
        // right would turn the monkey back round.
        transformSnapshots[SceneObject].RestoreTransform(SceneObject);
        var outside = AspectRatioManager.Instance!.GetDeltaXFixForAspectRatio() + offsetX;
        var left = new Vector3(-outside, ScreenMiddle.Y, Depth);
        var right = left with { X = Screen.DesignSize.X + outside };
        var fromLeft = ComesFromLeft(
            target is null ? 0 : Vector3.Distance(target.Position, left) - Vector3.Distance(target.Position, right));
        (Position, vectorDirection) = fromLeft ? (left, 1) : (right, -1);
        if (!fromLeft)
            SceneObject.Rotate(new Vector3(0, 180, 0));
    }

    /// <summary>
    /// The argument is negative when the left start is nearer: distances of 300 and 900 give -600,
    /// so Closest picks left and Farthest right. Without a target it is 0, and both pick left. A
    /// random draw may also land on Closest or Farthest.
    /// </summary>
    private bool ComesFromLeft(float leftIsFartherBy) =>
        (showUpSide == ShowSides.Random ? (ShowSides)Rng.Range((int)ShowSides.Left, (int)ShowSides.Farthest + 1) : showUpSide) switch
        {
            ShowSides.Left => true,
            ShowSides.Right => false,
            ShowSides.Closest => leftIsFartherBy <= 0,
            _ => leftIsFartherBy >= 0,
        };

    private void OnFrameReached(int frame)
    {
        if (showMonkeyBody && frame == StepFrame)
        {
            // Speed 0 holds the pose during the step, and the animation goes on towards ThrowFrame
            // only once the step is done.
            Animator!.Speed = 0;
            Walk(deltaXMonkey, 0.3f, onCompleted: () => Animator.Speed = 1);
        }
        else if (frame == (showMonkeyBody ? ThrowFrame : HeadOnlyThrowFrame))
        {
            Animator!.Stop();
            Walk(-WalkOut, 0.1f, delay: 0.1f);
            ThrowBomb();
        }
    }

    /// <summary>
    /// Distances count towards the screen's middle. From the left with offsetX 77 and no aspect
    /// fix, X goes from -77 to 73, steps to 108 and leaves for -142.
    /// </summary>
    private void Walk(float distance, float time, float delay = 0, Action? onCompleted = null) =>
        TweenMoveTo(new() { X = X + distance * vectorDirection, Time = time, Delay = delay, EaseType = Ease.Linear }, onCompleted);
}
