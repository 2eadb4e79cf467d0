namespace Kestrun.Drawing;

/// <summary>
/// Marks a tree that grows in from nothing and shrinks away, as the door's middle piece does, so that the pictures that its sprites
/// hold are drawn small in play: they are loaded with their reduced copies, rather than given them by the frames that first draw them
/// small.
/// </summary>
public sealed class GrowsIn : Component;
