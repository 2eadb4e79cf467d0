using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using SQLite;
using Welmora.App;
using Welmora.Party;

namespace EndToEnd.Tests;

/// <summary>
/// Works the real window with real mouse events: a gallery held against the driver's pictures, and a new player's road to the board.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private const int Width = 960, Height = 540;
    private const int LetterboxedHeight = 740;
    private const string Scene = "WidgetGallery";

    /// <summary>Between the ways of drawing, a few pixels on edges differ; the smallest change that is looked for is of hundreds.</summary>
    private const int StrayPixels = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public async Task With_OpenGL_it_follows_the_mouse_and_looks_as_in_the_driver() =>
        Assert.DoesNotContain("without OpenGL", await Play());

    [LinuxFact]
    public async Task Without_OpenGL_or_sound_it_does_the_same()
    {
        var output = await Play(("SDL_OPENGL_LIBRARY", "missing"), ("SDL_AUDIO_DRIVER", "missing"));
        Assert.Contains("without OpenGL", output);
        Assert.Contains("without sound", output);
    }

    /// <summary>
    /// The road of a new player, from the first launch to the board, by clicks alone. The places and colours are those of a
    /// 960 x 540 window; before each click the test waits until the window shows what is to be clicked.
    /// </summary>
    [LinuxFact]
    public async Task A_new_player_goes_from_the_first_launch_to_the_board_by_mouse()
    {
        using var screen = new VirtualScreen(Width, Height);
        string[] arguments = ["--size", $"{Width}x{Height}", "--data-dir", folder["road"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments]);
        var road = new Road(screen, game);

        await road.ClickWhenShown("the languages", Sign.LanguagesOk, (470, 237));
        await road.Click((805, 280));
        await road.Until("the language to be stored", () => StoredSetting("Tarvel_Localization") == (int)LocalizedValue.Spanish);
        await road.ClickWhenShown("the start menu", Sign.PlayButton, (305, 375));
        await road.WhenShown("the settings", Sign.SettingsButton);
        await road.Drag((583, 176), (700, 176));
        await road.Click((135, 110));
        await road.Until("the music's volume to be stored", () => StoredSetting("MusicVol") is not null);
        await road.ClickWhenShown("the start menu again", Sign.PlayButton, (655, 375));
        await road.ClickWhenShown("the help", Sign.HelpCard, (135, 110));
        await road.ClickWhenShown("the start menu once more", Sign.PlayButton, (475, 355));
        await road.ClickWhenShown("the number of players", Sign.OnePlayerCard, (124, 280));
        await road.ClickWhenShown("the ages", Sign.AgeButton, (480, 175));
        await road.ClickWhenShown("the editor", Sign.NamePlate, (480, 165));
        await road.ClickWhenShown("the keyboard", Sign.EraseKey, (600, 397));
        await road.Click((760, 257));
        await road.Click((780, 467));
        await road.ClickWhenShown("the editor with its name", Sign.NamePlate, (305, 340));
        await road.ClickWhenShown("the chips", Sign.ChipScrollHandle, (517, 170));
        await road.ClickWhenShown("the editor with its chip", Sign.NamePlate, (850, 488));
        await road.Until("the party to begin", () => Stored<int>("SELECT COUNT(*) FROM GameSession") == 1);

        await Programs.Run("sh", ["-c", $"kill -TERM {game.Id}"]);
        var outcome = await Programs.OutcomeOf(game).WaitAsync(Patience);
        outcome.AssertSuccess();
        Assert.DoesNotContain("Error", outcome.Output);
        Assert.Equal(((int)PlayerColor.Red, 2), (Stored<int>("SELECT Color FROM Player WHERE Name = 'Bo'"),
            Stored<int>("SELECT Age FROM Player WHERE Name = 'Bo'")));
    }

    private float? StoredSetting(string key)
    {
        var file = Path.Combine(folder["road"], "settings.json");
        if (!File.Exists(file))
            return null;
        using var settings = JsonDocument.Parse(File.ReadAllText(file));
        return settings.RootElement.TryGetProperty(key, out var value) ? value.GetSingle() : null;
    }

    private T? Stored<T>(string query)
    {
        try
        {
            using var database = new SQLiteConnection(Path.Combine(folder["road"], "Welmora_main.sqlite"), SQLiteOpenFlags.ReadOnly);
            return database.ExecuteScalar<T>(query);
        }
        catch (SQLiteException)
        {
            // The game may hold the file for a moment; the next look will do.
            return default;
        }
    }

    /// <summary>A colour that a screen shows in a small patch around a point, where nothing moves.</summary>
    private sealed record Sign(int X, int Y, byte Red, byte Green, byte Blue)
    {
        public static readonly Sign LanguagesOk = new(830, 300, 65, 180, 79);
        public static readonly Sign PlayButton = new(520, 330, 129, 216, 119);
        public static readonly Sign SettingsButton = new(320, 330, 148, 203, 250);
        public static readonly Sign HelpCard = new(230, 432, 230, 243, 248);
        public static readonly Sign OnePlayerCard = new(124, 390, 32, 110, 214);
        public static readonly Sign AgeButton = new(500, 150, 158, 209, 251);
        public static readonly Sign NamePlate = new(300, 165, 255, 241, 214);
        public static readonly Sign EraseKey = new(160, 480, 200, 89, 93);
        public static readonly Sign ChipScrollHandle = new(725, 160, 186, 85, 86);

        private const int Half = 5, Tolerance = 30;

        public bool IsOn(SKBitmap shown)
        {
            var (red, green, blue) = (0, 0, 0);
            for (var y = Y - Half; y < Y + Half; y++)
                for (var x = X - Half; x < X + Half; x++)
                {
                    var pixel = shown.GetPixel(x, y);
                    (red, green, blue) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue);
                }

            const int area = 4 * Half * Half;
            int[] differences = [Math.Abs(red / area - Red), Math.Abs(green / area - Green), Math.Abs(blue / area - Blue)];
            return differences.Max() <= Tolerance;
        }
    }

    /// <summary>Clicks at a person's pace, each time once the window is ready for it.</summary>
    private sealed class Road(VirtualScreen screen, Process game)
    {
        private static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.6);

        public async Task ClickWhenShown(string what, Sign sign, (int X, int Y) target)
        {
            await WhenShown(what, sign);
            await Click(target);
        }

        public async Task WhenShown(string what, Sign sign)
        {
            // A sign seen twice, a moment apart, belongs to a screen at rest and not to one passing through.
            do
            {
                await Until(what, () => Shows(sign));
                await Task.Delay(Pace);
            }
            while (!Shows(sign));
        }

        public async Task Drag((int X, int Y) from, (int X, int Y) to)
        {
            var (middleX, middleY) = ((from.X + to.X) / 2, (from.Y + to.Y) / 2);
            await screen.Do($"mousemove {from.X} {from.Y} mousedown 1 mousemove {middleX} {middleY} mousemove {to.X} {to.Y} mouseup 1");
            await Task.Delay(Pace);
        }

        public async Task Click((int X, int Y) target)
        {
            await screen.Do($"mousemove {target.X} {target.Y} click 1");
            await Task.Delay(Pace);
        }

        public async Task Until(string what, Func<bool> holds)
        {
            for (var waited = Stopwatch.StartNew(); !holds(); await Task.Delay(Pace / 2))
            {
                if (game.HasExited)
                    Assert.Fail((await Programs.OutcomeOf(game)).Output);
                Assert.True(waited.Elapsed < Patience, $"The window never showed {what}.");
            }
        }

        private bool Shows(Sign sign)
        {
            using var shown = screen.Capture();
            return sign.IsOn(shown);
        }
    }

    private async Task<string> Play(params (string, string?)[] environment)
    {
        var atRest = await Shot("");
        var ticked = await Shot("--tap Toggle --tap Key7");
        var slid = await Shot("--tap Toggle --tap Key7 --tap Slider");
        Assert.True(Math.Min(Differences(atRest, ticked, 0), Differences(ticked, slid, 0)) > 4 * StrayPixels);

        using var screen = new VirtualScreen(Width, LetterboxedHeight);
        string[] arguments = ["--scene", Scene, "--size", $"{Width}x{Height}", "--data-dir", folder["data"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], environment);
        const int top = (LetterboxedHeight - Height) / 2;
        await Shows(screen, game, atRest, top);

        await screen.Do($"mousemove 270 {top + 285} click 1 search --name Welmora windowfocus --sync key 7");
        await Shows(screen, game, ticked, top);

        // The taller window puts its bars where the desktop was, so the picture and the places to touch stay where they are.
        await screen.Do($"search --name Welmora windowmove 0 0 windowsize --sync {Width} {LetterboxedHeight}");
        await Shows(screen, game, ticked, top);
        await screen.Do($"mousemove 220 {top + 335} mousedown 1 mousemove 240 {top + 350} mousemove 270 {top + 400} mouseup 1");
        await Shows(screen, game, slid, top);

        await Programs.Run("sh", ["-c", $"kill -TERM {game.Id}"]);
        var outcome = await Programs.OutcomeOf(game).WaitAsync(Patience);
        outcome.AssertSuccess();
        Assert.DoesNotContain("Error", outcome.Output);
        return outcome.Output;
    }

    private async Task<SKBitmap> Shot(string taps)
    {
        await Drive.Passes($"shot {Scene} --size {Width}x{Height} {taps} -o \"{folder["shot.png"]}\"");
        return SKBitmap.Decode(folder["shot.png"]);
    }

    private static async Task Shows(VirtualScreen screen, Process game, SKBitmap expected, int top)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(200))
        {
            using var shown = screen.Capture();
            var differences = Differences(expected, shown, top);
            if (differences <= StrayPixels)
                return;
            if (game.HasExited)
                Assert.Fail((await Programs.OutcomeOf(game)).Output);
            Assert.True(waited.Elapsed < Patience, $"{differences} pixels of the window differ from the driver's picture.");
        }
    }

    private static int Differences(SKBitmap expected, SKBitmap shown, int top) =>
        expected.Pixels.Zip(shown.Pixels.Skip(top * Width))
            .Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green) > 100);
}
