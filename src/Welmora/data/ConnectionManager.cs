using SQLite;

namespace Welmora.Data;

/// <summary>Opens the working copy of a database in the data folder, unpacking it from the packaged files on first use.</summary>
public static class ConnectionManager
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <exception cref="IOException">The packaged copy could not be unpacked; the working copy is as it was.</exception>
    public static SQLiteConnection CreateConnection(string databaseName, bool overwrite)
    {
        var path = Path.Combine(Host.DataFolder, databaseName);
        if (overwrite || !File.Exists(path))
        {
            Log.Info(overwrite ? "Database selected to overwrite" : "Database not in Persistent path");
            Unpack(databaseName, path);
            Log.Info("Database written");
        }

        return Open(path);
    }

    /// <summary>Opens a database file with the game's storage conventions.</summary>
    internal static SQLiteConnection Open(string path) =>
        new(new SQLiteConnectionString(
            path, SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create, storeDateTimeAsTicks: false, dateTimeStringFormat: DateFormat));

    private static void Unpack(string databaseName, string path)
    {
        try
        {
            using var packaged = Host.Files.OpenRead(databaseName);
            WholeFile.Write(path, flushToDisk: true, write: copy =>
            {
                packaged.CopyTo(copy);

                // A journal or a log of writes left by the old file would be played into the new one.
                foreach (var leftOver in (string[])["-journal", "-wal", "-shm"])
                    File.Delete(path + leftOver);
            });
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Welmora: Error unpacking database: {fault.Message} path: {databaseName}", fault);
        }
    }
}
