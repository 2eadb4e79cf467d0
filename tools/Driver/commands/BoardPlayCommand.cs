using System.CommandLine;

namespace Driver;

/// <summary>What the commands that play whole levels and parties share: who plays, and how well.</summary>
public abstract class BoardPlayCommand : DriverCommand
{
    private readonly Option<bool> tour = new("--tour") { Description = "Count each mini-game as played without playing it." };
    private readonly Option<int> failures = new("--failures") { Description = "The percentage of mini-games to fail on purpose." };

    protected BoardPlayCommand(string name, string description) : base(name, description)
    {
        Add(Age);
        Add(tour);
        Add(failures);
    }

    protected Option<int> Age { get; } = new("--age")
    {
        Description = "The age range, 1 to 6, or 7 for the concentration mode.",
        DefaultValueFactory = _ => PartyStarter.DefaultAge,
    };

    /// <summary>Plays the board that is loading until it is done, and says how many turns that took.</summary>
    protected int PlayBoard(Session session, ParseResult arguments) =>
        new BoardPlayer(session) { IsTour = arguments.GetValue(tour) }.PlayToTheEnd(game =>
        {
            var player = MinigamePlayer.For(game);
            var fails = session.Chance.Next(100) < arguments.GetValue(failures);
            player.Play(session, fails ? player.Outcomes.First(outcome => outcome != Outcome.Win) : Outcome.Win);
        });
}
