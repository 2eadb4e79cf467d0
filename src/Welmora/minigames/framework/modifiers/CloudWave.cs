namespace Welmora.Minigames.Framework;

/// <summary>The billowing of the clouds that hide a mini-game.</summary>
public static class CloudWave
{
    /// <summary>
    /// A cloud is still while it drifts, but drawn as it will be when it billows, so that the scene's rehearsal meets that drawing
    /// before play does.
    /// </summary>
    public static WaveMaterial Calm() => new() { Distance = 0 };

    public static WaveMaterial Random() => new() { Distance = Rng.Range(10, 20), Amplitude = Rng.Range(40, 60), Speed = Rng.Range(1, 3) };
}
