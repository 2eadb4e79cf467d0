namespace Welmora.Minigames.TheBombs;

/// <summary>A key that a flick moves by one cell.</summary>
public abstract class TheBombsKeyMoveBase : TheBombsKey
{
    private const float localZMoveOrder = -2;
    private const float MoveTime = 0.1f;
    private const float QuarterTurn = 90;

    /// <summary>The touch areas, by <see cref="ColliderPosition"/>.</summary>
    public required BoxCollider[] keyCollider;

    /// <summary>The key's own touch area, and then those that widen it towards each of <see cref="KeyCell.Sides"/>.</summary>
    public enum ColliderPosition { Center, Top, Right, Bottom, Left }

    /// <summary>Raised when a key has landed.</summary>
    public static event Action<TheBombsKeyMoveBase>? KeyMoved;

    /// <summary>False once the key has gone off or been chained: it then neither moves nor reacts.</summary>
    public new bool IsActive { get; set; } = true;

    public bool IsMoving { get; private set; }

    /// <summary>The last word of the key's name on the board.</summary>
    public abstract string Kind { get; }

    protected static SoundManagerTheBombs Clips => SoundManagerTheBombs.InstanceSound;

    /// <summary>The step along a movement's dominant axis. A tie goes to the horizontal.</summary>
    public static KeyCell GetDirectionVector(Vector2 movement) =>
        Math.Abs(movement.X) >= Math.Abs(movement.Y) ? (Math.Sign(movement.X), 0) : (0, Math.Sign(movement.Y));

    /// <summary>Whether the two go off when they meet.</summary>
    public abstract bool Matches(TheBombsKeyMoveBase other);

    public void Show(float delay) => ExecuteDelayed(delay, () => Alpha = 1);

    public bool CanMove() => Enabled && IsActive && !IsFixed && !IsMoving && TheBombsManager.Instance.EnableInteraction;

    /// <summary>The step on the board that looks most like this one on the screen, however far the board has turned.</summary>
    public KeyCell FixVectorByKeyRotation(KeyCell directionVector) =>
        GetDirectionVector(directionVector.Vector.Rotated(-MathF.Round(SceneObject.Angle / QuarterTurn) * QuarterTurn));

    /// <summary>Moves one cell the way of a swipe on the screen, if that cell is open. Otherwise it does not call back.</summary>
    public void MoveDirection(Vector2 swipeVector, Action? onCompleted = null, bool fromHelp = false)
    {
        var direction = FixVectorByKeyRotation(GetDirectionVector(swipeVector));
        if (IsActive && !IsMoving && Board.IsOpen(Cell + direction))
            MoveKeyBy(direction, onCompleted, fromHelp);
    }

    public void ActivateColliders(bool active) => keyCollider.ForEach(area => area.Enabled = active);

    /// <summary>Widens the touch area towards the sides where it is in nothing's way.</summary>
    public void ReAdjustColliders()
    {
        foreach (var (index, side) in KeyCell.Sides.Index())
            keyCollider[(int)ColliderPosition.Top + index].Enabled = IsActive && !Board.IsBlocked(Cell + side);
    }

    protected override void OnCreated()
    {
        Alpha = 0;
        Require<FlickGesture>().Flicked += OnFlicked;
    }

    /// <summary>Gives up the cell and all touches. What is left of the key is only its animation.</summary>
    protected void GoOff()
    {
        IsActive = false;
        ActivateColliders(false);
        Board.Vacate(this);
    }

    private void OnFlicked()
    {
        if (CanMove())
            MoveDirection(Require<FlickGesture>().ScreenFlickVector);
    }

    private void MoveKeyBy(KeyCell direction, Action? onCompleted, bool fromHelp) => MoveKeyTo(Cell + direction, onCompleted, fromHelp);

    // The guided play has set the key's depth, and keeps it.
    private void MoveKeyTo(KeyCell target, Action? onCompleted, bool fromHelp)
    {
        var restZ = LocalZ;
        (Cell, IsMoving, LocalZ) = (target, true, fromHelp ? restZ : localZMoveOrder);
        Board.CheckAllColliders();
        PlayOnce(Clips.KeyMove);
        var place = TheBombsKeyManager.GetLocalPosition(target);
        TweenMoveTo(new() { XY = place, IsLocal = true, Time = MoveTime, EaseType = Ease.OutQuad }, () =>
        {
            (IsMoving, LocalZ) = (false, restZ);
            KeyMoved.Fire(this);
            onCompleted.Fire();
        });
    }
}
