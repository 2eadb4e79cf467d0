/*
 * Registers the help deck's template and builds its scene: a board with holes, a few keys and the
 * lift with its option screen. Build writes the tree as one expression and picks up the parts that
 * will move through out variables. It then hands them to HelpChanquestTheBombs, together with
 * empty nodes that serve only as positions. The cell constants tie the two halves together, since
 * the same cell places a key, its target and the tile under it.
 */
using static Welmora.Minigames.TheBombs.BombsMachineNodes;

namespace Welmora.Minigames.TheBombs;

/// <summary>The scenery of TheBombs' help deck: a play that is already under way.</summary>
public sealed class TheBombsDeck : ISceneModule
{
    /// <summary>
    /// Cells that get no tile. BombTarget and Partner must stay out of this list, because Build
    /// looks their tiles up by cell and the dictionary throws on a missing key.
    /// </summary>
    private static readonly KeyCell[] Holes =
        [(1, 6), (0, 6), (1, 7), (1, 5), (2, 6), (2, 7), (2, 5), (6, 1), (7, 1), (6, 0), (6, 2), (5, 1), (4, 3)];
    /// <summary>
    /// The first coordinate runs 2, 3, 4, so the target lies between the bomb and its partner, and
    /// the bomb ends up right beside it.
    /// </summary>
    private static readonly KeyCell BombStart = (2, 4), BombTarget = (3, 4), Partner = (4, 4);
    /// <summary>
    /// The same arrangement as for the bombs: 4, 5, 6 on one line, with the target in the middle.
    /// </summary>
    private static readonly KeyCell ClockStart = (4, 6), ClockTarget = (5, 6), OtherClock = (6, 6);

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.TheBombs), Build);

    /// <summary>
    /// Adds the offsets that the real scene gets by nesting the keys in the machine, so a cell
    /// falls on the same point in both.
    /// </summary>
    private static Vector2 PointOf(KeyCell cell) => BoardCenter + FirstCell + TheBombsKeyManager.GetLocalPosition(cell);

    private static SceneObject Build()
    {
        var theme = FigureThemes.All[0];
        var screen = OptionScreen().Animated(out var screenOption);
        theme.Build(1).Scaled(TheBombsChanquestBroker.GetSizeOptionScale().X).Spawn(screen.Child("OptionHolder"));
        // Kept by cell rather than as a plain list, because the tiles under the bomb's target and
        // under its partner are handed over separately below.
        var tiles = TheBombsKeyManager.AllCells.Except(Holes).ToDictionary(cell => cell, cell => Tile().At(PointOf(cell).WithZ(1)));
        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.TheBombs,
                Wall(),
                Legend(),
                theme.Build(1).At(BoardCenter.WithZ(5)),
                Node("Tiles").WithChildren(tiles.Values),
                BoardFrame().At(BoardCenter.WithZ(-1)),
                Lift(
                    screen,
                    AspectRatioPositionsValuesMap.GetValue(AspectRatioObjectIndex.TheBombs_TopBar),
                    AspectRatioPositionsValuesMap.GetValue(AspectRatioObjectIndex.TheBombs_BottomBar)),
                Node("Keys", at: (0, 0, -2)).As(out var keys).WithChildren(
                    Bomb(BombColorValue.Red, PointOf((0, 2))),
                    Bomb(BombColorValue.Red, PointOf((7, 4))),
                    Bomb(BombColorValue.Green, PointOf(BombStart)).Animated(out var bomb),
                    Bomb(BombColorValue.Green, PointOf(Partner)).Animated(out var partner),
                    Clock(ClockStart, out var face).Animated(out var clock),
                    Clock(OtherClock, out var otherFace)),
                ControlNodes.GoldFigure("ExtraTime", new HelpTimerInfo(), PointOf(ClockTarget).WithZ(-130))
                    .Having<HelpTimerInfo>(out var extraTime),
                Node("BombTarget", PointOf(BombTarget)).As(out var bombTarget),
                Node("ClockTarget", PointOf(ClockTarget)).As(out var clockTarget),
                Node("Dial", at: (142, 118)).As(out var dial),
                Node("Grip", OptionCenter - new Vector2(0, 120)).As(out var grip),
                Node("DragEnd", OptionCenter + new Vector2(0, 280)).As(out var dragEnd),
                Node("Exit", OptionCenter + new Vector2(0, 800)).As(out var exit))
            .With(new HelpChanquestTheBombs
            {
                SlideCount = 5,
                helpBomb1 = bomb,
                helpBomb2 = partner,
                helpBomb1Ground = tiles[BombTarget],
                helpBomb2Ground = tiles[Partner],
                targetSlide1Bomb = bombTarget,
                screenOption = screenOption,
                startSlide2HandScreen = grip,
                endSlide2HandScreen = dragEnd,
                endSlide2ExitScreen = exit,
                helpClock1 = clock,
                innerClock1 = face,
                innerClock2 = otherFace,
                targetSlide3Clock = clockTarget,
                extraTimeInfo = extraTime,
                targetExtraTimeInfo = dial,
                hideBombs = [keys],
            });
    }

    /// <summary>
    /// The face is scaled within a node that is itself scaled, so its size is 1.4 times ClockScale.
    /// </summary>
    private static SceneObject Clock(KeyCell cell, out TzBagOTricks face) =>
        Node("Clock", PointOf(cell)).Scaled(1.4f)
            .WithChildren(ControlNodes.BonusClock("Face").Scaled(HelpChanquestTheBombs.ClockScale).Having(out face));
}
