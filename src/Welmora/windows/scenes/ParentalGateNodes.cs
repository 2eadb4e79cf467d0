/*
 * Builds the parental gate as an inactive root, so nothing of it shows until it is activated. The
 * touchable veil lies one unit behind the panel and takes the touches that miss the controls. The
 * title and question are built with empty text and go, with the digit input and the close button,
 * to the ParentalGateControl.
 */
namespace Welmora.Windows;

/// <summary>The tree of the parental gate.</summary>
public static class ParentalGateNodes
{
    /// <summary>
    /// In digits: 99 still fits the input but 100 does not, so a question must not have a larger
    /// result.
    /// </summary>
    private const int LongestAnswer = 2;

    /// <summary>A closed gate, to be a root of its scene. Open, it covers the screen at a window's depth.</summary>
    public static SceneObject ParentalGate() =>
        Node("ParentalGate", at: ScreenMiddle.WithZ(ZOrderIndex.Window.Value)).Inactive().WithChildren(
                SlicedSprite("Veil", "Kit/pixel", FullScreen.X, FullScreen.Y, at: (0, 0, 1)).Tinted(Color.Black).Faded(0.65f).Touchable(),
                Sprite("Gear", "Kit/gear-brass-medium", at: (-500, 370)),
                SlicedSprite("Panel", "Kit/panel-dark", 1060, 860, at: (0, -20)),
                SlicedSprite("Banner", "Window/banner", 860, at: (0, 380)).WithChildren(
                    Label("Title", "", Styles.Outlined with { Size = 58, Wrap = false }, width: 640).Having<TextRenderer>(out var title)),
                Label("Question", "", Styles.Outlined with { Size = 104 }, at: (0, 190), width: 860, height: 190)
                    .Having<TextRenderer>(out var question),
                Ui.DigitInput("Input", LongestAnswer, at: (0, -130, -1)).Having<DigitInput>(out var input),
                Button("ButtonClose", "Kit/button-close", at: (490, 370, -1)).Having<TzSpriteButton>(out var close))
            .With(new ParentalGateControl { titleText = title, questionText = question, answerInput = input, closeButton = close });
}
