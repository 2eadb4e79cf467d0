/*
 * Defines TheBombs' difficulty ladder and the themes that each difficulty may show. Rungs lists
 * the games in climbing order, each built by one of two helpers that differ only in whether the
 * figures are shown in colour or as silhouettes. Contents pairs each difficulty with a run of four
 * neighbouring themes. A rung holds only its difficulty number, so the two lists must use the same
 * numbers, 1 to 6.
 */
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheBombs;
using static Welmora.Minigames.Framework.TheBombsModifierIdValue;
using Modifier = Welmora.Minigames.Framework.TheBombsModifierIdValue;
using Pairs = (int Green, int Red, int Clocks);

namespace ContentBuilder;

/// <summary>
/// TheBombs from a board full of red bombs over a colourful farm to a few green ones over look-alike silhouettes.
/// The difficulty chooses the themes; each obstacle is first met in colour.
/// </summary>
public sealed class TheBombsLadder : ILadder
{
    private const int ThemesPerDifficulty = 4;
    /// <summary>
    /// Short names for the two modifiers that the list below uses in their plain form.
    /// </summary>
    private const Modifier Fixed = Modifier.TheBombsTileFixed, Monkey = Modifier.TheBombsMonkeyBomb;

    /// <summary>For each difficulty, the easiest of its themes.</summary>
    private static readonly int[] FirstThemes = [0, 2, 3, 5, 7, 8];

    public ChanquestIdValue Game => ChanquestIdValue.TheBombs;

    /// <summary>
    /// The order is the climb, so moving an entry changes when a player meets it. Each entry reads
    /// as theme difficulty, seconds, pairs of green bombs, red bombs and clocks, and a modifier if
    /// any: the first is difficulty 1, 60 seconds, with 4, 9 and 3 pairs. Every read builds new
    /// objects.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Colour(1, 60, (4, 9, 3)), Colour(1, 60, (6, 8, 3)), Colour(1, 55, (7, 7, 2)), Colour(1, 60, (6, 8, 3), Fixed),
        Colour(2, 55, (7, 7, 2)), Shadow(1, 60, (5, 9, 3)), Colour(2, 60, (6, 8, 3), Monkey), Colour(2, 55, (8, 6, 2), Fixed),
        Colour(2, 60, (9, 6, 2), TheBombsDispel), Shadow(2, 60, (6, 8, 3)), Colour(3, 55, (8, 5, 2)),
        Colour(3, 60, (7, 7, 2), TheBombsMonkeyTwoBomb), Shadow(2, 55, (7, 7, 2), Fixed), Colour(3, 55, (8, 6, 2), TheBombsTileFixedBomb),
        Shadow(3, 55, (8, 6, 2)), Colour(3, 55, (10, 5, 2), TheBombsDispelBomb), Shadow(3, 55, (7, 6, 2), Monkey),
        Colour(4, 50, (8, 4, 2), Fixed),
        Shadow(3, 55, (10, 5, 2), TheBombsDispel), Colour(4, 55, (8, 5, 2), TheBombsTileFixedTwoBomb), Shadow(4, 55, (8, 5, 2)),
        Colour(4, 55, (10, 4, 2), TheBombsDispelTwoBomb), Shadow(4, 55, (8, 5, 2), Fixed), Shadow(4, 55, (8, 5, 2), TheBombsMonkeyTwoBomb),
        Colour(5, 50, (9, 3, 2), TheBombsTileFixedBomb), Shadow(5, 55, (9, 4, 2)), Shadow(4, 50, (11, 4, 2), TheBombsDispelBomb),
        Shadow(5, 50, (9, 4, 1), Monkey), Shadow(5, 50, (11, 3, 2), TheBombsDispel), Shadow(5, 50, (9, 4, 2), TheBombsTileFixedBomb),
        Shadow(6, 50, (9, 3, 1)), Shadow(5, 50, (11, 3, 1), TheBombsDispelTwoBomb), Shadow(6, 50, (9, 3, 1), Fixed),
        Shadow(6, 50, (9, 3, 1), TheBombsMonkeyTwoBomb), Shadow(6, 50, (12, 2, 1), TheBombsDispelBomb),
        Shadow(6, 50, (10, 2, 1), TheBombsTileFixedTwoBomb), Shadow(6, 50, (12, 2, 1), TheBombsDispelTwoBomb),
    ];

    /// <summary>
    /// Index gives each start its position, which becomes the difficulty. The second entry, 2,
    /// gives difficulty 2 the themes at 2 to 5, two of which difficulty 1 also has. The last start,
    /// 8, needs twelve themes, and with fewer Take would just return a shorter run without an
    /// error.
    /// </summary>
    public IEnumerable<ChanquestInfoEntity> Contents =>
        from first in FirstThemes.Index()
        from theme in FigureThemes.All.Skip(first.Item).Take(ThemesPerDifficulty)
        select new ChanquestInfoEntity
        {
            ChanquestContentId = theme.Content,
            Difficulty = (ChanquestDifficultyValue)(first.Index + 1),
            PrefabName = TheBombsChanquestBroker.GetSceneNameForAmbient(theme.Content),
            PrefabInstanceNumber = "01",
        };

    /// <summary>
    /// The casts aren't checked: a number with no matching enum member would be stored without an
    /// error.
    /// </summary>
    private static DeterministicChanquest Colour(int difficulty, byte seconds, Pairs pairs, Modifier modifier = None) => new()
    {
        TimeLimit = seconds,
        BombsDifficulty = (ChanquestDifficultyValue)difficulty,
        BombsModifierType = modifier,
        BombsGreenBombPairs = (TheBombsPairNumber)pairs.Green,
        BombsRedBombPairs = (TheBombsPairNumber)pairs.Red,
        BombsClockPairs = (TheBombsPairNumber)pairs.Clocks,
    };

    private static DeterministicChanquest Shadow(int difficulty, byte seconds, Pairs pairs, Modifier modifier = None)
    {
        // Colour returns a new object, so setting the flag here touches no other rung, and a
        // change made in Colour reaches the silhouettes too.
        var rung = Colour(difficulty, seconds, pairs, modifier);
        rung.BombsHideItemScene = true;
        return rung;
    }
}
