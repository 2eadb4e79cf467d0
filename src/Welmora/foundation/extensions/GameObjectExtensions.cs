namespace Welmora.Foundation;

public static class GameObjectExtensions
{
    public static void SetLayer(this SceneObject parent, int layer, bool includeChildren = true)
    {
        if (includeChildren)
        {
            parent.SelfAndDescendants(includeInactive: true).ForEach(member => member.Layer = layer);
            return;
        }

        // A child with no layer of its own would follow its parent's.
        foreach (var child in parent.Children)
            child.Layer = child.Layer;
        parent.Layer = layer;
    }
}
