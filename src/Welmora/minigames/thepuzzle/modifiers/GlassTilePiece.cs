namespace Welmora.Minigames.ThePuzzle;

/// <summary>A shard of the glass pane. Its local position is its offset from the pane's middle.</summary>
public sealed class GlassTilePiece : TzBagOTricks
{
    private const int LeastThrow = 2, FarthestThrow = 8;
    private const float MostTurns = 0.2f;
    private const float FlightTime = 1, HalfFlight = FlightTime / 2;
    private const float Growth = 1.2f, GrowthDelay = 0.1f;

    /// <summary>Flies away from the middle, turning and fading.</summary>
    public void BrokenMe()
    {
        var flight = SceneObject.LocalXY * Rng.Range(LeastThrow, FarthestThrow + 1);
        TweenMoveBy(new() { XY = flight, Time = FlightTime, EaseType = Ease.OutExpo });
        TweenRotateBy(new() { Z = Rng.Range(-MostTurns, MostTurns), Time = HalfFlight });
        TweenScaleTo(new() { XYZ = new(Growth), Time = HalfFlight, Delay = GrowthDelay });
        FadeTo(0, HalfFlight, delay: HalfFlight);
    }
}
