namespace Welmora.Minigames.TheBombs;

/// <summary>
/// Six figures on one backdrop. Each of five places shows one of its three poses, dealt so that any two figures agree in exactly one
/// place: one hole narrows the choice to two, and a hole over any other place settles it.
/// </summary>
public sealed record FigureTheme(ChanquestContentIdValue Content, Habitat Habitat)
{
    public const float Side = 800;

    /// <summary>The side of every picture's sprite, which is scaled to its place.</summary>
    public const float PictureSide = 400;

    private const float CornerReach = 266, CornerSize = 248, EdgeReach = 316, EdgeSize = 150;

    /// <summary>For each figure, its pose in each of the five places.</summary>
    private static readonly int[][] Deals =
        [[0, 1, 2, 0, 1], [0, 2, 0, 1, 2], [1, 1, 1, 2, 2], [1, 0, 2, 1, 0], [2, 2, 1, 0, 0], [2, 0, 0, 2, 1]];

    public required FigurePose[] Middle { get; init; }
    public required FigurePose[] TopLeft { get; init; }
    public required FigurePose[] TopRight { get; init; }
    public required FigurePose[] BottomLeft { get; init; }
    public required FigurePose[] BottomRight { get; init; }

    /// <summary>The small creature at either side, which faces one way or the other, or is missing.</summary>
    public required string Companion { get; init; }

    /// <summary>What stands at the top and at the bottom of all six, and keeps its colours in a silhouette.</summary>
    public required (string Top, string Bottom) Landmarks { get; init; }

    public string BackdropName => $"{Content}";

    public bool IsDark => TheBombsChanquestBroker.GetShadowColorForAmbient(Content) == Color.White;

    /// <summary>A picture has an ink edge on a light backdrop, and a pale one on a dark.</summary>
    public string SpriteNameOf(string picture) => IsDark ? $"{picture}-pale" : picture;

    /// <summary>A figure's parts from back to front. Figures are numbered from 1.</summary>
    public IEnumerable<Part> PartsOf(int figure)
    {
        var deal = Deals[figure - 1];
        FigurePose?[] companions = [Companion, new(Companion, IsFlipped: true, Tilt: 20), null];
        yield return new(Landmarks.Top, new(0, EdgeReach), EdgeSize, IsLandmark: true);
        if (companions[deal[2]] is { } left)
            yield return new(left, new(-EdgeReach, 0), EdgeSize);
        if (companions[deal[3]] is { } right)
            yield return new(right, new(EdgeReach, 0), EdgeSize);
        yield return new(TopLeft[deal[1]], new(-CornerReach, CornerReach), CornerSize);
        yield return new(TopRight[deal[2]], new(CornerReach, CornerReach), CornerSize);
        yield return new(Middle[deal[0]], new(0, -10), PictureSide);
        yield return new(BottomLeft[deal[3]], new(-CornerReach, -CornerReach), CornerSize);
        yield return new(BottomRight[deal[4]], new(CornerReach, -CornerReach), CornerSize);
        yield return new(Landmarks.Bottom, new(0, -EdgeReach), EdgeSize, IsLandmark: true);
    }

    public SceneObject Build(int figure) =>
        Node(TheBombsChanquestBroker.GetSceneName(Content, figure))
            .WithChildren(Sprite("Backdrop", $"BombsFigures/{BackdropName}"))
            .WithChildren(PartsOf(figure).Select(PartNode));

    private SceneObject PartNode(Part part)
    {
        var (picture, isFlipped, tilt) = part.Pose;
        var scale = part.Size / PictureSide;
        return Sprite(picture, $"BombsFigures/{SpriteNameOf(picture)}", part.Center).Scaled(isFlipped ? -scale : scale, scale).Rotated(tilt)
            .Tagged(part.IsLandmark ? TheBombsManager.VisibleItemTag : TheBombsManager.ItemTag);
    }

    public sealed record Part(FigurePose Pose, Vector2 Center, float Size, bool IsLandmark = false);
}
