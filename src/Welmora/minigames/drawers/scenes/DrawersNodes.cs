namespace Welmora.Minigames.Drawers;

/// <summary>The parts of the machine that the mini-game and its help deck share.</summary>
public static class DrawersNodes
{
    public static readonly Vector2 StageCenter = new(1490, 540);

    /// <summary>Where the padlock hangs and the key must go.</summary>
    public static readonly Vector2 LockCenter = StageCenter - new Vector2(0, 40);

    /// <summary>
    /// A key's origin, from its middle. Tucked into a drawer's corner by this point, it keeps its teeth clear of the handles.
    /// </summary>
    public static readonly Vector2 KeyPivot = new(10, -70);

    /// <summary>The middle of the console, and the distance between its three stations.</summary>
    public static readonly Vector2 ConsoleCenter = new(470, 690);

    public const float StationPitch = 182;

    private const float TrayWidth = 1200, TrayFront = 34;

    /// <summary>
    /// How far a drawer reaches beyond the screen's top and bottom, and the border of its picture, which keeps its thickness however far
    /// the drawer is stretched. All between the borders is opaque.
    /// </summary>
    private const float TrayOverhang = 15, TrayBorder = 110;

    private const float LowestHandleY = 390, HandlePitch = 100;

    /// <summary>The wall behind everything: pipes, turning gears and the console.</summary>
    public static SceneObject Machinery(float z) =>
        Node("Machinery", at: (0, 0, z)).WithChildren(
            Gear("teal-huge", (2080, 800), -6), Gear("brass-large", (1900, 1130), 10), Gear("brass-large", (-60, 1040), 8),
            Gear("teal-medium", (1240, -70), -14), Gear("brass-medium", (1450, -60), 14),
            Banded("Works", "Drawers/works", at: new Vector3(800, 540, 0)),
            Gear("brass-large", (950, 690), 10), Gear("teal-medium", (900, 440), -14.5f), Gear("brass-small", (1050, 350), 23),
            Sprite("Console", "Drawers/console", at: ConsoleCenter),
            Node("Portholes").WithChildren(Enumerable.Range(-1, 3).Select(station =>
                Gear("brass-small", ConsoleCenter + new Vector2(station * StationPitch, 150), station == 0 ? -30 : 30).Scaled(0.8f))));

    /// <summary>The wall's picture, which spans the screen behind the machinery.</summary>
    public static SceneObject Wall(float z) => Banded("Backdrop", "Kit/backdrop", at: ScreenMiddle.WithZ(z));

    public static SceneObject StageFrame(string name, float z) => Sprite(name, "Drawers/frame", at: StageCenter.WithZ(z));

    /// <summary>
    /// The body of a closed drawer, numbered from 1, whose front is at x 0. The wood and the felt are one picture while the drawer rests,
    /// as they move and change together; the picture hides what lies behind the wood as the wood does.
    /// </summary>
    public static SceneObject Tray(int number, float height) =>
        Node("Container").WithChildren(
                SlicedSprite("Tray", $"Drawers/tray{number}", TrayWidth, height + 2 * TrayOverhang,
                    at: (TrayFront - TrayWidth / 2, ScreenMiddle.Y)).Still(),
                TiledSprite("Felt", "Drawers/felt", TrayWidth - 120, height - 90, at: (TrayFront - TrayWidth / 2, ScreenMiddle.Y)).Still())
            .With(new StillPicture());

    /// <summary>The handles stand in a column above the clock, the first at the top.</summary>
    public static SceneObject Handle(int number, float z) =>
        Sprite("Handle", $"Drawers/handle{number}", at: (0, LowestHandleY + (DrawersPiecesConfig.Variants - number) * HandlePitch, z));

    /// <summary>
    /// A large picture behind the drawers, cut across where the body of a drawer begins and ends: an open drawer hides the middle band from
    /// end to end, which is then drawn only beside it, and the thin bands along the screen's edges are drawn whole.
    /// </summary>
    private static SceneObject Banded(string name, SpriteFrame picture, Vector3 at)
    {
        var whole = Rect.Around(at.XY, picture.Size);
        var (low, high) = (ScreenMiddle.Y - Screen.Extents.Height / 2 - TrayOverhang + TrayBorder,
            ScreenMiddle.Y + Screen.Extents.Height / 2 + TrayOverhang - TrayBorder);
        Rect[] bands =
        [
            Rect.Between(whole.Min, new Vector2(whole.Right, low)),
            Rect.Between(new Vector2(whole.X, low), new Vector2(whole.Right, high)),
            Rect.Between(new Vector2(whole.X, high), whole.Max),
        ];
        return Node(name, at).WithChildren(bands.Select((band, index) =>
            ClippedSprite($"Band{index + 1}", picture).Configure<ClippedSpriteRenderer>(part => part.Clip = whole.FractionsOf(band))));
    }

    private static SceneObject Gear(string kind, Place at, float degreesPerSecond) =>
        Sprite("Gear", $"Kit/gear-{kind}", at).With(new Rotator { rotationSpeed = degreesPerSecond, rotationActive = true, restsUnderDim = Rotator.DimRest.Easing });
}
