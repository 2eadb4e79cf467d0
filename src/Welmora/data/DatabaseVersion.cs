using System.Buffers.Binary;
using SQLite;

namespace Welmora.Data;

/// <summary>The content database's version. At launch a working copy whose version is not the build's is unpacked again.</summary>
public sealed class DatabaseVersion(VersionEntity? row) : BaseBusinessObject<VersionEntity>(row)
{
    /// <summary>Where a SQLite file's header keeps its <c>user_version</c>.</summary>
    private const int StampOffset = 60;

    public DatabaseVersion()
        : this(new VersionEntity())
    {
    }

    public int Version { get => Row.Version; set => Row.Version = value; }

    public static int GetBuildVersion() => TarvelGame.Version;

    /// <summary>The working copy's version; 0 when it has none, is damaged or came from another build, so that it is replaced.</summary>
    public static int GetCurrentDataBaseVersion()
    {
        try
        {
            using var db = Database.Content.Open();
            var isSound = db.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
            var isOurs = db.ExecuteScalar<int>("PRAGMA user_version") == PackagedStamp(DataContextFactory.ContentDatabaseName);
            return isSound && isOurs ? db.Table<VersionEntity>().FirstOrDefault()?.Version ?? 0 : 0;
        }
        catch (Exception fault) when (fault is SQLiteException or IOException)
        {
            Log.Warning($"The version of {DataContextFactory.ContentDatabaseName} cannot be read: {fault.Message}");
            return 0;
        }
    }

    /// <summary>Replaces the working copy of the content database by the packaged one. The players database is not touched.</summary>
    public static void UpdateVersion()
    {
        try
        {
            ConnectionManager.CreateConnection(DataContextFactory.ContentDatabaseName, overwrite: true).Dispose();
        }
        catch (IOException fault)
        {
            Log.Error(fault.Message);
        }
    }

    /// <summary>
    /// Marks a finished content file with a checksum of itself. The plan names scenes and pictures, so a copy suits only the build that
    /// it came with, whether or not anyone remembered to raise the version.
    /// </summary>
    public static byte[] Stamp(byte[] file)
    {
        System.Security.Cryptography.SHA256.HashData(file).AsSpan(0, sizeof(int)).CopyTo(file.AsSpan(StampOffset));
        return file;
    }

    public static void SetDatabaseVersionNumber(int versionNumber, bool playerDatabase)
    {
        var database = playerDatabase ? Database.Players : Database.Content;
        new DatabaseVersion(database.First<VersionEntity>()) { Version = versionNumber }.SaveTo(database);
    }

    public void Save() => SaveTo(Database.Content);

    /// <summary>The stamp of a packaged database, which its working copy keeps while it comes from this build.</summary>
    public static int PackagedStamp(string databaseName)
    {
        using var packaged = Host.Files.OpenRead(databaseName);
        var header = new byte[StampOffset + sizeof(int)];
        packaged.ReadExactly(header);
        return BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(StampOffset));
    }
}
