namespace Welmora.Minigames.ThePuzzle;

/// <summary>An arrow on an obstacle. It lights up while pressed, and pushes the obstacle its way when let go.</summary>
public sealed class PuzzleSliderArrow : TzBagOTricks
{
    public required CoordPosition position;
    public required SceneObject highlight;

    private Vector2 pressedAt;

    public Vector2 DirectionVector => position switch
    {
        CoordPosition.Left => -Vector2.UnitX,
        CoordPosition.Top => Vector2.UnitY,
        CoordPosition.Right => Vector2.UnitX,
        CoordPosition.Bottom => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private static bool AreMovesOn => PuzzleChanquest.GameRules is { EnableMoveTiles: true };

    protected override void OnCreated()
    {
        Require<PressGesture>().Pressed += OnPressed;
        Require<ReleaseGesture>().Released += OnReleased;
    }

    protected override void OnDeactivated() => highlight.SetActive(false);

    private void OnPressed()
    {
        pressedAt = Require<PressGesture>().WorldPosition;
        highlight.SetActive(AreMovesOn);
    }

    private void OnReleased()
    {
        highlight.SetActive(false);
        var obstacle = GetComponentInParent<PuzzleSliderBase>()!;

        // A flick that happens to begin on an arrow goes the flick's way.
        var travel = Vector2.Distance(pressedAt, Require<ReleaseGesture>().WorldPosition);
        if (AreMovesOn && travel < obstacle.Require<FlickGesture>().MinTravel)
            obstacle.MoveDirection(DirectionVector);
    }
}
