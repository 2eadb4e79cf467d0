/*
 * Tests launches with unusable settings, and one on a full disk with the content missing. Each
 * case first calls Install for a played-in folder, then spoils one thing in it and starts the
 * game, either in this process or as a separate one. Refusals are compared with the exact message
 * expected, and the files are checked to be as they were. The cases end by showing that the game
 * still plays or that its sliders still work.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Welmora.Desktop;

namespace Driver;

/// <summary>Settings that cannot be read or hold what no slider offers, and a disk too full for the content.</summary>
public sealed partial class StorageCommand
{
    /// <summary>
    /// Both lie beyond the sliders' loud end, and the second is also too large for a float.
    /// </summary>
    private const double Deafening = 100, Endless = 1e300;
    private const UnixFileMode OpenToAll = (UnixFileMode)0b111_111_111;

    /// <summary>The user who may not read another's files.</summary>
    private const string Another = "nobody", AnothersGroup = "nogroup";

    private static string SettingsFile => Host.SettingsPath(Host.DataFolder);

    /// <summary>
    /// The last two need a file size limit and Unix file modes, so Windows does not get them.
    /// </summary>
    private static IEnumerable<Case> SettingsCases() =>
    [
        new("settings-folder", RefusesSettingsFolder),
        new("settings-loud", HoldsVolumesToTheSliders),
        .. OperatingSystem.IsWindows() ? [] : new Case[]
        {
            new("full-without-content", FullWithoutContent),
            new("settings-of-another", RefusesAnothersSettings),
        },
    ];

    /// <summary>The game does not start on it, and leaves it for the player to mend.</summary>
    private static void RefusesSettingsFolder(Session session)
    {
        Install(session);
        File.Delete(SettingsFile);
        // Makes a folder in the place of the settings file, and one inside it, whose survival
        // shows that the launch cleared nothing away.
        var kept = Directory.CreateDirectory(Path.Combine(SettingsFile, "kept")).FullName;
        var expected = $"The settings file '{SettingsFile}' cannot be read: it is a folder.";
        // The check is tried alone and then as part of a whole launch, and both must give the same
        // message. A launch that succeeds gives null, which fails the comparison.
        session.Expect(Refusal(() => DesktopGame.CheckSettings(Host.DataFolder)) == expected, "The window would open on the folder.");
        session.Expect(Refusal(Relaunch) == expected, "The game would start on the folder.");
        session.Expect(Directory.Exists(kept) && !File.Exists(SettingsFile + ".damaged"), "The folder was changed.");
        // With the folder gone there are no settings at all, and the game must start on that too.
        Directory.Delete(SettingsFile, recursive: true);
        Continue(session);
    }

    /// <summary>
    /// The game as it is given away, started by a user who may not read the settings. It must stop before it opens a window, so it
    /// needs no display.
    /// </summary>
    private static void RefusesAnothersSettings(Session session)
    {
        Install(session);
        // Read while the file still can be, for the comparison at the end.
        var chosen = File.ReadAllBytes(SettingsFile);
        var isAdministrator = Environment.IsPrivilegedProcess;
        // File modes do not hold back an administrator. In that case the owner keeps the file and
        // the game runs as another user; otherwise the present user gives up the right to read it.
        File.SetUnixFileMode(SettingsFile, isAdministrator ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);
        // The other user must be able to enter and write the folder, so that the settings file
        // alone is what stops the game.
        File.SetUnixFileMode(Host.DataFolder, OpenToAll);
        // Keeps the driver's own build folder name: from Driver/release/ the path leads to
        // Welmora.Desktop/release/Welmora.Desktop.dll. The trailing slash is trimmed because
        // GetFileName would return nothing for it.
        var game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Welmora.Desktop",
            Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/')), "Welmora.Desktop.dll"));
        string[] arguments = [game, "--data-dir", Host.DataFolder];
        var start = isAdministrator
            ? new ProcessStartInfo("setpriv", [$"--reuid={Another}", $"--regid={AnothersGroup}", "--clear-groups", "dotnet", .. arguments])
            : new ProcessStartInfo("dotnet", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["HOME"]) = (null, null, Host.DataFolder);
        using var launched = Process.Start(start)!;
        string[] said = [.. $"{launched.StandardError.ReadToEnd()}{launched.StandardOutput.ReadToEnd()}".Split('\n',
            StringSplitOptions.RemoveEmptyEntries)];
        launched.WaitForExit();

        var expected = $"The settings file '{SettingsFile}' cannot be read: permission denied.";
        // Exactly one line on both outputs together is allowed, so a stack trace or an extra
        // warning fails the case as well.
        session.Expect(launched.ExitCode == 1 && said is [var line] && line == expected,
            $"The game ended with {launched.ExitCode}, saying:\n{string.Join('\n', said)}");
        // The rights come back first, as both the comparison and the continued game read the file.
        File.SetUnixFileMode(SettingsFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        session.Expect(File.ReadAllBytes(SettingsFile).SequenceEqual(chosen), "The settings were changed.");
        Continue(session);
    }

    private static void HoldsVolumesToTheSliders(Session session)
    {
        Install(session);
        var settings = JsonNode.Parse(File.ReadAllText(SettingsFile))!.AsObject();
        (settings[SoundMixer.MusicParameter], settings[SoundMixer.EffectParameter]) = (Deafening, Endless);
        File.WriteAllText(SettingsFile, settings.ToJsonString());
        // Starts the game anew, after the file is written, so that the changed volumes are the
        // ones it loads.
        Relaunch();

        var menus = new MenuPlayer(session);
        menus.Launch();
        var sound = TzSound.Instance;
        // Both must come out at exactly the loudest value the sliders offer, not merely below what
        // the file asked for.
        session.Expect((sound.MusicMixerVolume, sound.EffectMixerVolume) == (TzSound.LoudestVolume, TzSound.LoudestVolume),
            $"The volumes are {sound.MusicMixerVolume} and {sound.EffectMixerVolume} dB, beyond the sliders.");
        menus.Press(menus.Menu.startMenu.buttonOption, "ButtonOption");
        var window = session.WaitFor<SettingWindow>();
        // The knobs are looked at only once the window has stopped moving.
        session.WaitUntil(() => window is { IsOpen: true, IsAnimating: false }, "the settings to open");
        var sliders = window.settingView.settingBehaviour;
        session.Picture("loudest");
        session.Expect(sliders.settingVolumeMusic.LocalX == SettingVolume.MaxXDelta
            && sliders.settingVolumeEffect.LocalX == SettingVolume.MaxXDelta, "The knobs are not at the sliders' loud ends.");
        session.SlideVolumes(sliders);
    }

    /// <summary>The content is unpacked at launch, so the full disk must be told of before the menu opens.</summary>
    private static void FullWithoutContent(Session session)
    {
        Install(session);
        File.Delete(Path.Combine(Host.DataFolder, DataContextFactory.ContentDatabaseName));
        var menuOpened = false;
        void WatchForTheMenu() => menuOpened |= Scenes.IsLoaded(SceneNames.MainMenu);
        // Looks at each step, because a menu that opened and closed again before the notice would
        // go unseen by a check at the end.
        session.Stepped += WatchForTheMenu;
        ExpectFullDisk(session, () => session.Open());
        session.Stepped -= WatchForTheMenu;
        session.Expect(!menuOpened, "The menu opened before the full disk was told of.");
        Continue(session);
    }

    /// <summary>
    /// Gives the message of a refused launch, or null if it went through. Other exceptions pass on
    /// and fail the case as themselves.
    /// </summary>
    private static string? Refusal(Action launch)
    {
        try
        {
            launch();
            return null;
        }
        catch (Exception fault) when (fault is LaunchException or UnreadableSettingsException)
        {
            return fault.Message;
        }
    }
}
