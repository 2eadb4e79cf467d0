/*
 * Exercises the life of the two database files: unpacking from the package, writing, settling,
 * replacing and version stamping. Most tests disturb the working copy, the package or the host's
 * services, trigger the code by an ordinary call such as GetPlayersSavedCount or UpdateVersion,
 * and then inspect the files or rows left behind. The order within a test matters, because the
 * first use of a database unpacks it from whatever the package holds at that moment.
 */
using Kestrun.Platform;
using SQLite;
using Welmora.App;
using Welmora.Board;
using Welmora.Data;
using Welmora.Party;

namespace Welmora.Tests;

public sealed class StorageTests : DatabaseTest
{
    [Fact]
    public void Ids_dates_and_enumerations_are_stored_in_their_plain_forms()
    {
        var id = Guid.Parse("ABCDEF01-2345-6789-ABCD-EF0123456789");
        new TzPlayer { Id = id, PlayerName = "Ana", Color = PlayerColor.Yellow, ChipType = ChipType.Rex }.Save();

        // The test sets neither date: the last-played one is filled in all the same, while the
        // creation one stays at the default of DateTime. Enumerations are stored as numbers, here
        // Yellow as 5 and Rex as 8.
        Assert.Equal(
            "abcdef01-2345-6789-abcd-ef0123456789|2026-03-04 13:05:07|0001-01-01 00:00:00|5|8",
            Query<string>(
                Database.Players,
                "SELECT concat_ws('|', Id, LastPlayedDate, CreationDate, Color, ChipType) FROM Player WHERE Name = 'Ana'"));
        Assert.Equal(new DateTime(2026, 3, 4, 13, 5, 7), Stored("Ana").LastPlayedDate);
    }

    [Fact]
    public void Saving_twice_inserts_once_and_then_updates()
    {
        var session = new GameSession { NumberOfPlayers = 2 };
        session.Save();
        session.NumberOfPlayers = 3;
        var before = 0;
        // The callback receives the row as stored, before the new values go in, so it sees 2 while
        // the session already holds 3.
        using (var db = Database.Players.Open())
            session.Save(db, beforeModify: stored => before = stored.NumberOfPlayers);

        Assert.Equal(2, before);
        Assert.Equal(3, Assert.Single(Database.Players.All<GameSessionEntity>()).NumberOfPlayers);
    }

    [Fact]
    public void Writes_reach_the_file_itself_when_settled_and_leave_it_alone_when_the_game_ends()
    {
        var file = Working(TarvelGame.DatabaseNamePlayerInfo);
        new TzPlayer { PlayerName = "Ana" }.CreatePlayer();
        // A fresh write sits only in the log beside the database, so a copy of the main file alone
        // does not have the player yet.
        Assert.True(new FileInfo(file + "-wal").Length > 0);
        Assert.Null(PlayerInLoneCopy(file, "Ana"));

        Database.Players.SettleWrites();
        // Settling moves the log's content into the main file and cuts the log to zero length, but
        // leaves the log file in place.
        Assert.Equal(0, new FileInfo(file + "-wal").Length);
        Assert.Equal("Ana", PlayerInLoneCopy(file, "Ana"));

        new TzPlayer { PlayerName = "Bea" }.CreatePlayer();
        GameEntry.Stop();
        // The side files carry the database's name plus a suffix, so Contains would find them too.
        // After Stop just the main file may remain, with the last write in it.
        Assert.Equal([file], Directory.GetFiles(Host.DataFolder).Where(path => path.Contains(TarvelGame.DatabaseNamePlayerInfo)));
        Assert.Equal("Bea", PlayerInLoneCopy(file, "Bea"));
    }

    [Fact]
    public void A_log_of_writes_left_by_a_file_that_has_gone_is_not_played_into_the_new_one()
    {
        new TzPlayer { PlayerName = "Ana" }.CreatePlayer();
        var file = Working(TarvelGame.DatabaseNamePlayerInfo);
        // Just the main file goes; its log stays behind. SQLite could replay such a log into the
        // newly unpacked file and bring Ana back.
        File.Delete(file);

        Assert.Equal(5, TzPlayer.GetPlayersSavedCount());
        Assert.Null(Stored("Ana"));
    }

    [Fact]
    public void An_interrupted_unpacking_leaves_no_file_and_is_done_again()
    {
        // The replaced package delivers some bytes and then fails, so a half-written file would be
        // left behind if unpacking did not clean up.
        Host.Connect(Services with { Files = new BreakingPackage() });
        var fault = Assert.Throws<IOException>(() => TzPlayer.GetPlayersSavedCount());
        // The stream's own message does not name the file, so the name must have been added on the
        // way out.
        Assert.Contains(TarvelGame.DatabaseNamePlayerInfo, fault.Message);
        Assert.Empty(Directory.GetFiles(Host.DataFolder));

        Host.Connect(Services);
        Assert.Equal(5, TzPlayer.GetPlayersSavedCount());
    }

    // Copied in, the damage would read as the player's own file's, and moving that file away would only bring it back.
    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("not a database")]
    public void A_damaged_packaged_file_is_told_as_the_installations_and_nothing_of_it_is_copied_in(string damage)
    {
        var package = Packaged(TarvelGame.DatabaseNamePlayerInfo);
        var sound = File.ReadAllBytes(package);
        // Three ways to spoil the package: no file, the first third of a sound one, or 4096 equal
        // bytes that lack the SQLite header.
        if (damage == "missing")
            File.Delete(package);
        else
            File.WriteAllBytes(package, damage == "cut short" ? sound[..(sound.Length / 3)] : Enumerable.Repeat((byte)7, 4096).ToArray());

        var fault = Assert.ThrowsAny<IOException>(() => TzPlayer.GetPlayersSavedCount());
        Assert.Equal(TarvelGame.DatabaseNamePlayerInfo, DamagedInstallationException.In(fault)?.FileName);
        Assert.Empty(Directory.GetFiles(Host.DataFolder));

        // Now the same for the content database. Setting the version unpacks a working copy, so it
        // has to happen while the package is still whole; the 7 then makes an update due. The
        // failed update is reported instead of thrown, and the copy marked 7 stays in use.
        DatabaseVersion.SetDatabaseVersionNumber(7, playerDatabase: false);
        File.WriteAllBytes(Packaged(TarvelGame.DatabaseName), File.ReadAllBytes(Packaged(TarvelGame.DatabaseName))[..4096]);
        DatabaseVersion.UpdateVersion();
        Assert.Contains("damaged", Assert.Single(TakeErrors()));
        Assert.Equal(7, Database.Content.First<VersionEntity>()!.Version);
    }

    [Theory]
    [InlineData("old")]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("garbage at the end")]
    public void A_stale_or_damaged_content_file_is_replaced_and_the_players_stay(string damage)
    {
        new TzPlayer { PlayerName = "Ana" }.CreatePlayer();
        // Reading the current version also brings the content file into being, which the byte read
        // below depends on.
        Assert.Equal(DatabaseVersion.GetBuildVersion(), DatabaseVersion.GetCurrentDataBaseVersion());
        var path = Working(TarvelGame.DatabaseName);
        var sound = File.ReadAllBytes(path);
        var garbage = Enumerable.Repeat((byte)7, 4096).ToArray();
        if (damage == "old")
        {
            DatabaseVersion.SetDatabaseVersionNumber(21071, playerDatabase: false);
        }
        else
        {
            // The last case overwrites only the final 4096 bytes, so the length is unchanged and
            // the start of the file stays as it was.
            File.WriteAllBytes(path, damage switch
            {
                "empty" => [],
                "truncated" => sound[..(sound.Length / 2)],
                "garbage" => garbage,
                _ => [.. sound[..^garbage.Length], .. garbage],
            });
        }

        // Each kind of damage has to show up as a version that differs from the build's, including
        // damage at the tail.
        Assert.NotEqual(DatabaseVersion.GetBuildVersion(), DatabaseVersion.GetCurrentDataBaseVersion());
        DatabaseVersion.UpdateVersion();

        Assert.Equal(sound, File.ReadAllBytes(path));
        Assert.NotNull(Stored("Ana"));
    }

    [Fact]
    public void An_update_from_an_unreadable_package_is_reported_and_keeps_the_working_copy()
    {
        // The version is set before the package is deleted, because the working copy is unpacked
        // from that package.
        DatabaseVersion.SetDatabaseVersionNumber(7, playerDatabase: false);
        File.Delete(Packaged(TarvelGame.DatabaseName));

        DatabaseVersion.UpdateVersion();

        Assert.Contains(TarvelGame.DatabaseName, Assert.Single(TakeErrors()));
        Assert.Equal(7, Database.Content.First<VersionEntity>()!.Version);
    }

    [Fact]
    public void A_copy_from_a_build_with_other_content_is_replaced_though_the_version_is_the_same()
    {
        var package = Packaged(TarvelGame.DatabaseName);
        // Stamping comes before the first use of the content, so that the working copy is unpacked
        // with the same stamp as the package.
        File.WriteAllBytes(package, DatabaseVersion.Stamp(File.ReadAllBytes(package)));
        // The added question marks the working copy. It is still there after the first launch
        // check, so an unchanged package does not cause a replacement.
        AddQuestion(age: 3);
        LaunchManager.CheckDataBaseVersion();
        Assert.Equal(1, Database.Content.Count<TheJarsChanquestQuestionsEntity>());

        // The price changes but the version number does not. The connection is closed before the
        // bytes are read again, so that the new stamp covers the finished change.
        using (var newer = ConnectionManager.Open(package))
            newer.Execute("UPDATE ShopItem SET Price = 1");
        File.WriteAllBytes(package, DatabaseVersion.Stamp(File.ReadAllBytes(package)));
        LaunchManager.CheckDataBaseVersion();

        Assert.Equal(File.ReadAllBytes(package), File.ReadAllBytes(Working(TarvelGame.DatabaseName)));
    }

    [Fact]
    public void A_deletion_that_fails_half_way_leaves_the_player_everything()
    {
        var player = StartParty(4);
        player.Score = 5000;
        player.Buy(ShopItem.GetDesignItemByValue(1));
        // The trigger makes the deletion of the Player row fail. The purchase can only survive if
        // its own deletion is rolled back along with it.
        Database.Players.Use(db => db.Execute("CREATE TRIGGER Keep BEFORE DELETE ON Player BEGIN SELECT RAISE(ABORT, 'No'); END"));

        Assert.Throws<SQLiteException>(player.DeletePlayer);

        Assert.Equal(1, Database.Players.Count<PlayerShopItemAdquiredEntity>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_party_whose_players_cannot_be_stored_leaves_no_session(int players)
    {
        StartParty(3);
        var sessions = Database.Players.Count<GameSessionEntity>();
        // Storing the players of a party updates their rows, which the trigger now aborts. The
        // session row must not outlast that failure, whether one player or three take part.
        Database.Players.Use(db => db.Execute("CREATE TRIGGER Keep BEFORE UPDATE ON Player BEGIN SELECT RAISE(ABORT, 'No'); END"));

        Assert.Throws<SQLiteException>(() => StartParty([.. Enumerable.Repeat(3, players)]));

        Assert.Equal(sessions, Database.Players.Count<GameSessionEntity>());
    }

    [Fact]
    public void The_version_is_written_to_the_database_that_it_was_read_from()
    {
        // The players' database has no version table until the test creates one, so the first
        // attempt fails instead of writing to the content database.
        Assert.Throws<SQLiteException>(() => DatabaseVersion.SetDatabaseVersionNumber(9, playerDatabase: true));
        using (var db = Database.Players.Open())
        {
            db.CreateTable<VersionEntity>();
            db.Insert(new VersionEntity { Id = Guid.NewGuid() });
        }

        DatabaseVersion.SetDatabaseVersionNumber(9, playerDatabase: true);

        Assert.Equal(9, Database.Players.First<VersionEntity>()!.Version);
        Assert.Equal(TarvelGame.Version, Assert.Single(Database.Content.All<VersionEntity>()).Version);
    }

    [Theory]
    [InlineData(false, TarvelGame.DatabaseName)]
    [InlineData(true, TarvelGame.DatabaseNameDemo)]
    public void Each_edition_opens_only_its_own_content(bool demo, string file)
    {
        TarvelGame.IsDemo = demo;
        // The result is not needed; the query makes the game open its content. The folder must
        // then hold that one file and not the other edition's.
        ShopItem.GetShopDesignItems();
        Assert.Equal([Working(file)], Directory.GetFiles(Host.DataFolder));
    }

    [Fact]
    public void The_example_keeps_two_floats_under_a_bare_name_only()
    {
        new DataPersistentExample { health = 1.5f, experience = 20 }.Save("hero");
        var loaded = new DataPersistentExample();
        // Loading a name that was never saved must pass without an exception and must not hinder
        // the load that follows.
        loaded.Load("nobody");
        loaded.Load("hero");

        Assert.Equal((1.5f, 20f), (loaded.health, loaded.experience));
        // Names that could lead out of the folder are refused. The backslash form is refused too,
        // although it is a path separator only on Windows.
        Assert.All(["../hero", "/tmp/hero", @"..\hero", "..", ""], name => Assert.Throws<ArgumentException>(() => loaded.Save(name)));
    }

    /// <summary>The name of a player as a copy of the file alone holds it, without what lies beside it.</summary>
    private string? PlayerInLoneCopy(string file, string name)
    {
        // Copying the main file alone leaves out writes that are still in the log. The overwrite
        // is needed because one test calls this several times.
        var copy = Path.Combine(Folder.CreateSubdirectory("copy").FullName, Path.GetFileName(file));
        File.Copy(file, copy, overwrite: true);
        using var db = new SQLiteConnection(copy, SQLiteOpenFlags.ReadOnly);
        return db.ExecuteScalar<string?>("SELECT Name FROM Player WHERE Name = ?", name);
    }

    private sealed class BreakingPackage : IPackagedFiles
    {
        public bool Exists(string path) => true;

        public Stream OpenRead(string path) => new BreakingStream();

        public IEnumerable<string> List(string folder) => [];
    }

    private sealed class BreakingStream() : MemoryStream(new byte[100])
    {
        /// <summary>
        /// The first read yields at most 50 of the 100 bytes and the next one throws, so the
        /// failure comes after data has already been delivered.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            Position == 0 ? base.Read(buffer, offset, 50) : throw new IOException("The disk was pulled out.");
    }
}
