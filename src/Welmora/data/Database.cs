using System.Linq.Expressions;
using SQLite;
using SQLitePCL;

namespace Welmora.Data;

/// <summary>
/// One of the two databases, with the usual queries. Outside a transaction every operation opens its own connection and closes it.
/// Conditions become SQL with bound values, and rows come in the order in which they were stored.
/// </summary>
public sealed class Database
{
    private readonly bool holdsPlayers;
    private SQLiteConnection? transaction;

    private Database(bool holdsPlayers) => this.holdsPlayers = holdsPlayers;

    /// <summary>An operation has failed, as on a full disk or a damaged file. Its caller gets the exception next.</summary>
    public static event Action<Database, Exception>? Failed;

    /// <summary>The saved games: written throughout play and never replaced.</summary>
    public static Database Players { get; } = new(holdsPlayers: true);

    /// <summary>The plan, contents, shop and questions of the running edition: only read during play.</summary>
    public static Database Content { get; } = new(holdsPlayers: false);

    public SQLiteConnection Open()
    {
        var db = DataContextFactory.CreateTarvelDBConnection(holdsPlayers);
        if (holdsPlayers)
            WriteAhead(db);
        return db;
    }

    /// <summary>
    /// Moves the writes made since the last time into the file itself, and waits for the disk to keep them: for a moment when nothing
    /// moves, as behind the shut door.
    /// </summary>
    public void SettleWrites() => Use(db => db.ExecuteScalar<int>("PRAGMA wal_checkpoint(TRUNCATE)"));

    /// <summary>Settles the writes and leaves the file alone in the folder, as the game ends.</summary>
    public void Close() => Use(db => raw.sqlite3_db_config(db.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 0, out _));

    /// <summary>
    /// Reads the whole working copy, changing nothing, and throws if any of it is damaged or, for the players, if it is laid out
    /// for another game (<see cref="PlayersLayoutException"/>).
    /// </summary>
    public void CheckIntegrity() => Use(db =>
    {
        if (db.ExecuteScalar<string>("PRAGMA quick_check(1)") is var finding and not "ok")
            throw SQLiteException.New(SQLite3.Result.Corrupt, finding);
        if (db.ExecuteScalar<int>("PRAGMA page_count") == 0)
            throw SQLiteException.New(SQLite3.Result.Corrupt, "The file is empty.");
        if (holdsPlayers)
            PlayersLayout.Check(db);
    });

    public List<T> All<T>(Expression<Func<T, bool>>? condition = null)
        where T : BaseEntity, new() => Use(db => Query(db, condition).ToList());

    public T? First<T>(Expression<Func<T, bool>>? condition = null)
        where T : BaseEntity, new() => Use(db => Query(db, condition).FirstOrDefault());

    public int Count<T>(Expression<Func<T, bool>>? condition = null)
        where T : BaseEntity, new() => Use(db => Query(db, condition).Count());

    public bool Any<T>(Expression<Func<T, bool>> condition)
        where T : BaseEntity, new() => Count(condition) > 0;

    public void Delete<T>(Expression<Func<T, bool>> condition)
        where T : BaseEntity, new() => Use(db => db.Table<T>().Delete(condition));

    public void DeleteAll<T>()
        where T : BaseEntity => Use(db => db.DeleteAll<T>());

    /// <summary>Makes several writes, of which either all last or none. Every operation on this database meanwhile is among them.</summary>
    public void InTransaction(Action<SQLiteConnection> write) => Use(db =>
    {
        if (transaction is not null)
        {
            write(db);
            return;
        }

        // Closing the connection undoes what is not committed. A rollback would fail on a full disk, and hide why.
        transaction = db;
        try
        {
            db.BeginTransaction();
            write(db);
            db.Commit();
        }
        finally
        {
            transaction = null;
        }
    });

    /// <summary>Runs an operation on the connection of the transaction under way, or else on one of its own.</summary>
    public void Use(Action<SQLiteConnection> operation) => Use(db =>
    {
        operation(db);
        return true;
    });

    private TResult Use<TResult>(Func<SQLiteConnection, TResult> operation)
    {
        if (transaction is not null)
            return operation(transaction);
        try
        {
            using var db = Open();
            return operation(db);
        }
        catch (Exception fault) when (fault is SQLiteException or IOException)
        {
            Failed?.Invoke(this, fault);
            throw;
        }
    }

    /// <summary>
    /// The players' file is written throughout play, and a write that waited for the disk, four times over, would hold the screen
    /// still for as long as a slow disk takes: a tenth of a second and more on a laptop's hard disk, at the start and the end of every
    /// mini-game. Writes are logged beside the file instead, which is not waited for, and moved into it by <see cref="SettleWrites"/>;
    /// only the first write after that waits, for the log's new start.
    /// Either way no write is ever half kept: at worst a power cut loses those made since they were last settled. Where the file's
    /// folder cannot hold such a log, the mode stays as it was.
    /// </summary>
    private static void WriteAhead(SQLiteConnection db)
    {
        // An empty file is left as it is, to be told of as damaged.
        if (db.ExecuteScalar<int>("PRAGMA page_count") == 0 || db.ExecuteScalar<string>("PRAGMA journal_mode=WAL") != "wal")
            return;
        db.Execute("PRAGMA synchronous=NORMAL");

        // Every operation has a connection of its own, the only one: closing it would settle the writes each time.
        raw.sqlite3_db_config(db.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
    }

    private static TableQuery<T> Query<T>(SQLiteConnection db, Expression<Func<T, bool>>? condition)
        where T : new() => condition is null ? db.Table<T>() : db.Table<T>().Where(condition);
}
