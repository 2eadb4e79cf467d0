namespace Welmora.Minigames.ThePuzzle;

/// <summary>An obstacle that covers one cell of the board. The player pushes it a cell at a time, with a flick or by its arrows.</summary>
public abstract class PuzzleSliderBase : ChanquestModifierBase
{
    private const float MoveTime = 0.3f;

    /// <summary>An obstacle that rests this far back or further falls in at <see cref="HighFallZ"/>.</summary>
    private const float DeepZ = 100, HighFallZ = -80;

    public required Smoke smoke;
    public required PuzzleSliderArrow[] sliderArrows;

    /// <summary>Its 1-based cell; during a move, the one that it is going to.</summary>
    public Vector2 currentCoords = Vector2.One;

    /// <summary>Its local depth while it lies on the board.</summary>
    public float zOrderOnBoard = 30;

    /// <summary>The sounds of a move's start and end.</summary>
    protected AudioClip? audioClip, audioClipDelayed;

    private bool alreadyPlayed;

    /// <summary>Whether any obstacle is sliding. Until it stops, nothing else on the board moves.</summary>
    public static bool IsMoving { get; set; }

    public bool CanMove { get; set; }

    protected static SoundManagerThePuzzle Sounds => SoundManagerThePuzzle.InstanceSound;

    /// <summary>How many times its own size it is when it begins to fall.</summary>
    protected abstract float FallScale { get; }

    /// <summary>Moves an obstacle that is where it was made to a 1-based cell.</summary>
    public void StartPosition(Vector2 startPosition)
    {
        SceneObject.XY += (startPosition - Vector2.One) * PuzzleTile.TileDimensions;
        currentCoords = startPosition;
    }

    public void ResetPosition()
    {
        SceneObject.XY -= (currentCoords - Vector2.One) * PuzzleTile.TileDimensions;
        currentCoords = Vector2.Zero;
    }

    /// <summary>Goes to the first free cell if another obstacle has its own.</summary>
    public void UpdateStartPosition()
    {
        if (IsFreePath(Vector2.Zero))
            return;
        ResetPosition();
        StartPosition(PuzzleGameRules.StandardboardCoordList.Select(home => home + Vector2.One).First(IsFreePath));
    }

    public bool IsFreePath(Vector2 directionVector) =>
        !Scenes.FindAll<PuzzleSliderBase>().Exists(other => other != this && other.currentCoords == currentCoords + directionVector);

    public bool IsInBounds(Vector2 directionVector) =>
        currentCoords + directionVector is { X: >= 1 and <= PuzzleChanquest.ColumnCount, Y: >= 1 and <= PuzzleChanquest.RowCount };

    /// <summary>Slides one cell along the stronger axis of a swipe, if the way is free.</summary>
    public void MoveDirection(Vector2 swipeVector, bool forceMove = false)
    {
        var direction = Math.Abs(swipeVector.X) >= Math.Abs(swipeVector.Y)
            ? new Vector2(Math.Sign(swipeVector.X), 0)
            : new Vector2(0, Math.Sign(swipeVector.Y));
        if (IsMoving || !(CanMove || forceMove) || !IsFreePath(direction) || !IsInBounds(direction))
            return;
        currentCoords += direction;
        IsMoving = true;
        PlayOnce(audioClip);
        PlayOnce(audioClipDelayed, MoveTime);
        TweenMoveBy(new() { XY = direction * PuzzleTile.TileDimensions, Time = MoveTime, EaseType = Ease.InOutQuad,
            OnCompleted = onTweenComplete });
    }

    /// <summary>The end of a move.</summary>
    public virtual void onTweenComplete()
    {
        IsMoving = false;
        ShowArrows();
    }

    public override void Play() => Play(showDirectly: false);

    /// <summary>Puts the obstacle on the board, once: there and then, or falling from above.</summary>
    public void Play(bool showDirectly)
    {
        if (IsDestroyed || alreadyPlayed)
            return;
        alreadyPlayed = true;
        UpdateStartPosition();
        Appear();
        ShowArrows();
        if (showDirectly)
            (CanMove, LocalZ) = (true, zOrderOnBoard);
        else
            Fall();
    }

    public override void Finish() => DestroyMyAss();

    public override void Stop()
    {
        IsMoving = false;
        base.Stop();
    }

    protected override void OnCreated() => Require<FlickGesture>().Flicked += OnFlicked;

    /// <summary>Shows the obstacle's own picture.</summary>
    protected abstract void Appear();

    protected abstract void PlayFallSounds();

    // An arrow that leads off the board does nothing, and in the lower corners it would lie under the clock or the OK button.
    private void ShowArrows() => sliderArrows.ForEach(arrow => arrow.Activate(IsInBounds(arrow.DirectionVector)));

    private void Fall()
    {
        LocalZ = zOrderOnBoard < DeepZ ? zOrderOnBoard - 1 : HighFallZ;
        LocalScale = new Vector3(FallScale, FallScale, 1);
        PlayFallSounds();
        var time = TimingIndex.Chanquest_ThePuzzle_ModifierPresentationSliderFallOnBoard.Value;
        TweenScaleTo(new() { XY = Vector2.One, Time = time, EaseType = Ease.Linear, OnCompleted = OnCompletedScale });
    }

    private void OnCompletedScale()
    {
        (CanMove, LocalZ) = (true, zOrderOnBoard);
        smoke.Show(() => smoke.Activate(false));
    }

    private void OnFlicked()
    {
        if (PuzzleChanquest.GameRules is { EnableMoveTiles: true, PuzzleTileIsOnMovement: false })
            MoveDirection(Require<FlickGesture>().ScreenFlickVector);
    }
}
