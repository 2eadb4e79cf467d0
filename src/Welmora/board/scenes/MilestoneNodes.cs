namespace Welmora.Board;

/// <summary>The plates of a track: the start, and the milestones with their blades and banners.</summary>
public static class MilestoneNodes
{
    private const int MostPlayers = 5;
    private const int Lights = 8;
    private const float LightRadius = 349;
    private const float BezelDepth = -7;
    private const float RimCellRadius = 398;
    private const float StartCellRadius = 204;
    private const float GateRadius = 345;
    private const float NumberHeight = 212;

    /// <summary>A little inside the ribbon's middle line, as small letters sit lower than capitals.</summary>
    private const float RibbonRadius = 213;

    private const float RibbonTextWidth = 380;

    private static readonly TextStyle TitleStyle = Styles.Outlined with { Size = 60, Wrap = false };
    private static readonly Vector2 TitleOnRibbon = new Vector2(0, -RibbonRadius) - MilestoneTrackItem.TitlePosition.XY;

    // Between the four sides that the track can come from, by the number of players. The lower two lean up a little, so that their
    // chips stay clear of the score board while the milestone is zoomed in.
    private static readonly float[][] RimCellAngles = [[45], [45, 135], [-40, 45, 135], [220, -40, 45, 135], [220, -40, 45, 120, 150]];

    /// <summary>Its beacon is at the gate, so that a chip runs straight out from its cell.</summary>
    public static SceneObject Start(Place at, TrackStop stop) =>
        Plate("Start", at, "StartOutterRing", stop, "bezel", out var lights)
            .WithChildren(
                Node("InnerRing", at: (0, 0, -2)).WithChildren(CellsHosts(StartCells, stop.Heading)).With(new StillPicture()),
                Sprite("Hub", "Board/start-hub", at: (0, 0, -3)),
                TrackNodes.Beacon((stop.ExitStep * GateRadius).WithZ(BezelDepth - 1)))
            .With(new StartTrackItem { trackLights = lights });

    public static SceneObject Milestone(Place at, TrackStop stop)
    {
        var isGoal = stop.Kind == TrackStop.Kinds.Goal;
        var footing = isGoal ? "MilestoneOutterRingEndPoint" : stop.Bend == 0 ? "MilestoneOutterRing" : "MilestoneOutterRingCurve";
        var plate = Plate(isGoal ? "Goal" : "Milestone", at, footing, stop, isGoal ? "bezel-goal" : "bezel", out var lights).WithChildren(
            Sprite("Banner", "Banners/TheCartsSector", at: (0, 0, MilestoneTrackItem.ChanquestBannerDefaultLocalZ))
                .Animated(out var banner).WithChildren(ChanquestInfo.AllTypes.Select(Title)),
            Node("Blades", at: (0, 0, MilestoneTrackItem.BladesClosedLocalZ)).WithChildren(
                Blade("bottom-left", out var lowerLeft),
                Blade("bottom-right", out var lowerRight),
                Blade("top-left", out var upperLeft).WithChildren(Numeral(-84, out var number)),
                Blade("top-right", out var upperRight)
                    .WithChildren(Numeral(84, out var total), Sprite("Slash", "Board/slash", at: (0, NumberHeight)))),
            Sprite("Hub", "Board/hub", at: (0, 0, BezelDepth)).WithChildren(TrackNodes.Beacon()),
            Node("InnerRing", at: (0, 0, BezelDepth - 2)).WithChildren(CellsHosts(RimCells)).With(new StillPicture()));
        if (isGoal)
            plate.WithChildren(Sprite("Trophy", "Board/trophy", at: (0, -2, BezelDepth - 1)).Scaled(0.8f));

        List<TzBagOTricks> left = [lowerLeft, upperLeft], right = [lowerRight, upperRight];
        var item = isGoal
            ? new GoalTrackItem
            {
                leftBlades = left, rightBlades = right, chanquestBanner = banner, leftBladeNumber = number, rightBladeNumber = total,
            }
            : new MilestoneTrackItem
            {
                leftBlades = left, rightBlades = right, chanquestBanner = banner, leftBladeNumber = number, rightBladeNumber = total,
            };
        item.trackLights = lights;
        return plate.With(item);
    }

    private static SceneObject Plate(string name, Place at, string footing, TrackStop stop, string bezel, out TrackLight[] lights)
    {
        lights = [.. Enumerable.Range(0, Lights).Select(Light)];
        return Node(name, at).WithChildren(
            Sprite("Shadow", "Board/milestone-shadow", TrackNodes.ShadowPlace(0, 4)).Still(),
            Sprite("OutterRing", $"Board/{footing}", at: (0, 0, 1)).Rotated(stop.Heading).Scaled(1, stop.Bend < 0 ? -1 : 1).Still(),
            Sprite("Bezel", $"Board/{bezel}", at: (0, 0, BezelDepth)).Still().WithChildren(lights.Select(light => light.SceneObject))
                .With(new StillPicture()))
            .WithChildren(JoinsOf(stop).Select(StubShadow));
    }

    private static IEnumerable<float> JoinsOf(TrackStop stop)
    {
        if (stop.Kind != TrackStop.Kinds.Start)
            yield return stop.Heading + 180;
        if (stop.Kind != TrackStop.Kinds.Goal)
            yield return stop.ExitHeading;
    }

    // The next piece's shadow, carried on under the plate.
    private static SceneObject StubShadow(float angle) =>
        Node("Stub", Maths.Direction(angle) * 1.5f * TrackWalker.CellSize).Rotated(angle)
            .WithChildren(Sprite("Shadow", "Board/recta-shadow", TrackNodes.ShadowPlace(angle, 4)).Still());

    private static TrackLight Light(int index) =>
        Sprite("Light", "Board/LightWhite", Maths.Direction(360f * (index + 0.5f) / Lights) * LightRadius).Still().Add(new TrackLight());

    private static SceneObject Blade(string quarter, out TzBagOTricks blade) =>
        Sprite("Blade", $"Board/blade-{quarter}").Animated(out blade);

    private static SceneObject Numeral(float x, out SpriteRenderer sprite) =>
        Sprite("Number", "Board/1", at: (x, NumberHeight, -0.1f)).Having(out sprite);

    private static SceneObject Title(ChanquestIdValue game) =>
        Node($"ChanquestTitle{game}", MilestoneTrackItem.TitlePosition).WithChildren(
            LocalizedLabel("Text", HelpText.GetTitleChanquest(game), TitleStyle, TitleOnRibbon, RibbonTextWidth)
                .With(new WarpTextCurve { Radius = -RibbonRadius }, new MilestoneBannerText { chanquestType = game })
                .Inactive());

    // The single player's is shown until the plate picks the one for the party.
    // The ring that holds them is left square to the screen, as a still picture is only taken of a tree that is: each host turns.
    private static IEnumerable<SceneObject> CellsHosts(Func<int, IEnumerable<SceneObject>> contents, float heading = 0) =>
        Enumerable.Range(1, MostPlayers).Select(players =>
            Node($"CellsHost{players}").Rotated(heading).Scaled(players == 1 ? 1 : 0).Animated(out _).WithChildren(contents(players)));

    // The first turn of the plate brings cell 1 to the gate, and each later turn the next cell.
    private static IEnumerable<SceneObject> StartCells(int players) =>
        Enumerable.Range(0, players)
            .Select(cell => Cell(cell, "start-cell", 360 * ((float)cell / players - StartTrackItem.FirstTurn(players)), StartCellRadius))
            .Prepend(Sprite("Gear", "Board/start-gear").Still());

    // A single player never parks at a milestone.
    private static IEnumerable<SceneObject> RimCells(int players) =>
        RimCellAngles[players - 1].Select((angle, cell) => Cell(cell, "cell", angle, RimCellRadius).Scaled(players > 1 ? 1 : 0));

    private static SceneObject Cell(int index, string sprite, float angle, float radius) =>
        Sprite($"CellsHostShadow{index + 1}", $"Board/{sprite}", Maths.Direction(angle) * radius).Still();
}
