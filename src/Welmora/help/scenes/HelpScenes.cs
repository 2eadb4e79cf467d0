/*
 * Registers the pop-up hint as a template and the trial scene as a function that returns its root
 * nodes, with HelpTesting and MenuHelp each on a node of its own.
 */
namespace Welmora.Help;

/// <summary>The pop-up hint, and the scene in which the help is tried on its own.</summary>
public sealed class HelpScenes : ISceneModule
{
    public void Register(Catalog catalog)
    {
        catalog.AddTemplate(WindowHelp.TemplateName, PopUp);
        catalog.AddScene(HelpTesting.SceneName, () =>
            [SceneBasics(), Backdrop(), Node(nameof(HelpTesting)).With(new HelpTesting()), Node(nameof(MenuHelp)).With(new MenuHelp())]);
    }

    /// <summary>
    /// Text and plate share the centre (25, 25), which leaves 70 units beside the text and 60 above
    /// and below.
    /// </summary>
    private static SceneObject PopUp() =>
        Node(WindowHelp.TemplateName).WithChildren(
                SlicedSprite("Plate", "Kit/panel-cream", 900, 240, at: (25, 25)),
                Label("HelpText", "", Styles.Title with { Size = 60 }, at: (25, 25), width: 760, height: 120))
            .With(new WindowHelp { openClip = AudioClip.Named("Window open") });
}
