/*
 * Builds the machine's node trees from fixed positions, sprites and depths, with new nodes on each
 * call. The pieces are separate so that a caller can put together what it needs. Only Lift takes a
 * finished piece: it places the given option screen among its own children and also hands it to
 * both chains, which follow its height. A lower depth lies nearer the viewer, from the wall at 40
 * to the lift's bars at -3, which cover the screen as it leaves.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>The parts of TheBombs' machine, which its scene and its help deck share.</summary>
public static class BombsMachineNodes
{
    /// <summary>
    /// Each colour's blast needs this many numbered sprites, as Blast builds all the clips with the
    /// same count.
    /// </summary>
    public const int BlastFrames = 7;

    /// <summary>
    /// The turntable and the board's shadow are placed here too, so they move with the board's
    /// centre if this changes.
    /// </summary>
    public static readonly Vector2 BoardCenter = new(780, 572);
    public static readonly Vector2 OptionCenter = new(1584, 656);

    /// <summary>From the board's middle to the middle of its lower left cell.</summary>
    public static readonly Vector2 FirstCell = new(-(FigureTheme.Side - TheBombsKeyManager.keySize) / 2);

    /// <summary>The wall behind the machine, with its gears and pipes.</summary>
    public static SceneObject Wall() =>
        Node("Wall", at: (0, 0, 40)).WithChildren(
            Sprite("Turntable", "TheBombs/turntable", BoardCenter),
            TiledSprite("TopPipe", "Kit/pipe-brass", width: 2600, at: (960, 1150)),
            TiledSprite("BottomPipe", "Kit/pipe-brass", width: 2600, at: (960, -70)),
            Sprite("LeftGear", "Kit/gear-brass-large", at: (90, 1030)),
            Sprite("LeftSmallGear", "Kit/gear-teal-medium", at: (-120, 860)),
            Sprite("FarLeftGear", "Kit/gear-brass-medium", at: (-150, 500)),
            Sprite("RightGear", "Kit/gear-teal-large", at: (2030, 860)),
            Sprite("RightSmallGear", "Kit/gear-brass-medium", at: (2060, 600)),
            Sprite("Plumbing", "TheBombs/plumbing", at: (650, 540)),
            Sprite("BoardShadow", "TheBombs/board-shadow", BoardCenter));

    /// <summary>The plate that shows what each pair of keys does.</summary>
    public static SceneObject Legend() => Sprite("Legend", "TheBombs/legend", at: (166, 652, 10));

    /// <summary>
    /// The name comes from TheBombsMonkeyBomb because that modifier finds the frame by it, to hang
    /// it on the turning screen and put it back afterwards. A different name here would break that
    /// search.
    /// </summary>
    public static SceneObject BoardFrame() =>
        Sprite(TheBombsMonkeyBomb.FrameName, "TheBombs/frame", at: (0, 0, -1))
            .WithChildren(Sprite("Lights", "TheBombs/lights").With(new BlinkSprite()));

    public static SceneObject Tile() => Sprite("Tile", "TheBombs/Key");

    /// <summary>
    /// The colour picks only the light. The animator gets a blast clip for every BombColorValue, so
    /// any bomb can play any colour's blast.
    /// </summary>
    public static SceneObject Bomb(BombColorValue color, Place at = default) =>
        Sprite("Bomb", "TheBombs/KeyBaseBomb", at)
            .WithChildren(Sprite("Light", $"TheBombs/{TheBombsChanquestBroker.GetBombColorSprite(color)}").Animated(out _))
            .With(new SpriteAnimator([.. Enum.GetValues<BombColorValue>().Select(Blast)]));

    /// <summary>The frame of the option screen, with an empty holder for the pictures.</summary>
    public static SceneObject OptionScreen() =>
        Node("OptionScreen", OptionCenter).WithChildren(
            Wheel(TheBombsGear.Direction.Left, 235), Wheel(TheBombsGear.Direction.Left, -235),
            Wheel(TheBombsGear.Direction.Right, 235), Wheel(TheBombsGear.Direction.Right, -235),
            Node("OptionHolder"),
            Sprite("Frame", "TheBombs/option-frame", at: (0, 0, -1)),
            Sprite("Number", "TheBombs/1", at: (0, -292, -1)));

    /// <summary>The shaft that the option screen runs in, and the two housings that it vanishes into.</summary>
    public static SceneObject Lift(SceneObject screen, float topY, float bottomY) =>
        Node("Lift").WithChildren(
            TiledSprite("Shaft", "TheBombs/shaft", height: 1400, at: (OptionCenter.X, 540, 4)),
            Chain(screen, TheBombsChain.Direction.Left),
            Chain(screen, TheBombsChain.Direction.Right),
            screen,
            Sprite("TopBar", "TheBombs/top-bar", at: (OptionCenter.X, topY, -3)),
            Sprite("BottomBar", "TheBombs/bottom-bar", at: (OptionCenter.X, bottomY, -3)).WithChildren(
                Sprite("TopButton", "TheBombs/button-Top", at: (-238, -62)),
                Sprite("BottomButton", "TheBombs/button-Bottom", at: (-82, -62))));

    /// <summary>
    /// The colour's animation name serves twice, as the clip's name and as the stem of its sprite
    /// names, so the two must stay the same.
    /// </summary>
    private static AnimationClip Blast(BombColorValue color)
    {
        var name = TheBombsChanquestBroker.GetBombColorAnimation(color);
        return new AnimationClip(name, AnimationClip.Numbered($"TheBombs/{name}", BlastFrames), 18);
    }

    /// <summary>
    /// The side's value, -1 or 1, sets both the place and the roll: Left stands at x -292 and turns
    /// the opposite way to Right at 292.
    /// </summary>
    private static SceneObject Wheel(TheBombsGear.Direction side, float y) =>
        Sprite("Wheel", "Kit/gear-brass-tiny", at: ((int)side * 292, y, 1)).With(new TheBombsGear { direction = side });

    /// <summary>
    /// The side's sign mirrors the chain about the screen's centre: 1584 - 190 = 1394 for Left and
    /// 1774 for Right. Depth 2 puts it before the shaft at 4 and behind the wheels at 1.
    /// </summary>
    private static SceneObject Chain(SceneObject screen, TheBombsChain.Direction side) =>
        TiledSprite("Chain", "TheBombs/chain", height: 1400, at: (OptionCenter.X + (int)side * 190, 540, 2))
            .With(new TheBombsChain { screen = screen, direction = side });
}
