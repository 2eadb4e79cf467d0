/*
 * Shows one saved player as a row with name and chip, and turns its three buttons into selecting,
 * renaming or deleting that player. All three go through one guard, which shares a static switch
 * between the rows, so a second press is ignored while one is being handled. Selecting and
 * deleting ask for confirmation first; the work itself is done by the WindowNameSelect above the
 * row.
 */
using static Welmora.Windows.ConfirmationWindow;

namespace Welmora.Menus;

/// <summary>One saved player in the name window's list, with the buttons to play as, rename and delete them.</summary>
public sealed class MainMenuDropDownNameResult : TzBagOTricks
{
    /// <summary>The line-up needs a stored player for each seat.</summary>
    private const int FewestPlayers = 5;

    /// <summary>One switch for all rows: a press turns it off until its business is over.</summary>
    public static bool enableInteractions;

    public required ReleaseGesture acceptButton, editButton, deleteButton;
    public required TextRenderer text;
    public required SpriteRenderer chip;

    public TzPlayer Player { get; set; } = new();

    private static ConfirmationWindow Confirmation => LoadManager.Current.confirmationWindow;

    private WindowNameSelect WindowNameSelect => field ??= GetComponentInParent<WindowNameSelect>()!;

    /// <summary>
    /// Call it after Player is set or changed, as setting the property does not redraw the row.
    /// </summary>
    public void RefreshName()
    {
        text.Text = Player.PlayerName;
        // A stored colour that is not a defined enum value falls back to the default one.
        chip.Frame = ChipDesignManager.GetSprite(Enum.IsDefined(Player.Color) ? Player.Color : default, Player.ChipType);
    }

    protected override void OnCreated()
    {
        OnReleased(acceptButton, AcceptButton_Released);
        OnReleased(editButton, EditButton_Released);
        OnReleased(deleteButton, DeleteButton_Released);
    }

    /// <summary>
    /// Gives the rows back after a refusal or a closed notice. Renaming and confirmed actions do
    /// not turn the switch on in this class.
    /// </summary>
    private static void ActionCanceled() => enableInteractions = true;

    private void OnReleased(ReleaseGesture button, Action act) => button.Released += () =>
    {
        // A release that ends a drag of the list is not a press. The test comes before the switch
        // is turned off, so a drag leaves the rows usable.
        if (!enableInteractions || WindowNameSelect.content.Dragged())
            return;
        enableInteractions = false;
        button.PlayCommon(clips => clips.buttonPressed3);
        act();
    };

    private void AcceptButton_Released() =>
        Confirmation.Ask(TextInfo.ConfirmPlayerSelected, [ShownName.InMessage(Player.PlayerName)], SelectPlayer, ActionCanceled);

    private void EditButton_Released() => WindowNameSelect.SetEditionStatus(Player);

    private void DeleteButton_Released()
    {
        // The count is taken before the deletion: with 6 players one may go, leaving 5, while with
        // 5 only the notice appears.
        if (TzPlayer.GetPlayersSavedCount() > FewestPlayers)
            Confirmation.Ask(TextInfo.DeletePlayerConfirm, [ShownName.InMessage(Player.PlayerName)], DeletePlayer, ActionCanceled);
        else
            Confirmation.Tell(TextInfo.CantDeletePlayers, onClosed: ActionCanceled);
    }

    private void DeletePlayer() => WindowNameSelect.DeletePlayer(Player);

    private void SelectPlayer()
    {
        WindowNameSelect.PlayerName = Player.PlayerName;
        WindowNameSelect.AsignNameToPlayer(force: true);
    }
}
