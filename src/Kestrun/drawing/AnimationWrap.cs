namespace Kestrun.Drawing;

/// <summary>What a frame animation does after its last frame.</summary>
public enum AnimationWrap
{
    Once,
    Loop,
    PingPong,
}
