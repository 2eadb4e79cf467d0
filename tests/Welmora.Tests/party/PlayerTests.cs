/*
 * Checks how players are stored, searched, renamed and translated, and how starting, resuming or
 * restarting a game changes their progress. Many tests put players into the game with StartParty,
 * which takes one age per player, change the live objects, and read the row back through Stored to
 * see what was really persisted. The game's state is static on TarvelGame, so IsDemo is set before
 * the party starts.
 */
using Kestrun;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class PlayerTests : DatabaseTest
{
    /// <summary>
    /// Juan is created before Ana yet the result reads "Ana,Juan", so matches don't come back in
    /// order of creation. The case of ñ is folded too, and % and _ match only themselves: as
    /// wildcards they would find all four names.
    /// </summary>
    [Theory]
    [InlineData("AN", "Ana,Juan")]
    [InlineData("ñ", "IÑAKI")]
    [InlineData("%", "100%")]
    [InlineData("_", "")]
    [InlineData("' OR '1'='1", "")]
    public void A_search_ignores_case_and_takes_every_sign_literally(string search, string found)
    {
        foreach (var name in new[] { "Juan", "Ana", "IÑAKI", "100%" })
            new TzPlayer { PlayerName = name }.CreatePlayer();

        Assert.Equal(found, string.Join(',', TzPlayer.FindPlayersByKeyword(search).Select(player => player.Name)));
    }

    [Fact]
    public void A_name_is_stored_once_and_found_only_as_written()
    {
        new TzPlayer { PlayerName = "O'Hara", Age = 2 }.CreatePlayer();
        // The second call leaves the first row as it is, which is why Age is still 2 below.
        new TzPlayer { PlayerName = "O'Hara", Age = 6 }.CreatePlayer();

        Assert.Equal(6, TzPlayer.GetPlayersSavedCount());
        Assert.True(Stored("O'Hara") is { Age: 2, CurrentLevel: 1, MultiplayerCurrentLevel: 1, CurrentLives: 2 });
        Assert.Null(Stored("o'hara"));
    }

    [Fact]
    public void Renaming_keeps_the_points()
    {
        var player = StartParty(3);
        // One above the ceiling, so 99,999 is stored. The new name below would set Score to 1 if
        // it were pasted into the text of the update statement.
        player.Score = 100_000;
        player.Save();

        new TzPlayer(Stored("Player 1")).UpdatePlayerName("x', Score = '1");

        Assert.Equal(99_999, Stored("x', Score = '1").Score);
    }

    /// <summary>
    /// A default name is translated only when its number is free in the target language. In Spanish
    /// "Player 1" becomes "Jugador 1", but "Player 2" stays because "Jugador 2" is taken. Korean
    /// gives the same names as English.
    /// </summary>
    [Theory]
    [InlineData(LocalizedValue.Spanish, "Jugador 1,Player 2,Jugador 2,Jugador 9")]
    [InlineData(LocalizedValue.English, "Player 1,Player 2,Jugador 2,Player 9")]
    [InlineData(LocalizedValue.Korean, "Player 1,Player 2,Jugador 2,Player 9")]
    public void Default_names_follow_the_language_without_colliding(LocalizedValue language, string expected)
    {
        new TzPlayer { PlayerName = "Jugador 2" }.CreatePlayer();
        new TzPlayer { PlayerName = "Jugador 9" }.CreatePlayer();
        string[] names = ["Player 1", "Player 2", "Jugador 2", "Jugador 9"];
        var ids = names.Select(name => Stored(name).Id).ToList();
        var lineUp = names.Select(name => new TzPlayer { PlayerName = name }).ToList();
        TzLocalizationManager.StoreLanguage(language);

        TzPlayer.TranslateDefaultsPlayersNames();
        lineUp.ForEach(entry => TzPlayer.TranslateDefaultsPlayerName(entry, save: false));

        Assert.Equal(expected, string.Join(',', lineUp.Select(entry => entry.PlayerName)));
        // The line-up was translated without saving, so each of its names must still lead to the
        // row it led to before the stored names changed.
        Assert.Equal(ids, lineUp.Select(entry => Stored(entry.PlayerName).Id));
    }

    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 2, false)]
    public void A_run_goes_on_only_when_asked_and_within_the_levels_of_the_edition(bool resume, int level, bool goesOn)
    {
        TarvelGame.IsDemo = true;
        var before = StartParty(3);
        (before.CurrentLevel, before.Score, before.CurrentLives) = (level, 500, 1);
        var session = TarvelGame.GameSessionPlaying;

        TarvelGame.LoadGame(1, [new TzPlayer { PlayerName = "Player 1", Age = 4, Color = PlayerColor.White }], resume);

        var stored = Stored("Player 1");
        Assert.Equal(goesOn ? (level, 500, 1) : (1, 0, 2), (stored.CurrentLevel, stored.Score, stored.CurrentLives));
        Assert.Equal((4, PlayerColor.White), (stored.Age, stored.Color));
        // Resuming keeps the session even at level 3 of the demo, where the progress itself starts
        // over.
        Assert.Equal(resume, TarvelGame.GameSessionPlaying == session);
        Assert.Equal(TarvelGame.GameSessionPlaying, stored.GameSessionSinglePlayerActive);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_party_raises_the_multiplayer_level_and_leaves_the_single_player_run_alone(bool demo, int nextLevel)
    {
        TarvelGame.IsDemo = demo;
        var alone = StartParty(3);
        (alone.Score, alone.LevelChanquestPosition, alone.MultiplayerCurrentLevel) = (500, 3, 2);
        alone.Save();

        var inParty = StartParty(3, 3);
        Assert.Equal((0, 1), (inParty.Score, inParty.LevelChanquestPosition));
        inParty.MultiplayerCurrentLevelTimesCompleted++;
        // The next start turns the completed count into a level: 2 becomes 3, or goes back to 1 in
        // the demo, and the count returns to 0.
        StartParty(3, 3);

        var stored = Stored("Player 1");
        Assert.Equal((500, 3), (stored.Score, stored.LevelChanquestPosition));
        Assert.Equal((nextLevel, 0), (stored.MultiplayerCurrentLevel, stored.MultiplayerCurrentLevelTimesCompleted));
        Assert.Equal(["Player 1", "Player 2", "Player 3"], TzPlayer.FindLastPlayers(3).Select(player => player.Name));
    }

    [Fact]
    public void Time_on_the_board_counts_as_played_and_time_in_the_menu_does_not()
    {
        Nodes.Node("Speed").With(new TimeScaleBehaviour { timePlaying = 300 }, out var counter).Spawn();
        var player = StartParty(3);

        // Only the time since the start counts, in whole seconds: 312.9 - 300 gives 12. Three
        // losses from two lives stop at 0 and don't add the time again.
        counter.timePlaying += 12.9f;
        player.RemoveLife();
        player.RemoveLife();
        player.RemoveLife();

        Assert.Equal((12, 0), (Stored("Player 1").LevelTimePlayed, Stored("Player 1").CurrentLives));
    }

    [Fact]
    public void Restarting_a_level_goes_back_to_its_first_step_with_new_lives()
    {
        var player = StartParty(3);
        (player.GlobalChanquestPosition, player.LevelChanquestPosition, player.CurrentLives) = (10, 3, 0);

        // The global position drops by the steps already taken in the level: 10 - (3 - 1) = 8.
        TarvelGame.ResetCurrentLevelToPlayer();

        Assert.True(Stored("Player 1") is { GlobalChanquestPosition: 8, LevelChanquestPosition: 1, CurrentLives: 2 });
    }

    [Fact]
    public void Turns_go_round_and_ties_rank_in_turn_order()
    {
        StartParty(3, 3, 3);
        TarvelGame.Players[2].Score = 10;
        Assert.Equal([2, 0, 1], TarvelGame.GetPlayersIndexesOrderByCurrentScoreRanking());

        foreach (var seat in new[] { 1, 2, 0 })
        {
            TarvelGame.DoNextRound();
            Assert.Same(TarvelGame.Players[seat], TarvelGame.CurrentPlayingPlayer);
        }
    }
}
