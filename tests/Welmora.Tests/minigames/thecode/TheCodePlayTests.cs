/*
 * Plays the code game with touches and simulated time and checks its wheels, answer options,
 * steam, clocks and colours. Play starts a round from the test panel and returns once the timer is
 * ticking and the OK button has had its time to swing. From there the tests touch the scene or
 * move a wheel's itemToMove directly, let time pass with Run, and read offsets, the selected
 * option or the remaining seconds. The test of settings out of range loads the scene itself and
 * sets up the manager without Play.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using SkiaSharp;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheCode;
using static Welmora.Foundation.BaseTarvelBehaviour;

namespace Welmora.Tests;

public sealed class TheCodePlayTests() : MinigameTest<TheCodeChanquest, TheCodeDebugOptionCanvas>(ChanquestIdValue.TheCode)
{
    /// <summary>
    /// Play lets this many seconds pass after the timer starts, so a test that counts from the
    /// start of the round has to subtract it.
    /// </summary>
    private const float OkButtonSwingTime = 1;

    private TheCodeManager Manager => Game.manager;

    private TheCodeGasScapeModifier Steam => Game.steamModifier;

    private float Seconds => Game.chanquestTimer.TimerCurrentCount;

    /// <summary>
    /// The manager must bring bad settings into range: a length of 0 becomes 1 and 9 becomes 4,
    /// while -3 clocks become 0 and 99 become 19. Difficulties 0 and 11, outside the 1 to 9 in use,
    /// must still give a puzzle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -3, 1, 0)]
    [InlineData(11, 9, 1, 4, 1)]
    [InlineData(5, 2, 99, 2, 19)]
    public void SettingsOutOfRangeStillGiveAPuzzle(int difficulty, int length, int clocks, int lengthUsed, int clocksUsed)
    {
        Scenes.Load("TheCode_Export");
        Run(0.1f);
        var controller = Scenes.Find<DebugOptionCanvas>()!.controller;
        // Disabled before its object is activated, so that the scene is up while the test sets the
        // manager's values and calls Initialize itself.
        controller.Enabled = false;
        controller.Activate(true);
        var manager = TheCodeManager.Instance!;

        (manager.SymbolsToFind, manager.ClockPairs) = (length, clocks);
        manager.Initialize((ChanquestDifficultyValue)difficulty);

        Assert.Equal((lengthUsed, clocksUsed), (manager.SymbolsToFind, manager.decodedWheel.GetSpecialPieces().Count));
        // A special piece must hide its first figure and an ordinary one must show it, so the two
        // flags differ on each piece.
        Assert.All(manager.encodedWheel.Pieces, piece => Assert.NotEqual(piece.symbol.IsSpecial, piece.figures[0].IsActive));
    }

    [Fact]
    public void TheSteamWaitsForThePauseAndComesBackFromTheOtherPipe()
    {
        Play(modifier: "TheCodeSteam");
        RuntimeControl.Pause(showOptions: false);
        Run(8);
        RuntimeControl.Resume();
        // With the second that Play used, this makes 4.5 seconds of unpaused play, still too early
        // for steam; one second more and the first jets blow. Had the eight paused seconds
        // counted, they would be blowing already.
        Run(4.5f - OkButtonSwingTime);
        Assert.Equal("", Blowing());
        Run(1);
        Assert.Equal("FirstLeft FirstRight", Blowing());

        // Four taps on the wheel shut the first jets. The second ones must still be quiet ten
        // seconds later and blow within the next second.
        for (var tap = 0; tap < 4; tap++)
            Touch(Steam.steamWheel.Position.XY);
        Run(10);
        Assert.Equal("", Blowing());
        Run(1);
        Assert.Equal("SecondLeft SecondRight", Blowing());
    }

    [Fact]
    public void EachClockPairWinsTimeOnceButNotBehindThePause()
    {
        Play(clockPairs: 2);
        LineUpClocks();
        var before = Seconds;
        RuntimeControl.Pause(showOptions: false);
        Run(6);
        // The clocks are already in line when the pause begins, so neither a gain in time nor a
        // missing clock piece may show until play resumes.
        Assert.Equal((before, 2), (Seconds, Manager.encodedWheel.GetSpecialPieces().Count));

        RuntimeControl.Resume();
        Run(0.7f);
        var flying = Game.clockPowerUp.GetComponentsInChildren<TheCodeSymbol>();
        Assert.Equal(2, flying.Count);
        // Both wheels move on by two cells while the clocks are in flight. The flying symbols must
        // stay white, whatever the wheels do after letting them go.
        foreach (var wheel in (TheCodeWheel[])[Manager.encodedWheel, Manager.decodedWheel])
            wheel.Rotator.itemToMove.Y += 2 * TheCodeWheel.CellSize;
        Run(0.1f);
        Assert.All(flying, clock => Assert.Equal(Color.White, clock.Require<SpriteRenderer>().Color));
        Run(4.2f);
        // A range, because the gain is measured on a timer that also runs. One pair has to give 9
        // to 13 seconds and both together 17 to 26, so a pair that paid twice would leave the
        // first range.
        Assert.InRange(Seconds - before, 9, 13);
        LineUpClocks();
        Run(5);
        Assert.InRange(Seconds - before, 17, 26);
        Assert.Empty(Manager.decodedWheel.GetSpecialPieces());
    }

    [Fact]
    public void AFlungWheelGoesRoundAndRestsOnAPiece()
    {
        Play();
        var wheel = Manager.encodedWheel;
        var start = wheel.Rotator.itemToMove.Y;
        for (var fling = 0; fling < 6; fling++)
        {
            Touch(wheel.SceneObject.XY, wheel.SceneObject.XY + new Vector2(0, 410));
            Run(1);
            var offsets = wheel.Pieces.Select(piece => MathF.Round(piece.Offset)).ToList();
            // Five places 290 apart must each hold exactly one piece: the wheel has stopped on a
            // cell, and pieces have come round to fill the places that others left.
            Assert.All((float[])[-580, -290, 0, 290, 580], offset => Assert.Single(offsets, offset));
        }

        // Six drags of 410 units are only 2460, and 24 cells of 290 are 6960, so most of the way
        // has to come from running on. The position must keep growing instead of starting over
        // after a turn.
        Assert.True(wheel.Rotator.itemToMove.Y - start > 24 * 290);
    }

    // A drag of a cell and a bit, 75 units an update: let go at once it runs on a cell more, held still first it rests where it was
    // left; a pointer that reports several times a frame, and frames slow enough to bring two or four updates at once, change nothing.
    [Theory]
    [InlineData(1, 1, 0f, 2)]
    [InlineData(1, 1, 1f, 1)]
    [InlineData(3, 1, 0f, 2)]
    [InlineData(3, 1, 1f, 1)]
    [InlineData(1, 2, 0f, 2)]
    [InlineData(1, 4, 0f, 2)]
    [InlineData(3, 4, 1f, 1)]
    public void AWheelRunsOnAsFarAsTheFingerWasGoingWhenItLetGo(int reportsPerFrame, int updatesPerFrame, float holdSeconds, int cells)
    {
        Play();
        var wheel = Manager.encodedWheel;
        var start = wheel.Rotator.itemToMove.Y;
        var finger = wheel.SceneObject.XY;
        void Frame()
        {
            for (var update = 0; update < updatesPerFrame; update++)
                Engine.Step();
        }

        Pointers.ReportDown(0, finger);
        Frame();
        // The finger covers 300 units in each case: four frames of 75, two of 150 or one of 300,
        // split evenly among the reports. That is just over one cell of 290, so a held finger ends
        // on one cell and a moving one on two.
        for (var frame = 0; frame < 4 / updatesPerFrame; frame++)
        {
            for (var report = 0; report < reportsPerFrame; report++)
                Pointers.ReportMove(0, finger += new Vector2(0, 75f * updatesPerFrame / reportsPerFrame));
            Frame();
        }

        Run(holdSeconds);
        Pointers.ReportUp(0, finger);
        Run(2);

        Assert.Equal(cells * TheCodeWheel.CellSize, wheel.Rotator.itemToMove.Y - start, 0.5f);
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(500, 1)]
    [InlineData(-500, 3)]
    public void OnlyALongDragChangesTheAnswer(int distance, int selected)
    {
        Play();
        var grip = Manager.optionsManager.SceneObject.XY;
        // Sends 31 points, both ends included, so the finger travels evenly instead of jumping. A
        // drag of 200 falls back to option 0, 500 goes on to 1, and -500 goes round from 0 to 3.
        Touch([.. Enumerable.Range(0, 31).Select(step => grip + new Vector2(0, distance * step / 30f))]);
        Run(1);

        var option = Manager.optionsManager.GetSelectedOption();
        Assert.Equal((selected, 544), (option.OptionIndex, option.Y));
    }

    [Fact]
    public void AStepOfTheAnswersEndsBehindTheConfirmRing()
    {
        Play();
        var arrow = Manager.SceneObject.Child("Arrows/ArrowBottom").XY;
        // The second touch comes while the first step is still moving and must not add another:
        // option 3 is one step back from 0. The Y of 544 shows that the step came to rest although
        // the ring is open.
        Touch(arrow);
        Touch(arrow);
        Touch(Game.okButton.okSpriteButton.Require<Collider>().WorldCenter);
        Run(1);

        Assert.True(Game.okButton.confirmRing.isVisible);
        var selected = Manager.optionsManager.GetSelectedOption();
        Assert.Equal((3, 544), (selected.OptionIndex, selected.Y));
    }

    [Fact]
    public void TheHandsTourEndsOnceWhetherWatchedOrTouchedAway()
    {
        Play();
        var hand = Scenes.Find<TheCodeHandHelp>()!;
        hand.AnimateForCallPlayer(Note("watched"));
        Run(10);
        Assert.Equal(0, Manager.GetPieceWithSymbol(Manager.GetSymbolToDecode(1), getSymbolPair: true).Offset, 0.5);

        Manager.Relaunch();
        hand.AnimateForCallPlayer(Note("skipped"));
        Run(1.6f);
        Touch(new Vector2(230, 830));
        Run(0.1f);
        // Each callback must have run exactly once, the second one soon after the touch. The empty
        // check after ten more seconds shows that the skipped tour does not report its end again.
        AssertEvents("watched skipped");
        Run(10);
        AssertEvents("");
    }

    [Fact]
    public void ACoverStoppedBehindTheConfirmRingFadesBeforeItGoes()
    {
        Play();
        // Made directly under the game, so that it can be paused and stopped at once. The fade has
        // to run although the modifier is paused, and the object may go only after it.
        var modifier = Template.Named("TheCode_CoverModifier").Instantiate<TheCodeCoverModifier>(Game.SceneObject);
        modifier.Pause();
        modifier.Stop();
        Run(0.1f);
        Assert.InRange(modifier.cover.Alpha, 0.05f, 0.95f);
        Run(0.3f);
        Assert.True(modifier.IsDestroyed);
    }

    /// <summary>A verdict multiplies the symbol by the kit's green or red, so that it keeps its shading and is no brighter than the kit.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVerdictPaintsASymbolInTheKitsColourAndKeepsItsShading(bool isRight)
    {
        Play();
        var slot = Manager.symbolsToDecode[0];
        if (isRight)
            slot.PaintSuccessColor();
        else
            slot.PaintFailColor();

        var kit = isRight ? Palette.Green : Palette.Red;
        var (red, green, blue) = (Byte(kit.R), Byte(kit.G), Byte(kit.B));
        var painted = OpaquePixels(slot.Require<SpriteRenderer>());
        // Allows two steps of 255 per channel for rounding.
        var brighter = painted.FindAll(pixel => pixel.Red > red + 2 || pixel.Green > green + 2 || pixel.Blue > blue + 2);
        Assert.True(brighter.Count == 0, $"{brighter.Count} pixels, such as {brighter.FirstOrDefault()}, are brighter than the kit's colour.");
        // Pairs the verdict's own channel with the stronger of the other two, so one comparison
        // tells whether a pixel has the right hue.
        Func<SKColor, (int Main, int Other)> channels = isRight
            ? pixel => (pixel.Green, Math.Max(pixel.Red, pixel.Blue))
            : pixel => (pixel.Red, Math.Max(pixel.Green, pixel.Blue));
        Assert.True(painted.Count(pixel => channels(pixel).Main > channels(pixel).Other) > painted.Count / 2, "The symbol is not of the kit's hue.");
        // Sorts the main channel into bands of 16, so 200 and 210 fall into bands 12 and 13. A
        // flat colour would fill one band; shading has to fill at least four.
        Assert.True(painted.Select(pixel => channels(pixel).Main / 16).Distinct().Count() >= 4, "The symbol is painted flat.");
    }

    private string Blowing() =>
        string.Join(' ', Steam.pipes.GetComponentsInChildren<TheCodeGasScapeBase>().Where(jet => jet.Open).Select(jet => jet.Name));

    private static int Byte(float channel) => (int)MathF.Round(channel * byte.MaxValue);

    /// <summary>The pixels of a sprite, drawn alone, that it covers fully.</summary>
    private static List<SKColor> OpaquePixels(SpriteRenderer sprite)
    {
        const int Side = 96;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        SceneRenderer.DrawRegion(surface, sprite.Bounds, Layers.All, sprite.SceneObject);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // Pixels on the sprite's edge are only partly covered and would blur the colour
        // comparison, so only full alpha counts.
        return [.. bitmap.Pixels.Where(pixel => pixel.Alpha == byte.MaxValue)];
    }

    /// <summary>
    /// Shifts each wheel by the offset of its first clock, which brings that clock to offset 0 on
    /// both. Each wheel must still have a clock, or the index fails. The short run lets the game
    /// notice the match.
    /// </summary>
    private void LineUpClocks()
    {
        foreach (var wheel in (TheCodeWheel[])[Manager.encodedWheel, Manager.decodedWheel])
            wheel.Rotator.itemToMove.Y -= wheel.GetSpecialPieces()[0].Offset;
        Run(0.1f);
    }

    private void Play(string modifier = "None", int clockPairs = 0)
    {
        // Stored before the panel opens, so that the round started from it finds the number of
        // clock pairs.
        Host.Settings.SetFloat("TheCodeClockPairs", clockPairs);
        OpenPanel();
        Panel.cmbModifier.Select(modifier);
        Panel.cmbTime.Select("30");
        PressPlay();
        CloseRules();
        RunUntil(() => Game.chanquestTimer.TickMode == ChanquestTimer.TickModeValue.Ticking);
        Run(OkButtonSwingTime);
    }
}
