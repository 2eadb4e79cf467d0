namespace Welmora.Party;

/// <summary>One player: their stored progress, and the few things that last only while a party runs.</summary>
public sealed partial class TzPlayer : BaseBusinessObject<PlayerEntity>
{
    public const int MaxAllowedScore = 99999;

    private ChanquestInfo? nextChanquestInfoPlayerToPlay;

    public TzPlayer()
        : this(new PlayerEntity())
    {
    }

    /// <summary>
    /// Wraps a row and zeroes its score in memory; the stored row, points and all, is loaded by name when a party starts.
    /// </summary>
    public TzPlayer(PlayerEntity row)
        : base(row) => row.Score = 0;

    public event Action<TzPlayer>? IsActiveChanged;

    public string PlayerName { get => Row.Name; set => Row.Name = value; }
    public DateTime CreationDate { get => Row.CreationDate; set => Row.CreationDate = value; }
    public DateTime LastPlayedDate { get => Row.LastPlayedDate; set => Row.LastPlayedDate = value; }
    public int LastPosition { get => Row.LastPosition; set => Row.LastPosition = value; }
    public int CurrentLevel { get => Row.CurrentLevel; set => Row.CurrentLevel = value; }
    public bool LastChanquestFail { get => Row.LastChanquestFail == 1; set => Row.LastChanquestFail = value ? 1 : 0; }
    public int FailCountOnLevel { get => Row.FailCountOnLevel; set => Row.FailCountOnLevel = value; }
    public bool ShowHelp { get => Row.ShowHelp == 1; set => Row.ShowHelp = value ? 1 : 0; }
    public bool ShowHelpShop { get => Row.ShowHelpShop == 1; set => Row.ShowHelpShop = value ? 1 : 0; }
    public PlayerColor Color { get => Row.Color; set => Row.Color = value; }
    public ChipType ChipType { get => Row.ChipType; set => Row.ChipType = value; }
    public int LevelRetries { get => Row.LevelRetries; set => Row.LevelRetries = value; }
    public int LevelTimePlayed { get => Row.LevelTimePlayed; set => Row.LevelTimePlayed = value; }
    public int TheJarsTriesForCurrentLevel { get => Row.TheJarsTriesForCurrentLevel; set => Row.TheJarsTriesForCurrentLevel = value; }
    public int Score { get => Row.Score; set => Row.Score = Math.Min(value, MaxAllowedScore); }
    public int FixedScore => Score;

    /// <summary>Points that are won but not yet counted on the screen. They are stored with the score, so leaving loses none.</summary>
    public int PointsToCome { get; set => field = Math.Max(0, value); }

    /// <summary>
    /// The cost of a lost mini-game that the board has not yet shown. It is stored with the result, so that leaving before the board
    /// takes it keeps nothing that was lost.
    /// </summary>
    public PendingLoss LossToCome { get; private set; }

    /// <summary>
    /// The next mini-game's place in the level or in the multiplayer order, from 1; 0 when a level has just been finished.
    /// </summary>
    public int LevelChanquestPosition { get => Row.LevelChanquestPosition; set => Row.LevelChanquestPosition = value; }

    /// <summary>The next mini-game's place in the whole single-player plan, from 1.</summary>
    public int GlobalChanquestPosition { get => Row.GlobalChanquestPosition; set => Row.GlobalChanquestPosition = value; }

    public Guid GameSessionSinglePlayerActive
    {
        get => Row.GameSessionSinglePlayerActive;
        set => Row.GameSessionSinglePlayerActive = value;
    }

    /// <summary>The age range, 1 to 6, or 7 for the concentration mode.</summary>
    public int Age
    {
        get => Row.Age == 0 ? Row.Age = 1 : Row.Age;
        set => Row.Age = value;
    }

    /// <summary>Setting it saves the player.</summary>
    public int CurrentLives
    {
        get => Row.CurrentLives;
        set
        {
            Row.CurrentLives = value;
            Save();
        }
    }

    /// <summary>Stored at once and alone, since a multiplayer party must leave the single-player progress as it is.</summary>
    public int MultiplayerCurrentLevel
    {
        get => Row.MultiplayerCurrentLevel;
        set
        {
            if (value == Row.MultiplayerCurrentLevel)
                return;
            Row.MultiplayerCurrentLevel = value;
            StoreColumn(nameof(PlayerEntity.MultiplayerCurrentLevel), value);
        }
    }

    /// <inheritdoc cref="MultiplayerCurrentLevel"/>
    public int MultiplayerCurrentLevelTimesCompleted
    {
        get => Row.MultiplayerCurrentLevelTimesCompleted;
        set
        {
            if (value == Row.MultiplayerCurrentLevelTimesCompleted)
                return;
            Row.MultiplayerCurrentLevelTimesCompleted = value;
            StoreColumn(nameof(PlayerEntity.MultiplayerCurrentLevelTimesCompleted), value);
        }
    }

    /// <summary>Whether the player's chip is lit because it is their turn.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsActiveChanged?.Invoke(this);
        }
    }

    /// <summary>The rank on the multiplayer score board; 0 is first.</summary>
    public int ScoreBoardPosition { get; set; }

    /// <summary>Where the player's chip stands. Null before its first move, and again once that board is gone.</summary>
    public ParkingMilestoneTrackItem? CurrentMilestone { get => field.OrNull(); set; }

    public ChanquestInfo? GetNextChanquestInfoToPlay() => nextChanquestInfoPlayerToPlay;

    public void SetNextChanquestInfoToPlay(ChanquestInfo? chanquestInfo) => nextChanquestInfoPlayerToPlay = chanquestInfo;

    public bool ChanquestTypeAlreadyPlayed(ChanquestIdValue type) => PlayerHistoryChanquestInfo.CheckIfChanquestTypePlayed(this, type);

    public List<ChanquestIdValue> GetChanquestTypesPlayed() => [.. ChanquestInfo.AllTypes.Where(ChanquestTypeAlreadyPlayed)];

    /// <summary>Stores the whole row, with the time played since the last save.</summary>
    public void Save()
    {
        LastPlayedDate = Host.Now;
        LevelTimePlayed += TakeSecondsPlayed();
        SaveTo(Database.Players);
    }

    public override void Save(SQLite.SQLiteConnection dbContext, Action? beforeCreate = null, Action<PlayerEntity>? beforeModify = null)
    {
        var shown = (Score, Row.CurrentLives, LevelChanquestPosition, GlobalChanquestPosition);
        Score += PointsToCome;
        Take(LossToCome);
        try
        {
            base.Save(dbContext, beforeCreate, beforeModify);
        }
        finally
        {
            (Score, Row.CurrentLives, LevelChanquestPosition, GlobalChanquestPosition) = shown;
        }
    }

    /// <summary>Owes what a lost mini-game costs with the lives that the player has now, until the board shows it.</summary>
    public void OweLoss() => LossToCome = CurrentLives > 0 ? PendingLoss.Life : PendingLoss.Level;

    public void RemoveLife()
    {
        LossToCome = PendingLoss.None;
        if (CurrentLives > 0)
            CurrentLives--;
    }

    /// <summary>Sends the player back to the first mini-game of their level, with new lives, and saves.</summary>
    public void RestartLevel()
    {
        LossToCome = PendingLoss.None;
        Take(PendingLoss.Level);
        Save();
    }

    public void ResetLives() => CurrentLives = TarvelGame.ExtraLivesSinglePlayer;

    public void DisableShowHelpShop()
    {
        ShowHelpShop = false;
        Save();
    }

    public void SetChipTypeAsDefault(ChipType chipType)
    {
        ChipType = chipType;
        Save();
    }

    /// <summary>Turns the menu's entry into the stored player, who goes on with their run or starts a new one.</summary>
    public void SaveAtStartSinglePlayer(bool continueGame, Guid newGameSession)
    {
        LoadStoredRow();
        if (!continueGame || CurrentLevel > TarvelGame.MaxLevelSingleplayer)
            StartNewRun(newGameSession);
        Save();
    }

    /// <summary>Turns the menu's entry into the stored player, who takes this place in a multiplayer party.</summary>
    public void SaveAtStartMultiplayer(int position)
    {
        if (position > 0)
            LastPosition = position;
        LoadStoredRow();
        TarvelAnalyticsEvents.Instance?.OnMultiPlayerPlayStarted(this);
        Save();
    }

    /// <summary>Moves a player who has finished a party one multiplayer level up; after the last level comes the first.</summary>
    public void CheckSwapLevelSingleToMulti()
    {
        if (MultiplayerCurrentLevelTimesCompleted >= 1)
        {
            MultiplayerCurrentLevel++;
            MultiplayerCurrentLevelTimesCompleted = 0;
        }

        if (MultiplayerCurrentLevel > TarvelGame.MaxLevelMultiplayer)
            MultiplayerCurrentLevel = 1;
    }

    /// <summary>Stores this as a new player, unless the name is taken.</summary>
    public void CreatePlayer()
    {
        if (IsStored(PlayerName))
            return;

        Id = Guid.NewGuid();
        CreationDate = Host.Now;
        ShowHelp = false;
        ShowHelpShop = false;
        Row.MultiplayerCurrentLevel = 1;
        Row.MultiplayerCurrentLevelTimesCompleted = 0;
        GoToFirstLevel();
        Save();
        TarvelAnalyticsEvents.Instance?.OnPlayerCreated(this);
    }

    /// <summary>Renames the player. Nothing else of the stored row changes.</summary>
    public void UpdatePlayerName(string newName)
    {
        PlayerName = newName;
        StoreColumn(nameof(PlayerEntity.Name), newName);
    }

    /// <summary>Deletes the player with their histories, purchases and questions played.</summary>
    public void DeletePlayer() => Database.Players.InTransaction(db =>
    {
        PlayerHistoryChanquestInfo.DeletePlayerHistoryChanquestsInfoForPlayer(this);
        PlayerHistoryChanquestContent.ClearAllPlayerHistoryContent(Id);
        PlayerHistoryLevel.DeletePlayerHistoryLevel(this);
        PlayerShopItemAdquired.DeletePlayerItems(this);
        TheJarsQuestionsPlayed.ResetAllQuestionsPlayedByPlayer(this, singlePlayer: true);
        TheJarsQuestionsPlayed.ResetAllQuestionsPlayedByPlayer(this, singlePlayer: false);
        Delete(db);
    });

    private static int TakeSecondsPlayed()
    {
        if (TimeScaleBehaviour.instance is not { } counter)
            return 0;

        var seconds = (int)counter.timePlaying;
        counter.timePlaying = 0;
        return seconds;
    }

    // What the menu chose goes into the stored row. The time spent in the menu does not count as played.
    private void LoadStoredRow()
    {
        var chosen = Row;
        InnerState = FindPlayerByName(PlayerName, exact: true)
            ?? throw new InvalidOperationException($"No player named '{PlayerName}' is stored.");
        PointsToCome = 0;
        LossToCome = PendingLoss.None;
        LastPosition = chosen.LastPosition;
        Color = chosen.Color;
        Age = chosen.Age;
        if (ChipType != chosen.ChipType)
            TarvelAnalyticsEvents.Instance?.OnChipTypeSelected(this, chosen.ChipType);
        ChipType = chosen.ChipType;
        TakeSecondsPlayed();
    }

    private void StartNewRun(Guid gameSession)
    {
        GoToFirstLevel();
        GameSessionSinglePlayerActive = gameSession;
        Score = 0;
        FailCountOnLevel = 0;
        LevelRetries = 0;
        LevelTimePlayed = 0;
        TheJarsTriesForCurrentLevel = 0;
        TheJarsQuestionsPlayed.ResetAllQuestionsPlayedByPlayer(this, singlePlayer: true);
        TarvelAnalyticsEvents.Instance?.OnSinglePlayerPlayStarted(this);
        TarvelAnalyticsEvents.Instance?.OnLevelStarted(this);
    }

    /// <summary>Puts a loss into the row, as the board's taking of it will.</summary>
    private void Take(PendingLoss loss)
    {
        if (loss == PendingLoss.Life)
        {
            Row.CurrentLives = Math.Max(0, Row.CurrentLives - 1);
        }
        else if (loss == PendingLoss.Level)
        {
            GlobalChanquestPosition -= LevelChanquestPosition - 1;
            LevelChanquestPosition = 1;
            Row.CurrentLives = TarvelGame.ExtraLivesSinglePlayer;
        }
    }

    private void GoToFirstLevel()
    {
        CurrentLevel = 1;
        LevelChanquestPosition = 1;
        GlobalChanquestPosition = 1;
        Row.CurrentLives = TarvelGame.ExtraLivesSinglePlayer;
    }

    private void StoreColumn(string column, object value) =>
        ExecuteCommand($"UPDATE Player SET {column} = ? WHERE Id = ?", playerDatabase: true, value, Id);
}
