/*
 * Registers the board under two scene names, both built by one method, so that the test scene
 * differs from the plain one only by its panels. Registering passes lambdas, so no node is made
 * until the catalog calls one. The builder makes the nodes first, catches their components in out
 * variables, and hands these to the board's component, which ties the separate objects together.
 */
namespace Welmora.Party;

/// <summary>The board's scene, and its twin with the test panels.</summary>
public sealed class BoardScenes : ISceneModule
{
    private const float ChipSize = 1.22f;
    private const float PanelZ = -300;

    public void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Board, () => Board(withTestPanels: false));
        catalog.AddScene(SceneNames.TestBoard, () => Board(withTestPanels: true));
    }

    // Only the board's own object leaves the view for a mini-game, so whatever a mini-game uses stands beside it.
    private static SceneObject[] Board(bool withTestPanels)
    {
        // These three are siblings of the board, which gets only references to them, so each must
        // also stand in the returned array to be part of the scene.
        var scoreBoard = ScoreBoardNodes.ScoreBoardNode();
        var machine = ScoringNodes.ScoringMachine().Having<Scoring>(out var scoring);
        var window = GameOverNodes.GameOverWindowNode().Having<GameOverWindow>(out var gameOver);
        // The chip is made before the Track component, whose initializer needs it.
        var board = Node(TarvelBoard.ObjectName).WithChildren(
            Backdrop(),
            Node("BoardHost", at: ScreenMiddle).With(new BoardHost(), out var host).WithChildren(
                Node("Track")
                    .WithChildren(ChipNodes.ChipNode("Chip", size: ChipSize).Having<Chip>(out var chip))
                    .With(new Track { firstPlayerChip = chip }, out var track)));
        // Board and panels refer to each other: the panels take the finished node, and the board's
        // component, added afterwards, takes the panels, or null in the plain scene.
        var panel = withTestPanels ? TestPanels(board) : null;
        board.Add(new TarvelBoard
        {
            scoreBoardGO = scoreBoard, track = track, boardHost = host, scoring = scoring, gameOverWindow = gameOver, canvasGO = panel,
        });

        // The panels come before the board, to hold it back before it is created.
        return
        [
            SceneBasics(), Node("Camera").With(new Camera(), new TzBagOTricks(), new MainCameraBoard()), SoundNodes.BoardSounds(),
            .. ControlNodes.ClockAndOkButton(), .. panel is null ? [] : (SceneObject[])[panel],
            board, scoreBoard, machine, window, ShopNodes.Shop(),
        ];
    }

    /// <summary>
    /// TarvelGame.CheckTestingOpenChanquest looks up the component added here; where it finds none,
    /// it goes straight on to its callback.
    /// </summary>
    private static SceneObject TestPanels(SceneObject board) =>
        Node("DebugOptionCanvasSinglePlayer", at: ScreenMiddle.WithZ(PanelZ))
            .WithChildren(
                Panel("PanelGeneral", "Board: test party", out var aspect, out var play).As(out var setUp)
                    .WithChildren(Node("DebugOptionCanvas", at: (0, -300)).With(new BoardDebugOptionCanvas())),
                Panel("PanelSingle", "Board: next mini-game", out var position, out var playSingle).As(out var chooser)
                    .WithChildren(WidgetNodes.Ui.Dropdown("CmbSingle", at: (545, 320, -1), width: 500).Having<Dropdown>(out var games)))
            .With(new BoardDebugOptionCanvasSinglePlayer
            {
                board = board, panelGeneral = setUp, txtAspectRatio = aspect, playChanquest = play,
                panelSingle = chooser, boardPositionText = position, playSingle = playSingle, cmbSingle = games,
            });

    /// <summary>
    /// The note starts empty, and its use is up to the caller: the aspect ratio in one panel, the
    /// board position in the other.
    /// </summary>
    private static SceneObject Panel(string name, string title, out TextRenderer note, out PushButton play) =>
        Sprite(name, "Kit/backdrop").Touchable().WithChildren(
            SlicedSprite("Frame", "Kit/panel-dark", 1800, 1060),
            Label("Title", title, Styles.Outlined, at: (0, 420)),
            WidgetNodes.Ui.Label("Note", "", at: (-500, -410), width: 560).Having(out note),
            WidgetNodes.Ui.Button("PlayButton", "Play", at: (0, -410, -1), height: 96).Having(out play));
}
