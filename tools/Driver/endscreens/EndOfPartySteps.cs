namespace Driver;

/// <summary>Plays the promotional video and the end menu.</summary>
public sealed class EndOfPartySteps(Session session)
{
    private const float LookSeconds = 2;

    private EndMenu Menu => session.WaitFor<EndMenu>();

    /// <summary>Sits through the video, or skips it after a moment, and waits for the end menu.</summary>
    public void WatchVideo(bool skip)
    {
        var video = session.WaitFor<VideoPromo>();
        session.WaitUntil(() => video.videoPlayer.IsPlaying, "the video to start");
        session.Wait(LookSeconds);
        if (skip)
        {
            session.Hand.Tap(Camera.Center);
            session.Hand.Aim(video.videoPromoCanvas.skipButton.SceneObject);
            session.Picture("video");
            session.Hand.Tap(video.videoPromoCanvas.skipButton);
        }

        session.WaitForScene(SceneNames.EndMenu);
    }

    /// <summary>Watches the ranking come in, closing the demo's notice on the way, and checks it against the players' scores.</summary>
    public void ReadRanking()
    {
        var menu = Menu;
        if (TarvelGame.IsDemo)
        {
            session.WaitUntil(() => menu.informationFullAppWindow is { IsOpen: true, IsAnimating: false }, "the demo's notice");
            session.Picture("full-edition");
            session.Hand.Tap(Camera.Center);
        }

        session.WaitUntil(() => menu.CanLeave, "the end menu's buttons");
        session.Picture("ranking");
        var expected = TarvelGame.Players.OrderByDescending(player => player.Score).Select(player => (player.PlayerName, player.Score));
        session.Expect(menu.PlayerItems.Select(row => (row.PlayerName, row.Score)).SequenceEqual(expected), "The ranking is not by score.");
        session.Expect(menu.PlayerItems.All(row => Camera.View.Contains(row.chipColor.Position.XY)),
            "A row of the ranking is off the screen.");
    }

    /// <summary>Answers the parental gate wrongly and then rightly; only the second may open the store.</summary>
    public void VisitStore()
    {
        var (gate, opened) = (Menu.parentalGateControl, session.Addresses.Opened.Count);
        session.Hand.Tap(Menu.buttonStore);
        Answer("9");
        session.Expect(session.Addresses.Opened.Count == opened, "A wrong answer opened the store.");
        Answer(gate.CorrectAnswer);
        session.Expect(session.Addresses.Opened.Count == opened + 1, "A right answer did not open the store.");

        void Answer(string digit)
        {
            session.Hand.Tap($"Key{digit}");
            session.Hand.Tap("Submit");
            session.Hand.Rest();
        }
    }

    /// <summary>Starts another party, and checks that the winner plays first.</summary>
    public void Replay()
    {
        var order = Menu.PlayerItems.ConvertAll(row => row.PlayerName);
        session.Hand.Tap(Menu.buttonReplay);
        session.WaitForScene(SceneNames.Board);
        session.Expect(TarvelGame.Players.Select(player => player.PlayerName).SequenceEqual(order), "The replay ignores the ranking.");
    }

    public void GoToMainMenu()
    {
        session.Hand.Tap(Menu.buttonMenu);
        session.WaitForScene(SceneNames.MainMenu);
    }
}
