namespace Welmora.App;

/// <summary>What every scene starts with.</summary>
public static class AppNodes
{
    /// <summary>
    /// The first root of every scene. Where they are missing it brings the camera, the aspect-ratio manager and the loader, with
    /// its door, windows, texts, sound player, analytics and touch speed-up.
    /// </summary>
    public static SceneObject SceneBasics(bool bringsLoader = true) =>
        Node("SceneBasics").With(new SceneServices { bringsLoader = bringsLoader });

    public static SceneObject Loader() =>
        Node(nameof(LoadManager)).WithChildren(
                Node(nameof(TzLocalizationManager)).With(new TzLocalizationManager()),
                Node(nameof(TzLocalizationManagerFirstScene)).With(new TzLocalizationManagerFirstScene()),
                SoundNodes.SoundPlayer(),
                AnalyticsNodes.Build(),
                Label("TimeScale", "", Styles.Outlined, at: (960, 1020, -900)).Having<TextRenderer>(out var speed)
                    .With(new TimeScaleBehaviour { label = speed }),
                BlastDoorNodes.Door().Having<BlastDoor>(out var door),
                PauseWindowNodes.PauseWindow().Having<Window>(out var window),
                ConfirmationNodes.Confirmation("ConfirmationWindow").Having<ConfirmationWindow>(out var confirmation))
            .With(new LoadManager { blastDoor = door, window = window, confirmationWindow = confirmation });
}
