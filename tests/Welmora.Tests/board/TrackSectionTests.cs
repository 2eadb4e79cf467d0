/*
 * Builds the track sections from their templates and checks their milestones, their geometry and
 * the tool that lays them out. Beacons give the way through a section in order, and DiscsOf turns
 * the items into circles for the tests of distance. The checks rely on items and beacons being
 * listed in the order of the way, so reordering a template's children can break them.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.Board;
using Welmora.Foundation;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class TrackSectionTests : BoardTest
{
    [Fact]
    public void Every_level_and_party_has_a_section_with_a_milestone_for_each_of_its_mini_games()
    {
        (string Name, int MiniGames)[] wanted =
        [
            .. Enumerable.Range(1, 126).Select(level => (Track.FormatSinglePlayerLevelName(level), LevelTable.StepsOf(level))).Distinct(),
            .. Track.TrackSectionNameMultiplayerListFull.Select(name => (name, 6)),
            .. Track.TrackSectionNameMultiplayerListDemo.Select(name => (name, 3)),
        ];

        // Levels that share a section and a number of games count once. A section shared by levels
        // with different numbers would stay in twice, and one of the two would fail below.
        Assert.Equal(110, wanted.Length);
        foreach (var (name, miniGames) in wanted)
        {
            var plates = Template.Named(name).Build().GetComponentsInChildren<ParkingMilestoneTrackItem>();
            // There is one plate more than there are games: 3 games give a start, two default
            // plates and the goal.
            Assert.Equal(
                [Track.MilestoneType.Start, .. Enumerable.Repeat(Track.MilestoneType.Default, miniGames - 1), Track.MilestoneType.Goal],
                plates.Select(plate => plate.MilestoneType));
            Assert.All(plates, plate => PlateIsWhole(name, plate));
        }
    }

    // A chip parks in the host for the number of players, and lands on the plate's one beacon; only the start turns its cells.
    private static void PlateIsWhole(string section, ParkingMilestoneTrackItem plate)
    {
        // Inactive nodes count too, so a host for another number of players is found even while it
        // is switched off. Further names are allowed.
        var names = plate.SceneObject.SelfAndDescendants(includeInactive: true).Select(node => node.Name).ToHashSet();
        Assert.Superset(Enumerable.Range(1, 5).Select(players => $"CellsHost{players}").ToHashSet(), names);
        Assert.Equal(plate.MilestoneType == Track.MilestoneType.Start, plate is CheckPointTrackItem);
        // The beacon rule below holds only for this type, so other plates are done here.
        if (plate is not MilestoneTrackItem)
            return;
        var beacon = Assert.Single(plate.GetComponentsInChildren<TrackBeacon>());
        Assert.True(Vector2.Distance(beacon.Position.XY, plate.Position.XY) < 1, $"A beacon of {section} is off its milestone's centre.");
    }

    [Fact]
    public void The_sections_differ_and_each_is_one_unbroken_way_that_keeps_clear_of_itself_and_fits_the_screen()
    {
        HashSet<string> shapes = [];
        foreach (var plan in TrackPlan.All)
        {
            var items = Template.Named(plan.Name).Build().GetComponentsInChildren<TrackItem>();
            var way = items.SelectMany(item => item.GetComponentsInChildren<TrackBeacon>()).Select(beacon => beacon.Position.XY).ToList();
            // Points are taken relative to the first beacon and rounded, so a section that is
            // merely moved counts as a repeat, while a turned one does not.
            Assert.True(shapes.Add(string.Concat(way.Select(point => Vector2.Round(point - way[0])))), $"{plan.Name} repeats a shape.");
            // A longer step would be a gap in the way, and a shorter one would crowd the beacons.
            Assert.All(way.Zip(way.Skip(1)), step => Assert.InRange(Vector2.Distance(step.First, step.Second), 100, 510));

            var discs = items.SelectMany((item, index) => DiscsOf(item).Select(disc => (Index: index, disc.Centre, disc.Radius))).ToList();
            foreach (var (index, centre, radius) in discs)
            {
                // The area shrinks by the scaled radius less 1, so a disc of 41 needs its centre
                // 40 inside the edge and may overhang by 1.
                Assert.True(TrackPlan.ScreenArea.Inflate(1 - radius * plan.Scale).Contains(KitNodes.ScreenMiddle + centre * plan.Scale),
                    $"{plan.Name} leaves the screen.");
                // Neighbouring items join and may touch, so item 4 is compared from item 6 on.
                // Earlier items were already compared with this one in their own turn.
                Assert.False(discs.Exists(other => other.Index > index + 1 && Vector2.Distance(other.Centre, centre) < other.Radius
                    + radius),
                    $"{plan.Name} touches itself.");
            }
        }
    }

    [Theory]
    [InlineData("Track01")]
    [InlineData("Track12")]
    [InlineData("Track126")]
    [InlineData("Trackmulti")]
    public void The_builder_tool_lays_a_jumbled_section_out_again(string name)
    {
        var section = Template.Named(name).Build();
        var items = section.Children.Where(BoardBuilderScript.IsValidSelectedTrackItem).ToList();
        // ConvertAll copies places and directions right away. A lazy query would read them after
        // the jumbling and compare the result with itself.
        var designed = items.ConvertAll(item => (item.XY, Direction: BoardBuilderScript.GetDirection(item)));
        // The first item keeps its place and direction, as the anchor from which the others are
        // laid out.
        foreach (var item in items.Skip(1))
        {
            item.XY = Vector2.Zero;
            BoardBuilderScript.SetDirection(TrackDirections.Left, item,
                BoardBuilderScript.GetTrackItemType(BoardBuilderScript.GetTextureTransform(item)!));
        }

        BoardBuilderScript.FixItems(section);

        foreach (var (item, (place, direction)) in items.Zip(designed))
        {
            // Places may be off by up to 3 units, but directions must match exactly.
            Assert.InRange(Vector2.Distance(item.XY, place), 0, 3);
            Assert.Equal(direction, BoardBuilderScript.GetDirection(item));
        }
    }

    /// <summary>
    /// A milestone is one disc, half its bezel's width less 10, so a width of 220 gives a radius of
    /// 100. Other items give a disc of the track's half width at each beacon, so a curve is
    /// followed by several.
    /// </summary>
    private static IEnumerable<(Vector2 Centre, float Radius)> DiscsOf(TrackItem item) =>
        item.IsMilestone
            ? [(item.Position.XY, item.SceneObject.Child("Bezel").Require<Renderer>().Bounds.Width / 2 - 10)]
            : item.GetComponentsInChildren<TrackBeacon>().Select(beacon => (beacon.Position.XY, TrackLayout.TrackHalfWidth));
}
