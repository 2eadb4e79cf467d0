namespace Welmora.Minigames.Framework;

/// <summary>The guided play's dimmer, buttons and slides, and the pointing hand.</summary>
public static class GuideNodes
{
    // Back to front: the dimmer, lifted objects (-130), the slides and the tap area, the skip button, the windows' dimmer (-180).
    private const float DimmerZ = -120, GuideZ = -172;
    private const float SideMargins = 160, TopAndBottomMargins = 114;
    private const float ContinueMargin = 36;

    /// <summary>
    /// A guided play. Put it under the controller; it stays inactive until it is shown. Its dimmer is a veil: while a slide waits for its
    /// tap and nothing behind moves, all behind the dimmer is shown as one picture.
    /// </summary>
    public static SceneObject GuidedPlay(ChanquestIntrusiveHelp help, params SceneObject[] slides)
    {
        var root = Node("IntrusiveHelp", at: (0, 0, GuideZ)).Inactive().WithChildren(
            ColorLayerNode("SolidLayer", new SolidColorLayer { fadeColor = Palette.Ink, maxOpacity = 0.8f }, DimmerZ - GuideZ).Veil()
                .Having(out help.solidLayer),
            PillButton("SkipButton", "orange", 330, SkipLabel(), at: (1755, 1195, -2)).Scaled(0.75f).Anchored()
                .Having(out help.skipHelpButton),
            ContinueHint().As(out help.continueHint).Inactive());
        help.slides = [.. slides.Select(slide => slide.Require<ChanquestIntrusiveHelpSlide>())];
        return root.WithChildren(slides)
            .With(new BoxCollider(FullScreen.X, FullScreen.Y) { Center = ScreenMiddle }).Having(out help.colliderLayer)
            .With(new ReleaseGesture(), help);
    }

    /// <summary>
    /// One step: a sign with the text "chanquest_steps_{game}_{step}", and the objects that it lifts. Add arrows as children.
    /// </summary>
    public static SceneObject Slide(
        string game, int step, Place at, float width = 820, float height = 250,
        SceneObject[]? lifts = null, ChanquestIntrusiveHelpSlide? slide = null)
    {
        slide ??= new ChanquestIntrusiveHelpSlide();
        slide.transformsSlide = lifts ?? slide.transformsSlide;
        return Node($"Slide{step}").WithChildren(
                SlicedSprite("Sign", "Kit/panel-cream", width, height, at).WithChildren(
                    LocalizedLabel(
                        "Text", $"chanquest_steps_{game}_{step}", Styles.Title with { Size = 48 },
                        width: width - SideMargins, height: height - TopAndBottomMargins)))
            .With(slide);
    }

    /// <summary>A bobbing arrow whose tip is at a point. At 0 degrees it points right, at 90 up.</summary>
    public static SceneObject Arrow(Place tip, float degrees) =>
        Node("Arrow", tip).Rotated(degrees).WithChildren(Sprite("Picture", "Guide/arrow").With(new Bobbing(new Vector2(-26, 0))));

    /// <summary>An arrow at the OK button or the clock, wherever the screen's shape has put it.</summary>
    public static SceneObject ArrowAtOkButton() => Arrow((1640, 110), -45).Anchored();

    public static SceneObject ArrowAtClock() => Arrow((300, 110), -135).Anchored();

    /// <summary>The hand, invisible and out of the way.</summary>
    public static SceneObject Hand()
    {
        var opening = AnimationClip.Numbered("Guide/Hand", 5);
        return Node("HandHelp", at: (1805, -630, -60))
            .WithChildren(Sprite("Sprite", "Guide/Hand5").Faded(0).Fading()
                .With(new SpriteAnimator(new(HandHelp.OpenClip, opening, 20), new(HandHelp.CloseClip, [.. opening.Reverse()], 20))))
            .With(new HandHelp());
    }

    private static SceneObject SkipLabel() =>
        LocalizedLabel("Label", "chanquest_general_steps_skip", Styles.Outlined, width: 230, height: 90);

    private static SceneObject ContinueHint() =>
        Node("ContinueHint", at: (960, -128, -1)).Anchored(AspectRatioManager.AxisToFix.Y).WithChildren(
            SlicedSprite("Plate", "Kit/rounded", 520, 64).Tinted(Palette.Ink).Faded(0.75f)
                .With(new Bobbing(new Vector2(0, 10)), new HugsText { margin = ContinueMargin })
                .WithChildren(LocalizedLabel(
                    "Text", "chanquest_general_steps_continue", Styles.Outlined with { Size = 40, Wrap = false }, width: 470)));
}
