using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kestrun;

/// <summary>Converts between design units and the physics library's metres.</summary>
internal static class Metres
{
    // The library moves nothing more than 2 m a step and bounces nothing slower than 1 m/s: here 5,000 and 50 units a second.
    private const float UnitsPerMetre = 50;

    public static float From(float units) => units / UnitsPerMetre;

    public static LibraryVector From(Vector2 units) => new(From(units.X), From(units.Y));

    public static Vector2 ToUnits(LibraryVector metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;
}
