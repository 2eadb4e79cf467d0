/*
 * Plays the hole minigame from its debug panel with simulated touches and stepped time, then
 * checks where things ended up and which events were recorded. Most tests start with Begin, which
 * picks the picture and modifier, records the game's termination result in Events and returns once
 * the hole can be moved or the guide is up. Answer then goes through the ok button and the number
 * ring, and PauseAndResume interrupts play at a chosen moment. Two tests avoid the panel: one
 * builds the cleaner robot template alone, the other fills in the static game state by hand before
 * loading the scene.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.App;
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheHole;
using Welmora.Foundation;
using Welmora.Party;
using Welmora.Windows;
using static Welmora.Foundation.BaseTarvelBehaviour;
using static Welmora.Minigames.Framework.TheHoleModifierIdValue;

namespace Welmora.Tests;

public sealed class TheHolePlayTests() : MinigameTest<TheHoleChanquest, TheHoleDebugOptionCanvas>(ChanquestIdValue.TheHole)
{
    private const string Picture = "FrogsScene03Prefab";

    private TheHole Hole => Game.theHole;
    private NumberSelectorRing Ring => Game.okButton.NumberSelectorRing;

    /// <summary>
    /// The value names the guide step at which the skip button is tapped instead of the screen; if
    /// no waiting step has that number, the guide is tapped through to its end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void AfterTheGuidedPlayTheHoleMovesAndTheMagnetComes(int skipAtStep)
    {
        Begin(TheHoleMagnet, guided: true);
        // Read before the guide is stepped through, as the baseline the button's depth must equal
        // once play is free.
        var okButtonZ = Game.okButton.Z;
        var guide = Game.intrusiveHelp;
        while (guide.IsActive)
        {
            if (guide.CurrentStep == skipAtStep && guide.IsWaitingForTap)
                Touch(guide.skipHelpButton.Position.XY);
            else if (guide.IsWaitingForTap)
                Touch(new Vector2(960, 300));
            // Time has to advance on each pass, also when no tap is awaited, or the loop would
            // keep seeing the same guide state.
            Run(0.1f);
        }

        // What the guided play's ring held must be let go, or the pause window's end would hold it again.
        RunUntil(() => Hole.EnableIteraction);
        Assert.Equal((okButtonZ, false), (Game.okButton.Z, Ring.isVisible));
        PauseAndResume();
        var magnet = Scenes.Find<Magnet>()!;
        var parked = magnet.X;
        // Nine seconds must be enough for the magnet to leave the X it had right after the pause.
        Run(9);
        Assert.NotEqual(parked, magnet.X);

        RunUntil(() => Hole.EnableIteraction);
        Run(2);
        var from = Hole.Position.XY;
        // The drag goes through a midpoint, so the hole gets a path to follow and not a single
        // jump; it may end up to 40 units short of the finger.
        Touch(from, from + new Vector2(-100, 50), from + new Vector2(-200, 100));
        Run(0.2f);
        Assert.True(Vector2.Distance(Hole.Position.XY, from + new Vector2(-200, 100)) < 40, $"{Hole.Position}");
    }

    [Fact]
    public void AnAnswerBeforeTheMagnetComesKeepsItAwayThroughAPauseInTheResult()
    {
        Begin(TheHoleMagnet);
        var magnet = Scenes.Find<Magnet>()!;
        var parked = magnet.Position;
        // The number of items is the right answer, which is why the play must end in Success.
        Answer(TheHoleChanquest.GetItems().Count);
        Run(3);
        PauseAndResume();

        RunUntil(() => Game.IsTerminated);
        Run(6);
        AssertEvents("Success");
        // Both halves matter: the magnet must be gone at the end and must not have moved on the
        // way there.
        Assert.Equal((parked, true), (magnet.Position, magnet.IsDestroyed));
    }

    [Fact]
    public void CloudsPressedAwayAreLeftOutOfAPauseAndTheOthersStillGo()
    {
        Begin(TheHoleModifierIdValue.Airplane);
        var clouds = Scenes.Find<AirplaneModifier>()!.airplane.clouds;
        // Taps wait until the clouds are active and fully opaque, so that none is pressed while
        // still fading in.
        RunUntil(() => clouds.All(cloud => cloud.IsActive && cloud.Alpha == 1));
        Tap(clouds[0]);
        Run(1);

        PauseAndResume();
        // Leaving the answer unaccepted keeps the game running; cancelling the ring then gives the
        // clouds back to the finger.
        Answer(1, accept: false);
        Tap(Ring.CancelButton);
        Run(1);
        Tap(clouds[1]);
        Run(1);

        // Clouds 0 and 1 were pressed before and after the pause and must be gone. Cloud 2 was
        // never touched, so it shows that the pause itself removes nothing.
        Assert.Equal([true, true, false], clouds.Take(3).Select(cloud => cloud.IsDestroyed));
    }

    [Fact]
    public void APictureWithNothingToCountStillEnds()
    {
        Begin();
        // A zero height leaves the items without any area, so an answer of 1 cannot be right and
        // the play must end in Fail.
        TheHoleChanquest.GetItems().ForEach(item => item.LocalScale = new Vector3(1, 0, 1));

        Answer(1);
        RunUntil(() => Game.IsTerminated);
        AssertEvents("Fail");
    }

    [Fact]
    public void AHoleThatStandsStillMeetsNoObstacle()
    {
        Begin();
        // The obstacle is centred on the hole itself, so the two overlap from the start and only
        // the lack of movement can keep a collision from being reported.
        Nodes.Node("Obstacle", at: Hole.Position.XY.WithZ(0)).OnLayer(TheHole.ObstacleLayer).With(new CircleCollider(200)).Spawn();
        TheHole.HoleCollisionWithModifier += hit => Events.Add(hit.Name);
        var still = Hole.Position;
        Hole.mustCheckObstacles = true;

        // Both ways of moving are tried with a target equal to the present place: the direct
        // adjustment first, then the regular update through targetPosition.
        Hole.AdjustToObstaclesFromModifier(still);
        Hole.targetPosition = still;
        Hole.UpdateObjectPosition();
        Run(0.5f);

        AssertEvents("");
        Assert.Equal(still, Hole.Position);
    }

    // A drag may leave the window and be let go far beyond it; the hole must come back where it can be seen and picked up again.
    [Theory]
    [InlineData(2600, -400)]
    [InlineData(1900, -120)]
    [InlineData(-700, -400)]
    [InlineData(100, -60)]
    [InlineData(1880, 40)]
    [InlineData(1750, 150)]
    [InlineData(60, 80)]
    public void AHoleLetGoBeyondALowerCornerComesBackWithinReach(float x, float y)
    {
        Begin();
        var from = Hole.Position.XY;
        Touch(from, Vector2.Lerp(from, new(x, y), 0.5f), new(x, y));
        Run(1);

        var rest = Hole.Position.XY;
        Assert.InRange(rest.X, 0, Screen.DesignSize.X);
        Assert.InRange(rest.Y, 0, Screen.DesignSize.Y);
        // A hole inside the screen could still lie under the answer button or the timer, so its
        // centre must keep more than TheHole.Size from each.
        foreach (var corner in new BaseBehaviour[] { Game.okButton, Game.chanquestTimer })
            Assert.True(Vector2.Distance(rest, corner.Position.XY) > TheHole.Size, $"{rest} lies under {corner.Name} at {corner.Position}");
    }

    /// <summary>
    /// The columns are robots asked, stains asked, stains expected and robots expected. Nine stains
    /// are cut to four, and two robots with a single stain leave one robot, since a robot without a
    /// stain is not shown.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 4, 1)]
    [InlineData(2, 9, 4, 2)]
    [InlineData(2, 1, 1, 1)]
    [InlineData(1, 0, 0, 0)]
    public void TheRobotsHaveAtMostFourStainsAndOneEach(int robotsAsked, int stainsAsked, int stains, int robots)
    {
        // Building the template outside a game lets the test set both numbers before
        // InitialiteParams reads them.
        var cleaners = Template.Named("TheHole_CleanerRobot").Build().Spawn().Require<TheHoleCleanerRobotModifier>();
        (cleaners.robotNumberToShow, cleaners.stainNumberToShow) = (robotsAsked, stainsAsked);

        cleaners.InitialiteParams();

        Assert.Equal(stains, cleaners.stains.Count(stain => stain.StainActive));
        Assert.Equal(robots, cleaners.GetComponentsInChildren<TheHoleCleanerRobot_Robot>().Count(robot => robot.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AStepMissingFromThePlanKeepsTheDefaultStains()
    {
        // This state takes the place of the panel's choices and has to be complete before the
        // scene loads. Position 5000 is the step that the plan lacks, so the four stains can only
        // come from the default.
        LoadManager.Current.fullGame = true;
        var player = new TzPlayer(new PlayerEntity { Name = "Ana", Age = 2 }) { GlobalChanquestPosition = 5000 };
        TarvelGame.Initialize([player], Guid.NewGuid());
        TarvelGame.CurrentPlayingPlayer = player;
        TarvelGame.CurrentChanquestInfo = new(new ChanquestInfoEntity { PrefabName = Picture })
        {
            ChanquestId = ChanquestIdValue.TheHole, MaxTime = 60,
            ChanquestModifierInfo = new(ChanquestModifierIdValue.TheHoleCleanerRobot),
        };

        Scenes.Load(ChanquestInfo.ChanquestNames[ChanquestIdValue.TheHole]);
        Run(0.5f);

        var cleaners = Scenes.Find<TheHoleCleanerRobotModifier>()!;
        Assert.Equal((4, 4), (Scenes.Find<TheHoleChanquest>()!.stainsNumber, cleaners.stains.Count(stain => stain.StainActive)));
    }

    private static void Tap(BaseBehaviour target)
    {
        Touch(target.Position.XY);
        Run(0.1f);
    }

    /// <summary>
    /// The two seconds let the options window come up before its resume button is looked for; the
    /// method returns only when the pause is really over.
    /// </summary>
    private static void PauseAndResume()
    {
        RuntimeControl.Pause(showOptions: true);
        Run(2);
        Tap(Scenes.Find("ButtonResume")!.Require<TzSpriteButton>());
        RunUntil(() => !RuntimeControl.IsPause);
    }

    /// <summary>
    /// Needs a game in play. With accept set to false it returns with the ring still open on the
    /// chosen number, and the caller has to close it.
    /// </summary>
    private void Answer(int count, bool accept = true)
    {
        RunUntil(() => Game.okButton.IsPresented);
        Tap(Game.okButton.okSpriteButton);
        RunUntil(() => Ring.TakesAnswers);
        // The wheel is moved by a signed distance: from 1 to 3 it is two cells, or 2 * CellArch,
        // and from 3 to 1 it is the same distance backwards.
        Ring.AutomaticMoveToCell((count - Ring.Wheel.SelectedValue) * NumberSelectorWheel.CellArch);
        Run(1);
        Assert.Equal(count, Ring.Wheel.SelectedValue);
        if (accept)
            Tap(Ring.AcceptButton);
    }

    /// <summary>The hint to tap backs its text alone, centred on it, over the dimmed screen and over the answer wheel alike.</summary>
    [Theory]
    [InlineData(LocalizedValue.English)]
    [InlineData(LocalizedValue.Spanish)]
    [InlineData(LocalizedValue.Korean)]
    public void TheHintToTapIsBackedJustBehindItsText(LocalizedValue language)
    {
        TzLocalizationManager.StoreLanguage(language);
        Begin(guided: true);
        TzLocalizationManager.instance.LoadLocalizedText(language);
        var guide = Game.intrusiveHelp;
        var plate = guide.continueHint!.Child("Plate");
        var text = plate.Child("Text").Require<TextRenderer>();
        var steps = 0;
        while (guide.IsActive)
        {
            if (guide.IsWaitingForTap)
            {
                var (back, letters) = (plate.Require<Renderer>().Bounds, text.Bounds);
                Assert.Equal(letters.Center.X, back.Center.X, 1);
                // The two share a centre, so an excess of 40 to 100 in width means a margin of 20
                // to 50 on either side of the text.
                Assert.InRange(back.Width - letters.Width, 40, 100);
                steps++;
                // The tap moves the guide on, so that each waiting step is measured and counted
                // once; the six at the end proves that none was passed over.
                Touch(new Vector2(960, 300));
            }

            Run(0.1f);
        }

        Assert.Equal(6, steps);
    }

    private void Begin(TheHoleModifierIdValue modifier = None, bool guided = false)
    {
        OpenPanel();
        Panel.cmbScene.Select(Picture);
        Panel.cmbModifier.Select($"{modifier}");
        Panel.chkHowToPlay.IsOn = guided;
        // Subscribed before play is pressed, so that no termination can be missed.
        Game.ChanquestTermination += result => Events.Add($"{result}");
        PressPlay();
        CloseRules();
        // A guided play is handed over as soon as the guide is active, because the tests tap
        // through the guide themselves; otherwise the hole must already accept a drag.
        RunUntil(() => guided ? Game.intrusiveHelp.IsActive : Hole.EnableIteraction);
    }
}
