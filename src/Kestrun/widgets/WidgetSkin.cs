using Kestrun.Drawing;

namespace Kestrun.Widgets;

/// <summary>The sprites and text styles that widgets are made of. All but the arrows, the tick and the knob are drawn sliced.</summary>
public sealed record WidgetSkin
{
    public required SpriteFrame Field { get; init; }
    public required SpriteFrame Button { get; init; }
    public required SpriteFrame ButtonPressed { get; init; }
    public required SpriteFrame Key { get; init; }
    public required SpriteFrame KeyPressed { get; init; }
    public required SpriteFrame DownArrow { get; init; }
    public required SpriteFrame BackArrow { get; init; }
    public required SpriteFrame Tick { get; init; }
    public required SpriteFrame Track { get; init; }
    public required SpriteFrame Knob { get; init; }
    public required SpriteFrame ListPanel { get; init; }

    /// <summary>A white rounded box, tinted with <see cref="Accent"/> for a slider's fill and a list's chosen option.</summary>
    public required SpriteFrame Highlight { get; init; }

    public required Color Accent { get; init; }
    public required TextStyle FieldText { get; init; }
    public required TextStyle LabelText { get; init; }
    public required TextStyle ButtonText { get; init; }
}
