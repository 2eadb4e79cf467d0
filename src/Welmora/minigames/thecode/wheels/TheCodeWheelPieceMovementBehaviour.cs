namespace Welmora.Minigames.TheCode;

/// <summary>
/// Makes a piece look as if it lay on a drum, smaller and darker as it leaves the centre line, and keeps the ring closed.
/// </summary>
public sealed class TheCodeWheelPieceMovementBehaviour : Component
{
    private const float resizeFactor = 3000;
    private const float SmallestScale = 0.3f;
    private const int ShadingPower = 5;

    private readonly List<SpriteRenderer> spritesInPiece = [];
    private Vector2? lastPosition;

    private TheCodeWheelPiece Piece => field ??= GetComponentInChildren<TheCodeWheelPiece>()!;

    protected override void OnLateUpdate()
    {
        if (lastPosition == SceneObject.XY)
            return;
        lastPosition = SceneObject.XY;
        LieOnDrum(Piece.Offset);
        if (Neighbour(-1) is { } upper && Neighbour(1) is { } lower)
            EndlessRing.PlaceNeighbours(SceneObject, upper.Holder, lower.Holder, TheCodeWheel.CellSize);
    }

    private void LieOnDrum(float offset)
    {
        var size = 1 - Math.Abs(offset) / resizeFactor;
        SceneObject.LocalScale = new Vector3(Math.Max(size, SmallestScale));
        if (size <= 0)
            return;
        Piece.SceneObject.LocalPosition = new Vector3(Piece.SceneObject.LocalX, -offset * (1 - size), -size);
        Shade(MathF.Pow(size, ShadingPower));
    }

    // The sprites are gathered anew each time, since a clock leaves its piece when it is used.
    private void Shade(float brightness)
    {
        if (Piece.Require<SpriteRenderer>().Color.R == brightness)
            return;
        spritesInPiece.Clear();
        Piece.SceneObject.CollectComponents(spritesInPiece, includeInactive: true);
        foreach (var sprite in spritesInPiece)
            sprite.Color = new Color(brightness, brightness, brightness);
    }

    private TheCodeWheelPiece? Neighbour(int step)
    {
        const int ring = TheCodeManager.totalSymbols;
        var position = (Piece.piecePositionNumber - 1 + step + ring) % ring + 1;
        return TheCodeManager.Instance?.GetPieceByPosition(position, Piece.codeStatus == CodeStatusValue.Decoded);
    }
}
