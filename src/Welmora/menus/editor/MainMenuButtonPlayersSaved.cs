using static Welmora.Windows.WindowNameSelect;

namespace Welmora.Menus;

/// <summary>
/// The button under the name that goes between typing and the list of saved players. Its label says what a press will do.
/// </summary>
public sealed class MainMenuButtonPlayersSaved : TzBagOTricks
{
    public required ReleaseGesture release;
    public required TarvelLocalizedText text;
    public required string localizedKeySavedPlayers, localizedKeyNewPlayer, localizedKeyCancelEdition;

    public bool enableInteractions;

    public void UpdateText(WindowNameStatus windowNameStatus) => text.Key = windowNameStatus switch
    {
        WindowNameStatus.NewPlayer => localizedKeySavedPlayers,
        WindowNameStatus.EditPlayer => localizedKeyCancelEdition,
        _ => localizedKeyNewPlayer,
    };

    protected override void OnActivated() => release.Released += ButtonShowSavedPlayersReleased;

    protected override void OnDeactivated() => release.Released -= ButtonShowSavedPlayersReleased;

    private void ButtonShowSavedPlayersReleased()
    {
        if (enableInteractions)
            GetComponentInParent<WindowNameSelect>()!.ButtonShowSavedPlayersReleased();
    }
}
