namespace Welmora.Minigames.Framework;

/// <summary>Where in a habitat something belongs.</summary>
public enum Placement
{
    Ground,

    /// <summary>Flying, adrift in space or, indoors, hung on the wall.</summary>
    Air,

    /// <summary>Swimming or afloat.</summary>
    Water,
}
