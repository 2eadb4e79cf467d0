namespace Welmora.Party;

/// <summary>
/// The party: who plays, whose turn it is, where the turn stands and which mini-game is prepared for it. It outlives every scene; the
/// board drives it and everything else reads it.
/// </summary>
public sealed partial class TarvelGame
{
    private TzPlayer? currentPlayingPlayer;
    private GameStateValue gameState;

    /// <summary>Raised whenever a player is put on turn, also when it is the same one again.</summary>
    public static event Action? CurrentPlayingPlayerChanged;

    /// <summary>The screen that the game is in.</summary>
    public enum GameContext
    {
        Menu,
        Board,
        TheHoleChanquest,
        VSimonChanquest,
        TheJarsChanquest,
        ThePuzzleChanquest,
        ThereIsOrNot,
        SpaceGarbageChanquest,
        TheDrawersChanquest,
        TheBombsChanquest,
        TheCodeChanquest,
    }

    /// <summary>Null until the first party is set up.</summary>
    public static TarvelGame? Instance { get; set; }

    /// <summary>The players in turn order; empty until the first party is set up.</summary>
    public static List<TzPlayer> Players { get; set; } = [];

    public static bool SinglePlayerMode => Players.Count == 1;
    public static Guid GameSessionPlaying { get; set; }
    public static GameContext CurrentGameContext { get; set; }
    public static ChanquestResult.ResultValue LastChanquestResult { get; set; }
    public static int LastChanquestScore { get; set; }

    /// <summary>Whether the board's test panel chooses the mini-games.</summary>
    public static bool TestingMode { get; set; }

    /// <summary>Whether the game came through its start-up, as opposed to a scene opened alone.</summary>
    public static bool IsOnFullGame => LoadManager.instance is { fullGame: true };

    public static bool HasCurrentPlayer => Instance?.currentPlayingPlayer is not null;

    /// <summary>The player on turn. Code that also runs outside a party asks <see cref="HasCurrentPlayer"/> first.</summary>
    public static TzPlayer CurrentPlayingPlayer
    {
        get => Instance?.currentPlayingPlayer ?? throw new InvalidOperationException("No player is on turn.");
        set
        {
            var party = Instance ?? throw new InvalidOperationException("No party has been set up.");
            party.currentPlayingPlayer = value;
            CurrentPlayingPlayerChanged?.Invoke();
        }
    }

    /// <summary>Where the turn stands. The context follows it; before the first party it stays None.</summary>
    public static GameStateValue GameState
    {
        get => Instance?.gameState ?? GameStateValue.None;
        set
        {
            if (Instance is null)
                return;
            Instance.gameState = value;
            CurrentGameContext = value == GameStateValue.OnChanquest ? ContextOf(LastPlayedChanquest) : GameContext.Board;
        }
    }

    /// <summary>
    /// Starts a party from a menu: stores its session and its players, all or nothing, and asks for its first scene.
    /// </summary>
    public static void LoadGame(int numPlayers, List<TzPlayer> players, bool continueSinglePlayerGame)
    {
        var isMultiplayer = numPlayers > 1;
        var session = Guid.Empty;
        Database.Players.InTransaction(_ =>
        {
            var resumed = numPlayers == 1 && continueSinglePlayerGame
                ? TzPlayer.FindPlayerByName(players[0].PlayerName, exact: true)
                : null;
            session = resumed?.GameSessionSinglePlayerActive ?? GameSession.CreateNewGameSession(numPlayers);

            // The first player is saved last, and so heads the menu's list of who played last.
            for (var place = numPlayers - 1; place >= 0; place--)
            {
                if (isMultiplayer)
                    players[place].SaveAtStartMultiplayer(place);
                else
                    players[place].SaveAtStartSinglePlayer(continueSinglePlayerGame, session);
            }
        });
        if (numPlayers <= 0)
            return;

        Initialize(players, session);
        if (isMultiplayer)
            TarvelAnalyticsEvents.Instance?.OnMultiPlayerGeneralPlayStarted(numPlayers);

        if (!isMultiplayer && CheckIfStartOnEndLevel(players[0]))
        {
            StartGame();
            LoadManager.instance?.LoadEndLevel();
        }
        else
        {
            LoadManager.instance?.LoadBoard();
        }
    }

    /// <summary>Makes the model ready for a party; a multiplayer one gets its order of mini-games.</summary>
    public static void Initialize(List<TzPlayer> players, Guid gameSession)
    {
        GameSessionPlaying = gameSession;
        CurrentGameContext = GameContext.Board;
        Instance ??= new TarvelGame();
        Players = players;
        if (players.Count <= 1)
            return;

        foreach (var player in players)
        {
            player.Score = 0;
            player.LevelChanquestPosition = 1;
            player.CheckSwapLevelSingleToMulti();
        }

        MultiplayerChanquestInGame.GenerateGameSequence();
    }

    /// <summary>Whether the player finished a level and left before its end screen was over.</summary>
    public static bool CheckIfStartOnEndLevel(TzPlayer player) => player is { CurrentLevel: > 1, LevelChanquestPosition: 0 };

    public static void StartGame()
    {
        CurrentPlayingPlayer = Players[0];
        LastChanquestResult = ChanquestResult.ResultValue.None;
        LastChanquestScore = 0;
        GameState = GameStateValue.PlayerOnTrack;
    }

    public static void DoNextRound()
    {
        if (SinglePlayerMode)
            GameState = GameStateValue.PlayerOnTrack;
        else
            SetNextPlayer();
    }

    public static void SetNextPlayer()
    {
        var current = Instance?.currentPlayingPlayer;
        var next = Players[(Players.FindIndex(player => player == current) + 1) % Players.Count];
        if (next != current)
            CurrentPlayingPlayer = next;
        GameState = GameStateValue.PlayerOnTrack;
    }

    /// <summary>Sends the player on turn back to the first mini-game of their level, with new lives.</summary>
    public static void ResetCurrentLevelToPlayer()
    {
        CurrentPlayingPlayer.RestartLevel();
        GameState = GameStateValue.PlayerOnTrack;
    }

    /// <summary>Leaves the party: whatever is still moving or waiting is dropped, so that none of it goes on in the next scene.</summary>
    public static void EndGame()
    {
        GameState = GameStateValue.None;
        Tweens.StopAll();
    }

    /// <summary>The players by score; of two with the same score, the earlier in the turn order comes first.</summary>
    public static List<TzPlayer> GetPlayersOrderedByCurrentScoreRanking() =>
        [.. Players.OrderByDescending(player => player.Score).ThenByDescending(PlayerWeight)];

    public static List<int> GetPlayersIndexesOrderByCurrentScoreRanking() =>
        GetPlayersOrderedByCurrentScoreRanking().ConvertAll(player => Players.IndexOf(player));

    public static int GetPlayerScoreBoardPosition(TzPlayer player) => GetPlayersOrderedByCurrentScoreRanking().IndexOf(player);

    public static int PlayerWeight(TzPlayer player) => Players.Count - 1 - Players.IndexOf(player);

    public static TzPlayer GetPlayerWithHighestScore() => GetPlayersOrderedByCurrentScoreRanking()[0];

    public static void UpdatePlayersScoreBoardPosition()
    {
        foreach (var (rank, player) in GetPlayersOrderedByCurrentScoreRanking().Index())
            player.ScoreBoardPosition = rank;
    }

    public static GameContext ContextOf(ChanquestIdValue chanquest) => chanquest switch
    {
        ChanquestIdValue.VSimon => GameContext.VSimonChanquest,
        ChanquestIdValue.ThereIsOrNot => GameContext.ThereIsOrNot,
        ChanquestIdValue.TheJars => GameContext.TheJarsChanquest,
        ChanquestIdValue.ThePuzzle => GameContext.ThePuzzleChanquest,
        ChanquestIdValue.TheHole => GameContext.TheHoleChanquest,
        ChanquestIdValue.TheCode => GameContext.TheCodeChanquest,
        ChanquestIdValue.Drawers => GameContext.TheDrawersChanquest,
        ChanquestIdValue.SpaceGarbage => GameContext.SpaceGarbageChanquest,
        ChanquestIdValue.TheBombs => GameContext.TheBombsChanquest,
        _ => CurrentGameContext,
    };
}
