/*
 * Builds two parts of the guided play. Demonstrations makes the inactive items for the hand to
 * throw, together with the SpaceGarbageHandHelp that refers to them; GuidedPlay takes that
 * component and builds the nine slides around it. Slide 1 lifts the junk, slides 2 to 7 lift the
 * goals, and the last two lift nothing. The special items and their captions are made by separate
 * methods, but share one list and one column formula, which keeps them lined up.
 */
using static Welmora.Minigames.SpaceGarbage.StationLayout;

namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The guided play's slides, and the items that its hand throws.</summary>
public static class SpaceGarbageGuideNodes
{
    private const string Game = "spacegarbage";

    /// <summary>Between the inside of a lifted goal and its frame.</summary>
    private const float ItemZ = -126;

    private const float SpecialItemsY = 560, SpecialItemsPitch = 330;

    /// <summary>
    /// The order here sets the columns of both items and captions, and the order of the hand's
    /// specialItems.
    /// </summary>
    private static readonly SpecialItemType[] Specials =
        [SpecialItemType.Clock, SpecialItemType.Penguin, SpecialItemType.LaserGoodBomb, SpecialItemType.LaserBomb];

    // The hand's throws have fixed lengths, so the items start at fixed distances from the goals.
    public static SceneObject Demonstrations()
    {
        var (nearLeft, nearRight) = (BeamX(GoalPosition.Left) + 480, BeamX(GoalPosition.Right) - 300);
        // Made into an array because it is read twice, for the children and for their components;
        // a lazy query would build a second set of items that are not in the scene.
        SceneObject[] specials = [.. Specials.Select(SpecialItem)];
        return Node("HandHelp", at: (0, 0, ItemZ)).WithChildren(specials).WithChildren(
                Item("ValidItemInitial", (nearLeft, 330), out var first),
                Item("ValidItem", (nearRight, 170), out var valid),
                Item("InvalidItem", (nearRight - 30, 200, -0.1f), out var invalid),
                Item("ItemToLaser", (nearRight, 330), out var toLaser),
                Item("InvalidItemToGoal", (nearLeft, 330), out var toGoal))
            .With(new SpaceGarbageHandHelp
            {
                validItemInitial = first,
                validItem = valid,
                invalidItem = invalid,
                invalidItemLaunchToLaser = toLaser,
                invalidItemLauchToGoal = toGoal,
                specialItems = [.. specials.Select(item => item.Require<SpaceGarbageSpawnItem>())],
            });
    }

    public static SceneObject GuidedPlay(SpaceGarbageHandHelp hand, SceneObject junk, SceneObject[] goals)
    {
        // The guide is created before the slides and kept, because its skip button is moved once
        // GuidedPlay has built them.
        var guide = new SpaceGarbageIntrusiveHelp { handHelp = hand };
        var root = GuideNodes.GuidedPlay(
            guide,
            GuideNodes.Slide(Game, 1, at: (960, 560), width: 900, lifts: [junk]),
            GoalSlide(2, goals).WithChildren(ArrowsAtGoals(GoalNodes.SignY)),
            GoalSlide(3, goals).WithChildren(ArrowsAtGoals(GoalNodes.CounterY)),
            GoalSlide(4, goals),
            GoalSlide(5, goals),
            GoalSlide(6, goals).WithChildren(ArrowAt(GoalPosition.Right, 780)),
            GoalSlide(7, goals).WithChildren(ArrowAt(GoalPosition.Left, GoalNodes.CounterY)),
            GuideNodes.Slide(Game, 8, at: (960, 520), width: 900, slide: new ChanquestIntrusiveHelpSlideTimerControl())
                .WithChildren(GuideNodes.ArrowAtClock()),
            GuideNodes.Slide(Game, 9, at: (960, 830), width: 1100).WithChildren(Specials.Select(Caption)));

        // Its usual corner is where the right goal's screen hangs, and the OK button's is free.
        guide.skipHelpButton.SceneObject.At((1755, -110, -2));
        return root;
    }

    /// <summary>
    /// The same goals are both lifted by the slide and given to it as transformsPreSlide, so the
    /// two stay in step.
    /// </summary>
    private static SceneObject GoalSlide(int step, SceneObject[] goals) =>
        GuideNodes.Slide(Game, step, at: (960, 540), width: 940, height: 300, lifts: goals, new() { transformsPreSlide = goals });

    private static SceneObject[] ArrowsAtGoals(float y) => [ArrowAt(GoalPosition.Left, y), ArrowAt(GoalPosition.Right, y)];

    /// <summary>
    /// Stands 20 units from the beam towards the middle of the screen, turned half round for the
    /// left goal.
    /// </summary>
    private static SceneObject ArrowAt(GoalPosition goal, float y) =>
        GuideNodes.Arrow((BeamX(goal) + Inwards(goal) * 20, y), goal == GoalPosition.Left ? 180 : 0);

    private static SceneObject Item(string name, Place at, out SpaceGarbageSpawnItem item) =>
        JunkNodes.Item(name, at: at).Scaled(JunkNodes.FrontScale).Having(out item);

    /// <summary>
    /// Centres the row for any number of kinds. With four, the columns lie -495, -165, 165 and 495
    /// from the middle.
    /// </summary>
    private static float ColumnX(int column) => ScreenMiddle.X + (column - (Specials.Length - 1) / 2f) * SpecialItemsPitch;

    /// <summary>
    /// Starts SpecialItemsRise below the row's height. The index must be set because
    /// SpaceGarbageSpecialItemModifier tells its own kind by it.
    /// </summary>
    private static SceneObject SpecialItem(SpecialItemType type, int column) =>
        JunkNodes.Item($"{type}", SpaceGarbageChanquestBroker.SpecialItemName(type),
            (ColumnX(column), SpecialItemsY - SpaceGarbageHandHelp.SpecialItemsRise))
            .Scaled(1.3f).Configure<SpaceGarbageSpawnItem>(item => item.itemIndex = SpaceGarbageChanquestBroker.SpecialItemIndex(type));

    /// <summary>
    /// The text's key is all lower case, such as spacegarbage_special_lasergoodbomb, whatever the
    /// player's culture.
    /// </summary>
    private static SceneObject Caption(SpecialItemType type, int column) => LocalizedLabel(
        $"{type}", $"spacegarbage_special_{type}".ToLowerInvariant(), Styles.Outlined with { Size = 42 },
            (ColumnX(column), SpecialItemsY - 195), 300, 160);
}
