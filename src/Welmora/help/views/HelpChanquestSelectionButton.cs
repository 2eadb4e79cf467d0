/*
 * Gives a list row its mini-game: Initialice stores the type, and takes the caption's key from
 * HelpText and the picture's name from the map here.
 */
namespace Welmora.Help;

/// <summary>A mini-game's row in the help's list.</summary>
public sealed class HelpChanquestSelectionButton : WindowScrollSelectionButton
{
    /// <summary>
    /// Names are bare here; Icons puts "Help/" before each, so TheCode's picture is listed as
    /// "Help/IconHelpTheCode". A type added to the help's list needs an entry, or Initialice
    /// throws.
    /// </summary>
    private static readonly Dictionary<ChanquestIdValue, string> IconItemHelpMap = new()
    {
        [ChanquestIdValue.VSimon] = "IconHelpTheWagons",
        [ChanquestIdValue.ThereIsOrNot] = "IconHelpTheAbsent",
        [ChanquestIdValue.TheJars] = "IconHelpTheJars",
        [ChanquestIdValue.ThePuzzle] = "IconHelpPuzzle",
        [ChanquestIdValue.TheHole] = "IconHelpTheHole",
        [ChanquestIdValue.TheCode] = "IconHelpTheCode",
        [ChanquestIdValue.Drawers] = "IconHelpTheDrawers",
        [ChanquestIdValue.SpaceGarbage] = "IconHelpSpaceGarbage",
        [ChanquestIdValue.TheBombs] = "IconHelpBombs",
    };

    /// <summary>Every picture that a row may be given, to be kept loaded with the list.</summary>
    public static IEnumerable<SpriteFrame> Icons => IconItemHelpMap.Values.Select(name => (SpriteFrame)$"Help/{name}");

    public ChanquestIdValue ChanquestType { get; private set; }

    /// <summary>
    /// Run it before the row is used, since ChanquestType holds its default value until then.
    /// </summary>
    public void Initialice(ChanquestIdValue chanquestType)
    {
        ChanquestType = chanquestType;
        ItemLocalizedKeyText = HelpText.GetTitleChanquest(chanquestType);
        SetIcon(IconItemHelpMap[chanquestType]);
    }
}
