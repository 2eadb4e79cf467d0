/*
 * Until currentY has caught up with the screen's height, each late frame closes part of the gap,
 * turns what is left into tilt and scrolls the links to the screen's height.
 */
namespace Welmora.Minigames.TheBombs;

/// <summary>A chain that carries the option screen: its links run with the screen, and it sways while they do.</summary>
public sealed class TheBombsChain : Component
{
    private const float maxRotation = 1;
    private const float factorRotation = 0.005f;
    private const float Smoothing = 0.75f;

    public required SceneObject screen;
    public required Direction direction;

    private float currentY;

    public enum Direction { Left = -1, Right = 1 }

    protected override void OnFirstFrame() => currentY = screen.LocalY;

    protected override void OnLateUpdate()
    {
        if (screen.LocalY == currentY)
            return;
        // Three quarters of the gap close first: a move of 40 leaves 10, which adds or takes 0.05
        // of tilt.
        currentY = float.Lerp(currentY, screen.LocalY, Smoothing);
        var sway = Maths.DeltaAngle(0, SceneObject.LocalAngle) + (screen.LocalY - currentY) * factorRotation * (int)direction;
        SceneObject.LocalAngle = Math.Clamp(sway, -maxRotation, maxRotation);
        // At the limit the push changes sign, so that the chain can swing back.
        if (Math.Abs(sway) >= maxRotation)
            direction = (Direction)(-(int)direction);
        Require<TiledSpriteRenderer>().Scroll = new Vector2(0, screen.LocalY);
    }
}
