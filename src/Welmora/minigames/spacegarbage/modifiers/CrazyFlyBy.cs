namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The flyer that a crazy rocket rides: it darts between random points, or loops along a path, nose first.</summary>
public sealed class CrazyFlyBy : TzBagOTricks
{
    private const float LongestDart = 200;

    public bool randomMovementMode = true;

    /// <summary>The rectangle that the random points stay in.</summary>
    public required Rect limits;

    /// <summary>The path. In either mode the flyer sets off from its first point, or without one from where it stands.</summary>
    public List<Vector3> points = [];

    public float flyRandomSpeed = 300, flyPathSpeed = 300;

    /// <summary>Once this is cleared, the flyer finishes its leg and starts no other.</summary>
    public bool IsFlying { get; set; }

    public void TakeOff()
    {
        StopAllTweens();
        if (points is [var first, ..])
            SceneObject.XY = first.XY;
        Activate(true);
        IsFlying = true;
        FlyOn();
    }

    public Vector3 GetTargetPoint(bool relativePosition)
    {
        var point = relativePosition
            ? Position.XY + new Vector2(Rng.Range(-LongestDart, LongestDart), Rng.Range(-LongestDart, LongestDart))
            : limits.Min + limits.Size * new Vector2(Rng.Value, Rng.Value);
        return limits.Clamp(point).WithZ(Z);
    }

    private void FlyOn()
    {
        if (!IsFlying)
            return;
        if (randomMovementMode || points.Count < 2)
            FlyToRandomPoint();
        else
            FlyToPath();
    }

    private void FlyToRandomPoint() => TweenMoveTo(
        new() { XYZ = GetTargetPoint(true), Speed = flyRandomSpeed, EaseType = Ease.OutCirc, OrientToPath = true, LookTime = 0.2f }, FlyOn);

    private void FlyToPath() => TweenMoveTo(
        new() { Path = points, Speed = flyPathSpeed, EaseType = Ease.Linear, OrientToPath = true, LookTime = 0.02f, LookAhead = 0.01f },
        FlyOn);
}
