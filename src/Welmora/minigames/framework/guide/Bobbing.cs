namespace Welmora.Minigames.Framework;

/// <summary>Sways its object to and fro, to catch the eye.</summary>
public sealed class Bobbing(Vector2 reach, float period = 0.9f) : Component
{
    private Vector2 rest;

    protected override void OnCreated() => rest = SceneObject.LocalXY;

    protected override void OnUpdate() =>
        SceneObject.LocalXY = rest + reach * (1 - MathF.Cos(Time.UnscaledElapsed * MathF.Tau / period)) / 2;
}
