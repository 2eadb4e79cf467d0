/*
 * Plays TheJars through the driver, one command per case; all content is combined with the guided
 * play.
 */
namespace EndToEnd.Tests;

public sealed class TheJarsTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--content all --guided play --size 1440x1080 --lang ko")]
    [InlineData("--guided skip")]
    [InlineData("--alone")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play TheJars {options}");
}
