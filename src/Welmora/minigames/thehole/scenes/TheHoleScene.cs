/*
 * Registers the minigame with the catalog and builds its object tree in code. Register hands over
 * Controller as the factory of that tree, along with a test panel and one template per hidden
 * picture. Controller nests the nodes made by the helper methods, collects through out variables
 * the components that need one another, and passes them at the end to TheHoleChanquest on the
 * root. The rim and the lamp rows take their distances from PlayArea, while the spacing of the
 * lamps and the places of the gears are fixed numbers.
 */
namespace Welmora.Minigames.TheHole;

/// <summary>TheHole's scene: a framed picture behind a steel shutter, and the lens that looks through it.</summary>
public sealed class TheHoleScene : ISceneModule
{
    /// <summary>The hidden picture, in the design frame.</summary>
    public static readonly Rect PlayArea = Rect.Around(ScreenMiddle, new Vector2(1760, 990));

    private const string Game = "hole";
    /// <summary>
    /// Eight steps of 45 degrees, plus one stop that closes the circle.
    /// </summary>
    private const int SpiderStops = 9;

    /// <summary>
    /// Templates are stored under picture.Name, which is also how the test panel lists and finds a
    /// picture, so two pictures with one name could not be told apart there.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.AddMinigame(ChanquestIdValue.TheHole, Controller, () => new TheHoleDebugOptionCanvas());
        foreach (var picture in HolePictures.All)
            catalog.AddTemplate(picture.Name, picture.Build);
    }

    /// <summary>
    /// The order of the children matters, because arguments are evaluated from top to bottom and an
    /// out variable must be set before it is used. GameArea yields mask and frame, Hole needs the
    /// mask, the hand help needs the hole, and the guide needs both hole and hand.
    /// </summary>
    private static SceneObject Controller() =>
        Node(nameof(TheHoleChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerTheHole()),
                Backdrop(z: 20),
                CornerGears(),
                Node("GameArea", at: PlayArea.Center).WithChildren(
                    Node("SceneHolder").As(out var holder),
                    Sprite("Mask", "TheHole/shutter").Animated(out var mask),
                    SlicedSprite("Rim", "Kit/frame", PlayArea.Width + 88, PlayArea.Height + 88, at: (0, 0, -20)),
                    Node("Frame", at: (0, 0, -20)).WithChildren(Lamps())
                        .With(new HoldsSprites(TheHoleFrame.ResultLamps)).With(new TheHoleFrame(), out var frame)),
                Hole(mask).Having<TheHole>(out var hole),
                Node("HandHelp").With(new TheHoleHandHelp { theHole = hole }, out var hand),
                Node("Result").With(new TheHoleResult { theHoleFrame = frame }, out var result),
                Node(Magnet.LeftMarker, at: (-240, 620)).Anchored(AspectRatioManager.AxisToFix.X).With(new TheHoleMagnetMarker()),
                Node(Magnet.RightMarker, at: (2160, 620)).Anchored(AspectRatioManager.AxisToFix.X).With(new TheHoleMagnetMarker()),
                Node(TheHoleMonkeyBombModifier.LeftMarker, at: (300, 540)),
                Node(TheHoleMonkeyBombModifier.RightMarker, at: (1620, 540)),
                GuidedPlay(new TheHoleIntrusiveHelp { theHole = hole, handHelp = hand }, hole.SceneObject)
                    .Having<TheHoleIntrusiveHelp>(out var guide))
            .With(new TheHoleChanquest
            {
                theHole = hole, sceneHolder = holder, startHandHelp = hand, result = result, intrusiveHelp = guide,
            });

    // The handle reaches well beyond the glass, so that a hole pushed over the screen's edge can still be caught.
    private static SceneObject Hole(TzBagOTricks mask) =>
        Node("TheHole", at: ScreenMiddle.WithZ(-24)).WithChildren(
                Sprite("HoleRing", "TheHole/ring")
                    .WithChildren(Sprite("Lights", "TheHole/ring-lights").With(new BlinkSprite(), out var lights))
                    .WithChildren(Enumerable.Range(0, SpiderStops).Select(SpiderStop)))
            .With(new CircleCollider(250), new PressGesture(), new DragGesture(), new ReleaseGesture())
            .With(new TheHole { mask = mask, holeLight = lights });

    /// <summary>
    /// Index 0 stands at 90 degrees, index 2 at 0 and index 8 at -270, which is the direction of
    /// index 0 again, so Marker9 lies on Marker1. The radius of 175 keeps the stops inside the 250
    /// collider.
    /// </summary>
    private static SceneObject SpiderStop(int index)
    {
        var angle = 90 - index * 360f / (SpiderStops - 1);
        return Node($"Marker{index + 1}", at: Maths.Direction(angle) * 175).Rotated(angle + 180).With(new TheHoleMarker());
    }

    /// <summary>
    /// Yields 44 lamps: 15 steps along the bottom and top make 30, and the 7 steps from -3 to 3 add
    /// 14 at the sides.
    /// </summary>
    private static IEnumerable<SceneObject> Lamps()
    {
        // For the 1760 by 990 picture this gives 887 and 502, 7 units outside its edge and still
        // within the rim, which reaches 44 units out.
        var (x, y) = (PlayArea.Width / 2 + 7, PlayArea.Height / 2 + 7);
        for (var step = -7; step <= 7; step++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                yield return Sprite("Lamp", TheHoleFrame.RestLamp, at: (step * 112, side * y));
                // The sides are shorter: step 3 reaches 372 of 502, whereas step 4 would come to
                // 496, almost in the corner.
                if (Math.Abs(step) <= 3)
                    yield return Sprite("Lamp", TheHoleFrame.RestLamp, at: (side * x, step * 124));
            }
        }
    }

    private static SceneObject CornerGears() =>
        Node("Gears", at: (0, 0, 15)).WithChildren(
            Sprite("Left", "Kit/gear-brass-large", at: (20, 1040)),
            Sprite("LeftSmall", "Kit/gear-teal-medium", at: (-120, 820)),
            Sprite("Right", "Kit/gear-teal-large", at: (1910, 1010)),
            Sprite("RightSmall", "Kit/gear-brass-medium", at: (2040, 790)),
            Sprite("Top", "Kit/gear-brass-medium", at: (1690, 1130)),
            Sprite("Bottom", "Kit/gear-teal-large", at: (760, -40)),
            Sprite("BottomSmall", "Kit/gear-brass-medium", at: (1010, -60)));

    /// <summary>
    /// Slides 1 to 3 lift the hole object, the later ones do not. The spotlight is readied only
    /// after the slides have been built around the guide.
    /// </summary>
    private static SceneObject GuidedPlay(TheHoleIntrusiveHelp guide, SceneObject hole)
    {
        var play = GuideNodes.GuidedPlay(
            guide,
            GuideNodes.Slide(Game, 1, at: (960, 905), width: 1100, lifts: [hole]),
            GuideNodes.Slide(Game, 2, at: (1500, 200), lifts: [hole]),
            GuideNodes.Slide(Game, 3, at: (900, 520), slide: new ChanquestIntrusiveHelpSlideTimerControl())
                .WithChildren(GuideNodes.ArrowAtClock()),
            GuideNodes.Slide(Game, 4, at: (620, 700), width: 1000),
            GuideNodes.Slide(Game, 5, at: (680, 640), width: 900)
                .WithChildren(GuideNodes.Arrow(default, TheHoleIntrusiveHelp.RedCrossArrowAngle)),
            GuideNodes.Slide(Game, 6, at: (960, 560)));
        guide.ReadySpotlight();
        return play;
    }
}
