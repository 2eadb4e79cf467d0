/*
 * Picks the database's file name by the player flag and the edition, then has ConnectionManager
 * open it.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>Chooses the file that a database operation works on.</summary>
public static class DataContextFactory
{
    public static string ContentDatabaseName => TarvelGame.IsDemo ? TarvelGame.DatabaseNameDemo : TarvelGame.DatabaseName;

    /// <summary>
    /// An existing working copy is opened as it is, not replaced.
    /// </summary>
    public static SQLiteConnection CreateTarvelDBConnection(bool playerDatabase) =>
        ConnectionManager.CreateConnection(playerDatabase ? TarvelGame.DatabaseNamePlayerInfo : ContentDatabaseName, overwrite: false);
}
