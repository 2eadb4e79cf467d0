/*
 * Registers the templates of four obstacles and wires their nodes to the components that drive
 * them. Register hands over the build methods rather than finished trees. Some links are by name
 * alone: Magnet looks up Gleams and MagnetMarker, and a stain looks up RobotPositionMarker, so a
 * renamed node breaks them without a compile error. Other parts are caught with out variables and
 * passed to the component in the last With, after the children exist.
 */
using StainPosition = Welmora.Minigames.TheHole.TheHoleCleanerRobot_Stain.StainPosition;

namespace Welmora.Minigames.TheHole;

/// <summary>The templates of TheHole's own obstacles.</summary>
public sealed class TheHoleModifierTemplates : ISceneModule
{
    private const int WebPieces = 6;

    public void Register(Catalog catalog)
    {
        catalog.AddTemplate("TheHole_Magnet", MagnetNode);
        catalog.AddTemplate("TheHole_SpiderWeb", Spider);
        catalog.AddTemplate(
            "TheHole_MonkeyBomb", () => ModifierNodes.Monkey("Monkey", new TheHoleMonkeyBombModifier { targetName = "TheHole" }));
        catalog.AddTemplate("TheHole_CleanerRobot", Cleaners);
    }

    /// <summary>
    /// The magnet waits at (-700, -700) until Play moves it to a marker. MagnetMarker, 390 along X,
    /// is the spot the hole is dragged to; Play's half turn for the right side swings it round to
    /// point left.
    /// </summary>
    private static SceneObject MagnetNode() =>
        Sprite("Magnet", "TheHole/magnet", at: (-700, -700, -30)).WithChildren(
                Node("Gleams").WithChildren(
                    Enumerable.Range(1, 3).Select(n => Sprite($"Gleam{n}", $"TheHole/gleam{n}", at: (130 + 60 * n, 0)).Inactive())),
                Node("MagnetMarker", at: (390, 0)))
            .With(new Magnet());

    /// <summary>
    /// The piece numbered WebPieces is added last, because SpiderWeb takes the final piece as the
    /// finished web; it alone has the collider and press gesture. It holds WebBroken1 to
    /// WebBroken3, the sprites shown by the presses before the last. The spider is inactive until
    /// Play.
    /// </summary>
    private static SceneObject Spider() =>
        Sprite("Spider", "Modifiers/Spider1", at: (0, 0, -3)).Inactive().WithChildren(
                Node("Web", at: (0, 0, -1)).As(out var web)
                    .WithChildren(Enumerable.Range(1, WebPieces - 1).Select(WebPiece))
                    .WithChildren(WebPiece(WebPieces).With(new CircleCollider(TheHole.Size / 2), new PressGesture())
                        .With(new HoldsSprites(Enumerable.Range(1, SpiderWeb.PressesToBreak - 1)
                            .Select(tears => (SpriteFrame)$"TheHole/WebBroken{tears}")))))
            .With(new SpriteAnimator(new AnimationClip("Walk", AnimationClip.Numbered("Modifiers/Spider", 4), 16, AnimationWrap.Loop)))
            .With(new SpiderWeb { web = web });

    private static SceneObject WebPiece(int number) => Sprite($"Web{number}", $"TheHole/Web{number}").With(new Web()).Inactive();

    private static SceneObject Cleaners()
    {
        // The order decides which stains show: the modifier activates them from the front, so its
        // default of two uses opposite corners, top left and bottom right.
        SceneObject[] stains =
        [
            Stain(StainPosition.TopLeft, at: (500, 760)),
            Stain(StainPosition.BottomRight, at: (1360, 330)),
            Stain(StainPosition.TopRight, at: (1430, 780)),
            Stain(StainPosition.BottomLeft, at: (620, 320)),
        ];
        return Node("Cleaners", at: (0, 0, -21)).WithChildren(stains).With(new TheHoleCleanerRobotModifier
        {
            robotPrefab = new Template("Robot", Robot),
            stains = [.. stains.Select(stain => stain.Require<TheHoleCleanerRobot_Stain>())],
        });
    }

    private static SceneObject Stain(StainPosition position, Place at) =>
        Sprite($"Stain{position}", "TheHole/Stain1", at).WithChildren(Node("RobotPositionMarker"))
            .With(new TheHoleCleanerRobot_Stain { stainPosition = position });

    /// <summary>
    /// The robot has two circles. The outer one, of 130, takes presses; the one of 100 on ShockWave
    /// lies on the obstacle layer and ignores touches. That collider and TheHoleShockWave must
    /// share a node, since the wave fires only when the obstacle hit is its own object.
    /// </summary>
    private static SceneObject Robot() =>
        Node("Robot", at: (0, 0, -8)).WithChildren(
                Sprite("OuterGear", "TheHole/robot-brushes").Animated(out var outer),
                Sprite("MiddleGear", "TheHole/robot-gear").Animated(out var middle),
                Sprite("Body", "TheHole/robot"),
                Sprite("InnerGear", "Kit/gear-brass-tiny", at: (-34, -42)).Scaled(0.55f).Animated(out var inner),
                ClippedSprite("TopLight", "TheHole/robot-gauge", at: (26, -42)).Having<ClippedSpriteRenderer>(out var gauge),
                Node("ShockWave", at: (0, 0, 1)).OnLayer(TheHole.ObstacleLayer)
                    .With(new CircleCollider(100) { TakesTouches = false }, new RippleRenderer())
                    .With(new TheHoleShockWave { MaxRadius = 0.7f, Speed = 0.9f, Amplitude = 0.06f, WaveSize = 0.1f }, out var wave))
            .With(new CircleCollider(130), new PressGesture())
            .With(new TheHoleCleanerRobot_Robot
            {
                outerGear = outer, middleGear = middle, innerGear = inner, topLight = gauge, theHoleShockWave = wave,
            });
}
