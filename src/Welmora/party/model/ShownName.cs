using System.Globalization;

namespace Welmora.Party;

/// <summary>
/// A player's name as a message shows it. A name from an edited players file may be far longer than the keyboard lets anyone type,
/// and would crowd out the message around it.
/// </summary>
public static class ShownName
{
    /// <summary>The most characters that the keyboard takes for a name.</summary>
    public const int LongestTyped = 12;

    private const string Ellipsis = "\u2026";

    /// <summary>Cuts between whole characters, so that an emoji is never split in two.</summary>
    public static string InMessage(string name)
    {
        var characters = new StringInfo(name);
        return characters.LengthInTextElements <= LongestTyped
            ? name
            : characters.SubstringByTextElements(0, LongestTyped).TrimEnd() + Ellipsis;
    }
}
