/*
 * Yields two cases: one takes the session to the closed door, the other adds a scene holding
 * little more than the settings window to the catalogue, opens it by name and tours the window.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Goes through the first launch, and through the settings window on its own.</summary>
public sealed class SettingsCommand() : DriverCommand("settings", "Goes through the first launch and every view of the settings.")
{
    public override IEnumerable<Case> Cases(ParseResult arguments) =>
        [new("launch", session => session.ReachClosedDoor()), new("settings", Settings)];

    private static void Settings(Session session)
    {
        // The scene must be registered before Open can ask for it by name.
        Catalog.Current.AddScene(nameof(Settings), () => [SceneBasics(), Backdrop(), SettingWindowNodes.Settings()]);
        session.Open(nameof(Settings));
        session.WaitFor<SettingWindow>().Show();
        session.TourSettings();
    }
}
