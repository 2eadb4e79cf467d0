namespace Welmora.Help;

/// <summary>
/// The stage that the help decks play on: a mini-game's screen at a reduced size. A deck is laid out in the design frame, as its
/// mini-game is, between the depths 100 and -100; the stage adds the OK button, the clock and the hand in front of that.
/// </summary>
public static class HelpDeckNodes
{
    /// <summary>World units on view for each unit of a deck.</summary>
    public const float StageScale = 0.552f;

    /// <summary>The stage lies this far in front of the window's sheet, and takes <see cref="StageDepth"/> more in front of that.</summary>
    private const float StageZ = -210, StageDepth = 500;

    private const float ControlsZ = -120, CoverZ = -400;

    /// <summary>From the screen's corner to the OK button's origin, which the slides aim the hand by.</summary>
    private static readonly Vector2 OkButtonOrigin = new(-44, 96);

    private static readonly Vector2 DialCenter = new(142, 118);

    /// <summary>The depth, in the view, of what must be drawn over the stage.</summary>
    public static float OverStageZ => StageZ - StageDepth;

    /// <summary>The root of a deck's template, over the blue backdrop. Add the deck's script to it.</summary>
    public static SceneObject HelpDeck(ChanquestIdValue game, params IEnumerable<SceneObject> scenery)
    {
        var deck = Node(HelpSpecificView.DeckTemplateName(game)).WithChildren(Backdrop()).WithChildren(scenery);

        // A deck is only watched, also where it borrows a piece of its mini-game that would answer to a touch.
        deck.GetComponentsInChildren<Collider>(includeInactive: true).ForEach(area => area.TakesTouches = false);
        return deck;
    }

    /// <summary>The slide area, centred on its origin, with the holder for decks and the stage's own pieces.</summary>
    public static SceneObject SlideArea(TzBagOTricks caption) =>
        Node("SlideArea", at: (0, 0, StageZ)).OnLayer(ClippedLayer).With(new HelpSlide { text = caption }).WithChildren(
            Node("Stage", at: -ScreenMiddle * StageScale).Scaled(StageScale).WithChildren(
                Node("Content"),
                MockClock(),
                MockOkButton(),
                GuideNodes.Hand(),
                Sprite("Transition", "Kit/backdrop", at: ScreenMiddle.WithZ(CoverZ)).Animated(out _)));

    private static SceneObject MockClock() =>
        Node("ControlTimer", at: DialCenter.WithZ(ControlsZ)).WithChildren(
                Sprite("Gear", "Clock/dial").Animated(out var gear),
                Sprite("Needle", "Clock/needle", at: (0, 84)),
                Sprite("Plate", "Clock/plate"),
                Sprite("LeftDigit", "ClockDigits/4", at: (-28, 0)).Tinted(Palette.Green).Animated(out var tens),
                Sprite("RightDigit", "ClockDigits/5", at: (28, 0)).Tinted(Palette.Green).Animated(out var units))
            .With(new HelpSlideControlTimer { timerGear = gear, leftDigit = tens, rightDigit = units });

    private static SceneObject MockOkButton() =>
        Node("OkButton", at: (new Vector2(Screen.DesignSize.X, 0) + OkButtonOrigin).WithZ(ControlsZ)).WithChildren(
                Node("Frame", at: -OkButtonOrigin).Animated(out var frame).WithChildren(
                    Sprite("Arm", "OkButton/arm"),
                    Sprite("Gear", "OkButton/gear", at: OkButtonNodes.FaceCenter),
                    Sprite("Face", "OkButton/face", at: OkButtonNodes.FaceCenter)),
                Sprite("Confirm", "OkButton/confirm", at: -OkButtonOrigin).Scaled(0).Animated(out var confirm).WithChildren(
                    OkButtonNodes.AlongRim(
                        LocalizedLabel("Question", "control_confirm_answer", Styles.Title with { Size = 64, Wrap = false }, width: 700),
                        radius: 528),
                    Sprite("Accept", "OkButton/accept", at: (-150, 290)),
                    Sprite("Cancel", "OkButton/cancel", at: (-342, 116))),
                Node("NumberSelector", at: -OkButtonOrigin).Scaled(0).Animated(out var selector).WithChildren(
                    Sprite("Band", "OkButton/band", at: OkButtonNodes.WheelCenter),
                    Node("Axle", at: OkButtonNodes.WheelCenter).Rotated(-HelpSlideOkButton.WheelRestAngle).WithChildren(
                        ClippedSprite("WheelTexture", "Help/wheel").Animated(out var wheel)),
                    Sprite("Hub", "OkButton/hub", at: OkButtonNodes.WheelCenter),
                    Sprite("Accept", "OkButton/accept", at: (-125, 272)).Scaled(0.82f),
                    Sprite("Cancel", "OkButton/cancel", at: (-322, 108)).Scaled(0.76f)))
            .With(new HelpSlideOkButton { okFrameButton = frame, confirm = confirm, numberSelector = selector, wheelTexture = wheel });
}
