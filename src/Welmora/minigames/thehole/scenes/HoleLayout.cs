namespace Welmora.Minigames.TheHole;

/// <summary>Finds places in a hidden picture where a thing touches no other, and lies clear of the clock and the OK button.</summary>
public sealed class HoleLayout(Habitat habitat, Random chance)
{
    private const int Attempts = 150;
    private const float Shrink = 0.93f;

    private static readonly Rect Area = TheHoleScene.PlayArea;

    private readonly List<Rect> taken = [ControlNodes.ClockArea, ControlNodes.OkButtonArea];

    /// <summary>A place that is sure to be found: when the picture is crowded the thing is made smaller.</summary>
    public Spot Place(string picture, Placement placement, float size) =>
        TryPlace(picture, placement, size) ?? Place(picture, placement, size * Shrink);

    public Spot? TryPlace(string picture, Placement placement, float size)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var level = Area.Y + habitat.BandOf(placement).At(chance.NextSingle()) * Area.Height;
            var center = new Vector2(
                float.Lerp(Area.X, Area.Right, chance.NextSingle()), placement == Placement.Ground ? level + size / 2 : level);
            var room = Rect.Around(center, new Vector2(size));
            if (!Area.Inflate(-size / 2 - 12).Contains(center) || taken.Exists(room.Overlaps))
                continue;
            taken.Add(room);
            return new Spot(picture, placement, center - Area.Center, size, IsFlipped: chance.Next(2) == 0);
        }

        return null;
    }

    /// <param name="Center">From the middle of the picture.</param>
    public sealed record Spot(string Picture, Placement Placement, Vector2 Center, float Size, bool IsFlipped);
}
