/*
 * Checks the way from the boot scene through the loading scene to the main menu, and what can halt
 * it: a language not yet chosen, a damaged players file, a refused permission or a missing
 * expansion file. Tests start the engine with adjusted host services, open a scene, and then tap
 * and wait as a user would. Results are read from the loaded scenes, the texts on show, the
 * settings and the data folder. Phone and CutShort play the device and the damaged installation.
 * Errors that a test provokes are taken out of the log with TakeError.
 */
using Kestrun;
using Kestrun.Drawing;
using Kestrun.Platform;
using Welmora.App;
using Welmora.Data;
using Welmora.Menus;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class LaunchSequenceTests : ShellTest
{
    /// <summary>
    /// Text of the loader's confirmation window at this moment; storage trouble is told by a
    /// StorageNotice instead.
    /// </summary>
    private static string Message => Loader.confirmationWindow.informationView.infoText.Text!;

    /// <summary>
    /// The line is drawn at 900 MB: 899 gets the lowest quality. A reading of 0 does not count as
    /// little memory and gets the highest.
    /// </summary>
    [Theory]
    [InlineData(0, Quality.Highest)]
    [InlineData(899, Quality.Lowest)]
    [InlineData(900, Quality.Highest)]
    public void The_boot_scene_suits_the_quality_to_the_memory_and_gives_way_after_three_seconds(int megabytes, int quality)
    {
        Start(services => services with { Device = new DeviceFacts { MemoryMegabytes = megabytes } });
        Open(Catalog.FirstScene!);
        Assert.Equal(quality, Quality.Level);
        Assert.Equal(3, RunUntil(() => Scenes.IsLoaded(SceneNames.Loading)), 0.1f);
    }

    [Fact]
    public void The_first_launch_waits_for_a_language_and_a_later_one_does_not_ask()
    {
        Open(SceneNames.Loading);
        // Ten seconds without a choice. Had the launch gone on by itself, the language rows looked
        // up next would be gone.
        Run(10);
        Tap(Scenes.FindAll<SettingLanguageSelectionButton>().Single(row => row.Language == LocalizedValue.Spanish));
        Assert.Equal(34, Host.Settings.GetInt("Tarvel_Localization"));
        // The choice also reaches the player database, where the first player now bears the
        // Spanish default name.
        Assert.NotNull(TzPlayer.FindPlayerByName("Jugador 1", exact: true));
        Tap(Scenes.Find<SettingLanguagesWindowView>()!.buttonBack);
        RunUntil(() => Scenes.IsLoaded(SceneNames.MainMenu));
        Assert.True(TarvelGame.IsOnFullGame);

        Start();
        // Marks the game database as outdated, so the version read at the end shows that the
        // second launch brought it up to date on its own.
        DatabaseVersion.SetDatabaseVersionNumber(1, playerDatabase: false);
        Open(SceneNames.Loading);
        Assert.Equal(4.4f, RunUntil(() => Scenes.IsLoaded(SceneNames.MainMenu)), 0.25f);
        Assert.Equal(21072, DatabaseVersion.GetCurrentDataBaseVersion());
        Assert.Equal(1, Host.Settings.GetInt("Tarvel_Localization_playername_fixed"));
    }

    [Fact]
    public void A_damaged_players_file_is_named_and_left_untouched()
    {
        // Puts plain text where the players' database belongs before the loading scene opens it.
        var path = Path.Combine(Host.DataFolder, TarvelGame.DatabaseNamePlayerInfo);
        File.WriteAllText(path, "This is no database, whatever its name says.");
        Open(SceneNames.Loading);
        Run(3);
        Tap(Camera.Center, thenWait: 9);
        Assert.Contains(TarvelGame.DatabaseNamePlayerInfo, Scenes.Find<StorageNotice>()!.Message);
        Assert.True(Scenes.IsLoaded(SceneNames.Loading));
        TakeError(path);
        // The bad file must survive as it was; a fresh one in its place would wipe out whatever
        // could still be rescued.
        Assert.Equal("This is no database, whatever its name says.", File.ReadAllText(path));
    }

    [Fact]
    public void A_players_file_cut_short_in_the_installation_is_told_as_the_installations_damage()
    {
        // Here the packaged copy is the damaged one, and the data folder has no players file yet.
        Start(services => services with { Files = new CutShort(services.Files, TarvelGame.DatabaseNamePlayerInfo) });
        Open(SceneNames.Loading);
        Run(3);
        Tap(Camera.Center, thenWait: 9);
        var message = Scenes.Find<StorageNotice>()!.Message;
        Assert.Contains("installation is damaged", message);
        Assert.Contains(TarvelGame.DatabaseNamePlayerInfo, message);
        TakeError(TarvelGame.DatabaseNamePlayerInfo);
        // No half copy may stay behind, or the next launch would find it and take it for the
        // player's own file.
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, TarvelGame.DatabaseNamePlayerInfo)));
    }

    /// <summary>
    /// Passes everything through to the real files, except that the one path equal to cut is read
    /// as its first half.
    /// </summary>
    private sealed class CutShort(IPackagedFiles files, string cut) : IPackagedFiles
    {
        public bool Exists(string path) => files.Exists(path);

        public Stream OpenRead(string path)
        {
            var stream = files.OpenRead(path);
            if (path != cut)
                return stream;
            // The packaged stream can be closed here because the caller gets a copy in memory.
            using (stream)
            {
                var half = new MemoryStream();
                stream.CopyTo(half);
                half.SetLength(half.Length / 2);
                // Copying leaves the position at the end, where a reader would find nothing at all
                // instead of half a file.
                half.Position = 0;
                return half;
            }
        }

        public IEnumerable<string> List(string folder) => files.List(folder);
    }

    [Fact]
    public void A_denied_permission_is_explained_and_asked_for_again_until_it_is_granted()
    {
        // Two refusals and a grant, spread over the three taps below; the grant lets the launch go
        // on to the main menu.
        LaunchOn(new Phone(PermissionAnswer.Denied, PermissionAnswer.Denied, PermissionAnswer.Granted));
        foreach (var expected in (string[])["you need to grant", "Tap the screen again", "Tap the screen again"])
        {
            Assert.Contains(expected, Message);
            // The text has to fit its label as well as be the right one.
            Assert.False(Loader.confirmationWindow.informationView.infoText.TextLabel!.Overflows);
            Tap(Camera.Center, thenWait: 2);
        }

        RunUntil(() => Scenes.IsLoaded(SceneNames.MainMenu));
    }

    /// <summary>
    /// The phone has a single answer to give, so asking again after the final refusal would run
    /// past its answers and fail.
    /// </summary>
    [Fact]
    public void A_permission_denied_for_good_stops_the_start_up()
    {
        LaunchOn(new Phone(PermissionAnswer.DeniedAndDontAskAgain));
        Tap(Camera.Center);
        AssertStoppedBehind("device settings");
    }

    [Fact]
    public void A_missing_expansion_file_stops_the_start_up()
    {
        // The permission is granted but DataPath still names the app's own package, which is how
        // the missing file shows.
        LaunchOn(new Phone(PermissionAnswer.Granted) { HasFile = false });
        Tap(Camera.Center);
        AssertStoppedBehind("An essential file is missing");
        TakeError("obb file not found");
    }

    [Fact]
    public void The_expansion_file_is_named_after_the_version_and_the_package()
    {
        Start(services => services with { Phone = new Phone() });
        // Made of the storage directory, a fixed middle part and the package name.
        Assert.Equal("/card/Android/obb/com.example.game", ObbTools.GetExpansionFilePath());
        // Gives null until the file exists; its name is then built from version code 5 and the
        // package name.
        Assert.Null(ObbTools.GetMainOBBPath(Host.DataFolder));
        File.WriteAllText($"{Host.DataFolder}/main.5.com.example.game.obb", "");
        Assert.Equal($"{Host.DataFolder}/main.5.com.example.game.obb", ObbTools.GetMainOBBPath(Host.DataFolder));
    }

    [Fact]
    public void The_flag_picker_stores_a_language_only_at_its_OK_and_only_once()
    {
        Open(SceneNames.MainMenu);
        var picker = Template.Named(LaunchScenes.LanguagePicker).Instantiate();
        Engine.Step();
        // Tapping a flag only marks it, so nothing is stored yet.
        Tap(picker.Child("Spain").XY, thenWait: 1);
        Assert.False(LaunchManager.LanguageIsSelected());
        // The tap 300 below the flag confirms Spanish. The tap on Korea after it comes too late
        // and must change nothing.
        Tap(picker.Child("Spain").XY - new Vector2(0, 300));
        Tap(picker.Child("Korea").XY, thenWait: 1);
        Assert.Equal(LocalizedValue.Spanish, TzLocalizationManager.GetSelectedLanguage());
        Assert.Equal(LocalizedValue.Spanish, TzLocalizationManager.instance.LocalizedValueSelected);
    }

    [Fact]
    public void The_loader_holds_a_scene_for_a_quarter_second_and_puts_a_mini_game_on_top_of_the_board()
    {
        Open(SceneNames.MainMenu);
        Loader.sceneLoaded += Note("loaded");
        Loader.LoadBoard();
        // Allows 0.24 to 0.32 s: the quarter second of holding plus a few frames for the load
        // itself.
        Assert.Equal(0.28f, RunUntil(() => Scenes.IsLoaded(SceneNames.Board)), 0.04f);
        Loader.LoadChanquest("Game_Export");
        Run(1);
        Assert.Equal(["loaded", "loaded"], Events);
        Assert.True(Scenes.IsLoaded(SceneNames.Board) && Scenes.IsLoaded("Game_Export"));
        // The mini-game is added to the board, so a camera or loader of its own would show up here
        // as a second one.
        Assert.Single(Scenes.FindAll<Camera>());
        Assert.Single(Scenes.FindAll<LoadManager>());
    }

    /// <summary>
    /// Waits 12 seconds in all and taps both the centre and a corner, to show that neither time nor
    /// touch gets past the window.
    /// </summary>
    private static void AssertStoppedBehind(string message)
    {
        Run(3);
        Tap(Camera.Center, thenWait: 3);
        Tap(new Vector2(10, 10), thenWait: 6);
        Assert.Contains(message, Message);
        Assert.True(Loader.confirmationWindow.IsOpen && Scenes.IsLoaded(SceneNames.Loading));
    }

    private void LaunchOn(Phone phone)
    {
        Start(services => services with { Phone = phone });
        // Stored before the scene opens, since the launch would otherwise wait for a language; the
        // texts compared are also the English ones.
        TzLocalizationManager.StoreLanguage(LocalizedValue.English);
        Open(SceneNames.Loading);
        Run(2);
    }

    /// <summary>A phone whose user gives these answers in turn, each at once.</summary>
    private sealed class Phone(params PermissionAnswer[] answers) : IPhoneBridge
    {
        private int asked;
        private bool isGranted;

        public bool HasFile { get; init; } = true;
        public int SdkLevel => 30;
        public string PackageName => "com.example.game";
        public int VersionCode => 5;
        /// <summary>
        /// Changes to the expansion file only once the permission is granted and the file is there.
        /// </summary>
        public string DataPath => isGranted && HasFile ? "/card/main.5.obb" : "/app/base.apk";
        public string ExternalStorageState => "mounted";
        public string ExternalStorageDirectory => "/card";

        public bool HasPermission(string permission) => isGranted;

        public void RequestPermission(string permission, Action<PermissionAnswer> onAnswered)
        {
            // Each request uses up one answer, and one request too many throws, so the number of
            // answers also limits how often the game may ask.
            var answer = answers[asked++];
            // Set before the callback, which may look at HasPermission or DataPath at once.
            isGranted = answer == PermissionAnswer.Granted;
            onAnswered(answer);
        }
    }
}
