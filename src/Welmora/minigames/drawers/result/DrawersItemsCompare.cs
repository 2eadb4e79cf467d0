/*
 * Runs the end of the game from PresentChoreography. It loads a copy of the scene with the
 * searched variants, drops it in from above, and then either compares the pieces or, if the player
 * placed none, shakes the screen. The comparison is a chain of timed steps, plain pieces first and
 * then those under green, purple and blue light, and each step leaves a mark. The caller's
 * onCompleted is handed down whichever branch is taken, and runs at its end.
 */
namespace Welmora.Minigames.Drawers;

/// <summary>Shows the result: the right figure drops in beside the player's, and the two are compared piece by piece.</summary>
public sealed class DrawersItemsCompare : TzBagOTricks
{
    // Depths, from that of the white layer.
    private const float CopyDepth = -1, PlayedDepth = -10, FrameDepth = -13.5f, DishDepth = -14, ComparedDepth = -15, MarkDepth = -20;

    private const float DropHeight = 1500, DropTime = 1;
    private const float FirstComparisonDelay = 0.25f;
    private const float CompareTime = 0.5f, CompareScale = 1.3f, MarkDelay = 0.375f;
    private const float RightPieceX = -300, PlayedPieceX = 325, MarkX = 25;
    private const float FailSoundDelay = 0.3f;

    public required SceneObject endCompareSceneHolder;

    /// <summary>The frames around the right figure and around the player's.</summary>
    public required SceneObject frameEndCompareScene, frameGameScene;

    /// <summary>They come up behind the two pieces being compared, to set them off from the figures.</summary>
    public required TzBagOTricks rightDish, playedDish;

    /// <summary>The mark to copy.</summary>
    public required DrawersResultFeedbackMark resultFeedbackMark;

    /// <summary>
    /// Its count also decides the height of the next mark, so a mark must be added before it is
    /// placed.
    /// </summary>
    private readonly List<DrawersResultFeedbackMark> resultFeedbackMarksCloned = [];
    /// <summary>
    /// Filled by LoadSuccessScene, which therefore has to run before CompareAll builds its steps.
    /// </summary>
    private List<DrawersItemPiece> originalPieces = [];

    private static DrawersManager Manager => DrawersManager.Instance;

    private static DrawersLightManager Lights => DrawersLightManager.Instance;

    private static float LayerDepth => ZOrderIndex.Drawers_Game_ModalLayer.Value;

    private static float CompareItemDelay => TimingIndex.Chanquest_Drawers_CompareItemDelay.Value;

    /// <summary>
    /// Searched afresh at each use, through the targets' children, since a placed piece is parented
    /// to its target.
    /// </summary>
    private static IEnumerable<DrawersItemPiece> PlayedPieces =>
        Manager.Targets.SelectMany(target => target.GetComponentsInChildren<DrawersItemPiece>());

    public void PresentChoreography(Action? onCompleted)
    {
        Lights.SwitchOffAllLights();
        Manager.CloseAllDrawers();
        var copy = LoadSuccessScene();
        frameGameScene.Z = LayerDepth + FrameDepth;
        // Adding the target's own depth keeps the pieces stacked in the same order once they are
        // raised above the white layer.
        PlayedPieces.ForEach(piece => piece.Z = LayerDepth + PlayedDepth + piece.SceneObject.Parent!.LocalZ);
        Lights.MapNewSprites(copy.SceneObject);
        PlayOnce(TzSound.Instance.movementFast);
        copy.Y = DropHeight;
        copy.TweenMoveTo(new() { Y = 0, Time = DropTime, EaseType = Ease.OutQuad }, () =>
        {
            if (PlayedPieces.Any())
                CompareAll(onCompleted);
            else
                TembleForFail(onCompleted);
        });
    }

    /// <summary>
    /// Lifts a piece onto a dish beside the middle of the screen, and after a moment puts it back. A missing one leaves it empty.
    /// </summary>
    private static void PresentToCompare(DrawersItemPiece? piece, TzBagOTricks dish, float fromCenter)
    {
        var place = GetCameraCenter() + new Vector2(fromCenter, 0);
        dish.Position = place.WithZ(LayerDepth + DishDepth);
        dish.ScaleIn(() => dish.ScaleOut(null, CompareTime / 2, CompareItemDelay / 2), CompareTime);
        if (piece is null)
            return;

        // Taken before the piece is raised, so that the last callback can restore its old depth as
        // well as its place. Only the X scale is kept, which takes the piece to be scaled evenly.
        var (position, scale) = (piece.Position, piece.LocalScale.X);
        piece.Z = LayerDepth + ComparedDepth;
        piece.ScaleAndMoveTo(CompareTime, 0, scale * CompareScale, place, () =>
            piece.ScaleAndMoveTo(CompareTime, CompareItemDelay / 2, scale, position.XY, () => piece.Z = position.Z));
    }

    private DrawersScene LoadSuccessScene()
    {
        var template = Template.Named(new DrawersChanquestBroker().GetNextScenePrefabNameForCurrentPlayer());
        var copy = template.Instantiate(endCompareSceneHolder).Named("AmbientSceneCheckResult").Require<DrawersScene>();
        // Becomes a child of the copy, and so drops in along with it.
        frameEndCompareScene.SetParent(copy.SceneObject);
        frameEndCompareScene.SetActive(true);
        copy.X = -GetCameraCenter().X;
        copy.Holes.SetActive(false);
        foreach (var piece in copy.Pieces.GetComponentsInChildren<DrawersItemPiece>())
        {
            piece.SetPieceFigure(Manager.FigureNumberToSearch[piece.piecePosition]);
            piece.Z = LayerDepth + CopyDepth + piece.LocalZ;
            piece.Activate(!piece.IsKey);
        }

        // Searched again after the keys were deactivated, and without includeInactive, so that
        // they are left out of the comparison.
        originalPieces = copy.Pieces.GetComponentsInChildren<DrawersItemPiece>();
        return copy;
    }

    /// <summary>
    /// The spreads are expanded here, before the first step runs, so the list of steps is fixed
    /// from the start. The last step moves the marks to their template's depth and turns the lights
    /// off.
    /// </summary>
    private void CompareAll(Action? onCompleted) => new AsyncFlow().Execute([
        next => ExecuteDelayed(FirstComparisonDelay, next),
        .. ComparisonsUnder(null),
        .. ComparisonsUnder(DrawersLightColor.Green),
        .. ComparisonsUnder(DrawersLightColor.Purple),
        .. ComparisonsUnder(DrawersLightColor.Blue),
        _ =>
        {
            resultFeedbackMarksCloned.ForEach(mark => mark.Z = resultFeedbackMark.Z);
            Lights.SwitchOffAllLights();
            onCompleted.Fire();
        },
    ]);

    /// <summary>One step for each piece that this light reveals, or with none for each plain piece.</summary>
    private IEnumerable<BaseAsyncFlow.FlowAction> ComparisonsUnder(DrawersLightColor? light) =>
        originalPieces.Where(piece => (piece.isLightContainer ? piece.InnerLight!.lightColor : null) == light)
            .Select(BaseAsyncFlow.FlowAction (piece) => next =>
            {
                if (light is { } colour)
                    Lights.SwitchOnLight(colour);
                Compare(piece);
                // The next step waits for this delay alone, not for the tweens that Compare has
                // started.
                ExecuteDelayed(CompareItemDelay, next);
            });

    private void Compare(DrawersItemPiece right)
    {
        // Pieces are paired by position. If the player left this one empty, played is null, the
        // dish comes up bare and the mark is a wrong one.
        var played = PlayedPieces.FirstOrDefault(piece => piece.piecePosition == right.piecePosition);
        PresentToCompare(played, playedDish, PlayedPieceX);
        PresentToCompare(right, rightDish, RightPieceX);
        ExecuteDelayed(MarkDelay, () => PlaceMark(played is not null && Manager.IsSearched(played)));
    }

    private void PlaceMark(bool isRight)
    {
        var mark = resultFeedbackMark.SceneObject.Clone(SceneObject).Require<DrawersResultFeedbackMark>();
        resultFeedbackMarksCloned.Add(mark);
        var height = GetCameraResolution().Y;
        // Spreads the marks evenly from the top down. With a height of 1200 and 5 pieces the step
        // is 1200 / 6 = 200, so the first mark stands at 1000 and the fifth at 200.
        var y = height - resultFeedbackMarksCloned.Count * height / (Manager.TotalPiecesByFigure + 1);
        mark.Position = new Vector3(GetCameraCenter().X + MarkX, y, LayerDepth + MarkDepth);
        mark.MarkState(isRight);
    }

    private void TembleForFail(Action? onCompleted)
    {
        var pause = TimingIndex.Chanquest_Drawers_TemblePause.Value;
        // Timed from now, like the shaking below, so the sound comes 0.3 seconds after the shaking
        // begins.
        PlayOnce(SoundManagerTheDrawers.InstanceSound.Fail, pause + FailSoundDelay);
        ExecuteDelayed(pause, () => ScreenTremble.Play(TimingIndex.Chanquest_Drawers_TembleDuration.Value, onCompleted));
    }
}
