/*
 * Builds the two slider rows as a node tree around a given height. Both rows come from one helper,
 * and the out parameters hand each row's SettingVolume back to the caller.
 */
namespace Welmora.Menus;

/// <summary>The pair of volume sliders that the settings and the pause panel share.</summary>
public static class VolumeNodes
{
    /// <summary>
    /// Distance between the rows' centres: each sits half of it from the middle, at 82 and -82.
    /// </summary>
    private const float RowSpacing = 164;

    public static SceneObject Sliders(float y, out SettingVolume music, out SettingVolume effects) =>
        Node("Volumes", at: (0, y)).WithChildren(
            Slider("Music", "window_setting_music", "Settings/music", RowSpacing / 2, out music),
            Slider("Effects", "window_setting_effects", "Things/bell", -RowSpacing / 2, out effects));

    /// <summary>
    /// The knob is a child of the rail, so it starts at the rail's own position, not the row's.
    /// </summary>
    private static SceneObject Slider(string name, string key, string picture, float y, out SettingVolume knob) =>
        Node(name, at: (0, y)).WithChildren(
            SlicedSprite("Plate", "Window/row", 1290, 160, at: (30, 0)),
            Medal("Medal", picture, at: (-585, 0)).Scaled(0.66f),
            LocalizedLabel("Text", key, Styles.Title with { Size = 58, Horizontal = TextAlign.Start, Wrap = false },
                at: (-480, 0), width: 250),
            Sprite("Rail", "Settings/rail", at: (205, 0)).WithChildren(
                Sprite("Knob", "Settings/knob", at: (0, 0, -1)).With(new BoxCollider(170, 170), new DragGesture(), new ReleaseGesture())
                    .With(new SettingVolume(), out knob)));
}
