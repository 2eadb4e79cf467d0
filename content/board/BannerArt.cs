using static ContentBuilder.Art.Draw;
using static ContentBuilder.Art.TrackArt;

namespace ContentBuilder.Art;

/// <summary>
/// What a milestone's blades uncover: a ring in each mini-game's own colour, with its emblem above the chip, a prop on either side
/// and a ribbon below for the title.
/// </summary>
public sealed class BannerArt : IArtSource
{
    private const double RibbonRadius = 218;

    public string Set => "Banners";

    public IEnumerable<Sprite> Sprites() => GameEmblem.All.Select(Banner);

    private static Sprite Banner(GameEmblem game)
    {
        var face = Washer(FaceRadius - 8, HubRadius + 6);
        var rays = Repeat(12, i => Sector(FaceRadius, 30 * i - 7, 30 * i + 7).Fill("#fff", 0.13));
        var ribbon = Arc(RibbonRadius, 128, 232).Thickened(92);
        var drawing = face.Fill(game.Colour) + face.Clip(rays + Glow(190, "#ffffff", 0.7).At(0, -212)) + face.Stroke(Ink, 6)
            + ribbon.Solid(Dark, 6, shadow: 4) + Arc(RibbonRadius, 128, 232).Thickened(76).Stroke(Brass.Mid, 3, 0.8)
            + game.LeftProp.Rotated(-10).At(-218, -22) + game.RightProp.Rotated(10).At(218, -22)
            + game.Drawing.Shadowed(6).At(0, -212);
        return new(game.Banner, 2 * FaceRadius + 16, 2 * FaceRadius + 16, drawing);
    }
}
