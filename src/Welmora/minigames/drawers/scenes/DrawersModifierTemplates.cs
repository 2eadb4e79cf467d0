namespace Welmora.Minigames.Drawers;

using static ChanquestModifierIdValue;

/// <summary>The templates of Drawers' modifiers.</summary>
public sealed class DrawersModifierTemplates : ISceneModule
{
    private static readonly Template ExtraSeconds = new(nameof(ExtraSeconds), () => ControlNodes.ExtraTimeFigure(nameof(ExtraSeconds)));

    /// <summary>A web reaches from the top of its drawer to the bottom, and a drawer is as high as the screen.</summary>
    private static float Stretch => Screen.Extents.Height / Screen.DesignSize.Y;

    public void Register(Catalog catalog)
    {
        void Add(ChanquestModifierIdValue id, Func<SceneObject, SceneObject> build)
        {
            var name = ChanquestModifierInfo.GetModifierName(id)!;
            catalog.AddTemplate(name, () => build(Node(name)));
        }

        Add(DrawersClockExtratime, Clock);
        Add(DrawersSpiderWeb, Webs);
        Add(ChanquestModifierIdValue.DrawersJail, root => root.With(new DrawersJailModifier()));
        Add(DrawersPhantomJail, root => root.With(new DrawersPhantomJailModifier()));
    }

    private static SceneObject Clock(SceneObject root) =>
        root.OnLayer(DrawersLightManager.UntintedLayer)
            .WithChildren(Node("Holder").Scaled(1.35f)
                .WithChildren(ControlNodes.BonusClock("Clock").Having<ClockModifierHandsController>(out var clock)))
            .With(new DrawersClockModifier
            {
                clock = clock, ClockExtraTimeInfoPrefab = ExtraSeconds, piecePositionValidToReplace = DrawersItemPiecePosition.Legs,
            });

    // The strands and their light are one picture while they rest, as each spans half the screen; the spider walks in front of them.
    private static SceneObject Webs(SceneObject root) =>
        root.WithChildren(
                Node("Web", at: (490, 540)).Scaled(1, Stretch).Inactive()
                    .WithChildren(
                        Sprite("Strands", "Drawers/Spiderweb").Still().Having<SpriteRenderer>(out var strands),
                        FigureTemplates.LightSprite("Light", "Drawers/SpiderwebLight", DrawersLightColor.Green).Still()
                            .With(Tears(DrawersKeysConfig.LightSuffix)).Having<DrawersItemPieceLight>(out var light),
                        Spider("Weaver", at: (375, -160, -0.1f)).Scaled(1, 1 / Stretch)
                            .Configure<SpriteAnimator>(legs => legs.PlayAutomatically = true))
                    .With(new StillPicture(), new BoxCollider(1020, 1080), new PressGesture())
                    .With(new DrawersWeb { strands = strands, innerLight = light }, out var web).With(Tears("")),
                Spider("Spider", at: (300, 900, -195)).Inactive().With(new DrawersSpider(), out var spider))
            .With(new DrawersSpiderWebModifier { web = web, spider = spider });

    // The web's pictures as it tears, which come with the scene.
    private static HoldsSprites Tears(string suffix) =>
        new(Enumerable.Range(1, DrawersWeb.MaxTouches - 1).Select(tears => (SpriteFrame)$"Drawers/{DrawersWeb.SpriteName(tears)}{suffix}"));

    private static SceneObject Spider(string name, Place at) =>
        Sprite(name, "Modifiers/Spider1", at)
            .With(new SpriteAnimator(new AnimationClip("Walk", AnimationClip.Numbered("Modifiers/Spider", 4), 8, AnimationWrap.Loop)));
}
