/*
 * Decides at start-up whether the phone's large assets can be read, and either goes on to the
 * sound advice and the menu or leads the player through the permission request. CheckObbPermission
 * runs at launch, when the settings window closes, and again after a grant. A refusal opens the
 * confirmation window, whose closing calls AskObbPermission, so the request comes round again
 * after each refusal.
 */
namespace Welmora.App;

// On a phone the large assets come in an expansion file, which can only be read with the storage permission.
public sealed partial class LaunchManager
{
    private const float RecheckDelay = 0.5f;

    public bool checkForObbPermissionOnLoad = true;
    public required AndroidPermissionsForOBB androidPermissionsForOBB;

    /// <summary>Stops the start-up for good, behind a window that cannot be closed.</summary>
    public static void ShowObbFileNotFoundInfo()
    {
        Loader.confirmationWindow.Lock();
        AndroidPermissionsForOBB.ShowBuiltInText(ConfirmationWindow.TextInfo.InfoObbFileNotFound);
        TarvelAnalyticsEvents.Instance?.OnObbMissing();
        throw new FileNotFoundException("Welmora: obb file not found (with permission granted)");
    }

    public void CheckObbPermission()
    {
        // The phone must be tested first, because ObbTools throws on a device without one.
        if (!checkForObbPermissionOnLoad || Host.Services.Phone is not { } phone)
        {
            LaunchInfoAudioAndContinueToGame();
            return;
        }

        Log.Info(phone.DataPath);
        if (ObbTools.CanReadOBB())
            LaunchInfoAudioAndContinueToGame();
        else if (AndroidPermissionsForOBB.HasPermissions())
            ShowObbFileNotFoundInfo();
        else
            AndroidPermissionsForOBB.ShowInfoPermissionWindow(GrantPermissionType.Ask);
    }

    public void AskObbPermission() => androidPermissionsForOBB.AskPermission(CheckPermissionGranted);

    public void CheckPermissionGranted(GrantPermissionType permission)
    {
        // Any answer but these two counts as Denied, so an Ask passed in is reported and shown as
        // Denied.
        var answer = permission is GrantPermissionType.Granted or GrantPermissionType.DeniedAndDontAskAgain
            ? permission
            : GrantPermissionType.Denied;
        TarvelAnalyticsEvents.Instance?.OnObbPermisionResponse(answer.ToString());
        if (answer != GrantPermissionType.Granted)
        {
            AndroidPermissionsForOBB.ShowInfoPermissionWindow(answer);
            return;
        }

        Log.Info("Concedido. Lanzando Welmora");
        // The whole check runs again, so a grant that still leaves the file unreadable ends in
        // ShowObbFileNotFoundInfo.
        ExecuteDelayed(RecheckDelay, CheckObbPermission);
    }
}
