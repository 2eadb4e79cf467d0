/*
 * Starts the engine on a catalogue of the shell's scenes so that derived tests can open a scene,
 * tap in it and read its errors. The constructor fills Catalog and only then starts. A derived
 * test may call Start again with altered services, and the same Catalog serves the new run.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Foundation;
using Welmora.Help;
using Welmora.Menus;

namespace Welmora.Tests;

/// <summary>A test on the real package with the shell's own scenes; the screens that the loader opens are empty.</summary>
public abstract class ShellTest : SceneTest
{
    protected ShellTest()
    {
        ISceneModule[] modules = [new LaunchScenes(), new FoundationTemplates(), new HelpScenes(), new MakingOffTemplates()];
        modules.ForEach(module => module.Register(Catalog));
        // These scenes get only the basics, so a load by name succeeds without building the
        // screen.
        foreach (var name in (string[])[SceneNames.MainMenu, SceneNames.Board, SceneNames.TestBoard, "Game_Export"])
            Catalog.AddScene(name, () => [AppNodes.SceneBasics()]);
        Start();
    }

    protected static LoadManager Loader => LoadManager.Current;

    protected Catalog Catalog { get; } = new();

    protected static void Open(string scene)
    {
        Scenes.Load(scene);
        Engine.Step();
    }

    protected static void Tap(Component target, float thenWait = 0) => Tap(target.SceneObject.XY, thenWait);

    protected static void Tap(Vector2 point, float thenWait = 0)
    {
        // Touches are in screen coordinates, so the world point goes through the camera first.
        Touch(Camera.WorldToScreen(point));
        Run(thenWait);
    }

    protected void Start(Func<HostServices, HostServices>? adjust = null) => Restart(Catalog, adjust);

    protected void TakeError(string part)
    {
        Assert.Contains(Errors, error => error.Contains(part));
        Errors.RemoveAll(error => error.Contains(part));
    }
}
