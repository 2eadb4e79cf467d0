/*
 * Plays the start screen's entry and exit, and passes a release to the main menu by the button's
 * name. The buttons are hooked up as the entry starts and unhooked as the exit starts, so a press
 * counts even while they slide in.
 */
namespace Welmora.Menus;

/// <summary>The first screen: the logo, and the buttons for playing, the options and the help.</summary>
public sealed class StartMenu : SubMenu
{
    private const float ButtonsDelay = 0.25f;
    private const float ExitTime = 1;

    public required LogoHeader header;
    public required MainMenuCinematicElement buttonPlay, buttonOption, buttonHelpGame;

    private MainMenuCinematicElement[] Buttons => [buttonPlay, buttonOption, buttonHelpGame];

    public override void EnterMenu(Action? onCompleted = null)
    {
        ListenToButtons(SceneObject, listen: true);
        Z = MainMenu.frontScene;
        // The header alone reports the end of the entry; the buttons start later and report to no
        // one.
        header.Enter(onCompleted);
        ExecuteDelayed(ButtonsDelay, EnterButtons);
    }

    public override void ExitMenu(Action? onCompleted = null)
    {
        ListenToButtons(SceneObject, listen: false);
        header.Exit();
        ExitButtons();
        // A timer ends the exit, so ExitTime must outlast the button slides, which take up to 0.8
        // s in the menu scene.
        ExecuteDelayed(ExitTime, onCompleted);
    }

    protected override void OnCreated() => Z = WaitingDepth;

    protected override void ReleasedHandler(Gesture sender)
    {
        this.PlayCommon(clips => clips.buttonPressed3);
        MainMenu.ManageStartButtonAction(sender.Name);
    }

    private void EnterButtons()
    {
        this.PlayCommon(clips => clips.movementFast);
        Buttons.ForEach(button => button.Enter());
    }

    private void ExitButtons()
    {
        this.PlayCommon(clips => clips.movementFast);
        Buttons.ForEach(button => button.Exit());
    }
}
