/*
 * Checks the rules of the code puzzle without playing it: symbols must differ by their figures,
 * and exactly one answer option may be right.
 */
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheCode;

namespace Welmora.Tests;

public sealed class TheCodePuzzleTests : SceneTest
{
    [Fact]
    public void EveryDifficultyTellsAllSymbolsApartByTheirFigures()
    {
        for (var difficulty = 1; difficulty <= 9; difficulty++)
        {
            var lists = TheCodePuzzle.FigureLists((ChanquestDifficultyValue)difficulty).ToList();
            Assert.Equal(24, lists.Count);
            Assert.Equal(24, lists.DistinctBy(list => string.Concat(list)).Count());
            // The number of figures repeats every three difficulties: 1, 4 and 7 give one, and 5
            // gives (5 - 1) % 3 + 1 = 2.
            Assert.All(lists, list => Assert.Equal((difficulty - 1) % 3 + 1, list.Length));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void OnlyOneOptionIsRightAndItMovesFromPlayToPlay(int length)
    {
        const int fewestOrdinary = 5;
        int[] answer = [.. Enumerable.Range(0, length)];
        var last = 0;
        for (var play = 0; play < 40; play++)
        {
            var valid = TheCodePuzzle.DrawValidOption(4);
            var options = TheCodePuzzle.DrawOptions(answer, fewestOrdinary, 4, valid);
            Assert.NotEqual(last, valid);
            Assert.Equal(answer, options[valid]);
            Assert.Equal(4, options.DistinctBy(option => string.Concat(option)).Count());
            // Arrays compare by reference here, so the right option must be the answer array
            // itself. Wrong options of one or two symbols bring in one foreign symbol; longer ones
            // only reorder the answer's.
            Assert.All(options.Where(option => option != answer), wrong => Assert.Equal(length < 3 ? 1 : 0, wrong.Except(answer).Count()));
            last = valid;
        }
    }
}
