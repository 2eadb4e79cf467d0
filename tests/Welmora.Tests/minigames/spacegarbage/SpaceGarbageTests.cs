/*
 * Plays the space junk minigame through its manager, its two goals and the items that drift
 * between them. Start writes the settings, opens the test panel, closes the rules and waits until
 * the player may act. Place then takes an item from a spawner and stands it still at a point,
 * Press also touches it, and Send hurls it at a goal. Unless a test asks for starting items,
 * spawning is switched off, so that the sky holds little but what the test puts there. Scores
 * count down towards zero, and a mistake adds one.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using SkiaSharp;
using Welmora.Minigames.Framework;
using Welmora.Minigames.SpaceGarbage;
using static Welmora.Foundation.BaseTarvelBehaviour;

namespace Welmora.Tests;

public sealed class SpaceGarbageTests() : MinigameTest<SpaceGarbageChanquest, SpaceGarbageDebugOptionCanvas>(ChanquestIdValue.SpaceGarbage)
{
    /// <summary>
    /// Item numbers as SpawnItem takes them and itemIndex reports them.
    /// </summary>
    private const int Rocket = 14, Penguin = 19, Clock = 20, Bomb = 21, GoodBomb = 22;

    /// <summary>
    /// Serves both as a world position in Place and as a touch position in Press, so it relies on
    /// the two coordinate systems agreeing on the test screen.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 600);

    private SpaceGarbageManager Manager => Game.manager;
    private SpaceGarbageGoal Left => Manager.leftGoal;
    private SpaceGarbageGoal Right => Manager.rightGoal;
    private static Kestrun.Audio.AudioSource Music => Welmora.App.TzSound.Instance.backgroundMusic;

    /// <summary>
    /// Both counts begin at 5 with the left goal open. The right delivery lowers it to 4 and passes
    /// the turn; hitting the shut goal costs one but leaves the turn alone; a wrong item in the
    /// open right goal gives 6 and still passes the turn back.
    /// </summary>
    [Fact]
    public void GoalsTakeTurnsAndEveryMistakeCostsOne()
    {
        Start();
        Send(Left.Item, Left);
        Assert.Equal((4, true, true), (Left.Score, Left.laser.IsClosed, Right.laser.IsOpen));

        Send(Left.Item, Left);
        Assert.Equal((5, true), (Left.Score, Left.laser.IsClosed));

        Send(Left.Item, Right);
        Assert.Equal((6, true, true), (Right.Score, Right.laser.IsClosed, Left.laser.IsOpen));
    }

    /// <summary>
    /// The right goal needs one item and the left three. The left is still closing when the right
    /// gets its last, so it must open again, or neither goal could take the two items that are
    /// left.
    /// </summary>
    [Fact]
    public void AGoalIsNotLeftShutWhenTheOtherFinishesWhileItCloses()
    {
        Start();
        Manager.SetInitialScore(3, 1);
        Manager.CheckItemInGoal(Place(Left.Item, Middle), GoalPosition.Left);
        Run(0.1f);
        Manager.CheckItemInGoal(Place(Right.Item, Middle), GoalPosition.Right);
        Run(1);
        Assert.Equal((true, true), (Left.laser.IsOpen, Right.laser.IsClosed));
    }

    /// <summary>
    /// Ten units a frame stay under the limit, while seventy exceed it and are held to about 2000
    /// units a second. Either throw must still carry the item into the left goal, which takes the
    /// count from 5 to 4.
    /// </summary>
    [Theory]
    [InlineData(10, 450)]
    [InlineData(70, 2000)]
    public void AThrowCarriesOnTheLastMovementUpToALimit(float unitsPerFrame, float speed)
    {
        Start();
        var item = Place(Left.Item, new Vector2(1560, 600));
        Touch([.. Enumerable.Range(0, 16).Select(frame => item.Position.XY - new Vector2(frame * unitsPerFrame, 0))]);

        // The drag is sampled at physics steps, which do not keep time with the frames.
        Assert.InRange(-item.rb.Velocity.X, speed * 0.8f, speed * 1.05f);
        Run(4);
        Assert.Equal(4, Left.Score);
    }

    [Fact]
    public void AnItemDraggedAgainstANarrowedGoalsArmIsLetGoAndStaysOut()
    {
        Start(("modifierTest", 1), ("spaceGarbageGoalReduction", 3));
        // Gives the goal time to narrow before the item is dragged at it.
        Run(3.5f);
        var item = Place(Left.Item, new Vector2(900, 930));
        // The finger goes on to x = 30, well beyond the arm, so an item that was still held would
        // be pulled through.
        Touch([.. Enumerable.Range(0, 16).Select(frame => item.Position.XY - new Vector2(frame * 58, 0))]);
        Run(0.5f);
        Assert.True(item.X > Left.SceneObject.X);
        Assert.Equal(5, Left.Score);
    }

    /// <summary>
    /// Looks once a second for 55 seconds, so that neither a slow drain nor a pile-up goes
    /// unnoticed. At the end the manager's own counter must agree with its list, and untouched
    /// scores show that no junk drifted into a goal.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void LeftAloneTheJunkKeepsTheScreenFullAndStaysOutOfTheGoals(float speed)
    {
        Start(("itemsOnStart", 90));
        Manager.modifierVelocity = speed;
        for (var second = 0; second < 55; second++)
        {
            Run(1);
            Assert.InRange(Manager.ActiveItems.Count(item => item.sprite.IsInView), 40, 130);
        }

        Assert.Equal((5, 5, Manager.ActiveItems.Count), (Left.Score, Right.Score, Manager.currentItemsInScreen));
    }

    [Fact]
    public void TheStationRestsUnderTheRulesAndAPauseAndMovesInPlay()
    {
        // Start is not used here, because it closes the rules and the scene has to be watched
        // while they are still open.
        Host.Settings.SetInt("itemsOnStart", 20);
        OpenPanel();
        PressPlay();
        // Pose builds new lists at each call, so an earlier pose stays as it was while the scene
        // moves on.
        var fans = Manager.Goals.Select(goal => goal.SceneObject.Child("Chute/Fan")).ToList();
        (List<float> Fans, List<Vector2> Beams, List<Vector3> Junk) Pose() => (
            fans.ConvertAll(fan => fan.LocalAngle),
            [.. Manager.Goals.Select(goal => goal.laser.laserSprite.Scroll)],
            Manager.ActiveItems.ConvertAll(item => item.Position));
        void AssertRests()
        {
            var before = Pose();
            Run(2);
            var after = Pose();
            Assert.Equal(before.Fans, after.Fans);
            Assert.Equal(before.Beams, after.Beams);
            Assert.Equal(before.Junk, after.Junk);
        }

        RunUntil(() => Game.windowHelp.EnableInteractions);
        AssertRests();
        CloseRules();
        Run(3);
        var started = Pose();
        Run(1);
        var playing = Pose();
        // Here each fan must have turned by itself. The beams and the junk are compared as whole
        // lists, where one difference is enough.
        Assert.All(fans.Select((_, index) => (started.Fans[index], playing.Fans[index])), pair => Assert.NotEqual(pair.Item1, pair.Item2));
        Assert.NotEqual(started.Beams, playing.Beams);
        Assert.NotEqual(started.Junk, playing.Junk);

        RuntimeControl.Pause(showOptions: true);
        // Lets the pause settle first, so that AssertRests compares two poses from within it.
        Run(1);
        AssertRests();
        Touch(Scenes.Find("ButtonResume")!.XY);
        Run(1);
        var resumed = Pose();
        Run(1);
        Assert.NotEqual(resumed.Fans, Pose().Fans);
        Assert.NotEqual(resumed.Junk, Pose().Junk);
    }

    [Fact]
    public void BothGoalsStaySuppliedWhenOneAsksForTheCrazyRocketsKind()
    {
        Start(("crazyFlyByActive", 1));
        Manager.SetItemToSearch(Rocket, 3);
        // Start left spawning off, as no starting items were asked for. The supply has to run for
        // 40 seconds before the counts mean anything.
        Manager.SpawnActive = true;
        Run(40);
        Assert.All(Manager.Goals, goal => Assert.InRange(Manager.ActiveItems.Count(item => item.itemIndex == goal.Item), 10, 25));
    }

    [Fact]
    public void ACountOfTenShowsBothDigits()
    {
        Start(("difficultyTest", 5));
        // The digits' frames are named after what they show, so joining the names in component
        // order spells the count.
        Assert.Equal("10", string.Concat(Left.GetComponentsInChildren<SG_ScoreDigit>().Select(digit => digit.sprite.Frame.Name)));
    }

    /// <summary>A one-digit count leaves the tens unshown, and no empty window stands in their place.</summary>
    [Theory]
    [InlineData(0, 5, 1)]
    [InlineData(5, 10, 2)]
    public void ACounterHasAWindowForEachDigitThatItShows(int difficulty, int count, int windows)
    {
        Start(("difficultyTest", difficulty));
        Run(1);
        Assert.Equal((count, count > 9), (Left.Score, Left.scorePanel.numberLeft.IsActive));
        // One window must measure 50 to 66 units and two at least 100. WindowsWidth looks at 128
        // units, so it can never report more than that.
        Assert.InRange(WindowsWidth(Left.scorePanel), windows * 50, windows * 66);
    }

    [Fact]
    public void AnElectrocutedItemFlickersWithItsOwnShading()
    {
        Start();
        var item = Place(Left.Item, Middle);
        item.Electrocute(GoalPosition.Left, Middle.X);
        Run(0.1f);

        const int Side = 64;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        // Only the item itself is drawn, so nothing behind it can add colours.
        SceneRenderer.DrawRegion(surface, item.sprite.Bounds, Layers.All, item.sprite.SceneObject);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // Half-transparent edge pixels are dropped, as blending would add shades to a flat shape.
        // The rest are sorted into 16 steps per channel, so tiny differences do not count as
        // shading.
        var solid = bitmap.Pixels.Where(pixel => pixel.Alpha == byte.MaxValue).ToList();
        Assert.True(solid.Select(pixel => (pixel.Red / 16, pixel.Green / 16, pixel.Blue / 16)).Distinct().Count() >= 8, "The item is painted flat.");
    }

    /// <summary>
    /// The penguin slows time to a fifth and the fixed step with it, and lowers the music's pitch.
    /// The three endings take different routes, and each must put back all three values, since they
    /// outlive the play.
    /// </summary>
    [Theory]
    [InlineData("time-out")]
    [InlineData("scene unloaded")]
    [InlineData("delivery")]
    public void EveryEndOfTheSlowMotionRestoresTimeAndPhysics(string ending)
    {
        Start();
        Press(Penguin);
        Assert.Equal((0.2f, Time.DefaultFixedStep * 0.2f, 0.8f), (Time.Scale, Time.FixedStep, Music.Pitch));
        if (ending == "time-out")
            Game.chanquestTimer.TimerCurrentCount = 0;
        else if (ending == "delivery")
            Manager.CheckItemInGoal(Place(Left.Item, Middle), GoalPosition.Left);
        else
            Scenes.Load(Scenes.Active.Name);
        Run(0.3f);
        Assert.Equal((1, Time.DefaultFixedStep, 1), (Time.Scale, Time.FixedStep, Music.Pitch));
    }

    /// <summary>
    /// The first slow motion is cut short by a delivery, and a timer left over from it would end
    /// the second too early. The second must still hold 6.5 seconds after the resume and be over 2
    /// seconds later, so the paused time is not counted.
    /// </summary>
    [Fact]
    public void ASlowMotionRunsItsFullTimeAfterAnEarlierOneAndAcrossAPause()
    {
        Start();
        Press(Penguin);
        Manager.CheckItemInGoal(Place(Left.Item, Middle), GoalPosition.Left);
        Run(4);
        Press(Penguin);
        RuntimeControl.Pause(showOptions: true);
        Run(3);
        // The pause menu runs at normal speed even when it interrupts a slow motion.
        Assert.Equal(1, Time.Scale);
        Touch(Scenes.Find("ButtonResume")!.XY);
        Run(6.5f);
        Assert.Equal(0.2f, Time.Scale);
        Run(2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The item is pressed, dragged, electrocuted and paused before it is given back, so that each
    /// of these leaves something to clear.
    /// </summary>
    [Fact]
    public void AReissuedItemKeepsNothingOfItsLastLife()
    {
        Start();
        var item = Press(Penguin);
        item.InitDragItem();
        item.Electrocute(GoalPosition.Left, item.X);
        item.PauseItem();
        item.DestroyMyAss();

        // Proves that the same object was issued again; with a fresh one the checks below would
        // show nothing. The eight seconds give effects from the earlier life time to surface.
        Assert.Same(item, Place(Left.Item, Middle));
        Run(8);
        Assert.True(item is { IsActive: true, ItemEnable: true, IsDragging: false, Alpha: 1, LocalScale.X: > 0, rb.IsKinematic: false });
        Assert.Equal(($"{Left.Item}", null), (item.sprite.Frame.Name, item.sprite.Material));
    }

    /// <summary>
    /// With the penguin switched off on its three layers its number has no sprite of its own. The
    /// reused item therefore keeps the frame that it last wore.
    /// </summary>
    [Fact]
    public void AnUnregisteredSpecialNumberKeepsTheItemsOwnSprite()
    {
        Start(("penguinLayer_0", 0), ("penguinLayer_1", 0), ("penguinLayer_2", 0));
        var item = Place(Left.Item, Middle);
        item.DestroyMyAss();

        Assert.Same(item, Place(Penguin, Middle));
        Assert.Equal($"{Left.Item}", item.sprite.Frame.Name);
    }

    [Fact]
    public void AFlyerWithoutAPathSetsOffFromWhereItStands()
    {
        Start(("crazyFlyByActive", 1));
        var flyer = Scenes.Find<CrazyFlyBy>()!;
        flyer.points.Clear();
        flyer.SceneObject.XY = Middle;

        flyer.TakeOff();
        Run(0.5f);

        // The lower bound shows that it moved, and the upper one that it did not leap away to some
        // other starting point.
        Assert.InRange(Vector2.Distance(Middle, flyer.SceneObject.XY), 1, 300);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void APauseWithinTheGuidedPlaysRestartsNothingAndFreezesTheRocketToo()
    {
        Start(("crazyFlyByActive", 1));
        Run(3);
        var rocket = Scenes.Find<SpaceGarbageCrazyFlyByModifier>()!.Rocket!;
        Touch(rocket.Position.XY);
        // The place is read first, and motion takes the very value that is assigned to the
        // velocity, for comparison after the resume.
        var (place, motion) = (rocket.Position, rocket.rb.Velocity = new Vector2(0, 100));

        // The items' own pause surrounds the general one. Resuming from the inner pause must
        // neither move the rocket nor enable a spawner; only ResumeItems gives back the velocity.
        Manager.PauseItems();
        RuntimeControl.Pause(showOptions: false);
        Run(1);
        RuntimeControl.Resume();
        Run(1);
        Assert.Equal(place, rocket.Position);
        Assert.DoesNotContain(Manager.listSpawerZones, spawner => spawner.Enabled);

        Manager.ResumeItems();
        Assert.Equal(motion, rocket.rb.Velocity);
    }

    /// <summary>
    /// Four clocks are pressed but there are only three cracks, so the last one must add its
    /// seconds without a crack. The range allows for the time that passes during the presses and
    /// the run.
    /// </summary>
    [Fact]
    public void ClocksAddTheirSecondsAndCrackTheGlassForAsLongAsThereAreCracks()
    {
        Start(("glassBrokenActive", 1));
        Game.chanquestTimer.TimerCurrentCount = 10.9f;
        for (var clock = 0; clock < 4; clock++)
            Press(Clock);
        Run(3);
        Assert.InRange(Game.chanquestTimer.TimerCurrentCount, 37, 38.9f);
        Assert.Equal(ChanquestTimer.TickModeValue.Ticking, Game.chanquestTimer.TickMode);
        Assert.Equal([-107, -106, -105], Scenes.Find<SpaceGarbageBrokenGlassModifier>()!.SceneObject.Children.Select(crack => crack.Z));
    }

    [Theory]
    [InlineData(GoodBomb, 2)]
    [InlineData(Bomb, 0)]
    public void OnlyTheGoodBombSparesTheGoalsItems(int bomb, int spared)
    {
        Start();
        // One item for each goal, a clock and one that nobody searches for. They stand away from
        // Middle, so that the touch there reaches the bomb alone.
        foreach (var item in (int[])[Left.Item, Right.Item, Clock, SpaceGarbageChanquestBroker.RandomItem(except: Manager.IsSearchedItem)])
            Place(item, new Vector2(600, 800));
        Press(bomb);
        Run(0.8f);
        Assert.Equal(spared, Manager.ActiveItems.Count);
        Assert.All(Manager.ActiveItems, item => Assert.True(Manager.IsSearchedItem(item.itemIndex)));
    }

    [Fact]
    public void AnItemBlownUpInTheHandIsNoLongerHeld()
    {
        Start();
        var item = Place(Left.Item, new Vector2(600, 800));
        // The blast takes a moment to arrive, which leaves time to pick the item up first.
        Press(Bomb);
        item.InitDragItem();
        Run(0.8f);
        Assert.True(item is { IsActive: false, IsDragging: false });
    }

    /// <summary>
    /// The setting marks the slow-down helper as already met, so only the clock and the good bomb
    /// are sent. Sending the clock must record that meeting in its turn.
    /// </summary>
    [Fact]
    public void AHelpfulItemIsSentToAPlayerOnlyAtTheFirstMeeting()
    {
        Start(("SpaceGarbage_SpaceGarbageSlowDown_Test", 1));
        Run(5);
        Assert.Equal([Clock, GoodBomb], Manager.ActiveItems.Select(item => item.itemIndex).Order());
        Assert.Equal(1, Host.Settings.GetInt("SpaceGarbage_SpaceGarbageClockExtraTime_Test"));
    }

    /// <summary>Starts a play from the test panel, with an empty sky unless the settings say otherwise.</summary>
    private void Start(params (string Key, int Value)[] settings)
    {
        // The default of no items goes first, so that a test's own value for the same key
        // overwrites it.
        foreach (var (key, value) in settings.Prepend(("itemsOnStart", 0)))
            Host.Settings.SetInt(key, value);

        OpenPanel();
        PressPlay();
        // Goes by the presence of the key and not by its value.
        Manager.SpawnActive = settings.Any(setting => setting.Key == "itemsOnStart");
        CloseRules();
        Run(4);
        // Fails here if the play is not ready, and not later in some confusing way.
        Assert.True(Manager.EnableInteraction);
    }

    /// <summary>How wide, in units, the counter's windows reach across its brass plate, short of its lamps.</summary>
    private static int WindowsWidth(SG_Score counter)
    {
        const int Width = 128, Height = 4, DigitPitch = 58;
        // The point halfway between the two digits, so that the strip covers both windows evenly.
        var middle = counter.numberLeft.SceneObject.XY + new Vector2(DigitPitch / 2f, 0);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        SceneRenderer.DrawRegion(surface, Rect.Around(middle, new Vector2(Width, Height)), Layers.All, subject: null);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        static bool IsBrass(SKColor pixel) => pixel.Red > 150 && pixel.Red > pixel.Green && pixel.Green > pixel.Blue && pixel.Blue < 120;
        // Counts along one pixel row, at one pixel a unit, whatever is not brass-coloured. The
        // pixels need not be adjacent, so two windows add up.
        return Enumerable.Range(0, Width).Count(x => !IsBrass(bitmap.GetPixel(x, Height / 2)));
    }

    private SpaceGarbageSpawnItem Place(int index, Vector2 at)
    {
        // Borrows the last spawner and overrides its choice of item. The item is stopped before it
        // is moved, so that it stays where it is put.
        var item = Manager.listSpawerZones[^1].SpawnItem(forceItemIndex: index)!;
        item.StopItem();
        item.SceneObject.XY = at;
        return item;
    }

    private SpaceGarbageSpawnItem Press(int index)
    {
        var item = Place(index, Middle);
        Touch(Middle);
        // A special item may already have taken effect by now, so the caller gets it as the touch
        // left it.
        return item;
    }

    // As fast as any throw can be.
    private void Send(int index, SpaceGarbageGoal goal)
    {
        // Sets the velocity directly, without a drag. The item need not be the one that the goal
        // wants, which is how mistakes are made.
        Place(index, Middle).rb.Velocity = new Vector2(goal == Left ? -2828 : 2828, 0);
        Run(1.5f);
    }
}
