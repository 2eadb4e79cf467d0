namespace Welmora.Board;

/// <summary>A lamp on the path, and one of the points that a chip runs through.</summary>
public sealed class TrackBeacon : TrackLamp
{
    private static readonly Dictionary<PlayerColor, string> TextureMap =
        Enum.GetValues<PlayerColor>().ToDictionary(color => color, color => $"{color}Beacon");

    protected override TzBagOTricks Bulb => field ??= Child<TzBagOTricks>("InnerLight");

    protected override string SpriteNameFor(PlayerColor color) => TextureMap[color];

    /// <summary>The beacon is dark until it is next turned on.</summary>
    protected override void OnColorSet(PlayerColor color) => Bulb.Alpha = 0;

    protected override void OnCreated() => Bulb.Alpha = 0;
}
