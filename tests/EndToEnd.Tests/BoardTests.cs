/*
 * Runs the driver's board, campaign and party commands from end to end, one command a row; a row
 * fails when its task does.
 */
namespace EndToEnd.Tests;

public sealed class BoardTests
{
    [Theory]
    [InlineData("board")]
    [InlineData("campaign --levels 1-3 --failures 40")]
    [InlineData("campaign --levels 1-126 --tour --split 32")]
    [InlineData("campaign --levels 1-2 --demo")]
    [InlineData("party --players 5 --tour --rounds 5")]
    [InlineData("party --players 3 --age 1 4 6 --rounds 3 --failures 30")]
    [InlineData("party --players 2 --rounds 2 --demo")]
    public Task Plays(string command) => Drive.Passes(command);
}
