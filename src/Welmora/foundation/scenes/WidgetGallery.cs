/*
 * Registers a scene under the class's own name, with a factory that builds the backdrop and one
 * panel of widgets. The widgets come from the shared Ui kit, so a change to its skin shows here.
 * Most sit in a column at Left, placed by hand through their y values.
 */
namespace Welmora.Foundation;

/// <summary>A still scene with one of every widget, for judging the skin and for testing the window.</summary>
public sealed class WidgetGallery : ISceneModule
{
    private const float Left = -420;
    private const float Width = 560;

    public void Register(Catalog catalog) => catalog.AddScene(nameof(WidgetGallery), () => [Backdrop(), Panel()]);

    /// <summary>
    /// The level options are padded to two digits at least: 1 gives "01", and 126 stays "126".
    /// </summary>
    private static SceneObject Panel() =>
        SlicedSprite("Panel", "Kit/panel-dark", 1720, 900, at: ScreenMiddle).WithChildren(
            Label("Title", "Widgets", Styles.Outlined, at: (0, 320)),
            Ui.Label("Caption", "Difficulty and level", at: (Left, 220), Width),
            List("Difficulty", y: 150, Enumerable.Range(1, 8).Select(number => $"Difficulty_{number}")),
            List("Level", y: 70, Enumerable.Range(1, 126).Select(number => $"{number:00}")),
            Ui.Toggle("Toggle", "How to play", at: (Left, -30), Width),
            Ui.Slider("Slider", 0, 100, at: (Left, -130), Width, wholeNumbers: true).Configure<Slider>(slider => slider.Value = 30),
            Ui.Button("Button", "Play", at: (Left, -260), width: 360, height: 90),
            Ui.DigitInput("Digits", maxLength: 3, at: (360, 20)));

    /// <summary>
    /// The options are set through Configure, once the dropdown node exists.
    /// </summary>
    private static SceneObject List(string name, float y, IEnumerable<string> options) =>
        Ui.Dropdown(name, at: (Left, y), Width).Configure<Dropdown>(list => list.SetOptions(options));
}
