/*
 * Registers the template that the making-of view loads by name, with one child for each stage, so
 * the order of Stages is the order of the slides.
 */
namespace Welmora.Menus;

/// <summary>The pictures of the making-of view, each with its caption.</summary>
public sealed class MakingOffTemplates : ISceneModule
{
    private static readonly string[] Stages = ["sketch", "colour", "finish", "parts"];

    public void Register(Catalog catalog) =>
        catalog.AddTemplate(SettingMakingOffWindowView.ImageResourceName, () => Node("Pictures").WithChildren(Stages.Select(Picture)));

    /// <summary>
    /// A stage names both picture and caption: "sketch" gives MakingOf/sketch and
    /// window_setting_making_of_sketch.
    /// </summary>
    private static SceneObject Picture(string stage) =>
        Sprite(stage, $"MakingOf/{stage}").WithChildren(
            LocalizedLabel("Caption", $"window_setting_making_of_{stage}", Styles.Title with { Size = 46 }, at: (0, -334),
                width: 1300, height: 70))
            .Fading();
}
