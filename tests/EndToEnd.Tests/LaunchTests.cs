using Welmora.Desktop;

namespace EndToEnd.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--colour", "red", "--colour")]
    [InlineData("--scene", "Nowhere", "no scene 'Nowhere'")]
    [InlineData("--size", "wide", "1280x720")]
    [InlineData("--size", "0x0", "1280x720")]
    public async Task A_bad_option_is_refused_in_one_line(string option, string value, string complaint) =>
        AssertRefused(await Launch(option, value), complaint);

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        File.WriteAllText(folder["file"], "");
        AssertRefused(await Launch("--data-dir", folder["file/data"]), "cannot be written");
    }

    [LinuxFact]
    public async Task Without_a_display_it_says_so_in_one_line() => AssertRefused(await Launch("--data-dir", folder.Root), "no display");

    [Fact]
    public void Updates_keep_to_sixty_a_second_and_a_long_stall_is_not_caught_up()
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        int After(int milliseconds)
        {
            clock.Milliseconds += milliseconds;
            return pacer.TakeDueUpdates();
        }

        Assert.Equal(60, Enumerable.Repeat(7, 143).Sum(After));
        Assert.Equal(60, Enumerable.Repeat(50, 20).Sum(After));
        Assert.Equal(FramePacer.MaxUpdatesPerDraw, After(10_000));
        Assert.Equal(1, After(17));
    }

    private static Task<Outcome> Launch(params string[] arguments) =>
        Programs.Run("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

    private static void AssertRefused(Outcome outcome, string complaint)
    {
        Assert.NotEqual(0, outcome.Status);
        Assert.Contains(complaint, Assert.Single(outcome.Lines));
    }

    private sealed class ManualClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
