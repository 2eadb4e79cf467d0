/*
 * Plays the bomb board in its scene, in simulated time, and checks which tiles and keys are left.
 * Many tests call Open, which starts a round from the test panel and takes away the keys laid for
 * it, and then Lay, which sets up keys from a short text. They move a key, let time pass with Run,
 * and read the result through Holes and Board.Keys. Others let the manager or a modifier fill the
 * board, and some check figures or plan data without laying a key. Lay depends on Open having
 * emptied the board, because it returns all the keys it finds there.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.App;
using Welmora.Data;
using Welmora.Party;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheBombs;
using static Welmora.Foundation.BaseTarvelBehaviour;

namespace Welmora.Tests;

public sealed class KeyBoardTests() : MinigameTest<TheBombsChanquest, TheBombsDebugOptionCanvas>(ChanquestIdValue.TheBombs)
{
    private TheBombsManager Manager => Game.manager;
    private TheBombsKeyManager Board => Manager.board;
    /// <summary>
    /// Lists the cells without a tile as column_row, in the order of AllCells, which the expected
    /// strings must follow: row by row, so 2_0 comes before 1_1. With no holes it is the empty
    /// string.
    /// </summary>
    private string Holes => string.Join(' ', TheBombsKeyManager.AllCells.Where(cell => Board.TileAt(cell) is null));

    // Each word is a cell and what is in it: a green or red bomb, a clock, a fixed tile or a chained bomb. The first key moves right.
    [Theory]
    [InlineData("00g 20g 11g 12r", "1_0 2_0 1_1", 1)]
    [InlineData("00g 20r 11c", "", 3)]
    [InlineData("00r 20r 11c 30f", "0_0 1_0 2_0 2_1", 1)]
    [InlineData("00g 20x", "", 2)]
    [InlineData("00g 10f 20g", "", 2)]
    [InlineData("70g 01g", "", 2)]
    public void AMoveClearsWhatItsBlastsReach(string layout, string holes, int keysLeft)
    {
        // In the first row the green bomb goes from 0_0 to 1_0, beside the one at 2_0. Both go off
        // and take the green one at 1_1 with them, while the red one at 1_2 stays as the one key
        // left. The red pair of the third row also clears the bare tiles 0_0 and 2_1, but not the
        // clock's tile or the fixed one. In the last row, a move right from column 7 must not
        // reach the start of the next row.
        Open();
        Lay(layout)[0].MoveDirection(Vector2.UnitX);
        Run(1);

        Assert.Equal((holes, keysLeft), (Holes, Board.Keys.Count));
    }

    [Fact]
    public void ThreeClocksGiveOneBonus()
    {
        Open();
        Game.chanquestTimer.SetTimeInRuntime(30, animate: false);
        // The third clock, at 1_1, touches the cell where the first one stops, so all three go at
        // once. The time must rise from 30 to 40 for the three together.
        Lay("00c 20c 11c")[0].MoveDirection(Vector2.UnitX);
        Run(4);

        Assert.Equal((40, "1_0 2_0 1_1"), (Game.chanquestTimer.RemainingTime, Holes));
    }

    [Fact]
    public void OpeningTheConfirmRingDuringABonusDoesNotHoldTheClock()
    {
        Open();
        // With no pairs configured the round starts on an empty board, so the two clocks laid
        // below are its only keys.
        Manager.Configure(0, 0, 0, isSilhouette: false);
        Touch(Game.windowHelp.playButton.Position.XY);
        Run(6);
        Lay("00c 20c")[0].MoveDirection(Vector2.UnitX);
        // The wait is short so that the OK button is touched while the clocks' bonus is still
        // under way. The four seconds after it let the bonus finish behind the ring.
        Run(0.2f);
        Touch(Game.okButton.okSpriteButton.Require<Collider>().WorldCenter);
        Run(4);

        Assert.True(Game.okButton.confirmRing.isVisible);
        Assert.Equal(ChanquestTimer.TickModeValue.Ticking, Game.chanquestTimer.TickMode);
    }

    [Fact]
    public void ACellThatAKeyIsEnteringIsTaken()
    {
        Open();
        // The colours differ, so the keys cannot set each other off and only the claim on 1_0
        // decides. The first to move gets the cell and the second stays at 2_0.
        var keys = Lay("00g 20r");
        keys[0].MoveDirection(Vector2.UnitX);
        keys[1].MoveDirection(-Vector2.UnitX);
        Run(1);

        Assert.Equal([(1, 0), (2, 0)], keys.Select(key => key.Cell));
    }

    /// <summary>
    /// A turned board changes which neighbour lies to the right on screen. At 30 degrees it is
    /// still the next column, 4_3; at 70 and 90 it is 3_2. At 180 it would be 2_3, where the red
    /// bomb is, so the key stays at 3_3.
    /// </summary>
    [Theory]
    [InlineData(30, 4, 3)]
    [InlineData(70, 3, 2)]
    [InlineData(90, 3, 2)]
    [InlineData(180, 3, 3)]
    public void OnATurnedBoardAKeyGoesRightOnScreenUnlessThatCellIsTaken(float angle, int col, int row)
    {
        Open();
        var key = Lay("33g 23r")[0];
        Board.SceneObject.Parent!.LocalAngle = angle;
        Board.CheckAllColliders();
        // The same pattern is expected at all four angles, so turning the board must not change
        // which touch areas are on.
        Assert.Equal([true, true, true, true, false], key.keyCollider.Select(area => area.Enabled));

        // The swipe is equally long on both axes and has to count as one to the right: at 70
        // degrees a true diagonal would lie nearer to the next column than to 3_2.
        key.MoveDirection(new Vector2(50, 50));
        Run(0.5f);
        Assert.Equal(new KeyCell(col, row), key.Cell);
    }

    [Fact]
    public void TheMonkeysBoardComesBackSquareFromTheMiddleOfATurn()
    {
        Open("TheBombsMonkeyBomb");
        Game.ChanquesModifier!.Play();
        // Steps until the board has turned 30 degrees, with a limit of 600 updates so that a board
        // that never turns fails the range check below instead of hanging the test.
        for (var frame = 0; frame < 600 && Board.SceneObject.Angle < 30; frame++)
            Engine.Step();
        Assert.InRange(Board.SceneObject.Angle, 30, 80);

        Game.ChanquesModifier.Stop();
        Run(1);
        Assert.Equal(0, Board.SceneObject.Angle);
        Assert.Equal(0, Scenes.Find("Machine/MainScreenFrame")!.Angle, 0.01f);
    }

    [Fact]
    public void ThePauseWindowAndTheTimeOutReachTheMonkeyBesideTheChains()
    {
        Open("TheBombsDispelBomb");
        CloseRules();
        // The monkey is not the game's ChanquesModifier here, which is the chains, so it is looked
        // up in the scene, inactive objects included. Pause, resume and time-out must reach both.
        var monkey = Game.GetComponentInChildren<TheBombsMonkeyBomb>(includeInactive: true)!;
        RunUntil(() => monkey.Animator!.IsPlaying);
        // Taken once the animation plays, so that an unchanged frame and position after six paused
        // seconds show that it was held, not that it had yet to start.
        var (frame, x) = (monkey.Animator!.CurrentFrame, monkey.X);
        RuntimeControl.Pause(showOptions: true);
        Run(6);
        Assert.Equal((frame, x, 0f), (monkey.Animator.CurrentFrame, monkey.X, Board.SceneObject.Angle));

        Touch(Scenes.Find("ButtonResume")!.XY);
        Run(6);
        Assert.Equal(90, Board.SceneObject.Angle, 0.5f);
        // The reference is kept before the time runs out, so that the chains can still be asked
        // whether they were destroyed.
        var chains = (TheBombsBombDispel)Game.ChanquesModifier!;
        Game.chanquestTimer.TimerCurrentCount = 0;
        Run(1);
        Assert.True(chains.IsDestroyed && monkey.IsDestroyed);
        Assert.Equal(0, Board.SceneObject.Angle, 0.01f);
    }

    /// <summary>
    /// Thirteen pairs are 26 green bombs, of which nine end up chained. Two pairs are four, and one
    /// of them is set off while its chaining is under way, which leaves three. The expected list
    /// holds green only, so a chained red bomb fails the test too.
    /// </summary>
    [Theory]
    [InlineData(13, 9)]
    [InlineData(2, 3)]
    public void TheDispelChainsUpToNineGreenBombsAndSparesOneThatWentOff(int greenPairs, int chained)
    {
        Open("TheBombsDispel");
        Board.PopulateBombs(greenPairs, redPairs: 3, () => { });
        Game.ChanquesModifier!.Play();
        if (greenPairs == 2)
            Board.Keys.OfType<TheBombsKeyBomb>().First(bomb => bomb.IsDispeling).Detonate();
        Run(60);

        Assert.Equal(Enumerable.Repeat(BombColorValue.Green, chained),
            Board.Keys.OfType<TheBombsKeyBomb>().Where(bomb => bomb.IsFixed).Select(bomb => bomb.Color));
    }

    [Fact]
    public void NoKeysTouchTheirKindAtTheStartAndThereAreAtMostFifty()
    {
        Open();
        // Thirteen pairs of each kind would be 78 keys, more than the board may take, so this
        // checks the upper limit as well as the spacing.
        Manager.Configure(13, 13, 13, isSilhouette: false);
        Manager.Initialice(displayHowToPlayInline: false, () => { });
        Run(3);

        Assert.InRange(Board.Keys.Count, 46, 50);
        Assert.All(Board.Keys, key => Assert.DoesNotContain(key.Cell.Neighbours.Select(Board.KeyAt),
            other => other is not null && key.Matches(other)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FixedTilesKeepOffKeysAndEachOther(bool isScattered)
    {
        Open("TheBombsTileFixed");
        // The keys have to be on the board before the modifier plays, because the fixed tiles must
        // avoid their cells.
        Board.PopulateBombs(4, 4, () => { });
        ((TheBombsTileFixed)Game.ChanquesModifier!).placeAtRandomPosition = isScattered;
        Game.ChanquesModifier.Play();

        List<KeyCell> cells = [.. Board.Tiles.Where(tile => tile.IsFixed).Select(tile => tile.Cell)];
        Assert.InRange(cells.Count, isScattered ? 10 : 5, isScattered ? 10 : 8);
        Assert.DoesNotContain(cells, cell => Board.KeyAt(cell) is not null || Board.ThereIsTileFixedOnAnyDirection(cell));
        // Tiles that are not scattered share no column and no row, so there are as many distinct
        // columns and rows as tiles.
        if (!isScattered)
            Assert.Equal((cells.Count, cells.Count),
                (cells.DistinctBy(cell => cell.Col).Count(), cells.DistinctBy(cell => cell.Row).Count()));
    }

    /// <summary>
    /// Zero pairs leave the demonstrations only the keys they bring themselves; eight of each kind
    /// are 48 keys, close to a full board.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void EveryDemonstrationGoesOffHoweverFullTheBoardIs(int pairs)
    {
        Open("TheBombsTileFixed");
        Manager.Configure(pairs, pairs, pairs, isSilhouette: false);
        Manager.Initialice(displayHowToPlayInline: true, Game.ChanquesModifier!.Play);
        Run(3);
        var (hand, laid) = (Game.intrusiveHelp.handHelp, Board.Keys.Count);
        for (var pair = 0; pair < Board.bombsForHelp.Length; pair++)
        {
            hand.MoveBombs(pair, () => { });
            Run(3);
        }

        hand.MoveSingleBomb(() => { });
        Run(4);
        // The demonstrations together use up ten keys and leave 22 cells without a tile, whatever
        // was configured. With zero pairs configured, the manager's counts must still not fall
        // below zero.
        Assert.Equal(laid - 10, Board.Keys.Count);
        Assert.Equal(2 + 8 + 8 + 2 + 2, Holes.Split(' ').Length);
        Assert.True(Manager is { greenBombPair: >= 0, redBombPair: >= 0, clockPair: >= 0 });
    }

    // The keys are laid behind the door for the round that the panel sets up. The player may still ask for the guided play in the
    // rules window, and the guided play, skipped here, hands over to a real round of its own.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheKeysLaidAheadAreTheOnesShownAndNoOtherBoardIsLeft(bool guided, bool askedInTheRules)
    {
        OpenPanel();
        Panel.chkHowToPlay.IsOn = guided;
        PressPlay();
        Run(5);
        // A copy, because the board's own list may change before the two are compared.
        List<TheBombsKeyMoveBase> laid = [.. Board.Keys];
        Assert.NotEmpty(laid);
        Assert.All(laid, key => Assert.Equal(0, key.Alpha));

        if (askedInTheRules)
            Touch(Game.windowHelp.moreInfoButton.Position.XY);
        CloseRules();
        // Waits for keys to exist as well as to be opaque, since All is true for an empty list.
        RunUntil(() => Board.Keys.Count > 0 && Board.Keys.All(key => key.Alpha == 1));
        if (!askedInTheRules)
            Assert.Equal(laid, Board.Keys);
        if (guided || askedInTheRules)
        {
            Assert.All(Board.bombsForHelp, pair => Assert.NotNull(Board.KeyAt(pair.StartPosition1)));
            RunUntil(() => Game.intrusiveHelp.IsWaitingForTap);
            Touch(Game.intrusiveHelp.skipHelpButton.Position.XY);
            RunUntil(() => Manager.EnableInteraction);
        }

        var onTheBoard = Board.GetComponentsInChildren<TheBombsKeyMoveBase>();
        // Compares the keys in the scene with those the board knows. A key left over from the
        // guided play or from an earlier laying would be in the scene only.
        Assert.Equal(onTheBoard.Count, Board.Keys.Distinct().Count());
        Assert.All(onTheBoard, key => Assert.True(key.Alpha == 1 && Board.Keys.Contains(key)));
        Assert.Equal(2 * (8 + 8 + 4), onTheBoard.Count);
    }

    [Fact]
    public void TheRealRoundIsInColourAgainAfterTheGuidedPlaysSilhouette()
    {
        Open();
        Manager.TintItemsScene();
        Game.RelaunchChanquest();

        Assert.All(Manager.sceneToSearch.GetComponentsInChildren<Renderer>(),
            part => Assert.True(part.Material is null && part.Color == Color.White));
    }

    /// <summary>
    /// Draws 2000 times from five options. Figure 2 was the last one and must not appear; figure 6,
    /// the first option, must appear, but at most a third as often as figure 1. If figure 1 came up
    /// 600 times, figure 6 could come up 200 times at most.
    /// </summary>
    [Fact]
    public void TheHiddenFigureIsNeverTheLastOneAndSeldomTheFirstOption()
    {
        var draws = Enumerable.Range(0, 2000).Select(_ => TheBombsManager.DrawHiddenFigure([6, 1, 2, 3, 4], lastFigure: 2))
            .CountBy(figure => figure).ToDictionary();

        Assert.DoesNotContain(2, draws.Keys);
        Assert.InRange(draws[6], 1, draws[1] / 3);
    }

    [Fact]
    public void AnyTwoFiguresOfAThemeDifferInAtLeastFivePlaces()
    {
        // Takes each pair of figures once, since other stays below one. Parts that both figures
        // have are removed and the rest counted by centre, so a place where each has a different
        // part counts once, not twice.
        var differences =
            from theme in FigureThemes.All
            from one in Enumerable.Range(1, TheBombsManager.FiguresPerAmbient)
            from other in Enumerable.Range(1, one - 1)
            let parts = theme.PartsOf(one).Concat(theme.PartsOf(other))
            select parts.Except(theme.PartsOf(one).Intersect(theme.PartsOf(other))).DistinctBy(part => part.Center).Count();

        Assert.InRange(differences.Min(), 5, 7);
    }

    [Fact]
    public void ATestStartFromThePlanKeepsTheRowsPairs()
    {
        // Picks a row whose green and clock pairs differ from the 8 and 4 that a plain start from
        // the panel gives, so a round that ignored the plan could not pass.
        var row = Database.Content.All<DeterministicChanquestEntity>(step =>
                step.SinglePlayer == 1 && step.AgeRange == 0 && step.ChanquestType == ChanquestIdValue.TheBombs)
            .First(step => step.BombsGreenBombPairs != TheBombsPairNumber._8 && step.BombsClockPairs != TheBombsPairNumber._4);
        TarvelGame.Instance = new TarvelGame();
        TarvelGame.Players = [new TzPlayer { PlayerName = "Tester", GlobalChanquestPosition = row.Position }];
        TarvelGame.CurrentPlayingPlayer = TarvelGame.Players[0];
        (LoadManager.Current.fullGame, TarvelGame.TestingMode) = (true, true);
        OpenPanel();
        PressPlay();

        Assert.Equal(
            ((int)row.BombsGreenBombPairs, (int)row.BombsRedBombPairs, (int)row.BombsClockPairs, row.BombsHideItemScene == 1),
            (Manager.greenBombPair, Manager.redBombPair, Manager.clockPair, Manager.hideItemScene));
    }

    /// <summary>Starts the scene from its test panel, and leaves it at the rules window with a board of bare tiles.</summary>
    private void Open(string modifier = "None")
    {
        OpenPanel();
        Panel.cmbAmbient.Select("Bees");
        Panel.cmbModifier.Select(modifier);
        Panel.chkHideItemScene.IsOn = false;
        PressPlay();
        Run(5);
        Manager.TakeBackLaidKeys();
    }

    /// <summary>
    /// Reads each word as column, row and kind, one character each, so 20r is a red bomb at column
    /// 2, row 0. The letters g and x both make a green bomb. An f fixes the tile and adds no key,
    /// so an index into the result counts keys, not words.
    /// </summary>
    private List<TheBombsKeyMoveBase> Lay(string layout)
    {
        foreach (var word in layout.Split(' '))
        {
            var cell = new KeyCell(word[0] - '0', word[1] - '0');
            var color = word[2] == 'r' ? BombColorValue.Red : BombColorValue.Green;
            if (word[2] == 'f')
                Board.TileAt(cell)!.IsFixed = true;
            else
                Board.Place(word[2] == 'c' ? Board.MakeClock() : Board.MakeBomb(color), cell);
            // Relies on Place adding the new key at the end of Board.Keys.
            if (word[2] == 'x')
                (Board.Keys[^1].IsFixed, Board.Keys[^1].IsActive) = (true, false);
        }

        return [.. Board.Keys];
    }
}
