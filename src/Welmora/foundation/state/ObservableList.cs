namespace Welmora.Foundation;

/// <summary>A list that announces its changes. Changes made through a view of it as a plain list are not announced.</summary>
public class ObservableList<T> : List<T>
{
    /// <summary>Raised, with its index, when an element is replaced.</summary>
    public event Action<int>? Changed;

    /// <summary>Raised after elements are added or removed.</summary>
    public event Action? Updated;

    public new T this[int index]
    {
        get => base[index];
        set
        {
            base[index] = value;
            Changed.Fire(index);
        }
    }

    public new void Add(T item) => Update(() => base.Add(item));

    public new void AddRange(IEnumerable<T> collection) => Update(() => base.AddRange(collection));

    public new void Insert(int index, T item) => Update(() => base.Insert(index, item));

    public new void InsertRange(int index, IEnumerable<T> collection) => Update(() => base.InsertRange(index, collection));

    public new void Remove(T item) => Update(() => base.Remove(item));

    public new void RemoveAll(Predicate<T> match) => Update(() => base.RemoveAll(match));

    public new void RemoveAt(int index) => Update(() => base.RemoveAt(index));

    public new void RemoveRange(int index, int count) => Update(() => base.RemoveRange(index, count));

    public new void Clear() => Update(base.Clear);

    private void Update(Action change)
    {
        change();
        Updated.Fire();
    }
}
