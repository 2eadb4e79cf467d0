/*
 * Plays the drawers game through its scene to check its rules: how pieces are dealt, dragged and
 * kept, and how the jail, the lights, the clock, the guided play and the drawing behave. SetUp
 * chooses the options on the test panel and presses play; Search goes on through the rules and the
 * study until the drawers can be used. Carry then opens a piece's drawer and drags the piece. The
 * managers are reached through their static instances, so they are usable only once the scene is
 * loaded.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Touch;
using SkiaSharp;
using Welmora.Minigames.Drawers;
using Welmora.Minigames.Framework;
using static Welmora.Minigames.Drawers.DrawersItemPiecePosition;
using static Welmora.Minigames.Framework.TheDrawersScenes;

namespace Welmora.Tests;

public sealed class DrawersRulesTests() : MinigameTest<DrawersChanquest, DrawersDebugOptionCanvas>(ChanquestIdValue.Drawers)
{
    /// <summary>
    /// A resting point to the right of MaxOpenDrawerXPosition, where a piece that is let go can be
    /// kept by its target.
    /// </summary>
    private static readonly Vector2 OverTheStage = new(1400, 600);

    private static DrawersManager Manager => DrawersManager.Instance;

    private static DrawersLightManager Lights => DrawersLightManager.Instance;

    [Theory]
    [InlineData(Drawers_IndianScene, 8)]
    [InlineData(Drawers_VikingScene, 10)]
    [InlineData(Drawers_PrisionerTwoLightsScene, 11)]
    [InlineData(Drawers_CemeteryScene, 12.5f)]
    public void EveryVariantLiesInOneDrawerAndLightsLengthenTheStudy(TheDrawersScenes scene, float studySeconds)
    {
        SetUp(scene);

        Assert.Equal(studySeconds, Manager.GetTimeToStudyFigure());
        // For each body position, the five figures each supply exactly one piece, with none
        // missing or doubled.
        Assert.All(Manager.Pieces.GroupBy(piece => piece.piecePosition), variants =>
            Assert.Equal([1, 2, 3, 4, 5], variants.Select(piece => piece.FigureNumber).Order()));
        // The first drawer holds pieces of all five figures, so a figure can't be gathered from
        // one drawer.
        Assert.Equal(5, Manager.Drawers[0].Pieces.Select(piece => piece.FigureNumber).Distinct().Count());
    }

    [Fact]
    public void ANewFigureNeverNeedsTheClockPieceAndHardlyEverRepeatsAHead()
    {
        SetUp(Drawers_ChickenScene);
        var repeats = 0;
        for (var round = 0; round < 40; round++)
        {
            // The head is read before the scene is dealt again, to be compared with the new one
            // below.
            var head = Manager.FigureNumberToSearch[Head];
            Manager.ReinitializeScene();
            Run(0.1f);

            // There is exactly one clock piece in each round, and the figure to build must not
            // call for it.
            Assert.False(Manager.IsSearched(Assert.Single(Manager.Pieces, piece => piece.IsClock())));
            repeats += head == Manager.FigureNumberToSearch[Head] ? 1 : 0;
        }

        // The draw is random, so a few repeats are tolerated. An even choice among five heads
        // would repeat about 8 times in 40 rounds, well above the 4 allowed.
        Assert.InRange(repeats, 0, 4);
    }

    [Fact]
    public void OfTwoPiecesLetGoOverAnEmptyTargetAtOnceOnlyTheLaterStays()
    {
        Search(Drawers_IndianScene);
        var heads = Manager.Pieces.FindAll(piece => piece.piecePosition == Head);
        // The second head is let go 0.05 seconds after the first, while the first may still be on
        // its way to the same target. The pieces are handed to the manager directly because a drag
        // would take longer.
        foreach (var head in heads[..2])
        {
            head.SceneObject.XY = OverTheStage;
            Manager.SetPieceIntoPosition(head);
            Run(0.05f);
        }

        Run(1);
        var target = Manager.GetTargetToPiecePosition(Head);
        // The target must hold the later head alone, both as a child and by its number. If the two
        // disagreed, the answer would not match what is seen.
        Assert.Equal([heads[1]], target.GetComponentsInChildren<DrawersItemPiece>());
        Assert.Equal(heads[1].FigureNumber, target.CurrentPieceNumber);
    }

    [Fact]
    public void APieceStaysOnlyRightOfItsHandleAndCanBeTakenBack()
    {
        Search(Drawers_IndianScene);
        var (piece, target) = (Searched(Head), Manager.GetTargetToPiecePosition(Head));

        // One unit left of the limit the piece is refused. One unit right of it the piece is kept
        // and snaps to the target's own position.
        Carry(piece, new(DrawersManager.MaxOpenDrawerXPosition - 1, 600));
        Assert.False(target.Filled);

        Carry(piece, new(DrawersManager.MaxOpenDrawerXPosition + 1, 600));
        Assert.Equal((true, piece.FigureNumber, target.Position), (target.Filled, target.CurrentPieceNumber, piece.Position));

        // Dragged back to the left, the piece frees its target, whose number returns to 0, and
        // goes home to its hole in the drawer.
        Carry(piece, new(500, 500));
        Assert.Equal((false, 0), (target.Filled, target.CurrentPieceNumber));
        Assert.Equal(Manager.GetPieceDrawer(piece).GetItemHole(Head)!.X, piece.X, 0.01f);
    }

    [Fact]
    public void TheMainPiecesOffsetsDoNotAddUp()
    {
        Search(Drawers_IndianScene);
        // The offset is picked by the chest's figure number, counted from 1: chest 3 lifts the
        // head by 30 and chest 1 by 10.
        Manager.SceneObject.Add(new DrawersTargetsOffset { headOffset = [new(0, 10), new(0, 20), new(0, 30), new(0, 40), new(0, 50)] });
        var head = Searched(Head);
        Carry(head, OverTheStage);
        var restingY = head.Y;

        // Chest 1 replaces chest 3, so the head must stand 10 above its first resting height.
        // Adding to the earlier offset would give 40.
        foreach (var variant in (int[])[3, 1])
        {
            Carry(Manager.Pieces.Single(piece => piece.piecePosition == Chest && piece.FigureNumber == variant), OverTheStage);
            Assert.Equal(restingY + 10 * variant, head.Y, 0.01f);
        }
    }

    [Fact]
    public void OnlyTheRightKeyOpensTheJail()
    {
        Search(Drawers_PrisionerScene, "DrawersJail");
        // Any key that the figure does not call for will do.
        var wrongKey = Manager.Pieces.First(piece => piece.IsKey && !Manager.IsSearched(piece));

        Carry(wrongKey, OverTheStage);
        Run(2);
        Assert.False(Manager.drawersJail.JailIsOpen);
        // A refused key goes back under its home parent, so it can be picked again.
        Assert.Equal(wrongKey.Home, wrongKey.SceneObject.Parent);

        Carry(Searched(DrawersItemPiecePosition.Key), OverTheStage);
        Run(3);
        Assert.True(Manager.drawersJail.JailIsOpen);
        // An open jail has its bars drawn in to no height at all.
        Assert.All(Manager.drawersJail.bars, bar => Assert.Equal(0, bar.Require<TiledSpriteRenderer>().Size.Y));
    }

    /// <summary>A phantom jail is seen only under the green light: chosen with a scene that has none, the panel moves to one that has.</summary>
    [Theory]
    [InlineData(Drawers_IndianScene, "DrawersPhantomJail", true)]
    [InlineData(Drawers_VikingScene, "DrawersPhantomJailAndSpider", true)]
    [InlineData(Drawers_CemeteryScene, "DrawersPhantomJail", false)]
    [InlineData(Drawers_ChickenScene, "DrawersJail", false)]
    public void APhantomJailIsPlayedOnlyWhereTheGreenLightCanShowIt(TheDrawersScenes chosen, string modifier, bool moves)
    {
        OpenPanel();
        Panel.cmbScene.Select($"{chosen}");
        Panel.cmbModifier.Select(modifier);
        // Choosing the modifier may move the scene choice to one with a green light.
        Assert.Equal(moves, Panel.cmbScene.SelectedText != $"{chosen}");
        // Choosing the unsuitable scene again, with the modifier still set, must move it away
        // again, so the order of the choices doesn't matter.
        Panel.cmbScene.Select($"{chosen}");
        Assert.Equal(moves, Panel.cmbScene.SelectedText != $"{chosen}");
        PressPlay();
        CloseRules();
        RunUntil(() => Manager.EnableInteraction);

        Assert.Equal(modifier.Contains("Phantom"), Lights.HasColor(DrawersLightColor.Green) && Manager.jailWithPhantomLights);
    }

    [Fact]
    public void ALightShowsOnlyItsOwnSpritesWebsIncluded()
    {
        Search(Drawers_CemeteryScene, "DrawersPhantomJailAndSpider");
        Run(0.5f);
        var (web, keyhole) = (Manager.Drawers[0].GetComponentInChildren<DrawersWeb>()!, Manager.drawersJail.lookHole);
        // Reads the values afresh at each call, in this order: the chest piece's inner light, the
        // web's inner light, the keyhole's phantom light and the keyhole itself.
        float[] Shown() => [Searched(Chest).InnerLight!.Alpha, web.innerLight!.Alpha, keyhole.phantomLight.Alpha, keyhole.Alpha];

        Lights.SwitchLightState(DrawersLightColor.Purple);
        Assert.Equal([1, 0, 0, 0], Shown());

        // Switching to green also puts purple out, as the first value falling to 0 shows.
        Lights.SwitchLightState(DrawersLightColor.Green);
        Assert.Equal([0, 1, 1, 0], Shown());
        // The web's strands take on the light's colour, while the drawer's handle stays white.
        Assert.Equal(Lights.greenColor, web.strands.Color);
        Assert.Equal(Color.White, Manager.Drawers[0].Handler.Require<SpriteRenderer>().Color);

        // Asking for the colour that is already lit turns it off, and the strands become white
        // again.
        Lights.SwitchLightState(DrawersLightColor.Green);
        Assert.Equal([0, 0, 0, 0], Shown());
        Assert.Equal(Color.White, web.strands.Color);

        Manager.Drawers[0].Status = DrawerStatus.Open;
        Lights.SwitchLightState(DrawersLightColor.Blue);
        Assert.False(Lights.IsAnyLightActive());
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 15)]
    [InlineData(3, 10)]
    public void TheClockPieceGivesItsSecondsAndLeavesThePlay(int difficulty, int seconds)
    {
        Search(Drawers_ChickenScene, difficulty: difficulty, timeLimit: 30);
        var (piece, clock) = (Manager.Pieces.Single(piece => piece.IsClock()), Game.chanquestTimer);
        Open(piece);

        Touch(piece.Position.XY);
        // The time is read after the piece is tapped. The clock is then waited for until it ticks
        // again, so the bonus has been added but hardly any time has run off.
        var before = clock.RemainingTime;
        RunUntil(() => clock.TickMode == ChanquestTimer.TickModeValue.Ticking);

        Assert.Equal(before + seconds, clock.TimerCurrentCount, 0.1f);
        Assert.DoesNotContain(piece, Manager.Pieces);
    }

    /// <summary>
    /// With the limit near 380, a pull of 379 falls back to 0 and one of 381 stays. A pull of 1500
    /// stops at 1010, the furthest a drawer opens.
    /// </summary>
    [Theory]
    [InlineData(379, 0)]
    [InlineData(381, 381)]
    [InlineData(1500, 1010)]
    public void APulledDrawerStaysWhereItIsLeftUnlessNearlyClosed(float pull, float restingX)
    {
        Search(Drawers_IndianScene);
        var handle = Manager.Drawers[2].Handler;
        (handle.automaticOpenClose, handle.Require<DragGesture>().Enabled) = (false, true);
        // The handle is gripped 60 beside its position, so a drawer that jumped to the finger
        // would rest at the wrong place.
        var (grip, y) = (handle.Position.XY + new Vector2(60, 0), handle.Y);

        // The finger also climbs by 80, which must leave the drawer's height unchanged.
        Touch(grip, grip + new Vector2(pull, 80));
        Run(0.5f);

        Assert.Equal(new Vector2(restingX, y), handle.Position.XY);
    }

    [Fact]
    public void AloneAnEmptyAnswerAfterTheTimeOutShakesTheScreenAndFails()
    {
        Search(Drawers_IndianScene, timeLimit: 5);
        var (controller, camera) = (Game, Camera.Origin);
        controller.ChanquestTermination += result => Events.Add($"{result}");
        // Eight seconds outlast the limit of five, yet no result has come: the time running out
        // does not end the game until the player answers.
        Run(8);
        AssertEvents("");

        // The answer takes two presses, the button and then the confirmation, with a second
        // between them for the ring to appear.
        Press(controller.okButton.okSpriteButton);
        Run(1);
        Press(controller.okButton.confirmRing.AcceptButton);
        // The shake must be seen before the game ends, and the camera must be back where it was
        // once it has ended.
        RunUntil(() => Vector2.Distance(Camera.Origin, camera) > 5);
        RunUntil(() => controller.IsTerminated);

        AssertEvents("Fail");
        Assert.Equal(0, Vector2.Distance(Camera.Origin, camera), 0.01f);
    }

    [Fact]
    public void TheGuidedPlayBuildsOnlyTheStudiedFigureAndLeavesTheKeysToTheRealRound()
    {
        OpenPanel();
        Panel.cmbScene.Select($"{Drawers_CemeteryScene}");
        Panel.cmbModifier.Select("DrawersJail");
        Panel.chkHowToPlay.IsOn = true;
        PressPlay();
        CloseRules();
        var help = Game.intrusiveHelp;
        RunUntil(() => help.CurrentStep == (int)DrawersIntrusiveHelp.SlidesDescription.Initial);
        // Taps through the steps up to the one about the OK button. The bound of 60 keeps a guided
        // play that is stuck from looping forever.
        for (var tap = 0; tap < 60 && help.CurrentStep < (int)DrawersIntrusiveHelp.SlidesDescription.OkControl; tap++)
        {
            Run(2);
            Touch(Camera.Center);
        }

        Run(2);
        // By now each slot's target must hold the searched piece and no other.
        Assert.All(FigureSlot.All, slot => Assert.Equal(
            [Searched(slot.Position)], Manager.GetTargetToPiecePosition(slot.Position).GetComponentsInChildren<DrawersItemPiece>()));

        while (help.IsActive)
        {
            Touch(Camera.Center);
            Run(2);
        }

        RunUntil(() => Manager.EnableInteraction);
        // The real round must have its keys in sight again, and the right one must still open the
        // jail.
        Assert.All(Manager.Pieces.Where(piece => piece.IsKey), key => Assert.True(key.IsVisible));
        Carry(Searched(DrawersItemPiecePosition.Key), OverTheStage);
        Run(3);
        Assert.True(Manager.drawersJail.JailIsOpen);
    }

    /// <summary>
    /// Skipped while its figure is on show, the guided play puts that figure and its count away under its dimmer: as the dimmer lifts,
    /// the card waits empty for the round's own figure to fly in.
    /// </summary>
    [Theory]
    [InlineData(DrawersIntrusiveHelp.SlidesDescription.Initial)]
    [InlineData(DrawersIntrusiveHelp.SlidesDescription.TimeStudyInfo)]
    public void SkippedWhileItsFigureShowsTheGuidedPlayLeavesNoneOfItUndimmed(DrawersIntrusiveHelp.SlidesDescription skipAt)
    {
        OpenPanel();
        Panel.chkHowToPlay.IsOn = true;
        PressPlay();
        CloseRules();
        var help = Game.intrusiveHelp;
        // Waits until the guided play wants a tap, then taps and waits again, so that each tap
        // moves it on and none is lost in an animation.
        for (RunUntil(() => help.IsWaitingForTap); help.CurrentStep < (int)skipAt; RunUntil(() => help.IsWaitingForTap))
            Touch(Camera.Center);
        Touch(help.skipHelpButton.Position.XY);
        // Notes the numbers of the guided figure. The loop below runs until one of them changes,
        // which shows that the round's own figure has been built.
        var guided = Manager.GetOriginalPieces().Select(piece => (piece, piece.FigureNumber)).ToList();
        var frames = 0;
        for (; frames < 600 && guided.TrueForAll(shown => shown.piece.FigureNumber == shown.FigureNumber); frames++)
        {
            Engine.Step();
            var seen = guided.Where(shown => Camera.View.Contains(shown.piece.SceneObject.XY)).Select(shown => shown.piece.piecePosition);
            // Within 0.05 of its full opacity the dimmer counts as covering the screen, so
            // whatever lies under it may still be there.
            if (help.IsActive && help.solidLayer.Alpha > help.solidLayer.maxOpacity - 0.05f)
                continue;
            Assert.False(seen.Any(), $"{frames} frames after the skip, the guided figure's {string.Join(", ", seen)} show undimmed.");
            Assert.False(Game.windowHelp.CountDown.Alpha > 0, $"{frames} frames after the skip, the guided count shows undimmed.");
        }

        Assert.True(frames < 600, "The round's figure was never built.");
        RunUntil(() => Manager.EnableInteraction);
    }

    /// <summary>
    /// A window's drawing decodes the pictures of the newest scene whenever a scene asks for it, and others only as they come into
    /// view. Played alone, the study is built after its scene came; its figure must still be decoded before its count starts.
    /// </summary>
    [Theory]
    [InlineData(Drawers_IndianScene)]
    [InlineData(Drawers_PrisionerTwoLightsScene)]
    public void AStudyThatRunsAloneHasItsFigureDecodedBeforeTheCountStarts(TheDrawersScenes scene)
    {
        HashSet<Texture> decoded = [];
        // Acts as the window's drawing does: it takes up a request once and notes the pictures
        // held at that moment.
        void Draw()
        {
            if (!Preloader.IsDue)
                return;
            Preloader.IsDue = false;
            decoded = HeldPictures();
        }

        OpenPanel();
        // Uses up the request made when the scene loaded, so the next Draw finds one only if
        // starting the play asks again.
        Draw();
        Panel.cmbScene.Select($"{scene}");
        PressPlay();
        // The last drawing before the count. A picture that is not held by now is missing from the
        // set checked below.
        Draw();
        CloseRules();
        RunUntil(() => Game.windowHelp.CountDown.CountdownActive);

        // Only sprites in view and not fully transparent matter, since the player sees no others.
        var shown = Manager.GetOriginalPieces().SelectMany(piece => piece.GetComponentsInChildren<SpriteRenderer>())
            .Where(sprite => sprite is { IsInView: true, Alpha: > 0 }).Select(sprite => sprite.Frame).ToList();
        // Without this, an empty list would pass the check that follows.
        Assert.NotEmpty(shown);
        Assert.All(shown, frame => Assert.Contains(frame.Texture!, decoded));
    }

    // An open drawer covers more than half of the screen, and its pieces more; but its body is opaque from its top to its bottom, so
    // that the wall, the works and the console behind it are left out, and its wood and felt are drawn as one picture while it rests.
    [Fact]
    public void AnOpenDrawerCostsTheDrawingLittleMoreThanWhatItHides()
    {
        Search(Drawers_IndianScene);
        DrawFor(0.5f);
        // The cost with the drawers closed is the baseline, so only what the open drawer adds is
        // judged.
        var closed = SceneRenderer.Overdraw;

        Manager.Drawers[2].Status = DrawerStatus.Open;
        DrawFor(1);

        // The still picture shows once the drawer has come to rest, which the second of drawing
        // allows for.
        Assert.True(Manager.Drawers[2].GetComponentInChildren<StillPicture>()!.IsShown);
        Assert.True(SceneRenderer.Overdraw - closed < 0.25f, $"{SceneRenderer.Overdraw:0.00} screens with a drawer open, {closed:0.00} with none");
    }

    // What the drawing decodes: the pictures of the newest scene, and of the trees that other scenes keep ready.
    private static HashSet<Texture> HeldPictures()
    {
        List<IHoldsSprites> holders = [];
        var kept = Scenes.Loaded.SelectMany(loaded => loaded.Roots)
            .SelectMany(root => root.GetComponentsInChildren<KeepsSpritesLoaded>(includeInactive: true)).Select(mark => mark.SceneObject);
        // The newest scene is searched whole, older ones only below the objects marked to keep
        // their sprites. Inactive objects count too, as they may be shown later.
        foreach (var root in Scenes.Loaded[^1].Roots.Concat(kept))
            root.CollectComponents(holders, includeInactive: true);
        // Frames without a texture are left out, and a shared texture is kept once.
        return [.. holders.SelectMany(holder => holder.Frames).Select(frame => frame.Texture).OfType<Texture>()];
    }

    // Steps and draws the screen, small, after each step, as the window does.
    private static void DrawFor(float seconds)
    {
        using var screen = SKSurface.Create(new SKImageInfo(192, 108));
        // Draws at least one frame, however short the time. At 60 frames a second, 0.5 gives 30.
        for (var frames = Math.Max(1, MathF.Round(seconds * Time.FramesPerSecond)); frames > 0; frames--)
        {
            Engine.Step();
            SceneRenderer.Draw(screen, 192, 108);
        }
    }

    /// <summary>
    /// Throws unless exactly one piece fits, so a badly dealt scene fails here rather than later.
    /// </summary>
    private static DrawersItemPiece Searched(DrawersItemPiecePosition position) =>
        Manager.Pieces.Single(piece => piece.piecePosition == position && Manager.IsSearched(piece));

    /// <summary>
    /// Aims at the middle of the collider, which need not be at the button's own position.
    /// </summary>
    private static void Press(Component button) => Touch(button.GetComponentInChildren<Collider>()!.WorldCenter);

    private static void Open(DrawersItemPiece piece)
    {
        Manager.GetPieceDrawer(piece).Status = DrawerStatus.Open;
        // Gives the drawer time to slide out, so that the piece is in reach of a touch.
        Run(0.5f);
    }

    private static void Carry(DrawersItemPiece piece, Vector2 to)
    {
        Open(piece);
        var grip = piece.Require<Collider>().WorldCenter;
        // The piece is gripped at its collider's middle, and the same offset is added to the end,
        // so the piece itself arrives at the given point. Held at (310, 420) while it stands at
        // (300, 400), a piece bound for (1400, 600) needs the touch to end at (1410, 620).
        Touch(grip, to + grip - piece.Position.XY);
        Run(0.5f);
    }

    /// <summary>
    /// Starts the game with the given options and stops at the rules. The scene is chosen before
    /// the modifier, because a phantom jail can move the scene choice.
    /// </summary>
    private void SetUp(TheDrawersScenes scene, string modifier = "None", int difficulty = 1, int timeLimit = 60)
    {
        OpenPanel();
        Panel.cmbScene.Select($"{scene}");
        Panel.cmbModifier.Select(modifier);
        Panel.cmbTime.Select($"{timeLimit}");
        Panel.cmbDifficulty.Value = difficulty;
        PressPlay();
    }

    /// <summary>Goes through the rules and the study, to where the drawers can be opened.</summary>
    private void Search(TheDrawersScenes scene, string modifier = "None", int difficulty = 1, int timeLimit = 60)
    {
        SetUp(scene, modifier, difficulty, timeLimit);
        CloseRules();
        RunUntil(() => Manager.EnableInteraction);
    }
}
