/*
 * Assembles the scene that plays the trailer before the end menu. Register adds it to the
 * catalogue, and Build wires the parts: the player gets the shots and the music, the overlay
 * supplies the two buttons, and VideoPromo receives both and runs the sequence.
 */
namespace Welmora.App;

/// <summary>The scene of the promotional video, with the overlay's buttons in its lower corners.</summary>
public sealed class VideoPromoScene : ISceneModule
{
    private const float OverlayDepth = -50;

    public void Register(Catalog catalog) => catalog.AddScene(SceneNames.VideoPromo, () => Build(Trailer.Shots));

    /// <summary>
    /// The shots come as a function, which the player calls only when it is asked to prepare. The
    /// player and the canvas are captured on the way, so both must be listed before the VideoPromo
    /// node that uses them.
    /// </summary>
    public static SceneObject[] Build(Func<SceneObject[]> shots) =>
    [
        SceneBasics(),
        SlicedSprite("Black", "Kit/pixel", FullScreen.X, FullScreen.Y, at: ScreenMiddle.WithZ(600)).Tinted(Color.Black),
        Node("Video").With(new AudioSource())
            .With(new TrailerPlayer { buildShots = shots, shotSeconds = Trailer.ShotSeconds, music = AudioClip.Named("Trailer") },
                out var player),
        Overlay().Having<VideoPromoCanvas>(out var canvas),
        Node("VideoPromo").With(new VideoPromo { videoPlayer = player, videoPromoCanvas = canvas }),
    ];

    /// <summary>
    /// VideoPromoCanvas sits on the outer node and hides only the inner one, so the component that
    /// watches for touches stays active while the buttons are hidden.
    /// </summary>
    private static SceneObject Overlay() =>
        Node("VideoPromoCanvas", at: (0, 0, OverlayDepth))
            .WithChildren(Node("Canvas").As(out var canvas).WithChildren(
                Sprite("ButtonStore", "Store/BadgeStoreEnglish", at: (270, -70)).Touchable().Anchored().With(new Menus.StoreButton())
                    .Pressable(new TzSpriteButton { SpriteButtonPressEffect = SpriteButtonPressEffect.ScaleDown })
                    .Having<TzSpriteButton>(out var store),
                TextButton("ButtonSkip", "video_skip", "blue", 400, at: (1670, -70), icon: "skip").Anchored()
                    .Having<TzSpriteButton>(out var skip)))
            .With(new VideoPromoCanvas { videoCanvas = canvas, skipButton = skip, storeButton = store });
}
