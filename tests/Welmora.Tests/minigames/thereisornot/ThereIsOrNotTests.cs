/*
 * Drives the mini-game through simulated touches and stepped time, then reads the board, its
 * options and the scene objects. A test either calls SetUp, which stops at the rules window with
 * play not yet begun, or Play, which goes on to tap the play button. Tap and Pull both end by
 * running one second, and that second counts towards the timings a test relies on. Deals are
 * random, so the tests work out what they expect from the items that were dealt.
 */
using ContentBuilder;
using Kestrun;
using Kestrun.Platform;
using Kestrun.Touch;
using Kestrun.Widgets;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Minigames.ThereIsOrNot;
using static Welmora.Minigames.Framework.ThereIsOrNotModifierIdValue;
using RuntimeControl = Welmora.Foundation.BaseTarvelBehaviour.RuntimeControl;

namespace Welmora.Tests;

public sealed class ThereIsOrNotTests() : MinigameTest<ThereIsOrNotChanquest, ThereIsOrNotDebugOptionCanvas>(ChanquestIdValue.ThereIsOrNot)
{
    private static readonly Vector2 Middle = new(960, 540);

    private ThereIsOrNotBoard Board => Game.thereIsOrNotBoard;
    private List<ThereIsOrNotItem> Items => Game.thereIsOrNotItemsCollection.BoardItems;
    /// <summary>
    /// Looked up anew on each use. A drag to the right (+x) brings this option into view, so many
    /// tests pull by (400, 0) first.
    /// </summary>
    private static ThereIsOrNotOption Left => ThereIsOrNotOption.GetItemInPosition(CoordPosition.Left)!;

    /// <summary>
    /// The larger component picks the axis: (40, -300) moves vertically and (300, 100)
    /// horizontally. Positive x shows Left and negative y shows Top. The -240 row falls short: from
    /// the x of 997.85 used in the next test it reaches 757.85, not the bound at 750, so the board
    /// returns and no side option may be selectable.
    /// </summary>
    [Theory]
    [InlineData(40, -300, CoordPosition.Top)]
    [InlineData(0, 900, CoordPosition.Bottom)]
    [InlineData(300, 100, CoordPosition.Left)]
    [InlineData(-240, 0, CoordPosition.Center)]
    public void TheFirstDragChoosesItsAxisAndSnapsOrReturns(float x, float y, CoordPosition side)
    {
        Play();
        Pull(Middle, new Vector2(x, y));
        Assert.Equal(ThereIsOrNotBoard.PositionShowing(side), Board.Position.XY);
        Assert.All(Board.Options, option => Assert.Equal(option.OptionIndex == side, option.IsSelectable));
    }

    /// <summary>
    /// The bounds are inclusive. The target is written by hand while the pointer is down, because a
    /// drag could not be relied on to land on the exact value, and the release follows with no
    /// frame between that might move it.
    /// </summary>
    [Theory]
    [InlineData(750, 416.4f, CoordPosition.Right)]
    [InlineData(1250, 416.4f, CoordPosition.Left)]
    [InlineData(997.85f, 165, CoordPosition.Top)]
    [InlineData(997.85f, 680, CoordPosition.Bottom)]
    public void AReleaseExactlyOnABoundSnapsToThatSide(float x, float y, CoordPosition side)
    {
        Play();
        Pointers.ReportDown(0, Middle);
        Run(0.1f);
        Board.targetPosition = new Vector3(x, y, 0);
        Pointers.ReportUp(0, Middle);
        Run(0.5f);
        Assert.Equal(ThereIsOrNotBoard.PositionShowing(side), Board.Position.XY);
    }

    /// <summary>
    /// Only 120 units back are enough to leave a shown side, although 240 from the centre do not
    /// reach one. The drag starts on the option itself, so the option must not keep the touch from
    /// the board.
    /// </summary>
    [Fact]
    public void ADragThatBeginsOnTheSelectedOptionFreesTheBoard()
    {
        Play();
        Pull(Middle, new Vector2(400, 0));
        Pull(Left.Position.XY, new Vector2(-120, 0));
        Assert.Equal(ThereIsOrNotBoard.Center, Board.Position.XY);
        Assert.False(Left.IsSelected || Left.IsSelectable || Game.okButton.IsPresented);
    }

    /// <summary>
    /// Board items and options are matched by sprite frame name. Assert.Single both proves that one
    /// option is missing and returns it. The next deal must then give a different option object;
    /// the first deal passes because last is still null.
    /// </summary>
    [Fact]
    public void EveryDealHasOneAbsentOptionAndMovesItToAnotherSide()
    {
        SetUp(None);
        ThereIsOrNotOption? last = null;
        for (var deal = 0; deal < 60; deal++)
        {
            Game.thereIsOrNotItemsCollection.LoadItems(ThereIsOrNotTheme.All[0].Name);
            var shown = Items.ConvertAll(item => item.BaseSprite.Frame.Name);
            var absent = Assert.Single(Board.Options, option => !shown.Contains(option.Item.BaseSprite.Frame.Name));
            Assert.Distinct(shown);
            Assert.Distinct(Board.Options.Select(option => option.Item.BaseSprite.Frame.Name));
            Assert.NotSame(last, absent);
            last = absent;
        }
    }

    /// <summary>
    /// Sixty looks half a second apart cover 30 seconds, so 2000 to 15000 units mean an average of
    /// about 67 to 500 a second. The sums are straight lines between looks and pair items by index.
    /// A negative Inflate shrinks a rectangle: items keep 100 inside the screen edge but may
    /// overlap the clock area's rim by 40.
    /// </summary>
    [Fact]
    public void TheWindCarriesEveryItemRoundAndKeepsItInView()
    {
        Play(ThereIsOrNotSpinnerConst, ThereIsOrNotScenes.ThereIsOrNot_ToxicPurple);
        var travelled = new float[Items.Count];
        for (var look = 0; look < 60; look++)
        {
            var before = Items.ConvertAll(item => item.Position.XY);
            Run(0.5f);
            foreach (var (index, item) in Items.Index())
            {
                travelled[index] += Vector2.Distance(before[index], item.Position.XY);
                Assert.True(Screen.Extents.Inflate(-100).Contains(item.Position.XY)
                    && !ControlNodes.ClockArea.Inflate(-40).Contains(item.Position.XY));
            }
        }

        Assert.All(travelled, distance => Assert.InRange(distance, 2000, 15000));
    }

    /// <summary>
    /// The spinner is the modifier that starts later. The first pause comes one second after the
    /// play tap, before it has started, so resuming must not start it early.
    /// </summary>
    [Fact]
    public void APauseHoldsTheSecondModifierAndStartsNoneThatHasNotBeenPlayed()
    {
        SetUp(ThereIsOrNotBladesAndSpinnerConst);
        var spinner = Scenes.Find<Spinner>()!;
        Tap(Game.windowHelp.playButton);
        RuntimeControl.Pause(showOptions: false);
        RuntimeControl.Resume();
        Assert.False(spinner.RotationActive);

        // By now the spinner has started by itself, so this pause must stop it and the resume
        // button must set it going again.
        Run(3);
        Assert.True(spinner.RotationActive);
        RuntimeControl.Pause(showOptions: true);
        Run(2);
        Assert.False(spinner.RotationActive);
        Tap(Scenes.Find("ButtonResume")!.Require<TzSpriteButton>());
        Assert.True(spinner.RotationActive);
    }

    /// <summary>
    /// Compares rotation angles before and after a stretch of time, in three states: under the
    /// rules, in play and during a pause.
    /// </summary>
    [Fact]
    public void TheBoardRestsUnderTheRulesAndAPauseAndMovesInPlay()
    {
        SetUp(None);
        var (propeller, motes) = (Scenes.Find<Fan>()!.propeller, Scenes.Find<RestingMotes>()!.Require<Kestrun.Drawing.ParticleEmitter>());
        (float Fan, List<float> Items) Pose() => (propeller.LocalAngle, Items.ConvertAll(item => item.SceneObject.LocalAngle));
        // Takes a pose, lets two seconds pass and requires identical angles. ConvertAll builds a
        // new list, so the earlier pose does not change with the items.
        void AssertRests()
        {
            var before = Pose();
            Run(2);
            Assert.True(motes.IsPaused);
            Assert.Equal(before.Fan, Pose().Fan);
            Assert.Equal(before.Items, Pose().Items);
        }

        AssertRests();
        Tap(Game.windowHelp.playButton);
        var started = Pose();
        Run(2);
        Assert.False(motes.IsPaused);
        Assert.NotEqual(started.Fan, Pose().Fan);
        Assert.NotEqual(started.Items, Pose().Items);

        RuntimeControl.Pause(showOptions: true);
        // Whatever is still moving has this second to come to rest before the first pose is taken.
        Run(1);
        AssertRests();
        Tap(Scenes.Find("ButtonResume")!.Require<TzSpriteButton>());
        var resumed = Pose().Fan;
        Run(1);
        Assert.NotEqual(resumed, Pose().Fan);
    }

    /// <summary>
    /// The handler is attached before the 70 seconds pass, so a result reported merely because time
    /// ran out would also land in Events. The deal decides the outcome: choosing Left fails if its
    /// picture is on the board and succeeds if it is the absent one.
    /// </summary>
    [Fact]
    public void AloneOneAnswerIsTakenAfterTheTimeIsUp()
    {
        Play();
        Game.ChanquestTermination += result => Events.Add($"{result}");
        Run(70);
        Pull(Middle, new Vector2(400, 0));
        var expected = Game.thereIsOrNotItemsCollection.CheckIfItemThereIs(Left.Item.BaseSprite.Frame.Name) ? "Fail" : "Success";
        Tap(Left);
        Tap(Game.okButton.okSpriteButton);
        Tap(Game.okButton.confirmRing.AcceptButton);
        Run(7);
        AssertEvents(expected);
    }

    /// <summary>
    /// Both settings must be stored before OpenPanel, since the panel takes its first state from
    /// them. The index 40 ends up as the Aliens scene instead of being kept.
    /// </summary>
    [Fact]
    public void ThePanelMendsAForeignSceneIndexAndShowsTheSliderForBladesWithASpinner()
    {
        Host.Settings.SetInt("prefabContentItemName", 40);
        Host.Settings.SetInt("modifierTest", 4);
        OpenPanel();
        Assert.Equal("ThereIsOrNot_Aliens", Panel.PrefabContentItemName);
        Assert.True(Panel.sliderFactorRotation.IsActive);
        Panel.cmbModifier.Select($"{ThereIsOrNotBlades}");
        Assert.False(Panel.sliderFactorRotation.IsActive);
    }

    /// <summary>
    /// The bomb starts at scale zero and grows only with the presentation of the items. One item is
    /// followed throughout: it has moved at most 1 unit after 4.8 seconds and between 20 and 900
    /// after 7.8, when the bomb is inactive too.
    /// </summary>
    [Fact]
    public void TheBombAppearsWithTheItemsAndScattersThemWhenItsWickIsBurnt()
    {
        SetUp(None);
        var bomb = Template.Named("ThereIsOrNot_Bomb").Instantiate<ThereIsOrNot_Bomb>(Game.sceneHolder);
        Assert.Equal(Vector3.Zero, bomb.LocalScale);
        Game.thereIsOrNotItemsCollection.Present(canAnimateItems: false);
        Run(5);
        Assert.Equal(Vector3.One, bomb.LocalScale);

        var nearest = Items.MinBy(item => Vector2.Distance(item.Position.XY, Middle))!;
        var place = nearest.Position.XY;
        bomb.Play();
        Run(4.8f);
        Assert.InRange(Vector2.Distance(place, nearest.Position.XY), 0, 1);
        Run(3);
        Assert.InRange(Vector2.Distance(place, nearest.Position.XY), 20, 900);
        Assert.False(bomb.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The immersion is started while no option is in view, so the dive has to wait for the drag.
    /// Right, which stays out of view, keeps an alpha of 1.
    /// </summary>
    [Fact]
    public void OnlyTheOptionOnScreenDivesAndAStopRestoresIt()
    {
        Play();
        var size = Left.Item.LocalScale;
        var immersion = Template.Named("ThereIsOrNot_ToxicImmerse").Instantiate<ThereIsOrNot_ToxicImmerse>(Board.SceneObject);
        immersion.Play();
        Pull(Middle, new Vector2(400, 0));
        Run(1);
        Assert.Single(Left.GetComponentsInChildren<ThereIsOrNot_ToxicImmerseAnimation>());
        Assert.InRange(Left.Item.Alpha, 0.6f, 0.85f);
        Assert.Equal(1, ThereIsOrNotOption.GetItemInPosition(CoordPosition.Right)!.Item.Alpha);

        // No time runs between the stop and the check, so Stop itself must restore size and alpha
        // at once.
        immersion.Stop();
        Assert.Equal((size, 1), (Left.Item.LocalScale, Left.Item.Alpha));
    }

    /// <summary>
    /// The callback must be reported once, and nothing may stay selected. The closing drag proves
    /// that the board again takes a first drag as it does in a fresh game.
    /// </summary>
    [Fact]
    public void TheHandsWholeTourLeavesTheBoardReadyToPlay()
    {
        Play();
        Game.ShowHandHelp(Note("shown"));
        RunUntil(() => Left.IsSelected);
        Run(6);
        AssertEvents("shown");
        Assert.False(Left.IsSelected || Left.IsSelectable || Game.okButton.IsPresented);

        Pull(Middle, new Vector2(0, -300));
        Assert.Equal(ThereIsOrNotBoard.PositionShowing(CoordPosition.Top), Board.Position.XY);
    }

    /// <summary>
    /// The size is read before the press. A dive that remembered the picture's size while it was
    /// held would restore the wrong one, and the final comparison would show it.
    /// </summary>
    [Fact]
    public void ADiveThatBeginsUnderAFingerGivesThePictureItsSizeBack()
    {
        Play();
        Pull(Middle, new Vector2(400, 0));
        var size = Left.Item.LocalScale;
        var immersion = Template.Named("ThereIsOrNot_ToxicImmerse").Instantiate<ThereIsOrNot_ToxicImmerse>(Board.SceneObject);
        Left.OnPressed();
        immersion.Play();
        Run(0.2f);
        Left.OnReleased();
        immersion.Stop();
        Assert.Equal(size, Left.Item.LocalScale);
    }

    /// <summary>
    /// The distinct values are sorted to match the order of Enum.GetValues, so a scene or modifier
    /// added to its enum fails here until some rung uses it.
    /// </summary>
    [Fact]
    public void TheLadderBeginsPlainAndMeetsEveryContentAndModifier()
    {
        var rungs = new ThereIsOrNotLadder().Rungs.ToList();
        Assert.Equal(None, rungs[0].ThereIsOrNotModifierType);
        Assert.Equal(Enum.GetValues<ThereIsOrNotScenes>(), rungs.Select(rung => rung.ThereIsOrNotScene).Distinct().Order());
        Assert.Equal(Enum.GetValues<ThereIsOrNotModifierIdValue>(), rungs.Select(rung => rung.ThereIsOrNotModifierType).Distinct().Order());
    }

    /// <summary>
    /// Selects by enum name and waits five seconds after pressing play on the panel. The rules
    /// window is left open.
    /// </summary>
    private void SetUp(ThereIsOrNotModifierIdValue modifier, ThereIsOrNotScenes scene = ThereIsOrNotScenes.ThereIsOrNot_Cows)
    {
        OpenPanel();
        Panel.cmbScene.Select($"{scene}");
        Panel.cmbModifier.Select($"{modifier}");
        PressPlay();
        Run(5);
    }

    /// <summary>
    /// With the second inside Tap, four seconds have passed since the play button was touched when
    /// this returns.
    /// </summary>
    private void Play(ThereIsOrNotModifierIdValue modifier = None, ThereIsOrNotScenes scene = ThereIsOrNotScenes.ThereIsOrNot_Cows)
    {
        SetUp(modifier, scene);
        Tap(Game.windowHelp.playButton);
        Run(3);
    }

    /// <summary>
    /// Aims at the centre of the collider, which need not be the component's own position.
    /// </summary>
    private static void Tap(Component button)
    {
        Touch(button.Require<Collider>().WorldCenter);
        Run(1);
    }

    /// <summary>
    /// The halfway point makes the touch a movement instead of one jump: from (960, 540) by (400,
    /// 0) it passes (1160, 540) and ends at (1360, 540).
    /// </summary>
    private static void Pull(Vector2 from, Vector2 by)
    {
        Touch(from, from + by / 2, from + by);
        Run(1);
    }
}
