/*
 * Turns the options into a list of set-ups and a list of outcomes, and yields one case for each
 * pair of them. Select resolves the names given on the command line and throws a UsageException
 * for an unknown one, while the cases are still being built. When a case runs, it wraps the
 * mini-game's play in an action and hands that either to a turn on a real board or to the scene's
 * own test panel, so both routes share the same play.
 */
using System.CommandLine;

namespace Driver;

/// <summary>Plays a mini-game from the board and back, in the set-ups that the options select.</summary>
public sealed class PlayCommand : DriverCommand
{
    private const string All = "all";

    private readonly Argument<ChanquestIdValue> game = new Argument<ChanquestIdValue>("game") { Description = "The mini-game to play." }
        .AcceptOnlyFromAmong([.. MinigamePlayer.All.Select(player => $"{player.Game}").Order(StringComparer.Ordinal)]);
    private readonly Option<string> modifier = new("--modifier") { Description = "A modifier's name, its number among every mini-game's modifiers, or all." };
    private readonly Option<string> content = new("--content") { Description = "A scene, a difficulty, or all." };
    private readonly Option<string> rung = new("--rung") { Description = "A rung of the ladder, counted from 1, or all." };
    private readonly Option<string> outcome =
        new("--outcome") { Description = "win, lose, timeout or all.", DefaultValueFactory = _ => "win" };
    private readonly Option<Guided> guided = new("--guided") { Description = "Ask for the guided play, and play or skip it." };
    private readonly Option<bool> pauses = new("--pauses") { Description = "Open and close the pause window at random moments." };
    private readonly Option<bool> alone =
        new("--alone") { Description = "Open the scene alone, start it from its test panel, and play it twice." };

    public PlayCommand() : base("play", "Plays a mini-game from the board and back.")
    {
        Add(game);
        foreach (var option in (Option[])[modifier, content, rung, outcome, guided, pauses, alone])
            Add(option);
    }

    public override IEnumerable<Case> Cases(ParseResult arguments)
    {
        var player = MinigamePlayer.For(arguments.GetValue(game));
        var outcomes = Select(player.Outcomes, arguments.GetValue(outcome), each => $"{each}");
        // The outcome varies fastest: two set-ups and two outcomes give four cases, the first two
        // of them for the first set-up.
        return
            from setup in Setups(player, arguments)
            from ending in outcomes
            select new Case($"{setup.Name}-{ending}", session =>
            {
                if (arguments.GetValue(pauses))
                    new Interrupter(session).Watch();
                // Play is only wrapped here, because the board or the test panel must bring the
                // mini-game up before it can be played.
                Action play = () => player.Play(session, ending, arguments.GetValue(guided));
                if (arguments.GetValue(alone))
                    PlayAlone(session, setup, play);
                else
                    PlayFromBoard(session, setup, play);
            });
    }

    private List<PlaySetup> Setups(MinigamePlayer player, ParseResult arguments)
    {
        var rungs = PlaySetup.Rungs(player.Game);
        if (rungs.Count == 0)
            throw new UsageException($"The plan has no step of {player.Game}.");
        // A number is turned into the name of its enumeration member, since Select compares names.
        // Anything else, such as a name, all or a missing option, passes through unchanged.
        var modifierName =
            int.TryParse(arguments.GetValue(modifier), out var id) ? $"{(ChanquestModifierIdValue)id}" : arguments.GetValue(modifier);
        // The three options add up and are not crossed: one modifier and one rung give two
        // set-ups, not one that has both. A rung is matched without its prefix, so rung3 answers
        // to 3.
        List<PlaySetup> setups =
        [
            .. Select(PlaySetup.Modifiers(player), modifierName, setup => setup.Name),
            .. Select(PlaySetup.Contents(player.Game), arguments.GetValue(content), setup => setup.Name),
            .. Select(rungs, arguments.GetValue(rung), setup => setup.Name["rung".Length..]),
        ];
        // With none of the three options given, each Select returns an empty list and the first
        // rung alone is played.
        return setups.Count > 0 ? setups : [rungs[0]];
    }

    /// <summary>
    /// Returns nothing for a missing option but throws for one that matches nothing, so a typing
    /// error cannot silently shrink the run. Names match in any case, whereas the word all must be
    /// in lower case.
    /// </summary>
    private static List<T> Select<T>(IEnumerable<T> choices, string? wanted, Func<T, string> nameOf)
    {
        if (wanted is null)
            return [];
        List<T> chosen = [.. choices.Where(choice => wanted == All || nameOf(choice).Equals(wanted, StringComparison.OrdinalIgnoreCase))];
        return chosen.Count > 0
            ? chosen
            : throw new UsageException($"There is no '{wanted}' among: {string.Join(", ", choices.Select(nameOf))}");
    }

    internal static void PlayFromBoard(Session session, PlaySetup setup, Action play)
    {
        setup.Install();
        PartyStarter.Start(session, PartyStarter.CreatePlayer()).PlayTurn(_ => play());
    }

    private static void PlayAlone(Session session, PlaySetup setup, Action play)
    {
        session.Open(ChanquestInfo.ChanquestNames[setup.Row.ChanquestType]);
        // The scene is opened once for both rounds, so the second round also requires the
        // mini-game to return to its test panel.
        for (var round = 0; round < 2; round++)
        {
            var start = session.WaitFor("DebugOptionCanvas/Panel/PlayButton");
            session.Step();
            var panel = start.GetComponentInParent<DebugOptionCanvas>()!;
            Choose(session, panel.cmbModifier, $"{setup.Row.Modifier}");
            session.Picture("panel");
            session.Hand.Tap(start);
            play();
        }
    }

    private static void Choose(Session session, Dropdown list, string option)
    {
        // A list that already shows the option, or does not offer it, is left as it stands.
        if (list.SelectedText == option || !list.Options.Contains(option))
            return;
        session.Hand.Tap(list);
        // The entry is known only by its text, so the last label found with that text is taken.
        var entry = session.WaitFor(() => Scenes.FindAll<TextRenderer>().FindLast(label => label.Text == option), $"the entry {option}");
        session.Hand.Tap(entry.Bounds.Center);
    }
}
