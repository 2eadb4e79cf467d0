/*
 * Keys a usage event on its way through AnalyticsManager.Deliver; CloudAnalyticsManager has
 * TarvelAnalyticsEvents.GetEventRealName turn the key into the text name that it logs.
 */
namespace Welmora.Analytics;

/// <summary>The usage events that the game reports.</summary>
public enum AnalyticsEventName
{
    /// <summary>
    /// Being zero, this is also what an unset variable of the type holds, so a forgotten assignment
    /// reads as a launch.
    /// </summary>
    OnAppLaunched = 0,
    OnLanguageSelected = 1,
    OnObbMissing = 2,
    OnObbPermissionResponse = 3,
    OnPlayerCreated = 4,
    OnChipTypeSelected = 5,
    OnLevelStarted = 6,
    OnLevelRestarted = 7,
    OnLevelEnded = 8,
    OnSinglePlayerPlayStarted = 9,
    OnSinglePlayerPlayResumed = 10,
    OnSinglePlayerPlayCompleted = 11,
    OnMultiPlayerGeneralPlayStarted = 12,
    OnMultiPlayerGeneralPlayCompleted = 13,
    OnMultiPlayerPlayStarted = 14,
    OnMultiPlayerPlayCompleted = 15,
    OnChanquestStarted = 16,
    OnChanquestEnded = 17,
    OnBuyLives = 18,
    OnBuyDesign = 19,
    OnHelpLoaded = 20,
    OnVideoPromoViewed = 21,
    OnStoreButtonPressed = 22,
}
