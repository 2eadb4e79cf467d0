namespace Kestrun.Drawing;

/// <summary>
/// Marks a tree that stays in use while other scenes come and go, so that its pictures are kept ready through every change of scene,
/// together with any others that it is given, which its parts may be changed to show.
/// </summary>
public sealed class KeepsSpritesLoaded(params IEnumerable<SpriteFrame> alternatives) : Component, IHoldsSprites
{
    IEnumerable<SpriteFrame> IHoldsSprites.Frames => alternatives;
}
