/*
 * Covers what is remembered about play: session lengths, mini-games, rounds, levels, purchases and
 * the rows that go with a deleted player. Most tests start a party and call Finish, which records
 * a won mini-game for the player on turn, then read the history back. Records belong to a player,
 * a session or both, and the tests pin down which of these each query looks at.
 */
using Welmora.Board;
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;
using static Welmora.Minigames.Framework.ChanquestIdValue;

namespace Welmora.Tests;

public sealed class HistoryTests : DatabaseTest
{
    /// <summary>
    /// Part minutes are dropped, not rounded: 75 * 60 + 30 = 4530 seconds still gives 75.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(75 * 60 + 30, 75)]
    public void A_session_lasts_whole_minutes(int seconds, int minutes)
    {
        var session = GameSession.CreateNewGameSession(3);
        Assert.Equal(0, GameSession.GetGameSessionDuration(session));

        Pass(seconds);
        GameSession.UpdateGameSessionDuration(session);
        // Updating an unknown session must change nothing and add no row, which Assert.Single
        // confirms below.
        GameSession.UpdateGameSessionDuration(Guid.NewGuid());

        Assert.Equal(minutes, GameSession.GetGameSessionDuration(session));
        Assert.Equal(3, Assert.Single(Database.Players.All<GameSessionEntity>()).NumberOfPlayers);
    }

    [Fact]
    public void The_last_mini_game_is_that_of_this_party_but_any_party_counts_as_having_played()
    {
        var player = StartParty(3);
        Finish(TheHole);
        Finish(TheJars);
        Assert.Equal(TheJars, PlayerHistoryChanquestInfo.GetLastChanquestTypePlayed(player));

        // The new party has the same Player 1 but a new session, so its last mini-game is None
        // while the list of types played still reaches back.
        player = StartParty(3);
        Assert.Equal(None, PlayerHistoryChanquestInfo.GetLastChanquestTypePlayed(player));
        Assert.Equal([TheJars, TheHole], player.GetChanquestTypesPlayed());
        // The finished games had no modifier, so None is no longer new to this player, but
        // Airplane is.
        Assert.False(ChanquestManager.FirstModifierPlayer(ChanquestModifierIdValue.None, player.Id));
        Assert.True(ChanquestManager.FirstModifierPlayer(ChanquestModifierIdValue.Airplane, player.Id));
    }

    [Fact]
    public void Rounds_count_the_finished_sessions_and_start_again_after_three()
    {
        // Each pass is a new party of two. Five finished mini-games leave the round as it was, the
        // sixth moves it on, and after round 3 it returns to 1.
        foreach (var (round, next) in new[] { (1, 2), (2, 3), (3, 1) })
        {
            StartParty(3, 3);
            for (var played = 0; played < 5; played++)
                Finish(TheHole);
            Assert.Equal(round, PlayerHistoryChanquestInfo.GetNumberOfRound());
            Finish(TheHole);
            Assert.Equal(next, PlayerHistoryChanquestInfo.GetNumberOfRound());
        }

        // When the third round ends the history is emptied, so none of the 18 finished mini-games
        // is left.
        Assert.Equal(0, Database.Players.Count<PlayerHistoryChanquestInfoEntity>());
    }

    [Fact]
    public void Level_records_add_up_within_one_run()
    {
        var (player, run) = (Guid.NewGuid(), Guid.NewGuid());
        foreach (var (session, time) in new[] { (Guid.NewGuid(), 1000), (run, 10), (run, 20) })
        {
            new PlayerHistoryLevel { IdPlayer = player, GameSession = session, LevelNumber = 1, LevelTime = time, LevelEndScore = 7 }
                .Save();
        }

        // Only the two rows of this run are added: 10 + 20 = 30 for the time and 7 + 7 = 14 for
        // the score. The row with 1000 belongs to another session.
        PlayerHistoryLevel.GetResumeAllLevelByPlayer(player, run, out var duration, out var score, out var livesLost);

        Assert.Equal((30, 14, 0), (duration, score, livesLost));
        // With two rows for the same level, the one saved first is returned.
        Assert.Equal(10, PlayerHistoryLevel.GetLevel(player, run, 1)!.LevelTime);
        Assert.Null(PlayerHistoryLevel.GetLevel(player, run, 2));
    }

    [Fact]
    public void Bought_designs_are_listed_once_in_the_order_of_the_catalogue()
    {
        var player = StartParty(3);
        // Skull is bought first and twice, so the expected list proves both the ordering and the
        // removal of duplicates.
        foreach (var design in new[] { ChipType.Skull, ChipType.Duck, ChipType.Skull })
            PlayerShopItemAdquired.SaveItemAdquired(player, ShopItem.GetDesignItemByValue((int)design));
        // A life is stored among the same purchases but must not be listed as a design.
        PlayerShopItemAdquired.SaveItemAdquired(player, ShopItem.GeLiveItemByValue(1));

        Assert.Equal([ChipType.Duck, ChipType.Skull], PlayerShopItemAdquired.GetDesignItemsAdquiredByPlayerName("Player 1"));
        Assert.Empty(PlayerShopItemAdquired.GetDesignItemsAdquiredByPlayerName("Player 2"));
        Assert.False(PlayerShopItemAdquired.CheckDesignItemAdquiredByPlayerName("Nobody", ChipType.Duck));
        Assert.False(ShopItem.GetDesignItemByValue((int)ChipType.Original).HasState);
    }

    [Fact]
    public void Deleting_a_player_takes_all_their_rows_and_no_others()
    {
        StartParty(3, 3);
        TheJarsChanquestQuestions[] questions = [AddQuestion(3), AddQuestion(3, singlePlayer: false)];
        // The player on turn has to be set first, since Finish and the content record take no
        // player of their own.
        foreach (var player in TarvelGame.Players)
        {
            TarvelGame.CurrentPlayingPlayer = player;
            Finish(TheHole);
            // This uses the mini-game that Finish has just made current, so it must come after it.
            ChanquestManager.AddContentPlayedByPlayer(TarvelGame.CurrentChanquestInfo);
            new PlayerHistoryLevel { IdPlayer = player.Id }.Save();
            PlayerShopItemAdquired.SaveItemAdquired(player, ShopItem.GeLiveItemByValue(1));
            Array.ForEach(questions, question => TheJarsQuestionsPlayed.SaveQuestionPlayed(question, player));
        }

        TarvelGame.Players[0].DeletePlayer();

        string[] tables =
        [
            "PlayerHistoryChanquestInfo", "PlayerHistoryChanquestContent", "PlayerHistoryLevel",
            "PlayerShopItemAdquired", "TheJarsQuestionsPlayed",
        ];
        // The distinct ids are joined into one text, so a leftover row of the deleted player makes
        // it longer and an emptied table gives no id; both fail the comparison.
        Assert.All(tables, table => Assert.Equal(
            TarvelGame.Players[1].Id.ToString(), Query<string>(Database.Players, $"SELECT group_concat(DISTINCT IdPlayer) FROM {table}")));
        Assert.Null(Stored("Player 1"));
        // The session stays, because the other player still belongs to it.
        Assert.Equal(1, Database.Players.Count<GameSessionEntity>());
    }

    private static void Finish(ChanquestIdValue type)
    {
        TarvelGame.CurrentChanquestInfo = new ChanquestInfo(type);
        ChanquestManager.SaveCompletionChanquest(ChanquestResult.ResultValue.Success, 100);
    }
}
