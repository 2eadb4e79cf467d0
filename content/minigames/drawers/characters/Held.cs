using static ContentBuilder.Art.Draw;

namespace ContentBuilder.Art.Drawers;

/// <summary>A picture that a character holds up, turned so that it stands on the hand.</summary>
public sealed record Held(string Name, double Angle = 0, double Size = 180, bool Flip = false)
{
    public string Drawing => Picture(Name, Size).Flipped(Flip).Rotated(Angle).Outlined(4.5);
}
