using Kestrun;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Foundation;

namespace Welmora.Tests;

/// <summary>The real game in this process, with its loader and no scene.</summary>
public abstract class SceneTest : GameTest
{
    protected SceneTest()
    {
        Restart();
        AppNodes.SceneBasics().Spawn();
        Run(0.1f);
    }

    /// <summary>Starts the engine afresh on the same data folder.</summary>
    protected void Restart(Catalog? catalog = null, Func<HostServices, HostServices>? adjust = null)
    {
        BaseTarvelBehaviour.RuntimeControl.Resume();
        var services = new HostServices { DataFolder = Folder.FullName, Analytics = new EventRecorder() };
        Engine.Start(adjust?.Invoke(services) ?? services, catalog ?? GameEntry.Catalog);
        ForgetParty();
    }
}
