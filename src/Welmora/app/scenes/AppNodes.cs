namespace Welmora.App;

/// <summary>What every scene starts with.</summary>
public static class AppNodes
{
    /// <summary>In front of the door and of every window.</summary>
    private const float MessageZ = -9000;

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
                Node(nameof(StorageNotice)).With(new StorageNotice()),
                SoundNodes.SoundPlayer(),
                AnalyticsNodes.Build(),
                Label("TimeScale", "", Styles.Outlined, at: (960, 1020, -900)).Having<TextRenderer>(out var speed)
                    .With(new TimeScaleBehaviour { label = speed }),
                BlastDoorNodes.Door().Having<BlastDoor>(out var door),
                PauseWindowNodes.PauseWindow().Having<Window>(out var window),
                ConfirmationNodes.Confirmation("ConfirmationWindow").Having<ConfirmationWindow>(out var confirmation))
            .With(new LoadManager { blastDoor = door, window = window, confirmationWindow = confirmation });

    /// <summary>A message that hides the whole game and takes every touch.</summary>
    public static SceneObject StorageMessage(string text, out TzSpriteButton quit) =>
        Node("StorageMessage", at: KitNodes.ScreenMiddle.WithZ(MessageZ))
            .With(new BoxCollider(KitNodes.FullScreen.X, KitNodes.FullScreen.Y), new ReleaseGesture())
            .WithChildren(
                Sprite("Backdrop", "Kit/backdrop").Scaled(1.2f),
                SlicedSprite("Panel", "Kit/panel-cream", 1600, 800, at: (0, 30)),
                Sprite("Gear", "Kit/gear-brass-medium", at: (0, 410)),
                Medal("Medal", "Things/floppy-disk", at: (0, 410)).Scaled(0.8f),
                Label("Text", text, Styles.Body with { Size = 50 }, at: (0, 10), width: 1400, height: 540),
                TextButton("ButtonQuit", "storage_quit", "red", 520, at: (0, -360, -1)).Having(out quit));
}
