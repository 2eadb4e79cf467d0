namespace Kestrun.Drawing;

/// <summary>
/// One entry of a packaged sprite index, "sprites/{set}.json", which is an array of these.
/// Sizes are design units, whatever the image's pixels; the pivot runs from 0 to 1, from the lower left.
/// </summary>
/// <param name="Image">The packaged path of the picture.</param>
/// <param name="Border">The left, bottom, right and top edges that keep their size when the sprite is sliced.</param>
public sealed record SpriteRecord(string Name, string Image, float Width, float Height, float PivotX, float PivotY, float[]? Border = null);
