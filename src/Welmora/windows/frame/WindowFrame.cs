namespace Welmora.Windows;

/// <summary>
/// The moving parts of a framed window. The window's object is the frame's lower left corner; the frame grows about its middle,
/// from a collapsed square, by whole tiles.
/// </summary>
public sealed class WindowFrame(TzBagOTricks window, Ease ease)
{
    public const float MinSizeReference = 70.28f;

    /// <summary>The side of the collapsed frame, outer edge to outer edge.</summary>
    public const float CollapsedSide = 300;

    /// <summary>From the frame's outer edge to the middle of its cables.</summary>
    public const float CableInset = 36;

    private const float CornerLength = (CollapsedSide - MinSizeReference) / 2;
    private const float ReturnHeight = 1100;
    private const float PulleyDegreesPerUnit = 0.25f;

    private static readonly Vector2 HalfSide = new(CollapsedSide / 2);

    /// <summary>Where a window waits above the screen, unless it has a return point of its own.</summary>
    public static Vector3 DefaultReturnPoint => (HalfPoint + new Vector2(0, ReturnHeight)).WithZ(ZOrderIndex.Window.Value);

    public TzBagOTricks Content { get; } = window.Child<TzBagOTricks>("Content");

    /// <summary>How much larger than collapsed the frame is now.</summary>
    public Vector2 Size { get; private set; }

    private static Vector2 HalfPoint => Camera.Center - HalfSide;

    public static Vector2 Tiles(int across, int up) => new Vector2(across, up) * MinSizeReference;

    /// <summary>The layer given or, when there is none or it went with its scene, the one that all windows share.</summary>
    public static ModalLayer ModalLayerOrShared(ModalLayer? own) =>
        own.OrNull() ?? MireboltBehaviour.GetExisitingOrCreateObjectInScene<ModalLayer>("WindowModalLayer", ModalLayer.TemplateName, null);

    public static void DimensionCable(TiledSpriteRenderer cableTexture, float length) =>
        cableTexture.Size = cableTexture.Size with { Y = length };

    /// <summary>Puts the pieces of a window's tree where they belong at a size.</summary>
    public static void LayOut(SceneObject window, Vector2 size)
    {
        var pieces = window.Child("FrameContent");
        var near = new Vector2(CableInset);
        var far = size + new Vector2(CollapsedSide - CableInset);
        var cableEnd = size + new Vector2(CollapsedSide - CornerLength);
        var background = pieces.Child("Background");
        window.Child("Content").LocalXY = background.LocalXY = HalfSide + size / 2;
        background.Child("Texture").Require<TiledSpriteRenderer>().Size = far - near;
        background.Require<BoxCollider>().Size = size + 2 * HalfSide;

        PlaceCorner("LeftBottomBorder", near.X, near.Y);
        PlaceCorner("LeftTopBorder", near.X, far.Y);
        PlaceCorner("RightTopBorder", far.X, far.Y);
        PlaceCorner("RightBottomBorder", far.X, near.Y);
        PlaceCable("LeftCable", near.X, cableEnd.Y, size.Y);
        PlaceCable("TopCable", cableEnd.X, far.Y, size.X);
        PlaceCable("RightCable", far.X, CornerLength, size.Y);
        PlaceCable("BottomCable", CornerLength, near.Y, size.X);

        void PlaceCorner(string name, float x, float y)
        {
            pieces.Child(name).LocalXY = new Vector2(x, y);
            pieces.Child($"{name}/Pulley").LocalAngle = size.X * PulleyDegreesPerUnit;
        }

        void PlaceCable(string name, float x, float y, float growth)
        {
            pieces.Child(name).LocalXY = new Vector2(x, y);
            DimensionCable(pieces.Child($"{name}/CableTexture").Require<TiledSpriteRenderer>(), MinSizeReference + growth);
        }
    }

    /// <summary>Closes the frame at once, out of view.</summary>
    public void Collapse()
    {
        SetSize(Vector2.Zero);
        Content.LocalScale = Vector3.UnitZ;
        window.X = MireboltBehaviour.FarX;
    }

    public void FlyIn(Vector3 from, float time, Action onCompleted)
    {
        Collapse();
        window.Position = from;
        Fly(HalfPoint, time, Ease.OutBack, onCompleted);
    }

    public void FlyOut(Vector3 to, float time, Action onCompleted) => Fly(to.XY, time, Ease.InBack, onCompleted);

    public void Grow(Vector2 size, float time, Action onCompleted) => Unfold(contentScale: 1, size, time, onCompleted);

    public void Shrink(float time, Action onCompleted) => Unfold(contentScale: 0, -Size, time, onCompleted);

    /// <summary>Grows the frame by an amount, or shrinks it by a negative one.</summary>
    public void Resize(Vector2 by, float time, Action? onCompleted)
    {
        var from = Size;
        var options = new TweenOptions { Time = time, Ease = ease, OnCompleted = onCompleted };
        Tweens.Value(window.SceneObject, 0, 1, share => SetSize(from + by * share), options);
    }

    /// <summary>Squashes the content flat, or stretches it back, for a change of view.</summary>
    public void Fold(bool flat, float time, Action? onCompleted) =>
        Content.TweenScaleTo(new() { Y = flat ? 0 : 1, Time = time, EaseType = Ease.InOutCubic, OnCompleted = onCompleted });

    public void SetSize(Vector2 size)
    {
        window.SceneObject.XY -= (size - Size) / 2;
        Size = size;
        LayOut(window.SceneObject, size);
    }

    private void Unfold(float contentScale, Vector2 by, float time, Action onCompleted)
    {
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.chainsMovement, Content.SceneObject);
        Content.TweenScaleTo(new() { XY = new(contentScale), Time = time, EaseType = ease });
        Resize(by, time, onCompleted);
    }

    private void Fly(Vector2 to, float time, Ease flight, Action onCompleted)
    {
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.movementFast, window.SceneObject);
        window.TweenMoveTo(new() { XY = to, Time = time, EaseType = flight }, onCompleted);
    }
}
