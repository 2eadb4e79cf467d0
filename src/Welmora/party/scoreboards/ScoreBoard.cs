namespace Welmora.Party;

/// <summary>
/// What the two score boards share: sliding in and out at the foot of the screen, the hatches, and the trip of the current player's
/// card to the scoring machine, where the points are added.
/// </summary>
public abstract class ScoreBoard : BaseChipList<ScoreBoardChip>
{
    protected const string SinglePlayerFrameName = "ScoreBoardSinglePlayer";

    private const float HatchOpeningInterval = 0.2f, HatchClosingInterval = 0.1f;
    private const float ScoreSoundTail = 0.25f;

    /// <summary>Whether the board slides away as a turn begins, rather than when the chip reaches its milestone.</summary>
    public bool hideScoreEarly = true;

    /// <summary>The place of each rank or, in single player, of each life.</summary>
    protected List<SceneObject> initialPositionMarkers = [];

    public bool IsPresentedInBoard { get; protected set; }

    public TzPlayer CurrentPlayingPlayer
    {
        get => field ?? TarvelGame.CurrentPlayingPlayer;
        protected set;
    }

    /// <summary>How far the board rises from its hiding place.</summary>
    protected abstract float SlideDistance { get; }

    /// <summary>Builds the chips, once the party's players are known.</summary>
    public void Initialize()
    {
        TarvelGame.CurrentPlayingPlayerChanged += CurrentPlayingPlayerChanged;
        InitChips();
    }

    public override void Reset()
    {
        LocalScale = Vector3.One;
        base.Reset();
    }

    /// <summary>The first appearance in a level.</summary>
    public abstract void Present(float delay, Action? onCompleted = null);

    public abstract void Show(float delay, Action? onCompleted = null);

    /// <summary>Shows the board after a scoring, and brings the card back from the machine.</summary>
    public abstract void ShowForResort(Action? onCompleted = null);

    public void Hide(Action? onCompleted = null) => Hide(0, onCompleted);

    public void Hide(float delay, Action? onCompleted = null)
    {
        if (!IsPresentedInBoard)
        {
            onCompleted.Fire();
            return;
        }

        IsPresentedInBoard = false;
        Slide(this, -SlideDistance, delay, onCompleted);
    }

    public virtual void OpenHathches(Action? onCompleted = null) =>
        GetComponentsInChildren<ScoreBoardHatch>()
            .AnimateEach((hatch, index, done) => hatch.Open(index * HatchOpeningInterval, done), onCompleted);

    public virtual void CloseHathches(Action? onCompleted = null) =>
        Enumerable.Reverse(GetComponentsInChildren<ScoreBoardHatch>())
            .AnimateEach((hatch, index, done) => hatch.Close(index * HatchClosingInterval, done), onCompleted);

    public List<Vector3> GetInitialChipPositions() => initialPositionMarkers.ConvertAll(marker => marker.Position);

    /// <summary>For each marker, the end of the course of a chip that comes home to it from above.</summary>
    public List<List<CoursePoint>> GetBackToParkingCoursePoints(float presentOnBoardDelta) =>
        initialPositionMarkers.ConvertAll<List<CoursePoint>>(marker =>
        [
            new() { ToPoint = marker.XY + new Vector2(0, presentOnBoardDelta), CourseType = CoursePoint.CourseTypeValue.Speed },
            new() { ToPoint = marker.XY, CourseType = CoursePoint.CourseTypeValue.End },
        ]);

    public virtual void MoveSelectedChipToScoring(Scoring scoring, Action? onCompleted = null) =>
        CurrentPlayingChip.PresentToScoreRingPosition(scoring.ChipMarkerPosition, onCompleted, singlePlayer: false);

    public virtual void AddScoreToCurrentPlayer(int score, Action? onCompleted = null, bool subtracting = false) =>
        RollScore(CurrentPlayingChip, score, TimingIndex.Scoring_PerNumberPresentationMultiplayer.Value, subtracting, onCompleted);

    public virtual void RestoreSelectedChipToScoreBoard(Action? onCompleted = null)
    {
        var marker = initialPositionMarkers[TarvelGame.CurrentPlayingPlayer.ScoreBoardPosition];
        CurrentPlayingChip.RestoreScoreBoardChipPosition(marker.Position, onCompleted, isLocal: false);
    }

    protected static void Slide(BaseBehaviour target, float distance, float delay = 0, Action? onCompleted = null) =>
        target.TweenMoveBy(new()
        {
            Y = distance,
            Time = TimingIndex.ScoreBoard_Presentation.Value,
            Delay = delay,
            EaseType = Ease.OutQuad,
            OnCompleted = onCompleted,
        });

    protected abstract void ChoseScoreBoardFrame();

    protected abstract void InitChips();

    protected void UseFrame(string name)
    {
        var frame = Child<ScoreBoardFrame>(name);
        frame.SceneObject.SetActive(true);
        initialPositionMarkers = frame.GetInitialMarkersPosition();
    }

    protected void Rise(float delay, Action? onCompleted)
    {
        IsPresentedInBoard = true;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.KinematicIn, SceneObject, delay);
        Slide(this, SlideDistance, delay, onCompleted);
    }

    /// <summary>Gives the current player the points, and rolls a card's counter to their new score.</summary>
    protected void RollScore(ScoreBoardChip card, int points, float secondsPerPoint, bool subtracting, Action? onCompleted)
    {
        var clip = subtracting ? SoundManagerBoard.InstanceSound?.ScoringRestPoint : SoundManagerBoard.InstanceSound?.ScoringSuccess;
        TzSound.Instance.PlayEffect(clip, 0, SceneObject, loop: true);
        CurrentPlayingPlayer.Score += points;
        CurrentPlayingPlayer.PointsToCome -= Math.Max(0, points);
        card.SetScore(CurrentPlayingPlayer.Score, Math.Abs(points) * secondsPerPoint, () =>
        {
            TzSound.Instance.StopEffect(clip, ScoreSoundTail, SceneObject);
            onCompleted.Fire();
        });
    }

    protected override void OnFirstFrame()
    {
        AspectRatioManager.Instance?.FixToAspectRatio(SceneObject, AspectRatioManager.AxisToFix.Y);
        Reset();
        ChoseScoreBoardFrame();
    }

    protected override void OnDeactivated() => TarvelGame.CurrentPlayingPlayerChanged -= CurrentPlayingPlayerChanged;

    private void CurrentPlayingPlayerChanged() => CurrentPlayingPlayer = TarvelGame.CurrentPlayingPlayer;
}
