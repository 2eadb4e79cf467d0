namespace Welmora.Minigames.TheCode;

/// <summary>The figures' shapes; a difficulty uses the first few.</summary>
public enum FigureTypeValue
{
    Circle = 0,
    Square = 1,
    Triangle = 2,
    Star = 3,
    Diamond = 4,
    Semicircle = 5,
    Clover = 6,
    Pentagon = 7,
}
