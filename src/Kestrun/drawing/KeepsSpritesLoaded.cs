namespace Kestrun.Drawing;

/// <summary>Marks a tree that stays in use while another scene lies on top of its own, so that its pictures are kept ready.</summary>
public sealed class KeepsSpritesLoaded : Component;
