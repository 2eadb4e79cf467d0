namespace Welmora.Minigames.TheCode;

/// <summary>The figures' colours; a difficulty uses the first few.</summary>
public enum FigureColorValue
{
    Yellow = 0,
    Blue = 1,
    Red = 2,
}
