/*
 * Registers a command with one case, which starts a party from the menu and then plays the board,
 * sits through the video and checks the ranking once per round. Cases validates the number of
 * seats, and Play does the work when the case runs. From the second round on, a round begins with
 * a replay out of the end menu where the previous ranking was read, so the calls on the ending
 * must keep their order.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Plays multiplayer parties to their ranking, replaying from there for every further round.</summary>
public sealed class PartyCommand : BoardPlayCommand
{
    private readonly Option<int> players = new("--players") { Description = "2 to 5.", DefaultValueFactory = _ => 2 };
    private readonly Option<int> rounds = new("--rounds") { Description = "How many parties in a row.", DefaultValueFactory = _ => 1 };

    public PartyCommand() : base("party", "Plays multiplayer parties.")
    {
        Add(players);
        Add(rounds);
    }

    public override IEnumerable<Case> Cases(ParseResult arguments)
    {
        // This method is an iterator, so a wrong count throws when the cases are enumerated, not
        // when Cases is called.
        var count = arguments.GetValue(players);
        var most = TarvelGame.IsDemo ? MainMenu.MaxPlayersInDemo : TarvelGame.MaxPlayers;
        if (count < 2 || count > most)
            throw new UsageException($"A party has 2 to {most} players.");
        yield return new Case($"{count}-players", session => Play(session, count, arguments));
    }

    private void Play(Session session, int count, ParseResult arguments)
    {
        var ending = new EndOfPartySteps(session);
        new MenuPlayer(session).StartParty(Seats(count, arguments));
        for (var round = 1; round <= arguments.GetValue(rounds); round++)
        {
            if (round > 1)
                ending.Replay();
            var turns = PlayBoard(session, arguments);
            session.Expect(turns == count * TarvelGame.MultiplayerChanquestsForRound, $"The party of {count} had {turns} turns.");
            // Levels count from 1 and start over after the last: with a maximum of 3, rounds 1 to
            // 4 expect levels 1, 2, 3 and 1.
            var level = (round - 1) % TarvelGame.MaxLevelMultiplayer + 1;
            session.Expect(TarvelGame.Players.All(player => player.MultiplayerCurrentLevel == level), $"Level {level} was skipped.");
            ending.WatchVideo(skip: round > 1);
            ending.ReadRanking();
        }
    }
}
