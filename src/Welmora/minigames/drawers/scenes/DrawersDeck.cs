/*
 * Builds the template that the help deck looks up by the name made for Drawers. The scene combines
 * the machine parts shared with the game, a complete figure of variant 1, and two working drawers
 * that each hold one piece of that figure. Building the nodes also yields the references, through
 * out variables, that HelpChanquestDrawers receives at the end.
 */
namespace Welmora.Minigames.Drawers;

using static DrawersNodes;

/// <summary>The scenery of Drawers' help deck.</summary>
public sealed class DrawersDeck : ISceneModule
{
    private const string Set = FigureScene.Viking;

    /// <summary>The deck's drawers open less far than the game's, so what they hold lies nearer the front.</summary>
    private const float NearerTheFront = 25;

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.Drawers), Build);

    private static SceneObject Build()
    {
        // The array is filled once, so the objects placed in the scene are the same ones whose
        // components go into scenePieces. A lazy query would build a second set there.
        SceneObject[] figure = [.. FigureSlot.All.Select(slot => Sprite("Piece", Variant(slot, 1), at: OnStage(slot)).Animated(out _))];
        // The node list is evaluated before the With call, which reads the drawers and countdown
        // it assigned. Drawers 2 and 4 bring their own handles, so only 1, 3 and 5 are added as
        // bare ones.
        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.Drawers,
                [
                    Machinery(z: 40),
                    Sprite("Stage", $"{Set}/stage", at: StageCenter.WithZ(20)),
                    StageFrame("Frame", z: 10),
                    Drawer(2, DrawersItemPiecePosition.Head, out var first),
                    Drawer(4, DrawersItemPiecePosition.Chest, out var second),
                    .. ((int[])[1, 3, 5]).Select(number => Handle(number, z: -20)),
                    .. figure,
                    first.PieceTarget,
                    second.PieceTarget,
                    Node("Countdown", at: ScreenMiddle.WithZ(-40)).Animated(out var countdown).WithChildren(
                        Sprite("Plate", "Clock/plate").Scaled(1.75f),
                        Sprite("Number", "GoldDigits/9").Scaled(2).With(HoldsSprites.SetOf("GoldDigits/9"))
                            .Having<SpriteRenderer>(out var number)),
                ])
            .With(new HelpChanquestDrawers
            {
                SlideCount = 5,
                drawers = [first, second],
                scenePieces = [.. figure.Select(piece => piece.Require<TzBagOTricks>())],
                countdown = countdown,
                countdownNumber = number,
            });
    }

    /// <summary>A drawer with the figure's piece for one position, and other variants for the rest.</summary>
    private static SceneObject Drawer(int number, DrawersItemPiecePosition wanted, out DeckDrawer drawer)
    {
        var pieces = Node("Pieces", at: (NearerTheFront, 0, -2));
        foreach (var slot in FigureSlot.All)
        {
            // Drawer 2 with Head wanted holds head variant 1, which matches the figure, and
            // variant 2 of the other four pieces.
            var sprite = Variant(slot, slot.Position == wanted ? 1 : number);
            pieces.WithChildren(Sprite("Hole", $"{sprite}_hole", slot.InDrawer.WithZ(1)),
                Sprite($"{slot.Position}", sprite, slot.InDrawer).Animated(out _));
        }

        var body = Node($"Drawer{number}").Animated(out var moved)
            .WithChildren(Tray(number, Screen.DesignSize.Y).WithChildren(pieces), Handle(number, z: -20).As(out var handle));
        // The target is kept out of the body, so it stays on the stage when the drawer moves.
        var target = Node("Target", at: OnStage(FigureSlot.All.First(slot => slot.Position == wanted)));
        drawer = new DeckDrawer(moved, handle, pieces.Child($"{wanted}").Require<TzBagOTricks>(), target);
        return body;
    }

    /// <summary>
    /// The head's offset (0, 245, -0.6) gives (1490, 785, -30.6).
    /// </summary>
    private static Vector3 OnStage(FigureSlot slot) => StageCenter.WithZ(-30) + slot.OnFigure;

    private static string Variant(FigureSlot slot, int number) =>
        $"{Set}/{string.Format(DrawersPiecesConfig.GetPieceValue(slot.Position), number)}";
}
