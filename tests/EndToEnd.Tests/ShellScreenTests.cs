/*
 * Takes the settings and then the help through one language and screen size per case; the second
 * run starts only once the first has passed.
 */
namespace EndToEnd.Tests;

public sealed class ShellScreenTests
{
    [Theory]
    [InlineData("es", "1920x1080")]
    [InlineData("en", "2340x1080")]
    [InlineData("ko", "1440x1080")]
    public async Task The_launch_the_settings_and_the_help_can_be_gone_through(string language, string size)
    {
        await Drive.Passes($"settings --lang {language} --size {size}");
        await Drive.Passes($"help --lang {language} --size {size}");
    }
}
