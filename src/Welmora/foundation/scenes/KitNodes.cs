namespace Welmora.Foundation;

/// <summary>The pieces that the scenes of every screen are built from.</summary>
public static class KitNodes
{
    /// <summary>Covers the screen at any shape, with room for a shaking camera.</summary>
    public static readonly Vector2 FullScreen = new(4400, 2800);

    public static readonly Vector2 ScreenMiddle = Screen.DesignSize / 2;

    /// <summary>The width of a notch bar: more than any notch hides, since the bar only has to reach past the screen's edge.</summary>
    private const float NotchBarWidth = 600;

    /// <summary>In front of every window and of the blast door, as the notch is.</summary>
    private const float NotchBarZ = -9000;

    /// <summary>The aspect-ratio manager, with the dark bars that fill the sides of a display notch.</summary>
    public static SceneObject AspectRatio() =>
        Node(nameof(AspectRatioManager)).WithChildren(NotchBar("LeftNotch", pivotX: 1).As(out var left),
                NotchBar("RightNotch", pivotX: 0).As(out var right))
            .With(new AspectRatioManager { leftNotch = left, rightNotch = right });

    /// <summary>The blue gear backdrop, behind everything else.</summary>
    public static SceneObject Backdrop(float z = 200) => Sprite("Backdrop", "Kit/backdrop", at: ScreenMiddle.WithZ(z));

    /// <summary>A black dimmer that blocks touches. Its sprite is partly clear, so it dims the screen even at full opacity.</summary>
    public static SceneObject ModalLayerNode(string name) =>
        SlicedSprite(name, "Layers/veil", FullScreen.X, FullScreen.Y).Pivoted(0.05f, 0.05f).Tinted(Color.Black).Faded(0).Veil().As(out var veil)
            .WithChildren(Node("TouchHandler")
                .With(new BoxCollider(FullScreen.X, FullScreen.Y) { Center = veil.Require<Renderer>().LocalBounds.Center })
                .Pressable(new TzSpriteButton()))
            .With(new ModalLayer());

    /// <summary>A colour layer in the middle of the screen. It blocks no touches unless it is made <c>Touchable</c>.</summary>
    public static SceneObject ColorLayerNode(string name, SolidColorLayer layer, float z) =>
        SlicedSprite(name, "Kit/pixel", FullScreen.X, FullScreen.Y, at: ScreenMiddle.WithZ(z)).Faded(0).With(layer);

    /// <summary>A button that shows the sprite "…-pressed" while it is held.</summary>
    public static SceneObject Button(string name, string sprite, Place at = default, TzSpriteButton? button = null) =>
        Sprite(name, sprite, at).Touchable().Pressable(WithLooks(button, sprite));

    /// <summary>A long button in one of the kit's colours, with a label made by the caller.</summary>
    public static SceneObject PillButton(
        string name, string colour, float width, SceneObject label, Place at = default, TzSpriteButton? button = null) =>
        SlicedSprite(name, $"Kit/pill-{colour}", width, at: at).WithChildren(label.Fading()).Touchable()
            .Pressable(WithLooks(button, $"Kit/pill-{colour}"));

    /// <summary>A bar that reaches outwards from where the manager puts it: to the left with <paramref name="pivotX"/> 1.</summary>
    private static SceneObject NotchBar(string name, float pivotX) =>
        SlicedSprite(name, "Kit/pixel", NotchBarWidth, FullScreen.Y, at: (0, ScreenMiddle.Y, NotchBarZ))
            .Pivoted(pivotX, 0.5f).Tinted(Color.Black).Inactive();

    /// <summary>The two children that an <see cref="ItemNumber"/> draws with; the digits of their set are loaded with them.</summary>
    public static SceneObject[] Digits(SpriteFrame digit, float spacing) =>
    [
        Sprite("LeftDigit", digit, at: (-spacing / 2, 0)).Fading().With(HoldsSprites.SetOf(digit)),
        Sprite("RightDigit", digit, at: (spacing / 2, 0)).Fading(),
    ];

    extension(SceneObject node)
    {
        /// <summary>Adds a button with the two gestures that it needs. The object still needs a touch area.</summary>
        public SceneObject Pressable(TzSpriteButton button) => node.With(new PressGesture(), new ReleaseGesture(), button);

        /// <summary>Gives the object a plain behaviour and names it, so that it can be tweened and faded.</summary>
        public SceneObject Animated(out TzBagOTricks link) => node.With(new TzBagOTricks(), out link);

        /// <summary>Makes every sprite and text of the tree, as built so far, follow the fades of what lies above it.</summary>
        public SceneObject Fading()
        {
            foreach (var member in node.SelfAndDescendants(includeInactive: true))
            {
                if (member.GetComponent<Renderer>() is not null && member.GetComponent<BaseBehaviour>() is null)
                    member.Add(new TzBagOTricks());
            }

            return node;
        }

        public SceneObject Anchored(AspectRatioManager.AxisToFix axes = AspectRatioManager.AxisToFix.Both) =>
            node.With(new FixForAspectRatio(axes));
    }

    private static TzSpriteButton WithLooks(TzSpriteButton? button, string sprite)
    {
        button ??= new TzSpriteButton();
        (button.ReleasedSpriteName, button.PressedSpriteName) = (sprite, $"{sprite}-pressed");
        button.SpriteButtonPressEffect = SpriteButtonPressEffect.SpriteChange;
        return button;
    }
}
