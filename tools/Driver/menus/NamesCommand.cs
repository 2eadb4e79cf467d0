using System.CommandLine;

namespace Driver;

/// <summary>
/// Shows names such as an edited players file may hold, far longer than the keyboard allows or with emoji, in every place that shows
/// a name: the saved players, the editor, its questions, the board, the shop, the level's end, a party and its ranking.
/// </summary>
public sealed class NamesCommand() : DriverCommand("names", "Shows long names and names with emoji wherever a name is shown.")
{
    private const string WithEmoji = "Ana😀🎲", Family = "👨‍👩‍👧 Lu", Benched = "Bo🎲😀";

    private static readonly string Long = string.Concat(Enumerable.Repeat("Wilhelmina", 30));

    public override IEnumerable<Case> Cases(ParseResult arguments) =>
    [
        new("party", Party),
        new("single-long", session => Single(session, Long)),
        new("single-emoji", session => Single(session, WithEmoji)),
    ];

    /// <summary>Picks stored players in the editor, plays a turn of their party and reads its ranking.</summary>
    private static void Party(Session session)
    {
        string[] names = [Long, WithEmoji, Family];
        foreach (var (seat, name) in names.Append(Benched).Index())
            PartyStarter.CreatePlayer(seat, name: name);
        var menus = new MenuPlayer(session);
        menus.Launch();
        menus.PressPlay();
        menus.ChoosePlayers(names.Length);
        foreach (var (seat, name) in names.Index())
        {
            if (seat > 0)
                menus.NextPlayer();
            menus.Open(menus.Editor.buttonName);
            menus.ToggleList();
            session.Picture($"list-{seat}");
            if (seat == 0)
            {
                session.Hand.Tap(menus.Row(name).deleteButton);
                menus.Answer(accept: false, "delete");
            }

            var row = menus.Row(name);
            session.Picture($"row-{seat}");
            session.Hand.Tap(row.acceptButton);
            menus.Answer(accept: true, $"select-{seat}");
            menus.WaitForEditor();
            session.Picture($"editor-{seat}");
        }

        // The last emoji goes whole, not half of it.
        menus.Open(menus.Editor.buttonName);
        menus.ToggleList();
        session.Hand.Tap(menus.Row(Benched).editButton);
        session.WaitUntil(() => menus.Names.Status == WindowNameSelect.WindowNameStatus.EditPlayer && !menus.Names.IsAnimating,
            "the keyboard for the new name");
        menus.PressKey(KeyboardComponent.BACK);
        session.Picture("erased");
        session.Expect(menus.Names.PlayerName == Benched[..^2], $"Erasing left '{menus.Names.PlayerName}'.");
        menus.Cancel();

        menus.Begin();
        var board = new BoardPlayer(session);
        board.WaitForTurn();
        session.Picture("board");
        board.PlayTurn(game => MinigamePlayer.For(game).Play(session));
        board.WaitForTurn();
        session.Picture("board-after-a-turn");

        TarvelGame.EndGame();
        foreach (var (player, score) in TarvelGame.Players.Zip([5250, 4100, 0]))
            player.Score = score;
        ScreenExit.FadeMusicAndLeave(loader => loader.LoadVideoPromo());
        var ending = new EndOfPartySteps(session);
        ending.WatchVideo(skip: true);
        ending.ReadRanking();
        session.Picture("ranking");
    }

    /// <summary>One player alone: the end of a level, the board that follows and its shop.</summary>
    private static void Single(Session session, string name)
    {
        var player = PartyStarter.CreatePlayer(level: 2, name: name);
        (player.LevelChanquestPosition, player.FailCountOnLevel, player.Score, player.CurrentLives) = (0, 1, 9000, 2);
        PartyStarter.Start(session, player);
        var screen = new EndLevelSteps(session);
        screen.Watch();
        session.Expect(screen.Continue() == SceneNames.Board, "The next level does not follow.");

        new BoardPlayer(session).WaitForTurn();
        session.Picture("board");
        var shop = new ShopSteps(session);
        shop.Open();
        session.Picture("shop");
        shop.Close();
    }
}
