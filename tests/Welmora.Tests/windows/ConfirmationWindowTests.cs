/*
 * Checks the shared confirmation window in its two forms, a question and an information, through
 * real touches on the main menu and the board. The constructor takes the window from Loader and
 * logs its two answers in Events; tests add further notes and compare the whole list, so a
 * missing, repeated or misplaced event fails them. Each test lets the window finish moving before
 * it reads the result.
 */
using Kestrun.Drawing;
using Kestrun.Touch;
using Welmora.App;
using Welmora.Windows;
using static Welmora.Foundation.BaseTarvelBehaviour;
using static Welmora.Windows.ConfirmationWindow;

namespace Welmora.Tests;

public sealed class ConfirmationWindowTests : ShellTest
{
    private static readonly Vector2 Beside = new(20, 20);

    private readonly ConfirmationWindow window;

    public ConfirmationWindowTests()
    {
        Open(SceneNames.MainMenu);
        window = Loader.confirmationWindow;
        // Notes the window's state at the moment of the answer, which proves that the answer comes
        // after the closing and the end of the pause.
        window.OnConfirmationAccepted += () => Events.Add($"accepted, open {window.IsOpen}, paused {RuntimeControl.IsPause}");
        window.OnConfirmationCanceled += Note("cancelled");
    }

    [Fact]
    public void A_finger_that_lifts_from_a_closed_message_ends_nobody_elses_pause()
    {
        window.ShowInformation(TextInfo.CantDeletePlayers);
        Run(1);
        // This finger stays down while another closes the message. Its late lift must not end the
        // pause that is started in between.
        Pointers.ReportDown(1, Camera.WorldToScreen(Camera.Center));
        Tap(Beside, thenWait: 2);
        RuntimeControl.Pause(showOptions: false);

        Pointers.ReportUp(1, Camera.WorldToScreen(Camera.Center));
        Run(2);

        Assert.True(RuntimeControl.IsPause);
    }

    [Fact]
    public void A_question_opens_centred_pauses_the_game_and_answers_once_it_has_closed()
    {
        window.Open += Note("open");
        window.Collapsed += Note("collapsed");
        window.Close += Note("close");
        // The name holds a placeholder on purpose: it has to appear as typed and not be taken for
        // part of a format.
        window.ShowConfirmation(TextInfo.DeletePlayerConfirm, "Ana {1}", Note("shown"));
        // Comes while the first question is opening and must be ignored, so "dropped" is missing
        // from the expected events.
        window.Show(Note("dropped"));
        Run(1);
        Assert.True(RuntimeControl.IsPause);
        Assert.Contains("Ana {1}", window.confirmView.confirmText.Text);
        Assert.True(Vector2.Distance(Camera.Center, window.GetContentArea().XY) < 0.01f);
        Assert.Equal(351.4f + 70.28f, window.Child<TiledSpriteRenderer>("FrameContent/LeftCable/CableTexture").Size.Y, 0.01f);
        // A touch on the middle of a question is no answer; only the accept button below adds an
        // event.
        Tap(Camera.Center, thenWait: 2);
        Tap(window.confirmView.acceptButton, thenWait: 2);
        Assert.Equal(["open", "shown", "collapsed", "close", "accepted, open False, paused False"], Events);
    }

    [Fact]
    public void A_tap_during_the_opening_does_not_use_up_the_cancel_of_an_information()
    {
        window.fireCancelEventOnInformationWindowDismissed = true;
        window.ShowInformation(TextInfo.CantDeletePlayers);
        Run(0.6f);
        // Lands while the window is still opening and must do nothing; the next tap closes it and
        // raises the one cancel.
        Tap(Camera.Center, thenWait: 1);
        Tap(Camera.Center, thenWait: 2);
        Assert.Equal(["cancelled"], Events);
    }

    [Fact]
    public void The_cancel_flag_does_not_outlive_a_window_closed_from_beside_it()
    {
        // Set once for two rounds, so a single "cancelled" shows that the flag serves one window
        // only.
        window.fireCancelEventOnInformationWindowDismissed = true;
        foreach (var point in (Vector2[])[Beside, Camera.Center])
        {
            window.ShowInformation(TextInfo.CantDeletePlayers);
            Run(1);
            Tap(point, thenWait: 2);
            Assert.False(window.IsOpen);
        }

        Assert.Equal(["cancelled"], Events);
    }

    [Fact]
    public void Slides_stop_at_both_ends()
    {
        var view = window.informationView;
        window.ShowInformation([TextInfo.DemoEndGameInfo, TextInfo.DemoEndGameInfo2, TextInfo.SkipHelpLoading]);
        Run(1);
        Tap(view.leftArrow, thenWait: 0.6f);
        Assert.Equal((0, 0.25f), (view.CurrentSlide, view.leftArrow.Alpha));
        // Three taps on three slides are one more than needed: 0, 1, 2, and still 2.
        for (var taps = 0; taps < 3; taps++)
            Tap(view.rightArrow, thenWait: 0.6f);
        Assert.Equal(("Getting ready...", 1, 0.25f), (view.infoText.Text, view.leftArrow.Alpha, view.rightArrow.Alpha));
    }

    [Fact]
    public void The_window_finds_a_new_modal_layer_after_a_change_of_scene()
    {
        // The same window object is used in both scenes, and a touch beside it must still cancel
        // in each.
        foreach (var scene in (string[])[SceneNames.Board, SceneNames.MainMenu])
        {
            Open(scene);
            window.ShowConfirmation(TextInfo.MainMenuConfirmLoseScore);
            Run(1);
            Tap(Beside, thenWait: 2);
        }

        Assert.Equal(["cancelled", "cancelled"], Events);
    }
}
