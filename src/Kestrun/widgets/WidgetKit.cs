/*
 * Builds widgets from the skin's sprites and text styles as small trees of scene objects, laid out
 * around their own centre, so that a left edge lies at minus half the width. The visible parts are
 * made first: As and Having hand out the node or renderer that the behaviour component then takes
 * in its constructor. Colliders and gestures sit on the widget's root node, where that component
 * looks for them. Digit keys reuse the push button and reach their input through its Clicked
 * event.
 */
using Kestrun.Drawing;
using Kestrun.Touch;
using static Kestrun.Nodes;

namespace Kestrun.Widgets;

/// <summary>Makes dormant widgets in a skin. Each is centred on its place, and all but the digit input are one row high.</summary>
public sealed class WidgetKit(WidgetSkin skin)
{
    public const float RowHeight = 64;
    public const float DefaultWidth = 420;

    private const float Padding = 20;
    private const float IconSize = 44;
    private const float TrackHeight = 26;
    /// <summary>
    /// Taller than RowHeight by 8, so a slider's knob stands 4 out of its row above and below.
    /// </summary>
    private const float KnobHeight = 72;
    /// <summary>
    /// The distance between the centres of neighbouring keys in a row; with KeySize at 112 it
    /// leaves a gap of 12.
    /// </summary>
    private const float KeyPitch = 124;
    private const float KeySize = 112;

    // The skin's buttons carry a margin for their base and shadow.
    private const float ButtonFaceShare = 0.72f;

    /// <summary>A text that starts at the left of its width.</summary>
    public SceneObject Label(string name, string text, Place at = default, float width = DefaultWidth) =>
        LeftText(name, text, skin.LabelText, at.X - width / 2, width).At((at.X - width / 2, at.Y, at.Z));

    public SceneObject Button(string name, string text, Place at = default, float width = DefaultWidth, float height = RowHeight) =>
        PushButton(name, skin.Button, skin.ButtonPressed, new Vector2(width, height), Caption(text, width, height)).At(at);

    /// <summary>
    /// The tick starts inactive, and Toggle reads its state from that, so a new toggle is off. At
    /// the default width the box is centred at -182 and the label runs from -138 for 348; a width
    /// under 72 leaves the label none.
    /// </summary>
    public SceneObject Toggle(string name, string text, Place at = default, float width = DefaultWidth)
    {
        const float boxSize = RowHeight - 8;
        var left = -width / 2;
        return Control(name, at, width, new TapGesture())
            .WithChildren(
                SlicedSprite("Box", skin.Field, boxSize, boxSize, at: (left + boxSize / 2, 0))
                    .WithChildren(Icon("Tick", skin.Tick, boxSize).Inactive().As(out var tick)),
                LeftText("Label", text, skin.LabelText, left + RowHeight + 8, Math.Max(0, width - RowHeight - 8)))
            .With(new Toggle(tick));
    }

    public SceneObject Slider(string name, float min, float max, Place at = default, float width = DefaultWidth, bool wholeNumbers = false)
    {
        // The knob's centre stays half a row inside each end: a width of 420 gives a travel of
        // 356, from -178 to 178. Slider listens to both gestures, so a press moves the knob as a
        // drag does. Value must be set after the limits and WholeNumbers, because its setter uses
        // them. With a min of 0 it sees no change and returns early, so only the Refresh at the
        // end places the knob and sizes the fill.
        var travel = width - RowHeight;
        return Control(name, at, width, new PressGesture(), new DragGesture { Threshold = 0 })
            .WithChildren(
                Bar("Track", skin.Track, travel + TrackHeight, TrackHeight),
                Bar("Fill", skin.Highlight, travel, TrackHeight - 10).Pivoted(0, 0.5f).At((-travel / 2 - 8, 0)).Tinted(skin.Accent)
                    .Having<SlicedSpriteRenderer>(out var fill),
                Icon("Knob", skin.Knob, KnobHeight).As(out var knob))
            .With(new Slider(knob, fill, travel) { Min = min, Max = max, WholeNumbers = wholeNumbers, Value = min })
            .Configure<Slider>(slider => slider.Refresh());
    }

    /// <summary>
    /// At the default width the caption runs from -190 to 146 and the arrow from 156 to 200, so the
    /// two do not meet.
    /// </summary>
    public SceneObject Dropdown(string name, Place at = default, float width = DefaultWidth) =>
        Control(name, at, width, new TapGesture())
            .WithChildren(
                SlicedSprite("Box", skin.Field, width, RowHeight),
                LeftText("Caption", "", skin.FieldText, Padding - width / 2, width - IconSize - 2 * Padding)
                    .Having<TextRenderer>(out var caption),
                Icon("Arrow", skin.DownArrow, IconSize).At((width / 2 - IconSize / 2 - Padding / 2, 0)))
            .With(new Dropdown(caption, skin));

    /// <summary>A display over two rows of digit keys, with a key to erase and one to submit. It is 744 wide and 360 high.</summary>
    public SceneObject DigitInput(string name, int maxLength, Place at = default)
    {
        var node = Node(name, at).WithChildren(
            SlicedSprite("Display", skin.Field, 3 * KeyPitch, KeySize - 16, at: (0, KeyPitch + 8)).WithChildren(
                Nodes.Label("Answer", "", skin.FieldText with { Size = 64, Bold = true }, width: 3 * KeyPitch - 2 * Padding)
                    .Having<TextRenderer>(out var display)));
        // Added before the keys, whose handlers call it, and after the display, whose renderer it
        // takes.
        var input = node.Add(new DigitInput(display) { MaxLength = maxLength });
        // Five digits go to a row: 1 to 5 above, 6 to 0 below, with 0 at index 9 in column 4 of
        // row 1. Column 5 is left for the erase and submit keys.
        foreach (var (index, digit) in "1234567890".Index())
            node.WithChildren(Key($"Key{digit}", Caption($"{digit}", KeySize, KeySize), index % 5, index / 5, () => input.Append(digit)));
        return node.WithChildren(
            Key("Erase", Icon("Icon", skin.BackArrow, KeySize * 0.7f), 5, 0, input.Erase),
            Key("Submit", Icon("Icon", skin.Tick, KeySize * 0.8f), 5, 1, input.Submit));
    }

    /// <summary>A sliced sprite thinner than its borders, scaled down so that its ends stay round.</summary>
    internal static SceneObject Bar(string name, SpriteFrame frame, float width, float height)
    {
        // Borders of 52 in a bar 26 high give a scale of 0.5: the sprite is made 52 high and twice
        // as wide, then halved. Code that resizes a bar later must divide by this scale, as
        // Slider.Refresh does.
        var borders = frame.Border.Y + frame.Border.W;
        var scale = Math.Min(1, height / borders);
        return SlicedSprite(name, frame, width / scale, height / scale).Scaled(scale);
    }

    /// <summary>
    /// Here x is the text's left edge, not its centre.
    /// </summary>
    internal static SceneObject LeftText(string name, string text, TextStyle style, float x, float width) =>
        Nodes.Label(name, text, style with { Horizontal = TextAlign.Start, Wrap = false }, at: (x, 0), width);

    /// <summary>
    /// The collider covers the full width and row, so a tap on a toggle's label counts as one on
    /// its box.
    /// </summary>
    private static SceneObject Control(string name, Place at, float width, params Gesture[] gestures) =>
        Node(name, at).With(new BoxCollider(width, RowHeight)).With(gestures);

    private static SceneObject Icon(string name, SpriteFrame frame, float height) => Sprite(name, frame).Scaled(height / frame.Size.Y);

    private static SceneObject PushButton(string name, SpriteFrame look, SpriteFrame pressed, Vector2 size, SceneObject content)
    {
        // Scales the sprite so that its face, not its whole height, fills the height asked for: a
        // look 100 high in a button 72 high gets a scale of 1. The collider keeps the asked size,
        // so the margin takes no touch. The content must be centred at height 0, where PushButton
        // puts it back on release.
        var scale = size.Y / (look.Size.Y * ButtonFaceShare);
        return Node(name)
            .WithChildren(SlicedSprite("Face", look, size.X / scale + Padding).Scaled(scale).Having<SpriteRenderer>(out var face), content)
            .With(new BoxCollider(size.X, size.Y), new PressGesture(), new ReleaseGesture(), new PushButton(face, pressed, content));
    }

    private SceneObject Caption(string text, float width, float height) =>
        Nodes.Label("Label", text, skin.ButtonText with { Size = height * 0.52f }, width: width - 2 * Padding, height: height);

    /// <summary>
    /// Columns 0 to 5 stand from -310 to 310, and row 1 lies 130 below row 0.
    /// </summary>
    private SceneObject Key(string name, SceneObject content, int column, int row, Action onClicked) =>
        PushButton(name, skin.Key, skin.KeyPressed, new Vector2(KeySize), content)
            .At(((column - 2.5f) * KeyPitch, -row * (KeyPitch + 6)))
            .Configure<PushButton>(key => key.Clicked += onClicked);
}
