namespace Welmora.Minigames.TheBombs;

/// <summary>A picture as it stands in one place of a figure.</summary>
/// <param name="Tilt">Degrees anticlockwise.</param>
public sealed record FigurePose(string Picture, bool IsFlipped = false, float Tilt = 0)
{
    public static implicit operator FigurePose(string picture) => new(picture);
}
