using static Welmora.Minigames.SpaceGarbage.StationLayout;

namespace Welmora.Minigames.SpaceGarbage;

/// <summary>A goal and its parts. Each is drawn for the left, with the beam at x 0, and mirrored for the right.</summary>
public static class GoalNodes
{
    /// <summary>From the beam to the middle of the screen, the counter and the intake.</summary>
    public const float Axis = -156;

    public const float SignY = 938, CounterY = 772;

    private const float BeamWidth = 80;
    private const float ArmWidth = 76;

    /// <summary>Walls and sensors reach this far beyond the view, so that nothing gets round them.</summary>
    private const float Beyond = 900;

    /// <summary>An item must be well past the beam before it counts.</summary>
    private const float SensorGap = 70;

    // The laser comes before the sensor, so that it is first to meet an item that reaches both in one step. In play the fan rests under
    // a window; the help deck's turns in front of one.
    public static SceneObject Goal(GoalPosition position)
    {
        var side = Inwards(position);
        return Node($"{position}Goal", at: (BeamX(position), 0, GoalZ)).WithChildren(
                Chute(side, Sill, ChuteZ - GoalZ, fanRest: Rotator.DimRest.Easing).As(out var chute),
                Node("LaserGadget", at: (0, Sill)).WithChildren(
                    Laser(position).Having<SG_Laser>(out var laser),
                    Arm("LaserBottomArm", 0).Having<LaserArm>(out var bottomArm),
                    Arm("LaserTopArm", Opening).Rotated(180).Having<LaserArm>(out var topArm)),
                Node("Sensor", at: (-side * (SensorGap + Beyond / 2), Sill + Opening / 2)).OnLayer(PhysicsLayers.Sensors)
                    .With(new BoxTrigger(Beyond, Opening), new SG_GoalCollider(position)),
                BottomCorner(side, Sill),
                TopCorner(side).As(out var corner).WithChildren(Counter(side).Having<SG_Score>(out var score)),
                Wall("Ceiling", at: (side * (ArmWidth - Beyond) / 2, Lintel + Beyond / 2), Beyond, Beyond),
                Wall("Floor", at: (side * (ArmWidth - Beyond) / 2, Sill - Beyond / 2), Beyond, Beyond))
            .With(new SpaceGarbageGoal
            {
                laser = laser,
                topArm = topArm,
                bottomArm = bottomArm,
                scorePanel = score,
                itemSearch = corner.Child("ItemSearch").Require<SpriteRenderer>(),
                topLeds = corner.Child("Leds").Add(new SG_Leds(SG_Leds.SpaceGarbageLedPosition.Top)),
                bottomLeds = chute.Child("Leds").Add(new SG_Leds(SG_Leds.SpaceGarbageLedPosition.Bottom)),
            });
    }

    /// <summary>The inside of a goal, with the fan that sucks the junk away.</summary>
    /// <param name="fanRest">How the fan keeps still while a dim lies over the screen.</param>
    public static SceneObject Chute(int side, float sill, float z, SG_Leds.ColorLed light = default,
        Rotator.DimRest fanRest = Rotator.DimRest.None)
    {
        var intake = new Vector2(side * Axis, 395 + sill / 2);
        return Node("Chute", at: (0, 0, z)).WithChildren(
            TiledSprite("Walls", "SpaceGarbage/chute", height: Lintel - sill, at: (0, sill)).Pivoted(1, 0).Scaled(side, 1),
            Sprite("UpperArrows", "SpaceGarbage/chevrons", intake + new Vector2(0, 152)).Scaled(side, 1),
            Sprite("LowerArrows", "SpaceGarbage/chevrons", intake - new Vector2(0, 152)).Scaled(side, 1),
            Sprite("Hollow", "SpaceGarbage/intake-hollow", intake),
            Sprite("Fan", "SpaceGarbage/fan", intake).With(new Rotator { rotationActive = true, rotationSpeed = side * 140, restsUnderDim = fanRest }),
            Sprite("Ring", "SpaceGarbage/intake", intake),
            Node("Leds", intake).WithChildren(Led(SG_Leds.SpaceGarbageLedPosition.Bottom, light, 0)));
    }

    public static SceneObject TopCorner(int side, string item = "1", SG_Leds.ColorLed light = default) =>
        Node("TopCorner", at: (0, 0, -0.4f)).WithChildren(
            Sprite("Housing", "SpaceGarbage/top-corner", at: (0, Lintel)).Scaled(side, 1),
            Sprite("Monitor", "SpaceGarbage/monitor", at: (side * Axis, SignY)),
            Sprite("ItemSearch", $"SpaceJunk/{item}", at: (side * Axis, SignY)),
            Node("Leds", at: (side * Axis, CounterY)).WithChildren(
                Led(SG_Leds.SpaceGarbageLedPosition.Top, light, -88),
                Led(SG_Leds.SpaceGarbageLedPosition.Top, light, 88)));

    public static SceneObject BottomCorner(int side, float sill) =>
        Sprite("BottomCorner", "SpaceGarbage/bottom-corner", at: (0, sill, -0.4f)).Scaled(side, 1);

    /// <summary>A beam that stands on the origin.</summary>
    public static SceneObject Beam(int side, float height) =>
        TiledSprite("Laser", "SpaceGarbage/laser", BeamWidth, height, at: (-side * BeamWidth / 2, 0)).Pivoted(side > 0 ? 0 : 1, 0);

    public static SceneObject Emitter() => Sprite("Emitter", "SpaceGarbage/emitter", at: (0, LaserArm.offsetEmitter));

    public static Place DigitPlace(int side, int column) => (side * Axis + (column - 0.5f) * 58, CounterY);

    public static BlinkSprite Blinker() =>
        new() { delayTimeToBlink = 0, TimeDelayBlink = 0.25f, FadeOnDuration = 0.15f, FadeOffDuration = 0.15f };

    public static SceneObject Shock()
    {
        SpriteFrame[] sparks = AnimationClip.Numbered("SpaceGarbage/shock", 4);
        return Node("LaserShock").WithChildren(
                Sprite("Wave", "SpaceGarbage/wave").Faded(0).Animated(out var wave),
                Sprite("Shock", sparks[0])
                    .With(new SpriteAnimator(new AnimationClip("Shock", [.. sparks, .. sparks, .. sparks], 22)), out var shock))
            .With(new SpaceGarbageLaserShock { shock = shock, wave = wave });
    }

    private static SceneObject Laser(GoalPosition position) =>
        Beam(Inwards(position), Opening).OnLayer(PhysicsLayers.Sensors).Having<TiledSpriteRenderer>(out var beam)
            .With(new BoxTrigger(20, Opening), out var trigger)
            .With(new SG_Laser
            {
                laserPosition = position,
                laserSprite = beam,
                laserSpriteBC = trigger,
                DefaultLaserHeightClosed = Opening,
                defaultActive = true,
                minAlpha = 0.85f,
                delayTimeToBlink = 0,
                TimeDelayBlink = 0.16f,
                FadeOnDuration = 0.12f,
                FadeOffDuration = 0.12f,
            });

    // The wall hangs from the emitter, and so covers the arm at any length.
    private static SceneObject Arm(string name, float y) =>
        TiledSprite(name, "SpaceGarbage/arm", height: 0, at: (0, y, -0.2f)).Pivoted(0.5f, 0).Having<TiledSpriteRenderer>(out var shaft)
            .WithChildren(Emitter().As(out var emitter).WithChildren(Wall("Wall", at: (0, 24 - Beyond / 2), ArmWidth, Beyond)))
            .With(new LaserArm { shaft = shaft, emitter = emitter });

    private static SceneObject Wall(string name, Place at, float width, float height) =>
        Node(name, at).OnLayer(PhysicsLayers.Walls).With(new BoxWall(width, height) { Bounciness = 0.35f, Friction = 0.1f });

    private static SceneObject Led(SG_Leds.SpaceGarbageLedPosition position, SG_Leds.ColorLed color, float x) =>
        Sprite("Led", $"SpaceGarbage/{SG_Leds.SpriteOf(position, color)}", at: (x, 0)).Faded(0).With(Blinker());

    private static SceneObject Counter(int side) =>
        Node("Score").WithChildren(
                Digit("NumberLeft", DigitPlace(side, 0)).Inactive().Having<SG_ScoreDigit>(out var tens),
                Digit("NumberRight", DigitPlace(side, 1)).Having<SG_ScoreDigit>(out var units))
            .With(new SG_Score { numberLeft = tens, numberRight = units });

    /// <summary>The window behind a counter's digit, which is shown and hidden with it.</summary>
    public static SceneObject DigitWindow(Place at = default) => Sprite("Window", "SpaceGarbage/digit-window", at);

    private static SceneObject Digit(string name, Place at) =>
        Node(name, at).WithChildren(
                DigitWindow(),
                ClippedSprite("Background", "SpaceDigits/0").Having<ClippedSpriteRenderer>(out var old),
                ClippedSprite("Digit", "SpaceDigits/0").Having<ClippedSpriteRenderer>(out var shown))
            .With(new SG_ScoreDigit { sprite = shown, spriteBackground = old }, HoldsSprites.SetOf("SpaceDigits/0"));
}
