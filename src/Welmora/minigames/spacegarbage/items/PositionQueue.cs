namespace Welmora.Minigames.SpaceGarbage;

/// <summary>The latest positions of a dragged item, from which its throw is worked out.</summary>
public sealed class PositionQueue(int maxSize)
{
    private readonly Queue<Vector3> queue = new(maxSize);

    public int Count => queue.Count;

    public void Enqueue(Vector3 position)
    {
        if (queue.Count >= maxSize)
            queue.Dequeue();
        queue.Enqueue(position);
    }

    public Vector3 Peek() => queue.Peek();

    public void Clear() => queue.Clear();

    /// <summary>The way from the oldest position to the newest, shared among the positions.</summary>
    public Vector3 Average() => Count == 0 ? Vector3.Zero : (queue.Last() - Peek()) / Count;
}
