namespace Welmora.Foundation;

/// <summary>Reads enumeration values from text written by people.</summary>
public static class GetEnumRealValueTool
{
    /// <summary>The value of that name, in any case, or the enumeration's zero when there is none.</summary>
    public static T GetEnumRealValue<T>(string value) where T : struct, Enum => (T)GetEnumRealValue(value, typeof(T));

    /// <inheritdoc cref="GetEnumRealValue{T}"/>
    public static object GetEnumRealValue(string value, Type enumeration) =>
        Enum.Parse(
            enumeration, Array.Find(Enum.GetNames(enumeration), name => value.Equals(name, StringComparison.OrdinalIgnoreCase)) ?? "0");
}
