/*
 * Supplies a party, or a chosen starting point, when the board is run for a test. OnCreated calls
 * BeginGameIfInGeneralTestMode if the test panel is active and BeginGameIfInTestMode if not, and
 * both can build their player with StartTestParty. This has to happen before the score board is
 * chosen, since that choice depends on the party. During play, SkipChanquest takes the place of
 * the mini-game in tour mode.
 */
namespace Welmora.Party;

// The ways to run the board without the main menu.
public sealed partial class TarvelBoard
{
    public const string TestPlayerName = "Jugador 1";

    private const int TestAgeRange = 6;
    private const int TestScore = 20000;

    /// <summary>Tour mode: a mini-game counts as played as soon as it is tapped.</summary>
    public bool DebugDontPlayChanquest;
    /// <summary>
    /// InitGame hands this and trackLevelToTest to the track at each start of the board, in normal
    /// play too.
    /// </summary>
    public string trackNameToTest = "Track01";
    public int trackLevelToTest;

    /// <summary>The single-player test panel, in the scene that has one.</summary>
    public SceneObject? canvasGO;

    /// <summary>Takes the result of a mini-game that was started from its own test panel.</summary>
    public void SetChanquestTerminationForTesting()
    {
        // From here the result takes the same path as that of a mini-game launched by the board;
        // with no controller in the scenes, nothing happens.
        if (Scenes.Find<BaseChanquestBehaviour>() is { } controller)
            AwaitResultOf(controller);
    }

    /// <summary>
    /// Shows the scoring of a lost mini-game on the first milestone, on a board that has just opened, and plays on from there.
    /// </summary>
    public void BeginGameIfInTestModeScoringPosition()
    {
        const int SecondsLeft = 30, LastScore = 1000;
        const float MusicFade = 2;
        // The board has only just opened, so tweens still running would play into the sequence
        // below.
        StopAllTweens();
        var milestone = Player.CurrentMilestone = track.Section.MilestoneTrackItems[1];
        (TarvelGame.LastChanquestResult, TarvelGame.LastChanquestScore) = (ChanquestResult.ResultValue.Fail, LastScore);
        // As the result is a failure, AwardPoints sets the score to 0 and these seconds earn
        // nothing.
        chanquestTimer.TimerCurrentCount = SecondsLeft;
        new AsyncFlow().Execute([
            next => Door.CloseWithResultValue(ChanquestResult.ResultValue.Success, next),
            next => ExecuteDelayed(TimingIndex.Chanquest_EndingDelayPresent.Value, next),
            next =>
            {
                TzSound.Instance.StopMusicFade(MusicFade);
                track.GetCurrentChip().SceneObject.XY = milestone.Position.XY;
                track.OpenTargetMilestone(milestone, next);
            },
            next =>
            {
                chanquestTimer.Present();
                PrepareObjectsForBoard();
                Door.Open(next);
            },
            _ => PresentChanquestScoring(() => TarvelGame.GameState = GameStateValue.TurnChange),
        ]);
    }

    private static void BeginGameIfInTestMode()
    {
        // A party that already has players is left untouched.
        if (TarvelGame.Players.Count > 0)
            return;

        var player = StartTestParty(new PlayerEntity(), level: 17, globalPosition: 61);
        player.TheJarsTriesForCurrentLevel = 0;
        player.CurrentLives = 1;
    }

    private static TzPlayer StartTestParty(PlayerEntity row, int level, int globalPosition)
    {
        var player = new TzPlayer(row) { PlayerName = TestPlayerName, Age = TestAgeRange };
        var session = Guid.NewGuid();
        player.CreatePlayer();
        // Called before the level, positions and score are assigned, so that the test values are
        // the ones that stand. The level position of 1 makes InitLevelSinglePlayer start the
        // level, as only a higher one is resumed.
        player.SaveAtStartSinglePlayer(continueGame: true, session);
        (player.CurrentLevel, player.LevelChanquestPosition, player.GlobalChanquestPosition) = (level, 1, globalPosition);
        player.Score = TestScore;
        TarvelGame.Initialize([player], session);
        TarvelGame.CurrentPlayingPlayer = player;
        return player;
    }

    private void BeginGameIfInGeneralTestMode(BoardDebugOptionCanvasSinglePlayer panel)
    {
        (DebugDontPlayChanquest, trackLevelToTest) = (panel.TourMode, panel.Level);
        panel.HideGeneralPanel();
        // An empty party gets a test player; a single player is moved to the chosen level with the
        // chosen lives; several players get the level alone, because only a single player has
        // lives.
        switch (TarvelGame.Players)
        {
            case []:
                StartTestParty(new PlayerEntity { Color = PlayerColor.Yellow }, panel.Level, globalPosition: 21).CurrentLives = panel.Lives;
                break;
            case [var single]:
                (single.CurrentLevel, single.LevelChanquestPosition) = (panel.Level, 1);
                // Must follow the assignment above, since the position is looked up for the
                // player's new level.
                single.GlobalChanquestPosition = DeterministicChanquest.GetFirstChanquestPositionSinglePlayerAtLevel(single);
                single.CurrentLives = panel.Lives;
                break;
            case var several:
                several.ForEach(player => player.MultiplayerCurrentLevel = panel.Level);
                break;
        }
    }

    /// <summary>
    /// Saves as if the mini-game had been played, then goes straight to the next turn without door,
    /// scoring or lost life. LaunchChanquest calls it once the score board is hidden.
    /// </summary>
    private void SkipChanquest()
    {
        SaveChanquest();
        AllowSpeedUp();
        TarvelGame.GameState = GameStateValue.TurnChange;
    }
}
