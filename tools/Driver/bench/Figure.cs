namespace Driver;

/// <summary>A measured value and, if it has one, the most that it may be.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;

    public override string ToString() => $"{Name,-28}{Value,10:0.000} {Unit,-6}{(Limit is null ? "" : $" (at most {Limit})")}".TrimEnd();
}
