/*
 * Registers a factory for each obstacle under the name it is looked up by, and builds its nodes
 * with their components already wired to each other. Builders collect child nodes in arrays first,
 * so that the children added and the components handed to the modifier belong to the same objects.
 * Links to the board are not made here: the modifiers find it from where they are placed, and a
 * hatch has to be given its board and option.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The templates of ThereIsOrNot's obstacles.</summary>
public sealed class ThereIsOrNotModifierTemplates : ISceneModule
{
    /// <summary>
    /// Even, because Blade alternates two pictures around the circle; an odd count would put two of
    /// the same kind side by side.
    /// </summary>
    public const int BladesPerHatch = 8;
    public const float HatchRadius = 168;

    /// <summary>Large enough not to be taken for the hub of the fan beneath it.</summary>
    private const float BombScale = 2;

    /// <summary>
    /// Ten clouds for eight directions, as Top and Bottom come twice. The places grow to the right
    /// and up from a corner, unlike the wind areas, which are measured from the middle.
    /// </summary>
    private static readonly (CloudStartDirection From, Vector2 Place)[] CloudPlaces =
    [
        (CloudStartDirection.Left, new(300, 560)), (CloudStartDirection.LeftTop, new(370, 880)),
        (CloudStartDirection.Top, new(790, 830)), (CloudStartDirection.Top, new(1200, 880)),
        (CloudStartDirection.RightTop, new(1590, 840)), (CloudStartDirection.Right, new(1620, 520)),
        (CloudStartDirection.RightBottom, new(1330, 230)), (CloudStartDirection.Bottom, new(1130, 520)),
        (CloudStartDirection.Bottom, new(830, 200)), (CloudStartDirection.LeftBottom, new(660, 470)),
    ];

    public void Register(Catalog catalog)
    {
        catalog.AddTemplate("ThereIsOrNot_Spinner", () => SpinnerNode(seconds: 12));
        // The duration is twice TotalChanquestTime, so one game covers no more than half of it.
        catalog.AddTemplate("ThereIsOrNot_SpinnerConst", () => SpinnerNode(seconds: 2 * TarvelGame.TotalChanquestTime));
        catalog.AddTemplate("ThereIsOrNot_Blades", () =>
            Node("Blades").With(new ThereIsOrNot_Blades { OptionBlades = new("OptionBlades", Hatch) }));
        // Placement matters: RotateRandom searches below its parent for the items, while
        // RotateOption and ToxicImmerse need a board among their ancestors.
        catalog.AddTemplate("ThereIsOrNot_RotateRandom", () => Node("RotateRandom").With(new ThereIsOrNot_RotateRandom()));
        catalog.AddTemplate("ThereIsOrNot_RotateOption", () => Node("RotateOption").With(new ThereIsOrNot_RotateOption()));
        catalog.AddTemplate("ThereIsOrNot_ChangePosition", () => Node("ChangePosition").With(new ThereIsOrNot_ChangePosition()));
        catalog.AddTemplate("ThereIsOrNot_ToxicImmerse", () =>
            Node("ToxicImmerse").With(new ThereIsOrNot_ToxicImmerse { toxicAnimation = new("Dive", Dive) }));
        catalog.AddTemplate("ThereIsOrNot_Clouds", Clouds);
        catalog.AddTemplate("ThereIsOrNot_Bomb", Bomb);
    }

    // Clockwise, as the fan turns. Each area has a twin across the middle that blows the other way.
    private static SceneObject SpinnerNode(float seconds)
    {
        // Each pair yields two areas, so there are four sides and four corners. The rectangles
        // reach out to 1300 across and 790 up or down from the middle.
        WindArea[] sides = [.. WindPair(new Rect(-1300, 90, 1730, 700), angle: 0), .. WindPair(new Rect(560, -40, 740, 830), angle: -90)];
        WindArea[] corners =
            [.. WindPair(new Rect(800, 380, 500, 410), angle: -125), .. WindPair(new Rect(760, -790, 540, 540), angle: 165)];
        return Node("Spinner").WithChildren(sides.Concat(corners).Select(area => area.SceneObject))
            .With(new Spinner { rotateAreaEffectors = sides, cornerAreaEffectors = corners, rotationDuration = seconds, loopMode = true });
    }

    /// <summary>
    /// Turns both the centre and the node, so one angle serves both twins. The first rectangle has
    /// its centre at (-435, 440), and its twin lies at (435, -440) with its wind reversed. The
    /// query makes new nodes each time it is run, so spread it into an array once.
    /// </summary>
    private static IEnumerable<WindArea> WindPair(Rect area, float angle) =>
        from turn in (int[])[0, 180]
        select Node("Wind", at: area.Center.Rotated(turn)).Rotated(turn).With(new BoxTrigger(area.Width, area.Height))
            .Add(new WindArea { Angle = angle });

    /// <summary>
    /// The collider and the tap gesture are required by ThereIsOrNot_BladesOption, which switches
    /// the collider off while the hatch is open. autoClose stays false unless the spawner sets it.
    /// </summary>
    private static SceneObject Hatch()
    {
        SceneObject[] blades = [.. Enumerable.Range(0, BladesPerHatch).Select(Blade)];
        return Node("OptionBlades").WithChildren(blades).With(
            new CircleCollider(190),
            new TapGesture(),
            new ThereIsOrNot_BladesOption { singleBlades = [.. blades.Select(blade => blade.Require<ThereIsOrNot_BladesBlade>())] });
    }

    /// <summary>
    /// Blades stand 45 degrees apart: index 3 is turned 135 degrees and shows blade2.
    /// </summary>
    private static SceneObject Blade(int index) =>
        ClippedSprite("Blade", $"ThereIsOrNot/blade{index % 2 + 1}").Rotated(360f * index / BladesPerHatch)
            .With(new ThereIsOrNot_BladesBlade { orderIndex = (byte)index });

    /// <summary>
    /// Starts on picture 1, the same one PlayAnimation sets first, and lies in front of the
    /// option's picture, its parent.
    /// </summary>
    private static SceneObject Dive() =>
        Sprite("Dive", $"ToxicWaste/{ThereIsOrNot_ToxicImmerseAnimation.FrameName}1", at: (0, 0, -4))
            .With(new ThereIsOrNot_ToxicImmerseAnimation());

    private static SceneObject Clouds()
    {
        SceneObject[] clouds =
        [
            .. CloudPlaces.Select(cloud => Sprite("Cloud", "ThereIsOrNot/Cloud1", cloud.Place).With(
                new BoxCollider(440, 280), new PressGesture(), new DragGesture(),
                new CloudsCloud { startDirection = cloud.From }, new DraggableObject())),
        ];
        return Node("Clouds").WithChildren(clouds)
            .With(new CloudsModifier { clouds = [.. clouds.Select(cloud => cloud.Require<CloudsCloud>())] });
    }

    /// <summary>
    /// The smoke is a child of the enlarged picture, so its scale of 0.5 cancels the 2. The wick is
    /// a sibling instead, so it can be switched off while the blast plays, and its place must be
    /// multiplied by hand: (44, 52) becomes (88, 104). The picture has to stay under the bomb's
    /// node, since ShowSmoke looks for ThereIsOrNot_Bomb above it.
    /// </summary>
    private static SceneObject Bomb() =>
        Node("Bomb", at: (0, 0, -0.5f)).WithChildren(
                Sprite("Explotion", "Modifiers/Bomb").Scaled(BombScale, BombScale)
                    .WithChildren(ModifierNodes.SmokePuff().Scaled(1 / BombScale, 1 / BombScale).Having<Smoke>(out var smoke))
                    .With(new SpriteAnimator(ModifierNodes.Blast())).With(new ThereIsOrNot_Bomb_explotion { smoke = smoke }, out var blast),
                Node("Wick", at: new Vector2(44, 52) * BombScale).With(Sparks()).Animated(out var wick))
            .With(new SimulateExplotionForce { power = 900, radius = 600 }, new ThereIsOrNot_Bomb { bomb = blast, wick = wick });

    /// <summary>
    /// Lifetime is left out because the bomb's Play drives it down while the wick burns.
    /// </summary>
    private static ParticleEmitter Sparks() => new("Kit/sparkle")
    {
        Rate = 24, Speed = (30, 70), Scale = (0.2f, 0.45f), Colors = [Color.Hex(0xffe14d), Color.Hex(0xff9a2e), Color.White],
    };
}
