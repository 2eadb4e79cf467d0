using System.CommandLine;

namespace Driver;

/// <summary>
/// Plays the tour, the screens, and each mini-game's guided play and modifiers once drawn by the processor and once by OpenGL, each in a
/// run of its own, and holds what they show against each other: every frame, as the window draws it, for the cases that show what
/// one picture kept over another can spoil, and the filmed moments for the rest. A frame that they draw differently fails its case.
/// </summary>
public sealed class ParityCommand : DriverCommand
{
    /// <summary>
    /// The short form: the spotlight over the clock at rest, two rounds, a chip that breaks and a window that turns, at their moments,
    /// and every frame of the shortest guided play whose rules window comes over a kept picture.
    /// </summary>
    private static readonly string[] ShortCases =
        ["TheHole-guided", "SpaceGarbage-guided", "screens-retry", "settings-opening", ShortEveryFrameCase];

    private const string ShortEveryFrameCase = "ThePuzzle-guided";

    /// <summary>
    /// The cases compared frame by frame: dims that come over others' kept pictures, in the guided plays' answer wheel and rules window,
    /// and the board's still pictures as the points are counted after a mini-game.
    /// </summary>
    private static readonly string[] EveryFrameCases = ["TheHole-guided", "ThePuzzle-guided", "board-scores"];

    /// <summary>The short form compares a moment this often.</summary>
    private const float ShortInterval = 2;

    /// <summary>A window that opens or turns is compared this often, in frames, for it is over in a fraction of a second.</summary>
    private const int FramesBetweenTurningPictures = 2;

    /// <summary>Enough for a window to open or turn, which takes less than a second.</summary>
    private const int MostTurningPictures = 24;

    private readonly Option<bool> isShort = new("--short") { Description = "Only a few moments of each kind, as the tests play." };

    public ParityCommand() : base("parity", "Plays each case drawn by the processor and by OpenGL, and fails where they differ.") =>
        Add(isShort);

    public override IEnumerable<Case> Cases(ParseResult arguments)
    {
        List<Case> all =
        [
            .. Tour(arguments), new("settings-opening", OpenSettings), .. Screens(arguments), .. BoardScores(arguments),
            .. MinigamePlayer.All.SelectMany(Minigame),
        ];
        return arguments.GetValue(isShort)
            ? all.Where(each => ShortCases.Contains(each.Name))
                .Select(each => Compared(each, ShortInterval, isEveryFrame: each.Name == ShortEveryFrameCase))
            : all.Select(each => Compared(each, null, isEveryFrame: EveryFrameCases.Contains(each.Name)));
    }

    private static IEnumerable<Case> Tour(ParseResult arguments) => new TourCommand().Cases(arguments);

    /// <summary>
    /// The settings as they open from the start menu, turn to their languages and back, squeezed flat on the way: moments that the
    /// film's second apart passes over.
    /// </summary>
    private static void OpenSettings(Session session)
    {
        var menus = new MenuPlayer(session);
        menus.Launch();
        menus.Press(menus.Menu.startMenu.buttonOption, "ButtonOption");
        var window = session.WaitFor<SettingWindow>();
        Watch(session, "opening", () => window is { IsOpen: true, IsAnimating: false });
        session.Hand.Tap(window.settingView.languageButton);
        Watch(session, "languages", () => false);
        session.Hand.Tap(window.languagesView.buttonBack);
        Watch(session, "back", () => false);
    }

    private static void Watch(Session session, string name, Func<bool> isOver)
    {
        for (var picture = 1; picture <= MostTurningPictures && !isOver(); picture++)
        {
            session.Picture($"{name} {picture}");
            session.Wait((float)FramesBetweenTurningPictures / Time.FramesPerSecond);
        }
    }

    private static IEnumerable<Case> BoardScores(ParseResult arguments) =>
        new BoardCommand().Cases(arguments).Where(each => each.Name == "scores").Select(each => each with { Name = $"board-{each.Name}" });

    private static IEnumerable<Case> Screens(ParseResult arguments) =>
        new ScreensCommand().Cases(arguments).Select(each => each with { Name = $"screens-{each.Name}" });

    private static IEnumerable<Case> Minigame(MinigamePlayer player)
    {
        var easiest = PlaySetup.Rungs(player.Game)[0];
        yield return new Case($"{player.Game}-guided", session =>
            PlayCommand.PlayFromBoard(session, easiest, () => player.Play(session, Outcome.Win, Guided.Play)));
        foreach (var setup in PlaySetup.Modifiers(player))
        {
            yield return new Case($"{player.Game}-{setup.Name}", session =>
                PlayCommand.PlayFromBoard(session, setup, () => player.Play(session)));
        }
    }

    private static Case Compared(Case toRun, float? interval, bool isEveryFrame) =>
        toRun with
        {
            Options = options => toRun.Options(options) with
            {
                ComparesRenderers = true,
                ComparesEveryFrame = isEveryFrame,
                FilmInterval = interval ?? options.FilmInterval,
            },
        };
}
