/*
 * Builds the node trees of the boot scene, the launch screen and the flag picker, and registers
 * them in the catalogue by name. The boot scene carries only StartInfo, which darkens the screen
 * and loads the launch screen, where LaunchManager takes over. Helper methods build the parts and
 * hand components out through out parameters, so a part must be built before the script that
 * receives it.
 */
namespace Welmora.App;

/// <summary>The boot scene and the launch screen.</summary>
public sealed class LaunchScenes : ISceneModule
{
    /// <summary>The flag-and-OK picker, which a launch screen may carry in place of the settings window.</summary>
    public const string LanguagePicker = "LanguagePicker";

    /// <summary>
    /// Lower z is nearer the viewer: the fade covers the gears at 20 and the advice box at -5, but
    /// stays behind the storage message at -9000.
    /// </summary>
    private const float FadeZ = -170;
    /// <summary>
    /// Half the axle's length: the axle is 1460 wide and a wheel sits on each end, at x 230 and
    /// 1690 once the box stands at 960.
    /// </summary>
    private const float WireOffset = 730;

    /// <summary>
    /// Shared by the gears and the letters, so that they stay centred on each other.
    /// </summary>
    private static readonly Vector2 LogoPlace = new(960, 660);

    /// <summary>
    /// The builders are passed as delegates, so no node is made here.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Boot, Boot, isFirst: true);
        catalog.AddScene(SceneNames.Loading, Launch);
        catalog.AddTemplate(LanguagePicker, Picker);
    }

    private static SceneObject[] Boot() =>
    [
        SceneBasics(bringsLoader: false),
        Backdrop(),
        Works(ScreenMiddle),
        Fade(out var fade),
        Node(nameof(StartInfo)).With(new StartInfo { fade = fade }),
    ];

    /// <summary>
    /// LaunchManager must stay last, since it takes the variables that the entries above it fill.
    /// It also needs the loader that SceneBasics brings, because its OnCreated uses
    /// LoadManager.Current, which throws without one.
    /// </summary>
    private static SceneObject[] Launch() =>
    [
        SceneBasics(),
        SoundNodes.LaunchSounds(),
        Backdrop(),
        Works(LogoPlace),
        Logo(),
        SoundAdvice().Having<LaunchAudioInfo>(out var advice),
        SettingWindowNodes.Settings(atLaunch: true).Having<SettingWindow>(out var settings),
        Fade(out var fade),
        Node(nameof(AndroidPermissionsForOBB)).With(new AndroidPermissionsForOBB(), out var permissions),
        Node(nameof(LaunchManager)).With(new LaunchManager
        {
            fade = fade, audioInformation = advice, settingWindow = settings, androidPermissionsForOBB = permissions,
        }),
    ];

    private static SceneObject Fade(out SolidColorLayer fade) =>
        ColorLayerNode("Fade", fade = new SolidColorLayer { maxOpacity = 1 }, FadeZ);

    /// <summary>A knot of turning gears in a burst of light.</summary>
    private static SceneObject Works(Vector2 at) =>
        Node("Works", at.WithZ(20)).WithChildren(
            Sprite("Glow", "Kit/glow-white").Scaled(6, 4.4f).Tinted(Palette.Aqua).Faded(0.55f),
            Turning(Sprite("Rays", "Kit/rays").Scaled(3.4f).Faded(0.2f), 4),
            Turning(Sprite("Gear", "Kit/gear-teal-huge", at: (0, 40)), 10),
            Turning(Sprite("Gear", "Kit/gear-brass-large", at: (-384, 152)), -16.3f),
            Turning(Sprite("Gear", "Kit/gear-brass-medium", at: (322, 182)), -23.8f),
            Turning(Sprite("Gear", "Kit/gear-teal-small", at: (484, 160)), 38.7f),
            Turning(Sprite("Gear", "Kit/gear-brass-small", at: (252, -150)), -38.7f),
            Turning(Sprite("Gear", "Kit/gear-teal-medium", at: (-362, -102)), 23.8f));

    private static SceneObject Logo() =>
        Sprite("Logo", "Logo/letters", at: LogoPlace).Scaled(1.05f).WithChildren(Turning(Sprite("Gear", "Logo/gear", at: (200, -14)), 30));

    /// <summary>
    /// The sign of the speed gives the direction. In Works the teal gears are positive and the
    /// brass ones negative, and smaller gears turn faster, from 10 for the huge one to 38.7 for the
    /// small ones. Keep both rules when adding a gear, or the train no longer looks meshed.
    /// </summary>
    private static SceneObject Turning(SceneObject part, float speed) =>
        part.With(new Rotator { rotationActive = true, rotationSpeed = speed });

    /// <summary>
    /// LaunchManager keeps this node inactive until the language and the expansion file are
    /// settled. Wheels and wires are both listed left first, so the same index means the same side.
    /// </summary>
    private static SceneObject SoundAdvice() =>
        Node("AudioInformation").WithChildren(
                Node("Start", at: (960, -340)).As(out var start),
                Node("End", at: (960, 1420)).As(out var end),
                Wire(-1).Animated(out var leftWire),
                Wire(1).Animated(out var rightWire),
                Node("Box", at: (960, 190, -5)).Animated(out var box).WithChildren(
                    TiledSprite("Axle", "Kit/pipe-brass", 2 * WireOffset),
                    Wheel(-1, out var leftWheel),
                    Wheel(1, out var rightWheel),
                    SlicedSprite("Panel", "Kit/panel-cream", 1060, 260),
                    Medal("Medal", "Settings/sound", at: (-420, 0)),
                    Label("Text", "", Styles.Title with { Size = 80, Wrap = false }, at: (90, 2), width: 700)
                        .With(new TarvelLocalizedTextFirstScene { key = "launch_enjoy_sound_more" })))
            .With(new LaunchAudioInfo
            {
                startPosition = start, endPosition = end, box = box, wheels = [leftWheel, rightWheel], wires = [leftWire, rightWire],
            });

    /// <summary>
    /// The two wheels get opposite speeds, -360 on the left and 360 on the right. Unlike Turning,
    /// this does not set rotationActive, and hands the Rotator out for LaunchAudioInfo.
    /// </summary>
    private static SceneObject Wheel(int side, out Rotator wheel) =>
        Sprite("Wheel", "Kit/gear-brass-small", at: (side * WireOffset, 0)).With(new Rotator { rotationSpeed = side * 360 }, out wheel);

    /// <summary>
    /// Each wire hangs 76 outside its wheel's centre, at x 154 or 1766, and spans y -210 to 1290.
    /// </summary>
    private static SceneObject Wire(int side) =>
        TiledSprite("Wire", "Window/cable", height: 1500, at: (960 + side * (WireOffset + 76), 540));

    /// <summary>
    /// The OK button is built first because every flag needs a reference to it. Its frame starts at
    /// x -500, the same place as HiddenX in LauncherOkButton.
    /// </summary>
    private static SceneObject Picker() =>
        Node(LanguagePicker).WithChildren(
            Node("OkButton").WithChildren(Sprite("Frame", "Settings/ButtonAccept", at: (-500, 0)).Touchable().Animated(out var frame))
                .With(new ReleaseGesture()).With(new LauncherOkButton { buttonFrame = frame }, out var ok),
            Flag("Spain", LocalizedValue.Spanish, 560, ok),
            Flag("England", LocalizedValue.English, 960, ok),
            Flag("Korea", LocalizedValue.Korean, 1360, ok));

    /// <summary>
    /// The name also picks the image, so "Spain" needs a sprite at Settings/Spain.
    /// </summary>
    private static SceneObject Flag(string name, LocalizedValue language, float x, LauncherOkButton ok) =>
        Sprite(name, $"Settings/{name}", at: (x, 680)).Touchable()
            .Pressable(new LauncherLanguageButton { localizedValue = language, okButton = ok });
}
