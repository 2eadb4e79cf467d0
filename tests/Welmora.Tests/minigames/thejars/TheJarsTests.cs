/*
 * Plays the jars minigame through its debug panel, covering the sliding strip of answer pages, the
 * steam leaks with their wheels, the texts, the guide and the order of difficulties. The
 * constructor opens the panel, so a test can set options there before Start presses play and waits
 * until the jars accept input. Drag and Tap then send touches and let time run until the movement
 * has settled. Positions are compared in strip units, where one page is 1600 wide and turning
 * forward makes X more negative.
 */
using ContentBuilder;
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Touch;
using Kestrun.Widgets;
using Welmora.App;
using Welmora.Data;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheJars;
using Welmora.Party;
using Welmora.Windows;
using static Welmora.Minigames.Framework.TheJarsModifierIdValue;

namespace Welmora.Tests;

public sealed class TheJarsTests : MinigameTest<TheJarsChanquest, TheJarsDebugOptionCanvas>
{
    private const float LeastReadableSize = 40;

    private static readonly Vector2 OnTheStrip = new(960, 400);

    public TheJarsTests() : base(ChanquestIdValue.TheJars) => OpenPanel();

    private JarsScrollView Strip => Game.jarsScrollView;
    /// <summary>
    /// Evaluated anew at each use, so every assertion sees the leaks as they are at that moment.
    /// </summary>
    private IEnumerable<bool> OpenLeaks => Game.steamModifier.steam.Select(leak => leak.Open);

    [Theory]
    [InlineData(LocalizedValue.Spanish)]
    [InlineData(LocalizedValue.English)]
    [InlineData(LocalizedValue.Korean)]
    public void Every_packaged_text_fits_at_a_readable_size(LocalizedValue language)
    {
        // Two questions put the labels of both to use, which is the fullest layout a row can ask
        // for.
        Start(questions: 2);
        TzLocalizationManager.instance.LoadLocalizedText(language);
        var view = LoadManager.Current.confirmationWindow.informationView;
        // The explanation has to fit the small information window, so the view takes that size
        // before anything is measured.
        view.FitTo(WindowBehaviour.SizesMap[WindowBehaviour.SizeType.SmallInformationScreen]);
        // The labels are collected once and stay the same objects; the loop below only changes
        // their texts.
        TextRenderer[] labels =
        [
            .. Game.manager.questions.Select(question => question.TextLabel!),
            .. Game.manager.answersJars.Select(jar => jar.label),
            view.infoText.TextLabel!,
        ];

        var bank = Database.Content.All<TheJarsChanquestQuestionsLocalizedEntity>().FindAll(row => (LocalizedValue)row.Lang == language);
        Assert.Equal(TheJarsChanquestQuestions.GetAllQuestions().Length, bank.Count);
        // Collects every cramped text instead of stopping at the first, and as a set it lists a
        // text shared by several rows once.
        HashSet<string> cramped = [];
        foreach (var texts in bank)
        {
            Game.manager.SetQuestions(new TheJarsChanquestQuestions { Texts = new(texts) });
            view.SetTexts(Game.manager.AnswerExplanation);
            cramped.UnionWith(labels.Where(label => label.Overflows || label.FittedSize < LeastReadableSize)
                .Select(label => $"{label.FittedSize:0}: {label.Text}"));
        }

        // The lower bound on the count keeps an almost empty bank from passing for want of texts
        // to measure.
        Assert.True(bank.Count >= 300 && cramped.Count == 0, string.Join('\n', cramped));
    }

    [Fact]
    public void A_third_of_a_page_turns_it_and_the_strip_stops_at_both_ends()
    {
        // Each drag starts where the last one came to rest. A third of a page is about 533, so 520
        // and 530 fall back while 540 and 545 turn. The first and last moves push against the ends
        // at 0 and -4800 and change nothing.
        Start(questions: 2);
        (float Drag, float RestsAt)[] moves =
            [(900, 0), (-520, 0), (-540, -1600), (530, -1600), (545, 0), (-900, -1600), (-900, -3200), (-900, -4800), (-900, -4800)];
        foreach (var (drag, restsAt) in moves)
        {
            Drag(drag);
            // The drag is part of both tuples only so that a failure shows which move went wrong.
            Assert.Equal((drag, restsAt), (drag, Strip.X));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_strip_keeps_up_with_a_finger_that_reports_several_moves_a_frame(int reportsPerFrame)
    {
        Start(questions: 2);
        var finger = OnTheStrip;
        Pointers.ReportDown(0, finger);
        Engine.Step();
        for (var frame = 0; frame < 6; frame++)
        {
            // The reports of a frame always add up to 100, as one move or as four of 25, so six
            // frames must carry the strip 600 either way.
            for (var report = 0; report < reportsPerFrame; report++)
                Pointers.ReportMove(0, finger -= new Vector2(100f / reportsPerFrame, 0));
            Engine.Step();
        }

        // One more step without a report lets the strip catch up with the last move before it is
        // read.
        Engine.Step();
        Assert.Equal(-600, Strip.X, 0.5f);
        Pointers.ReportUp(0, finger);
        Run(2);
        // Letting go at 600 is past a third of a page, so the strip goes on to the next one.
        Assert.Equal(-1600, Strip.X);
    }

    [Fact]
    public void Eight_releases_work_closed_leaks_open_again_but_only_while_both_are_closed()
    {
        Start(modifier: TheJarsSteamLeakCanCloseBoth);
        // Four taps turn a wheel far enough to close its leak.
        Tap(Wheel(0), times: 4);
        // Eight releases with only one leak closed must neither open it nor count towards the
        // eight needed later, which the seven below confirm.
        Tap(OnTheStrip, times: 8);
        Assert.Equal([false, true], OpenLeaks);

        Tap(Wheel(1), times: 4);
        Tap(OnTheStrip, times: 7);
        Assert.Equal([false, false], OpenLeaks);
        Tap(OnTheStrip, times: 1);
        Assert.Equal([true, true], OpenLeaks);
    }

    [Fact]
    public void A_wheel_that_breaks_off_hangs_in_the_pause_and_then_rolls_inwards()
    {
        Start(modifier: TheJarsSteamLeakCanCloseLeft);
        // Vector2 is a value, so this keeps the mounted place after the wheel has left it.
        var mounted = Wheel(1);
        Tap(mounted, times: 4);
        BaseTarvelBehaviour.RuntimeControl.Pause(showOptions: false);
        // The short run lets the pause take hold before the wheel's place is recorded; from then
        // on it must not move at all.
        Run(0.1f);
        var held = Wheel(1);
        Run(1);
        Assert.Equal(held, Wheel(1));

        BaseTarvelBehaviour.RuntimeControl.Resume();
        Run(3);
        Assert.InRange(Wheel(1).Y, 60, 120);
        // Wheel 1 has to travel at least 400 to the left, which is inwards from its side.
        Assert.InRange(Wheel(1).X, 0, mounted.X - 400);
        Assert.Equal([true, true], OpenLeaks);
    }

    [Fact]
    public void A_wheel_thrown_by_script_drops_out_of_sight()
    {
        Start();
        var wheel = Game.steamModifier.wheels[0];
        TheJarsGasScapeModifier.ThrowWheel(wheel);
        Run(1.5f);
        // Rounding absorbs the fraction left by the fall, so the resting height can be compared
        // exactly.
        Assert.Equal((-400, false, false), (MathF.Round(wheel.Y), wheel.IsMounted, wheel.Enabled));
    }

    [Fact]
    public void Overturned_jars_stay_on_their_lids_and_follow_a_change_of_language()
    {
        TzLocalizationManager.instance.LoadLocalizedText(LocalizedValue.English);
        Start(modifier: TheJarsOverturn);
        // The language changes while the jars are already on show, so the labels must be refreshed
        // in place by the reload.
        TzLocalizationManager.instance.LoadLocalizedText(LocalizedValue.Korean);
        TzLocalizationManager.instance.ReloadAllTextsLoaded();
        Drag(-900);

        // The play records the question it asks, and that single record tells the test which row
        // to look up in Korean.
        var asked = Assert.Single(Database.Players.All<TheJarsQuestionsPlayedEntity>());
        var korean = TheJarsChanquestQuestionsLocalized.GetLocalizedQuestion(asked.IdQuestion);
        // Page -1 is the one reached by a single turn forward, so its jar carries the second
        // answer.
        var jar = Assert.Single(Strip.JarsOn(-1));
        Assert.Equal((LocalizedValue.Korean, korean.Answer2), ((LocalizedValue)korean.Lang, jar.label.Text));
        Assert.Equal(965, jar.X);
        // The label's own up direction points down in the scene, which shows that it turned over
        // together with its jar.
        Assert.True(jar.label.SceneObject.TransformDirection(Vector3.UnitY).Y < -0.99f);
    }

    [Fact]
    public void The_pause_holds_the_demonstration()
    {
        Panel.chkHowToPlay.IsOn = true;
        PressPlay();
        CloseRules();
        RunUntil(() => Game.intrusiveHelp.IsWaitingForTap);
        // Jumps straight to the step that demonstrates the strip, then waits for the strip to be
        // under way so that the pause falls in mid-movement.
        Game.intrusiveHelp.CurrentStep = 3;
        RunUntil(() => Strip.X < -100);

        BaseTarvelBehaviour.RuntimeControl.Pause(showOptions: false);
        var held = Strip.X;
        Run(1);
        Assert.Equal(held, Strip.X);
        BaseTarvelBehaviour.RuntimeControl.Resume();
        RunUntil(() => Game.intrusiveHelp.IsWaitingForTap);
        // By the next wait for a tap the demonstration must have put the strip back on its first
        // page.
        Assert.Equal(0, Strip.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_panel_refuses_a_used_up_bank_until_its_history_is_cleared()
    {
        var player = BaseChanquestBehaviour.CreateTestPlayer();
        TarvelGame.Initialize([player], Guid.NewGuid());
        TarvelGame.CurrentPlayingPlayer = player;
        // Marks as played every question for this player's age and the panel's difficulty, which
        // leaves nothing to draw.
        foreach (var question in TheJarsChanquestQuestions.GetQuestionsByAgeRange(player.Age, Panel.Difficulty, singlePlayer: true))
            TheJarsQuestionsPlayed.SaveQuestionPlayed(question, player);

        PressPlay();
        Assert.False(Game.IsActive);
        Assert.StartsWith("No quedan preguntas de rango de edad 6", Panel.Child<TextRenderer>("Panel/TextError").Text);

        Panel.chkClearQuestionsHistory.IsOn = true;
        PressPlay();
        Assert.True(Game.IsActive);
    }

    [Fact]
    public void TheLadderMeetsEveryModifierAndOverturnsOnlyOneQuestion()
    {
        var rungs = new TheJarsLadder().Rungs.ToList();
        Assert.Equal((TheJarsDifficultyValue.OneQuestion, None), (rungs[0].JarsDifficulty, rungs[0].JarsModifierType));
        // GetValues returns the enum in order and without gaps, so equality with the sorted
        // distinct values means that no difficulty is left out.
        Assert.Equal(Enum.GetValues<TheJarsDifficultyValue>(), rungs.Select(rung => rung.JarsDifficulty).Distinct().Order());
        Assert.Equal(Enum.GetValues<TheJarsModifierIdValue>(), rungs.Select(rung => rung.JarsModifierType).Distinct().Order());
        // Clear and opaque gas must both occur among the modifiers that remain once no modifier
        // and the overturned jars are set aside.
        Assert.Equal([false, true], rungs.Where(rung => rung.JarsModifierType != TheJarsOverturn && rung.JarsModifierType != None)
            .Select(rung => rung.JarsGasOpaque).Distinct().Order());
        Assert.All(rungs.Where(rung => rung.JarsModifierType == TheJarsOverturn),
            rung => Assert.Equal(TheJarsDifficultyValue.OneQuestion, rung.JarsDifficulty));
    }

    private static void Tap(Vector2 point, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            Touch(point);
            // The wait separates the touches, so each counts as a tap of its own.
            Run(0.35f);
        }
    }

    private static void Drag(float distance)
    {
        // Moves in 40 equal steps centred on OnTheStrip: a distance of 900 runs from x 510 to
        // 1410, which keeps long drags in both directions on the screen.
        Touch([.. Enumerable.Range(0, 41).Select(step => OnTheStrip + new Vector2(distance * (step / 40f - 0.5f), 0))]);
        Run(2);
    }

    private Vector2 Wheel(int side) => Game.steamModifier.wheels[side].Position.XY;

    /// <summary>
    /// Expects the panel to be open already. It returns with the strip at rest on its first page,
    /// which holds one jar for each question.
    /// </summary>
    private void Start(int questions = 1, TheJarsModifierIdValue modifier = None)
    {
        Panel.questionsToAskSlider.Value = questions;
        Panel.cmbModifier.Select($"{modifier}");
        PressPlay();
        CloseRules();
        RunUntil(() => Strip.JarsInteraction);
        Run(1);
        Assert.Equal(questions, Strip.JarsOn(0).Count());
    }
}
