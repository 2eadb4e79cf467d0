/*
 * Checks the sequence of rungs and the content rows that the ladder offers for this mini-game. The
 * rungs must not get shorter on the way up, must between them use the defined modifiers and
 * difficulties, and must each find content of their own difficulty.
 */
using ContentBuilder;
using Welmora.Minigames.Framework;

namespace Welmora.Tests;

public sealed class VSimonLadderTests
{
    /// <summary>
    /// Built once and shared by the tests, which only read it.
    /// </summary>
    private static readonly List<DeterministicChanquest> Rungs = [.. new VSimonLadder().Rungs];

    [Fact]
    public void TheLadderClimbsFromAShortLineToTheLongestRunFromEverySide()
    {
        Assert.Equal((4, VSimonDifficultyValue.OnlyCartLeft), ((int)Rungs[0].VsimonCartsNumber, Rungs[0].VsimonDifficulty));
        Assert.Equal(9, (int)Rungs[^1].VsimonCartsNumber);
        // Neighbouring rungs may have equal cart numbers; only a drop fails.
        Assert.True(Rungs.Zip(Rungs.Skip(1)).All(pair => pair.Second.VsimonCartsNumber >= pair.First.VsimonCartsNumber));
    }

    [Fact]
    public void EveryModifierDifficultyAndPlaceOfTheEmptyCartsComesUp()
    {
        Assert.Equal(Enum.GetValues<VSimonModifierIdValue>(), Rungs.Select(rung => rung.VsimonModifierType).Distinct().Order());
        Assert.Equal(Enum.GetValues<VSimonDifficultyValue>(), Rungs.Select(rung => rung.VsimonDifficulty).Distinct().Order());
        // A position counts only on a rung with the empty cart modifier, so the positions are
        // gathered from those rungs alone.
        var empties = Rungs.Where(rung => rung.VsimonModifierType == VSimonModifierIdValue.VSimonEmptyCart).ToList();
        Assert.Equal(Enum.GetValues<CartPosition>(), empties.Select(rung => rung.VsimonEmptyCartModifierPosition).Distinct().Order());
        Assert.All(empties, rung => Assert.InRange((int)rung.VsimonEmptyCartsToAdd, 1, 3));
    }

    [Fact]
    public void EveryItemSetCanBeDrawnAndTheLimitedOneOnlyForRepeats()
    {
        var contents = new VSimonLadder().Contents.ToList();
        // The first enum name is left out because no content row may carry it.
        Assert.Equal(Enum.GetNames<VSimonScenes>()[1..].Order(), contents.Select(content => content.PrefabName).Distinct().Order());
        // Rungs and contents use different enum types for difficulty, so they are compared by
        // number.
        Assert.All(Rungs, rung => Assert.Contains(contents, content => (int)content.Difficulty == (int)rung.VsimonDifficulty));
        Assert.All(contents.Where(content => content.PrefabName == nameof(VSimonScenes.VSimon_ColdSteel_Limited)),
            content => Assert.Equal(VSimonDifficultyValue.ColdSteelLimited, (VSimonDifficultyValue)content.Difficulty));
    }
}
