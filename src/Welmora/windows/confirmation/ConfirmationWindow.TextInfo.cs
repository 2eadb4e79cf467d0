/*
 * Ties each message of the confirmation window to the localization key of its text. The Show
 * methods take a TextInfo, and TextOf looks its key up in the map and has TzLocalizationManager
 * turn it into text, together with any values to fill in. A new message therefore needs both an
 * enum member and a map entry.
 */
namespace Welmora.Windows;

public sealed partial class ConfirmationWindow
{
    /// <summary>
    /// TextOf reads this with the indexer, so a TextInfo without an entry throws
    /// KeyNotFoundException when its message is asked for, not at startup. The entries are set by
    /// index as well: listing a TextInfo twice raises no error, and the later key wins.
    /// </summary>
    public static readonly IReadOnlyDictionary<TextInfo, string> localizedKeyTextInfoMap = new Dictionary<TextInfo, string>
    {
        [TextInfo.InfoObbPermission] = "android_obb_permission_info_ask",
        [TextInfo.InfoObbPermissionDenied] = "android_obb_permission_info_denied",
        [TextInfo.InfoObbPermissionDeniedDontAskAgain] = "android_obb_permission_info_denied_dont_ask_again",
        [TextInfo.InfoObbFileNotFound] = "android_obb_file_not_found",
        [TextInfo.DemoStartMenuOnlysinglePlayer] = "demo_start_menu_only_single_player",
        [TextInfo.DemoStartMenuConcentrationModeDisabled] = "demo_start_menu_concentration_mode_disabled",
        [TextInfo.DemoEndGameInfo] = "demo_end_game",
        [TextInfo.DemoEndGameInfo2] = "demo_end_game_2",
        [TextInfo.SinglePlayerStartInfo] = "information_singleplayer_start_info",
        [TextInfo.SinglePlayerStartInfo2] = "information_singleplayer_start_info_2",
        [TextInfo.MultiPlayerStartInfo] = "information_multiplayer_start_info",
        [TextInfo.MultiPlayerStartInfo2] = "information_multiplayer_start_info_2",
        [TextInfo.MultiPlayerStartInfoDemo] = "information_multiplayer_start_info_demo",
        [TextInfo.MultiPlayerStartInfo2Demo] = "information_multiplayer_start_info_2_demo",
        [TextInfo.MainMenuConfirmLoseScore] = "start_menu_lose_score_on_new_game_confirmation",
        [TextInfo.DeletePlayerConfirm] = "start_menu_delete_player_confirm",
        [TextInfo.CantDeletePlayers] = "start_menu_cant_delete_players",
        [TextInfo.ConfirmRenamePlayer] = "start_menu_confirm_player_renamed",
        [TextInfo.ConfirmPlayerSelected] = "start_menu_confirm_player_selected",
        [TextInfo.ConfirmPlayerAlreadyExistsSelected] = "start_menu_confirm_existing_player_selected",
        [TextInfo.PlayerAlreadySelected] = "start_menu_player_name_already_exists",
        [TextInfo.PlayerAlreadyExist] = "start_menu_existing_player",
        [TextInfo.SkipHelpLoading] = "chanquest_general_steps_skip_help_loading",
    };

    /// <summary>The messages that the window can show.</summary>
    public enum TextInfo
    {
        /// <summary>
        /// As the first member it has the value 0, so it is also what default(TextInfo) gives.
        /// </summary>
        InfoObbPermission,
        InfoObbPermissionDenied,
        InfoObbPermissionDeniedDontAskAgain,
        InfoObbFileNotFound,
        DemoStartMenuOnlysinglePlayer,
        DemoStartMenuConcentrationModeDisabled,
        DemoEndGameInfo,
        DemoEndGameInfo2,
        SinglePlayerStartInfo,
        SinglePlayerStartInfo2,
        MultiPlayerStartInfo,
        MultiPlayerStartInfo2,
        MultiPlayerStartInfoDemo,
        /// <summary>
        /// In its key the 2 stands before demo, unlike in the member's name.
        /// </summary>
        MultiPlayerStartInfo2Demo,
        MainMenuConfirmLoseScore,
        DeletePlayerConfirm,
        CantDeletePlayers,
        ConfirmRenamePlayer,
        ConfirmPlayerSelected,
        ConfirmPlayerAlreadyExistsSelected,
        /// <summary>
        /// Its key speaks of a player name that already exists; the key for an existing player
        /// belongs to PlayerAlreadyExist.
        /// </summary>
        PlayerAlreadySelected,
        PlayerAlreadyExist,
        SkipHelpLoading,
    }
}
