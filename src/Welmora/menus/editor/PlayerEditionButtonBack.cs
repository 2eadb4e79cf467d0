/*
 * Switches one button between a back look and a cancel look. Opening a window shrinks it and
 * changes its sprites once the shrinking ends; closing grows it again, returns it to its display
 * height, and then restores the back sprites and depth. Its gesture name stays the same, so the
 * menu tells the two meanings apart by whether a window is open.
 */
namespace Welmora.Menus;

/// <summary>The editor's back button, which becomes the cancel button of whichever window is open.</summary>
public sealed class PlayerEditionButtonBack : MainMenuCinematicElement
{
    private const float CancelScale = 0.7f;

    public required TzSpriteButton spriteButton;

    public void MoveButtomBackToEdition()
    {
        // The depth changes before the tween, so the button is already at the window's depth while
        // it shrinks.
        Z = EditorWindow.OpenDepth;
        TweenScaleTo(new() { XY = new(CancelScale), Time = AnimationTime, EaseType = Ease.OutBack,
            OnCompleted = ChangeButtonBackToCancel });
    }

    public void ChangeButtonBackToCancel() => ShowLook("ButtonCancel", EditorWindow.OpenDepth);

    public void RestoreButtonBack()
    {
        TweenScaleTo(new() { XY = Vector2.One, Time = AnimationTime, EaseType = Ease.InBack });
        TweenMoveTo(new() { Y = displayPosition.Y, Time = AnimationTime, EaseType = Ease.InBack }, ChangeButtonCancelToBack);
    }

    public void ChangeButtonCancelToBack() => ShowLook("ButtonBack", MainMenu.frontScene);

    private static float AnimationTime => EditorWindow.WindowResizeAnimationTime;

    private void ShowLook(string look, float depth)
    {
        Z = depth;
        (spriteButton.PressedSpriteName, spriteButton.ReleasedSpriteName) = ($"{look}_Pressed", $"{look}_Released");
        spriteButton.ApplyReleaseSprite();
    }
}
