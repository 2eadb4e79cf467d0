using SQLite;

namespace Welmora.App;

/// <summary>
/// Stops the game behind a message when a database fails, since whatever was under way cannot go on. No file is touched: a damaged
/// one may yet be rescued.
/// </summary>
public sealed class StorageNotice : Component
{
    /// <summary>Null until something has failed.</summary>
    public string? Message { get; private set; }

    protected override void OnActivated() => Database.Failed += Show;

    protected override void OnDeactivated() => Database.Failed -= Show;

    protected override void OnLateUpdate()
    {
        // A window that was closing lifts the pause, and a mini-game behind the message would run out of time.
        if (Message is not null)
            RuntimeControl.Pause(showOptions: false);
    }

    private static bool IsDamage(Exception fault) =>
        fault is SQLiteException { Result: SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile };

    private void Show(Database database, Exception fault)
    {
        if (Message is not null)
            return;

        var aboutPlayers = database != Database.Players ? null : fault switch
        {
            PlayersLayoutException { IsNewer: true } => "launch_players_file_newer",
            PlayersLayoutException => "launch_players_file_foreign",
            _ when IsDamage(fault) => "launch_players_file_damaged",
            _ => null,
        };
        // A file that the game came with, gone or damaged, is mended by installing the game again, not in the data folder.
        Message = DamagedInstallationException.In(fault) is { } damaged
            ? TzLocalizationManager.Localized("storage_installation_damaged", damaged.FileName ?? "")
            : aboutPlayers is null
                ? TzLocalizationManager.Localized("storage_cannot_save", Host.DataFolder)
                : TzLocalizationManager.Localized(aboutPlayers, TarvelGame.DatabaseNamePlayerInfo, Host.DataFolder);
        AppNodes.StorageMessage(Message, out var quit).Spawn(SceneObject);
        quit.Released += LoadManager.Current.ForceQuitApp;
    }
}
