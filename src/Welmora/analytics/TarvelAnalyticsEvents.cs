/*
 * Routes gameplay reports to an event component on the chosen manager's object; that component
 * builds the parameters and delivers them through the manager beside it. The choice is read from
 * analyticsService on each call, so a report reaches one back end at most. Reports that go through
 * Cloud are dropped while the engine is chosen. The static Submit overloads take events already
 * built and pass them on only if the live Instance has the matching service selected.
 */
namespace Welmora.Analytics;

/// <summary>
/// Where the game reports its usage events. It passes each on to the chosen back end, and knows nothing of how it is built.
/// </summary>
public sealed class TarvelAnalyticsEvents : Component
{
    /// <summary>
    /// Set by the first instance created and cleared when that one is destroyed; null outside that
    /// span.
    /// </summary>
    public static TarvelAnalyticsEvents? Instance;

    /// <summary>Whether the service may collect at all.</summary>
    public bool AnalyticsEnabled;

    /// <summary>
    /// Both managers may be linked at once; analyticsService alone decides which is used, and
    /// OnCreated logs an error if that one is missing.
    /// </summary>
    public AnalyticsService analyticsService;
    public EngineAnalyticsManager? engineAnalytics;
    public CloudAnalyticsManager? cloudAnalytics;

    /// <summary>
    /// The names events are reported under, which differ from the enum's own: OnLevelEnded becomes
    /// single_player_level_ended. A new event needs an entry here, or GetEventRealName throws
    /// KeyNotFoundException for it.
    /// </summary>
    private static readonly Dictionary<AnalyticsEventName, string> eventNamesMap = new()
    {
        [AnalyticsEventName.OnAppLaunched] = "app_launched",
        [AnalyticsEventName.OnLanguageSelected] = "language_selected",
        [AnalyticsEventName.OnObbMissing] = "obb_missing",
        [AnalyticsEventName.OnObbPermissionResponse] = "obb_permission_response",
        [AnalyticsEventName.OnPlayerCreated] = "player_created",
        [AnalyticsEventName.OnChipTypeSelected] = "player_chip_type_selected",
        [AnalyticsEventName.OnLevelStarted] = "single_player_level_started",
        [AnalyticsEventName.OnLevelRestarted] = "single_player_level_restarted",
        [AnalyticsEventName.OnLevelEnded] = "single_player_level_ended",
        [AnalyticsEventName.OnSinglePlayerPlayStarted] = "single_player_started_play",
        [AnalyticsEventName.OnSinglePlayerPlayResumed] = "single_player_resumed_play",
        [AnalyticsEventName.OnSinglePlayerPlayCompleted] = "single_player_completed_play",
        [AnalyticsEventName.OnMultiPlayerGeneralPlayStarted] = "multi_player_general_started_play",
        [AnalyticsEventName.OnMultiPlayerGeneralPlayCompleted] = "multi_player_general_completed_play",
        [AnalyticsEventName.OnMultiPlayerPlayStarted] = "multi_player_started_play",
        [AnalyticsEventName.OnMultiPlayerPlayCompleted] = "multi_player_completed_play",
        [AnalyticsEventName.OnChanquestStarted] = "player_chanquest_started",
        [AnalyticsEventName.OnChanquestEnded] = "player_chanquest_ended",
        [AnalyticsEventName.OnBuyLives] = "shop_buy_lives",
        [AnalyticsEventName.OnBuyDesign] = "shop_buy_design",
        [AnalyticsEventName.OnHelpLoaded] = "help_loaded",
        [AnalyticsEventName.OnVideoPromoViewed] = "video_promo_viewed",
        [AnalyticsEventName.OnStoreButtonPressed] = "store_button_pressed",
    };

    /// <summary>Collection needs both the switch and the back end that sends.</summary>
    internal bool MayCollect => AnalyticsEnabled && analyticsService == AnalyticsService.Cloud;

    /// <summary>
    /// Any value other than Cloud selects the engine manager. The result is null when the selected
    /// manager is not linked, and the reports below then do nothing.
    /// </summary>
    private AnalyticsManager? BackEnd => analyticsService == AnalyticsService.Cloud ? cloudAnalytics : engineAnalytics;
    /// <summary>
    /// Null whenever the engine manager is selected, since the cast fails; the reports that call
    /// through it are thereby limited to the cloud.
    /// </summary>
    private CloudAnalyticsManager? Cloud => BackEnd as CloudAnalyticsManager;

    public static string GetEventRealName(AnalyticsEventName eventName) => eventNamesMap[eventName];

    /// <summary>
    /// The parameter's name is the enum member's spelling, so renaming a member changes what is
    /// reported. A value with no member gives an empty name.
    /// </summary>
    public static string GetParamRealName(AnalyticsParam paramName) => Enum.GetName(paramName) ?? "";

    /// <summary>Hands an event that is already built to the engine back end.</summary>
    public static void Submit(AnalyticsEventName eventName, Dictionary<string, object> value)
    {
        // A null Instance compares unequal here, so a call made before creation also lands in the
        // error branch.
        if (Instance?.analyticsService == AnalyticsService.Engine)
            EngineAnalyticsManager.Submit(eventName, value);
        else
            Log.Error("The engine's analytics are not active.");
    }

    /// <summary>Hands an event that is already built to the remote back end.</summary>
    public static void Submit(AnalyticsEventName eventName, AnalyticsParameter[] array)
    {
        if (Instance?.analyticsService == AnalyticsService.Cloud)
            CloudAnalyticsManager.Submit(eventName, array);
        else
            Log.Error("The remote analytics are not active.");
    }

    public void OnAppLaunched() => BackEnd?.Events<DeviceEvent>()?.OnAppLaunched();

    /// <summary>
    /// The engine manager strips language_selected, the only parameter of this event, so only the
    /// cloud route can carry it.
    /// </summary>
    public void OnLanguageSelected(string language) => Cloud?.Events<DeviceEvent>()?.OnLanguageSelected(language);

    public void OnObbMissing() => Cloud?.Events<DeviceEvent>()?.OnObbMissing();

    public void OnObbPermisionResponse(string permission) => Cloud?.Events<DeviceEvent>()?.OnObbPermisionResponse(permission);

    public void OnPlayerCreated(TzPlayer player) => BackEnd?.Events<PlayerEvent>()?.OnPlayerCreated(player);

    public void OnChipTypeSelected(TzPlayer player, ChipType chipType) =>
        BackEnd?.Events<PlayerEvent>()?.OnChipTypeSelected(player, chipType);

    public void OnLevelStarted(TzPlayer player) => BackEnd?.Events<LevelEvent>()?.OnLevelStarted(player);

    public void OnLevelRestarted(TzPlayer player) => BackEnd?.Events<LevelEvent>()?.OnLevelRestarted(player);

    /// <summary>
    /// Reported as OnLevelEnded. The level's score is passed apart from the player because the
    /// event adds the two.
    /// </summary>
    public void OnLevelCompleted(TzPlayer player, int levelScore, int retries, int levelDuration) =>
        BackEnd?.Events<LevelEvent>()?.OnLevelCompleted(player, levelScore, retries, levelDuration);

    public void OnSinglePlayerPlayStarted(TzPlayer player) => BackEnd?.Events<PlayEvent>()?.OnSinglePlayerPlayStarted(player);

    public void OnSinglePlayerPlayResumed(TzPlayer player) => BackEnd?.Events<PlayEvent>()?.OnSinglePlayerPlayResumed(player);

    public void OnSinglePlayerPlayCompleted(
        TzPlayer player, int totalScore, int livesLoses, int playMinutesDuration, int realtimeMinutesDuration) =>
        BackEnd?.Events<PlayEvent>()
            ?.OnSinglePlayerPlayCompleted(player, totalScore, livesLoses, playMinutesDuration, realtimeMinutesDuration);

    public void OnMultiPlayerGeneralPlayStarted(int totalPlayers) =>
        BackEnd?.Events<PlayEvent>()?.OnMultiPlayerGeneralPlayStarted(totalPlayers);

    public void OnMultiPlayerGeneralPlayCompleted(int totalPlayers, TzPlayer playerWinner, int minutesDuration) =>
        BackEnd?.Events<PlayEvent>()?.OnMultiPlayerGeneralPlayCompleted(totalPlayers, playerWinner, minutesDuration);

    public void OnMultiPlayerPlayStarted(TzPlayer player) => BackEnd?.Events<PlayEvent>()?.OnMultiPlayerPlayStarted(player);

    public void OnMultiPlayerPlayCompleted(TzPlayer player, int position) =>
        BackEnd?.Events<PlayEvent>()?.OnMultiPlayerPlayCompleted(player, position);

    public void OnChanquestStarted(TzPlayer player) => BackEnd?.Events<ChanquestEvent>()?.OnChanquestStarted(player);

    public void OnChanquestCompleted(TzPlayer player, int timeRemaining) =>
        BackEnd?.Events<ChanquestEvent>()?.OnChanquestCompleted(player, timeRemaining);

    public void OnBuyLives(TzPlayer player, int quantity) => BackEnd?.Events<ShopEvent>()?.OnBuyLives(player, quantity);

    public void OnBuyDesign(TzPlayer player, ChipType chipType) => BackEnd?.Events<ShopEvent>()?.OnBuyDesign(player, chipType);

    public void OnHelpLoaded(TzPlayer player, ChanquestIdValue chanquestType) =>
        BackEnd?.Events<HelpEvent>()?.OnHelpLoaded(player, chanquestType);

    /// <summary>
    /// AnalyticsNodes puts VideoPromoEvent only on the cloud manager's object, so this report and
    /// the store button's use Cloud.
    /// </summary>
    public void OnVideoPromoViewed(TzPlayer player, bool skipped) => Cloud?.Events<VideoPromoEvent>()?.OnVideoPromoViewed(player, skipped);

    public void OnStoreButtonPressed(TzPlayer player) => Cloud?.Events<VideoPromoEvent>()?.OnStoreButtonPressed(player);

    /// <summary>Accepted, but no back end reports it.</summary>
    public void OnFirstInteraction(string buttonPressed)
    {
    }

    /// <summary>
    /// The name is handed over as given, without a lookup in eventNamesMap, and no event component
    /// adds parameters such as the language.
    /// </summary>
    public void OnCustomEvent(string eventName, AnalyticsParameter[] parameters)
    {
        if (Cloud is not null)
            CloudAnalyticsManager.Submit(eventName, parameters);
    }

    protected override void OnCreated()
    {
        // A second copy destroys itself and returns early, so it neither replaces the live
        // instance nor logs about its own links.
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        if (BackEnd is null)
            Log.Error($"The manager of the {analyticsService} analytics must be added to the scene and linked from {this}.");
    }

    protected override void OnFirstFrame()
    {
        // Collection is only ever switched off here. With AnalyticsEnabled true but the engine
        // selected, MayCollect is still false and the host stops collecting.
        if (!MayCollect)
            Host.Analytics.IsCollectionEnabled = false;
    }

    protected override void OnDestroyed()
    {
        // A duplicate being destroyed must not clear the slot that the first instance holds.
        if (Instance == this)
            Instance = null;
    }
}
