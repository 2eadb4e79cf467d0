namespace Welmora.Minigames.Framework;

/// <summary>Lays a test panel's controls out in two columns. Each starts from its stored setting and stores every change.</summary>
public sealed class TestPanelForm(SceneObject panel)
{
    private const float ColumnX = 410, TopY = 320, RowPitch = 78;
    private const float CaptionWidth = 270, ControlWidth = 500;
    private const float ControlX = CaptionWidth / 2;

    private int rows;

    /// <summary>Shows or hides a control together with its caption.</summary>
    public static void ShowRow(Component control, bool shown) => control.SceneObject.Parent!.SetActive(shown);

    /// <summary>A list. The settings' keys are shared by all panels, so a stored index that does not fit selects the first entry.</summary>
    public Dropdown Dropdown(string caption, string key, IEnumerable<string> options, int byDefault = 0)
    {
        var control = WidgetNodes.Ui.Dropdown(key, (ControlX, 0), ControlWidth);
        var list = control.Require<Dropdown>();
        list.SetOptions(options);
        if (list.Options.Count == 0)
            return Node(caption).WithChildren(control).GetComponentInChildren<Dropdown>()!;
        AddRow(caption, control);
        var stored = Host.Settings.GetInt(key, byDefault);
        list.Value = stored >= 0 && stored < list.Options.Count ? stored : 0;
        list.Changed += index => Host.Settings.SetInt(key, index);
        return list;
    }

    public Toggle Toggle(string caption, string key, bool byDefault = false)
    {
        var control = WidgetNodes.Ui.Toggle(key, "", (ControlX, 0), ControlWidth);
        AddRow(caption, control);
        return Stored(control, byDefault);
    }

    /// <summary>Several toggles side by side, whose keys end in their number.</summary>
    public Toggle[] Toggles(string caption, string keyPrefix, string[] labels, bool byDefault = false)
    {
        var width = ControlWidth / labels.Length;
        var row = Node(keyPrefix, at: (ControlX - (ControlWidth - width) / 2, 0))
            .WithChildren(labels.Select((label, index) => WidgetNodes.Ui.Toggle($"{keyPrefix}{index}", label, (index * width, 0), width)));
        AddRow(caption, row);
        return [.. row.Children.Select(control => Stored(control, byDefault))];
    }

    /// <summary>A slider, whose caption shows its value.</summary>
    public Slider Slider(string caption, string key, float min, float max, float byDefault, bool wholeNumbers = true)
    {
        var control = WidgetNodes.Ui.Slider(key, min, max, (ControlX, 0), ControlWidth, wholeNumbers);
        var slider = control.Require<Slider>();
        var label = AddRow(caption, control);
        slider.Value = Host.Settings.GetFloat(key, byDefault);
        label.Text = $"{caption}: {slider.Value:0.##}";
        slider.Changed += value =>
        {
            label.Text = $"{caption}: {value:0.##}";
            Host.Settings.SetFloat(key, value);
        };
        return slider;
    }

    private static Toggle Stored(SceneObject control, bool byDefault)
    {
        var toggle = control.Require<Toggle>();
        toggle.IsOn = Host.Settings.GetInt(control.Name, byDefault.NumericMode()) == 1;
        toggle.Changed += isOn => Host.Settings.SetInt(control.Name, isOn.NumericMode());
        return toggle;
    }

    private TextRenderer AddRow(string caption, SceneObject control)
    {
        var (row, column) = Math.DivRem(rows++, 2);
        Node(caption, at: (column == 0 ? -ColumnX : ColumnX, TopY - row * RowPitch, -1))
            .WithChildren(
                WidgetNodes.Ui.Label("Caption", caption, (-ControlWidth / 2, 0), CaptionWidth).Having<TextRenderer>(out var label),
                control)
            .Spawn(panel);
        return label;
    }
}
