/*
 * Plays the screens that close a level or a game: the end of a level, the promotional video and
 * the final ranking. Most tests seat players with PartyWith, one score per player, open a scene
 * and let game time pass with Run. They then read the scene's objects, the stored players or the
 * reported events.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class EndScreenTests : ScreenTest
{
    /// <summary>
    /// Each lit gauge is worth 100 points, so no failures give 1000 + 300 and five add nothing. At
    /// 2.5 seconds the row must still hold the old score and position 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1300)]
    [InlineData(2, 1, 1100)]
    [InlineData(5, 0, 1000)]
    public void The_level_bonus_follows_the_failures_and_is_stored_only_when_it_has_been_shown(int failures, int gauges, int score)
    {
        var player = PartyWith(1000)[0];
        (player.CurrentLevel, player.LevelChanquestPosition, player.FailCountOnLevel) = (2, 0, failures);
        player.Save();

        Open(SceneNames.EndLevel);
        Run(2.5f);
        Assert.Equal((1000, 0), (Stored(player.PlayerName).Score, Stored(player.PlayerName).LevelChanquestPosition));
        Run(8);

        Assert.Equal((score, 1), (Stored(player.PlayerName).Score, Stored(player.PlayerName).LevelChanquestPosition));
        // A gauge counts as lit only when all of its lights are fully uncovered.
        Assert.Equal(gauges, EndLevelManager.Instance!.infoPanel.multiplierInfo.Count(gauge =>
            gauge.lights.All(light => light.Clip.Height == 1)));
    }

    [Fact]
    public void The_shop_does_not_open_before_the_bonus_is_stored()
    {
        PartyWith(1000)[0].CurrentLevel = 2;
        Open(SceneNames.EndLevel);
        var buttons = EndLevelManager.Instance!.buttons;
        // Stops in the frame where the buttons reach -100, or after ten seconds at the latest, so
        // the first tap comes while the shop must still ignore it.
        for (var frame = 0; frame < 10 * Time.FramesPerSecond && buttons.LocalY < -100; frame++)
            Engine.Step();

        Tap(buttons.buttonShop);
        Assert.False(BaseTarvelBehaviour.RuntimeControl.IsPause);
        Run(1);
        Tap(buttons.buttonShop);
        Assert.True(BaseTarvelBehaviour.RuntimeControl.IsPause);
    }

    [Fact]
    public void The_title_is_filled_again_in_another_language()
    {
        // The title names the level just finished, one below the current: 4 gives 3.
        PartyWith(0)[0].CurrentLevel = 4;
        Open(SceneNames.EndLevel);

        TzLocalizationManager.instance.LoadLocalizedText(LocalizedValue.Spanish);
        Run(0.5f);
        TzLocalizationManager.instance.ReloadAllTextsLoaded();

        Assert.EndsWith("3 de 126", EndLevelManager.Instance!.header.text.Text);
    }

    /// <summary>
    /// In the first case players 2 and 4 share place 1 and player 1 gets place 2, not 3. A shared
    /// win blinks the rows and starts the dance but not the wheel, and when nobody has scored the
    /// places are 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 300, 500, 0, 500 }, "2:1* 4:1* 1:2 3:3", false, true)]
    [InlineData(new[] { 10, 20 }, "2:1* 1:2", true, true)]
    [InlineData(new[] { 0, 0 }, "1:0 2:0", false, false)]
    public void Equal_scores_share_a_place_and_only_winners_are_celebrated(int[] scores, string rows, bool wheelBlinks, bool dances)
    {
        PartyWith(scores);

        Open(SceneNames.EndMenu);
        var menu = Scenes.Find<EndMenu>()!;
        Assert.False(menu.CanLeave);
        Run(12);

        Assert.Equal(rows, string.Join(' ',
            menu.PlayerItems.Select(row => $"{row.PlayerName[^1]}:{row.ScorePosition}{(row.ActiveBlink ? "*" : "")}")));
        Assert.Equal((true, wheelBlinks, dances), (menu.CanLeave, menu.innerLights.ActiveBlink, menu.endMenuDancingParty.DancingActive));
    }

    [Fact]
    public void Opened_alone_it_plays_again_with_its_stand_in_player()
    {
        // No party was seated, so the menu brings its own player, who must be in the game and
        // stored after the replay.
        Open(SceneNames.EndMenu);
        var menu = Scenes.Find<EndMenu>()!;
        RunUntil(() => menu.CanLeave);

        Touch(Camera.WorldToScreen(menu.buttonReplay.Position.XY));
        Run(4);

        Assert.Equal(["Test 1"], TarvelGame.Players.Select(player => player.PlayerName));
        Assert.NotNull(TzPlayer.FindPlayerByName("Test 1", exact: true));
    }

    [Fact]
    public void The_dancers_come_alone_and_together_in_a_cycle_of_five()
    {
        PartyWith(10);
        Open(SceneNames.EndMenu);
        var party = Scenes.Find<EndMenuDancingParty>()!;
        List<string> acts = [""];

        for (var frame = 0; frame < 60 * Time.FramesPerSecond; frame++, Engine.Step())
        {
            // An act is read only under full darkness. The empty act between two others keeps
            // repeats apart, so HR is counted three times.
            var isDark = party.darkness.Alpha >= party.darkness.maxOpacity;
            var act = isDark ? (party.human.Alpha > 0 ? "H" : "") + (party.rex.Alpha > 0 ? "R" : "") : "";
            if (act != acts[^1])
                acts.Add(act);
        }

        Assert.Equal(["R", "H", "HR", "HR", "HR", "R", "H"], acts.Where(act => act != ""));
    }

    [Fact]
    public void The_trailer_fades_its_sound_in_and_leads_to_the_end_menu()
    {
        Open(SceneNames.VideoPromo);
        var player = Scenes.Find<TrailerPlayer>()!;
        Run(1);
        Assert.Equal(0.5, player.Volume, 0.11);
        Assert.InRange(player.Duration, 15, 20);

        Run(player.Duration + 3);

        Assert.Equal(SceneNames.EndMenu, Scenes.Active.Name);
    }

    [Fact]
    public void A_touch_shows_the_overlay_for_three_seconds_and_skipping_twice_leaves_and_reports_once()
    {
        PartyWith(10, 20);
        Open(SceneNames.VideoPromo);
        LoadManager.Current.fullGame = true;
        var video = Scenes.Find<VideoPromo>()!;
        var loads = 0;
        // Subscribed once the video scene is open, so only the change to the end menu is counted.
        Scenes.SceneLoaded += _ => loads++;
        Assert.False(video.videoPromoCanvas.Active);

        Tap(Camera.Center);
        Run(2.8f);
        Assert.True(video.videoPromoCanvas.Active);
        Run(0.3f);
        Assert.False(video.videoPromoCanvas.Active);

        video.SkipVideo();
        Run(0.4f);
        video.SkipVideo();
        Run(5);
        Assert.Equal((SceneNames.EndMenu, 1), (Scenes.Active.Name, loads));
        // Collection demands exactly these four events in this order, so another report from the
        // second skip would fail. The winner is reported first although seated second.
        Assert.Collection(
            Reported,
            viewed => Assert.StartsWith("video_promo_viewed video_promo_skipped=1", viewed),
            party => Assert.Contains("player_winner_score=20", party),
            first => Assert.Matches("player_position=1 .*total_score_play=20", first),
            second => Assert.Matches("player_position=2 .*total_score_play=10", second));
    }

    [Fact]
    public void A_video_that_cannot_be_prepared_is_logged_and_the_ranking_follows()
    {
        // Built by hand around a picture that doesn't exist. The door starts closed, so it must
        // have been opened on the way to the end menu despite the failure.
        foreach (var root in VideoPromoScene.Build(() => [Nodes.Sprite("Lost", "Trailer/no-such-picture")]))
            root.Spawn();
        LoadManager.Current.blastDoor.ShowClosedDefault();

        Run(6);

        Assert.Contains("no-such-picture", Assert.Single(TakeErrors()));
        Assert.Equal((SceneNames.EndMenu, false), (Scenes.Active.Name, BlastDoor.BlastDoorClosed));
    }
}
