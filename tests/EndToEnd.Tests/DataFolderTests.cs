using System.Diagnostics;
using System.Security.Cryptography;

namespace EndToEnd.Tests;

/// <summary>Copies of the game side by side: one data folder is played by one copy at a time.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const int Width = 960, Height = 540;

    /// <summary>How long the first copy's files must keep still before it counts as settled at its first screen.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxFact]
    public async Task A_second_copy_on_a_folder_in_use_is_refused_untouched_and_other_folders_play_on()
    {
        using var screen = new VirtualScreen(Width, Height);
        var first = Start(screen, "family");
        var settled = await SettledFiles("family");

        var second = await Programs.Run("dotnet", Arguments("family"), ("DISPLAY", null), ("WAYLAND_DISPLAY", null));
        Assert.Equal(1, second.Status);
        Assert.Contains("in use by another copy of the game", Assert.Single(second.Lines));
        Assert.Equal(settled, Snapshot("family"));

        var elsewhere = Start(screen, "guests");
        await SettledFiles("guests");
        Assert.False(elsewhere.HasExited || first.HasExited, "A copy on another folder stopped one of the two.");

        // The system frees the lock of a copy that dies, though its file stays.
        first.Kill();
        await first.WaitForExitAsync();
        var after = await Programs.Run("dotnet", Arguments("family"), ("DISPLAY", null), ("WAYLAND_DISPLAY", null));
        Assert.Contains("no display", Assert.Single(after.Lines));
    }

    private Process Start(VirtualScreen screen, string name) => screen.Start("dotnet", Arguments(name));

    private string[] Arguments(string name) =>
        [Programs.PathOf("Welmora.Desktop"), "--size", $"{Width}x{Height}", "--data-dir", folder[name]];

    /// <summary>Waits until a copy has written its players' file and then nothing for a while, and says what the folder holds.</summary>
    private async Task<string> SettledFiles(string name)
    {
        var waited = Stopwatch.StartNew();
        var (last, since) = ("", Stopwatch.StartNew());
        while (true)
        {
            Assert.True(waited.Elapsed < Patience, $"The game never settled in '{name}'.");
            var now = Snapshot(name);
            if (now != last)
                (last, since) = (now, Stopwatch.StartNew());
            else if (since.Elapsed >= Settled && now.Contains("Welmora_main.sqlite"))
                return now;
            await Task.Delay(TimeSpan.FromMilliseconds(200));
        }
    }

    /// <summary>Every file of a folder, with its time of writing and a digest of its bytes.</summary>
    private string Snapshot(string name) =>
        !Directory.Exists(folder[name])
            ? ""
            : string.Join('\n', Directory.GetFiles(folder[name]).Order(StringComparer.Ordinal).Select(Describe));

    // The runtime's reads respect the lock, so the lock file is known by its length. A file the game is writing
    // (or has just moved away) can't be read; it is described by a mark that never repeats, so a folder is never
    // counted as settled while one is busy.
    private static string Describe(string file)
    {
        try
        {
            return $"{Path.GetFileName(file)} {File.GetLastWriteTimeUtc(file):O} " + (file.EndsWith(".lock", StringComparison.Ordinal)
                ? $"{new FileInfo(file).Length}"
                : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));
        }
        catch (IOException)
        {
            return $"{Path.GetFileName(file)} busy {Guid.NewGuid()}";
        }
    }
}
