/*
 * Checks the score counters, the boards for one and for several players, and the scoring machine
 * they work with. The tests seat a party, then Spawn builds the scene with the machine and one
 * kind of board. Score plays a whole scoring turn: board down, machine in, chip over, points
 * added, board up. The animations report their end through a callback, and TimeOf waits for it and
 * gives the seconds it took, so each step starts after the one before has ended.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Tweening;
using Welmora.App;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class ScoreBoardTests : ScreenTest
{
    /// <summary>
    /// Set by Spawn, so Score and the tests of the machine need that call first; tests of a counter
    /// alone don't touch it.
    /// </summary>
    private Scoring machine = null!;

    /// <summary>
    /// The first roll is cut after 0.3 of its 1 second, and the second must still take its own 0.5
    /// seconds. Five digits bound the display: -5 shows as 00000 and 123456 as 99999.
    /// </summary>
    [Theory]
    [InlineData(19, 20, "00020")]
    [InlineData(95, 3, "00003")]
    [InlineData(40, -5, "00000")]
    [InlineData(7, 123456, "99999")]
    public void A_counter_ends_on_its_score_even_when_a_roll_is_cut_short(int from, int to, string shown)
    {
        var counter = CounterNodes.Counter("Score", 1).Spawn().Require<ScoreNumbers>();
        counter.SetScore(from, 1);
        Run(0.3f);

        Assert.Equal(0.5, TimeOf(done => counter.SetScore(to, 0.5f, done)), 0.05);
        Assert.Equal(shown, string.Concat(DigitsInWindows(counter).Select(digit => digit.Frame.Name)));
    }

    /// <summary>As the shop's till does: a roll held up by the pause that the shop takes as it opens, then the points shown at once.</summary>
    [Fact]
    public void Points_shown_at_once_end_a_roll_that_a_pause_held_halfway()
    {
        var counter = CounterNodes.Counter("Score", 1).Spawn().Require<ScoreNumbers>();
        TimeOf(done => counter.SetScore(1064, 0, done));
        counter.SetScore(664, 1);
        Run(0.3f);
        // The held roll already has 664 as its target, so the call below must finish the digits
        // even though the score asked for is the same.
        Tweens.PauseAll();

        counter.SetScore(664);
        Engine.Step();

        Assert.Equal("00664", string.Concat(DigitsInWindows(counter).Select(digit => digit.Frame.Name)));
        Assert.All(DigitsInWindows(counter), digit => Assert.Equal(0, digit.Clip.Y));
    }

    [Fact]
    public void A_counter_and_a_figure_have_every_digit_loaded_with_their_scene()
    {
        CounterNodes.Counter("Score", 1).Spawn();
        Nodes.Node("Figure").WithChildren(Welmora.Foundation.KitNodes.Digits("GoldDigits/0", spacing: 56)).Spawn();

        var wanted = Preloader.Prepare(pixelsPerUnit: 1).Keys.ToHashSet();

        // A score can need any of the ten digits, so both sets must be loaded whole, not just the
        // digits on show at the start.
        Assert.All(Enumerable.Range(0, 10).SelectMany(value => (string[])[$"Counter/{value}", $"GoldDigits/{value}"]),
            path => Assert.Contains(((SpriteFrame)path).Texture!, wanted));
    }

    /// <summary>
    /// The direction follows the score, not the digit: from 21 to 18 the last digit goes 1, 0, 9,
    /// 8, although 8 is above 1.
    /// </summary>
    [Theory]
    [InlineData(18, 21, "8901")]
    [InlineData(21, 18, "1098")]
    public void A_digit_rolls_the_way_that_the_whole_score_goes(int from, int to, string passed)
    {
        var counter = CounterNodes.Counter("Score", 1).Spawn().Require<ScoreNumbers>();
        TimeOf(done => counter.SetScore(from, 0, done));
        List<string> seen = [];

        counter.SetScore(to, 1);
        for (var frame = 0; frame < 80; frame++, Engine.Step())
            seen.Add(DigitsInWindows(counter).Last().Frame.Name);

        Assert.Equal(passed, string.Concat(seen.Distinct()));
    }

    [Fact]
    public void A_winner_overtakes_and_the_row_ends_in_order_of_rank()
    {
        var players = PartyWith(0, 0, 0);
        var board = Spawn<ScoreBoardMultiplayer>();
        TimeOf(done => board.Present(0, done));
        // Reads the cards from left to right by their index on the board, which stays the same
        // when they move, so "102" means that player 1 leads.
        string Row() => string.Concat(board.OrderBy(card => card.X).Select(card => board.IndexOf(card)));

        Score(board, players[1], 500, overtaken: [2, 0]);
        Assert.Equal("102", Row());
        Score(board, players[2], 0, overtaken: []);
        Assert.Equal("102", Row());
        Score(board, players[2], 300, overtaken: [0]);
        Assert.Equal("120", Row());

        Assert.All(board, card =>
            Assert.Equal(0, Vector2.Distance(board.GetInitialChipPositions()[card.Player.ScoreBoardPosition].XY, card.Position.XY), 0.1));
        Assert.Equal([0, 500, 300], board.Select(card => card.scoreNumbers.CurrentScore()));
    }

    [Fact]
    public void Hiding_twice_moves_once_and_the_hatches_work_in_turn()
    {
        PartyWith(0, 0, 0);
        var board = Spawn<ScoreBoardMultiplayer>();
        // Taken before the board is shown, so a second Hide that moved it further would be
        // noticed.
        var hidden = board.Y;
        TimeOf(done => board.Show(0, done));

        Assert.Equal(0.8, TimeOf(board.OpenHathches), 0.05);
        Assert.Equal(0.6, TimeOf(board.CloseHathches), 0.05);
        TimeOf(board.Hide);
        TimeOf(board.Hide);
        Assert.Equal(hidden, board.Y, 0.1);
    }

    /// <summary>
    /// The points add up to 100 + 40 + 92 = 232. The frame's place after the first turn is the
    /// reference for the second, so a drift from turn to turn would be seen.
    /// </summary>
    [Fact]
    public void The_single_score_frame_waits_at_the_machine_while_the_board_rises_and_the_score_is_stored()
    {
        var player = PartyWith(100)[0];
        var board = Spawn<ScoreBoardSinglePlayer>();
        TimeOf(done => board.ShowWithShop(0, done));

        Score(board, player, 40);
        var home = board.scoreFrame.Position;
        Score(board, player, 92);

        Assert.Equal(232, Stored(player.PlayerName).Score);
        Assert.Equal(0, Vector3.Distance(home, board.scoreFrame.Position), 0.1);
    }

    /// <summary>
    /// Lives don't include the chip in play: 2 lives fill all three places and 0 lives still show
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, false, "x--")]
    [InlineData(1, false, "xx-")]
    [InlineData(2, true, "xxx")]
    public void The_lives_frame_shows_the_spare_lives_and_the_chip_in_play(int lives, bool animated, string shown)
    {
        PartyWith(0)[0].CurrentLives = lives;
        var board = Spawn<ScoreBoardSinglePlayer>();

        TimeOf(done => board.Present(0, animated, done));

        Assert.Equal(shown, string.Concat(board.chips.Select(chip => chip.LocalScale.X > 0 ? 'x' : '-')));
    }

    /// <summary>
    /// A caller that waits for the callback would be stuck without it, so it has to come even with
    /// no lives left or a duration of 0.
    /// </summary>
    [Fact]
    public void An_animation_with_nothing_to_do_still_calls_back_once()
    {
        var player = PartyWith(0)[0];
        var board = Spawn<ScoreBoardSinglePlayer>();
        TimeOf(done => board.PresentFromRestart(0, done));

        TimeOf(board.RestoreSelectedChipToScoreBoard);
        TimeOf(done => board.AnimateRestoreLives(0.3f, allChipPlacedInScoreBoard: true, done));
        player.CurrentLives = 0;
        TimeOf(done => board.AnimateRestoreLives(0.3f, allChipPlacedInScoreBoard: false, done));
        TimeOf(done => machine.MoveGearForDuration(0, done));
    }

    [Theory]
    [InlineData(ChanquestResult.ResultValue.Success, "ScoringGreenRing", false)]
    [InlineData(ChanquestResult.ResultValue.Timeout, "ScoringRedRing", true)]
    public void The_machine_shows_the_result_and_leaves_nothing_behind(ChanquestResult.ResultValue result, string ring, bool isLitAtOnce)
    {
        PartyWith(0);
        Spawn<ScoreBoardSinglePlayer>();
        // Set before Present, which picks the ring from it. The green ring is still dark when
        // Present ends, the red one already lit.
        TarvelGame.LastChanquestResult = result;

        TimeOf(machine.Present);
        Assert.Equal((ring, isLitAtOnce), (machine.scoringRingLight.BaseSprite.Frame.Name, machine.scoringRingLight.Alpha > 0));
        Assert.NotNull(Scenes.Find("ScoringModalLayer"));

        TimeOf(machine.Dismiss);
        TimeOf(machine.DismissModalLayer);
        Assert.Null(Scenes.Find("ScoringModalLayer"));
        Assert.DoesNotContain(machine.GetComponentsInChildren<Renderer>(), part => part.IsInView);
    }

    /// <summary>From left to right, the digit that fills most of each window.</summary>
    private static IEnumerable<ClippedSpriteRenderer> DigitsInWindows(ScoreNumbers counter) =>
        counter.SceneObject.Children.OrderBy(wheel => wheel.X)
            .Select(wheel => wheel.GetComponentsInChildren<ClippedSpriteRenderer>().MinBy(digit => Math.Abs(digit.Clip.Y))!);

    private T Spawn<T>() where T : ScoreBoard
    {
        AppNodes.SceneBasics().Spawn();
        machine = ScoringNodes.ScoringMachine().Spawn().Require<Scoring>();
        var node = ScoreBoardNodes.ScoreBoardNode().Spawn();
        // The node carries both kinds of board, so the other one is removed; Single throws unless
        // there is exactly one.
        node.GetComponents<ScoreBoard>().Single(other => other is not T).RemoveFromObject();
        var board = node.Require<T>();
        board.Enabled = true;
        Engine.Step();
        board.Initialize();
        return board;
    }

    private void Score(ScoreBoard board, TzPlayer player, int points, int[]? overtaken = null)
    {
        TarvelGame.CurrentPlayingPlayer = player;
        // On the single board the score frame travels; otherwise it is the chip of the player set
        // above.
        var card = (board as ScoreBoardSinglePlayer)?.scoreFrame ?? board.CurrentPlayingChip;
        TimeOf(board.Hide);
        TimeOf(machine.Present);
        TimeOf(done => board.MoveSelectedChipToScoring(machine, done));
        TimeOf(done => board.AddScoreToCurrentPlayer(points, done));
        // The single board has no chips that change places, so both sides are null there.
        Assert.Equal(overtaken, (board as ScoreBoardMultiplayer)?.GetPositionChangingChips().Select(board.IndexOf));

        TimeOf(done =>
        {
            board.ShowForResort(done);
            // Runs inside the started animation, so the distance is measured while the board is
            // still on its way: the card must stay within 10 units of the marker.
            Run(0.2f);
            Assert.InRange(Vector2.Distance(card.Position.XY, machine.ChipMarkerPosition.XY), 0, 10);
        });
    }
}
