namespace Driver;

/// <summary>A load for the bench. Every such class is found without being listed.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Whether it draws in the bench's window, which is then opened for it.</summary>
    bool DrawsInTheWindow => true;

    /// <summary>Sets the load up, by playing if need be, and then measures it.</summary>
    IEnumerable<Figure> Measure(Session session, Meter meter);
}
