/*
 * Checks for a new press each frame and spawns a separate cross for it, so quick presses can show
 * several at once, each with its own timer.
 */
namespace Welmora.Foundation;

/// <summary>A debugging aid: marks every press with a black cross for a moment.</summary>
public sealed class TestMovement : MireboltBehaviour
{
    private const float RayLength = 150;
    private const float RayWidth = 2;
    private const float Depth = -100;
    private const float ShownSeconds = 0.5f;

    protected override void OnUpdate()
    {
        if (Pointers.PressedThisFrame is not { } pointer)
            return;
        var cross = Node("PressMarker", at: pointer.WorldPosition.WithZ(Depth)).WithChildren(Rays(), Rays().Rotated(90)).Spawn();
        ExecuteDelayed(ShownSeconds, cross.Destroy);
    }

    /// <summary>
    /// The bar is 300 long, so each arm of the cross reaches 150 from the press.
    /// </summary>
    private static SceneObject Rays() => SlicedSprite("Rays", "Kit/pixel", 2 * RayLength, RayWidth).Tinted(Color.Black);
}
