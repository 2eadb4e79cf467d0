namespace Welmora.Menus;

/// <summary>A sprite of the editor that shows the player's colour, lit or unlit.</summary>
public sealed class PlayerEditionTextureColor : Component
{
    private const string colorSufixOn = "On", colorSufixOff = "Off";

    public required string colorPrefix;

    public PlayerColor Color
    {
        get;
        set
        {
            field = value;
            LightOn();
        }
    }

    public void LightOn() => AsignColor(active: true);

    public void LightOff() => AsignColor(active: false);

    public void AsignColor(bool active) =>
        Require<SpriteRenderer>().SetSprite($"{colorPrefix}{Color}{(active ? colorSufixOn : colorSufixOff)}");
}
