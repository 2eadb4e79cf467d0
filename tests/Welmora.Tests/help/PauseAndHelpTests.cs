using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Help;
using Welmora.Minigames.Framework;
using Welmora.Party;
using Welmora.Windows;
using static Welmora.Foundation.BaseTarvelBehaviour;

namespace Welmora.Tests;

public sealed class PauseAndHelpTests : ShellTest
{
    private const ChanquestIdValue Game = ChanquestIdValue.TheHole;

    private static readonly Vector2 Beside = new(20, 20);

    public PauseAndHelpTests()
    {
        Catalog.AddTemplate("TheHoleChanquestHelp", () => HelpDeckNodes.HelpDeck(Game).With(new Deck(Events) { SlideCount = 3 }));
        Open(SceneNames.Board);
        TarvelGame.CurrentGameContext = TarvelGame.GameContext.TheHoleChanquest;
        TarvelGame.CurrentChanquestInfo = new ChanquestInfo { ChanquestId = Game };
    }

    private static Window Window => Loader.window;
    private static HelpSpecificView View => Window.help.specificView;

    [Fact]
    public void Leaving_for_the_main_menu_closes_the_window_then_ends_the_party_behind_the_door()
    {
        TarvelGame.Initialize([new TzPlayer(TzPlayer.FindLastPlayers(1)[0])], Guid.NewGuid());
        Window.CloseCompleted += Note("closed");
        Window.ExitToMainMenu += Note("exit");
        Pause();
        Tap(Window.settings.mainMenuButton);
        RunUntil(() => Scenes.IsLoaded(SceneNames.MainMenu));
        Assert.Equal(["closed", "exit"], Events);
        Assert.True(BlastDoor.BlastDoorClosed && !RuntimeControl.IsPause);
    }

    [Fact]
    public void A_slide_repeats_until_the_page_is_turned_and_back_leads_to_the_pause_panel()
    {
        OpenDeck();
        Run(5);
        Assert.True(Events.Count(step => step == "end 0") >= 2);

        // The page is turned as the first slide starts again, well before its reveal ends.
        Events.Clear();
        RunUntil(() => Events is [.., "start 0"]);
        Tap(View.rightArrow);
        Events.Clear();
        Tap(View.rightArrow, thenWait: 4);
        Assert.Equal(["start 1", "end 1"], Events.Distinct());
        Assert.Equal("window_help_slide_hole_2", View.slideArea.text.Require<TarvelLocalizedText>().Key);
        Tap(View.buttonBack, thenWait: 1);
        Assert.Equal(Window.WindowSettingView.Settings, Window.CurrentView);
    }

    [Fact]
    public void A_tap_beside_the_window_during_a_page_change_spoils_neither_the_paging_nor_the_hand()
    {
        OpenDeck();
        Tap(View.rightArrow, thenWait: 0.1f);
        Tap(Beside, thenWait: 2);
        Assert.False(RuntimeControl.IsPause);
        Assert.Empty(Scenes.FindAll<Deck>());
        OpenDeck();
        Tap(View.rightArrow, thenWait: 1);
        Assert.Equal((1, Vector3.One, Vector3.One),
            (View.slideArea.CurrentSlide, View.slideArea.LocalScale, View.slideArea.text.LocalScale));
        Assert.True(View.handHelp.Exists());
    }

    [Fact]
    public void With_no_stored_player_the_list_opens_and_a_drag_scrolls_it_without_choosing()
    {
        TzPlayer.ResetTable();
        Window.Show(showHelpByDefault: true);
        Run(1);
        Tap(Window.help.generalView.chanquestHelpButton, thenWait: 1);
        var (list, middle) = (Window.help.selectionView.dragArea, HelpSelectionView.Viewport.Center);
        Touch(middle, middle + new Vector2(0, 2000));
        Assert.Equal(1200, list.LocalY);
        Touch(middle + new Vector2(0, 290), middle - new Vector2(0, 290));
        Run(1);
        Assert.Equal((620, WindowView.View.ChanquestSelection), (list.LocalY, Window.help.CurrentView));
        Tap(middle + new Vector2(0, 200), thenWait: 1);
        Assert.Equal((Game, Vector3.One), (View.CurrentChanquestHelpLoaded, View.slideArea.LocalScale));
    }

    /// <summary>
    /// In every frame that shows the list or a deck, growing in or standing, what they show is already there: the rows with the arrow
    /// that cannot scroll dimmed, the deck's screen seen through a window that is its glass, and the first slide's caption laid out
    /// once, at its size, between a dimmed left arrow and a lit right one. Between the list and the deck the loading sign stands in
    /// the window while the deck is made, at its first opening, and never over the deck.
    /// </summary>
    [Fact]
    public void The_list_and_a_deck_from_it_show_whole_and_still_from_their_first_frame_in_sight()
    {
        Catalog.AddTemplate("TheBombsChanquestHelp", () => HelpDeckNodes.HelpDeck(ChanquestIdValue.TheBombs).With(new Deck(Events)));
        Catalog.AddTemplate("SpaceGarbageChanquestHelp",
            () => HelpDeckNodes.HelpDeck(ChanquestIdValue.SpaceGarbage).With(new Deck(Events)));
        var list = Window.help.selectionView;
        Window.Show(showHelpByDefault: true);
        RunUntil(() => !Window.IsAnimating);
        Tap(Window.help.generalView.chanquestHelpButton);
        var shown = 0;
        var faults = WatchTheHelp(() => list.scrollButtons.Enabled && ++shown > 10, "window_help_slide_bombs_1");
        // A deck already made grows in as the list has shrunk away, as any view follows another: with a frame between them.
        foreach (var (opening, row, caption, signed, blank) in new[]
                 {
                     ("first", 0, "window_help_slide_bombs_1", true, 0), ("same", 0, "window_help_slide_bombs_1", false, 1),
                     ("another", 1, "window_help_slide_spacegarbage_1", true, 0),
                 })
        {
            Tap(list.GetComponentsInChildren<HelpChanquestSelectionButton>()[row]);
            faults.AddRange(StepUntilTheDeckShows(opening, () => Seen(list), signed, blank));
            shown = 0;
            faults.AddRange(WatchTheHelp(() => View.SceneObject.LocalScale == Vector3.One && ++shown > 30, caption));
            Assert.Equal(HelpSpecificView.Viewport, View.clipCamera!.Viewport);
            Tap(View.buttonBack);
            shown = 0;
            faults.AddRange(WatchTheHelp(() => list.scrollButtons.Enabled && ++shown > 10, caption));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Steps from a choice, in the list or on the pause panel, to the first frame that shows the deck, and says whether the window
    /// showed neither that panel, the loading sign nor the deck in more frames than it may, showed the sign over either, or showed the
    /// deck without the cover that its first slide fades off.
    /// </summary>
    private static List<string> StepUntilTheDeckShows(string opening, Func<bool> panelSeen, bool signed, int blankFrames)
    {
        var sign = View.helpLoadingView.SceneObject;
        List<string> faults = [], blank = [];
        var signFrames = 0;
        for (var frame = 1; !Seen(View); frame++)
        {
            Assert.True(frame < 180, "The deck never showed.");
            Engine.Step();
            var signSeen = sign.ActiveInHierarchy && sign.WorldScale is { X: > 0, Y: > 0 };
            signFrames += signSeen ? 1 : 0;
            if (!signSeen && !panelSeen() && !Seen(View))
                blank.Add($"{opening} opening, frame {frame}: the window shows nothing");
            if (signSeen && (panelSeen() || Seen(View)))
                faults.Add($"{opening} opening, frame {frame}: the loading sign lies over the {(Seen(View) ? "deck" : "panel")}");
        }

        if (blank.Count > blankFrames)
            faults.AddRange(blank);
        if (!View.HelpChanquestActive && View.loopTransitionImage.Alpha != 1)
            faults.Add($"{opening} opening: the deck grows in under a cover at {View.loopTransitionImage.Alpha}");
        if ((signFrames > 0) != signed)
            faults.Add($"{opening} opening: the loading sign showed for {signFrames} frames");
        return faults;
    }

    /// <summary>
    /// The deck is made while the pause panel folds away, and the window unfolds on it; between them is the frame in which the
    /// window's content lies flat.
    /// </summary>
    [Fact]
    public void The_deck_of_the_game_in_play_shows_still_from_its_first_frame_in_sight()
    {
        Pause();
        var settings = Window.settings.SceneObject;
        Tap(Window.settings.helpChanquestButton);
        var faults = StepUntilTheDeckShows("in play", () => settings.WorldScale is { X: > 0, Y: > 0 }, signed: false, blankFrames: 1);
        var shown = 0;
        faults.AddRange(WatchTheHelp(() => View.HelpChanquestActive && ++shown > 30, "window_help_slide_hole_1"));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Steps frame by frame until a condition holds, and says what was amiss in the frames that showed the list or a deck.</summary>
    private static List<string> WatchTheHelp(Func<bool> until, string caption)
    {
        var (list, glass, text) = (Window.help.selectionView, View.SceneObject.Child("Screen/Glass").Require<Renderer>(), View.slideArea.text);
        List<string> faults = [];
        var (listFrames, deckFrames) = (0, 0);
        for (var frame = 0; frame < 180 && !until(); frame++)
        {
            Engine.Step();
            if (Seen(list))
            {
                listFrames++;
                var arrows = list.scrollButtons;
                if (list.GetComponentsInChildren<HelpChanquestSelectionButton>().Count != 9 || !list.clipCamera!.IsActive)
                    faults.Add($"list frame {listFrames}: the rows are not on view");
                if ((arrows.arrowUp.Alpha, arrows.arrowDown.Alpha) != (0.3f, 1))
                    faults.Add($"list frame {listFrames}: the arrows are {(arrows.arrowUp.Alpha, arrows.arrowDown.Alpha)}");
            }

            if (Seen(View))
            {
                deckFrames++;
                var window = View.clipCamera!.IsActive ? View.clipCamera.WorldViewport : default;
                if (Vector2.Distance(window.Min, glass.Bounds.Min) + Vector2.Distance(window.Max, glass.Bounds.Max) > 0.1f)
                    faults.Add($"deck frame {deckFrames}: the deck is seen through {window.Size}, its glass is {glass.Bounds.Size}");
                var key = text.Require<TarvelLocalizedText>().Key;
                if ((text.LocalScale, key) != (Vector3.One, caption))
                    faults.Add($"deck frame {deckFrames}: the caption is {key} at {text.LocalScale}");
                if ((View.leftArrow.Alpha, View.rightArrow.Alpha) != (0.25f, 1))
                    faults.Add($"deck frame {deckFrames}: the page's arrows are {(View.leftArrow.Alpha, View.rightArrow.Alpha)}");
            }
        }

        Assert.True(listFrames + deckFrames > 10, "The help was not seen.");
        return faults;
    }

    private static bool Seen(WindowView view) => view.SceneObject.WorldScale is { X: > 0, Y: > 0 };

    /// <summary>
    /// The deck is made as the pause panel folds away; a second press, or a leaving, meanwhile spoils neither this nor a later opening.
    /// </summary>
    [Fact]
    public void A_press_or_a_leaving_as_the_pause_panel_folds_away_for_the_help_spoils_no_opening()
    {
        var settings = Window.settings.helpChanquestButton;
        void AssertDeckShown() => Assert.True(View.HelpChanquestActive && View.SceneObject.WorldScale.Y > 0.9f,
            $"The deck stands at {View.SceneObject.WorldScale}.");
        Pause();
        Tap(settings);
        Tap(settings, thenWait: 2);
        AssertDeckShown();

        Tap(View.buttonBack, thenWait: 1);
        Tap(settings, thenWait: 0.05f);
        PressEscape();
        Run(2);
        Assert.False(Window.IsOpen);
        Pause();
        Tap(settings, thenWait: 2);
        AssertDeckShown();
    }

    [Fact]
    public void A_stored_volume_survives_the_opening_and_a_knob_near_its_end_is_not_yet_silence()
    {
        Host.Settings.SetFloat("MusicVol", 8);
        Start();
        Open(SceneNames.Board);
        Pause();
        var knob = Window.settings.settingVolumeMusic;
        Assert.Equal((8, 108), (TzSound.Instance.MusicMixerVolume, knob.LocalX));
        Touch(knob.SceneObject.XY, knob.SceneObject.XY - new Vector2(108 + 265, 90));
        Assert.Equal((-19, 0), (Host.Settings.GetFloat("MusicVol"), knob.LocalY));
    }

    [Fact]
    public void The_idle_hint_comes_after_ten_untouched_seconds_and_goes_at_a_touch()
    {
        Nodes.Node("Menu").With(new MenuHelp()).Spawn();
        var hint = Scenes.Find<WindowHelp>()!;
        Run(6);
        Tap(Beside);
        Assert.Equal(10, RunUntil(() => hint.IsOpen), 0.1f);
        Run(5);
        Tap(Beside, thenWait: 1);
        Assert.False(hint.IsOpen);
        hint.Show("Hello", delayToClose: 5, autoClose: true);
        Assert.Equal(5.25f, RunUntil(() => !hint.IsOpen), 0.1f);
    }

    // Escape is the pause button where a tap could reach it, and a tap beside the panel once the panel stands open.
    [Fact]
    public void Escape_pauses_where_the_button_could_be_tapped_and_resumes_from_the_open_panel()
    {
        Array.ForEach(ControlNodes.ClockAndOkButton(), control => control.Spawn());
        Run(0.1f);
        var button = Scenes.Find<ChanquestTimer>()!.pauseButton;
        button.EnableUserInteraction = false;
        PressEscape();
        Run(1);
        Assert.False(RuntimeControl.IsPause);

        button.EnableUserInteraction = true;
        PressEscape();
        Run(0.1f);
        PressEscape();
        Run(1);
        Assert.True(Window.IsOpen && RuntimeControl.IsPause);
        PressEscape();
        Run(2);
        Assert.Equal((false, false, 1f), (Window.IsOpen, RuntimeControl.IsPause, Time.Scale));
    }

    private static void PressEscape()
    {
        Keys.ReportDown(Key.Escape);
        Keys.ReportUp(Key.Escape);
    }

    private static void Pause()
    {
        RuntimeControl.Pause(showOptions: true);
        Run(1);
    }

    [Fact]
    public void A_slides_title_and_caption_leave_the_whole_screen_in_sight()
    {
        OpenDeck();
        var screen = View.SceneObject.Child("Screen");
        Rect BoundsOf(string path) => screen.Child(path).Require<Renderer>().Bounds;

        var glass = BoundsOf("Glass");
        Assert.Equal(HelpSpecificView.Viewport.Height, glass.Height, 0.01f);
        Assert.All(["Header/Title", "Caption"], part => Assert.False(BoundsOf(part).Overlaps(glass), $"The {part} covers the screen."));
    }

    private static void OpenDeck()
    {
        Pause();
        Tap(Window.settings.helpChanquestButton, thenWait: 1.5f);
    }

    /// <summary>Every slide takes the hand into the deck, as some real ones do, and notes its start and its end.</summary>
    private sealed class Deck(List<string> events) : HelpChanquestSlide
    {
        public override void ShowSlide(int slide)
        {
            base.ShowSlide(slide);
            handHelp.SceneObject.SetParent(SceneObject);
            events.Add($"start {slide}");
            PlaySlide([
                Reveal,
                next =>
                {
                    events.Add($"end {slide}");
                    Repeat(next);
                },
            ]);
        }
    }
}
