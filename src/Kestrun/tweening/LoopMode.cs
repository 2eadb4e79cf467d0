namespace Kestrun.Tweening;

/// <summary>What a tween does at its end. A repeating tween completes at the end of every pass.</summary>
public enum LoopMode
{
    None,
    Loop,
    PingPong,
}
