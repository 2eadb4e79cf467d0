namespace Welmora.Foundation;

/// <summary>Reads enumeration values from text written by people.</summary>
public static class GetEnumRealValueTool
{
    /// <summary>The value of that name, in any case, or the enumeration's zero when there is none.</summary>
    public static T GetEnumRealValue<T>(string value) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(candidate => value.Equals(candidate.ToString(), StringComparison.OrdinalIgnoreCase));
}
