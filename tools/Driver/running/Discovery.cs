namespace Driver;

/// <summary>Finds the driver's own classes, so that adding one touches no list.</summary>
public static class Discovery
{
    /// <summary>A new instance of every class of this kind that takes no arguments, in order of name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && type.GetConstructor([]) is not null)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
