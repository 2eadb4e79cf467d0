/*
 * Runs the driver's screens command, once plain and once with demo, language and size options.
 */
namespace EndToEnd.Tests;

public sealed class ScreensTests
{
    [Theory]
    [InlineData("screens")]
    [InlineData("screens --demo --lang ko --size 1024x768")]
    public Task The_shop_and_the_end_screens_can_be_played_through(string commandLine) => Drive.Passes(commandLine);
}
