/*
 * Passes each inline string to the driver unchanged, as a complete command line.
 */
namespace EndToEnd.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("mishaps")]
    [InlineData("monkey --minutes 30")]
    [InlineData("monkey --minutes 10 --demo")]
    public Task NothingSticks(string command) => Drive.Passes(command);
}
