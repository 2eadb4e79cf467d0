/*
 * Checks how the game starts, or refuses to, and how its updates are paced. Most refusal tests go
 * through Launch, which runs the real program without a display, and AssertRefused, which wants a
 * failing status and a single line of output. Tests that need a screen start the program on a
 * VirtualScreen instead. The pacing tests start no program: they drive a FramePacer with a clock
 * that moves only when told to.
 */
using System.Diagnostics;
using Welmora.App;
using Welmora.Desktop;

namespace EndToEnd.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An option's name is not accepted as the value of the option before it, and a size of zero is
    /// refused like one that is no size at all.
    /// </summary>
    [Theory]
    [InlineData("--colour", "red", "--colour")]
    [InlineData("--scene", "Nowhere", "no scene 'Nowhere'")]
    [InlineData("--size", "wide", "1280x720")]
    [InlineData("--size", "0x0", "1280x720")]
    [InlineData("--data-dir", "--first-frame", "--data-dir needs a value, not the option '--first-frame'.")]
    [InlineData("--scene", "--size", "--scene needs a value, not the option '--size'.")]
    public async Task A_bad_option_is_refused_in_one_line(string option, string value, string complaint) =>
        AssertRefused(await Launch(option, value), complaint);

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        // A path below a plain file can't be created by any user, not even an administrator, so
        // the test doesn't depend on who runs it.
        File.WriteAllText(folder["file"], "");
        AssertRefused(await Launch("--data-dir", folder["file/data"]), "cannot be written");
    }

    [Fact]
    public async Task Settings_that_are_a_folder_are_refused_in_one_line_and_left_as_they_are()
    {
        // This makes settings.json itself a folder. The folder inside it shows afterwards that
        // nothing was cleared away.
        Directory.CreateDirectory(folder["settings.json/kept"]);
        AssertRefused(await Launch("--data-dir", folder.Root), "settings.json' cannot be read: it is a folder.");
        Assert.True(Directory.Exists(folder["settings.json/kept"]));
    }

    /// <summary>As another user's file would be, which the system's administrator alone can read.</summary>
    [LinuxFact]
    public async Task Settings_that_may_not_be_read_are_refused_in_one_line_and_left_as_they_are()
    {
        const string Chosen = "{\"MusicVol\": 3}";
        File.WriteAllText(folder["settings.json"], Chosen);
        // File modes don't hold back a privileged user, so in that case the file stays readable to
        // its owner and the game runs as another user below. Otherwise the owner loses the right
        // to read too.
        File.SetUnixFileMode(folder["settings.json"], Environment.IsPrivilegedProcess ? UnixFileMode.UserRead : UnixFileMode.None);
        // Opens the folder to everyone, so that only the settings file can be the reason for the
        // refusal.
        File.SetUnixFileMode(folder.Root, (UnixFileMode)0b111_111_111);
        string[] game = [Programs.PathOf("Welmora.Desktop"), "--data-dir", folder.Root];
        var outcome = Environment.IsPrivilegedProcess
            ? await Programs.Run("setpriv", ["--reuid=nobody", "--regid=nogroup", "--clear-groups", "dotnet", .. game],
                ("HOME", folder.Root), ("DISPLAY", null), ("WAYLAND_DISPLAY", null))
            : await Launch(game[1..]);

        AssertRefused(outcome, "settings.json' cannot be read: permission denied.");
        // Without this, an ordinary user's test could not read the file back.
        File.SetUnixFileMode(folder["settings.json"], UnixFileMode.UserRead);
        Assert.Equal([Chosen], File.ReadAllLines(folder["settings.json"]));
    }

    /// <summary>
    /// The folder is usable, so the display that Launch takes away is the only thing missing.
    /// </summary>
    [LinuxFact]
    public async Task Without_a_display_it_says_so_in_one_line() => AssertRefused(await Launch("--data-dir", folder.Root), "no display");

    // The windowing library would call it a screen that is not there.
    [LinuxFact]
    public async Task On_a_screen_of_a_palette_of_colours_it_says_how_many_the_game_needs_in_one_line()
    {
        // Eight bits make 2^8 = 256 colours, the number the message must name.
        using var screen = new VirtualScreen(800, 600, colourBits: 8);
        var launched = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), "--data-dir", folder.Root]);
        AssertRefused(await Programs.OutcomeOf(launched), "only 256 colours: the game needs thousands");
    }

    /// <summary>
    /// A launcher sends the standard error to nothing, a file or the journal, so the family would see nothing at all: there the
    /// refusal waits in a box until it is closed. A terminal or a program reading through a pipe gets the line alone.
    /// </summary>
    [Theory]
    [InlineData("/dev/null", true, true, true)]
    [InlineData("/home/someone/.xsession-errors", true, true, true)]
    [InlineData("socket:[40177]", true, true, true)]
    [InlineData("/dev/pts/3", false, true, false)]
    [InlineData("pipe:[40177]", true, true, false)]
    [InlineData("/dev/null", true, false, false)]
    [InlineData(null, true, true, false)]
    public void A_refusal_is_shown_in_a_box_only_where_nobody_reads_the_line_and_a_display_can_show_it(
        string? errorTarget, bool isErrorRedirected, bool hasDisplay, bool showsBox) =>
        Assert.Equal(showsBox, LaunchRefusal.NeedsBox(errorTarget, isErrorRedirected, hasDisplay));

    [LinuxFact]
    public async Task A_refusal_launched_with_nobody_reading_its_line_waits_in_a_box_that_the_player_closes()
    {
        using var screen = new VirtualScreen(800, 600, isManaged: true);
        File.WriteAllText(folder["file"], "");
        string[] game = [Programs.PathOf("Welmora.Desktop"), "--data-dir", folder["file/data"]];

        // Here the test reads the output, so the same command must end by itself with its line and
        // no box.
        AssertRefused(await Programs.OutcomeOf(screen.Start("dotnet", game)), "cannot be written");

        // The word "game" fills the shell's $0, so "$@" holds just the program and its options.
        // With exec the game replaces the shell, so HasExited and ExitCode speak of the game
        // itself.
        var launched = screen.Start("sh", ["-c", "exec dotnet \"$@\" </dev/null 2>/dev/null", "game", .. game]);
        for (var waited = Stopwatch.StartNew(); await ActiveWindowName(screen) != GameEntry.Title; await Task.Delay(100))
        {
            Assert.False(launched.HasExited, "The refusal closed the game without showing anything.");
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "No box was shown.");
        }

        Assert.False(launched.HasExited);
        await screen.Do("key Return");
        await launched.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(1, launched.ExitCode);
    }

    /// <summary>
    /// Gives null when the query fails or doesn't answer in exactly one line, which the caller's
    /// loop takes as no box yet.
    /// </summary>
    private static async Task<string?> ActiveWindowName(VirtualScreen screen)
    {
        var asked = await Programs.OutcomeOf(screen.Start("xdotool", ["getactivewindow", "getwindowname"]));
        return asked is { Status: 0, Lines: [var name] } ? name : null;
    }

    [Fact]
    public void Updates_keep_to_sixty_a_second_and_a_long_stall_is_not_caught_up()
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        // Moves the clock and then asks for the updates due. Sum calls it once per element in
        // order, so each element is one draw.
        int After(int milliseconds)
        {
            clock.Milliseconds += milliseconds;
            return pacer.TakeDueUpdates();
        }

        // 143 draws of 7 ms make 1001 ms, or 60 updates; what a short draw leaves over has to
        // carry into the next.
        Assert.Equal(60, Enumerable.Repeat(7, 143).Sum(After));
        Assert.Equal(60, Enumerable.Repeat(50, 20).Sum(After));

        // A machine busy with other programs draws some eight times a second, now and then slower still; its clock keeps to the wall's.
        Assert.Equal(60, Enumerable.Repeat(125, 8).Sum(After));
        // Together 1000 ms. A draw of 250 ms is worth 15 updates and none may be lost, so
        // MaxUpdatesPerDraw can't be below 15.
        Assert.Equal(60, new[] { 250, 100, 150, 250, 250 }.Sum(After));
        Assert.False(pacer.HasLapsed);
        Assert.Equal(FramePacer.MaxUpdatesPerDraw, After(300));
        Assert.False(pacer.HasLapsed);
        // Ten seconds would be 600 updates, but one draw takes no more than the cap. Only this
        // stall counts as a lapse; the 300 ms one reached the cap without being one.
        Assert.Equal(FramePacer.MaxUpdatesPerDraw, After(10_000));
        Assert.True(pacer.HasLapsed);
        // 17 ms is just over one sixtieth of a second. A single update shows that the rest of the
        // stall was dropped, and this draw also ends the lapse.
        Assert.Equal(1, After(17));
        Assert.False(pacer.HasLapsed);
    }

    [Fact]
    public void A_held_game_takes_no_updates_and_catches_none_up_after()
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);
        int After(int milliseconds, bool isHeld = false)
        {
            clock.Milliseconds += milliseconds;
            return pacer.TakeDueUpdates(isHeld);
        }

        // 80 held draws of 50 ms are 4 seconds, worth 240 updates. The single update after the
        // next 17 ms shows that none of them were saved up.
        Assert.Equal(0, Enumerable.Repeat(50, 80).Sum(step => After(step, isHeld: true)));
        Assert.Equal(1, After(17));
        Assert.Equal(60, Enumerable.Repeat(50, 20).Sum(step => After(step)));
    }

    /// <summary>
    /// The display variables are taken out of the environment, so no window can open even when the
    /// tests run on a desktop.
    /// </summary>
    private static Task<Outcome> Launch(params string[] arguments) =>
        Programs.Run("dotnet", [Programs.PathOf("Welmora.Desktop"), .. arguments], ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

    /// <summary>
    /// Single fails on a second line, so a stack trace beside the complaint would not pass.
    /// </summary>
    private static void AssertRefused(Outcome outcome, string complaint)
    {
        Assert.NotEqual(0, outcome.Status);
        Assert.Contains(complaint, Assert.Single(outcome.Lines));
    }

    private sealed class ManualClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        /// <summary>
        /// One tick is one millisecond, so the timestamp can be the Milliseconds value as it
        /// stands.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
