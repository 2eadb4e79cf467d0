namespace Kestrun;

/// <summary>A rectangle that stops bodies, and takes no touches.</summary>
public sealed class BoxWall : BoxCollider
{
    public BoxWall(float width, float height) : base(width, height) => (IsWall, TakesTouches) = (true, false);
}
