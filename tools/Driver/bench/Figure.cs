namespace Driver;

/// <summary>A measured value and, if it has one, the most that it may be.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;

    public override string ToString()
    {
        // A count reads better without decimals, set where the others' whole part ends.
        var value = Unit == "" && Value == Math.Floor(Value) ? $"{Value,6:0}    " : $"{Value,10:0.000}";
        return $"{Name,-28}{value} {Unit,-6}{(Limit is null ? "" : $" (at most {Limit})")}".TrimEnd();
    }
}
