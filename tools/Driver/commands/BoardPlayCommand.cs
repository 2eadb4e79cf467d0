/*
 * Holds the options for ages, tour and failures, and drives a board to its end. A party must be
 * loading before PlayBoard is called. PlayBoard hands BoardPlayer a callback, which runs once a
 * turn after the banner is tapped and has to play the mini-game to its result. With --tour that
 * callback is skipped, so --failures and the guided-play check have no effect.
 */
using System.CommandLine;

namespace Driver;

/// <summary>What the commands that play whole levels and parties share: who plays, and how well.</summary>
public abstract class BoardPlayCommand : DriverCommand
{
    private readonly Option<bool> tour = new("--tour") { Description = "Count each mini-game as played without playing it." };
    private readonly Option<int> failures = new("--failures") { Description = "The percentage of mini-games to fail on purpose." };

    private readonly Option<int[]> ages = new("--age")
    {
        Description = "The age range, 1 to 6, or 7 for the concentration mode. Several go round the seats.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [PartyStarter.DefaultAge],
    };

    protected BoardPlayCommand(string name, string description) : base(name, description)
    {
        Add(ages);
        Add(tour);
        Add(failures);
    }

    protected List<Seat> Seats(int count, ParseResult arguments)
    {
        var chosen = arguments.GetRequiredValue(ages);
        // The remainder sends the ages round the seats: ages 3 and 5 over three seats give 3, 5,
        // 3.
        return [.. Enumerable.Range(0, count).Select(seat => PartyStarter.SeatFor(seat, chosen[seat % chosen.Length]))];
    }

    /// <summary>Plays the board that is loading until it is done, and says how many turns that took.</summary>
    protected int PlayBoard(Session session, ParseResult arguments) =>
        new BoardPlayer(session) { IsTour = arguments.GetValue(tour) }.PlayToTheEnd(game =>
        {
            var isNew = !TarvelGame.CurrentPlayingPlayer.ChanquestTypeAlreadyPlayed(game);
            session.Expect(TarvelGame.CurrentChanquestInfo.ShowHelp == isNew,
                $"{game}'s guided play is {(isNew ? "missing" : "repeated")}.");
            var player = MinigamePlayer.For(game);
            // The draw is 0 to 99, so 0 percent never fails and 30 percent fails on draws 0 to 29.
            var fails = session.Chance.Next(100) < arguments.GetValue(failures);
            player.Play(session, fails ? player.Outcomes.First(outcome => outcome != Outcome.Win) : Outcome.Win);
        });
}
