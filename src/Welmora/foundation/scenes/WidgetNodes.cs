namespace Welmora.Foundation;

/// <summary>The engine's widgets in the kit's look, for the test panels and the parental gate. Their labels suit a dark panel.</summary>
public static class WidgetNodes
{
    public static WidgetKit Ui => new(new WidgetSkin
    {
        Field = "Kit/slot-cream",
        Button = "Kit/pill-green",
        ButtonPressed = "Kit/pill-green-pressed",
        Key = "Kit/key-blue",
        KeyPressed = "Kit/key-blue-pressed",
        DownArrow = "Kit/icon-down",
        BackArrow = "Kit/icon-left",
        Tick = "Kit/mark-tick",
        Track = "Kit/slot-dark",
        Knob = "Kit/round-brass",
        ListPanel = "Kit/plate-cream",
        Highlight = "Kit/rounded",
        Accent = Palette.Aqua,
        FieldText = new TextStyle(32, Palette.Ink),
        LabelText = Styles.BodyOnDark with { Size = 32 },
        ButtonText = Styles.Outlined,
    });
}
