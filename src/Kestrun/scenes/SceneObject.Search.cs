namespace Kestrun;

// Finding children and components. "Tree order" is depth first, an object before its children.
public sealed partial class SceneObject
{
    /// <summary>The child of that name, or the descendant at a path such as "Frame/Corner", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>As <see cref="Find"/>, for a child that must be there.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child '{path}'.");

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="GetComponent{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetComponents<T>() where T : class => [.. components.OfType<T>()];

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).Select(member => member.GetComponent<T>()).FirstOrDefault(match => match is not null);

    /// <summary>The matching components of this object, active or not, and of its active descendants, in tree order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}"/>, into a list that the caller reuses from frame to frame.</summary>
    public void CollectComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(found, includeInactive);
        }
    }

    /// <summary>The object's own components of a kind, into a list that the caller reuses.</summary>
    internal void CollectOwnComponents<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var index = next.children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || next.children[index].ActiveSelf)
                    pending.Push(next.children[index]);
            }
        }
    }
}
