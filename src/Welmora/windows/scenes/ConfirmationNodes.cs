/*
 * Builds one framed window that holds two views, a question with cancel and accept buttons and an
 * information text with arrows. Question and Information each collect their labels and buttons
 * through out variables and pass them to the component of their view. Confirmation then joins both
 * views and the frame's release gesture in a ConfirmationWindow.
 */
namespace Welmora.Windows;

/// <summary>The tree of the question and information window.</summary>
public static class ConfirmationNodes
{
    /// <summary>
    /// RowText takes a copy with another size and alignment, so a change to any other property here
    /// reaches the decoration rows as well.
    /// </summary>
    private static readonly TextStyle Message = Styles.Title with { Size = 56 };

    /// <summary>A confirmation window; with a key, its information view holds that text from the start.</summary>
    public static SceneObject Confirmation(string name, string? informationKey = null)
    {
        // The frame must be built first, because this call fills both view variables and creates
        // the background that is looked up next.
        var window = FramedWindow(
            name,
            Question().Having<ConfirmView>(out var question),
            Information(informationKey).Having<ConfirmationWindowInformationView>(out var information));
        // The background comes from FramedWindow, not from this class, so this path and the
        // gesture on it depend on how that method names and equips its nodes.
        var release = window.Child("FrameContent/Background").Require<ReleaseGesture>();
        return window.With(new ConfirmationWindow { confirmView = question, informationView = information, windowRelease = release });
    }

    /// <summary>
    /// The text starts empty and is left to ConfirmView. Buttons 350 wide at x = -190 and 190 leave
    /// a gap of 30 between them.
    /// </summary>
    private static SceneObject Question() =>
        Node("ConfirmView").WithChildren(
                Label("Text", "", Message, at: (0, 76), width: 720, height: 300).Having<TextRenderer>(out var text),
                TextButton("ButtonCancel", "window_confirm_cancel", "red", 350, (-190, -160), "close")
                    .Having<TzSpriteButton>(out var cancel),
                TextButton("ButtonAccept", "window_confirm_accept", "green", 350, (190, -160), "tick")
                    .Having<TzSpriteButton>(out var accept))
            .With(new ConfirmView { confirmText = text, cancelButton = cancel, acceptButton = accept });

    /// <summary>
    /// Without a key the text is a plain empty label, and with one it is localized; both are
    /// animated, so the view gets the same kind of handle either way. The decoration starts
    /// inactive, and its node is passed on so that the view can reach it.
    /// </summary>
    private static SceneObject Information(string? key) =>
        Node("InformationView").WithChildren(
                (key is null ? Label("Text", "", Message) : LocalizedLabel("Text", key, Message)).Animated(out var text),
                Node("Decoration").Inactive().As(out var decoration).WithChildren(
                    Sprite("Logo", "Logo/wordmark", at: (0, 300)).Scaled(0.46f),
                    IllustratedRow("First", "Things/chequered-flag", 85, RowText(out var first)),
                    IllustratedRow("Second", "Things/trophy", -150, RowText(out var second)),
                    LocalizedLabel("Hint", "window_information_tap", Styles.Body with { Size = 42, Bold = true }, at: (0, -325))
                        .With(new BlinkSprite { defaultActive = true, minAlpha = 0.55f })),
                Button("LeftArrow", "Kit/button-previous", at: (-560, 0)).Having<TzSpriteButton>(out var left),
                Button("RightArrow", "Kit/button-next", at: (560, 0)).Having<TzSpriteButton>(out var right))
            .With(new ConfirmationWindowInformationView
            {
                infoText = text,
                decorationPanel = decoration,
                decorationText1 = first,
                decorationText2 = second,
                leftArrow = left,
                rightArrow = right,
            });

    /// <summary>
    /// Returns the label for IllustratedRow to place and gives out its renderer for the view, so
    /// one call serves both.
    /// </summary>
    private static SceneObject RowText(out TextRenderer text) =>
        Label("Text", "", Message with { Size = 48, Horizontal = TextAlign.Start }).Having(out text);
}
