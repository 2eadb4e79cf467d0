namespace Welmora.Minigames.TheBombs;

/// <summary>Two keys that the guided play pushes towards each other, one cell each.</summary>
public sealed record FakePairBombForHelp(KeyCell StartPosition1, KeyCell TargetPosition1, KeyCell StartPosition2, KeyCell TargetPosition2)
{
    public BombColorValue BombColor { get; init; }
    public bool IsClock { get; init; }

    public KeyCell[] Cells => [StartPosition1, TargetPosition1, StartPosition2, TargetPosition2];

    public KeyCell GetDirectionToTarget1() => StartPosition1.StepTowards(TargetPosition1);

    public KeyCell GetDirectionToTarget2() => StartPosition2.StepTowards(TargetPosition2);
}
