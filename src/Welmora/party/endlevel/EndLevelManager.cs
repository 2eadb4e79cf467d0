namespace Welmora.Party;

/// <summary>
/// Runs the screen that rewards a finished level: the fewer mini-games were failed, the more multipliers light up and the larger the
/// bonus. The bonus is saved only when the presentation ends, so a game left before that shows the screen again.
/// </summary>
public sealed class EndLevelManager : TzBagOTricks
{
    public const int MaxMultiplier = 3;

    private const float pauseTime = 0.2f;
    private const float PanelsDelay = 0.3f;
    private const float NoScoreShakeDelay = 0.5f;

    public required EndLevelHeader header;
    public required EndLevelInfoPanel infoPanel;
    public required EndLevelScoreGears scoreGears;
    public required EndLevelButtons buttons;

    public static EndLevelManager? Instance { get; private set; }

    /// <summary>The board has already moved the player on to the next level.</summary>
    public static int LevelCompleted => Player.CurrentLevel - 1;

    public static int TotalLevelsInGame => TarvelGame.MaxLevelSingleplayer;
    public static TzPlayer Player => TarvelGame.CurrentPlayingPlayer;

    /// <summary>What each earned multiplier is worth; nothing when none was earned.</summary>
    public static int ScoreFactorForEndLevel => GetMultiplierFactor() > 0 ? TarvelGame.BonusScoreMultiplierFactorEndLevel : 0;

    /// <summary>Whether the buttons answer. They wait for the bonus to be saved, or the shop would open on the points without it.</summary>
    public bool EnableUserInteractions { get; set; }

    public static int GetMultiplierFactor() => GetMultiplierScoreLevelFactor(Player.FailCountOnLevel);

    public static int GetMultiplierScoreLevelFactor(int chanquestsFailed) => Math.Max(0, MaxMultiplier - chanquestsFailed);

    /// <summary>The bonus for the level that the player has just finished.</summary>
    public static int GetScoreObtaniedWithMultipliers(TzPlayer player) =>
        GetMultiplierScoreLevelFactor(player.FailCountOnLevel) * TarvelGame.BonusScoreMultiplierFactorEndLevel;

    public static bool IsLastLevel() => Player.CurrentLevel > TotalLevelsInGame;

    public void LoadNewLevel() => ScreenExit.FadeMusicAndLeave(loader =>
    {
        if (!IsLastLevel())
            loader.LoadBoard();
        else if (TarvelGame.IsDemo)
            loader.LoadVideoPromo();
        else
            loader.LoadEndMenu();
    });

    public void ShowShop() => ShopManager.Instance?.Show();

    public void DisableUserInteractions() => EnableUserInteractions = false;

    protected override void OnCreated()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnActivated() => ShopManager.Instance?.ScoreUpdated += OnShopScoreUpdated;

    protected override void OnDeactivated() => ShopManager.Instance?.ScoreUpdated -= OnShopScoreUpdated;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame()
    {
        if (TarvelGame.Players.Count == 0)
            SetUpTestParty();
        TzSound.Instance.PlayMusic(SoundManagerEndLevel.Instance?.BackgroundMusic);
        TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = true;
        PresentEndLevelAnimation(() =>
        {
            TimeScaleBehaviour.instance?.EnableSpeedUpTimeScale = false;
            SavePlayerScore();
            EnableUserInteractions = true;
        });
    }

    private static void SetUpTestParty()
    {
        var (player, session) = (new TzPlayer { PlayerName = "Test 1", Color = PlayerColor.Blue, Age = 1 }, Guid.NewGuid());
        player.CreatePlayer();
        player.SaveAtStartSinglePlayer(continueGame: true, session);
        (player.Score, player.FailCountOnLevel) = (36000, 0);
        TarvelGame.Initialize([player], session);
        TarvelGame.CurrentPlayingPlayer = player;
    }

    private static void SavePlayerScore()
    {
        Player.Score += GetScoreObtaniedWithMultipliers(Player);
        Player.LevelChanquestPosition = 1;
        Player.FailCountOnLevel = Player.LevelRetries = Player.LevelTimePlayed = Player.TheJarsTriesForCurrentLevel = 0;
        Player.Save();
        TarvelAnalyticsEvents.Instance?.OnLevelStarted(Player);
    }

    private void OnShopScoreUpdated() => scoreGears.ResetScore();

    private void PresentEndLevelAnimation(Action onCompleted)
    {
        var multiplierFactor = GetMultiplierFactor();
        var scoreObtained = ScoreFactorForEndLevel * multiplierFactor;
        new AsyncFlow().Execute([
            next => LoadManager.Current.blastDoor.Open(next),
            next =>
            {
                header.Show();
                ExecuteDelayed(PanelsDelay, next);
            },
            next =>
            {
                infoPanel.Show();
                scoreGears.Show(next);
            },
            next => ExecuteDelayed(pauseTime, next),
            AddScoreFactor,
            next => ExecuteDelayed(pauseTime, next),
            next =>
            {
                if (scoreObtained == 0)
                    scoreGears.ShakeLevelGear(NoScoreShakeDelay, next);
                else
                    scoreGears.TransferToScorePlayer(Player.FixedScore + scoreObtained, multiplierFactor, next);
            },
            _ => buttons.Show(pauseTime, onCompleted),
        ]);
    }

    /// <summary>Lights the earned multipliers in turn, each adding its points to the level's counter.</summary>
    private void AddScoreFactor(Action onCompleted) =>
        Enumerable.Range(1, GetMultiplierFactor()).AnimateEach((multiplier, index, done) =>
        {
            var delay = index * TimingIndex.EndLevel_DelayBetweenMultipliersScore.Value;
            infoPanel.AnimateSpecfic(multiplier, delay);
            scoreGears.AddScoreLevel(multiplier * ScoreFactorForEndLevel, delay, done);
        }, onCompleted);
}
