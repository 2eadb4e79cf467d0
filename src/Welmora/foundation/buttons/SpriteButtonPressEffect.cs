namespace Welmora.Foundation;

/// <summary>What a button does to show that it is held.</summary>
public enum SpriteButtonPressEffect
{
    None,
    SpriteChange,
    ScaleUp,
    ScaleDown,
}
