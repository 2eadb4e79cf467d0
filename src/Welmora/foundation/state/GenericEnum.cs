namespace Welmora.Foundation;

/// <summary>
/// An enumeration whose members are objects around values of any type. The first made for a value is the one that it converts to.
/// </summary>
public class GenericEnum<T> : IComparable<GenericEnum<T>>
{
    private static readonly List<GenericEnum<T>> Instances = [];

    private readonly T innerValue;

    public GenericEnum(T innerValue)
    {
        this.innerValue = innerValue;
        if (!Instances.Contains(this))
            Instances.Add(this);
    }

    public static explicit operator T(GenericEnum<T> member) => member.innerValue;

    public static explicit operator GenericEnum<T>(T value) =>
        Instances.Find(member => member == value) ?? throw new GenericEnumTypeMismatchException();

    public static bool operator ==(GenericEnum<T>? left, GenericEnum<T>? right) => Equals(Boxed(left), Boxed(right));

    public static bool operator !=(GenericEnum<T>? left, GenericEnum<T>? right) => !(left == right);

    public static bool operator ==(GenericEnum<T>? member, T value) => Equals(Boxed(member), value);

    public static bool operator !=(GenericEnum<T>? member, T value) => !(member == value);

    public override bool Equals(object? obj) => this == obj as GenericEnum<T>;

    public override int GetHashCode() => innerValue?.GetHashCode() ?? 0;

    /// <summary>Members without a value sort last.</summary>
    public int CompareTo(GenericEnum<T>? other) => (Boxed(this), Boxed(other)) switch
    {
        (null, null) => 0,
        (null, _) => 1,
        (_, null) => -1,
        _ => Comparer<T>.Default.Compare(innerValue, other!.innerValue),
    };

    private static object? Boxed(GenericEnum<T>? member) => member is null ? null : member.innerValue;
}
