namespace Driver;

/// <summary>Starts a party by a direct call, as the main menu does once its players are chosen.</summary>
public static class PartyStarter
{
    public const int DefaultAge = 4;

    private static readonly (string Name, PlayerColor Color, ChipType Design)[] Family =
    [
        ("Ana", PlayerColor.Red, ChipType.Panda), ("Leo", PlayerColor.Blue, ChipType.Rex), ("Mia", PlayerColor.Yellow, ChipType.Duck),
        ("Hugo", PlayerColor.Green, ChipType.Dog), ("Zoe", PlayerColor.Purple, ChipType.Original),
    ];

    public static int FirstPositionOf(int level) => 1 + Enumerable.Range(1, level - 1).Sum(LevelTable.StepsOf);

    /// <summary>The same player as <see cref="CreatePlayer"/> stores, to be set up in the main menu.</summary>
    public static Seat SeatFor(int seat, int age) => new(Family[seat].Name, age, Family[seat].Color);

    /// <summary>Stores a player, who stands at the start of a level.</summary>
    public static TzPlayer CreatePlayer(int seat = 0, int age = DefaultAge, int level = 1, string? name = null)
    {
        var (usualName, color, design) = Family[seat];
        var player = new TzPlayer { PlayerName = name ?? usualName, Color = color, ChipType = design, Age = age };
        player.CreatePlayer();
        player.GameSessionSinglePlayerActive = GameSession.CreateNewGameSession(1);
        player.CurrentLevel = level;
        player.GlobalChanquestPosition = FirstPositionOf(level);
        player.Save();
        return player;
    }

    /// <summary>A single player goes on from where they are stored.</summary>
    public static BoardPlayer Start(Session session, params List<TzPlayer> players)
    {
        BringLoader(session).blastDoor.ShowClosedDefault();
        TarvelGame.LoadGame(players.Count, players, continueSinglePlayerGame: players.Count == 1);
        return new BoardPlayer(session);
    }

    /// <summary>The loader as the start-up leaves it, with the texts in the run's language.</summary>
    public static LoadManager BringLoader(Session session)
    {
        if (!LoadManager.instance.Exists())
        {
            TzLocalizationManager.StoreLanguage(session.Options.GameLanguage);
            AppNodes.SceneBasics().Spawn();
            session.WaitUntil(TzLocalizationManager.instance.GetIsReady, "the texts");
        }

        LoadManager.Current.fullGame = true;
        return LoadManager.Current;
    }
}
