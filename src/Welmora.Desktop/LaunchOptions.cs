/*
 * Turns the command line into launch options and starts the game with them. Run declares the
 * options, parses the arguments and invokes the command, whose action checks the size and scene
 * before it calls play. A mistake in the arguments becomes a LaunchException, which Program shows
 * as one line.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Kestrun.Platform;
using Welmora.App;

namespace Welmora.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string? DataFolder, (int Width, int Height)? Size, string? Scene)
{
    /// <summary>A hidden option: the game prints a line and quits once its first frame is on the screen.</summary>
    public const string FirstFrameOption = "--first-frame";

    public bool QuitsAtFirstFrame { get; init; }

    /// <summary>Reads the arguments and either prints the help or plays. Returns the exit status.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        // A value that starts with two dashes is refused, so a folder really named that way needs
        // a path before it, such as ./--name.
        var dataFolder = new Option<string>("--data-dir") { HelpName = "folder", Description = "Where players and settings are kept." }
            .RefusingOptions();
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, which also sets the screen's shape." }
            .RefusingOptions();
        var scene = new Option<string>("--scene") { HelpName = "name", Description = "Opens one scene alone, in a data folder of its own." }
            .RefusingOptions();
        Option<bool> firstFrame = new(FirstFrameOption) { Hidden = true };
        // A plain Command brings no help option, so one is added by hand.
        var command = new Command(GameEntry.Title, "A board game for one to five players. F11 switches to and from the full screen.")
        {
            dataFolder, size, scene, firstFrame, new HelpOption(),
        };
        // Runs only within Invoke below, and not when help is asked for. An option left out
        // arrives as null, or as false for the first frame.
        command.SetAction(given =>
            play(new(given.GetValue(dataFolder), ReadSize(given.GetValue(size)), CheckScene(given.GetValue(scene)))
            {
                QuitsAtFirstFrame = given.GetValue(firstFrame),
            }));

        var parsed = command.Parse(arguments);
        // Only the first error is reported, to keep the message to one line. The library's
        // exception handler is off so that faults from play reach Program, and its termination
        // handling is off because DesktopGame answers SIGTERM itself.
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// No text means no size was asked for and stays null; text that cannot be read stops the
    /// launch.
    /// </summary>
    private static (int, int)? ReadSize(string? text) =>
        text is null ? null : ScreenSizes.TryParse(text, out var size) ? size : throw new LaunchException(ScreenSizes.Expectation);

    private static string? CheckScene(string? name) =>
        name is null || GameEntry.Catalog.SceneNames.Contains(name)
            ? name
            : throw new LaunchException($"There is no scene '{name}'. Scenes: {string.Join(", ", GameEntry.Catalog.SceneNames)}");
}
