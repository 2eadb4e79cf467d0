using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using SQLite;
using Welmora.App;
using Welmora.Party;

namespace EndToEnd.Tests;

/// <summary>
/// Works the real window with real mouse events, on a bare screen and under a window manager that frames and places it: a gallery
/// held against the driver's pictures, and a new player's road to the board. Every place is taken inside the window's own frame.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private const int Width = 960, Height = 540;
    private const int LetterboxedHeight = 740;
    private const string Scene = "WidgetGallery";
    private const string Title = "Welmora";

    /// <summary>Twice the window each way, so that the full screen shows the picture at exactly twice its size.</summary>
    private const int ScreenWidth = 2 * Width, ScreenHeight = 2 * Height;

    /// <summary>Between the ways of drawing, a few pixels on edges differ; the smallest change that is looked for is of hundreds.</summary>
    private const int StrayPixels = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task With_OpenGL_it_follows_the_mouse_and_looks_as_in_the_driver(bool isManaged) =>
        Assert.DoesNotContain("without OpenGL", await Play(isManaged));

    /// <summary>
    /// Without OpenGL, as where the library is missing, or where its driver is and fails as the windowing library first tries it
    /// (which the server answers with errors that would end the process), the game draws with the processor instead.
    /// </summary>
    [LinuxTheory]
    [InlineData("SDL_OPENGL_LIBRARY", "missing")]
    [InlineData("LIBGL_DRIVERS_PATH", "/missing")]
    public async Task Without_OpenGL_or_sound_it_does_the_same(string variable, string value)
    {
        var output = await Play(isManaged: false, (variable, value), ("SDL_AUDIO_DRIVER", "missing"));
        Assert.Contains("without OpenGL", output);
        Assert.Contains("without sound", output);
    }

    /// <summary>
    /// However the window goes, the game ends as it does when closed: asked by the window manager, as its close button does, or
    /// destroyed outright from outside, which no manager does but a tool or a crashed manager may, drawn with OpenGL or without.
    /// </summary>
    [LinuxTheory]
    [InlineData(true, "windowactivate --sync {0} key alt+F4")]
    [InlineData(false, "windowclose {0}")]
    [InlineData(true, "windowclose {0}")]
    [InlineData(false, "windowclose {0}", "missing")]
    public async Task A_window_that_is_closed_or_destroyed_ends_the_game_cleanly(bool isManaged, string ending, string? openGl = null)
    {
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight, isManaged);
        string[] arguments = ["--scene", Scene, "--size", $"{Width}x{Height}", "--data-dir", folder["ended"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], ("SDL_OPENGL_LIBRARY", openGl));
        var window = await screen.FindWindow(Title);

        await screen.Do(string.Format(ending, window));
        var outcome = await Programs.OutcomeOf(game).WaitAsync(Patience);
        outcome.AssertSuccess();
        Assert.DoesNotContain("Error", outcome.Output);
    }

    /// <summary>
    /// Before its first frame is drawn, which takes the game a moment as it starts, the window is black: it does not show what lay
    /// beneath it, which on a desktop that composites its windows is the desktop itself, as through a hole. The game is held still as
    /// soon as its window is shown, and the pattern of black and white that the screen was given is looked for where the window is.
    /// </summary>
    [LinuxTheory]
    [InlineData(null)]
    [InlineData("missing")]
    public async Task A_window_shown_before_its_first_frame_is_black_rather_than_what_lay_beneath(string? openGl)
    {
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight);
        await screen.Ask("xsetroot", "-mod", "2", "2", "-fg", "white", "-bg", "black");
        using var bare = screen.Capture();
        string[] arguments = ["--scene", Scene, "--size", $"{Width}x{Height}", "--data-dir", folder["first"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], ("SDL_OPENGL_LIBRARY", openGl),
            ("SDL_AUDIO_DRIVER", "missing"));
        var window = await screen.FindWindow(Title);
        await Programs.Run("kill", ["-STOP", $"{game.Id}"]);
        var origin = await screen.OriginOf(window);
        using var shown = screen.Capture();
        await Programs.Run("kill", ["-CONT", $"{game.Id}"]);

        var (beneath, showingThrough) = (0, 0);
        for (var y = origin.Y; y < origin.Y + Height; y++)
            for (var x = origin.X; x < origin.X + Width; x++)
                if (bare.GetPixel(x, y) == SKColors.White)
                    (beneath, showingThrough) = (beneath + 1, showingThrough + (shown.GetPixel(x, y) == SKColors.White ? 1 : 0));
        Assert.True(beneath > Width * Height / 4, "The bare screen has no pattern to be seen through a window.");
        Assert.True(showingThrough < StrayPixels, $"{showingThrough} pixels of the screen beneath show through the new window.");
    }

    /// <summary>
    /// Under a window manager, every frame that the window shows as its size or sight changes is a whole picture of the game at the
    /// size that it comes to: taller, into the full screen and out, and back from the taskbar. The screen is filmed meanwhile, and
    /// each picture that stays longer than a refresh of a screen that shows sixty a second is held against the one that the window
    /// settles on. Shorter ones are the server's pixels read as it writes them, or the window manager's own steps between moving its
    /// frame and the window within it, during which it holds the server for itself.
    /// </summary>
    [LinuxTheory]
    [InlineData(null)]
    [InlineData("missing")]
    public async Task A_window_resized_put_in_full_screen_and_back_or_brought_back_shows_no_black_or_stale_frame(string? openGl)
    {
        var atRest = await Shot("");
        var atRestInFull = await Shot("", ScreenWidth, ScreenHeight);
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight, isManaged: true);
        string[] arguments = ["--scene", Scene, "--size", $"{Width}x{Height}", "--data-dir", folder["changes"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], ("SDL_OPENGL_LIBRARY", openGl),
            ("SDL_AUDIO_DRIVER", "missing"));
        var window = await screen.FindWindow(Title);
        await Shows(screen, game, atRest, window, 0);
        const int top = (LetterboxedHeight - Height) / 2;

        // The new window is given back the size that it was opened at once it keeps still, which a change at once would meet.
        await Task.Delay(TimeSpan.FromSeconds(1));

        var faults = new List<string>();
        async Task Filmed(string change, string commands, SKBitmap settled, bool isFull, bool comesBack = false)
        {
            await using var film = new Film(screen);
            await screen.Do(commands);
            await Shows(screen, game, settled, isFull ? null : window, isFull ? 0 : top);
            var origin = isFull ? (X: 0, Y: 0) : await screen.OriginOf(window);
            var place = isFull
                ? new SKRectI(0, 0, ScreenWidth, ScreenHeight)
                : SKRectI.Create(origin.X, origin.Y, Width, LetterboxedHeight);
            var frames = await film.Stop();
            var last = frames[^1].Pixels;
            // The first is what the window showed before it changed.
            faults.AddRange(frames.Skip(1)
                .Where(frame => frame.Lasted >= Film.Refresh && (!comesBack || Film.HasTitle(frame.Pixels, place)))
                .Select(frame => (frame.Lasted, Differing: Film.DifferingShare(frame.Pixels, last, place)))
                .Where(frame => frame.Differing > 0.02)
                .Select(frame => $"{change}: a frame of {frame.Lasted.TotalMilliseconds:F0} ms, {frame.Differing:P0} of it otherwise"));
        }

        await Filmed("Taller", $"windowsize --sync {window} {Width} {LetterboxedHeight}", atRest, isFull: false);
        await Filmed("Into the full screen", "key F11", atRestInFull, isFull: true);
        await Filmed("Out of the full screen", "key F11", atRest, isFull: false);
        await screen.Do($"windowminimize --sync {window}");
        await Task.Delay(TimeSpan.FromSeconds(1));
        await Filmed("Back from the taskbar", $"windowactivate --sync {window}", atRest, isFull: false, comesBack: true);
        Assert.True(faults.Count == 0, string.Join("; ", faults));

        await Programs.Run("sh", ["-c", $"kill -TERM {game.Id}"]);
        (await Programs.OutcomeOf(game).WaitAsync(Patience)).AssertSuccess();
    }

    /// <summary>
    /// A volume knob held as the window is closed is let go where the player left it, and that volume is kept, as it is when the
    /// knob is let go before the window closes.
    /// </summary>
    [LinuxFact]
    public async Task A_knob_held_as_the_window_closes_keeps_its_volume()
    {
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight, isManaged: true);
        string[] arguments = ["--size", $"{Width}x{Height}", "--data-dir", folder["road"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments]);
        var window = await screen.FindWindow(Title);
        var road = new Road(screen, game, window);

        await road.ClickWhenShown("the languages", Sign.LanguagesOk, (805, 280));
        await road.ClickWhenShown("the start menu", Sign.PlayButton, (305, 375));
        await road.WhenShown("the settings", Sign.SettingsButton);

        // The close comes once the knob is seen where it was dragged. Looking for the window's corner moves the pointer there,
        // which would drag the knob along, so the corner is found before the press.
        var origin = await screen.OriginOf(window);
        await screen.Do($"mousemove --window {window} 583 176 mousedown 1 mousemove --window {window} 640 176 " +
            $"mousemove --window {window} 700 176");
        await road.Until("the music's knob held near the top", () =>
        {
            using var shown = screen.Capture();
            return Sign.MusicKnobNearTheTop.IsOn(shown, origin);
        });
        await screen.Do($"windowactivate --sync {window} key alt+F4");
        var outcome = await EndingOf(screen, game, window);
        await screen.Do("mouseup 1");

        outcome.AssertSuccess();
        Assert.DoesNotContain("Error", outcome.Output);
        Assert.True(StoredSetting("MusicVol") > 0, $"The music's volume stored is {StoredSetting("MusicVol")}.");
    }

    /// <summary>
    /// The road of a new player, from the first launch to the board, by clicks alone, with a name typed letter by letter on the
    /// drawn keyboard. The places and colours are those of a 960 x 540 window; before each click the test waits until the window
    /// shows what is to be clicked.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_new_player_goes_from_the_first_launch_to_the_board_by_mouse(bool isManaged)
    {
        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight, isManaged);
        string[] arguments = ["--size", $"{Width}x{Height}", "--data-dir", folder["road"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments]);
        var road = new Road(screen, game, await screen.FindWindow(Title));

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
        Assert.Equal("Bo", Stored<string>(
            "SELECT group_concat(Name, ', ') FROM Player JOIN GameSession ON GameSessionSinglePlayerActive = GameSession.Id"));
        Assert.Equal(((int)PlayerColor.Red, 2), (Stored<int>("SELECT Color FROM Player WHERE Name = 'Bo'"),
            Stored<int>("SELECT Age FROM Player WHERE Name = 'Bo'")));
    }

    /// <summary>
    /// What the game came to once its window was closed; where it is still open after a long wait, the test fails with what the
    /// screen and the game said by then, so that a close that was lost can be told from a game that would not end.
    /// </summary>
    private static async Task<Outcome> EndingOf(VirtualScreen screen, Process game, string window)
    {
        var ending = Programs.OutcomeOf(game);
        if (await Task.WhenAny(ending, Task.Delay(Patience)) == ending)
            return await ending;
        var (shown, active) = (await Told(screen, $"search --onlyvisible --name ^{Title}$"), await Told(screen, "getactivewindow"));
        game.Kill();
        Assert.Fail($"The game was still open {Patience.TotalSeconds} s after its window {window} was closed; the windows called " +
            $"{Title} were [{shown}], the active one [{active}]. It printed: {(await ending).Output}");
        return await ending;
    }

    private static async Task<string> Told(VirtualScreen screen, string commands)
    {
        try
        {
            return (await screen.Do(commands)).Trim().ReplaceLineEndings(" ");
        }
        catch (Exception fault)
        {
            return fault.Message;
        }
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
        public static readonly Sign MusicKnobNearTheTop = new(700, 182, 232, 79, 77);

        private const int Half = 5, Tolerance = 30;

        public bool IsOn(SKBitmap shown, (int X, int Y) origin)
        {
            var (red, green, blue) = (0, 0, 0);
            for (var y = origin.Y + Y - Half; y < origin.Y + Y + Half; y++)
                for (var x = origin.X + X - Half; x < origin.X + X + Half; x++)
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
    private sealed class Road(VirtualScreen screen, Process game, string window)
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
            while (!await Shows(sign));
        }

        public async Task Drag((int X, int Y) from, (int X, int Y) to)
        {
            var (middleX, middleY) = ((from.X + to.X) / 2, (from.Y + to.Y) / 2);
            await screen.Do($"mousemove --window {window} {from.X} {from.Y} mousedown 1 " +
                $"mousemove --window {window} {middleX} {middleY} mousemove --window {window} {to.X} {to.Y} mouseup 1");
            await Task.Delay(Pace);
        }

        public async Task Click((int X, int Y) target)
        {
            await screen.Do($"mousemove --window {window} {target.X} {target.Y} click 1");
            await Task.Delay(Pace);
        }

        public Task Until(string what, Func<bool> holds) => Until(what, () => Task.FromResult(holds()));

        private async Task Until(string what, Func<Task<bool>> holds)
        {
            for (var waited = Stopwatch.StartNew(); !await holds(); await Task.Delay(Pace / 2))
            {
                await FailIfEnded();
                Assert.True(waited.Elapsed < Patience, $"The window never showed {what}.");
            }
        }

        private async Task<bool> Shows(Sign sign)
        {
            (int X, int Y) origin;
            try
            {
                origin = await screen.OriginOf(window);
            }
            catch (Exception)
            {
                // A window that is gone belongs to a game that is ending, whose own words say more than the server's.
                await Task.WhenAny(game.WaitForExitAsync(), Task.Delay(Pace * 5));
                await FailIfEnded();
                throw;
            }

            using var shown = screen.Capture();
            return sign.IsOn(shown, origin);
        }

        private async Task FailIfEnded()
        {
            if (game.HasExited)
                Assert.Fail($"The game ended with {game.ExitCode}: {(await Programs.OutcomeOf(game)).Output}");
        }
    }

    /// <summary>
    /// The gallery at rest, then ticked by a click and a key, in full screen and back, taller, and its slider dragged and let go
    /// outside the window: each step held against the driver's picture of it.
    /// </summary>
    private async Task<string> Play(bool isManaged, params (string, string?)[] environment)
    {
        var atRest = await Shot("");
        var ticked = await Shot("--tap Toggle --tap Key7");
        var slid = await Shot("--tap Toggle --tap Key7 --tap Slider");
        Assert.True(Math.Min(Differences(atRest, ticked, (0, 0)), Differences(ticked, slid, (0, 0))) > 4 * StrayPixels);

        using var screen = new VirtualScreen(ScreenWidth, ScreenHeight, isManaged);
        string[] arguments = ["--scene", Scene, "--size", $"{Width}x{Height}", "--data-dir", folder["data"]];
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], environment);
        var window = await screen.FindWindow(Title);
        await Shows(screen, game, atRest, window, 0);

        // A click that came twice would tick the box and untick it again.
        await screen.Do($"mousemove --window {window} 270 285 click 1 windowfocus --sync {window} key 7");
        await Shows(screen, game, ticked, window, 0);

        // Full screen is the window manager's to give: on a bare screen the window is only moved to its corner.
        if (isManaged)
        {
            var tickedInFull = await Shot("--tap Toggle --tap Key7", ScreenWidth, ScreenHeight);
            var windowed = await screen.OriginOf(window);
            await screen.Do("key F11");
            await Shows(screen, game, tickedInFull, window: null, 0);
            await screen.Do("key F11");
            await Shows(screen, game, ticked, window, 0);
            Assert.Equal(windowed, await screen.OriginOf(window));
        }

        // The taller window puts bars above and below the picture, and the places to touch move with it.
        const int top = (LetterboxedHeight - Height) / 2;
        await screen.Do($"windowsize --sync {window} {Width} {LetterboxedHeight}");
        await Shows(screen, game, ticked, window, top);

        // The slider is pressed as the pointer comes in from outside, as a remote desktop or a pen brings it, and let go below
        // the window; coming back with no button held, the pointer leaves the knob where it was.
        await screen.Do($"mousemove --window {window} 270 {LetterboxedHeight + 60}");
        await Task.Delay(300);
        await screen.Do($"mousemove --window {window} 220 {top + 335} mousedown 1 mousemove --window {window} 240 {top + 350} " +
            $"mousemove --window {window} 270 {top + 400} sleep 0.3 mousemove --window {window} 270 {LetterboxedHeight + 60} sleep 0.3 " +
            $"mouseup 1 sleep 0.3 mousemove --window {window} 230 {top + 340} sleep 0.3 mousemove --window {window} 220 {top + 335}");
        await Shows(screen, game, slid, window, top);

        // A press held while the window goes to the full screen and back ends where it was: followed on, the knob would leap to
        // where the pointer falls in the larger picture.
        if (isManaged)
        {
            await screen.Do($"mousemove --window {window} 270 {top + 335} mousedown 1 sleep 0.3 key F11 sleep 1.5 " +
                "mousemove_relative -- 5 0 sleep 0.3 mouseup 1 sleep 0.3 key F11");
            await Shows(screen, game, slid, window, top);
        }

        await Programs.Run("sh", ["-c", $"kill -TERM {game.Id}"]);
        var outcome = await Programs.OutcomeOf(game).WaitAsync(Patience);
        outcome.AssertSuccess();
        Assert.DoesNotContain("Error", outcome.Output);
        return outcome.Output;
    }

    private async Task<SKBitmap> Shot(string taps, int width = Width, int height = Height)
    {
        await Drive.Passes($"shot {Scene} --size {width}x{height} {taps} -o \"{folder["shot.png"]}\"");
        return SKBitmap.Decode(folder["shot.png"]);
    }

    /// <summary>Waits until the window, or with none the whole screen, shows the picture this far below its top.</summary>
    private static async Task Shows(VirtualScreen screen, Process game, SKBitmap expected, string? window, int top)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(200))
        {
            var origin = window is null ? (X: 0, Y: 0) : await screen.OriginOf(window);
            using var shown = screen.Capture();
            // A window coming back from the taskbar has no place on the screen until it is there.
            var isOnScreen = origin is { X: >= 0, Y: >= 0 } && origin.X + expected.Width <= shown.Width
                && origin.Y + top + expected.Height <= shown.Height;
            var differences = isOnScreen ? Differences(expected, shown, (origin.X, origin.Y + top)) : expected.Width * expected.Height;
            if (differences <= StrayPixels)
                return;
            if (game.HasExited)
                Assert.Fail((await Programs.OutcomeOf(game)).Output);
            Assert.True(waited.Elapsed < Patience, $"{differences} pixels of the window differ from the driver's picture.");
        }
    }

    /// <summary>The pixels that differ plainly between the picture and the part of the screen whose top left corner is given.</summary>
    private static int Differences(SKBitmap expected, SKBitmap shown, (int X, int Y) corner)
    {
        var (wanted, seen, count) = (expected.Pixels, shown.Pixels, 0);
        for (var y = 0; y < expected.Height; y++)
            for (var x = 0; x < expected.Width; x++)
            {
                var (first, second) = (wanted[y * expected.Width + x], seen[(corner.Y + y) * shown.Width + corner.X + x]);
                count += Math.Abs(first.Red - second.Red) + Math.Abs(first.Green - second.Green) > 100 ? 1 : 0;
            }

        return count;
    }

    /// <summary>Every picture that the screen shows while it is filmed, each with how long it stayed.</summary>
    private sealed class Film : IAsyncDisposable
    {
        /// <summary>What a screen that shows sixty pictures a second shows each for, and a little more for the film's own pace.</summary>
        public static readonly TimeSpan Refresh = TimeSpan.FromMilliseconds(20);

        /// <summary>Pictures are held against each other in squares of this many pixels, each by its mean colour.</summary>
        private const int Square = 40;

        private const int MeanTolerance = 24;

        private readonly VirtualScreen screen;
        private readonly CancellationTokenSource stop = new();
        private readonly Task<List<Frame>> filming;

        public Film(VirtualScreen screen)
        {
            this.screen = screen;
            filming = Task.Run(Roll);
        }

        public sealed record Frame(byte[] Pixels, TimeSpan Lasted);

        public async Task<List<Frame>> Stop()
        {
            await stop.CancelAsync();
            return await filming;
        }

        public async ValueTask DisposeAsync()
        {
            if (!stop.IsCancellationRequested)
                await Stop();
            stop.Dispose();
        }

        /// <summary>The share of the place's squares whose colour differs plainly between the two pictures.</summary>
        public static double DifferingShare(byte[] shown, byte[] settled, SKRectI place)
        {
            var (squares, differing) = (0, 0);
            for (var y = place.Top; y + Square <= place.Bottom; y += Square)
                for (var x = place.Left; x + Square <= place.Right; x += Square)
                {
                    var (first, second) = (Mean(shown, x, y), Mean(settled, x, y));
                    squares++;
                    differing += Enumerable.Range(0, 3).Any(channel => Math.Abs(first[channel] - second[channel]) > MeanTolerance) ? 1 : 0;
                }

            return (double)differing / squares;
        }

        /// <summary>Whether the window manager's title bar is drawn above the place, as once the window is back on the screen.</summary>
        public static bool HasTitle(byte[] pixels, SKRectI place)
        {
            var (lit, y) = (0, place.Top - 8);
            if (y < 0)
                return false;
            for (var x = place.Left; x < place.Right; x++)
                lit += pixels[(y * ScreenWidth + x) * 4 + 2] > 64 ? 1 : 0;
            return lit > place.Width / 2;
        }

        private static int[] Mean(byte[] pixels, int left, int top)
        {
            var sums = new int[3];
            for (var y = top; y < top + Square; y += 4)
                for (var x = left; x < left + Square; x += 4)
                    for (var channel = 0; channel < 3; channel++)
                        sums[channel] += pixels[(y * ScreenWidth + x) * 4 + channel];
            return [.. sums.Select(sum => sum / (Square * Square / 16))];
        }

        /// <summary>Reads the server's pixels over and over, keeping each new picture with the time that it stayed.</summary>
        private List<Frame> Roll()
        {
            var frames = new List<Frame>();
            using var file = new FileStream(screen.PixelFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var (size, shown, since) = (ScreenWidth * ScreenHeight * 4, (byte[]?)null, Stopwatch.GetTimestamp());
            var reading = new byte[size];
            do
            {
                file.Seek(-size, SeekOrigin.End);
                file.ReadExactly(reading);
                Thread.Sleep(1);
                if (shown is not null && reading.AsSpan().SequenceEqual(shown))
                    continue;
                var now = Stopwatch.GetTimestamp();
                if (shown is not null)
                    frames.Add(new(shown, Stopwatch.GetElapsedTime(since, now)));
                (shown, since, reading) = (reading, now, new byte[size]);
            }
            while (!stop.IsCancellationRequested);
            frames.Add(new(shown!, Stopwatch.GetElapsedTime(since)));
            return frames;
        }
    }
}
