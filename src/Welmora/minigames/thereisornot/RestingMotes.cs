namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>Holds the pool's motes where they are while a dim lies over the screen, and lets them drift on once it has lifted.</summary>
public sealed class RestingMotes : Component
{
    private ParticleEmitter Motes => field ??= Require<ParticleEmitter>();

    protected override void OnUpdate() => Motes.IsPaused = ModalLayer.Dimming > 0;
}
