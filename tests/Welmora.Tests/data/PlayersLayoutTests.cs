/*
 * Checks which layouts of the players' database CheckIntegrity accepts. Each test reshapes the
 * working file with raw SQL through Change and then calls the check. A refused file must keep its
 * bytes, while an accepted one has to survive a party being started and a score being saved.
 */
using Welmora.Data;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class PlayersLayoutTests : DatabaseTest
{
    /// <summary>
    /// Host is NOT NULL without a default, so an insert that does not know the column would fail.
    /// The accepted Stars column further down has a default of 0.
    /// </summary>
    private const string DemandingGameSession =
        "DROP TABLE GameSession; CREATE TABLE GameSession (Id varchar(36) PRIMARY KEY NOT NULL, NumberOfPlayers integer, "
        + "StartDate varchar, EndDate varchar, Host varchar NOT NULL)";

    /// <summary>
    /// A strange stamp alone passes and extra tables alone pass, as the other two tests show.
    /// Together they are refused as newer, even with the stamp at -7.
    /// </summary>
    [Theory]
    [InlineData("PRAGMA user_version = 3; ALTER TABLE Player ADD Nickname varchar; CREATE TABLE Friend (Id varchar)", true)]
    [InlineData("PRAGMA user_version = -7; CREATE TABLE Friend (Id varchar)", true)]
    [InlineData("DROP TABLE GameSession", false)]
    [InlineData("ALTER TABLE Player DROP COLUMN LevelRetries", false)]
    [InlineData(DemandingGameSession, false)]
    public void A_file_laid_out_for_another_game_is_refused_and_left_byte_for_byte(string change, bool isNewer)
    {
        Change(change);
        var before = File.ReadAllBytes(Working(TarvelGame.DatabaseNamePlayerInfo));

        var refusal = Assert.Throws<PlayersLayoutException>(Database.Players.CheckIntegrity);

        Assert.Equal(isNewer, refusal.IsNewer);
        Assert.Contains(TarvelGame.DatabaseNamePlayerInfo, refusal.Message);
        Assert.Equal(before, File.ReadAllBytes(Working(TarvelGame.DatabaseNamePlayerInfo)));
    }

    [Fact]
    public void A_file_of_this_build_with_more_that_can_stay_empty_is_played_and_keeps_it()
    {
        Change("ALTER TABLE Player ADD Nickname varchar; ALTER TABLE GameSession ADD Stars integer NOT NULL DEFAULT 0; "
            + "CREATE TABLE Friend (Id varchar); INSERT INTO Friend VALUES ('Bo')");

        Database.Players.CheckIntegrity();
        PlayAndSave();

        Assert.Equal("Bo", Query<string>(Database.Players, "SELECT Id FROM Friend"));
        Assert.Equal(0, Query<int>(Database.Players, "SELECT max(Stars) FROM GameSession"));
    }

    [Fact]
    public void A_file_of_an_earlier_build_is_played_and_keeps_its_stamp()
    {
        Change("PRAGMA user_version = 12345");

        Database.Players.CheckIntegrity();
        PlayAndSave();

        Assert.Equal(12345, Query<int>(Database.Players, "PRAGMA user_version"));
    }

    private static void PlayAndSave()
    {
        var player = StartParty(3);
        player.Score = 700;
        player.Save();
        Assert.Equal(700, Stored("Player 1").Score);
    }

    private static void Change(string statements)
    {
        // The count is thrown away; asking for it gets the file unpacked before the statements
        // run.
        TzPlayer.GetPlayersSavedCount();
        Database.Players.Use(db =>
        {
            // Execute runs a single statement, hence the split. No statement may therefore hold a
            // semicolon inside a literal.
            foreach (var statement in statements.Split(';'))
                db.Execute(statement);
        });
    }
}
