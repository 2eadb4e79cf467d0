namespace Welmora.Minigames.TheCode;

/// <summary>A gear that turns as far as a wheel has moved.</summary>
public sealed class DrivenGear(SceneObject wheel, float degreesPerUnit) : Component
{
    protected override void OnLateUpdate() => SceneObject.LocalAngle = wheel.LocalY * degreesPerUnit;
}
