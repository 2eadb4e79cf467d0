/*
 * Plays ThereIsOrNot through the driver, one command per case; playing alone is run both with and
 * without a timeout as the outcome.
 */
namespace EndToEnd.Tests;

public sealed class ThereIsOrNotTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--content all --size 1440x1080")]
    [InlineData("--modifier ThereIsOrNotBlades --guided play --lang ko")]
    [InlineData("--guided skip")]
    [InlineData("--alone")]
    [InlineData("--alone --outcome timeout")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play ThereIsOrNot {options}");
}
