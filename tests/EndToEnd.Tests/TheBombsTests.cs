/*
 * Plays TheBombs through the driver, one command per case; the guided play case also names a
 * single modifier.
 */
namespace EndToEnd.Tests;

public sealed class TheBombsTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--guided play --modifier TheBombsTileFixedTwoBomb --size 1440x1080 --lang ko")]
    [InlineData("--guided skip")]
    [InlineData("--alone")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play TheBombs {options}");
}
