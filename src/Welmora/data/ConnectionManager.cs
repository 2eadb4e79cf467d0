using SQLite;

namespace Welmora.Data;

/// <summary>Opens the working copy of a database in the data folder, unpacking it from the packaged files on first use.</summary>
public static class ConnectionManager
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Beside the working copy, the packaged file as it is unpacked and checked.</summary>
    private const string UnpackedSuffix = ".unpacked";

    /// <summary>What SQLite keeps beside a file: a journal, or a log of writes and its index.</summary>
    private static readonly string[] LeftOvers = ["-journal", "-wal", "-shm"];

    /// <exception cref="IOException">
    /// The packaged copy could not be unpacked, or is damaged (<see cref="DamagedInstallationException"/>); the working copy is as it was.
    /// </exception>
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

    /// <summary>
    /// Copies the packaged file to the working copy, by way of a copy beside it that is checked first: a packaged file that is missing,
    /// cut short or not a database at all is the installation's damage (<see cref="DamagedInstallationException"/>), and the working
    /// copy is left as it was, since copying it in would only show the same damage as the player's own file's.
    /// </summary>
    private static void Unpack(string databaseName, string path)
    {
        var unpacked = path + UnpackedSuffix;
        try
        {
            using (var packaged = Host.Files.OpenRead(databaseName))
                WholeFile.Write(unpacked, flushToDisk: true, write: packaged.CopyTo);
            if (!IsSound(unpacked))
                throw DamagedInstallationException.Unreadable(databaseName);

            // A journal or a log of writes left by the old file would be played into the new one.
            foreach (var leftOver in LeftOvers)
                File.Delete(path + leftOver);
            File.Move(unpacked, path, overwrite: true);
        }
        catch (Exception fault) when (fault is not DamagedInstallationException && fault is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Welmora: Error unpacking database: {fault.Message} path: {databaseName}", fault);
        }
        finally
        {
            foreach (var copy in (string[])[unpacked, .. LeftOvers.Select(leftOver => unpacked + leftOver)])
            {
                if (File.Exists(copy))
                    File.Delete(copy);
            }
        }
    }

    private static bool IsSound(string path)
    {
        try
        {
            using var db = Open(path);
            return db.ExecuteScalar<int>("PRAGMA page_count") > 0 && db.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
        }
        catch (SQLiteException)
        {
            return false;
        }
    }
}
