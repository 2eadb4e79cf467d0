/*
 * Has the driver play Drawers once for each row, whose text is appended to the command, across
 * outcomes, modifiers, guided play, sizes and playing alone.
 */
namespace EndToEnd.Tests;

public sealed class DrawersTests
{
    [Theory]
    [InlineData("--outcome all")]
    [InlineData("--modifier all --pauses")]
    [InlineData("--modifier DrawersJail --guided play")]
    [InlineData("--content Drawers_CemeteryScene --guided play --size 1440x1080 --lang ko")]
    [InlineData("--rung 37 --guided skip --size 2340x1080")]
    [InlineData("--alone")]
    [InlineData("--alone --outcome timeout")]
    public Task PlaysToItsResult(string options) => Drive.Passes($"play Drawers {options}");
}
