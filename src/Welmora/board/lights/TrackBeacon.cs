namespace Welmora.Board;

/// <summary>A lamp on the path, and one of the points that a chip runs through.</summary>
public sealed class TrackBeacon : TrackLamp
{
    private static readonly Dictionary<PlayerColor, string> TextureMap =
        Enum.GetValues<PlayerColor>().ToDictionary(color => color, color => $"{color}Beacon");

    protected override TzBagOTricks Bulb => field ??= Child<TzBagOTricks>("InnerLight");

    /// <summary>The beacon is dark until it is next turned on.</summary>
    public override void SetColorTo(PlayerColor color)
    {
        Bulb.BaseSprite.SetSprite(TextureMap[color]);
        Bulb.Alpha = 0;
    }

    protected override void OnCreated() => Bulb.Alpha = 0;
}
