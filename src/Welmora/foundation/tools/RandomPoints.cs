/*
 * Takes size as full edge lengths: draws of 0.5 give the centre, draws of 0 center - size / 2.
 */
namespace Welmora.Foundation;

/// <summary>Points drawn by chance.</summary>
public static class RandomPoints
{
    public static Vector3 RandomPointInBox(Vector3 center, Vector3 size) =>
        center + size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));
}
