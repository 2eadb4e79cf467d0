using SQLite;
using Welmora.Data;

namespace ContentBuilder;

/// <summary>The tables of the two databases, made from the game's row classes. The game itself never creates one.</summary>
public static class Schema
{
    /// <summary>The tables that the game expects to find in a players' file.</summary>
    public static Type[] Players => PlayersLayout.Tables;

    public static Type[] Content { get; } =
    [
        typeof(ChanquestInfoEntity), typeof(ChanquestModifierInfoEntity), typeof(DeterministicChanquestEntity), typeof(ShopItemEntity),
        typeof(VersionEntity), typeof(TheJarsChanquestQuestionsEntity), typeof(TheJarsChanquestQuestionsLocalizedEntity),
    ];

    /// <summary>Makes a database file with these tables and rows.</summary>
    public static void Create(string path, Type[] tables, IEnumerable<BaseEntity> rows)
    {
        using var db = ConnectionManager.Open(path);
        db.RunInTransaction(() =>
        {
            foreach (var table in tables)
                db.Execute(Declaration(db.GetMapping(table)));
            db.InsertAll(rows, runInTransaction: false);
        });
    }

    // The mapper's own CreateTable would put the inherited key last.
    private static string Declaration(TableMapping table)
    {
        var columns = table.Columns
            .OrderByDescending(column => column.IsPK)
            .Select(column => Orm.SqlDecl(column, storeDateTimeAsTicks: false, storeTimeSpanAsTicks: true).Trim());
        return $"CREATE TABLE \"{table.TableName}\" ({string.Join(", ", columns)})";
    }
}
