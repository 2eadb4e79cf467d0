/*
 * Prepares real database files and a started engine for tests of stored data, and offers helpers
 * to start parties, add questions and query tables. The constructor writes the databases, then
 * starts the engine on them, then forgets any party left by an earlier test. Time stands still
 * unless a test calls Pass.
 */
using ContentBuilder;
using Kestrun;
using Kestrun.Platform;
using Welmora.Data;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Party;

namespace Welmora.Tests;

/// <summary>
/// A test with a package and a data folder of its own. The package holds the seed rows, and no plan, content or question.
/// </summary>
public abstract class DatabaseTest : GameTest
{
    private readonly TestClock clock = new();

    protected DatabaseTest()
    {
        Schema.Create(Packaged(TarvelGame.DatabaseNamePlayerInfo), Schema.Players, SeedRows.Players);
        Schema.Create(Packaged(TarvelGame.DatabaseName), Schema.Content, SeedRows.Content);
        // The demo database is a copy, so it begins with the same content rows as the full one.
        File.Copy(Packaged(TarvelGame.DatabaseName), Packaged(TarvelGame.DatabaseNameDemo));
        Services = new HostServices
        {
            DataFolder = Folder.CreateSubdirectory("data").FullName,
            Files = new PackagedFolder(Packaged("")),
            Clock = clock,
        };
        // The database files must exist by now, because the engine finds them through the package
        // folder in Services.
        Engine.Start(Services, new Catalog());
        ForgetParty();
    }

    protected HostServices Services { get; }

    protected static string Working(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>
    /// Null comes back for a name that is not stored, despite the non-null return type; tests rely
    /// on this after deleting a player.
    /// </summary>
    protected static PlayerEntity Stored(string name) => TzPlayer.FindPlayerByName(name, exact: true)!;

    /// <summary>Starts a party of the first seeded players, as the menu would, and gives the one on turn.</summary>
    protected static TzPlayer StartParty(params int[] ages)
    {
        // Names follow the seat, so parties started one after another share Player 1, Player 2 and
        // so on.
        var players = ages.Select((age, seat) => new TzPlayer { PlayerName = $"Player {seat + 1}", Age = age }).ToList();
        TarvelGame.LoadGame(players.Count, players, continueSinglePlayerGame: false);
        TarvelGame.StartGame();
        return TarvelGame.CurrentPlayingPlayer;
    }

    protected static TheJarsChanquestQuestions AddQuestion(int age, int difficulty = 1, bool singlePlayer = true)
    {
        var question = new TheJarsChanquestQuestions
        {
            Age = age,
            Difficulty = (ChanquestDifficultyValue)difficulty,
            SinglePlayer = singlePlayer,
        };
        question.Save();
        return question;
    }

    protected static T Query<T>(Database database, string sql)
    {
        using var db = database.Open();
        return db.ExecuteScalar<T>(sql);
    }

    /// <summary>
    /// CreateSubdirectory returns a folder that already exists, so this can be called at any time.
    /// </summary>
    protected string Packaged(string name) => Path.Combine(Folder.CreateSubdirectory("package").FullName, name);

    protected void Pass(double seconds) => clock.Now += TimeSpan.FromSeconds(seconds);

    private sealed class TestClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 13, 5, 7, 900, TimeSpan.Zero);

        /// <summary>
        /// A fixed UTC zone keeps local times independent of the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
