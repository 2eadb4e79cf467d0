/*
 * Runs the single player's board as chains of AsyncFlow steps, in which each step calls next to
 * start the following one. Present raises the board, optionally brings the lives to the front and
 * back, then pauses. The score frame plays the part of the card in a scoring: it goes to the
 * machine, rolls its score and returns. InitChips has to set CurrentPlayingPlayer before anything
 * counts lives, and a frame has to go through PresentToFront before RestoreToScoreBoardPosition
 * can take it home.
 */
namespace Welmora.Party;

/// <summary>
/// The single player's three frames: score, lives and shop. With L lives left, the first L chips are the spare ones and the next is
/// the chip in play, which sits in its hole whenever it is not out on the track.
/// </summary>
public sealed partial class ScoreBoardSinglePlayer : ScoreBoard
{
    /// <summary>Without its shop button the board stands this much further right, which centres the other two frames.</summary>
    private const float XDeltaFrameWithoutShop = 100;

    private const float SettleSeconds = 0.5f;
    private const float FrameTripSeconds = 0.75f;
    private const float YDeltaFrameFromFront = 100;

    /// <summary>
    /// Paired by index with initialPositionMarkers. It must hold more than Lives entries, because
    /// chips[Lives] is the chip in play.
    /// </summary>
    public required List<Chip> chips;
    public required ScoreBoardChip scoreFrame;
    public required ScoreBoardLives liveFrame;
    public required ScoreBoardShop shopFrame;

    /// <summary>
    /// The board's X with the shop showing. ArrangeFrames works from this and not from the current
    /// X, so repeated calls don't add up.
    /// </summary>
    private float xOriginalPosition;

    public bool EnableShop
    {
        get => shopFrame.EnableUserInteractions;
        set => shopFrame.EnableUserInteractions = value;
    }

    protected override float SlideDistance => 300;

    public override void Show(float delay, Action? onCompleted = null)
    {
        if (IsPresentedInBoard)
        {
            onCompleted.Fire();
            return;
        }

        ArrangeFrames(withShop: false);
        Rise(delay, onCompleted);
    }

    public void ShowWithShop(float delay = 0, Action? onCompleted = null)
    {
        Show(delay, onCompleted);
        // Has to follow Show, which arranges the frames without the shop. If the board is already
        // up, Show leaves the frames alone and this line still brings the shop in.
        ArrangeFrames(withShop: true);
    }

    public override void ShowForResort(Action? onCompleted = null) =>
        new AsyncFlow().Execute([
            ShowWithPlayingChipCompensation,
            _ => RestoreSelectedChipToScoreBoard(onCompleted),
        ]);

    public override void Present(float delay, Action? onCompleted = null) => Present(delay, animateLives: false, onCompleted);

    public void Present(float delay, bool animateLives, Action? onCompleted = null) =>
        Present(delay, animateLives, allChipPlacedInScoreBoard: true, onCompleted);

    /// <param name="allChipPlacedInScoreBoard">False while the chip in play is out on the track.</param>
    public void Present(float delay, bool animateLives, bool allChipPlacedInScoreBoard, Action? onCompleted = null)
    {
        PresentInitialYPositionChips();
        // Unanimated lives are set before the board rises: with 2 left, chips 0 to 2 show and the
        // rest are hidden. Animated ones are left as they are, since AnimateRestoreLives brings in
        // just those not yet visible.
        if (!animateLives)
            HideSpentLives();
        new AsyncFlow().Execute([
            next => Show(delay, next),
            next =>
            {
                if (animateLives)
                    PresentLives(allChipPlacedInScoreBoard, next);
                else
                    next();
            },
            _ => ExecuteDelayed(SettleSeconds, onCompleted),
        ]);
    }

    /// <summary>Brings the score and the lives to the middle of the screen, side by side, and refills the lives there.</summary>
    public void PresentFromRestart(float delay, Action? onCompleted = null)
    {
        TzBagOTricks[] frames = [liveFrame, scoreFrame];
        PresentInitialYPositionChips();
        new AsyncFlow().Execute([
            next => Show(delay, next),
            next => frames.AnimateEach((frame, _, done) => PresentToFrontInPositionWithPartner(frame, done), next),
            next => AnimateRestoreLives(LivesDelay, allChipPlacedInScoreBoard: true, next),
            next => ExecuteDelayed(SettleSeconds, next),
            next => frames.AnimateEach((frame, _, done) => RestoreToScoreBoardPosition(frame, done), next),
            _ => ExecuteDelayed(SettleSeconds, onCompleted),
        ]);
    }

    public void SetScoreCurrentPlayer() => scoreFrame.SetScore(CurrentPlayingPlayer.Score);

    public override void MoveSelectedChipToScoring(Scoring scoring, Action? onCompleted = null) =>
        scoreFrame.PresentToScoreRingPosition(scoring.ChipMarkerPosition, onCompleted, singlePlayer: true);

    public override void AddScoreToCurrentPlayer(int score, Action? onCompleted = null, bool subtracting = false)
    {
        RollScore(scoreFrame, score, TimingIndex.Scoring_PerNumberPresentation.Value, subtracting, onCompleted);
        // Runs as soon as RollScore returns, without waiting for onCompleted.
        CurrentPlayingPlayer.Save();
    }

    /// <summary>
    /// The frame's resting place is its parent's origin, so a local zero is right wherever the
    /// board has moved in the meantime.
    /// </summary>
    public override void RestoreSelectedChipToScoreBoard(Action? onCompleted = null) =>
        scoreFrame.RestoreScoreBoardChipPosition(Vector3.Zero, onCompleted, isLocal: true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        xOriginalPosition = X;
    }

    protected override void ChoseScoreBoardFrame() => UseFrame(SinglePlayerFrameName);

    protected override void InitChips()
    {
        // Comes first because the chips and SetScoreCurrentPlayer below read it.
        CurrentPlayingPlayer = TarvelGame.Players[0];
        foreach (var chip in chips)
        {
            chip.Init();
            chip.Player = CurrentPlayingPlayer;
            chip.IsVisible = false;
        }

        SetScoreCurrentPlayer();
    }

    private void ArrangeFrames(bool withShop)
    {
        shopFrame.SceneObject.LocalScale = withShop ? Vector3.One : Vector3.Zero;
        // With an original X of 40, the board stands at 40 with the shop and at 140 without it.
        X = xOriginalPosition + (withShop ? 0 : XDeltaFrameWithoutShop);
    }

    // The score frame waits at the machine but is a child of the board, so it undoes whatever the board does.
    private void ShowWithPlayingChipCompensation(Action onCompleted)
    {
        var xAtMachine = scoreFrame.X;
        // Offsets the board's rise of SlideDistance. A board that is already up won't rise, so the
        // frame must not slide either.
        if (!IsPresentedInBoard)
            Slide(scoreFrame, -SlideDistance);
        Show(0, onCompleted);
        // Show may shift the board sideways through ArrangeFrames, taking this child along. That
        // shift is immediate, so X can be put back here without waiting for the rise.
        scoreFrame.X = xAtMachine;
    }

    private void PresentToFrontInPosition(TzBagOTricks frame, Action? onCompleted) =>
        PresentToFront(frame, GetCameraCenter().X, onCompleted);

    /// <summary>
    /// Each frame keeps its own X, so the two stay side by side instead of meeting at the camera's
    /// centre.
    /// </summary>
    private void PresentToFrontInPositionWithPartner(TzBagOTricks frame, Action? onCompleted) =>
        PresentToFront(frame, frame.X, onCompleted);

    private void PresentToFront(TzBagOTricks frame, float x, Action? onCompleted)
    {
        // The first trip's transform is kept as home for all later ones.
        transformSnapshots.TryAdd(frame.SceneObject, frame.SceneObject.ToStoredTransform());
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.KinematicIn, SceneObject);
        frame.Z = ZOrderIndex.ScoreBoard_ChipFrontSinglePlayer.Value;
        var y = GetCameraCenter().Y - YDeltaFrameFromFront;
        frame.TweenMoveTo(new() { X = x, Y = y, Time = FrameTripSeconds, EaseType = Ease.InOutQuad }, onCompleted);
    }

    private void RestoreToScoreBoardPosition(TzBagOTricks frame, Action? onCompleted)
    {
        var home = transformSnapshots[frame.SceneObject];
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.KinematicOut, SceneObject);
        // Aims at the local position, so the frame finds its place in the board even if the board
        // has moved since the record was made.
        frame.TweenMoveTo(new() { XY = home.LocalPosition.XY, IsLocal = true, Time = FrameTripSeconds, EaseType = Ease.InOutQuad }, () =>
        {
            // Depth waits for arrival, which keeps the frame in front during the trip.
            frame.Z = home.Position.Z;
            onCompleted.Fire();
        });
    }
}
