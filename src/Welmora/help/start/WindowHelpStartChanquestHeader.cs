/*
 * Fills the header of a mini-game's opening window with its localized name and its icon. Setting
 * ChanquestId looks both up in one table and writes them to the renderers at once. ShowSubject
 * works apart from the id: it only swaps in a picture and reveals it.
 */
namespace Welmora.Help;

/// <summary>The mini-game's name and icon in the window that opens it.</summary>
public sealed class WindowHelpStartChanquestHeader : Component
{
    /// <summary>
    /// An id without an entry makes the lookups throw, and None has none; the window returns before
    /// it sets the id in that case. A new mini-game needs a row here: TheCode, for example, gives
    /// the key "chanquest_name_code" and the sprite "TheCodeIcon".
    /// </summary>
    private static readonly Dictionary<ChanquestIdValue, (string TitleKey, string Icon)> Headers = new()
    {
        [ChanquestIdValue.VSimon] = ("chanquest_name_vsimon", "TheTrolleysIcon"),
        [ChanquestIdValue.ThereIsOrNot] = ("chanquest_name_thereisornot", "TheAbsentIcon"),
        [ChanquestIdValue.TheJars] = ("chanquest_name_jars", "TheJarsIcon"),
        [ChanquestIdValue.ThePuzzle] = ("chanquest_name_puzzle", "ThePuzzleIcon"),
        [ChanquestIdValue.TheHole] = ("chanquest_name_hole", "TheHoleIcon"),
        [ChanquestIdValue.TheCode] = ("chanquest_name_code", "TheCodeIcon"),
        [ChanquestIdValue.Drawers] = ("chanquest_name_drawers", "TheDrawersIcon"),
        [ChanquestIdValue.SpaceGarbage] = ("chanquest_name_spacegarbage", "TheSpaceGarbageIcon"),
        [ChanquestIdValue.TheBombs] = ("chanquest_name_bombs", "TheBombsIcon"),
    };

    public required SpriteRenderer iconHeader;
    public required TextRenderer title;
    public required SpriteRenderer subject;

    public ChanquestIdValue ChanquestId
    {
        get;
        set
        {
            field = value;
            SetTitle(value);
            SetIcon(value);
        }
    }

    public void SetTitle(ChanquestIdValue id) => title.Text = TzLocalizationManager.Localized(Headers[id].TitleKey);

    public void SetIcon(ChanquestIdValue id) => iconHeader.SetSprite(Headers[id].Icon);

    /// <summary>Shows a picture of what the rules ask for, for a player who cannot read them yet.</summary>
    public void ShowSubject(SpriteFrame picture)
    {
        subject.Frame = picture;
        // The parent is switched on, not the renderer's own object, so the picture must sit under
        // a holder.
        subject.SceneObject.Parent!.SetActive(true);
    }
}
