/*
 * Plays VSimon through the driver, one command per case, at widths from 1440 to 2520 where a size
 * is given.
 */
namespace EndToEnd.Tests;

public sealed class VSimonTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--modifier VSimonMonkeyBomb --size 2340x1080")]
    [InlineData("--guided play --size 2520x1080 --lang ko")]
    [InlineData("--guided skip --size 1440x1080")]
    [InlineData("--alone")]
    [InlineData("--alone --outcome timeout")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play VSimon {options}");
}
