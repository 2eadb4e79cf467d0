namespace Welmora.Minigames.TheBombs;

/// <summary>A cell of the key board, counted from its lower left, or a step from one cell to another. Both turn with the board.</summary>
public readonly record struct KeyCell(int Col, int Row)
{
    public static readonly KeyCell Up = new(0, 1), Right = new(1, 0), Down = new(0, -1), Left = new(-1, 0);

    /// <summary>The four steps, clockwise from the top.</summary>
    public static readonly KeyCell[] Sides = [Up, Right, Down, Left];

    public Vector2 Vector => new(Col, Row);

    public KeyCell[] Neighbours => [this + Right, this + Left, this + Up, this + Down];

    public static KeyCell operator +(KeyCell cell, KeyCell step) => new(cell.Col + step.Col, cell.Row + step.Row);

    public static implicit operator KeyCell((int Col, int Row) at) => new(at.Col, at.Row);

    /// <summary>One step towards another cell: along the row until the columns agree, and then along the column.</summary>
    public KeyCell StepTowards(KeyCell target) => target.Col != Col ? (target.Col < Col ? Left : Right) : target.Row < Row ? Down : Up;

    public override string ToString() => $"{Col}_{Row}";
}
