namespace Driver;

/// <summary>A measured value and, if it has one, the most that it may be.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    /// <summary>Over its limit, or not a number, which is no measurement at all, with a limit or without.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsMissed => double.IsNaN(Value) || Value > Limit;

    public override string ToString() => Row(cold: null);

    /// <summary>The figure with what a run with the graphics driver's programs not yet built read, beside it.</summary>
    public string Row(Figure? cold)
    {
        var beside = cold is null ? "" : $" cold {Format(cold.Value)}";
        return $"{Name,-34}{Format(Value)} {Unit,-6}{beside} {(Limit is null ? "(no limit)" : $"(at most {Limit})")}".TrimEnd();
    }

    // A count reads better without decimals, set where the others' whole part ends.
    private string Format(double value) => Unit == "" && value == Math.Floor(value) ? $"{value,6:0}    " : $"{value,10:0.000}";
}
