using SQLite;

namespace Welmora.Data;

/// <summary>
/// The tables of the players' file, and whether a file is laid out so that this game can play it. The game plays a file that holds
/// all its tables and columns, and more that it can leave alone. It leaves alone a file that lacks any, or whose extra columns would
/// need values from the game, or that holds more than it knows and came from another build, which is then a newer one.
/// </summary>
public static class PlayersLayout
{
    /// <summary>The file's own tables, without those that SQLite keeps for itself.</summary>
    private const string TablesQuery = "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite\\_%' ESCAPE '\\'";

    public static Type[] Tables { get; } =
    [
        typeof(PlayerEntity), typeof(PlayerHistoryChanquestInfoEntity), typeof(PlayerHistoryChanquestContentEntity),
        typeof(PlayerHistoryLevelEntity), typeof(GameSessionEntity), typeof(PlayerShopItemAdquiredEntity),
        typeof(TheJarsQuestionsPlayedEntity), typeof(MultiplayerChanquestInGameEntity),
    ];

    /// <summary>Reads the file's layout, changing nothing.</summary>
    /// <exception cref="PlayersLayoutException">The game cannot play this file.</exception>
    public static void Check(SQLiteConnection db)
    {
        var tables = db.QueryScalars<string>(TablesQuery).ToHashSet(StringComparer.OrdinalIgnoreCase);
        List<string> extras = [.. tables.Except(Tables.Select(type => db.GetMapping(type).TableName), tables.Comparer)];
        string? demanding = null;
        foreach (var table in Tables.Select(type => db.GetMapping(type)))
        {
            if (!tables.Contains(table.TableName))
                throw new PlayersLayoutException(isNewer: false, $"It has no table {table.TableName}.");

            var found = db.Query<ColumnInfo>("SELECT name, \"notnull\", dflt_value FROM pragma_table_info(?)", table.TableName);
            var known = table.Columns.Select(column => column.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
            if (known.FirstOrDefault(column => !found.Any(info => known.Comparer.Equals(info.Name, column))) is { } missing)
                throw new PlayersLayoutException(isNewer: false, $"Its table {table.TableName} has no column {missing}.");

            var unknown = found.Where(info => !known.Contains(info.Name)).ToList();
            extras.AddRange(unknown.Select(info => $"{table.TableName}.{info.Name}"));

            // This game writes no value to a column that it does not know.
            demanding ??= unknown.FirstOrDefault(info => info.NotNull != 0 && info.Default is null) is { } column
                ? $"{table.TableName}.{column.Name}"
                : null;
        }

        // The stamp of a players' file tells the build that made it. Every earlier build knew no more than this one.
        var stamp = db.ExecuteScalar<int>("PRAGMA user_version");
        var ours = DatabaseVersion.PackagedStamp(TarvelGame.DatabaseNamePlayerInfo);
        if (extras.Count > 0 && stamp != ours)
        {
            var names = string.Join(", ", extras);
            throw new PlayersLayoutException(isNewer: true, $"Build {stamp}, not {ours}, made it, and it holds {names}, unknown here.");
        }

        if (demanding is not null)
            throw new PlayersLayoutException(isNewer: false, $"It demands a value for {demanding}, which this game does not know.");
    }

    private sealed class ColumnInfo
    {
        [Column("name")]
        public string Name { get; set; } = "";

        [Column("notnull")]
        public int NotNull { get; set; }

        [Column("dflt_value")]
        public string? Default { get; set; }
    }
}
