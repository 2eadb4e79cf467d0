/*
 * Checks the board from the outside: which section a level or party size loads, how milestones
 * zoom and layer, how the start plate turns, and how lights, beacons and the camera behave. Every
 * test seats its players first and opens the board afterwards, because the section depends on
 * their number and level. Animations are then driven through TimeOf, which hands over a completion
 * callback and yields the time taken, or through Run for a fixed stretch. Party, demo flag and
 * settings are static state that the tests write directly.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Welmora.Board;
using Welmora.Foundation;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class TrackTests : BoardTest
{
    /// <summary>
    /// The section's name and its sign are checked apart because they can differ: level 57 reuses
    /// Track03 yet shows 57, whereas level 130 becomes Track126 and shows 126.
    /// </summary>
    [Theory]
    [InlineData(7, false, "Track07", "07")]
    [InlineData(57, false, "Track03", "57")]
    [InlineData(58, false, "Track58", "58")]
    [InlineData(100, false, "Track100", "100")]
    [InlineData(130, false, "Track126", "126")]
    [InlineData(5, true, "Track02", "02")]
    public void A_level_loads_its_section_and_shows_its_own_number(int level, bool isDemo, string name, string sign)
    {
        TarvelGame.IsDemo = isDemo;
        SeatPlayers(1)[0].CurrentLevel = level;

        var section = OpenBoard().Section;

        Assert.Equal(name, section.Name);
        // The sign is read back from the sprites: the first character of each Stripe frame's name
        // is one digit, so 126 needs three stripes in child order.
        Assert.Equal(sign, string.Concat(section.trackLevelNumberLight!.GetComponentsInChildren<SpriteRenderer>()
            .Where(sprite => sprite.Name == "Stripe").Select(sprite => sprite.Frame.Name[0])));
    }

    [Fact]
    public void Parties_take_the_multiplayer_sections_in_turn()
    {
        SeatPlayers(2);
        // Six openings run through five sections, so the sixth must be the second one again, the
        // same as the first opening gave.
        Assert.Equal(
            ["Trackmulti2", "Trackmulti3", "Trackmulti4", "TrackMultiCamaraCerca", "Trackmulti", "Trackmulti2"],
            Enumerable.Range(0, 6).Select(_ => OpenBoard().Section.Name));

        TarvelGame.IsDemo = true;
        // A stored turn of 4 must not carry over into the demo, which opens TrackMultiDemo1 all
        // the same.
        Host.Settings.SetInt(Track.LastMultiplayerTrackKey, 4);
        Assert.Equal("TrackMultiDemo1", OpenBoard().Section.Name);
    }

    [Fact]
    public void A_missing_section_is_reported_once_and_nothing_starts()
    {
        // Level 0 gives the name Track00, for which there is no section.
        SeatPlayers(1)[0].CurrentLevel = 0;

        OpenBoard();

        Assert.Equal(["No existe el track Track00!!"], TakeErrors());
        Assert.Equal(GameStateValue.None, TarvelGame.GameState);
    }

    [Fact]
    public void Nothing_refers_to_a_board_that_is_gone()
    {
        var player = SeatPlayers(2)[0];
        // The player keeps a reference into the first board, which opening the second must clear;
        // otherwise the player would point at a destroyed milestone.
        player.CurrentMilestone = OpenBoard().GetInnerMilestoneItem(2);
        var first = TarvelBoard.InnerInstance;

        var track = OpenBoard();

        Assert.NotSame(first, TarvelBoard.InnerInstance);
        Assert.Null(player.CurrentMilestone);
        Assert.Equal(7, track.NumberOfMilestonesToEndLevel());
    }

    [Theory]
    [InlineData(1, 0.43f)]
    [InlineData(6, 0.37f)]
    [InlineData(30, 0.32f)]
    public void At_every_scale_the_zoom_centres_a_milestone_and_comes_back_and_the_depths_keep_their_order(int level, float scale)
    {
        SeatPlayers(1)[0].CurrentLevel = level;
        var track = OpenBoard();
        var milestone = (MilestoneTrackItem)track.GetInnerMilestoneItem(2)!;
        var overall = milestone.Position;
        // A smaller Z is nearer to the viewer, so the minimum is the foremost part. Inactive parts
        // count too, since they may be shown later.
        float Front() => milestone.GetComponentsInChildren<Renderer>(includeInactive: true).Min(part => part.SceneObject.Z);
        Assert.Equal(scale, track.SceneObject.WorldScale.X);
        // Before the zoom the whole milestone lies behind the chips on the track, and its banner
        // lies behind its blades.
        Assert.True(Front() > Chip.OnTrackZIndex && milestone.chanquestBanner.Z > milestone.leftBlades[0].Z);

        Assert.Equal(2.1, TimeOf(done => track.OpenTargetMilestone(milestone, done)), 0.1);
        Assert.InRange(Vector2.Distance(milestone.Position.XY, Camera.Center), 0, 0.01);
        Assert.True(Front() > track.GetCurrentChip().Z);
        // Once the zoom has reported its end, opening the blades takes no further time.
        Assert.Equal(0, TimeOf(milestone.OpenBlades));

        // Highlighting lifts the banner in front of the scoring board's modal layer; it is
        // switched off again before the blades close.
        milestone.HightlightCurrentChanquestBanner(true);
        Assert.True(milestone.chanquestBanner.Z < ZOrderIndex.ModalLayer_ScoringBoard.Value);
        milestone.HightlightCurrentChanquestBanner(false);

        TimeOf(milestone.CloseBlades);
        Assert.All(milestone.leftBlades.Concat(milestone.rightBlades), blade =>
        {
            Assert.Equal((Vector3.Zero, Vector3.One), (blade.LocalPosition, blade.LocalScale));
            // The angle is compared as a difference, so that a full turn of 360 degrees counts as
            // 0.
            Assert.Equal(0, Maths.DeltaAngle(0, blade.SceneObject.LocalAngle), 0.01);
        });
        TimeOf(track.ZoomOutToCurrentMilestone);
        // Zooming out must restore the position noted before the zoom, so nothing drifts over
        // repeated visits.
        Assert.InRange(Vector3.Distance(milestone.Position, overall), 0, 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_start_plate_brings_each_chip_to_the_gate_in_its_turn(int count)
    {
        var players = SeatPlayers(count);
        players[0].CurrentLevel = 1;
        var track = OpenBoard();
        var start = track.StartItem;
        var chips = new ChipList();
        track.GetComponentsInChildren<Chip>().ForEach(chips.Add);
        // The chips have to be parked on the plate before it can turn any of them to the gate.
        TimeOf(done => start.MoveChipsToParking(chips, done));

        // The turns follow one another on the same plate, so each starts from the angle the
        // previous player left.
        foreach (var player in players)
        {
            TarvelGame.CurrentPlayingPlayer = player;
            TimeOf(start.TurnStartTrackItem);
            // Both vectors start at the plate's centre, so only their headings have to agree; chip
            // and gate may lie at different distances.
            var (toChip, toGate) = (track.GetCurrentChip().Position - start.Position, start.GetBeacon(1)!.Position - start.Position);
            Assert.Equal(0, Maths.DeltaAngle(toChip.XY.Heading, toGate.XY.Heading), 0.1);
        }
    }

    // The plate's ring of cells is turned to the track's heading; its many parts are drawn as one picture once they rest.
    [Theory]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(3, 7)]
    public void The_start_plate_shows_its_cells_as_one_picture_once_they_rest(int count, int level)
    {
        var players = SeatPlayers(count);
        players[0].CurrentLevel = level;
        var start = OpenBoard().StartItem;
        var cells = start.SceneObject.Find("InnerRing")!.Require<StillPicture>();
        using var screen = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180));
        // Stepping and drawing alternate for ten frames, giving the cells time to come to rest and
        // the picture a chance to be drawn.
        for (var frame = 0; frame < 10; frame++)
        {
            Engine.Step();
            SceneRenderer.Draw(screen, 320, 180);
        }

        // Being in sight is asserted first, so that a ring outside the screen is told apart from
        // one that is visible but not yet drawn as a picture.
        Assert.True(cells.IsInSight);
        Assert.True(cells.IsShown);
    }

    [Fact]
    public void A_milestone_gives_out_each_cell_once_from_the_highest_number_down()
    {
        SeatPlayers(3);
        var milestone = OpenBoard().GetInnerMilestoneItem(1)!;
        // Three players use the CellsHost3 group, whose cells are numbered from 1 to 3.
        Vector3? Cell(int number) => milestone.SceneObject.Child($"InnerRing/CellsHost3/CellsHostShadow{number}").Position;

        // The fourth request finds no free cell and gets null instead of a cell handed out before.
        Assert.Equal([Cell(3), Cell(2), Cell(1), null],
            Enumerable.Range(0, 4).Select(_ => milestone.ReserveAndRetrieveNextFreeParkingPosition()));
    }

    [Fact]
    public void Beacons_light_one_after_another_until_all_are_turned_on_and_lights_change_colour_again_and_again()
    {
        SeatPlayers(2);
        var track = OpenBoard();
        TrackBeaconList beacons = [];
        beacons.CreateFromTrackItems(track.Section.TrackItems);
        // Only a beacon at full alpha counts, so one that is still fading in is left out.
        int Lit() => beacons.Count(beacon => beacon.Child<TzBagOTricks>("InnerLight").Alpha == 1);

        beacons.DoLightingCycle(lightOff: false);
        Run(0.35f);
        Assert.Equal(3, Lit());
        // Turning all on interrupts the cycle that has lit three so far; the rest must follow
        // within 0.15 seconds.
        beacons.TurnAllOn();
        Run(0.15f);
        Assert.Equal(beacons.Count, Lit());

        // The second change comes with no time run in between, and the last colour must win.
        track.LightsOnForPlayerChange(PlayerColor.Green);
        track.LightsOnForPlayerChange(PlayerColor.Red);
        Assert.Equal("LightRed", track.StartItem.GetLight(1)!.BaseSprite.Frame.Name);
    }

    [Fact]
    public void A_tremble_leaves_the_camera_where_it_was()
    {
        SeatPlayers(2);
        Assert.InRange(TimeOf(OpenBoard().TembleBoard), 0.5, 0.65);
        Assert.InRange(Camera.Origin.Length(), 0, 0.001);
    }
}
