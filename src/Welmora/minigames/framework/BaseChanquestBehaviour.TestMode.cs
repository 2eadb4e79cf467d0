namespace Welmora.Minigames.Framework;

// A play that is set up from the scene's test panel rather than by the board.
public abstract partial class BaseChanquestBehaviour
{
    private const string TestPlayerName = "Test";
    private const int TestPlayerAge = 6;

    /// <summary>Whether the scene runs alone, or on a board that is in its testing mode.</summary>
    public static bool IsTestRun => !IsOnFullGame || TarvelGame.TestingMode;

    /// <summary>
    /// The scene's test panel, which is there in a test run only. <see cref="SetUp"/> reads the game's own choices from it.
    /// </summary>
    public DebugOptionCanvas? TestPanel { get; set; }

    /// <summary>How long a scene that runs alone leaves the door's time-out sign up before it starts again.</summary>
    protected virtual float TimeoutSignSeconds => 0;

    /// <summary>Who plays when a scene runs alone. The player is never saved.</summary>
    public static TzPlayer CreateTestPlayer() => new(new PlayerEntity { Name = TestPlayerName, Age = TestPlayerAge });

    private void StartAgainAfter(ChanquestResult.ResultValue result) =>
        ExecuteDelayed(result == ChanquestResult.ResultValue.Timeout ? TimeoutSignSeconds : 0, () => Scenes.Load(Scenes.Active.Name));

    // A play that runs alone is built when its panel is left, long after the scene's pictures were loaded: its own are loaded now,
    // while the door is still shut, rather than one by one as they first come into view.
    private void PreparePicturesIfInTestMode()
    {
        if (TestPanel is not null)
            Scenes.PreparePictures();
    }

    private void BeginChanquestIfInTestMode()
    {
        if (TestPanel is null)
            return;
        if (TarvelGame.Players.Count == 0)
        {
            var player = CreateTestPlayer();
            TarvelGame.Initialize([player], Guid.NewGuid());
            TarvelGame.CurrentPlayingPlayer = player;
        }

        TarvelGame.CurrentPlayingPlayer.SetNextChanquestInfoToPlay(TestPanel.CreateChanquestInfo(ChanquestId));
        TarvelGame.SetNextChanquest();
        Log.Info($"chanquestInfo.PrefabName: {Info.PrefabName}");
        displayHowToPlayInline = Info.ShowHelp;
        TarvelGame.CurrentGameContext = TarvelGame.ContextOf(ChanquestId);
        TarvelGame.GameState = GameStateValue.OnChanquest;
        Scenes.Find<TarvelBoard>()?.SetChanquestTerminationForTesting();
        LoadManager.Current.blastDoor.Open();
        chanquestTimer.Present(() => BeginChanquest());
    }
}
