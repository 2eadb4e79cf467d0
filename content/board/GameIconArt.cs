using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art;

/// <summary>The mini-games' round icons: the emblems of their banners, in a brass ring.</summary>
public sealed class GameIconArt : IArtSource
{
    public string Set => "GameIcons";

    public IEnumerable<Sprite> Sprites() =>
        GameEmblem.All.Select(game => new Sprite(game.Icon, 250, 250,
            Ring(106, 18, face: game.Colour, shadow: 5) + Glow(84, "#ffffff", 0.5) + game.Drawing.Scaled(0.62).Shadowed(4))
        {
            Density = 2,
        });
}
