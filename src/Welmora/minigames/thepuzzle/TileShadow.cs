namespace Welmora.Minigames.ThePuzzle;

/// <summary>The shadow under a lifted tile. It is parked off the screen while no tile uses it.</summary>
public sealed class TileShadow : TzBagOTricks
{
    private const float LiftedScale = 1.015f;

    private static readonly Vector2 Parking = new(-2000);

    private float initZ;

    public float ZOrder => Z;

    /// <summary>Setting it also sets the depth: a later touch lies further back.</summary>
    public ushort TouchOrder
    {
        get;
        set => (field, Z) = (value, initZ + value);
    }

    public void Show() => TweenScaleTo(new() { XY = new(LiftedScale), Time = PuzzleTile.TileAnimationTime });

    public void RemoveFromCamera() => (SceneObject.XY, LocalScale) = (Parking, Vector3.One);

    public void PositionToRectCenter(Rect rect) => SceneObject.XY = rect.Center;

    protected override void OnCreated()
    {
        initZ = Z;
        RemoveFromCamera();
    }
}
