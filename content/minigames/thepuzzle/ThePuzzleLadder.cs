/*
 * Lays out ThePuzzle's play as data: a ladder of timed puzzles, each with or without a modifier,
 * and one content record for each picture. Rungs builds its entries through the Rung helper, while
 * Contents maps PuzzlePicture.All. Both are worked out when read, so neither keeps any state.
 */
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Minigames.ThePuzzle;
using static Welmora.Minigames.Framework.ThePuzzleModifierIdValue;

namespace ContentBuilder;

/// <summary>
/// ThePuzzle from a plain picture with time to spare to a crowded one under three plates. The bomb undoes the player's work about
/// half a minute in, so its rungs leave time to begin again.
/// </summary>
public sealed class ThePuzzleLadder : ILadder
{
    private const ThePuzzleModifierIdValue Plane = ThePuzzleModifierIdValue.Airplane;

    public ChanquestIdValue Game => ChanquestIdValue.ThePuzzle;

    /// <summary>
    /// The order is the climb, and it is not a steady one: difficulty 2 at 50 seconds is followed
    /// by difficulty 1 at 60, so the first glass tile comes with an easier picture and more time.
    /// Plain rungs shrink from 60 seconds to 35, while every brick rung keeps 60.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(1, 60), Rung(1, 50), Rung(2, 50), Rung(1, 60, ThePuzzleGlassTile),
        Rung(2, 45), Rung(2, 60, ThePuzzleSlider), Rung(3, 45), Rung(2, 50, Plane),
        Rung(3, 50, ThePuzzleGlassTile), Rung(3, 60, ThePuzzleBrick), Rung(4, 40), Rung(3, 50, ThePuzzleSlider),
        Rung(4, 55, ThePuzzleGlassTile2), Rung(4, 40, Plane), Rung(5, 35), Rung(4, 55, ThePuzzleGlassAndSlider),
        Rung(5, 55, ThePuzzleSlider2), Rung(5, 60, ThePuzzleBrickAndTile), Rung(6, 35), Rung(5, 50, ThePuzzleSliderAndAirplane),
        Rung(6, 55, ThePuzzleGlassTile3), Rung(6, 60, ThePuzzleBrickAndSlider), Rung(6, 45, ThePuzzleSlider), Rung(7, 60, ThePuzzleBrick),
        Rung(7, 45, ThePuzzleGlassAndSlider), Rung(7, 60, ThePuzzleSlider3), Rung(7, 60, ThePuzzleBrickAndTile2), Rung(8, 35),
        Rung(8, 50, ThePuzzleSlider2), Rung(8, 45, ThePuzzleSliderAndAirplane), Rung(8, 60, ThePuzzleBrickAndSlider2),
        Rung(9, 50, ThePuzzleGlassTile3), Rung(9, 60, ThePuzzleBrickAndSlider), Rung(9, 60, ThePuzzleSlider3),
        Rung(10, 45, ThePuzzleGlassAndSlider), Rung(10, 60, ThePuzzleBrickAndTile2), Rung(10, 60, ThePuzzleBrickAndSlider3),
        Rung(11, 45, ThePuzzleSlider2), Rung(11, 60, ThePuzzleBrickAndSlider2), Rung(11, 55, ThePuzzleSlider3),
        Rung(11, 60, ThePuzzleBrickAndSlider3),
    ];

    /// <summary>
    /// The {0} stays in the prefab name as literal text, because that string is not interpolated.
    /// The number is padded to two digits, so 3 becomes 03.
    /// </summary>
    public IEnumerable<ChanquestInfoEntity> Contents => PuzzlePicture.All.Select(picture => new ChanquestInfoEntity
    {
        ChanquestContentId = ChanquestSceneContentMap.GetValue(picture.Name),
        Difficulty = (ChanquestDifficultyValue)picture.Difficulty,
        PrefabName = picture.Theme + "{0}Prefab",
        PrefabInstanceNumber = $"{picture.Number:00}",
    });

    /// <summary>
    /// Two arguments make a plain rung, as the modifier falls back to None. The enum cast takes any
    /// int unchecked, so a mistyped difficulty still compiles, whereas a constant time above 255
    /// does not fit the byte.
    /// </summary>
    private static DeterministicChanquest Rung(int difficulty, byte seconds, ThePuzzleModifierIdValue modifier = None) =>
        new() { TimeLimit = seconds, PuzzleDifficulty = (ChanquestDifficultyValue)difficulty, PuzzleModifierType = modifier };
}
