namespace Kestrun.Drawing;

/// <summary>A component whose sprites are loaded with its scene, so that none has to be decoded in the middle of play.</summary>
public interface IHoldsSprites
{
    IEnumerable<SpriteFrame> Frames { get; }
}
