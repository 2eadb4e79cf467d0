namespace Welmora.Minigames.TheBombs;

/// <summary>The bomb that the guided play walks to its partner. The first leg of its path takes two pushes, every other leg one.</summary>
/// <param name="TargetPosition">Where the partner waits.</param>
/// <param name="Positions">The corners of the path, from its start.</param>
public sealed record FakeSingleBombForHelp(BombColorValue BombColor, KeyCell TargetPosition, KeyCell[] Positions)
{
    public KeyCell StartPosition => Positions[0];

    public KeyCell[] Pushes => [GetDirectionToTarget(1), .. Enumerable.Range(1, Positions.Length - 1).Select(GetDirectionToTarget)];

    /// <summary>Every cell that either bomb is ever in.</summary>
    public List<KeyCell> Cells
    {
        get
        {
            List<KeyCell> cells = [TargetPosition, StartPosition];
            foreach (var push in Pushes)
                cells.Add(cells[^1] + push);
            return cells;
        }
    }

    /// <summary>The step that leads to a point of the path; none for the start, or beyond the end.</summary>
    public KeyCell GetDirectionToTarget(int position) =>
        position > 0 && position < Positions.Length ? Positions[position - 1].StepTowards(Positions[position]) : default;
}
