/*
 * Adds four buttons to the volume sliders and passes each press on as an event, after a sound.
 * Refresh must run when the game's context changes, since only there is it decided which help
 * button can be seen.
 */
namespace Welmora.Menus;

/// <summary>The pause panel: the volume sliders, and four buttons whose presses it reports to its window.</summary>
public sealed class SettingsBehaviour : SettingsBaseBehaviour
{
    public required TzSpriteButton resumeButton, mainMenuButton, helpChanquestButton, helpGeneralButton;

    public event Action? Resume;
    public event Action? MainMenu;
    public event Action? HelpChanquest;
    public event Action? HelpGeneral;

    public override void Refresh()
    {
        base.Refresh();
        var isOnBoard = TarvelGame.CurrentGameContext == TarvelGame.GameContext.Board;
        // The two help buttons exclude each other: on the board the general one has full size and
        // the other is scaled to zero; elsewhere it is the reverse.
        helpGeneralButton.LocalScale = isOnBoard ? Vector3.One : Vector3.Zero;
        helpChanquestButton.LocalScale = isOnBoard ? Vector3.Zero : Vector3.One;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        resumeButton.Pressed += () => Report(Resume);
        mainMenuButton.Pressed += () => Report(MainMenu);
        helpChanquestButton.Pressed += () => Report(HelpChanquest);
        helpGeneralButton.Pressed += () => Report(HelpGeneral);
    }

    private void Report(Action? press)
    {
        TzSound.Instance.PlayEffectOneShot(TzSound.Instance.buttonPressed3, SceneObject);
        press.Fire();
    }
}
