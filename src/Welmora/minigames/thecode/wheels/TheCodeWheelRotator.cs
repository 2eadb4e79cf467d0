namespace Welmora.Minigames.TheCode;

/// <summary>Turns a wheel under the finger, and lets it run on to a whole cell when it is let go.</summary>
public sealed class TheCodeWheelRotator : TzBagOTricks
{
    /// <summary>A symbol wheel at this y, or any number of cells from it, has a piece on the centre line.</summary>
    public const float SymbolWheelRestY = -36;

    private const int OptionWheelCells = 4;
    private const float SpeedBase = 100, ShortFlickSpeedBase = 300;
    private const float SymbolWheelMomentumGain = 3;
    private const float LongDrag = 400;
    private const float RestTolerance = 0.3f;

    public required TzBagOTricks itemToMove;
    public MoveDirection moveDirectionAllowed = MoveDirection.Both;
    public int NumberOfCells = TheCodeManager.totalSymbols;

    /// <summary>Whether it clicks at every cell. If not, chains rattle while it runs.</summary>
    public bool reproduceAudio = true;

    public bool isTouching;
    public bool disableGestures;

    private float deltaYMoved;
    private float oldYPosition;

    public enum MoveDirection { Top, Bottom, Both }

    /// <summary>Raised when a wheel that was let go has come to rest.</summary>
    public static event Action? OnWheelReleased;

    public float PieceSize => NumberOfCells == TheCodeManager.totalSymbols ? TheCodeWheel.CellSize : TheCodeOption.gapYBetweenOptions;

    private bool IsOptionWheel => NumberOfCells == OptionWheelCells;

    private bool TakesGestures => TheCodeManager.Instance is { EnableInteraction: true } && !disableGestures;

    private static AudioClip Chains => SoundManagerTheCode.InstanceSound.ScreenScrollChains;

    /// <summary>Runs on to the cell that a momentum carries it to. A forced move takes the momentum as the distance itself.</summary>
    public void MoveToCell(float momentum, bool forceMove, Action? onCompleted = null)
    {
        var speedBase = SpeedBase;
        if (IsOptionWheel && !forceMove)
        {
            if (deltaYMoved > LongDrag)
                momentum = Math.Sign(momentum) * Math.Max(Math.Abs(momentum), PieceSize);
            else
                speedBase = ShortFlickSpeedBase;
        }

        var aim = itemToMove.Y + (IsOptionWheel || forceMove ? momentum : momentum * SymbolWheelMomentumGain);
        var target = PieceSize * MathF.Round(aim / PieceSize) + (IsOptionWheel ? 0 : SymbolWheelRestY);
        if (IsOptionWheel && !forceMove && Math.Abs(target - itemToMove.Y) <= RestTolerance)
            onCompleted.Fire();
        else
            RunTo(target, momentum == 0 ? speedBase : speedBase * MathF.Sqrt(Math.Abs(momentum)), onCompleted);
    }

    public void DisactivateInteraction()
    {
        itemToMove.StopAllTweens();
        StopChains();
        Enabled = false;
    }

    protected override void OnActivated()
    {
        oldYPosition = itemToMove.Y;
        Require<PressGesture>().Pressed += OnPressed;
        Require<DragGesture>().Moved += OnDragged;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    protected override void OnDeactivated()
    {
        Require<PressGesture>().Pressed -= OnPressed;
        Require<DragGesture>().Moved -= OnDragged;
        Require<ReleaseGesture>().Released -= OnReleased;
    }

    protected override void OnUpdate()
    {
        if (!reproduceAudio || Math.Abs(itemToMove.Y - oldYPosition) <= PieceSize)
            return;
        Click();
        oldYPosition = itemToMove.Y;
    }

    private void RunTo(float y, float speed, Action? onCompleted)
    {
        if (!reproduceAudio)
            TzSound.Instance.PlayEffect(Chains, target: SceneObject, loop: true);
        Action arrive = reproduceAudio ? Click : StopChains;
        itemToMove.TweenMoveTo(new() { Y = y, Speed = speed, EaseType = Ease.OutSine }, arrive + onCompleted);
    }

    private void OnPressed()
    {
        isTouching = true;
        if (!TakesGestures)
            return;
        Tweens.Stop(itemToMove.SceneObject);
        StopChains();
        deltaYMoved = 0;
    }

    private void OnDragged()
    {
        var step = Require<DragGesture>().DeltaPosition.Y;
        if (!TakesGestures || !Allows(step))
            return;
        itemToMove.Y += step;
        deltaYMoved += Math.Abs(step);
    }

    // The run is the finger's speed as it lets go, as the way that it covers in one update; a finger that rested gives none.
    private void OnReleased()
    {
        isTouching = false;
        if (!TakesGestures)
            return;
        var run = Require<ReleaseGesture>().WorldVelocity.Y * Time.UnscaledDelta;
        MoveToCell(Allows(run) ? run : 0, forceMove: false, () => OnWheelReleased.Fire());
    }

    private bool Allows(float step) => moveDirectionAllowed switch
    {
        MoveDirection.Top => step > 0,
        MoveDirection.Bottom => step < 0,
        _ => true,
    };

    private void Click() => TzSound.Instance.PlayEffectOneShot(TzSound.Instance.Encaje2, SceneObject.Parent);

    private void StopChains()
    {
        if (!reproduceAudio)
            TzSound.Instance.StopEffect(Chains, target: SceneObject);
    }
}
