/*
 * Plays TheHole through the driver, one command per case, with the demo option in a run of its
 * own.
 */
namespace EndToEnd.Tests;

public sealed class TheHoleTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--guided play --size 1440x1080 --lang ko")]
    [InlineData("--guided skip")]
    [InlineData("--alone")]
    [InlineData("--demo")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play TheHole {options}");
}
