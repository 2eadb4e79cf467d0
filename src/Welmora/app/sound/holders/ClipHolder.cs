namespace Welmora.App;

/// <summary>
/// Holds the clips that a scene brings with it. The first of its kind is the one in use; a later one destroys its object.
/// </summary>
public abstract class ClipHolder<TSelf> : Component where TSelf : ClipHolder<TSelf>
{
    protected static TSelf? Current { get; private set; }

    protected override void OnCreated()
    {
        if (Current is null)
            Current = (TSelf)this;
        else
            SceneObject.Destroy();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
