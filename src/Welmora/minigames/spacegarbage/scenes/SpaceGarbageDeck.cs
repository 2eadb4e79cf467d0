/*
 * Builds the scene behind SpaceGarbage's help slides and registers it under the deck's template
 * name. Build lays out the sky, a fixed scatter of junk and two goals, then hands both goals and
 * the shock to HelpChanquestSpaceGarbage. The goals are put together from the same GoalNodes parts
 * as in play, but without the laser, sensor and wall components. The left goal is thrown the item
 * it asks for, the right one a different item.
 */
namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The scenery of SpaceGarbage's help deck: the station's window, with some junk that stands still.</summary>
public sealed class SpaceGarbageDeck : ISceneModule
{
    private const float BeamInset = 270, Sill = 250;
    private const string Apple = "4", Teddy = "7", Boot = "1";

    /// <summary>
    /// A piece's tilt comes from its index here, so inserting one turns those after it. Index 1
    /// gets 37 % 70 - 35 = 2 degrees, index 2 gets 4 - 35 = -31.
    /// </summary>
    private static readonly (string Item, float X, float Y, float Scale)[] Junk =
    [
        ("3", 520, 880, 1.1f), (Teddy, 780, 900, 0.8f), ("12", 1130, 890, 1.1f), (Apple, 1410, 880, 0.8f), ("5", 470, 400, 0.7f),
        ("8", 640, 220, 1.1f), (Teddy, 1000, 330, 1.1f), ("15", 1330, 260, 0.9f), ("9", 960, 740, 0.7f), ("14", 1450, 440, 0.8f),
        ("PenguinModifier", 760, 430, 0.8f), ("ClockModifier", 1340, 720, 0.8f), (Apple, 860, 140, 0.7f),
    ];

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.SpaceGarbage), Build);

    /// <summary>
    /// Arguments run in order, and the shock reads the right goal's target, so it must stay after
    /// that goal.
    /// </summary>
    private static SceneObject Build() =>
        HelpDeckNodes.HelpDeck(
                ChanquestIdValue.SpaceGarbage,
                Sprite("Sky", "SpaceGarbage/sky", at: ScreenMiddle.WithZ(StationLayout.SkyZ)),
                Node("Junk").WithChildren(Junk.Select((piece, index) =>
                    Sprite("Item", $"SpaceJunk/{piece.Item}", at: (piece.X, piece.Y)).Scaled(piece.Scale).Rotated(index * 37 % 70 - 35))),
                Goal(GoalPosition.Left, asksFor: Apple, thrown: Apple, reach: -130, SG_Leds.ColorLed.Green)
                    .Having<HelpSpaceGarbageGoal>(out var left),
                Goal(GoalPosition.Right, asksFor: Teddy, thrown: Boot, reach: 50, SG_Leds.ColorLed.Red)
                    .Having<HelpSpaceGarbageGoal>(out var right),
                Sprite("LaserShock", "SpaceGarbage/shock1", at: right.itemToLaunchTarget.XY.WithZ(-30)).Animated(out var shock))
            .With(new HelpChanquestSpaceGarbage { SlideCount = 5, left = left, right = right, laserShock = shock });

    /// <param name="reach">How far before the beam the flicked item ends.</param>
    private static SceneObject Goal(GoalPosition position, string asksFor, string thrown, float reach, SG_Leds.ColorLed light)
    {
        var side = StationLayout.Inwards(position);
        var opening = StationLayout.Lintel - Sill;
        // The side is 1 for the left goal, which puts its beam at BeamInset, and -1 for the right,
        // which puts it as far from the other edge.
        var goal = Node($"{position}Goal", at: (ScreenMiddle.X - side * (ScreenMiddle.X - BeamInset), 0, StationLayout.GoalZ)).WithChildren(
            GoalNodes.Chute(side, Sill, z: 9, light),
            Node("LaserGadget", at: (0, Sill)).WithChildren(
                GoalNodes.Beam(side, opening).Animated(out var laser),
                GoalNodes.Emitter(),
                Node("LaserTopArm", at: (0, opening)).Rotated(180).WithChildren(GoalNodes.Emitter())),
            GoalNodes.BottomCorner(side, Sill),
            GoalNodes.TopCorner(side, asksFor, light).As(out var corner),
            Sprite("ItemToLaunch", $"SpaceJunk/{thrown}", at: (side * 540, 610, -1)).Animated(out var item),
            Node("Target", at: (side * reach, 540)).As(out var target));
        // Gathered before the initializer below adds more blinkers to the searched item and the
        // digits, so these are the LEDs' own: one in the chute, two in the top corner.
        BlinkSprite[] lights = [.. goal.GetComponentsInChildren<BlinkSprite>()];
        // The columns are not mirrored, so tens stay left of units: -185 and -127 from the left
        // beam, 127 and 185 from the right.
        Place[] digits = [GoalNodes.DigitPlace(side, 0), GoalNodes.DigitPlace(side, 1)];
        corner.WithChildren(digits.Select(place => GoalNodes.DigitWindow(place)));
        return goal.With(new HelpSpaceGarbageGoal
        {
            lights = lights,
            laser = laser,
            itemToLaunch = item,
            itemToLaunchTarget = target,
            itemScreenToSearch = corner.Child("ItemSearch").Add(GoalNodes.Blinker()),
            goalNumbers = [.. digits.Select(place => Sprite("Digit", "SpaceDigits/0", place).Spawn(corner).Add(GoalNodes.Blinker()))],
        });
    }
}
