/*
 * Runs the driver with commands that must fail or must draw a picture, and checks its status, its
 * output and the files it leaves. xUnit makes a new instance for each test, so no two share a
 * folder.
 */
using SkiaSharp;

namespace EndToEnd.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_touch_that_cannot_land_fails_the_run_naming_what_is_in_the_way_and_how_to_repeat_it()
    {
        var files = $"--film \"{folder.Root}\" --every 0 -o \"{folder["shot.png"]}\"";
        // The tap on Level leaves a dropdown list in front of Toggle, so it is the second tap that
        // cannot land.
        var outcome = await Drive.Run($"shot WidgetGallery --tap Level --tap Toggle {files}");
        Assert.Equal((1, "0 passed, 1 failed"), (outcome.Status, outcome.Lines[^1]));
        Assert.Matches("DropdownList.* is in front of it", outcome.Output);
        Assert.Contains("repeat: ./drive shot WidgetGallery --tap Level", outcome.Output);
        Assert.True(File.Exists(folder["failed-WidgetGallery.png"]));
    }

    [Fact]
    public async Task An_option_is_not_taken_for_the_folder_of_another()
    {
        var outcome = await Drive.Run("shot MainMenu_Export --data-dir --verbose");
        Assert.Equal(1, outcome.Status);
        Assert.Contains("--data-dir needs a value, not the option '--verbose'.", outcome.Output);
    }

    [Fact]
    public async Task The_demo_edition_makes_a_sheet_with_a_cell_for_each_match()
    {
        await Drive.Passes($"sheet ResultDigits/Green? --demo --columns 5 -o \"{folder["sheet.png"]}\"");
        using var sheet = SKBitmap.Decode(folder["sheet.png"]);
        // Five columns by two rows of squarish cells give 2.5; one row or three would fall outside
        // the margin.
        Assert.Equal(5 / 2.0, (double)sheet.Width / sheet.Height, 0.3);
    }
}
