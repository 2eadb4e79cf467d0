/*
 * Plays TheCode through the driver, one command per case, with rung 40 combined with all modifiers
 * and pauses.
 */
namespace EndToEnd.Tests;

public sealed class TheCodeTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --rung 40 --pauses")]
    [InlineData("--guided play --size 1440x1080 --lang ko")]
    [InlineData("--guided skip")]
    [InlineData("--alone")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play TheCode {options}");
}
