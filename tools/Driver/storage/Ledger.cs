using Result = Welmora.Minigames.Framework.ChanquestResult.ResultValue;

namespace Driver;

/// <summary>
/// What a player has seen happen, noted in the data folder as it happens, and the audit that holds the players' file against it.
/// </summary>
public sealed class Ledger(Session session)
{
    /// <summary>The single player whose game is followed.</summary>
    public const string Owner = "Ana";

    private const string Named = "player ", Win = "win", Level = "level", Purchase = "purchase";

    /// <summary>How many different numbers of lives a player can have.</summary>
    private const int LifeCycle = TarvelGame.ExtraLivesSinglePlayer + 1;

    private static string FilePath => Path.Combine(Host.DataFolder, "ledger.txt");

    /// <summary>Gives points that would take long to earn, in the form of a mini-game, so that the books still balance.</summary>
    public static void Give(TzPlayer player, int points) => Database.Players.InTransaction(_ =>
    {
        ChanquestManager.SaveCompletionChanquest(ChanquestResult.ResultValue.None, points);
        player.Score += points;
        player.Save();
    });

    /// <summary>From now on notes each of these names once the editor has it, and the owner's wins, levels and purchases.</summary>
    public void Keep(params string[] names)
    {
        var unseen = names.ToHashSet();
        (int Position, int Level, int Score)? last = null;
        session.Stepped += () =>
        {
            foreach (var entry in Scenes.Find<MainMenu>()?.PlayersList ?? [])
                NoteIf(unseen.Remove(entry.PlayerName), Named + entry.PlayerName);
            if (TarvelGame.Players is not [var player])
                return;

            NoteIf(player.GlobalChanquestPosition > last?.Position, Win);
            NoteIf(player.CurrentLevel > last?.Level, Level);
            NoteIf(player.Score < last?.Score, Purchase);
            last = (player.GlobalChanquestPosition, player.CurrentLevel, player.Score);
        };
    }

    /// <summary>Fails the run unless both files are sound, hold all that was noted, and account for every point.</summary>
    public void Audit()
    {
        foreach (var database in new[] { Database.Players, Database.Content })
            database.Use(db => session.Expect(db.ExecuteScalar<string>("PRAGMA integrity_check") == "ok", "A database is damaged."));

        var notes = File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];
        foreach (var name in notes.Where(note => note.StartsWith(Named)).Select(note => note[Named.Length..]))
            session.Expect(TzPlayer.FindPlayerByName(name, exact: true) is not null, $"The player {name} is lost.");
        if (TzPlayer.FindPlayerByName(Owner, exact: true) is { } owner)
            Audit(owner, notes);
    }

    private static void NoteIf(bool hasHappened, string note)
    {
        if (hasHappened)
            File.AppendAllLines(FilePath, [note]);
    }

    private void Audit(PlayerEntity player, string[] notes)
    {
        var (id, run) = (player.Id, player.GameSessionSinglePlayerActive);
        var games = Database.Players.All<PlayerHistoryChanquestInfoEntity>(row => row.IdPlayer == id && row.GameSession == run);
        var levels = Database.Players.All<PlayerHistoryLevelEntity>(row => row.IdPlayer == id);
        var purchases = Database.Players.All<PlayerShopItemAdquiredEntity>(row => row.IdPlayer == id);
        void ExpectAll(string note, int stored) =>
            session.Expect(stored >= notes.Count(note), $"Of {notes.Count(note)} times '{note}', {stored} are stored.");
        ExpectAll(Win, games.Count(game => game.ChanquestResult == ChanquestResult.ResultValue.Success));
        ExpectAll(Level, player.CurrentLevel - 1);
        ExpectAll(Purchase, purchases.Count);

        session.Expect(levels.Select(level => level.LevelNumber).SequenceEqual(Enumerable.Range(1, player.CurrentLevel - 1)),
            $"The history does not hold each level before {player.CurrentLevel} once.");
        var step = Math.Max(1, player.LevelChanquestPosition);
        session.Expect(player.GlobalChanquestPosition == PartyStarter.FirstPositionOf(player.CurrentLevel) + step - 1,
            $"Step {step} of level {player.CurrentLevel} is not position {player.GlobalChanquestPosition} of the plan.");

        // At position 0 the last level's bonus is still to come, from its end screen.
        var bonuses = levels.SkipLast(player.LevelChanquestPosition == 0 ? 1 : 0).Sum(level => level.LevelEndScore);
        var prices = Database.Content.All<ShopItemEntity>().ToDictionary(item => item.Id, item => item.Price);
        var due = games.Sum(game => game.Score) + bonuses - purchases.Sum(purchase => prices[purchase.IdItem]);
        session.Expect(player.Score == due, $"{player.Score} points are stored, but wins, bonuses and purchases come to {due}.");
        AuditLosses(player, games, levels.Where(level => level.GameSession == run).ToList(), purchases);
    }

    /// <summary>
    /// Holds the lives and the level's failures against the stored results. A failure takes a life, or with none left gives the
    /// level's two again, and a purchase adds lives up to two; counted in threes, that comes to the same whatever their order.
    /// </summary>
    private void AuditLosses(
        PlayerEntity player, List<PlayerHistoryChanquestInfoEntity> games, List<PlayerHistoryLevelEntity> levels,
        List<PlayerShopItemAdquiredEntity> purchases)
    {
        var failures = games.Count(game => game.ChanquestResult is not (Result.Success or Result.None));
        var items = Database.Content.All<ShopItemEntity>().ToDictionary(item => item.Id, item => new ShopItem(item));
        var bought = purchases.Sum(purchase => items[purchase.IdItem].GetLivesQty());
        var lives = ((TarvelGame.ExtraLivesSinglePlayer - failures + bought) % LifeCycle + LifeCycle) % LifeCycle;
        session.Expect(player.CurrentLives == lives,
            $"{player.CurrentLives} lives are stored, but {failures} failures and {bought} lives bought leave {lives}.");

        // At position 0 the finished level's failures are still counted, and are in its history too.
        var earlier = levels.SkipLast(player.LevelChanquestPosition == 0 ? 1 : 0).Sum(level => level.LivesLoses);
        session.Expect(player.FailCountOnLevel == failures - earlier,
            $"{player.FailCountOnLevel} failures are stored for the level, but the results leave {failures - earlier}.");
    }
}
