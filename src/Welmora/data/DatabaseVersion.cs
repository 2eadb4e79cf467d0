using SQLite;

namespace Welmora.Data;

/// <summary>The content database's version. At launch a working copy whose version is not the build's is unpacked again.</summary>
public sealed class DatabaseVersion(VersionEntity? row) : BaseBusinessObject<VersionEntity>(row)
{
    public DatabaseVersion()
        : this(new VersionEntity())
    {
    }

    public int Version { get => Row.Version; set => Row.Version = value; }

    public static int GetBuildVersion() => TarvelGame.Version;

    /// <summary>The working copy's version; 0 when it has none or is damaged, so that the launch replaces it.</summary>
    public static int GetCurrentDataBaseVersion()
    {
        try
        {
            using var db = Database.Content.Open();
            var isSound = db.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
            return isSound ? db.Table<VersionEntity>().FirstOrDefault()?.Version ?? 0 : 0;
        }
        catch (SQLiteException fault)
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

    public static void SetDatabaseVersionNumber(int versionNumber, bool playerDatabase)
    {
        var database = playerDatabase ? Database.Players : Database.Content;
        new DatabaseVersion(database.First<VersionEntity>()) { Version = versionNumber }.SaveTo(database);
    }

    public void Save() => SaveTo(Database.Content);
}
