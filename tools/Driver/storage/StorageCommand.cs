/*
 * Builds the storage cases and holds the steps they share. Most cases call Install to make a
 * folder with a player in level 3, do their damage or limit the disk, and start the game again.
 * ExpectNotice then checks what the player is told and quits through the notice; ExpectFullDisk
 * wraps it with the limit and a comparison of the players' file. Where the game should recover,
 * Continue plays a turn as proof.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Launches the game on damaged files, and fills the disk under it.</summary>
public sealed partial class StorageCommand() : DriverCommand("storage", "Plays with damaged files and a full disk.")
{
    /// <summary>
    /// Also the unit of the one-table damage, which overwrites bytes 32768 to 36863, page 8 counted
    /// from 0, and leaves the rest.
    /// </summary>
    private const int Page = 4096;

    /// <summary>Room for a journal's first page, but not for a whole write.</summary>
    private const int LastRoom = Page + Page / 2;

    /// <summary>
    /// Each makes new contents from the old. Truncating 101 bytes leaves 50; garbage keeps the
    /// length and depends only on the index, starting 7, 138, 13, so a failure can be repeated.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["garbage"] = bytes => [.. bytes.Select((_, index) => (byte)(index * 131 + 7))],
    };

    private static string PlayersFile => Path.Combine(Host.DataFolder, TarvelGame.DatabaseNamePlayerInfo);

    /// <summary>
    /// Each damage is used twice, once on the files the game must replace and once on the players'
    /// file, which it must leave alone. The disk cases rest on FullDisk and so are left out on
    /// Windows.
    /// </summary>
    public override IEnumerable<Case> Cases(ParseResult arguments) =>
    [
        .. Damages.Select(damage => new Case($"heals-{damage.Key}", session => Heals(session, damage.Value))),
        .. Damages.Select(damage => new Case($"players-{damage.Key}", session => KeepsDamagedPlayers(session, damage.Value))),
        new("players-one-table", session => KeepsDamagedPlayers(session,
            bytes => [.. bytes.Select((value, index) => index / Page == 8 ? byte.MaxValue : value)])),
        .. LayoutCases(),
        .. OperatingSystem.IsWindows() ? [] : new Case[]
        {
            new("full-at-first-launch", FullAtFirstLaunch),
            new("full-at-launch", FullAtLaunch),
            new("full-at-result", FullAtResult),
            new("full-at-purchase", FullAtPurchase),
        },
        .. SettingsCases(),
    ];

    /// <summary>The content, the catalogue and the settings, all damaged at once.</summary>
    private static void Heals(Session session, Func<byte[], byte[]> damage)
    {
        Install(session);
        // The players' file is spared because Continue needs the player stored in it.
        foreach (var file in Directory.GetFiles(Host.DataFolder).Where(file => file != PlayersFile))
            File.WriteAllBytes(file, damage(File.ReadAllBytes(file)));
        Continue(session);
    }

    private static void KeepsDamagedPlayers(Session session, Func<byte[], byte[]> damage)
    {
        Install(session);
        File.WriteAllBytes(PlayersFile, damage(File.ReadAllBytes(PlayersFile)));
        // Read back after the damage, so the comparison is with what the launch really found.
        var damaged = File.ReadAllBytes(PlayersFile);
        ExpectNotice(session, () => session.Open(), "launch_players_file_damaged", TarvelGame.DatabaseNamePlayerInfo, Host.DataFolder);
        session.Expect(File.ReadAllBytes(PlayersFile).SequenceEqual(damaged), "The damaged file was changed.");
    }

    /// <summary>
    /// No Install goes first, so the disk is already full at the launch that would set the folder
    /// up.
    /// </summary>
    private static void FullAtFirstLaunch(Session session)
    {
        ExpectFullDisk(session, () => session.Open());
        session.ReachMainMenu();
    }

    // The players' file cannot be opened without room for the log of its writes beside it, so that a full disk is told of at once.
    private static void FullAtLaunch(Session session)
    {
        Install(session);
        ExpectFullDisk(session, () => session.Open());
        Continue(session);
    }

    private static void FullAtResult(Session session)
    {
        var board = PartyStarter.Start(session, PartyStarter.CreatePlayer(level: 3));
        // The turn is reached with room on the disk, so that only what follows the launch from the
        // board meets the limit.
        board.WaitForTurn();
        TarvelBoard.InnerInstance!.DebugDontPlayChanquest = true;
        ExpectFullDisk(session, () => board.Launch());
        Continue(session);
    }

    private static void FullAtPurchase(Session session)
    {
        PartyStarter.Start(session, PartyStarter.CreatePlayer(level: 3)).WaitForTurn();
        // Giving points saves the player, so it has to happen before the disk is full.
        Ledger.Give(TarvelGame.CurrentPlayingPlayer, TzPlayer.MaxAllowedScore);
        var shop = new ShopSteps(session);
        shop.Open();
        shop.PickDesign(ChipType.Rex);
        var question = ShopManager.Instance!.confirmationWindow;
        session.WaitUntil(() => question.IsWaiting, "the shop's question");
        // Only the tap that accepts runs under the limit; opening the shop and choosing the design
        // are done by then.
        ExpectFullDisk(session, () => session.Hand.Tap(question.confirmView.acceptButton));
        Continue(session);
    }

    /// <summary>Leaves a data folder as an evening's play would, with a player in level 3, and the game closed.</summary>
    private static void Install(Session session)
    {
        // The menu is reached first so that the game has made its files, and stopping it before
        // the new start lets the cases change them from outside play.
        session.ReachMainMenu();
        PartyStarter.CreatePlayer(level: 3);
        GameEntry.Stop();
        Relaunch();
    }

    /// <summary>
    /// Starts the game within this process. A refusal leaves here as an exception, which Refusal
    /// turns into its message.
    /// </summary>
    private static void Relaunch()
    {
        RuntimeControl.Resume();
        GameEntry.Start(Host.Services);
    }

    /// <summary>
    /// Plays one whole turn as the owner. The player stands in level 3, and being at step 2
    /// afterwards shows that the old progress was loaded and the new turn counted.
    /// </summary>
    private static void Continue(Session session)
    {
        Relaunch();
        new MenuPlayer(session).StartParty([new Seat(Ledger.Owner)]);
        new BoardPlayer(session).PlayTurn(game => MinigamePlayer.For(game).Play(session));
        session.Expect(TarvelGame.CurrentPlayingPlayer is { CurrentLevel: 3, LevelChanquestPosition: 2 }, "The game did not continue.");
    }

    /// <summary>
    /// The file is read before the limit is set and compared after it is lifted. The limit is given
    /// as a factory, so none exists until the session asks for one. The notice has closed the game
    /// by the end, hence the new start.
    /// </summary>
    private static void ExpectFullDisk(Session session, Action play)
    {
        byte[]? Saved() => File.Exists(PlayersFile) ? File.ReadAllBytes(PlayersFile) : null;
        var before = Saved();
        session.Hardship = () => new FullDisk(LastRoom);
        ExpectNotice(session, play, "storage_cannot_save", Host.DataFolder);
        session.Hardship = null;
        session.Expect(Saved().SequenceEqual(before), "The players' file was changed.");
        Relaunch();
    }

    private static void ExpectNotice(Session session, Action play, string key, params object[] values)
    {
        // Errors are tolerated from before the play until the game has closed, since the fault
        // under test may log some; after that they fail a run again.
        session.ToleratesErrors = true;
        play();
        var notice = session.WaitFor<StorageNotice>();
        // The notice can be found before its text is set, so the message is awaited separately.
        session.WaitUntil(() => notice.Message is not null, "the notice");
        session.Expect(notice.Message == TzLocalizationManager.Localized(key, values), $"The notice says: {notice.Message}");
        session.Wait(5);
        session.Picture("notice");
        session.Hand.Tap("StorageMessage/ButtonQuit");
        session.WaitUntil(() => Host.IsQuitRequested, "the game to close");
        session.ToleratesErrors = false;
    }
}
