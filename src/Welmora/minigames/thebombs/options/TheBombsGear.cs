namespace Welmora.Minigames.TheBombs;

/// <summary>A wheel on the option screen, which rolls as it is carried up and down.</summary>
public sealed class TheBombsGear : Component
{
    private const float factorRotation = 0.5f;

    public required Direction direction;

    private float initY;

    public enum Direction { Left = -1, Right = 1 }

    protected override void OnFirstFrame() => initY = SceneObject.Y;

    protected override void OnLateUpdate() => SceneObject.LocalAngle = (SceneObject.Y - initY) * factorRotation * (int)direction;
}
