/*
 * Declares the options shared by all commands and turns what was parsed into a RunOptions. AddTo
 * has to put them on the root command before parsing, and Read then collects their values. Hidden
 * options are meant for processes that the driver starts itself, not for a person.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Welmora.Desktop;

namespace Driver;

/// <summary>The options that every command takes.</summary>
public static class CommonOptions
{
    /// <summary>
    /// Supplies most of the defaults, so an omitted option and a plain new RunOptions agree. Jobs
    /// differs: it is 1 there, but follows the environment or the cores here.
    /// </summary>
    private static readonly RunOptions Defaults = new();

    public static readonly Option<string> CaseName = new Option<string>("--case") { Description = "Run only the case of this name." }
        .RefusingOptions();

    /// <summary>
    /// CaseRunner appends this to a child's arguments; it withholds the closing count, and is
    /// stripped from the command printed for repeating a failure.
    /// </summary>
    public static readonly Option<bool> AsChild = new("--as-child") { Hidden = true };

    /// <summary>In a comparison of renderers, the renderer of a run of the two.</summary>
    public static readonly Option<string> ParityRenderer =
        new Option<string>("--parity-run") { Hidden = true }.AcceptOnlyFromAmong("cpu", "gl");

    /// <summary>The channel on which that run sends what it shows.</summary>
    public static readonly Option<string> ParityChannel = new("--parity-channel") { Hidden = true };

    private static readonly Option<int> Seed =
        new("--seed") { Description = "Seeds all chance.", DefaultValueFactory = _ => Defaults.Seed };
    private static readonly Option<bool> Demo = new("--demo") { Description = "Play the demo edition." };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the game's log and every gesture." };

    private static readonly Option<string> DataFolder = new Option<string>("--data-dir")
    {
        Description = "Play in this data folder, not in a fresh one.",
    }.RefusingOptions();

    private static readonly Option<string> Film = new Option<string>("--film")
    {
        Description = "Keep pictures, and sheets of them, in this folder.",
    }.RefusingOptions();

    private static readonly Option<string> Record = new Option<string>("--record")
    {
        Description = "Keep the sound in this WAV file, print its levels, and fail if the mix is distorted, uneven or silent for long.",
    }.RefusingOptions();

    private static readonly Option<string> Renderer = new Option<string>("--renderer")
    {
        Description = "What draws the pictures: the processor, or OpenGL as the window does, on a virtual screen if there is no display.",
        DefaultValueFactory = _ => "cpu",
    }.AcceptOnlyFromAmong("cpu", "gl");

    private static readonly Option<float> FilmInterval = new("--every")
    {
        Description = "Seconds between the film's pictures; 0 keeps only those that the script names.",
        DefaultValueFactory = _ => Defaults.FilmInterval,
    };

    private static readonly Option<float> Pace = new("--pace")
    {
        Description = "Seconds of thought between gestures. A slow pace shows whether the time limits leave a person room.",
        DefaultValueFactory = _ => Defaults.Pace,
    };

    /// <summary>
    /// RunOptions.GameLanguage maps these codes and plays anything it does not know in English, so
    /// a code added here needs an arm there too.
    /// </summary>
    private static readonly Option<string> Language = new Option<string>("--lang")
    {
        Description = "The system's language.",
        DefaultValueFactory = _ => Defaults.Language,
    }.AcceptOnlyFromAmong("es", "en", "ko");

    /// <summary>
    /// ParseSize reads the first token without looking, which the arity of exactly one allows.
    /// </summary>
    private static readonly Option<(int, int)> Size = new("--size")
    {
        Description = "The screen in pixels.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => Defaults.Size,
        CustomParser = ParseSize,
    };

    /// <summary>
    /// A variable that is missing or not a number gives way to the core count; 0 or less does
    /// parse, and Read raises it to 1.
    /// </summary>
    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many cases run at once. Defaults to WELMORA_JOBS, or else the number of cores.",
        DefaultValueFactory = _ =>
            int.TryParse(Environment.GetEnvironmentVariable("WELMORA_JOBS"), out var jobs) ? jobs : Environment.ProcessorCount,
    };

    public static void AddTo(Command root)
    {
        // An option left out of this array is unknown to the parser, even though Read asks for it.
        Option[] all =
        [
            Seed, Language, Size, Demo, DataFolder, Film, FilmInterval, Renderer, Record, Pace, Jobs, CaseName, Verbose, AsChild,
            ParityRenderer, ParityChannel,
        ];
        foreach (var option in all)
        {
            // Recursive lets an option that sits on the root be given after any subcommand.
            option.Recursive = true;
            root.Add(option);
        }
    }

    /// <summary>
    /// Values below their floor are raised, not refused: a pace of 0.1 becomes Hand.Pause, 0.3. The
    /// channel alone decides whether ParityRun is set; with a channel but no renderer named, it is
    /// the processor's run. ComparesRenderers and ComparesEveryFrame have no option here and stay
    /// false unless a case's Options turns them on.
    /// </summary>
    public static RunOptions Read(ParseResult arguments) => new()
    {
        Seed = arguments.GetValue(Seed),
        Language = arguments.GetRequiredValue(Language),
        Size = arguments.GetValue(Size),
        DataFolder = arguments.GetValue(DataFolder),
        FilmFolder = arguments.GetValue(Film),
        FilmInterval = arguments.GetValue(FilmInterval),
        SoundFile = arguments.GetValue(Record),
        Pace = Math.Max(Hand.Pause, arguments.GetValue(Pace)),
        Jobs = Math.Max(1, arguments.GetValue(Jobs)),
        CaseName = arguments.GetValue(CaseName),
        IsVerbose = arguments.GetValue(Verbose),
        Renderer = arguments.GetValue(Renderer) == "gl" ? RendererChoice.Gl : RendererChoice.Cpu,
        ParityRun = arguments.GetValue(ParityChannel) is { } channel
            ? (arguments.GetValue(ParityRenderer) == "gl" ? RendererChoice.Gl : RendererChoice.Cpu, channel)
            : null,
    };

    /// <summary>
    /// A size that cannot be read is recorded as a parse error rather than thrown, so it is
    /// reported along with any other mistakes in the arguments.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult result)
    {
        if (!ScreenSizes.TryParse(result.Tokens[0].Value, out var size))
            result.AddError(ScreenSizes.Expectation);
        return size;
    }
}
