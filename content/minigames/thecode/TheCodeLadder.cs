/*
 * Lists the rungs of one game from easiest to hardest, in the order they are climbed. Calm and
 * Steam choose the modifier, and both hand over to Rung, which fills in the settings.
 */
using Welmora.Minigames.Framework;

namespace ContentBuilder;

/// <summary>
/// TheCode from one picture and its letter to four strange signs in the steam. A new alphabet, or another figure to compare,
/// is first met with a shorter code.
/// </summary>
public sealed class TheCodeLadder : ILadder
{
    public ChanquestIdValue Game => ChanquestIdValue.TheCode;

    /// <summary>
    /// Keep two rules when inserting rungs: a new code length is first met at difficulty 1, as in
    /// Calm(1, 3, 60, clocks: 2), and a difficulty appears calm before it appears with steam.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Calm(1, length: 1, 60), Calm(1, 1, 55, clocks: 1), Calm(1, 1, 45), Calm(2, 1, 60), Calm(1, 2, 60, clocks: 2), Steam(1, 1, 60),
        Calm(4, 1, 55), Calm(2, 2, 60, clocks: 2), Calm(3, 1, 55), Calm(4, 2, 60, clocks: 1), Steam(2, 1, 50), Calm(1, 3, 60, clocks: 2),
        Calm(5, 1, 45), Steam(1, 2, 60, clocks: 1), Calm(3, 2, 60, clocks: 1), Calm(7, 1, 45), Calm(2, 3, 60, clocks: 2), Calm(5, 2, 55),
        Steam(4, 2, 60, clocks: 1), Calm(4, 3, 60, clocks: 1), Calm(6, 2, 60, clocks: 1), Calm(1, 4, 60, clocks: 1), Calm(7, 2, 55),
        Steam(2, 3, 60, clocks: 2), Calm(3, 3, 60, clocks: 1), Calm(8, 2, 55), Steam(5, 2, 55), Calm(4, 4, 60, clocks: 1),
        Calm(5, 3, 55), Calm(9, 2, 60, clocks: 1), Steam(7, 3, 60, clocks: 2), Calm(6, 3, 60, clocks: 1), Calm(5, 4, 60, clocks: 1),
        Calm(8, 3, 55), Steam(6, 3, 60, clocks: 2), Calm(7, 4, 60, clocks: 1), Calm(9, 3, 60, clocks: 1), Steam(8, 4, 60, clocks: 2),
        Calm(9, 4, 60, clocks: 2), Steam(9, 4, 60, clocks: 2),
    ];

    /// <summary>
    /// The clock modifier follows from the count: clocks: 1 selects it, while leaving clocks out
    /// gives None and no pairs.
    /// </summary>
    private static DeterministicChanquest Calm(int difficulty, int length, byte seconds, int clocks = 0) =>
        Rung(difficulty, length, seconds, clocks, clocks > 0 ? TheCodeModifierIdValue.TheCodeClockPowerUp : TheCodeModifierIdValue.None);

    /// <summary>
    /// Steam stays the modifier even with clocks, which then show only in CodeClockPairs.
    /// </summary>
    private static DeterministicChanquest Steam(int difficulty, int length, byte seconds, int clocks = 0) =>
        Rung(difficulty, length, seconds, clocks, TheCodeModifierIdValue.TheCodeSteam);

    /// <summary>
    /// The cast accepts any integer, so the compiler won't catch a difficulty the enum lacks.
    /// </summary>
    private static DeterministicChanquest Rung(int difficulty, int length, byte seconds, int clocks, TheCodeModifierIdValue id) => new()
    {
        TimeLimit = seconds,
        CodeDifficulty = (ChanquestDifficultyValue)difficulty,
        CodeSymbolsToDecode = length,
        CodeClockPairs = clocks,
        CodeModifierType = id,
    };
}
