/*
 * Builds a framed window of three captioned pictures with a back button and two arrows. InfoWindow
 * gets the pictures from Games, NoQuiz and Everyone, wraps each in Slide, and hands slides and
 * buttons to ConcentrationInfoWindow, the slides in the order of their numbers. Coordinates inside
 * a picture count from the slide's dark panel, not from the window.
 */
namespace Welmora.Windows;

/// <summary>The tree of the window that explains the concentration mode.</summary>
public static class ConcentrationNodes
{
    private const float PictureY = 38;

    /// <summary>
    /// The position in this array decides the place on the first slide, and Games has places for
    /// eight. A ninth name, at index 8, would land on the icon of index 4 at (280, 92).
    /// </summary>
    private static readonly string[] GamesWithoutQuiz =
        ["TheTrolleys", "TheAbsent", "ThePuzzle", "TheHole", "TheCode", "TheDrawers", "TheSpaceGarbage", "TheBombs"];

    private static readonly string[] Family =
        ["child-light-skin-tone", "girl-medium-dark-skin-tone", "man-dark-skin-tone", "old-woman-medium-light-skin-tone"];

    public static SceneObject InfoWindow() =>
        FramedWindow(
                nameof(ConcentrationInfoWindow),
                WindowTitle("concentration_mode"),
                WindowBackButton(out var back),
                Slide(1, Games()).Having<TzBagOTricks>(out var first),
                Slide(2, NoQuiz()).Having<TzBagOTricks>(out var second),
                Slide(3, Everyone()).Having<TzBagOTricks>(out var third),
                Button("LeftArrow", "Kit/button-previous", at: (-690, 0)).Having<TzSpriteButton>(out var left),
                Button("RightArrow", "Kit/button-next", at: (690, 0)).Having<TzSpriteButton>(out var right))
            .With(new ConcentrationInfoWindow { buttonBack = back, leftArrow = left, rightArrow = right, slides = [first, second, third] });

    /// <summary>
    /// The number also picks the caption: slide 2 reads concentration_info_2, so a further slide
    /// needs a text under its own number.
    /// </summary>
    private static SceneObject Slide(int number, IEnumerable<SceneObject> picture) =>
        Node($"Slide{number}").Animated(out _).WithChildren(
            SlicedSprite("Screen", "Kit/panel-dark", 1240, 490, at: (0, PictureY)).WithChildren(picture),
            LocalizedLabel("Text", $"concentration_info_{number}", Styles.Title with { Size = 54 }, at: (0, -284), width: 1300,
                height: 170));

    /// <summary>
    /// Two blocks of two by two icons flank the brain. Index 3 gets x = -470 + 190 = -280 and y =
    /// -92; index 5 gets x = 280 + 190 = 470 and y = 92.
    /// </summary>
    private static IEnumerable<SceneObject> Games() =>
    [
        Sprite("Glow", "Kit/glow").Scaled(1.3f),
        Medal("Brain", "Things/brain", default).Scaled(1.35f),
        .. GamesWithoutQuiz.Select((game, index) =>
            GameIcon(game, at: ((index < 4 ? -470 : 280) + index % 2 * 190, index % 4 < 2 ? 92 : -92)).Scaled(0.76f)),
    ];

    /// <summary>
    /// The cross and the tick must agree with GamesWithoutQuiz, which holds ThePuzzle but not
    /// TheJars.
    /// </summary>
    private static IEnumerable<SceneObject> NoQuiz() =>
    [
        GameIcon("TheJars", at: (-330, 0)).Scaled(1.4f),
        Sprite("Cross", "Kit/mark-cross", at: (-210, -100)).Scaled(0.75f),
        Sprite("Arrow", "Kit/icon-right").Scaled(2),
        GameIcon("ThePuzzle", at: (330, 0)).Scaled(1.4f),
        Sprite("Tick", "Kit/mark-tick", at: (450, -100)).Scaled(0.85f),
    ];

    /// <summary>
    /// Subtracting 1.5, the middle of the indexes 0 to 3, centres the row at x = -405, -135, 135
    /// and 405. If Family changes length, this midpoint must change with it.
    /// </summary>
    private static IEnumerable<SceneObject> Everyone() => Family.SelectMany((face, index) => (SceneObject[])
    [
        Medal("Face", $"Things/{face}", at: ((index - 1.5f) * 270, -46)),
        Sprite("Idea", "Things/light-bulb", at: ((index - 1.5f) * 270 + 66, 100)).Scaled(0.6f).Rotated(-18),
    ]);

    /// <summary>
    /// The name doubles as part of the sprite path: TheHole loads GameIcons/TheHoleIcon.
    /// </summary>
    private static SceneObject GameIcon(string game, Place at) => Sprite(game, $"GameIcons/{game}Icon", at);
}
