namespace Welmora.Minigames.Framework;

/// <summary>The modifiers that a plan row can give ThePuzzle, numbered as in <see cref="ChanquestModifierIdValue"/>.</summary>
public enum ThePuzzleModifierIdValue
{
    None = 0,
    ThePuzzleSlider = 4,
    ThePuzzleGlassTile = 5,
    ThePuzzleBrick = 6,
    ThePuzzleBrickAndSlider = 13,
    ThePuzzleSlider2 = 14,
    ThePuzzleSlider3 = 15,
    ThePuzzleBrickAndSlider2 = 22,
    ThePuzzleBrickAndSlider3 = 23,
    ThePuzzleGlassTile2 = 42,
    ThePuzzleGlassTile3 = 43,
    ThePuzzleBrickAndTile = 44,
    ThePuzzleBrickAndTile2 = 45,
    ThePuzzleGlassAndSlider = 400,
    ThePuzzleSliderAndAirplane = 401,
    Airplane = 1000,
}
