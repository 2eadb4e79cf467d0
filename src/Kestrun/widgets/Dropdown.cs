using Kestrun.Drawing;
using Kestrun.Touch;

namespace Kestrun.Widgets;

/// <summary>Shows one of several options; a tap opens the list of them all.</summary>
public sealed class Dropdown(TextRenderer caption, WidgetSkin skin) : Component
{
    private SceneObject? list;
    private int index;

    /// <summary>Raised with the new index whenever a touch or code selects another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the selected option. One outside the list selects the nearest.</summary>
    public int Value
    {
        get => index;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (value == index)
                return;
            index = value;
            caption.Text = SelectedText;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Empty when there are no options.</summary>
    public string SelectedText => Options.ElementAtOrDefault(index) ?? "";

    /// <summary>Replaces the options and selects the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        Options = [.. options];
        index = 0;
        caption.Text = SelectedText;
    }

    /// <summary>Selects the option with this text, if there is one.</summary>
    public void Select(string text)
    {
        if (Options.ToList().IndexOf(text) is var found and >= 0)
            Value = found;
    }

    protected override void OnActivated() => Require<TapGesture>().Tapped += Open;

    protected override void OnDeactivated()
    {
        Require<TapGesture>().Tapped -= Open;
        Close();
    }

    private void Open()
    {
        if (list is null && Options.Count > 0)
            list = DropdownList.Build(this, skin, Choose).Spawn();
    }

    private void Choose(int chosen)
    {
        Close();
        Value = chosen;
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
