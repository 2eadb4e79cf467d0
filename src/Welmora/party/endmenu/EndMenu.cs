/*
 * Ranks the players when the screen first runs, fills one row for each, colours the wheel's lights
 * after the leader, starts the presentation and, in a full game, records the result. The ranking
 * built in OnFirstFrame is shared by the rows, the winners' lights and the replay, so nothing that
 * reads it may run earlier. Replay and menu both pass through CloseMenu, which puts out the lights
 * and disables the two buttons, and then leave through ScreenExit. The store button leads to a
 * parental gate instead.
 */
namespace Welmora.Party;

/// <summary>
/// The screen that closes a party: the ranking on a machine of gears, a good or a bad ending, and the replay, menu and store
/// buttons.
/// </summary>
public sealed partial class EndMenu : TzBagOTricks
{
    private const float initialPosXPlayerItem = -40, IndentPerPlace = 40;
    private const float initialPosYPlayerItem = 345.42f;
    private const float LoneRowDrop = 335, TwoRowsDrop = 120;
    private const int RowsHeight = 875;
    private const string StandInName = "Test 1";
    private const int StandInScore = 1200;

    public required Template playerItemTemplate;
    public required SceneObject PlayersResultArea;
    public required TzBagOTricks buttonsGear;
    public required GearRotation innerGear, borderGear;
    public required BlinkLights innerLights, borderGearLights;
    public required OuterGear topGear, bottomGear;
    public required TzSpriteButton buttonReplay, buttonMenu, buttonStore;
    public required ParentalGateControl parentalGateControl;
    public required EndMenuDancingParty endMenuDancingParty;
    public required ConfirmationWindow informationFullAppWindow;

    private Ranking ranking = null!;

    /// <summary>The rows, the winner's first.</summary>
    public List<PlayerItemResult> PlayerItems { get; } = [];

    /// <summary>Whether replay and menu answer: from the end of the presentation until one of them is pressed.</summary>
    public bool CanLeave
    {
        get;
        private set => field = buttonReplay.EnableUserInteraction = buttonMenu.EnableUserInteraction = value;
    }

    /// <summary>The winners' lights. The wheel's own blink only for a lone winner, whose colour they have.</summary>
    public bool ActiveBlinks
    {
        get;
        private set
        {
            field = innerLights.PlayAudio = value;
            // The rows stand in ranking order, so the winners are the first ones: two players tied
            // at the top light two rows, and a party where nobody scored lights none.
            foreach (var row in PlayerItems.Take(ranking.GetNumPlayersWin()))
                row.ActiveBlink = value;
            // With no winner or several there is no single colour for the wheel, so its lights are
            // made transparent instead of blinking. Switching off takes the other branch, which
            // leaves their transparency as it is.
            if (value && ranking.GetNumPlayersWin() != 1)
                borderGearLights.Alpha = innerLights.Alpha = 0;
            else
                borderGearLights.ActiveBlink = innerLights.ActiveBlink = value;
        }
    }

    public void ShowParentalGate() => parentalGateControl.Show(passed =>
    {
        if (passed)
            OpenMarketStore();
    });

    public static void OpenMarketStore() => StorePage.Open();

    protected override void OnCreated()
    {
        CanLeave = false;
        parentalGateControl.SceneObject.SetActive(false);
        ResetPosition();
    }

    protected override void OnActivated()
    {
        buttonReplay.Released += ReleasedHandlerButtonReplay;
        buttonMenu.Released += ReleasedHandlerButtonMainMenu;
        buttonStore.Released += ReleasedHandlerButtonStore;
        informationFullAppWindow.Close += InformationWindow_OnClose;
    }

    protected override void OnDeactivated()
    {
        // Mirrors OnActivated; without it, a screen activated again would run each handler twice.
        buttonReplay.Released -= ReleasedHandlerButtonReplay;
        buttonMenu.Released -= ReleasedHandlerButtonMainMenu;
        buttonStore.Released -= ReleasedHandlerButtonStore;
        informationFullAppWindow.Close -= InformationWindow_OnClose;
    }

    protected override void OnFirstFrame()
    {
        // Guarantees a first player, whom both Ranking.PlaceOf and AsignWinnerColor read without a
        // check.
        if (TarvelGame.Players.Count == 0)
            TarvelGame.Initialize([StandIn()], Guid.NewGuid());
        TzSound.Instance.PlayMusic(Sounds?.BackgroundMusic);
        ranking = new Ranking(TarvelGame.GetPlayersOrderedByCurrentScoreRanking());
        LoadPlayerItem();
        AsignWinnerColor();
        TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = true;
        PresentEndMenu();
        if (TarvelGame.IsOnFullGame)
            ranking.Record();
    }

    // The scene opened alone plays the end of a party of one, whose player is stored, so that playing again can begin from it.
    private static TzPlayer StandIn()
    {
        var player = new TzPlayer { PlayerName = StandInName, Color = PlayerColor.Blue, Score = StandInScore };
        // Saved only when no stored player has exactly this name, so that opening the scene
        // repeatedly adds no duplicates.
        if (TzPlayer.FindPlayerByName(StandInName, exact: true) is null)
            player.Save();
        return player;
    }

    private void LoadPlayerItem()
    {
        var count = ranking.Players.Count;
        // Fewer rows start lower: a lone one at 10.42, two at 225.42, three or more at 345.42.
        var top = initialPosYPlayerItem - count switch { 1 => LoneRowDrop, 2 => TwoRowsDrop, _ => 0 };
        foreach (var (index, player) in ranking.Players.Index())
        {
            var row = playerItemTemplate.Instantiate<PlayerItemResult>(PlayersResultArea);
            (row.PlayerName, row.Color) = (player.PlayerName, player.Color);
            (row.ScorePosition, row.Score) = (ranking.PlaceOf(player), player.Score);
            // Needs the place set just above. Place 1 stands at 0, place 2 at 40, and place 0,
            // where nobody scored, at -40; tied players share an indent.
            row.LocalX = initialPosXPlayerItem + IndentPerPlace * row.ScorePosition;
            // The division is between integers: three rows are 291 apart, four are 218.
            row.LocalY = top - index * (RowsHeight / count);
            PlayerItems.Add(row);
        }
    }

    private void AsignWinnerColor() => innerLights.Color = borderGearLights.Color = ranking.Players[0].Color;

    private void InformationWindow_OnClose() => DisplayFinalEnding();

    private void ReleasedHandlerButtonReplay()
    {
        CloseMenu();
        ScreenExit.FadeMusicAndLeave(_ => LaunchReplayGame());
    }

    /// <summary>The same players again, in the order of their ranking.</summary>
    private void LaunchReplayGame()
    {
        TarvelGame.EndGame();
        TarvelGame.LoadGame(ranking.Players.Count, ranking.Players, continueSinglePlayerGame: false);
    }

    private void ReleasedHandlerButtonMainMenu()
    {
        CloseMenu();
        TarvelGame.EndGame();
        ScreenExit.FadeMusicAndLeave(loader => loader.loadMainMenu = true);
    }

    private void CloseMenu()
    {
        // Assigned from right to left: the lights go out first, then both buttons stop answering,
        // so that a second press cannot start another exit.
        CanLeave = ActiveBlinks = false;
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, buttonsGear.SceneObject);
    }

    private void ReleasedHandlerButtonStore()
    {
        // With no players there is nobody to report, but the gate is shown all the same.
        if (TarvelGame.Players is [var first, ..])
            TarvelAnalyticsEvents.Instance?.OnStoreButtonPressed(first);
        ShowParentalGate();
    }
}
