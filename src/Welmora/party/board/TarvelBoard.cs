/*
 * Sets the board up and drives it through the shared TarvelGame.GameState. OnCreated makes sure of
 * a party and picks the score board, OnFirstFrame initializes the track and opens the door, and
 * after a delay InitLevel brings in the chips. From then on OnUpdate looks up a reaction to the
 * current state, and that reaction, often at the end of a chain of callbacks, sets the next state.
 * PlayerOnTrack is the state in which the board waits for such a chain to finish.
 */
namespace Welmora.Party;

/// <summary>
/// The controller of the board scene. It starts the level and runs every turn: the chip's move, the tap, the mini-game on top of the
/// board, and then the scoring or the lost life, until the level or the party is over.
/// </summary>
public sealed partial class TarvelBoard : BaseTarvelBehaviour
{
    public const string ObjectName = "TarvelBoard";
    public const float SceneZ = 0;

    /// <summary>How far above the score board a chip hovers as it comes and goes.</summary>
    public const float PresentOnBoardDelta = 300;

    /// <summary>
    /// Seconds from the start of the door's opening to the legend, the timer and the first chips.
    /// </summary>
    private const float OpeningDelay = 2;
    private const float EarlyHideDelay = 0.25f;

    /// <summary>Holds both score boards; the one that does not suit the party is removed.</summary>
    public required SceneObject scoreBoardGO;
    public required Track track;
    public required BoardHost boardHost;
    public required Scoring scoring;
    public required GameOverWindow gameOverWindow;

    public ScoreBoard scoreBoard = null!;

    /// <summary>Null in a multiplayer party.</summary>
    public ScoreBoardSinglePlayer? scoreBoardSP;

    /// <summary>
    /// Looked up at each use and changed by TarvelGame.DoNextRound, so code that needs the player
    /// of the turn just ended must keep a reference first.
    /// </summary>
    private static TzPlayer Player => TarvelGame.CurrentPlayingPlayer;

    private static SoundManagerBoard? Sounds => SoundManagerBoard.InstanceSound;

    private static BlastDoor Door => LoadManager.Current.blastDoor;

    /// <summary>
    /// For code that runs only in a party of one; elsewhere test scoreBoardSP for null.
    /// </summary>
    private ScoreBoardSinglePlayer LivesBoard => scoreBoardSP ?? throw new InvalidOperationException("Only a single player has lives.");

    private bool IsTrackFinished => track.NumberOfMilestonesToEndLevel() <= 0;

    public void InitLevel(bool fromRestart)
    {
        if (TarvelGame.SinglePlayerMode)
            InitLevelSinglePlayer(fromRestart);
        else
            InitLevelMultiPlayer();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InnerInstance = this;
        if (canvasGO is { ActiveInHierarchy: true })
            BeginGameIfInGeneralTestMode(canvasGO.Require<BoardDebugOptionCanvasSinglePlayer>());
        else
            BeginGameIfInTestMode();
        // Reads SinglePlayerMode, so it must come after the test modes, which may have just
        // created the party.
        GetScoreBoardType();
    }

    protected override void OnFirstFrame()
    {
        TzSound.Instance.PlayMusic(Sounds?.background);
        InitGame();
    }

    protected override void OnUpdate()
    {
        // A state set during a pause is not lost: it stays in place and is answered by the first
        // update after the pause.
        if (RuntimeControl.IsPause)
            return;

        // OnTap runs a frame later and checks the pause and the state again, so a touch that lasts
        // several frames starts one mini-game, and a pause that begins in between stops it.
        if (TarvelGame.GameState == GameStateValue.AwaitForStartChanquest && IsBoardTouched())
            ExecuteInNextFrame(OnTap);
        else if (ReactionTo(TarvelGame.GameState) is { } react)
        {
            // Set before the reaction runs, because a reaction may set a new state at once, which
            // would be overwritten if the order were reversed. It also keeps the next update from
            // starting the same reaction again.
            TarvelGame.GameState = GameStateValue.PlayerOnTrack;
            react();
        }
    }

    protected override void OnDestroyed()
    {
        TimeScaleBehaviour.instance?.DisableChangeTimeScale();
        TarvelGame.ForgetReadAhead();
        // If another board has registered itself in the meantime, its entry must stay.
        if (InnerInstance == this)
            InnerInstance = null;
    }

    private static void AllowSpeedUp() => TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = true;

    private static void CheckDisplayInformationSinglePlayerOnStart()
    {
        // The key holds the player's id, so the information is shown once for each player, and
        // only at the first mini-game before any retry.
        var key = $"StartSingle_{Player.Id}";
        if (Player is not { GlobalChanquestPosition: 1, LevelRetries: 0 } || Host.Settings.GetInt(key) != 0)
            return;

        Inform(ConfirmationWindow.TextInfo.SinglePlayerStartInfo, ConfirmationWindow.TextInfo.SinglePlayerStartInfo2);
        Host.Settings.SetInt(key, 1);
    }

    private static void DisplayInformationMultiPlayerOnStart()
    {
        if (TarvelGame.IsDemo)
            Inform(ConfirmationWindow.TextInfo.MultiPlayerStartInfoDemo, ConfirmationWindow.TextInfo.MultiPlayerStartInfo2Demo);
        else
            Inform(ConfirmationWindow.TextInfo.MultiPlayerStartInfo, ConfirmationWindow.TextInfo.MultiPlayerStartInfo2);
    }

    private static void Inform(ConfirmationWindow.TextInfo first, ConfirmationWindow.TextInfo second) =>
        LoadManager.Current.confirmationWindow.ShowDecoratedInformation(first, second);

    /// <summary>
    /// Null means that an update has nothing to start: the state waits for a touch, a callback or
    /// another screen.
    /// </summary>
    private Action? ReactionTo(GameStateValue state) => state switch
    {
        GameStateValue.ChanquestLoading => LoadChanquest,
        GameStateValue.TurnChange => DoNextRound,
        GameStateValue.LifeChange => DoChangeLife,
        GameStateValue.LoadEndLevel => LoadEndLevel,
        _ => null,
    };

    private void GetScoreBoardType()
    {
        var (single, multi) = (scoreBoardGO.Require<ScoreBoardSinglePlayer>(), scoreBoardGO.Require<ScoreBoardMultiplayer>());
        scoreBoardSP = TarvelGame.SinglePlayerMode ? single : null;
        // In a multiplayer party scoreBoardSP is null and the other board is taken, so scoreBoard
        // is set either way and the shared code needs no test.
        scoreBoard = scoreBoardSP ?? (ScoreBoard)multi;
        (scoreBoard == single ? multi : (ScoreBoard)single).RemoveFromObject();
        scoreBoard.Enabled = true;
    }

    private void InitGame()
    {
        // When the track cannot be initialized, the game is ended here and no level begins.
        if (!track.Initialize(trackNameToTest, trackLevelToTest))
        {
            TarvelGame.EndGame();
            LoadManager.Current.loadMainMenu = TarvelGame.IsOnFullGame;
            return;
        }

        scoreBoard.Initialize();
        TarvelGame.StartGame();
        Door.Open();
        ExecuteDelayed(OpeningDelay, () =>
        {
            track.AnimateLevelLegend();
            chanquestTimer.Present();
            InitLevel(fromRestart: false);
        });
    }

    private void InitLevelSinglePlayer(bool fromRestart)
    {
        // Positions 0 and 1 both mean that no mini-game of the level is behind the player. At
        // position 3 two are, and the level is resumed unless this is a restart.
        var isResumed = !fromRestart && Player.LevelChanquestPosition > 1;
        LivesBoard.Present(TimingIndex.ScoreBoard_DelayPresent.Value, animateLives: fromRestart, isResumed ? ResumeLevel : StartLevel);
    }

    private void StartLevel()
    {
        // The new chip stays at the start, because StartTrack makes its first move.
        SpawnNewLife(moveToInnerMilestone: false, () => StartTrack(EarlyHideDelay));
        CheckDisplayInformationSinglePlayerOnStart();
    }

    private void ResumeLevel()
    {
        // The chip goes back to the milestone before the one to be played: at position 3 that is
        // item 2, and DoNextRound then moves it on.
        Player.CurrentMilestone = track.GetInnerMilestoneItem(Player.LevelChanquestPosition - 1);
        track.OpenAllMilestonesToCurrentPosition(() => SpawnNewLife(moveToInnerMilestone: true, DoNextRound));
    }

    private void InitLevelMultiPlayer() =>
        new AsyncFlow().Execute([
            next => scoreBoard.Present(TimingIndex.ScoreBoard_DelayPresent.Value, next),
            next =>
            {
                // The chips' arrival calls next, so the speed-up and the information come while
                // they are still on their way.
                track.PresentChipsOnBoard(scoreBoard.GetInitialChipPositions(), PresentOnBoardDelta, next);
                AllowSpeedUp();
                DisplayInformationMultiPlayerOnStart();
            },
            scoreBoard.CloseHathches,
            _ => StartTrack(hideDelay: 0),
        ]);

    private void StartTrack(float hideDelay)
    {
        // A score board that is not hidden early stays in view until OnArriveToMilestone hides it.
        if (scoreBoard.hideScoreEarly)
            scoreBoard.Hide(hideDelay);
        // Started before the chip sets off, so that the reading is spread over its move and does
        // not fall on its arrival.
        ReadChanquestAhead();
        track.StartGame(OnArriveToMilestone, OnMilestoneOpened);
    }
}
