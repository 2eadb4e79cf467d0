/*
 * Builds the game-over window and hands its two buttons to the GameOverWindow component, with
 * dismissal by a touch on the modal area switched off, so such a touch does not close it.
 */
namespace Welmora.Party;

/// <summary>The game-over window of the board scene.</summary>
public static class GameOverNodes
{
    /// <summary>
    /// The heart and the rays behind it share the place (-430, 50) and have to be moved together.
    /// </summary>
    public static SceneObject GameOverWindowNode() =>
        FramedWindow("GameOverWindow",
                WindowTitle("gameover_title", width: 1100),
                Sprite("Rays", "Kit/rays", at: (-430, 50)).Tinted(Palette.Brass).Faded(0.6f),
                Sprite("Heart", "EndLevel/broken-heart", at: (-430, 50)),
                LocalizedLabel("Text", "gameover_text", Styles.Body with { Size = 58 }, at: (270, 60), width: 820, height: 330),
                TextButton("ButtonMainMenu", "gameover_main_menu", "blue", 500, at: (-290, -260), icon: "home")
                    .Having<TzSpriteButton>(out var menu),
                TextButton("ButtonRetry", "gameover_retry", "green", 500, at: (290, -260), icon: "replay")
                    .Having<TzSpriteButton>(out var retry))
            .With(new GameOverWindow { mainMenuButton = menu, retryButton = retry, enableDismissWindowsByModalTouch = false });
}
