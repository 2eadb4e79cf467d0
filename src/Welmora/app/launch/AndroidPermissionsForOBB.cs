/*
 * Checks for the storage permission, asks the phone for it and shows the matching explanation in
 * the loader's confirmation window. The phone's answer is translated to a GrantPermissionType and
 * handed to the caller's callback. Without a phone service, the permission counts as held and a
 * request never calls back.
 */
namespace Welmora.App;

/// <summary>Explains and requests the permission that reading the expansion file needs.</summary>
public sealed class AndroidPermissionsForOBB : MireboltBehaviour
{
    public const string STORAGE_PERMISSION = "android.permission.READ_EXTERNAL_STORAGE";

    /// <summary>
    /// Shared start of both refusal messages in the log; a permanent refusal appends its own
    /// ending.
    /// </summary>
    private const string Refusal = "Welmora: El usuario no ha dado permisos para leer el obb";

    public static bool HasPermissions() => Host.Services.Phone?.HasPermission(STORAGE_PERMISSION) ?? true;

    public static int GetSDKInt() => ObbTools.Phone.SdkLevel;

    public static void ShowInfoPermissionWindow(GrantPermissionType type)
    {
        // Only the permanent refusal locks the window, and it does so before the text is shown.
        if (type == GrantPermissionType.DeniedAndDontAskAgain)
            LoadManager.Current.confirmationWindow.Lock();
        // Undefined, Ask and Granted fall to the general explanation.
        ShowBuiltInText(type switch
        {
            GrantPermissionType.Denied => ConfirmationWindow.TextInfo.InfoObbPermissionDenied,
            GrantPermissionType.DeniedAndDontAskAgain => ConfirmationWindow.TextInfo.InfoObbPermissionDeniedDontAskAgain,
            _ => ConfirmationWindow.TextInfo.InfoObbPermission,
        });
    }

    /// <summary>
    /// The text comes from the first scene's own localization manager. The message must have a key
    /// in localizedKeyTextInfoMap.
    /// </summary>
    public static void ShowBuiltInText(ConfirmationWindow.TextInfo message) =>
        LoadManager.Current.confirmationWindow.ShowInformation(
            TzLocalizationManagerFirstScene.instance.GetLocalizedValue(ConfirmationWindow.localizedKeyTextInfoMap[message]));

    /// <summary>The answer always comes in a later frame, when the window that led to the request has finished closing.</summary>
    public void AskPermission(Action<GrantPermissionType> onCompleted) =>
        Host.Services.Phone?.RequestPermission(STORAGE_PERMISSION, answer => ExecuteInNextFrame(() => Report(answer, onCompleted)));

    private static void Report(PermissionAnswer answer, Action<GrantPermissionType> onCompleted)
    {
        switch (answer)
        {
            case PermissionAnswer.Granted:
                Log.Info("Welmora: El usuario si ha dado permisos para leer el obb");
                onCompleted(GrantPermissionType.Granted);
                break;
            case PermissionAnswer.Denied:
                onCompleted(GrantPermissionType.Denied);
                Log.Warning(Refusal);
                break;
            // Any answer other than Granted or Denied is treated as a refusal for good.
            default:
                onCompleted(GrantPermissionType.DeniedAndDontAskAgain);
                Log.Warning($"{Refusal} y ha seleccionado la opción de no volver a mostrar");
                break;
        }
    }
}
