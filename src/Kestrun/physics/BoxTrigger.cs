namespace Kestrun;

/// <summary>A rectangle that notices bodies without stopping them, and takes no touches.</summary>
public sealed class BoxTrigger : BoxCollider
{
    public BoxTrigger(float width, float height) : base(width, height) => (IsTrigger, TakesTouches) = (true, false);
}
