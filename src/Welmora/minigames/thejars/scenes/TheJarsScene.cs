/*
 * Assembles the whole playable scene in code and wires its components to one another. Controller
 * builds the strip first, then the panel and the steam, and collects their parts for the manager
 * and the root TheJarsChanquest. Many of these links are found by child name, component type or
 * child order, so renaming or reordering nodes can break them. Heights are laid out for 4:3, and
 * WideLayout holds the shifts that lead back to 16:9.
 */
namespace Welmora.Minigames.TheJars;

using static LaboratoryNodes;

/// <summary>TheJars' scene: a laboratory with two screens, a conveyor of jars, and steam pipes with their wheels.</summary>
public sealed class TheJarsScene : ISceneModule
{
    private const string Game = "jars";
    /// <summary>
    /// The strip's collider is centred at half this width, so it covers local x from 0 to 6720.
    /// </summary>
    private const float StripWidth = 6720, StripStartX = 1900;
    private const float WheelRadius = 98;

    // From where things stand on a 16:9 screen to where they are laid out, for 4:3.
    private const float BenchDrop = 70, PipesRise = 20, ScreensRise = 130;

    public void Register(Catalog catalog)
    {
        catalog.AddMinigame(ChanquestIdValue.TheJars, Controller, () => new TheJarsDebugOptionCanvas());
        // A template of its own, outside the controller's tree. Its modifier looks for
        // TheJarsChanquest among its parents, so it has to be placed below the game's node before
        // it plays.
        catalog.AddTemplate("TheJars_Overturn", () => Node("TheJars_Overturn").With(new TheJarsOverTurnOnStartModifier()));
    }

    private static SceneObject Controller()
    {
        // Comes first because the conveyor's rollers, the page signs, the steam and the manager
        // all take the strip or its scroll view.
        var strip = Strip().Having<JarsScrollView>(out var scrollView);
        var panel = FrontPanel(strip);
        // Needs the finished panel, from which it gathers the wheels.
        var steams = Steams(scrollView, panel).Having<TheJarsGasScapeModifier>(out var steam);
        var manager = Manager(strip, panel.Child("Screens"));
        return Node(nameof(TheJarsChanquest)).WithChildren(
                Node("Sounds").With(new SoundManagerTheJars()),
                Node("Music").With(new AudioSource()).With(new TheJarsMusicPitch { enableDecreasing = true }, out var music),
                Node("Manager").With(manager),
                Wall(),
                panel,
                strip,
                steams,
                Ground().As(out var ground),
                Node("AspectRatio").With(WideLayout(panel, strip, steams, ground)),
                Node("HandHelp").With(new TheJarsHandHelp { jarsScrollView = scrollView }, out var hand),
                GuidedPlay(new TheJarsIntrusiveHelp { manager = manager, handHelp = hand }, panel.Child("Screens"), strip)
                    .Having<TheJarsIntrusiveHelp>(out var guide))
            .With(new TheJarsChanquest
            {
                manager = manager,
                jarsScrollView = scrollView,
                steamModifier = steam,
                intrusiveHelp = guide,
                music = music,
            });
    }

    /// <summary>
    /// The manager ties questions 0 and 1 to screens 1 and 2 and treats each text's parent as its
    /// screen. The search takes any TzBagOTricks below Screens, so another one added there would
    /// join the array.
    /// </summary>
    private static TheJarsManager Manager(SceneObject strip, SceneObject screens) => new()
    {
        questions = [.. screens.GetComponentsInChildren<TzBagOTricks>(includeInactive: true)],
        screenMarkerOnlyOneQuestion = screens.Child("ScreenMarkerOnlyOneQuestion"),
        answersJars = JarsUnder(strip),
        jarsRotated = strip.Child("JarsRotated"),
        rotatedJars = JarsUnder(strip.Child("JarsRotated")),
        jarsScrollView = strip.Require<JarsScrollView>(),
    };

    /// <summary>
    /// Looks at direct children only and skips those without a TheJarsJar. The belt and the
    /// JarsRotated holder therefore drop out, and the overturned jars get an array of their own.
    /// Child order decides which answer a jar receives.
    /// </summary>
    private static TheJarsJar[] JarsUnder(SceneObject holder) =>
        [.. holder.Children.Select(child => child.GetComponent<TheJarsJar>()).OfType<TheJarsJar>()];

    // The overturned jars come last: the strip gives the pages to the first jars that are active.
    private static SceneObject Strip() =>
        Node("TheJars", at: (StripStartX, JarsY - BenchDrop, 5))
            .WithChildren(Belt())
            .WithChildren(Enumerable.Range(1, TheJarsManager.MaxJarCount).Select(number => Jar(number, $"Tarro{number}", angle: 0)))
            .WithChildren(Node("JarsRotated").Scaled(0, 0).WithChildren(
                Enumerable.Range(1, JarsScrollView.PageCount).Select(number => Jar(number, $"Overturned{number}", angle: 180))))
            .With(new BoxCollider(StripWidth, 720) { Center = new Vector2(StripWidth / 2, -40) })
            .With(new PressGesture(), new DragGesture(), new ReleaseGesture(), new JarsScrollView());

    private static SceneObject PageSigns(JarsScrollView scrollView)
    {
        const float ArrowOffset = 645, LampSpacing = 62;
        // The 1.5 centres a row of four: the lamps stand at -93, -31, 31 and 93. It has to change
        // along with PageCount.
        var lamps = Enumerable.Range(0, JarsScrollView.PageCount)
            .Select(page => Sprite("Lamp", "TheJars/page-lamp", at: ((page - 1.5f) * LampSpacing, 0))).ToArray();
        // The side of -1 or 1 places the arrow, mirrors its picture and makes it bob outwards.
        SceneObject Arrow(string name, int side) =>
            Sprite(name, "TheJars/more", at: (side * ArrowOffset, JarsY + 20, 12)).Scaled(side, 1)
                .With(new Bobbing(new Vector2(side * 14, 0)));
        return Node("PageSigns", at: (MiddleX, 0, -4))
            .WithChildren(
                Sprite("Pages", "TheJars/pages", at: (0, 88)).WithChildren(lamps),
                Arrow("Previous", -1).As(out var previous),
                Arrow("Next", 1).As(out var next))
            .With(new JarsPageSigns { jarsScrollView = scrollView, litLamps = lamps, previous = previous, next = next });
    }

    // A shake ends by straightening the body, so an overturned jar is turned one level above it.
    private static SceneObject Jar(int number, string picture, float angle)
    {
        var body = JarBody(picture, EmptyLabel).Animated(out _);
        // The tick hangs beside Pose, not inside it, so it stays upright on an overturned jar. It
        // has no size until the jar is marked as correct.
        return Node($"Jar{number}", at: (JarsScrollView.JarX(number - 1, jarsPerPage: 2), 0))
            .WithChildren(
                Node("Pose").Rotated(angle).WithChildren(body),
                Node("Tick", at: (170, -170, -2)).Scaled(0, 0).As(out var tick).WithChildren(Sprite("Mark", "Kit/mark-tick").Scaled(0.8f)))
            .With(new TheJarsJar
            {
                picture = body.Require<SpriteRenderer>(),
                label = body.Child("Answer").Require<TextRenderer>(),
                tick = tick,
            });
    }

    /// <summary>
    /// The text arrives later, when the manager's SetQuestions writes the answers and questions.
    /// </summary>
    private static SceneObject EmptyLabel(string name, TextStyle style) => Label(name, "", style);

    /// <summary>
    /// Starts transparent, so a question can be written unseen; the manager's ShowQuestions fades
    /// it in.
    /// </summary>
    private static SceneObject HiddenLabel(string name, TextStyle style) => EmptyLabel(name, style).Faded(0).Fading();

    /// <summary>
    /// The whole panel sits 70 lower, and its parts add their own rise: the screens end at 918 +
    /// 130 - 70 = 978, the pipes at 722 + 20 - 70 = 672. Controller and WideLayout look up Screens,
    /// LeftPipe, RightPipe and Valve by these names.
    /// </summary>
    private static SceneObject FrontPanel(SceneObject strip) =>
        Node("FrontPanel", at: (0, -BenchDrop)).WithChildren(
            Conveyor(strip),
            PageSigns(strip.Require<JarsScrollView>()),
            Node("Screens", at: (MiddleX, ScreensY + ScreensRise, -6))
                .WithChildren(QuestionScreen(1, HiddenLabel), QuestionScreen(2, HiddenLabel), Node("ScreenMarkerOnlyOneQuestion")),
            Node("LeftPipe", at: (0, PipesRise, -5)).WithChildren(Pipe("Pipe", -1), Valve(HorizontalPosition.Left, -1)),
            Node("RightPipe", at: (0, PipesRise, -5)).WithChildren(Pipe("Pipe", 1), Valve(HorizontalPosition.Right, 1)));

    /// <summary>
    /// TheJarsWheel requires the collider, the body and the release gesture on its own node. The
    /// body starts kinematic so that the wheel hangs still until it is thrown. The gauge is offset
    /// against the side, which puts it towards the middle on both pipes.
    /// </summary>
    private static SceneObject Valve(HorizontalPosition position, int side) =>
        Node("Valve", at: ValvePlace(side)).WithChildren(
            Sprite(TheJarsAspectRatioSetting.ConnectionName, "TheJars/valve-body"),
            Sprite(TheJarsAspectRatioSetting.SignalName, "Steam/gauge", at: (side * -210, 90)).Scaled(0.7f),
            Sprite("Wheel", "Steam/valve", at: (0, 0, -3)).Tagged(TheJarsWheel.WheelTag).With(
                new CircleCollider(WheelRadius) { Bounciness = 0.35f, Friction = 0.9f },
                new RigidBody { IsKinematic = true, GravityScale = 2, AngularDrag = 0.3f },
                new ReleaseGesture(),
                new TheJarsWheel { position = position }));

    /// <summary>
    /// The steam is no child of the panel, so it repeats the drop of 70 to stay at the nozzles. The
    /// leaks must be listed left, then right, because the modifier picks one by the wheel's
    /// position. A leak's Amount scales its outer node, which multiplies with the jet's own 0.48 by
    /// 0.6.
    /// </summary>
    private static SceneObject Steams(JarsScrollView scrollView, SceneObject panel) =>
        Node("TheJars_GasScape", at: (0, -BenchDrop, -3))
            .WithChildren(
                Leak("LeftSteam", HorizontalPosition.Left, -1).Having<TheJarsGasScapeBase>(out var left),
                Leak("RightSteam", HorizontalPosition.Right, 1).Having<TheJarsGasScapeBase>(out var right))
            .With(new TheJarsGasScapeModifier
            {
                steam = [left, right],
                wheels = [.. panel.GetComponentsInChildren<TheJarsWheel>(includeInactive: true)],
                jarsScrollView = scrollView,
            });

    // The steam hides the page but leaves both sides clear, so a jar can always be dragged out to be read.
    private static SceneObject Leak(string name, HorizontalPosition position, int side) =>
        Node(name, at: (MiddleX + side * NozzleOffset, PipesY + PipesRise - 62)).Rotated(-90 + side * 9)
            .WithChildren(SteamNodes.Jet("Gas").Scaled(0.48f, 0.6f).Having<SpriteRenderer>(out var gas))
            .With(new TheJarsGasScapeBase { position = position, gasSprite = gas });

    /// <summary>
    /// A wall 200 high, centred at -100, has its upper edge exactly on the node's origin. It
    /// reaches 4000 to each side, far beyond the 1360 of the visible floor, so a wheel that rolls
    /// out of the picture still has ground under it. The tag is what makes a wheel treat the
    /// contact as a landing.
    /// </summary>
    private static SceneObject Ground() =>
        Node("Ground", at: (MiddleX, -104, 8)).Tagged(TheJarsWheel.GroundTag)
            .WithChildren(TiledSprite("Floor", "TheJars/floor", width: 2720, at: (0, -66)))
            .With(new BoxWall(8000, 200) { Center = new Vector2(0, -100), Friction = 0.9f });

    /// <summary>
    /// The deltas are the opposites of the shifts used while building. For the screens, 978 + 70 -
    /// 130 gives back the 918 of LaboratoryNodes.
    /// </summary>
    private static TheJarsAspectRatioSetting WideLayout(
        SceneObject panel, SceneObject strip, SceneObject steams, SceneObject ground) => new()
    {
        FrontPanel = panel,
        TheJars = strip,
        Steams = steams,
        Ground = ground,
        LeftSteam = steams.Child("LeftSteam"),
        RightSteam = steams.Child("RightSteam"),
        LeftPipe = panel.Child("LeftPipe"),
        RightPipe = panel.Child("RightPipe"),
        Screens = panel.Child("Screens"),
        LeftPipeWheelObjects = [.. panel.Child("LeftPipe/Valve").Children],
        RightPipeWheelObjects = [.. panel.Child("RightPipe/Valve").Children],
        deltaYFrontPanelAndJars = BenchDrop,
        deltaYLeftPipe = -PipesRise,
        deltaYRightPipe = -PipesRise,
        deltaYScreens = -ScreensRise,
        factorWheelsScale = 0.85f,
    };

    private static SceneObject GuidedPlay(TheJarsIntrusiveHelp guide, SceneObject screens, SceneObject strip)
    {
        // The prefix matches Jar1 to Jar8 and also the JarsRotated holder, so overturned jars are
        // lifted as well, while the belt is left out.
        SceneObject[] jars = [.. strip.Children.Where(child => child.Name.StartsWith("Jar"))];
        SceneObject AboutTheScreens(int step) => GuideNodes.Slide(Game, step, at: (960, 480), width: 1100, lifts: [screens])
            .WithChildren(GuideNodes.Arrow((960, 750), 90));
        SceneObject AboutTheJars(int step) => GuideNodes.Slide(Game, step, at: (960, 840), width: 1160, lifts: jars);
        // The order and numbers must agree with the constants in TheJarsIntrusiveHelp: 1 to 3 for
        // one question, 4 to 6 for two, then 7 and 8 for both. The hand's demonstration follows
        // slides 3 and 6, which are about the jars.
        return GuideNodes.GuidedPlay(
            guide,
            AboutTheScreens(1),
            AboutTheJars(2),
            AboutTheJars(3),
            AboutTheScreens(4),
            AboutTheJars(5),
            AboutTheJars(6),
            GuideNodes.Slide(Game, 7, at: (900, 520), slide: new ChanquestIntrusiveHelpSlideTimerControl())
                .WithChildren(GuideNodes.ArrowAtClock()),
            GuideNodes.Slide(Game, 8, at: (1000, 560), width: 1000, slide: new ChanquestIntrusiveHelpSlideOkControl())
                .WithChildren(GuideNodes.ArrowAtOkButton()));
    }
}
