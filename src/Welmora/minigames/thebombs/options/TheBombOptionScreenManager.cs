/*
 * Runs the answer screen like a lift: it slides out on one side, changes its picture while out of
 * view, and comes in from the other. Button presses, the end of a drag and ShowCorrectOption all
 * lead to ScrollOptionScreen, while a drag that is too short leads to RestoreScroll. Both take the
 * lock IsMoving in SetOff and give it back in Settle, and a scroll or restore asked for in between
 * is dropped. InitialiceOption must come first, since the scrolls index the scenes that it loads.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>
/// The screen that shows the five figures one at a time. It is dragged or sent up and down, and the one on view is the answer.
/// </summary>
public sealed class TheBombOptionScreenManager : DraggableObject
{
    /// <summary>How far the screen must be dragged to change the option.</summary>
    public const float offSetChangeOption = 250;

    public const float ScrollTime = 0.5f;

    private const float screenHeight = 430;
    private const float RestoreTime = 0.25f, SeekTime = 0.2f;
    /// <summary>
    /// Indices wrap by this count, so InitialiceOption needs that many figures.
    /// </summary>
    private const int Options = TheBombsManager.optionsAvailables;

    public required SceneObject optionHolder;
    public required SpriteRenderer number;

    /// <summary>The index of the option on view.</summary>
    public int currentOption;

    private SceneObject[] optionScenes = [];
    /// <summary>
    /// The resting height, read once on creation. Drags are measured from it and CenterScreen
    /// returns to it.
    /// </summary>
    private float initY;

    /// <summary>The way that the screen leaves. Top brings the next option, Bottom the one before.</summary>
    public enum Orientation { Top, Bottom }

    public bool IsMoving { get; private set; }

    private static SoundManagerTheBombs Clips => SoundManagerTheBombs.InstanceSound;
    private static bool IsInteractive => TheBombsManager.Instance.EnableInteraction;

    public void InitialiceOption(ChanquestContentIdValue ambient, int[] figures)
    {
        optionScenes = [.. figures.Select(figure => TheBombsManager.LoadSceneResource(ambient, figure, optionHolder))];
        optionScenes.ForEach(scene => scene.LocalScale = TheBombsChanquestBroker.GetSizeOptionScale());
        SetOptionScene(0);
    }

    public SceneObject GetCurrentSceneOption() => optionScenes[currentOption];

    /// <summary>
    /// If the screen is already moving, the call is dropped and onCompleted never fires.
    /// </summary>
    public void ScrollOptionScreen(Orientation direction, float time, Action? onCompleted = null)
    {
        if (IsMoving)
            return;
        // A screen let go away from rest is already partly on its way, so it leaves in half the
        // time: for 0.5 that is 0.25 out and 0.5 in.
        var leavingTime = Y == initY ? time : time / 2;
        SetOff(time + leavingTime, shakeTime: time + ScrollTime);
        new AsyncFlow().Execute([
            next => ExitScreen(direction, leavingTime, next),
            next =>
            {
                UpdateOption(direction);
                EnterScreen(direction, time, next);
            },
            _ => Settle(onCompleted),
        ]);
    }

    public void RestoreScroll(float time, Action? onCompleted = null)
    {
        if (IsMoving)
            return;
        SetOff(time, shakeTime: time);
        PlayOnce(Clips.ScreenScrollDown);
        CenterScreen(time, () => Settle(onCompleted));
    }

    public void WhenAtRest(Action act)
    {
        if (IsMoving)
            ExecuteInNextFrame(() => WhenAtRest(act));
        else
            act();
    }

    /// <summary>The hard shake of a wrong answer.</summary>
    public void ShakeScreenOption(Action onCompleted) => TweenShakeRotation(new() { Z = 25, Time = 0.4f, OnCompleted = onCompleted });

    /// <summary>Scrolls the shorter way round until the right option is on view.</summary>
    public void ShowCorrectOption(Action? onCompleted = null)
    {
        // Adding Options keeps the remainder from going negative. With five options, from 4 to 1
        // gives 2, so two steps by Top; from 1 to 4 gives 3, so two steps by Bottom, through 0.
        // Each scroll's completion calls this method again until nothing is left.
        var ahead = (TheBombsManager.Instance.GetOptionCorrect() - currentOption + Options) % Options;
        if (ahead == 0)
            onCompleted.Fire();
        else
            ScrollOptionScreen(ahead <= Options / 2 ? Orientation.Top : Orientation.Bottom, SeekTime, () => ShowCorrectOption(onCompleted));
    }

    // Only the height follows the finger; the guided play changes the depth.
    public override void UpdateObjectPosition()
    {
        // During a tween the height is the tween's own, so that the drag target does not pull
        // against it.
        targetPosition = Position with { Y = IsMoving ? Y : targetPosition.Y };
        InternalUpdateObjectPosition();
    }

    protected override void OnCreated()
    {
        initY = Y;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    /// <summary>
    /// The event is static, so OnDeactivated must unsubscribe, or an inactive screen would still
    /// scroll.
    /// </summary>
    protected override void OnActivated() => TheBombOptionButton.ButtonOptionPressed += ScrollOptionScreenHandle;

    protected override void OnDeactivated() => TheBombOptionButton.ButtonOptionPressed -= ScrollOptionScreenHandle;

    protected override void DragHandleStateChanged(DragGesture gesture)
    {
        if (IsInteractive && !IsMoving)
            base.DragHandleStateChanged(gesture);
    }

    private static float OutOfViewY(bool above) =>
        above ? AspectRatioManager.Instance!.GetExtentResolution().Y + screenHeight : -screenHeight;

    private void ScrollOptionScreenHandle(Orientation direction)
    {
        if (IsInteractive)
            ScrollOptionScreen(direction, ScrollTime);
    }

    // A screen that was held while OK was pressed still goes back to rest.
    private void OnReleased()
    {
        // Exactly 250 is not enough. Dragged up by 300, the screen leaves by the top and the next
        // option comes.
        if (IsInteractive && Math.Abs(Y - initY) > offSetChangeOption)
            ScrollOptionScreen(Y > initY ? Orientation.Top : Orientation.Bottom, ScrollTime);
        else if (IsInteractive || Y != initY)
            RestoreScroll(RestoreTime);
    }

    private void SetOff(float time, float shakeTime)
    {
        IsMoving = true;
        TzSound.Instance.PlayEffect(Clips.ScreenScrollChains, target: SceneObject.Parent, loop: true);
        TzSound.Instance.StopEffect(Clips.ScreenScrollChains, time, SceneObject.Parent);
        ShakeScreen(shakeTime);
    }

    private void ShakeScreen(float time) =>
        TweenShakeRotation(new() { Z = Rng.Range(1f, 3f), Time = time, OnCompleted = () => SceneObject.LocalAngle = 0 });

    /// <summary>
    /// The drag target is set to the resting place before the lock opens, so that the screen stays
    /// put. The lock opens before the callback, which can then start another scroll, as
    /// ShowCorrectOption does.
    /// </summary>
    private void Settle(Action? onCompleted)
    {
        (targetPosition, IsMoving) = (Position, false);
        onCompleted.Fire();
    }

    private void ExitScreen(Orientation direction, float time, Action onCompleted)
    {
        PlayOnce(direction == Orientation.Top ? Clips.ScreenScrollUp : Clips.ScreenScrollDown);
        TweenMoveTo(new() { Y = OutOfViewY(above: direction == Orientation.Top), Time = time, EaseType = Ease.InQuad }, onCompleted);
    }

    /// <summary>
    /// Enters from the side opposite the exit: after Top it jumps below the view and rises.
    /// </summary>
    private void EnterScreen(Orientation direction, float time, Action onCompleted)
    {
        PlayOnce(direction == Orientation.Top ? Clips.ScreenScrollDown : Clips.ScreenScrollUp);
        Y = OutOfViewY(above: direction == Orientation.Bottom);
        CenterScreen(time, onCompleted);
    }

    private void CenterScreen(float time, Action onCompleted) =>
        TweenMoveTo(new() { Y = initY, Time = time, EaseType = Ease.OutBounce }, onCompleted);

    /// <summary>
    /// Going back adds Options - 1 instead of taking 1, so that option 0 leads to 4 and not to -1.
    /// </summary>
    private void UpdateOption(Orientation direction) =>
        SetOptionScene((currentOption + (direction == Orientation.Top ? 1 : Options - 1)) % Options);

    private void SetOptionScene(int option)
    {
        currentOption = option;
        optionScenes.ForEach((scene, index, _) => scene.SetActive(index == option));
        number.SetSprite($"{option + 1}");
    }
}
