using System.Linq.Expressions;
using SQLite;

namespace Welmora.Data;

/// <summary>
/// One of the two databases, with the usual queries. Every operation opens its own connection and closes it, also when it fails.
/// Conditions become SQL with bound values, and rows come in the order in which they were stored.
/// </summary>
public sealed class Database
{
    private readonly bool holdsPlayers;

    private Database(bool holdsPlayers) => this.holdsPlayers = holdsPlayers;

    /// <summary>The saved games: written throughout play and never replaced.</summary>
    public static Database Players { get; } = new(holdsPlayers: true);

    /// <summary>The plan, contents, shop and questions of the running edition: only read during play.</summary>
    public static Database Content { get; } = new(holdsPlayers: false);

    public SQLiteConnection Open() => DataContextFactory.CreateTarvelDBConnection(holdsPlayers);

    /// <summary>Reads the whole working copy, changing nothing, and throws if any of it is damaged.</summary>
    public void CheckIntegrity()
    {
        using var db = Open();
        if (db.ExecuteScalar<string>("PRAGMA quick_check(1)") is var finding and not "ok")
            throw new IOException(finding);
    }

    public List<T> All<T>(Expression<Func<T, bool>>? condition = null)
        where T : BaseEntity, new()
    {
        using var db = Open();
        return Query(db, condition).ToList();
    }

    public T? First<T>(Expression<Func<T, bool>>? condition = null)
        where T : BaseEntity, new()
    {
        using var db = Open();
        return Query(db, condition).FirstOrDefault();
    }

    public int Count<T>(Expression<Func<T, bool>>? condition = null)
        where T : BaseEntity, new()
    {
        using var db = Open();
        return Query(db, condition).Count();
    }

    public bool Any<T>(Expression<Func<T, bool>> condition)
        where T : BaseEntity, new() => Count(condition) > 0;

    public void Delete<T>(Expression<Func<T, bool>> condition)
        where T : BaseEntity, new()
    {
        using var db = Open();
        db.Table<T>().Delete(condition);
    }

    public void DeleteAll<T>()
        where T : BaseEntity
    {
        using var db = Open();
        db.DeleteAll<T>();
    }

    /// <summary>Makes several writes, of which either all last or none.</summary>
    public void InTransaction(Action<SQLiteConnection> write)
    {
        using var db = Open();
        db.RunInTransaction(() => write(db));
    }

    private static TableQuery<T> Query<T>(SQLiteConnection db, Expression<Func<T, bool>>? condition)
        where T : new() => condition is null ? db.Table<T>() : db.Table<T>().Where(condition);
}
