namespace Welmora.Minigames.Framework;

/// <summary>A picture that belongs in a habitat, with the side of its square as a share of the scene's height.</summary>
public sealed record Prop(string Name, Placement Placement, float Size)
{
    public string Sprite => $"Things/{Name}";
}
