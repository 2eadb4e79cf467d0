/*
 * Registers the template of the help deck, a small still life of the game with backdrop, animals,
 * shutter and ring. Build passes the ring, its lights and four target points to
 * HelpChanquestTheHole, which runs the three slides. The variables are filled while the children
 * are being listed, so each must be declared ahead of its use.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>The scenery of TheHole's help deck.</summary>
public sealed class TheHoleDeck : ISceneModule
{
    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.TheHole), Build);

    /// <summary>
    /// FirstShark and SecondShark are bare nodes that repeat the places of the two shark sprites,
    /// (480, 760) and (1440, 660), so a shark and its node must be moved together. Z falls from the
    /// backdrop at 5 to the ring at -12, which keeps the ring before the shutter.
    /// </summary>
    private static SceneObject Build() =>
        HelpDeckNodes.HelpDeck(
                ChanquestIdValue.TheHole,
                Sprite("Scene", Habitat.Sea.BackdropSprite, at: ScreenMiddle.WithZ(5))
                    .Scaled(TheHoleScene.PlayArea.Height / Screen.DesignSize.Y),
                Sprite("Fish", "Things/tropical-fish", at: (960, 540)),
                Sprite("Shark", "Things/shark", at: (480, 760)),
                Sprite("Turtle", "Things/turtle", at: (940, 800)).Scaled(0.7f),
                Sprite("Shark", "Things/shark", at: (1440, 660)).Scaled(-1, 1),
                Sprite("Shutter", "TheHole/shutter", at: ScreenMiddle.WithZ(-10)).Having<SpriteRenderer>(out var shutter),
                SlicedSprite(
                    "Rim", "Kit/frame", TheHoleScene.PlayArea.Width + 88, TheHoleScene.PlayArea.Height + 88, at: ScreenMiddle.WithZ(-11)),
                Sprite("Hole", "TheHole/ring", at: ScreenMiddle.WithZ(-12))
                    .WithChildren(Sprite("Lights", "TheHole/ring-lights").Animated(out var lights))
                    .With(new HelpChanquestTheHoleHoleView { shutter = shutter }, out var hole),
                Node("FirstShark", at: (480, 760)).As(out var firstShark),
                Node("SecondShark", at: (1440, 660)).As(out var secondShark),
                Node("WheelTop", at: (1780, 510)).As(out var wheelTop),
                Node("WheelSide", at: (1440, 260)).As(out var wheelSide))
            .With(new HelpChanquestTheHole
            {
                SlideCount = 3,
                hole = hole,
                holeLight = lights,
                targetSlide1Move1 = firstShark,
                targetSlide1Move2 = secondShark,
                targetSlide2Move1 = wheelTop,
                targetSlide2Move2 = wheelSide,
            });
}
