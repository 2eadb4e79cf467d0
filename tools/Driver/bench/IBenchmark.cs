namespace Driver;

/// <summary>A load for the bench. Every such class is found without being listed.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Whether it draws in the bench's window, which is then opened for it.</summary>
    bool DrawsInTheWindow => true;

    /// <summary>
    /// Whether it is measured once before the run that is judged, with the graphics driver's cache of programs empty; a load that is
    /// measured only once has a cache of its own as well, empty at first.
    /// </summary>
    bool RunsColdFirst => true;

    /// <summary>Sets the load up, by playing if need be, and then measures it.</summary>
    IEnumerable<Figure> Measure(Session session, Meter meter);
}
