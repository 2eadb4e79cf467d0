namespace Welmora.Minigames.Drawers;

/// <summary>
/// Runs one play: fills the drawers from the content scene, chooses the figure, shows it, and takes the pieces that the player places.
/// </summary>
public sealed partial class DrawersManager : TzBagOTricks
{
    /// <summary>How far a handle slides, on a screen of any shape.</summary>
    public const float DrawerTravel = 1010;

    private const float FlightTime = 0.5f, FlightStagger = 0.25f;
    private const float TimeWithoutFlight = 2.5f;
    private const float ShakeStagger = 0.25f, ShakeDelayOnDismissal = 0.5f;

    public required DrawersJail drawersJail;

    /// <summary>Set by the jail modifiers when they play.</summary>
    public bool hasJail, jailWithPhantomLights;

    private DrawersScene scene = null!;

    public static DrawersManager Instance { get; private set; } = null!;

    /// <summary>The world x of an open drawer's handle.</summary>
    public static float MaxOpenDrawerXPosition => DrawersDrawer.ClosedDrawerXPosition + DrawerTravel;

    /// <summary>Whether handles and pieces react.</summary>
    public bool EnableInteraction { get; set; }

    public ChanquestDifficultyValue Difficulty { get; private set; }

    /// <summary>Whether the keys differ in their bows, and not only in their teeth.</summary>
    public bool HasEasyKeys => Difficulty == ChanquestDifficultyValue.Difficulty_1;

    public List<DrawersDrawer> Drawers { get; private set; } = [];

    public List<DrawersPieceTarget> Targets { get; private set; } = [];

    /// <summary>The pieces that belong in the drawers, wherever they are now.</summary>
    public List<DrawersItemPiece> Pieces { get; private set; } = [];

    public int TotalPiecesByFigure => GetOriginalPieces().Count;

    private static float ScreenWidth => AspectRatioManager.Instance!.GetExtentResolution().X;

    public void InitialiceScene(DrawersScene contentScene, ChanquestDifficultyValue difficulty)
    {
        (scene, Difficulty) = (contentScene, difficulty);
        foreach (var piece in GetOriginalPieces())
            GetTargetToPiecePosition(piece.piecePosition).StandAt(piece.Position);
        BuildPlay();
    }

    /// <summary>Empties the drawers now, and builds the play again in the next frame, with a new figure.</summary>
    public void ReinitializeScene()
    {
        Drawers.ForEach(drawer => drawer.CleanDrawer());
        Targets.ForEach(target => target.Filled = false);
        ExecuteInNextFrame(BuildPlay);
    }

    public float GetTimeToStudyFigure() => TimingIndex.Chanquest_Drawers_ShowStartFigureDuration.Value
        + DrawersLightManager.Instance.HowManySwitchColorHasScene() switch
        {
            1 => TimingIndex.Chanquest_Drawers_ExtraFigureDurationForOneSwitchLight.Value,
            var colours => colours * TimingIndex.Chanquest_Drawers_ExtraFigureDurationForMultiSwitchLight.Value,
        };

    /// <summary>The figure's pieces fly onto their targets, one after another.</summary>
    public void PresentFigure(Action? onCompleted)
    {
        FlyFigure(position => GetTargetToPiecePosition(position).Position.XY, ignoreZPos: false, onCompleted);
        DrawersOpenCloseCoreography(0);
    }

    /// <summary>The figure's pieces fly off the screen, towards the drawers.</summary>
    public void DismissFigure(Action? onCompleted, bool ignoreZPos = false)
    {
        var holes = scene.Holes.GetComponentsInChildren<DrawersItemHole>(includeInactive: true);
        FlyFigure(position => holes.First(hole => hole.piecePosition == position).Position.XY, ignoreZPos, onCompleted);
        DrawersOpenCloseCoreography(ShakeDelayOnDismissal);
        scene.Holes.SetActive(false);
    }

    /// <summary>The figure's pieces are at once where <see cref="DismissFigure"/> would fly them, as when the guided play is skipped.</summary>
    public void PutFigureAway()
    {
        var holes = scene.Holes.GetComponentsInChildren<DrawersItemHole>(includeInactive: true);
        foreach (var piece in GetOriginalPieces())
            piece.SceneObject.XY = holes.First(hole => hole.piecePosition == piece.piecePosition).Position.XY;
        scene.Holes.SetActive(false);
    }

    public void DrawersOpenCloseCoreography(float initialDelatTime) =>
        Drawers.ForEach((drawer, index, _) => drawer.Shake(initialDelatTime + index * ShakeStagger));

    public void CloseAllDrawers()
    {
        foreach (var drawer in Drawers.Where(drawer => drawer.Status == DrawerStatus.Open))
            drawer.Status = DrawerStatus.Close;
    }

    public bool ThereIsDrawersOpen() => Drawers.Exists(drawer => drawer.Status == DrawerStatus.Open);

    public void CheckAndCloseJail(Action? onCompleted)
    {
        if (hasJail)
            drawersJail.CloseJail(onCompleted);
        else
            onCompleted.Fire();
    }

    /// <summary>The pieces of the figure that is studied.</summary>
    public List<DrawersItemPiece> GetOriginalPieces() => scene.Pieces.GetComponentsInChildren<DrawersItemPiece>();

    public DrawersDrawer GetPieceDrawer(DrawersItemPiece piece) => Drawers.First(drawer => drawer.drawerNumber == piece.DrawerNumber);

    public DrawersPieceTarget GetTargetToPiecePosition(DrawersItemPiecePosition position) =>
        Targets.First(target => target.piecePosition == position);

    /// <summary>Takes a piece out of the play for good.</summary>
    public void RemovePiece(DrawersItemPiece piece)
    {
        Pieces.Remove(piece);
        GetPieceDrawer(piece).Pieces.Remove(piece);
        DrawersLightManager.Instance.RemoveSpriteFromMap(piece.SceneObject);
        piece.DestroyMyAss();
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        Drawers = GetComponentsInChildren<DrawersDrawer>();
        Targets = SceneObject.Parent!.GetComponentsInChildren<DrawersPieceTarget>();
        DrawersItemPiece.PieceReleased += SetPieceIntoPosition;
    }

    protected override void OnDestroyed()
    {
        DrawersItemPiece.PieceReleased -= SetPieceIntoPosition;
        if (Instance == this)
            Instance = null!;
    }

    private void BuildPlay()
    {
        Drawers.ForEach(drawer => drawer.Fill(scene.Holes, scene.Pieces));
        NumberPieces();
        Pieces = [.. Drawers.SelectMany(drawer => drawer.Pieces)];
        SetFigureToSearch();
        SetPiecesToSuccessFigure();
        scene.Holes.X -= ScreenWidth;
        DrawersLightManager.Instance.MapSprites();
        if (hasJail)
            DrawersJailModifier.ShowKeyItemElements();
    }

    private void FlyFigure(Func<DrawersItemPiecePosition, Vector2> destination, bool ignoreZPos, Action? onCompleted)
    {
        var figure = GetOriginalPieces();
        if (figure[0].GetComponentInChildren<BoxCollider>() is null)
        {
            ExecuteDelayed(TimeWithoutFlight, onCompleted);
            return;
        }

        figure.AnimateEach((piece, index, onArrived) => piece.ExecuteDelayed((index + 1) * FlightStagger, () =>
        {
            piece.PlayOnce(TzSound.Instance.movementFast);
            if (!ignoreZPos)
                piece.Z = ZOrderIndex.Drawers_zOrderDragDelta.Value;
            piece.TweenMoveTo(new() { XY = destination(piece.piecePosition), Time = FlightTime, EaseType = Ease.OutSine },
                piece.RestoreDepth + onArrived);
        }), onCompleted);
    }
}
