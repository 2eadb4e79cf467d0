namespace Welmora.Minigames.TheBombs;

/// <summary>A bomb's colour. Only bombs of one colour set each other off.</summary>
public enum BombColorValue
{
    Green = 0,
    Red = 1,
}
