/*
 * Runs driver commands through Drive.Passes and returns its task, so a test ends when that task
 * does.
 */
namespace EndToEnd.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The options are appended to the command, so the last case runs "tour --demo".
    /// </summary>
    [Theory]
    [InlineData("--lang es --size 1440x1080")]
    [InlineData("--lang en --size 1920x1080")]
    [InlineData("--lang ko --size 2340x1080")]
    [InlineData("--demo")]
    public Task A_new_player_gets_through_every_screen_before_the_first_game(string options) => Drive.Passes($"tour {options}");

    [Fact]
    public Task The_menus_stand_up_to_clashes_refusals_haste_and_bad_data() => Drive.Passes("menus");

    [Fact]
    public Task Long_names_and_names_with_emoji_keep_inside_their_plates_everywhere() => Drive.Passes("names --lang ko");
}
