namespace Kestrun;

/// <summary>The ways in which physics may not move a body.</summary>
[Flags]
public enum Constraints
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
}
