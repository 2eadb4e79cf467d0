using System.Runtime.InteropServices;
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Kestrun.Touch;
using SkiaSharp;
using Welmora.App;
using static SDL.SDL3;

namespace Welmora.Desktop;

/// <summary>Plays the game in a window until it is closed or the game quits.</summary>
public static class DesktopGame
{
    private const int IconPixels = 128;

    public static void Play(LaunchOptions options)
    {
        Log.Written += Print;
        var dataFolder = DataFolder.Prepare(options);
        CheckSettings(dataFolder);
        using var window = OpenWindow(options);
        GameEntry.Start(new HostServices
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            ScreenSize = window.StartingSize,
            Device = new DeviceFacts { Language = SystemLanguage() },
            AddressOpener = new BrowserOpener(),
            DecodesLatePicturesApart = true,
        });
        SetIcon(window);
        window.Show();
        using var speaker = Speaker.Open();

        // A scene opened alone does not pass the launch screen, which does this otherwise.
        if (options.Scene is not null)
            LaunchManager.CheckDataBaseVersion();
        Scenes.Load(options.Scene ?? Catalog.Current.FirstScene ?? throw new LaunchException("The game has no first scene."));
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitBetweenFrames);
        Engine.Step();
        window.Present(SceneRenderer.Draw);
        if (options.QuitsAtFirstFrame)
            Console.WriteLine("The first frame is shown.");
        else
            Loop(window);
        GameEntry.Stop();
    }

    /// <summary>The window, with a line for each of its notes as it opens: what draws, and by which rules.</summary>
    private static GameWindow OpenWindow(LaunchOptions options)
    {
        Log.Written += PrintNote;
        try
        {
            return new GameWindow(GameEntry.Title, options.Size);
        }
        finally
        {
            Log.Written -= PrintNote;
        }
    }

    /// <summary>Settings that cannot be read are refused before a window opens, and left as they are for the player to mend.</summary>
    public static void CheckSettings(string dataFolder)
    {
        try
        {
            _ = new SettingsStore(Host.SettingsPath(dataFolder));
        }
        catch (UnreadableSettingsException fault)
        {
            throw new LaunchException(fault.Message);
        }
    }

    private static void QuitBetweenFrames(PosixSignalContext signal)
    {
        signal.Cancel = !Host.IsQuitRequested;
        Host.Quit();
    }

    private static void Loop(GameWindow window)
    {
        var pacer = new FramePacer(TimeProvider.System);
        while (!Host.IsQuitRequested)
        {
            Thread.Sleep(pacer.TimeToNextUpdate);
            window.HandleEvents();
            var updates = pacer.TakeDueUpdates(isHeld: window.IsOutOfSight);
            if (pacer.HasLapsed)
                Pointers.ReportLapse();
            for (var update = 0; update < updates; update++)
                Engine.Step();
            window.FollowTextField();

            // A screen that would look the same is left as it stands, so that a game at rest leaves the machine at rest too.
            if (updates > 0 && (window.NeedsDrawing || SceneRenderer.IsDrawingDue))
            {
                window.NeedsDrawing = false;
                window.Present(SceneRenderer.Draw);
            }
        }

        // A knob or a drag held as the window is closed is let go where it stands, as the player last saw it, so that what it
        // keeps on being let go (a volume, say) is kept rather than lost with the window.
        if (window.LetGoOfHeld())
            Engine.Step();
    }

    private static void SetIcon(GameWindow window)
    {
        var icon = Nodes.Sprite("Icon", "Kit/gear-brass-medium").WithChildren(Nodes.Sprite("Play", "Kit/button-play").Scaled(1.2f)).Spawn();
        using var picture = SKSurface.Create(new SKImageInfo(IconPixels, IconPixels, SKColorType.Bgra8888));
        SceneRenderer.DrawRegion(picture, icon.Require<Renderer>().Bounds, Layers.All, icon);
        window.SetIcon(picture);
        icon.Destroy();
    }

    private static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    private static void PrintNote(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
    }

    private static void Print(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
