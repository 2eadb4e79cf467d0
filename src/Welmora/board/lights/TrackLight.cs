namespace Welmora.Board;

/// <summary>A decorative lamp that shines in the colour of the player on turn. Its sprite's name holds the colour's.</summary>
public sealed class TrackLight : TrackLamp
{
    private PlayerColor lightColor = PlayerColor.White;

    /// <summary>The colour that new lights take.</summary>
    public static PlayerColor LightColorDefault { get; set; } = PlayerColor.White;

    protected override TzBagOTricks Bulb => this;

    protected override string SpriteNameFor(PlayerColor color) => BaseSprite.Frame.Name.Replace(lightColor.ToString(), color.ToString());

    protected override void OnColorSet(PlayerColor color) => lightColor = color;

    protected override void OnCreated() => SetColorTo(LightColorDefault);
}
