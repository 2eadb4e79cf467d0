namespace Welmora.Foundation;

/// <summary>Where a behaviour's objects started, so that it can put them back.</summary>
public sealed class TransformSnapshotCollection : Dictionary<SceneObject, StoredTransform>
{
    public void AddFromGameObject(SceneObject gameObject) => Add(gameObject, gameObject.ToStoredTransform());
}
