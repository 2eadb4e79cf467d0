/*
 * Tests the players' chips: their sprites, light, runs, breaking, way home and spiral, and the
 * pictures that the board loads ahead. SeatPlayers sets up the game's players, and ChipOf spawns a
 * chip and ties it to one of them. The chip writes to its player as well as reading from it, so
 * tests look at both sides after a change.
 */
using Kestrun.Drawing;
using Welmora.Board;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class ChipTests : BoardTest
{
    [Fact]
    public void Every_design_has_a_lit_and_an_unlit_sprite_in_every_colour()
    {
        // Types, colours and the two light states are crossed, and 120 distinct names show that no
        // two combinations share a sprite. The names join design, colour and state, but the plain
        // design adds no prefix, as in "GreenOn".
        var sprites =
            from type in ChipDesignManager.GetChipTypes()
            from color in Enum.GetValues<PlayerColor>()
            from lit in (bool[])[true, false]
            select ChipDesignManager.GetSprite(color, type, lit).Name;

        Assert.Equal(120, sprites.Distinct().Count());
        Assert.Contains("GreenOn", sprites);
        Assert.Contains("DuckRedOff", sprites);
    }

    [Fact]
    public void A_chip_keeps_its_player_in_step_with_its_light()
    {
        var player = SeatPlayers(1)[0];
        // Set on purpose against the unlit chip: tying the chip to the player has to switch the
        // player off.
        player.IsActive = true;
        var chip = ChipOf(player);
        Assert.Equal((false, "BlueOff"), (player.IsActive, Shown(chip)));

        Assert.InRange(TimeOf(done => chip.TurnOn(animate: true, done)), 0.07, 0.55);
        Assert.Equal((true, "BlueOn"), (player.IsActive, Shown(chip)));
    }

    [Fact]
    public void The_pictures_that_the_players_turns_call_for_are_loaded_with_the_board()
    {
        var players = SeatPlayers(2);
        // Only the second player's chip is made, and it shows one picture at a time. Its other
        // state and the beacon and milestone pictures of both colours must be found nevertheless,
        // as a turn will need them.
        ChipOf(players[1]);
        TrackNodes.Beacon().Spawn();
        MilestoneNodes.Milestone(default, new TrackStop(TrackStop.Kinds.Milestone, Vector2.Zero, Heading: 0)).Spawn();

        var wanted = Preloader.Prepare(pixelsPerUnit: 1).Keys.ToHashSet();

        Assert.All(["Chips/GreenOn", "Chips/GreenOff", "Board/BlueBeacon", "Board/GreenBeacon", "Board/LightBlue", "Board/LightGreen"],
            path => Assert.Contains(((SpriteFrame)path).Texture!, wanted));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_run_takes_its_time_from_its_points_and_calls_back_even_without_any(int count)
    {
        var chip = ChipOf(SeatPlayers(1)[0]);
        // Three points are (100, 1), (200, 4) and (300, 9), run in 0.45 seconds. With none the
        // chip stays at zero, and the callback must come at once.
        var points = Enumerable.Range(1, count).Select(step => new CoursePoint { ToPoint = new Vector2(100 * step, step * step) }).ToList();

        Assert.Equal(0.15 * count, TimeOf(done => chip.MoveByPoints(points, done)), 0.02);
        Assert.Equal(new Vector2(100 * count, count * count), chip.texture.XY);
    }

    [Fact]
    public void A_broken_chip_is_rebuilt_lit_and_whole_in_the_new_design()
    {
        var chip = ChipOf(SeatPlayers(1)[0]);

        Assert.Equal(2, TimeOf(chip.BreakChip), 0.05);
        Assert.Empty(chip.GetComponentsInChildren<SpriteRenderer>());
        // The design changes while the chip is broken, and the rebuilding has to read it anew from
        // the player.
        chip.Player.ChipType = ChipType.Rex;
        TimeOf(chip.UnbreakChip);

        Assert.Equal("RexBlueOn", Shown(chip));
        // Both sprites must be back without a special material, so nothing of the breaking effect
        // remains.
        Assert.Equal([null, null], chip.GetComponentsInChildren<SpriteRenderer>().Select(sprite => sprite.Material));
    }

    [Fact]
    public void The_chips_go_home_to_the_places_of_their_ranks_and_the_winner_arrives_last()
    {
        var players = SeatPlayers(2);
        players[1].Score = 10;
        var chips = new ChipList();
        players.ForEach(player => chips.Add(ChipOf(player)));
        // The ways are ordered by rank, not by seat. The second player leads with 10 points and
        // takes the first way to 100, and the other goes to 200.
        List<List<CoursePoint>> ways = [[new() { ToPoint = new(100, 0) }], [new() { ToPoint = new(200, 0) }]];

        Assert.Equal(1.7 + 0.9, TimeOf(done => chips.MoveChipsBackToScoreBoard(ways, done)), 0.05);
        Assert.Equal([200, 100], players.Select(player => chips.GetChipFromPlayer(player).X));
    }

    [Fact]
    public void A_spiral_winds_in_to_its_centre()
    {
        var points = BaseChip.CreateSpiralPoints(4, new Vector2(5, 5), revolutions: 2, distanceFromAxis: 100).Select(Vector2.Round);
        // Around the centre (5, 5) the distance falls by a quarter of 100 per point, 75, 50, 25
        // and 0, while the direction moves on by a quarter turn. The centre then follows once more
        // as the closing point.
        Assert.Equal([new(5, -70), new(-45, 5), new(5, 30), new(5, 5), new(5, 5)], points);
    }

    private static Chip ChipOf(TzPlayer player)
    {
        var chip = ChipNodes.ChipNode("Chip").Spawn().Require<Chip>();
        // The player is assigned after the spawn, and this also puts out the chip and makes the
        // player inactive.
        chip.Player = player;
        return chip;
    }

    private static string Shown(Chip chip) => chip.texture.Require<SpriteRenderer>().Frame.Name;
}
