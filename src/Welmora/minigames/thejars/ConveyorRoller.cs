namespace Welmora.Minigames.TheJars;

/// <summary>A wheel under the belt, which turns as the strip runs over it.</summary>
public sealed class ConveyorRoller(SceneObject strip, float radius) : Component
{
    protected override void OnLateUpdate() => SceneObject.LocalAngle = -float.RadiansToDegrees(strip.LocalX / radius);
}
