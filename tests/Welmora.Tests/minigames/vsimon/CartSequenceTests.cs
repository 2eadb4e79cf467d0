/*
 * Checks the generated runs of carts directly, without a scene: where empty carts go, which way
 * carts travel, and which items may repeat. Runs are random, so the rules are checked over the
 * thirty that Runs creates, while the placing of empty carts is checked against exact patterns.
 */
using Welmora.Minigames.Framework;
using Welmora.Minigames.VSimon;
using static Welmora.Minigames.Framework.VSimonDifficultyValue;

namespace Welmora.Tests;

public sealed class CartSequenceTests
{
    /// <summary>
    /// A dot is an empty cart. An odd run puts the middle one after the larger half: five carts
    /// give xxx.xx. The last row asks for four empties and gets three, so the fourth call adds
    /// none.
    /// </summary>
    [Theory]
    [InlineData(CartPosition.First, 4, 2, "..xxxx")]
    [InlineData(CartPosition.Last, 4, 2, "xxxx..")]
    [InlineData(CartPosition.Middle, 4, 1, "xx.xx")]
    [InlineData(CartPosition.Middle, 5, 1, "xxx.xx")]
    [InlineData(CartPosition.Alternate, 4, 3, "x.x.xx.")]
    [InlineData(CartPosition.Alternate, 5, 4, "xx.x.xx.")]
    public void EmptyCartsTakeTheirPlacesAndStayOutOfTheAnswer(CartPosition position, int length, int empties, string expected)
    {
        var run = new CartSequence(AllDirections, length);

        // Each call needs the value returned by the one before, starting from 0.
        for (int added = 0, older = 0; added < empties; added++)
            older = run.AddEmptyCartToSequence(position, older);

        Assert.Equal(expected, string.Concat(run.Remaining.Select(item => item.ItemIndex == 0 ? '.' : 'x')));
        Assert.Equal(run.Answer, run.Remaining.Select(item => item.ItemIndex).Where(index => index != 0));
        // Start positions count the empty carts too, so they must be dealt out again after an
        // insertion.
        Assert.Equal(Enumerable.Range(1, expected.Length).Select(VSimonCartPaths.GetOriginPosition), run.Remaining.Select(Start));
    }

    /// <summary>
    /// The first cart decides the side. With side 0 the others go from (0, 2) to (4, 2) and the
    /// last from (4, 1) to (0, 1).
    /// </summary>
    [Fact]
    public void InALineOnlyTheLastCartGoesTheOtherWay() => Assert.All(Runs(OnlyCartLeft, 5), run =>
    {
        var side = run.Remaining[0].From.X;
        Assert.All(run.Remaining.SkipLast(1), item => Assert.Equal((new(side, 2), new(4 - side, 2)), (item.From, item.To)));
        Assert.Equal((new(4 - side, 1), new(side, 1)), (run.Remaining[^1].From, run.Remaining[^1].To));
    });

    [Fact]
    public void NoTwoCartsInARowShareARail() => Assert.All(Runs(OnlyCartHorizontal, 9), run =>
        Assert.DoesNotContain(run.Remaining.Zip(run.Remaining.Skip(1)), pair => pair.First.From.Y == pair.Second.From.Y));

    /// <summary>
    /// Nine carts from the full set are a permutation of 1 to 9. The limited set has five items, so
    /// nine carts must repeat some.
    /// </summary>
    [Fact]
    public void OnlyTheLimitedSetRepeatsItems()
    {
        Assert.All(Runs(AllDirections, 9), run => Assert.Equal(Enumerable.Range(1, 9), run.Answer.Order()));
        Assert.Equal([1, 2, 3, 4, 5], Runs(ColdSteelLimited, 9).SelectMany(run => run.Answer).Distinct().Order());
    }

    private static CartCoord? Start(SequenceItem item) => item.From;

    /// <summary>
    /// Evaluated lazily: enumerating the result again would create different runs.
    /// </summary>
    private static IEnumerable<CartSequence> Runs(VSimonDifficultyValue difficulty, int length) =>
        Enumerable.Range(0, 30).Select(_ => new CartSequence(difficulty, length, isLimited: difficulty == ColdSteelLimited));
}
