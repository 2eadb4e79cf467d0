/*
 * Lines up the track items among a screen's children, in child order, with the first as the fixed
 * anchor. For each neighbouring pair, FixItems reads the direction in which the previous item
 * leaves, turns the next one to it, and then places it by the sizes of both pictures. Each item is
 * finished before it serves as the previous one, so a correction carries on down the whole track.
 * Kinds and directions are read back from sprite names, mirroring, widths and angles.
 */
using static Welmora.Board.TrackItemTypes;

namespace Welmora.Board;

/// <summary>
/// A designer's tool for sections put together by hand: it turns each item to continue the one before, and sets it edge to edge behind it.
/// It tells the pieces apart by their sprites.
/// </summary>
public static class BoardBuilderScript
{
    /// <summary>How far the middle of a turn's picture lies to the inside of the track that enters and leaves it.</summary>
    public const float TurnShift = 12.5f;

    private const float AngleTolerance = 5;
    private const float UnturnedTolerance = 0.5f;
    private const float DoubleLength = 420;
    private const float SingleLength = 205;
    private const float OverlapOfTurns = 0.3f;
    private const float OverlapAfterTurn = 0.2f;

    /// <summary>
    /// An index times 90 is the direction's angle, and one step on is a left turn. The order of the
    /// enum itself does not serve for this.
    /// </summary>
    private static readonly TrackDirections[] Anticlockwise =
        [TrackDirections.Right, TrackDirections.Up, TrackDirections.Left, TrackDirections.Down];

    public static void FixItems(SceneObject boardScreen)
    {
        var items = boardScreen.Children.Where(IsValidSelectedTrackItem).ToList();
        foreach (var (previous, item) in items.Zip(items.Skip(1)))
        {
            var picture = PictureOf(item);
            var kind = GetTrackItemType(picture);
            var direction = GetDirection(previous);
            // Turning comes before placing, because the offset is taken from the bounds of the
            // picture as it now lies: height for up and down, width otherwise.
            SetDirection(direction, item, kind);
            item.XY = previous.XY + GetOffsetTrackItemPosition(kind, direction, PictureOf(previous), picture);
        }
    }

    public static bool IsValidSelectedTrackItem(SceneObject? item) => item.Exists() && item.GetComponent<TrackItem>() is not null;

    public static SceneObject? GetTextureTransform(SceneObject trackItem) =>
        trackItem.Find("Texture") ?? trackItem.Find("OutterRing/MiddlePoint") ?? trackItem.Find("OutterRing");

    /// <summary>
    /// A sprite not named here counts as a straight and is told by its tiled width: 421 is double,
    /// 420 is Straight, 205 is StraightMini2, and one without a tiled renderer is StraightMini.
    /// </summary>
    public static TrackItemTypes GetTrackItemType(SceneObject textureTransform) => SpriteNameOf(textureTransform) switch
    {
        "curva" => IsFlipped(textureTransform) ? TurnToRight : TurnToLeft,
        "StartOutterRing" => Start,
        "MilestoneOutterRingCurve" => IsFlipped(textureTransform) ? MilestoneRightExit : MilestoneLeftExit,
        "MilestoneOutterRingEndPoint" => MilestoneLast,
        "MilestoneOutterRing" => Milestone,
        _ => textureTransform.GetComponent<TiledSpriteRenderer>()?.Size.X switch
        {
            null => StraightMini,
            > DoubleLength => StraightDouble,
            > SingleLength => Straight,
            _ => StraightMini2,
        },
    };

    public static TrackDirections GetDirection(SceneObject item, SceneObject? textureChildTransform = null)
    {
        var picture = textureChildTransform ?? PictureOf(item);
        return SpriteNameOf(picture) switch
        {
            "curva" => GetTurnDirection(item, toRight: IsFlipped(picture)),
            "recta" => GetStraightDirection(item, picture),
            _ => GetMilestoneDirection(picture),
        };
    }

    /// <summary>
    /// The item's own angle is the way in, and the bend adds a quarter: entered at 90 and bending
    /// right, it leaves to the right.
    /// </summary>
    public static TrackDirections GetTurnDirection(SceneObject turnTransform, bool toRight) =>
        DirectionOf(turnTransform.LocalAngle, toRight ? -1 : 1);

    /// <summary>
    /// A straight that is not turned itself takes its direction from its picture.
    /// </summary>
    public static TrackDirections GetStraightDirection(SceneObject straightTransform, SceneObject textureChildTransform) =>
        DirectionOf(straightTransform.LocalAngle <= UnturnedTolerance ? textureChildTransform.LocalAngle : straightTransform.LocalAngle);

    public static TrackDirections GetMilestoneDirection(SceneObject textureChildTransform)
    {
        var kind = GetTrackItemType(textureChildTransform);
        var direction =
            DirectionOf(textureChildTransform.LocalAngle, kind switch { MilestoneLeftExit => 1, MilestoneRightExit => -1, _ => 0 });
        Log.Info($"{kind}, {direction}");
        return direction;
    }

    /// <summary>A piece of track turns whole; of a milestone only the picture turns, so that its banner stays upright.</summary>
    public static void SetDirection(TrackDirections direction, SceneObject trackItem, TrackItemTypes trackItemType)
    {
        // The range relies on the enum keeping the straights and turns together, from Straight to
        // TurnToRight; a kind put among them would be turned whole as well.
        var turned = trackItemType is >= Straight and <= TurnToRight ? trackItem : PictureOf(trackItem);
        turned.LocalAngle = AngleOf(direction);
        if (trackItemType != Start)
            return;
        foreach (var host in trackItem.Child("InnerRing").Children)
            host.LocalEulerAngles = turned.LocalEulerAngles;
    }

    /// <summary>The way from the previous item's position to that of the next, which is of the given kind.</summary>
    public static Vector2 GetOffsetTrackItemPosition(
        TrackItemTypes trackItemType, TrackDirections direction, SceneObject siblingTextureTransform, SceneObject currentTextureTransform)
    {
        var previousKind = GetTrackItemType(siblingTextureTransform);
        var sizes = HalfSizeOf(siblingTextureTransform) + HalfSizeOf(currentTextureTransform);
        var ahead = direction is TrackDirections.Up or TrackDirections.Down ? sizes.Y : sizes.X;
        // After a turn the next item is drawn back slightly to overlap it, except when both are
        // turns the same way.
        if (previousKind != trackItemType && ShiftOf(previousKind) != 0)
            ahead -= ShiftOf(trackItemType) != 0 ? OverlapOfTurns : OverlapAfterTurn;
        // The sideways part undoes the previous turn's shift and adds the new one: straight to
        // left turn gives 12.5, left to right turn -25, two left turns 0. With half heights of 100
        // and 150 going up, (250, 0) becomes (0, 250).
        return new Vector2(ahead, ShiftOf(trackItemType) - ShiftOf(previousKind)).Rotated(AngleOf(direction));
    }

    private static SceneObject PictureOf(SceneObject item) =>
        GetTextureTransform(item) ?? throw new InvalidOperationException($"{item.Path} has no picture.");

    private static string SpriteNameOf(SceneObject picture) => picture.Require<SpriteRenderer>().Frame.Name;

    private static bool IsFlipped(SceneObject picture) => picture.LocalScale.Y < 0;

    private static Vector2 HalfSizeOf(SceneObject picture) => picture.Require<Renderer>().Bounds.Size / 2;

    private static float ShiftOf(TrackItemTypes kind) => kind switch
    {
        TurnToLeft => TurnShift,
        TurnToRight => -TurnShift,
        _ => 0,
    };

    private static float AngleOf(TrackDirections direction) => 90 * Array.IndexOf(Anticlockwise, direction);

    // An angle that is near none of the other three counts as down.
    private static TrackDirections DirectionOf(float angle, int leftTurns = 0)
    {
        var quarter = Enumerable.Range(0, 3).FirstOrDefault(candidate => Math.Abs(angle - 90 * candidate) < AngleTolerance, 3);
        // Adding the length keeps the index from going negative: quarter 0 with a right turn gives
        // (0 - 1 + 4) % 4 = 3, down.
        return Anticlockwise[(quarter + leftTurns + Anticlockwise.Length) % Anticlockwise.Length];
    }
}
