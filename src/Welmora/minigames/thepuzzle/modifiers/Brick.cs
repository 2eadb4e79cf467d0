namespace Welmora.Minigames.ThePuzzle;

/// <summary>A brick of the wall over the board, which the bomb shakes loose.</summary>
public sealed class Brick : TzBagOTricks
{
    /// <summary>In front of the tiles, and behind the obstacles, which come forward while the bricks fall.</summary>
    private const float FallZ = 10;

    private const float Rattle = 1.2f, RattleTime = 0.8f;
    private const float Drop = 2010, DropSpeed = 700;
    private const float LeastTurns = -0.02f, MostTurns = 0.03f, TurnTime = 0.2f;

    /// <summary>How much longer than its neighbours it holds on, so that the wall crumbles rather than slides.</summary>
    public float grip;

    public void BreakAway()
    {
        Z = FallZ;
        Tweens.ShakePosition(SceneObject, new() { X = Rattle, Y = Rattle, Time = RattleTime + grip, OnCompleted = PlayBreakAway });
    }

    public void PlayBreakAway()
    {
        TweenMoveTo(new() { Y = LocalY - Drop, IsLocal = true, Speed = DropSpeed, EaseType = Ease.Linear });
        TweenRotateBy(new() { Z = Rng.Range(LeastTurns, MostTurns), Time = TurnTime });
    }
}
