namespace Welmora.Menus;

/// <summary>What the screens of the main menu share.</summary>
public static class MenuNodes
{
    /// <summary>The height of the navigation buttons before they are anchored to the bottom of the screen.</summary>
    public const float BottomRowY = -68;

    public const float BackButtonX = 150;

    /// <summary>Points that are out of view on a screen of any shape. An element keeps its own coordinate where they have 0.</summary>
    public static readonly Vector2 Above = new(0, 1700), Below = new(0, -800), FarLeft = new(-1500, 0), FarRight = new(3400, 0);

    /// <summary>An element that comes straight from one of the points out of view, and goes back there.</summary>
    public static MainMenuCinematicElement Sliding(Vector2 from, float time = 0.5f) => Sliding(new MainMenuCinematicElement(), from, time);

    public static T Sliding<T>(T element, Vector2 from, float time = 0.5f) where T : MainMenuCinematicElement
    {
        (element.exitPosition, element.freezeX, element.freezeY) = (from, from.X == 0, from.Y == 0);
        (element.buttonInTime, element.buttonOutTime, element.withFade) = (time, time, false);
        return element;
    }

    public static SceneObject Header(out TzBagOTricks panel, out TarvelLocalizedText text) =>
        SlicedSprite("ScreenInfo", "Window/banner", 1000, at: (960, 0)).Scaled(1.15f).Animated(out panel).WithChildren(
            LocalizedLabel("Text", "", Styles.Outlined with { Size = 60, Wrap = false }, width: 780).Having(out text)).Fading();

    public static SceneObject HeaderTarget() => Node("TargetScreenInfo", at: (960, 1178));

    public static SceneObject BackButton(out TzSpriteButton button) =>
        Sprite("ButtonBack", "Menu/ButtonBack_Released").Touchable().Pressable(button = new TzSpriteButton
        {
            SpriteButtonPressEffect = SpriteButtonPressEffect.SpriteChange,
            ReleasedSpriteName = "ButtonBack_Released",
            PressedSpriteName = "ButtonBack_Pressed",
        });

    /// <summary>A button that shrinks and darkens while it is held, for pictures that have no pressed look.</summary>
    public static TarvelDefaultButton HeldDown() =>
        new() { SpriteButtonPressEffect = SpriteButtonPressEffect.ScaleDown, ColorPressed = Color.Hex(0xd8d8d8) };
}
