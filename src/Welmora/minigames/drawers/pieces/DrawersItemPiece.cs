namespace Welmora.Minigames.Drawers;

/// <summary>
/// One piece of a figure, showing one of five variants. The same piece serves the figure, the drawers and the result's copy.
/// </summary>
public sealed class DrawersItemPiece : DraggableObject
{
    private const float ReturnTime = 0.2f;

    public required DrawersItemPiecePosition piecePosition;

    /// <summary>Whether its variant shows only under a coloured light.</summary>
    public bool isLightContainer;

    /// <summary>Whether its variant decides where the other pieces lie.</summary>
    public bool MainPiece;

    /// <summary>A pattern for its sprites' names, in place of its position's.</summary>
    public string specialSpriteName = "";

    public ClockPiece clockPiece;

    /// <summary>Shows the variant; the piece's own sprite unless another is given.</summary>
    public SpriteRenderer sprite = null!;

    private bool inMovement;
    private float originalZRotation;
    private float originalLocalZ;

    /// <summary>Raised when a drag ends.</summary>
    public static event Action<DrawersItemPiece>? PieceReleased;

    public static event Action<DrawersItemPiece>? ClockPieceTouched;

    /// <summary>The drawer that it belongs in; 0 for the figure's own pieces.</summary>
    public int DrawerNumber { get; set; }

    public int FigureNumber { get; private set; }

    /// <summary>The parent that it goes back under when it returns to its hole.</summary>
    public SceneObject? Home { get; set; }

    public bool IsOnTarget { get; set; }

    /// <summary>While the game is moving it, it cannot be picked up.</summary>
    public bool IsFlying { get; set; }

    public DrawersItemPieceLight? InnerLight { get; private set; }

    public bool IsKey => piecePosition == DrawersItemPiecePosition.Key;

    public bool IsClock() => clockPiece.IsClockPiece && FigureNumber == clockPiece.ItemNumberToReplace;

    public void SetPieceFigure(int figureNumber)
    {
        FigureNumber = figureNumber;
        if (isLightContainer)
        {
            sprite.ShowFirstOf(DrawersPiecesConfig.GetPieceValue(piecePosition, genericValue: true));
            InnerLight!.SetSprite(VariantName(), initialize: true);
        }
        else if (IsKey)
        {
            var key = DrawersKeysConfig.GetKeyValue(figureNumber, DrawersManager.Instance.HasEasyKeys);
            sprite.SetSprite(key);
            InnerLight?.SetSprite(key + DrawersKeysConfig.LightSuffix, initialize: true);
            AspectRatioManager.Instance!.FixToAspectRatio(SceneObject, AspectRatioManager.AxisToFix.Y);
        }
        else
        {
            sprite.SetSprite(IsClock() ? DrawersPiecesConfig.GetPieceValue(DrawersItemPiecePosition.Clock) : VariantName());
        }
    }

    /// <summary>Picks the piece up, upright. It follows the drag until <see cref="EndMovement"/>.</summary>
    public void BeginMovement(bool noReplaceZPosition = false)
    {
        inMovement = true;
        PlayOnce(SoundManagerTheDrawers.InstanceSound.GrabPiece);
        if (!noReplaceZPosition)
            Z = ZOrderIndex.Drawers_zOrderDragDelta.Value;
        SceneObject.LocalAngle = 0;
        sprite.SceneObject.Angle = originalZRotation;
        targetPosition = Position;
    }

    public void EndMovement()
    {
        inMovement = false;
        PieceReleased.Fire(this);
    }

    public void SetPieceIntoHole(DrawersItemHole hole)
    {
        SceneObject.XY = hole.Position.XY;
        LocalZ = hole.LocalZ - 1;
        SceneObject.Angle = hole.SceneObject.Angle - originalZRotation;
    }

    /// <summary>Glides onto an object, which may be moving, and takes its angle.</summary>
    public void TweenMoveAndRotateTo(SceneObject destination, Action? onCompleted = null)
    {
        var (from, angle) = (Position.XY, SceneObject.LocalAngle);
        var turn = Maths.DeltaAngle(angle, destination.LocalAngle - originalZRotation);
        IsFlying = true;
        TweenValueFromTo(new()
        {
            To = 1,
            Time = ReturnTime,
            EaseType = Ease.OutSine,
            OnFloatUpdate = share =>
                (SceneObject.XY, SceneObject.LocalAngle) = (Vector2.Lerp(from, destination.XY, share), angle + turn * share),
            OnCompleted = RestoreDepth + (Action)(() => IsFlying = false) + onCompleted,
        });
    }

    public void RestoreDepth() => LocalZ = originalLocalZ;

    public override void UpdateObjectPosition()
    {
        if (inMovement)
            base.UpdateObjectPosition();
    }

    protected override void OnCreated()
    {
        sprite ??= Require<SpriteRenderer>();
        originalZRotation = sprite.SceneObject == SceneObject ? 0 : sprite.SceneObject.LocalAngle;
        (Home, originalLocalZ) = (SceneObject.Parent, LocalZ);
        InnerLight = GetComponentInChildren<DrawersItemPieceLight>(includeInactive: true);
        Require<PressGesture>().Pressed += OnPressed;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    private string VariantName() =>
        string.Format(DrawersPiecesConfig.GetPieceValue(piecePosition, specialSpriteName: specialSpriteName), FigureNumber);

    private void OnPressed()
    {
        if (!Enabled || inMovement || IsFlying || !DrawersManager.Instance.EnableInteraction)
            return;
        if (IsClock())
            ClockPieceTouched.Fire(this);
        else
            BeginMovement();
    }

    // A piece that was in hand when play was suspended is put down all the same, or it would hang in the air.
    private void OnReleased()
    {
        if (Enabled && inMovement)
            EndMovement();
    }
}
