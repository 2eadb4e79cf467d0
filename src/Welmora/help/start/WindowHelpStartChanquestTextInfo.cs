/*
 * Holds the rules text of a mini-game's opening window. Setting ChanquestId localizes the text for
 * that id, while UpdateTextInfo writes any text directly and leaves the id as it was.
 */
namespace Welmora.Help;

/// <summary>The mini-game's rules in the window that opens it.</summary>
public sealed class WindowHelpStartChanquestTextInfo : Component
{
    private static readonly Dictionary<ChanquestIdValue, string> textInfoKeyMap = new()
    {
        [ChanquestIdValue.VSimon] = "chanquest_start_help_vsimon",
        [ChanquestIdValue.ThereIsOrNot] = "chanquest_start_help_thereisornot",
        [ChanquestIdValue.TheJars] = "chanquest_start_help_jars_one_question",
        [ChanquestIdValue.ThePuzzle] = "chanquest_start_help_puzzle",
        [ChanquestIdValue.TheHole] = "chanquest_start_help_hole",
        [ChanquestIdValue.TheCode] = "chanquest_start_help_code",
        [ChanquestIdValue.Drawers] = "chanquest_start_help_drawers",
        [ChanquestIdValue.SpaceGarbage] = "chanquest_start_help_spacegarbage",
        [ChanquestIdValue.TheBombs] = "chanquest_start_help_bombs",
    };

    public required TextRenderer helpText;

    public ChanquestIdValue ChanquestId
    {
        get;
        set => SetTextInfo(field = value);
    }

    /// <summary>
    /// The last write wins. The window's Show with its own text relies on this: the id puts in the
    /// usual rules first, then the given text replaces them. An id missing from the map, such as
    /// None, throws.
    /// </summary>
    public void SetTextInfo(ChanquestIdValue id) => UpdateTextInfo(TzLocalizationManager.Localized(textInfoKeyMap[id]));

    public string GetTextInfo() => helpText.Text;

    public void UpdateTextInfo(string newText) => helpText.Text = newText;
}
