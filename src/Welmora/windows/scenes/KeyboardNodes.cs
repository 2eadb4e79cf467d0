/*
 * Lays out a keyboard of three rows with letter keys and a bottom row of wide keys, on a touchable
 * case that lies behind them. LetterKeys, WordKey and ShiftKey choose colour, style and place, and
 * all go through Key, which turns columns and rows into coordinates and hands back the key's text.
 * Each caller then passes that text, which starts empty, to the item component of its key.
 */
namespace Welmora.Windows;

/// <summary>The tree of the drawn keyboard.</summary>
public static class KeyboardNodes
{
    /// <summary>
    /// The pitches set the touch grid, and KeyHeight only the sprite. With 166 against a row pitch
    /// of 140, the sprites of neighbouring rows overlap by 26 while their colliders just meet.
    /// </summary>
    private const float KeyPitch = 160, RowPitch = 140, KeyHeight = 166;

    /// <summary>The room in a key's sprite around its face.</summary>
    private const float KeyMargin = 4;

    private static readonly TextStyle Letter = Styles.Title with { Size = 76, Wrap = false };
    private static readonly TextStyle Word = Styles.Outlined with { Size = 52, Wrap = false };

    /// <summary>A keyboard that waits below the screen. Its keys are in the order of their positions.</summary>
    public static SceneObject Keyboard() =>
        Node("Keyboard", at: (960, -600, EditorWindow.OpenDepth - 2)).Animated(out _)
            .With(new KeyboardStatus { maxOutputLength = ShownName.LongestTyped })
            .WithChildren(SlicedSprite("Case", "Kit/panel-dark", 1740, 706, at: (0, -4, 1)).Touchable())
            .WithChildren([
                .. LetterKeys(row: 0, firstColumn: 0, count: 10),
                .. LetterKeys(row: 1, firstColumn: 0, count: 10),
                ShiftKey(),
                .. LetterKeys(row: 2, firstColumn: 2, count: 7),
                WordKey("KeyDelete", "red", column: 0, span: 2),
                WordKey("KeyLayer", "blue", column: 2, span: 1.5f),
                WordKey("KeySpace", "teal", column: 3.5f, span: 4),
                WordKey("KeyEnter", "green", column: 7.5f, span: 2.5f),
            ]);

    /// <summary>
    /// Names follow the grid column, not a count from zero: the third row starts with Key2-2,
    /// because the shift key takes the space up to column 2.
    /// </summary>
    private static IEnumerable<SceneObject> LetterKeys(int row, int firstColumn, int count) =>
        Enumerable.Range(firstColumn, count).Select(column =>
            Key($"Key{row}-{column}", "white", Letter, row, column, span: 1, out var text).With(new KeyboardItem { localizedText = text }));

    /// <summary>
    /// In the bottom row each column is the sum of the spans before it, and 2 + 1.5 + 4 + 2.5 fills
    /// all ten. Widening one key means moving those after it.
    /// </summary>
    private static SceneObject WordKey(string name, string colour, float column, float span) =>
        Key(name, colour, Word, row: 3, column, span, out var text).With(new KeyboardItem { localizedText = text });

    /// <summary>
    /// This key holds both a text and an arrow picture, and KeyboardShiftItem receives the two.
    /// </summary>
    private static SceneObject ShiftKey() =>
        Key("KeyShift", "blue", Word with { Size = 76 }, row: 2, column: 0.5f, span: 1.5f, out var text)
            .WithChildren(Sprite("Arrow", "Kit/icon-up").Animated(out var arrow))
            .With(new KeyboardShiftItem { localizedText = text, arrowSprite = arrow });

    private static SceneObject Key(string name, string colour, TextStyle style, int row, float column, float span,
        out TarvelLocalizedText text)
    {
        // A press swaps sprites by name, so a colour needs a pair, such as Kit/key-red and
        // Kit/key-red-pressed.
        var (sprite, width) = ($"Kit/key-{colour}", span * KeyPitch + KeyMargin);
        var button = new TzSpriteButton
        {
            SpriteButtonPressEffect = SpriteButtonPressEffect.SpriteChange,
            ReleasedSpriteName = sprite,
            PressedSpriteName = $"{sprite}-pressed",
        };
        // Subtracting 5 columns and counting rows from 1.5 centres the ten by four grid on the
        // keyboard. The space key, at column 3.5 with span 4 in row 3, gets x = (3.5 + 2 - 5) *
        // 160 = 80 and y = -210. The collider leaves out KeyMargin, so neighbours in a row do not
        // share touches.
        return SlicedSprite(name, sprite, width, KeyHeight, at: ((column + span / 2 - 5) * KeyPitch, (1.5f - row) * RowPitch))
            .With(new BoxCollider(span * KeyPitch, RowPitch)).Pressable(button)
            .WithChildren(LocalizedLabel("Text", "", style, at: (0, 4), width: width - 50).Having(out text));
    }
}
