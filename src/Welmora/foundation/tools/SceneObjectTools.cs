namespace Welmora.Foundation;

/// <summary>Setters for single coordinates, and searches by layer and by tag.</summary>
public static class SceneObjectTools
{
    extension(SceneObject target)
    {
        public void SetX(float x) => target.X = x;

        public void SetY(float y) => target.Y = y;

        public void SetZ(float z) => target.Z = z;

        public void SetLocalX(float x) => target.LocalX = x;

        public void SetLocalY(float y) => target.LocalY = y;

        public void SetLocalZ(float z) => target.LocalZ = z;

        public bool IsInLayerMask(Layers layers) => layers.Contains(target.Layer);

        /// <summary>The tagged ones among the tree's components of a type; null when it has none of that type at all.</summary>
        public T[]? FindComponentsInChildrenWithTag<T>(string tag, bool forceActive = false) where T : Component
        {
            ArgumentNullException.ThrowIfNull(target);
            ArgumentException.ThrowIfNullOrEmpty(tag);
            var found = target.GetComponentsInChildren<T>(includeInactive: forceActive);
            return found.Count == 0 ? null : [.. found.Where(component => component.SceneObject.Tag == tag)];
        }

        public T? FindComponentInChildWithTag<T>(string tag, bool forceActive = false) where T : Component =>
            target.FindComponentsInChildrenWithTag<T>(tag, forceActive)?.FirstOrDefault();
    }
}
