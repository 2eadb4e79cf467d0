namespace ContentBuilder.Art;

/// <summary>The edges of a sliced sprite that keep their size. A single number stands for all four.</summary>
public readonly record struct Border(double Left, double Bottom, double Right, double Top)
{
    public static implicit operator Border(double all) => new(all, all, all, all);
}
