/*
 * Runs the driver's storage and kill commands, the latter with its kill count set to 6.
 */
namespace EndToEnd.Tests;

public sealed class StorageTests
{
    [Fact]
    public Task Damaged_files_heal_or_are_named_and_a_full_disk_destroys_nothing() => Drive.Passes("storage");

    [Fact]
    public Task A_kill_at_launch_in_the_editor_the_scoring_a_loss_the_shop_or_a_level_end_loses_nothing() =>
        Drive.Passes("kill --kills 6");
}
