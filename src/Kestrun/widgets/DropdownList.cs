/*
 * Builds the open list as one node: a collider over the whole view for taps beside the list, and a
 * panel with a row for each option. Build works out the grid from the option count and the text
 * widths, then shrinks it to fit the view. It needs at least one option, and the caller spawns the
 * result. Taps only call back; closing the list is left to the owner.
 */
using Kestrun.Drawing;
using Kestrun.Touch;
using static Kestrun.Nodes;

namespace Kestrun.Widgets;

/// <summary>The open list of a drop-down, in front of everything. A long one is set in columns, so that nothing has to scroll.</summary>
internal static class DropdownList
{
    private const int MaxRows = 14;
    private const float RowHeight = 56;
    private const float TextInset = 18;
    private const float Margin = 34;
    private const float Depth = Camera.NearZ + 100;

    /// <param name="choose">Hears the tapped option or, for a tap beside the list, the one that was already selected.</param>
    public static SceneObject Build(Dropdown owner, WidgetSkin skin, Action<int> choose)
    {
        var (box, view, count) = (owner.Require<Collider>().Bounds, Camera.View, owner.Options.Count);
        // Both divisions round up: 30 options give 43 / 14 = 3 columns and 32 / 3 = 10 rows.
        var columns = (count + MaxRows - 1) / MaxRows;
        var rows = (count + columns - 1) / columns;
        var widest = owner.Options.Max(option => new TextLayout(option, skin.FieldText, Vector2.Zero).Bounds.Width);
        var width = Math.Max(MathF.Ceiling(widest) + 2 * TextInset + 1, (box.Width - Margin) / columns);
        var size = new Vector2(columns * width, rows * RowHeight) + new Vector2(2 * Margin);
        var scale = Math.Min(1, Math.Min(view.Width / size.X, view.Height / size.Y));
        var half = size * scale / 2;
        // The scaled size fits the view, so the two limits cannot cross.
        var centre = Vector2.Min(Vector2.Max(new Vector2(box.Center.X, box.Y - half.Y + Margin / 3), view.Min + half), view.Max - half);

        var panel = SlicedSprite("Panel", skin.ListPanel, size.X, size.Y, at: centre).Scaled(scale);
        foreach (var (index, option) in owner.Options.Index())
        {
            // Options run down one column after another: of 30, index 12 lands in the middle
            // column, 2.5 rows above the centre.
            var cell = new Vector2(index / rows - (columns - 1) / 2f, (rows - 1) / 2f - index % rows);
            Row(option, skin, width, index == owner.Value, () => choose(index)).At(cell * new Vector2(width, RowHeight)).Spawn(panel);
        }

        // Choosing the value that is already selected closes the list without raising Changed.
        return Node("DropdownList", at: (0, 0, Depth))
            .With(new BoxCollider(view.Width, view.Height) { Center = view.Center }, OnTap(() => choose(owner.Value)))
            .WithChildren(panel);
    }

    private static SceneObject Row(string option, WidgetSkin skin, float width, bool isSelected, Action choose) =>
        Node(option).With(new BoxCollider(width, RowHeight), OnTap(choose)).WithChildren(
            WidgetKit.Bar("Highlight", skin.Highlight, width, RowHeight - 6).Tinted(skin.Accent).Faded(isSelected ? 1 : 0),
            WidgetKit.LeftText("Label", option, skin.FieldText, TextInset - width / 2, width - 2 * TextInset));

    private static TapGesture OnTap(Action action)
    {
        var tap = new TapGesture();
        tap.Tapped += action;
        return tap;
    }
}
