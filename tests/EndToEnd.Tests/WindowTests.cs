using System.Diagnostics;
using SkiaSharp;

namespace EndToEnd.Tests;

/// <summary>Works the real window with real mouse events, and holds what it shows against the driver's pictures.</summary>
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
