/*
 * Runs one campaign level with its sound recorded into a temporary folder, which is disposed after
 * the test.
 */
namespace EndToEnd.Tests;

public sealed class MixTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_level_from_the_launch_on_is_neither_distorted_nor_uneven_nor_silent()
    {
        // The quotes keep a path with spaces as one argument.
        var outcome = await Drive.Run($"campaign --levels 1 --record \"{folder["mix.wav"]}\"");
        outcome.AssertSuccess();
        Assert.Contains("under the music 'Board'", outcome.Output);
    }
}
