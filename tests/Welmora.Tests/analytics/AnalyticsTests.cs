/*
 * Checks which analytics events leave the game, with what values, and when they are held back.
 * Most tests put a recording fake in place of the host's service: Start connects it and spawns the
 * entry point, Answer then settles the availability check that the entry point waits for, and
 * RaiseAll or a single call reports through the shared instance. That order matters, since events
 * raised before the answer are lost. One test leaves the fake aside and reads the file that the
 * host's own service writes.
 */
using System.Text.Json;
using Kestrun;
using Kestrun.Platform;
using Welmora.Analytics;
using Welmora.Board;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class AnalyticsTests : DatabaseTest
{
    private readonly FakeService service = new();

    /// <summary>
    /// To be used only after Start has spawned an entry point; without an instance the first call
    /// on it would throw.
    /// </summary>
    private static TarvelAnalyticsEvents Reporter => TarvelAnalyticsEvents.Instance!;

    [Fact]
    public void Every_event_goes_out_under_its_name_with_its_parameters()
    {
        Start(AnalyticsService.Cloud, enabled: true);
        Answer(Task.FromResult(AnalyticsStatus.Available));

        RaiseAll();

        // RaiseAll makes 24 calls, from which 23 events are expected, all under different names.
        // The list below pins how many parameters each carries, in the order sent.
        Assert.Equal(23, service.Sent.DistinctBy(sent => sent.Name).Count());
        Assert.Equal([6, 1, 2, 2, 3, 3, 5, 5, 9, 4, 5, 8, 2, 5, 5, 7, 6, 8, 6, 6, 4, 4, 3], service.Sent.Select(sent => sent.Values.Count));
        // Index 8 is the ninth call, OnLevelCompleted. The player's score is the 50 held before
        // plus the 100 of the level, and the language stays empty although RaiseAll has reported
        // "Korean" by then.
        Assert.Equal(
            "single_player_level_ended level_position=4 player_age=3 level_score=100 player_score=150 chanquests_failed_count=0 "
                + "lives_remaining=1 level_retries=2 level_time=90 language_selected=",
            Describe(8));
        // Type and result are not passed to OnChanquestCompleted; they come from the static game
        // state that RaiseAll sets beforehand.
        Assert.Equal(
            "player_chanquest_ended singleplayer=1 player_age=3 level_position=4 chanquest_type=TheCode chanquest_position=17 "
                + "time_remaining=12 chanquest_result=Timeout language_selected=",
            Describe(17));
    }

    /// <summary>
    /// Each case lacks just one condition: the back end, the switch, or a good check. A null status
    /// stands for a check that throws.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsService.Engine, true, AnalyticsStatus.Available)]
    [InlineData(AnalyticsService.Cloud, false, AnalyticsStatus.Available)]
    [InlineData(AnalyticsService.Cloud, true, AnalyticsStatus.UnavailableOther)]
    [InlineData(AnalyticsService.Cloud, true, null)]
    public void Nothing_is_collected_without_the_remote_back_end_its_switch_and_a_good_check(
        AnalyticsService chosen, bool enabled, AnalyticsStatus? status)
    {
        Start(chosen, enabled);
        Answer(status is { } answer ? Task.FromResult(answer) : Task.FromException<AnalyticsStatus>(new IOException()));

        RaiseAll();

        Assert.False(service.IsCollectionEnabled);
        Assert.Empty(service.Sent);
        // A failed check must turn collection off quietly, without an error in the log.
        Assert.Empty(Errors);
    }

    [Fact]
    public void Events_before_the_check_are_dropped_and_a_second_entry_point_removes_itself()
    {
        Start(AnalyticsService.Cloud, enabled: true);
        // Raised while the check is still open. It is dropped rather than queued, so "mine" is the
        // only event at the end.
        Reporter.OnAppLaunched();
        Answer(Task.FromResult(AnalyticsStatus.Available));
        // The second entry point asks for another back end, yet it goes away at the next step and
        // the first one keeps reporting.
        var second = AnalyticsNodes.Build(AnalyticsService.Engine).Spawn();
        Engine.Step();

        Reporter.OnCustomEvent("mine", []);

        Assert.True(second.IsDestroyed);
        Assert.Equal("mine", Assert.Single(service.Sent).Name);
    }

    [Fact]
    public async Task The_file_takes_one_line_for_each_event_while_collection_is_on()
    {
        var file = Host.Analytics;
        Assert.Equal(AnalyticsStatus.Available, await file.CheckDependenciesAsync());
        file.LogEvent("dropped", []);
        file.IsCollectionEnabled = true;
        // The line break and the quotes have to be escaped, or the event would spread over two
        // lines and no longer parse.
        file.LogEvent("kept", [new("count", 3), new("text", "a\n\"b\"")]);

        var line = JsonDocument.Parse(Assert.Single(File.ReadAllLines(Working("events.jsonl")))).RootElement;
        Assert.Equal("kept", line.GetProperty("event").GetString());
        Assert.Equal(3, line.GetProperty("parameters").GetProperty("count").GetInt64());
        Assert.Equal("a\n\"b\"", line.GetProperty("parameters").GetProperty("text").GetString());

        // A path that cannot be written shows in the status that the check returns, not as an
        // exception.
        var unwritable = new AnalyticsFile(Working("no/folder"), TimeProvider.System);
        Assert.NotEqual(AnalyticsStatus.Available, await unwritable.CheckDependenciesAsync());
    }

    /// <summary>
    /// Sets up the static game state first, because some events read it, and then calls the
    /// reporter's methods in a fixed order. Tests pick events by index, so a call put in between
    /// shifts their numbers.
    /// </summary>
    private static void RaiseAll()
    {
        var player = new TzPlayer { Age = 3, Score = 50, CurrentLevel = 4, GlobalChanquestPosition = 17 };
        TarvelGame.Initialize([player], Guid.Empty);
        TarvelGame.CurrentChanquestInfo = new ChanquestInfo(ChanquestIdValue.TheCode);
        TarvelGame.LastChanquestResult = ChanquestResult.ResultValue.Timeout;

        Reporter.OnAppLaunched();
        Reporter.OnLanguageSelected("Korean");
        Reporter.OnObbMissing();
        Reporter.OnObbPermisionResponse("Granted");
        Reporter.OnPlayerCreated(player);
        Reporter.OnChipTypeSelected(player, ChipType.Duck);
        Reporter.OnLevelStarted(player);
        Reporter.OnLevelRestarted(player);
        Reporter.OnLevelCompleted(player, levelScore: 100, retries: 2, levelDuration: 90);
        Reporter.OnSinglePlayerPlayStarted(player);
        Reporter.OnSinglePlayerPlayResumed(player);
        Reporter.OnSinglePlayerPlayCompleted(player, 1, 2, 3, 4);
        Reporter.OnMultiPlayerGeneralPlayStarted(2);
        Reporter.OnMultiPlayerGeneralPlayCompleted(2, player, 5);
        Reporter.OnMultiPlayerPlayStarted(player);
        Reporter.OnMultiPlayerPlayCompleted(player, 1);
        Reporter.OnChanquestStarted(player);
        Reporter.OnChanquestCompleted(player, timeRemaining: 12);
        Reporter.OnBuyLives(player, 2);
        Reporter.OnBuyDesign(player, ChipType.Rex);
        Reporter.OnHelpLoaded(player, ChanquestIdValue.VSimon);
        Reporter.OnVideoPromoViewed(player, skipped: true);
        Reporter.OnStoreButtonPressed(player);
        Reporter.OnFirstInteraction("ButtonPlay");
    }

    /// <summary>
    /// The fake has to be connected before the entry point spawns and begins its check; the step
    /// lets it do so.
    /// </summary>
    private void Start(AnalyticsService chosen, bool enabled)
    {
        Host.Connect(Services with { Analytics = service });
        AnalyticsNodes.Build(chosen, enabled).Spawn();
        Engine.Step();
    }

    /// <summary>
    /// Hands a finished task's result or exception to the waiting check, then steps so that the
    /// entry point can act on it. Works once for each service, as a settled source takes no second
    /// outcome.
    /// </summary>
    private void Answer(Task<AnalyticsStatus> outcome)
    {
        service.Check.SetFromTask(outcome);
        Engine.Step();
    }

    private string Describe(int index) =>
        string.Join(' ', service.Sent[index].Values.Select(value => $"{value.Name}={value.Value}").Prepend(service.Sent[index].Name));

    /// <summary>
    /// Records each event whatever IsCollectionEnabled says, so an empty list proves that the
    /// caller held the events back, not the fake.
    /// </summary>
    private sealed class FakeService : IAnalyticsService
    {
        public TaskCompletionSource<AnalyticsStatus> Check { get; } = new();
        public List<(string Name, IReadOnlyList<AnalyticsParameter> Values)> Sent { get; } = [];
        public bool IsCollectionEnabled { get; set; }
        public bool IsVerbose { get; set; }

        public Task<AnalyticsStatus> CheckDependenciesAsync() => Check.Task;

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Sent.Add((name, parameters));
    }
}
