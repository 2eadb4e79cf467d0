/*
 * Defines the fixed ladder of VSimon challenges and the table of content that goes with them.
 * Rungs are listed in playing order, grouped by cart count, and built by Rung, or by Empty when
 * empty carts are added. Contents pairs difficulties with scenes through Row. Nothing is computed
 * from a rung's position, so its order and its values are set by hand.
 */
using Welmora.Data;
using Welmora.Minigames.Framework;
using static Welmora.Minigames.Framework.VSimonDifficultyValue;
using static Welmora.Minigames.Framework.VSimonModifierIdValue;
using static Welmora.Minigames.Framework.VSimonScenes;

namespace ContentBuilder;

/// <summary>VSimon from four carts in a line to nine from all sides. A longer run is first met without an obstacle.</summary>
public sealed class VSimonLadder : ILadder
{
    /// <summary>
    /// Short names that keep the rung table readable. Repeats differs from the other three in
    /// Contents, where it has a single scene of its own.
    /// </summary>
    private const VSimonDifficultyValue Line = OnlyCartLeft, Rows = OnlyCartHorizontal, Turns = AllDirections, Repeats = ColdSteelLimited;
    private const VSimonModifierIdValue Plane = VSimonModifierIdValue.Airplane;

    public ChanquestIdValue Game => ChanquestIdValue.VSimon;

    /// <summary>
    /// Each step up in cart count falls back to an easier direction: the fours end on Turns, and
    /// the fives open on Line. Time doesn't simply shrink either, as Turns has 40 seconds with six
    /// carts and 50 with nine.
    /// </summary>
    public IEnumerable<DeterministicChanquest> Rungs =>
    [
        Rung(Line, 4, 60), Rung(Line, 4, 50), Rung(Line, 4, 50, VSimonMole), Rung(Rows, 4, 50), Rung(Line, 4, 50, VSimonBird),
        Empty(Rows, 4, 50, 1, CartPosition.First), Rung(Rows, 4, 50, VSimonLazyCart), Rung(Turns, 4, 45), Rung(Rows, 4, 45, VSimonPeskyFly),
        Rung(Turns, 4, 45, VSimonMonkeyBomb),

        Rung(Line, 5, 50), Empty(Line, 5, 50, 1, CartPosition.Last), Rung(Rows, 5, 45), Rung(Rows, 5, 50, VSimonLightOff),
        Rung(Rows, 5, 50, Plane), Rung(Turns, 5, 45), Rung(Turns, 5, 45, VSimonMole), Empty(Turns, 5, 45, 2, CartPosition.Middle),
        Rung(Repeats, 5, 45), Rung(Turns, 5, 40, VSimonBird),

        Rung(Line, 6, 45), Rung(Rows, 6, 45), Rung(Rows, 6, 45, VSimonLazyCart), Rung(Rows, 6, 45, VSimonMonkeyBomb), Rung(Turns, 6, 40),
        Empty(Turns, 6, 40, 2, CartPosition.Alternate), Rung(Turns, 6, 40, VSimonPeskyFly), Rung(Repeats, 6, 40),
        Rung(Turns, 6, 40, VSimonLightOff), Rung(Repeats, 6, 40, Plane),

        Rung(Rows, 7, 45), Rung(Rows, 7, 45, VSimonMole), Rung(Turns, 7, 45), Empty(Turns, 7, 45, 2, CartPosition.Random),
        Rung(Turns, 7, 45, VSimonBird), Rung(Repeats, 7, 45), Rung(Turns, 7, 45, VSimonMonkeyBomb), Rung(Repeats, 7, 45, VSimonLazyCart),

        Rung(Rows, 8, 45), Rung(Turns, 8, 45), Rung(Turns, 8, 45, Plane), Empty(Turns, 8, 45, 3, CartPosition.Alternate),
        Rung(Repeats, 8, 45, VSimonPeskyFly),

        Rung(Turns, 9, 50), Rung(Turns, 9, 50, VSimonLightOff), Empty(Turns, 9, 50, 3, CartPosition.Random),
        Rung(Repeats, 9, 50, VSimonMonkeyBomb),
    ];

    /// <summary>
    /// Three difficulties times four scenes give twelve rows, and the limited scene adds the
    /// thirteenth.
    /// </summary>
    public IEnumerable<ChanquestInfoEntity> Contents =>
    [
        .. from difficulty in (VSimonDifficultyValue[])[Line, Rows, Turns]
           from scene in (VSimonScenes[])[VSimon_FarWest, VSimon_PirateItems, VSimon_Kitchen, VSimon_ColdSteel]
           select Row(difficulty, scene),
        Row(Repeats, VSimon_ColdSteel_Limited),
    ];

    /// <summary>
    /// Leaving out the modifier stores the enum's zero value. Seconds are a byte, so a limit can't
    /// pass 255.
    /// </summary>
    private static DeterministicChanquest Rung(
        VSimonDifficultyValue difficulty, int carts, byte seconds, VSimonModifierIdValue modifier = default) => new()
    {
        TimeLimit = seconds,
        VsimonDifficulty = difficulty,
        VsimonCartsNumber = (VSimonCartNumber)carts,
        VsimonModifierType = modifier,
    };

    /// <summary>
    /// Starts from a plain Rung and adds the two settings that only this modifier uses.
    /// </summary>
    private static DeterministicChanquest Empty(
        VSimonDifficultyValue difficulty, int carts, byte seconds, int emptyCarts, CartPosition position)
    {
        var rung = Rung(difficulty, carts, seconds, VSimonModifierIdValue.VSimonEmptyCart);
        // The type is written in full because the static import also brings in a modifier value
        // called VSimonEmptyCart.
        rung.VsimonEmptyCartsToAdd = (Welmora.Minigames.Framework.VSimonEmptyCart)emptyCarts;
        rung.VsimonEmptyCartModifierPosition = position;
        return rung;
    }

    /// <summary>
    /// The scene's enum name is both the key of the content lookup and the prefab's name, so
    /// renaming a scene changes both. The difficulty is cast by number, so the two enums must agree
    /// in their values.
    /// </summary>
    private static ChanquestInfoEntity Row(VSimonDifficultyValue difficulty, VSimonScenes scene) => new()
    {
        ChanquestContentId = ChanquestSceneContentMap.GetValue($"{scene}"),
        Difficulty = (ChanquestDifficultyValue)difficulty,
        PrefabName = $"{scene}",
    };
}
