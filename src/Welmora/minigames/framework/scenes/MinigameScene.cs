namespace Welmora.Minigames.Framework;

/// <summary>The scene around a mini-game's controller. In a test run it brings the test panel and, alone, the board's controls.</summary>
public static class MinigameScene
{
    public const string ModalLayerName = "GameModalLayer";

    private const float PanelZ = -300;

    /// <summary>Registers a mini-game's scene under both of its names.</summary>
    /// <param name="controller">Builds the whole mini-game: one tree at the world's origin, with the controller on its root.</param>
    public static void AddMinigame(
        this Catalog catalog, ChanquestIdValue game, Func<SceneObject> controller, Func<DebugOptionCanvas> testPanel)
    {
        foreach (var name in (string[])[ChanquestInfo.ChanquestNames[game], ChanquestInfo.ChanquestNamesFullTesting[game]])
            catalog.AddScene(name, () => [.. Roots(game, controller(), testPanel)]);
    }

    private static IEnumerable<SceneObject> Roots(ChanquestIdValue game, SceneObject controller, Func<DebugOptionCanvas> testPanel)
    {
        yield return SceneBasics();
        foreach (var control in Scenes.Find<ChanquestTimer>() is null ? ControlNodes.ClockAndOkButton() : [])
            yield return control;
        yield return controller.WithChildren(ModalLayerNode(ModalLayerName));
        if (BaseChanquestBehaviour.IsTestRun)
            yield return TestPanel(game, testPanel(), controller.Inactive());
    }

    private static SceneObject TestPanel(ChanquestIdValue game, DebugOptionCanvas panel, SceneObject controller)
    {
        panel.controller = controller.Require<BaseChanquestBehaviour>();
        return Node(nameof(DebugOptionCanvas), at: ScreenMiddle.WithZ(PanelZ)).With(panel).WithChildren(
            Sprite("Panel", "Kit/backdrop").Touchable().WithChildren(
                SlicedSprite("Frame", "Kit/panel-dark", 1800, 1060),
                Label("Title", $"{game}: test play", Styles.Outlined, at: (0, 420)),
                WidgetNodes.Ui.Label("BoardPosition", "", at: (-500, -410), width: 560),
                WidgetNodes.Ui.Button("PlayButton", "Play", at: (0, -410, -1), height: 96)));
    }
}
