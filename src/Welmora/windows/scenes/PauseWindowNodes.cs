/*
 * Builds one framed window holding two views, help and settings, and gives both to its Window
 * behaviour. Components are caught in out variables while the nodes are made, and With then passes
 * them on.
 */
namespace Welmora.Windows;

/// <summary>The tree of the pause and help window.</summary>
public static class PauseWindowNodes
{
    private const float ButtonsY = -270;
    private const float ButtonWidth = 470;
    /// <summary>
    /// Measured between centres: with buttons 470 wide, it leaves a gap of 25 between neighbours.
    /// </summary>
    private const float ButtonSpacing = 495;

    public static SceneObject PauseWindow() =>
        FramedWindow("Window", HelpNodes.Help().Having<HelpBehaviour>(out var help), Panel().Having<SettingsBehaviour>(out var settings))
            .With(new Window { help = help, settings = settings });

    /// <summary>
    /// Both help buttons stand in the middle, at x 0, so they would cover each other if shown
    /// together. The choice between them is not made here; SettingsBehaviour receives both.
    /// </summary>
    private static SceneObject Panel() =>
        Node("Settings").WithChildren(
                WindowTitle("window_pause_title"),
                VolumeNodes.Sliders(y: 50, out var music, out var effects),
                PanelButton("ButtonMainMenu", "window_pause_main_menu", "red", "home", -ButtonSpacing, out var mainMenu),
                PanelButton("ButtonHelpChanquest", "window_pause_help_chanquest", "purple", "help", 0, out var helpChanquest),
                PanelButton("ButtonHelpGeneral", "window_help_title", "purple", "help", 0, out var helpGeneral),
                PanelButton("ButtonResume", "window_pause_resume", "green", "play", ButtonSpacing, out var resume))
            .With(new SettingsBehaviour
            {
                settingVolumeMusic = music,
                settingVolumeEffect = effects,
                mainMenuButton = mainMenu,
                helpChanquestButton = helpChanquest,
                helpGeneralButton = helpGeneral,
                resumeButton = resume,
            });

    private static SceneObject PanelButton(string name, string key, string colour, string icon, float x, out TzSpriteButton button) =>
        TextButton(name, key, colour, ButtonWidth, (x, ButtonsY), icon).Having(out button);
}
