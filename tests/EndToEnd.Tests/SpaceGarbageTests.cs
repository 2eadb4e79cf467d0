/*
 * Plays SpaceGarbage through the driver, one command per case: "--guided skip" becomes "play
 * SpaceGarbage --guided skip".
 */
namespace EndToEnd.Tests;

public sealed class SpaceGarbageTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--rung 40 --size 1440x1080")]
    [InlineData("--guided play --size 1440x1080 --lang ko")]
    [InlineData("--guided skip")]
    [InlineData("--alone")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play SpaceGarbage {options}");
}
