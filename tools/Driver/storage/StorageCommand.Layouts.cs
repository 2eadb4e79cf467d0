namespace Driver;

// Players' files that are sound but laid out for another game.
public sealed partial class StorageCommand
{
    /// <summary>A players' file stamped by another build, which holds more than this one knows.</summary>
    private const string NewerLayout =
        "PRAGMA user_version = {0}; ALTER TABLE Player ADD Nickname varchar; CREATE TABLE Friend (Id varchar PRIMARY KEY, Name varchar)";

    private const string DemandingLayout =
        "DROP TABLE GameSession; CREATE TABLE GameSession (Id varchar(36) PRIMARY KEY NOT NULL, NumberOfPlayers integer, "
        + "StartDate varchar, EndDate varchar, Host varchar NOT NULL)";

    private const string RoomierLayout =
        "ALTER TABLE Player ADD Nickname varchar; ALTER TABLE GameSession ADD Stars integer NOT NULL DEFAULT 0; "
        + "CREATE TABLE Friend (Id varchar PRIMARY KEY, Name varchar); INSERT INTO Friend VALUES ('1', 'Bo')";

    private static IEnumerable<Case> LayoutCases() =>
    [
        new("players-newer", session => RefusesLayout(session, NewerLayout, "launch_players_file_newer")),
        new("players-missing-table", session => RefusesLayout(session, "DROP TABLE PlayerHistoryLevel", "launch_players_file_foreign")),
        new("players-demanding-column", session => RefusesLayout(session, DemandingLayout, "launch_players_file_foreign")),
        new("players-roomier", PlaysRoomierLayout),
    ];

    /// <summary>The game names the file, says why it cannot play it, and leaves it byte for byte.</summary>
    private static void RefusesLayout(Session session, string change, string key)
    {
        Install(session);
        Change(change);
        var changed = File.ReadAllBytes(PlayersFile);
        ExpectNotice(session, () => session.Open(), key, TarvelGame.DatabaseNamePlayerInfo, Host.DataFolder);
        session.Expect(File.ReadAllBytes(PlayersFile).SequenceEqual(changed), "The file was changed.");
    }

    /// <summary>A column that may stay empty and a table of its own are no reason to stop: the game plays, and keeps them.</summary>
    private static void PlaysRoomierLayout(Session session)
    {
        Install(session);
        Change(RoomierLayout);
        Continue(session);
        Database.Players.Use(db => session.Expect(
            db.ExecuteScalar<string>("SELECT Name FROM Friend") == "Bo" && db.ExecuteScalar<int>("SELECT max(Stars) FROM GameSession") == 0,
            "The other game's table or column is lost."));
    }

    /// <summary>Runs statements on the players' file; <c>{0}</c> in them is a stamp of another build than this.</summary>
    private static void Change(string statements) => Database.Players.Use(db =>
    {
        var otherStamp = unchecked(db.ExecuteScalar<int>("PRAGMA user_version") + 1);
        foreach (var statement in string.Format(statements, otherStamp).Split(';'))
            db.Execute(statement);
    });
}
