namespace Welmora.Minigames.Framework;

/// <summary>The billowing of the clouds that hide a mini-game.</summary>
public static class CloudWave
{
    public static WaveMaterial Random() => new() { Distance = Rng.Range(10, 20), Amplitude = Rng.Range(40, 60), Speed = Rng.Range(1, 3) };
}
