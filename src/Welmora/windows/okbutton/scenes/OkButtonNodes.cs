/*
 * Builds the node tree of the OK button, its dimming layer and its two rings, and wires their
 * components together. Inner nodes are built first, and the parts caught on the way are handed to
 * the component added last on the outer node. The behaviours look up children by path, such as
 * Frame/Wheel or ConfirmRing/ConfirmButton, so names and nesting here have to match those strings.
 */
namespace Welmora.Windows;

/// <summary>The OK button and its two rings. Everything lies above and to the left of the screen's corner, about which it swings.</summary>
public static class OkButtonNodes
{
    /// <summary>The middle of the button's face, from the corner.</summary>
    public static readonly Vector2 FaceCenter = new(-156, 154);

    /// <summary>The middle of the number wheel, from the corner.</summary>
    public static readonly Vector2 WheelCenter = new(-60, 50);

    private const float WheelRadius = 560;
    /// <summary>
    /// The hub has a collider of its own, at z -2 over the wheel's at -1, which leaves a rim of 560
    /// - 385 = 175 by which to grip the wheel.
    /// </summary>
    private const float HubRadius = 385;

    /// <summary>The chosen number's plate is smaller than the OK button: the number fills it, and it hides little of the scene.</summary>
    private const float ChosenPlateScale = 0.66f;

    /// <summary>
    /// The dimmer and the rings are siblings of Frame, not its children, because OKButton turns
    /// Frame alone: a press that swings the button away must not carry the rings along.
    /// </summary>
    public static SceneObject OkButton() =>
        Node("OKButton").WithChildren(
                Node("Frame").WithChildren(
                        Sprite("Arm", "OkButton/arm", at: (-2, -1.5f)),
                        Sprite("Gear", "OkButton/gear", at: FaceCenter),
                        Sprite("Button", "OkButton/face", at: FaceCenter.WithZ(-1)).With(new CircleCollider(140))
                            .Pressable(new TzSpriteButton { SpriteButtonPressEffect = SpriteButtonPressEffect.None })
                            .Having<TzSpriteButton>(out var face))
                    .Animated(out var frame),
                ModalLayerNode("RingModalLayer").Having<ModalLayer>(out var dimmer),
                Node("Confirm").WithChildren(ConfirmPanel()).With(new ConfirmRing(), out var confirm),
                NumberSelector().Having<NumberSelectorRing>(out var selector))
            .With(new OKButton
            {
                okFrameButton = frame, okSpriteButton = face, modalLayer = dimmer, confirmRing = confirm, NumberSelectorRing = selector,
            });

    /// <summary>A figure for <see cref="TheHoleItemNumber"/>, 200 units high.</summary>
    public static SceneObject ResultNumber(string name, Place at = default) =>
        Node(name, at).WithChildren(Digits("ResultDigits/Green0", spacing: 132)).With(new TheHoleItemNumber());

    /// <summary>
    /// AlongRim sets the question up and to the left, at about (-373, 373) for a radius of 528, and
    /// tilts it by 45 degrees to lie along the rim.
    /// </summary>
    private static SceneObject ConfirmPanel() =>
        Sprite("ConfirmRing", "OkButton/confirm").With(new CircleCollider(600)).WithChildren(
            AlongRim(LocalizedLabel("Question", "control_confirm_answer", Styles.Title with { Size = 64, Wrap = false }, width: 700),
                radius: 528),
            RoundButton("ConfirmButton", "OkButton/accept", radius: 115, at: (-150, 290, -1)),
            RoundButton("CancelButton", "OkButton/cancel", radius: 90, at: (-342, 116, -1)));

    /// <summary>
    /// Lights and ConfirmText have to come before Wheel, whose component takes both. The collider
    /// and the gestures sit on Wheel, since the turning is done by its child WheelTexture. The
    /// chosen number lies at 0.66 of FaceCenter, about (-103, 102), to match the plate, which is
    /// scaled about the corner. As the plate's sibling it escapes that scale: 200 high, it rests at
    /// 0.35 of that, or 70, and swells to 100.
    /// </summary>
    private static SceneObject NumberSelector() =>
        Node("NumberSelector").WithChildren(
                Node("Frame").WithChildren(
                        Sprite("Band", "OkButton/band", at: WheelCenter).WithChildren(
                            AlongRim(Label("Question", "", Styles.Title with { Size = 60, Wrap = false }, width: 960), radius: 660)
                                .Having<TextRenderer>(out var question)),
                        Sprite("Hub", "OkButton/hub", at: WheelCenter.WithZ(-2)).With(new CircleCollider(HubRadius)),
                        Sprite("Lights", "OkButton/lights", at: WheelCenter.WithZ(-2))
                            .With(new BlinkSprite { delayTimeToBlink = 0 }, out var lights),
                        LocalizedLabel("ConfirmText", "control_turn_wheel", Styles.BodyOnDark with { Size = 34 },
                                at: (-135, 95, -3), width: 220, height: 130)
                            .Animated(out var hint),
                        Node("Wheel", at: WheelCenter.WithZ(-1)).WithChildren(ClippedSprite("WheelTexture", "OkButton/wheel").Fading())
                            .With(new CircleCollider(WheelRadius), new PressGesture(), new DragGesture(), new ReleaseGesture())
                            .With(new NumberSelectorWheel { lightsWheel = lights, confirmText = hint }),
                        RoundButton("AcceptButton", "OkButton/accept", radius: 115, at: (-125, 272, -3)).Scaled(0.82f),
                        RoundButton("CancelButton", "OkButton/cancel", radius: 90, at: (-322, 108, -3)).Scaled(0.76f))
                    .Animated(out _),
                Node("SelectedNumberRing").Animated(out _).WithChildren(
                    Sprite("Plate", "OkButton/chosen").Scaled(ChosenPlateScale),
                    ResultNumber("Number", at: (FaceCenter * ChosenPlateScale).WithZ(-1))))
            .With(new NumberSelectorRing { questionText = question });

    /// <summary>
    /// The touch area is a square with a side of 1.7 times the radius, so it is narrower than the
    /// circle: 195.5 for a radius of 115, whose diameter is 230.
    /// </summary>
    private static SceneObject RoundButton(string name, string sprite, float radius, Place at) =>
        Button(name, sprite, at).Configure<BoxCollider>(area => area.Size = new Vector2(1.7f * radius));

    /// <summary>Bends a label round the part of a ring that is in view.</summary>
    public static SceneObject AlongRim(SceneObject label, float radius) =>
        label.At(Maths.Direction(135) * radius).Rotated(45).With(new WarpTextCurve { Radius = radius });
}
