namespace Welmora.Minigames.TheJars;

/// <summary>The hand of the guided play, which drags the strip to the left and back.</summary>
public sealed class TheJarsHandHelp : TzBagOTricks
{
    private const float dragDeltaX = 900, dragTime = 0.4f;
    private const float Beat = 0.25f;

    private static readonly Vector2 GripFromCenter = new(400, -250);

    public required JarsScrollView jarsScrollView;

    public float ZOrderVisible { get; set; }

    private HandHelp Hand => field ??= HandHelp.Create(SceneObject);

    public void AnimateForCallPlayer(Action onCompleted)
    {
        var grip = (GetCameraCenter() + GripFromCenter).WithZ(ZOrderVisible);
        var away = grip with { X = grip.X - dragDeltaX };
        new AsyncFlow().Execute([
            next => Hand.ShowUp(grip, next),
            next => DragJars(grip, away, next),
            next => ExecuteDelayed(Beat, next),
            next => DragJars(away, grip, next),
            next => ExecuteDelayed(Beat, next),
            _ => Hand.HideOut(onCompleted),
        ]);
    }

    // The strip moves by a tween too, so that the pause holds them both.
    private void DragJars(Vector3 from, Vector3 to, Action onCompleted)
    {
        Hand.MoveFromTo(from, to, dragTime);
        jarsScrollView.TweenMoveTo(new() { X = jarsScrollView.X + to.X - from.X, Time = dragTime, EaseType = Ease.Linear }, onCompleted);
    }
}
