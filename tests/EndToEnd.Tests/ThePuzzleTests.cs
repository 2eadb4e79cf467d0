/*
 * Plays ThePuzzle through the driver, one command per case; guided play and guided skip are each
 * paired with a different modifier.
 */
namespace EndToEnd.Tests;

public sealed class ThePuzzleTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--modifier ThePuzzleGlassTile --guided play --size 1440x1080 --lang ko")]
    [InlineData("--modifier ThePuzzleSlider --guided skip")]
    [InlineData("--guided play --lang es")]
    [InlineData("--alone")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play ThePuzzle {options}");
}
