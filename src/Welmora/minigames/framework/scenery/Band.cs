namespace Welmora.Minigames.Framework;

/// <summary>A level strip of a scene, as shares of its height counted from the bottom.</summary>
public readonly record struct Band(float Low, float High)
{
    public float At(float share) => float.Lerp(Low, High, share);
}
