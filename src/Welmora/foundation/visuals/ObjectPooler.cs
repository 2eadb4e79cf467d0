namespace Welmora.Foundation;

/// <summary>Reusable copies of a template. The caller activates the copy it takes; deactivating it gives it back.</summary>
public class ObjectPooler : Component
{
    public required Template pooledObject;
    public int pooledAmount = 20;
    public bool willGrow = true;
    public SceneObject? parentToInstantiate;

    private readonly List<SceneObject> pooledObjects = [];

    public IReadOnlyList<SceneObject> PooledObjects => pooledObjects;

    /// <summary>The first free copy. When all are taken: a new one at the scene's top level if the pool may grow, else null.</summary>
    public SceneObject? GetPooledObject()
    {
        if (pooledObjects.Find(copy => copy.Exists() && !copy.ActiveInHierarchy) is { } free)
            return free;
        if (!willGrow)
            return null;
        pooledAmount++;
        return AddCopy(parent: null);
    }

    public T? GetPooledObject<T>() where T : class => GetPooledObject()?.GetComponent<T>();

    public void GetActiveObjects<T>(List<T> list) where T : class
    {
        list.Clear();
        foreach (var copy in pooledObjects)
        {
            if (copy.ActiveInHierarchy && copy.GetComponent<T>() is { } component)
                list.Add(component);
        }
    }

    protected override void OnCreated()
    {
        for (var count = 0; count < pooledAmount; count++)
            AddCopy(parentToInstantiate);
    }

    private SceneObject AddCopy(SceneObject? parent)
    {
        var copy = pooledObject.Instantiate(parent);
        copy.SetActive(false);
        pooledObjects.Add(copy);
        return copy;
    }
}
