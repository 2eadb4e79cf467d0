/*
 * Builds the static stage that HelpChanquestTheJars animates, and registers it as the help
 * template for TheJars. Build makes jars and screens first, since the same objects go both into
 * the scene tree and into the help component.
 */
namespace Welmora.Minigames.TheJars;

using static LaboratoryNodes;

/// <summary>The scenery of TheJars' help deck: two pages of jars, the second of them right.</summary>
public sealed class TheJarsDeck : ISceneModule
{
    private static readonly string[] Pictures = ["Tarro7", "Tarro5", "Tarro1", "Tarro4"];

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.TheJars), Build);

    private static SceneObject Build()
    {
        SceneObject[] jars = [.. Enumerable.Range(0, Pictures.Length).Select(Jar)];
        SceneObject[] screens = [QuestionScreen(1, Sample("question_1")), QuestionScreen(2, Sample("question_2"))];
        var strip = Node("TheJars", at: (HelpChanquestTheJars.FirstPageX, JarsY, 5))
            .WithChildren(Belt()).WithChildren(jars).Animated(out var scroll);
        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.TheJars,
                Wall(),
                Conveyor(strip),
                strip,
                Pipe("LeftPipe", -1),
                Pipe("RightPipe", 1),
                Valve(-1),
                Valve(1),
                Node("Screens", at: (MiddleX, ScreensY, -6)).WithChildren(screens).WithChildren(Node("OneQuestion").As(out var middle)))
            .With(new HelpChanquestTheJars
            {
                theJarsScroll = scroll,
                jars = jars,
                screenQuestion = screens,
                screenTarget1Question = middle,
            });
    }

    private static SceneObject Valve(int side) =>
        Sprite("Valve", "TheJars/valve-body", at: ValvePlace(side)).WithChildren(Sprite("Wheel", "Steam/valve"));

    private static SceneObject Jar(int index)
    {
        var (page, place) = Math.DivRem(index, 2);
        // Subtracting the strip's own start puts the first page at JarX on the stage. Index 3 is
        // page 1, place 1, so its x is JarX + 1890 - 258, and it reaches that same stage position
        // once the strip has moved 1890 to the left.
        var x = JarsScrollView.JarX(place, jarsPerPage: 2) + page * HelpChanquestTheJars.PageWidth - HelpChanquestTheJars.FirstPageX;
        return JarBody(Pictures[index], Sample($"answer_{index + 1}")).At((x, 0));
    }

    /// <summary>
    /// Binds a text key now and leaves name and style to the node builder, so index 0 shows
    /// window_help_jars_answer_1.
    /// </summary>
    private static Func<string, TextStyle, SceneObject> Sample(string key) =>
        (name, style) => LocalizedLabel(name, $"window_help_jars_{key}", style);
}
