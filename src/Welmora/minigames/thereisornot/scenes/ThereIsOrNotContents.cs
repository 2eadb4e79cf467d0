namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>The eight contents: a pool with its props and motes, and the items that float in it.</summary>
public sealed class ThereIsOrNotContents : ISceneModule
{
    private const float BodyRadius = 122;
    private const float FloorZ = 8, PropZ = 6;
    private const float PropPitch = 330;

    private static readonly Color PropShade = new(0.72f, 0.8f, 0.9f);

    public void Register(Catalog catalog)
    {
        foreach (var theme in ThereIsOrNotTheme.All)
            catalog.AddTemplate(theme.Name, () => Content(theme));
    }

    /// <summary>
    /// A content without its items, around the origin and a little larger than the view. The floor and its props never change, and
    /// are shown as one picture; the motes drift over them and under the shade.
    /// </summary>
    public static SceneObject Pool(ThereIsOrNotTheme theme, Vector2 view) =>
        Node("Pool").WithChildren(TiledSprite("Floor", theme.BackgroundSprite, view.X + 40, view.Y + 40, at: (0, 0, FloorZ)).Still())
            .WithChildren(Props(theme, view).Select(prop => prop.Still()))
            .With(new StillPicture())
            .WithChildren(
                Node("Motes", at: (0, 0, PropZ)).With(new ParticleEmitter("ThereIsOrNot/mote")
                {
                    PlayAutomatically = true, Rate = 4, Lifetime = 4, Area = view * 0.85f, Growth = 2,
                    Direction = (70, 110), Speed = (6, 22), Scale = (0.2f, 0.5f), Colors = [Color.Hex(theme.Mote).WithAlpha(0.6f)],
                }),
                SlicedSprite("Shade", "ThereIsOrNot/shade", view.X, view.Y, at: (0, 0, PropZ - 1)));

    private static SceneObject Content(ThereIsOrNotTheme theme)
    {
        var view = Screen.Extents.Size;
        var arena = new ThereIsOrNotArena(view);
        var isWide = AspectRatioManager.Instance?.IsMobileAspectRatio() ?? true;
        var pictures = theme.OnBoard + ThereIsOrNotTheme.TallScreenExtras;
        var places = arena.Spread(isWide ? theme.OnBoard : pictures);
        var pool = Pool(theme, view);

        // In play the motes rest under a window; the help deck's drift in front of one.
        pool.Child("Motes").With(new RestingMotes());
        return Node(theme.Name)
            .WithChildren(pool)
            .WithChildren(arena.Walls())
            .WithChildren(Node("ItemsContainer").Scaled(theme.ItemScale, theme.ItemScale)
                .WithChildren(
                    Enumerable.Range(0, pictures).Select(index => Item(theme, index, places.ElementAtOrDefault(index) / theme.ItemScale)))
                .With(new ThereIsOrNotItemsCollection()))
            .With(new ThereIsOrNot_AmbientShader
            {
                itemsWithStandarShader = [pool.Child("Floor").Require<Renderer>()], optionWithStandarShader = true,
            });
    }

    private static SceneObject Item(ThereIsOrNotTheme theme, int index, Vector2 place)
    {
        var picture = $"{theme.ItemsSet}/1";
        var item = Sprite($"Item{index + 1}", picture, place).With(
            new CircleCollider(BodyRadius) { TakesTouches = false, Friction = 0.15f, Bounciness = 0.3f },
            new RigidBody { GravityScale = 0, Drag = 2.8f, AngularDrag = 0.8f },
            new ThereIsOrNotItem());
        if (ThereIsOrNotChanquestBroker.HasItemsOptionDecoration(theme.Name))
            item.WithChildren(Sprite("ItemDecoration", picture, at: (0, 0, 1)).Fading());
        return index < theme.OnBoard ? item : item.Tagged(ThereIsOrNotItemsCollection.TagHideOnMobile);
    }

    // They grow in from under the frame and stay in its shade, so that none is taken for an item.
    private static IEnumerable<SceneObject> Props(ThereIsOrNotTheme theme, Vector2 view)
    {
        var chance = new Random((int)theme.Scene);
        foreach (var side in ThereIsOrNotNodes.Sides)
        {
            var outward = ThereIsOrNotNodes.Outward(side);
            var along = new Vector2(-outward.Y, outward.X);
            var count = (int)((along * view).Length() / PropPitch);
            for (var index = 0; index < count; index++)
            {
                var place = outward * (view / 2 - new Vector2(chance.Next(62, 92)))
                    + along * view * ((index + 0.25f + chance.NextSingle() / 2) / count - 0.5f);
                yield return Sprite("Prop", $"Things/{theme.Props[chance.Next(theme.Props.Length)]}", place.WithZ(PropZ))
                    .Rotated(ThereIsOrNotNodes.AngleOf(side) + 90 + chance.Next(-18, 18)).Scaled(0.62f + chance.NextSingle() * 0.3f)
                    .Tinted(PropShade);
            }
        }
    }
}
