/*
 * Lays out the window that opens a mini-game and registers it as a template. Build makes the tree
 * from the header down to the footer, and out variables collect the components on the way. The
 * header and the rules' text each get a component of their own, and the window's component at the
 * root receives these two together with the figures and buttons. TickBox and Caption make the
 * parts of the footer's right end.
 */
namespace Welmora.Help;

/// <summary>The layout of the window that opens every mini-game.</summary>
public sealed class StartWindowTemplate : ISceneModule
{
    /// <summary>
    /// The common height of the footer's time plate, play button, tick box and decoration; clock
    /// and figure sit 2 units higher.
    /// </summary>
    private const float FooterY = -270;

    public void Register(Catalog catalog) => catalog.AddTemplate(WindowHelpStartChanquest.TemplateName, Build);

    /// <summary>
    /// CountDown has to stay a direct child of HelpText, because DrawersCountDown looks for the "#"
    /// in its parent's TextRenderer. It also needs the ReleaseGesture beside it, which it requires
    /// as soon as it is activated. The game's icon and the Subject medal share one place in the
    /// header, and the medal starts inactive.
    /// </summary>
    private static SceneObject Build() =>
        WindowNodes.FramedWindow(WindowHelpStartChanquest.TemplateName,
                Node("Header").WithChildren(
                        SlicedSprite("Banner", "Window/banner", 900, at: (0, WindowNodes.HeaderY - 20)).WithChildren(
                            Label("Title", "", Styles.Outlined with { Size = 68, Wrap = false }, width: 680)
                                .Having<TextRenderer>(out var title)),
                        Sprite("Gear", "Kit/gear-teal-large", at: (-540, 50)).Scaled(1.25f),
                        Sprite("Icon", "GameIcons/TheHoleIcon", at: (-540, 50)).Scaled(1.5f).Having<SpriteRenderer>(out var icon),
                        WindowNodes.Medal("Subject", "Things/light-bulb", at: (-540, 50)).Scaled(1.65f).Inactive().As(out var medal))
                    .With(new WindowHelpStartChanquestHeader
                    {
                        title = title, iconHeader = icon, subject = medal.Child("Picture").Require<SpriteRenderer>(),
                    }, out var header),
                Label("HelpText", "", Styles.Title with { Size = 62, Color = Palette.Slate }, at: (210, 50), width: 1000, height: 370)
                    .Having<TextRenderer>(out var rules)
                    .WithChildren(ControlNodes.GoldFigure("CountDown", new DrawersCountDown()).Scaled(0.75f).Inactive()
                        .With(new CircleCollider(110), new ReleaseGesture()).Having<DrawersCountDown>(out var countDown))
                    .With(new WindowHelpStartChanquestTextInfo { helpText = rules }, out var textInfo),
                SlicedSprite("TimePlate", "Kit/plate-dark", 360, 170, at: (-540, FooterY)),
                Sprite("Clock", "Clock/bonus", at: (-625, FooterY + 2)).Scaled(0.8f),
                ControlNodes.GoldFigure("TimerInfo", new HelpTimerInfo(), at: (-480, FooterY + 2)).Having<HelpTimerInfo>(out var time),
                WindowNodes.TextButton("PlayButton", "chanquest_start_play", "green", 400, at: (-30, FooterY), icon: "play").Scaled(1.2f)
                    .With(new WindowHelpPlayButton()).Having<TzSpriteButton>(out var play),
                TickBox(at: (500, FooterY)).Having<WindowHelpMoreInfoButton>(out var tickBox),
                Node("Decoration", at: (500, FooterY)).As(out var decoration).WithChildren(
                    Sprite("Bulb", "Things/light-bulb", at: (-160, 0)).Scaled(0.6f),
                    Caption("chanquest_start_guided_first")))
            .With(new WindowHelpStartChanquest
            {
                header = header,
                textInfo = textInfo,
                timerInfo = time,
                drawersCountDown = countDown,
                playButton = play,
                moreInfoButton = tickBox,
                decorationAlternativeHelpButton = decoration,
            });

    /// <summary>
    /// The box starts with the blank picture. HoldsSprites names the ticked one too, since no
    /// sprite in the tree shows it at the start, and tickSprite gives the button the renderer to
    /// change.
    /// </summary>
    private static SceneObject TickBox(Place at) =>
        SlicedSprite("MoreInfoButton", "Kit/plate-cream", 500, 160, at).Touchable()
            .WithChildren(
                Sprite("Tick", "StartWindow/RememberBlank", at: (-160, 4)).With(new HoldsSprites(["StartWindow/RememberTick"]))
                    .Having<SpriteRenderer>(out var tick),
                Caption("chanquest_start_guided_ask"))
            .Pressable(new WindowHelpMoreInfoButton { tickSprite = tick, ColorPressed = new Color(0.85f, 0.85f, 0.85f) });

    /// <summary>
    /// Shared by the tick box and the decoration, which stand on the same spot with their pictures
    /// at x -160, so the text begins alike in both. The text aligns to the start and has a height
    /// of 110, within the tick box's 160.
    /// </summary>
    private static SceneObject Caption(string key) =>
        LocalizedLabel("Text", key, Styles.Body with { Size = 42, Bold = true, Horizontal = TextAlign.Start, Balanced = true },
            at: (-95, 2), width: 310, height: 110);
}
