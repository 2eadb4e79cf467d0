namespace Welmora.Foundation;

/// <summary>Helpers for the test panels' widgets.</summary>
public static class UITool
{
    /// <summary>Selects the first option with exactly that text; with none, the selection stays.</summary>
    public static void SetDropdownValueByText(Dropdown dropdown, string text) => dropdown.Select(text);
}
