namespace Welmora.Minigames.Framework;

/// <summary>Where in a habitat something belongs.</summary>
public enum Placement
{
    Ground,

    /// <summary>Flying, or adrift in space.</summary>
    Air,

    /// <summary>Swimming or afloat.</summary>
    Water,
}
