namespace EndToEnd.Tests;

/// <summary>How the window shows itself to the desktop: what a taskbar lists it as, and whether it keeps the screen awake.</summary>
public sealed class DesktopPresenceTests : IDisposable
{
    private const string Title = "Welmora";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Started through the runtime, the window still carries the game's own class, title, process and icon from its first moment.</summary>
    [LinuxFact]
    public async Task A_taskbar_finds_the_window_as_the_game()
    {
        using var screen = new VirtualScreen(1280, 720, isManaged: true);
        var game = screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), "--scene", "MainMenu_Export", "--data-dir", folder["seen"]]);
        var window = await screen.FindWindow(Title);

        // Read as soon as the window shows: a taskbar lists it from then on.
        var facts = await screen.Ask("xprop", "-id", window, "WM_CLASS", "_NET_WM_NAME", "_NET_WM_PID", "_NET_WM_ICON");
        Assert.Contains("Icon (128 x 128)", facts);
        Assert.Matches("WM_CLASS\\(STRING\\) = \"[^\"]*\", \"Welmora\"", facts);
        Assert.Contains("_NET_WM_NAME(UTF8_STRING) = \"Welmora\"", facts);
        Assert.Contains($"_NET_WM_PID(CARDINAL) = {game.Id}", facts);
    }

    /// <summary>
    /// The screen is held awake while the game is in sight and played; minimised or rolled up into its title bar, out of sight, the
    /// screen saver comes on after the desktop's own wait, and a player coming back holds it off again.
    /// </summary>
    [LinuxTheory]
    [InlineData("minimised")]
    [InlineData("rolled up")]
    public async Task Out_of_sight_the_game_lets_the_screen_blank(string how)
    {
        using var screen = new VirtualScreen(1280, 720, isManaged: true);
        await screen.Ask("xset", "s", "2", "0");
        screen.Start("dotnet", [Programs.PathOf("Welmora.Desktop"), "--scene", "MainMenu_Export", "--data-dir", folder["blank"]]);
        var window = await screen.FindWindow(Title);

        await screen.Do($"mousemove --window {window} 300 300");
        await Task.Delay(TimeSpan.FromSeconds(4));
        Assert.False(screen.IsBlanked, "The screen blanked while the game was played.");

        if (how == "minimised")
            await screen.Do($"windowminimize {window}");
        else
            await screen.Ask("wmctrl", "-i", "-r", window, "-b", "add,shaded");
        await Until(() => Task.FromResult(screen.IsBlanked), $"the screen to blank with the game {how}");
        if (how == "rolled up")
            await screen.Ask("wmctrl", "-i", "-r", window, "-b", "remove,shaded");
        await screen.Do($"windowactivate {window} mousemove --window {window} 320 300");
        await Task.Delay(TimeSpan.FromSeconds(4));
        Assert.False(screen.IsBlanked, "The screen blanked again with the game back in play.");
    }

    private static async Task Until(Func<Task<bool>> condition, string what)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !await condition(); await Task.Delay(100))
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
    }
}
