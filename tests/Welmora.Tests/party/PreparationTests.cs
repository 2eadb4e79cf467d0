/*
 * Checks how the next mini-game is chosen and set up for the player whose turn it is. AddStep and
 * AddContents fill the plan and the themes, StartParty seats the players, and Prepare runs the
 * choice, whose result the tests read from Prepared. What was played influences the next choice,
 * so several tests record a result or a theme between two preparations. ReadAhead does work for
 * the coming turn early and must leave the history of themes untouched.
 */
using Welmora.Data;
using Welmora.Minigames.Framework;
using Welmora.Party;
using static Welmora.Minigames.Framework.ChanquestContentIdValue;
using static Welmora.Minigames.Framework.ChanquestDifficultyValue;
using static Welmora.Minigames.Framework.ChanquestIdValue;

namespace Welmora.Tests;

public sealed class PreparationTests : DatabaseTest
{
    private static ChanquestInfo Prepared => TarvelGame.CurrentChanquestInfo;

    [Fact]
    public void A_row_sets_up_its_mini_game_and_guides_only_the_first_play()
    {
        AddStep(new()
        {
            ChanquestType = Drawers,
            TimeLimit = 35,
            ShowHelp = true,
            DrawersScene = TheDrawersScenes.Drawers_VikingScene,
            DrawersDifficulty = TheDrawersDifficultyValue.Difficulty_2,
            DrawersModifierType = TheDrawersModifierIdValue.DrawersJailAndSpider,
        });
        StartParty(3);

        Assert.Equal(Drawers, Prepare());
        Assert.True(Prepared is { MaxTime: 35, ShowHelp: true, ChanquestDifficulty: Difficulty_2, ChanquestContentId: DrawersViking });
        Assert.Equal("Drawers_JailModifier", new ChanquestScenesBroker().GetNextSceneModifierPrefabNameForCurrentPlayer());
        Assert.Equal("Drawers_Export", Prepared.LevelName);
        TarvelGame.GameState = GameStateValue.OnChanquest;
        Assert.Equal(TarvelGame.GameContext.TheDrawersChanquest, TarvelGame.CurrentGameContext);

        // Even a failed play counts as the first one, so the help is gone the next time although
        // the row still asks for it.
        ChanquestManager.SaveCompletionChanquest(ChanquestResult.ResultValue.Fail, 0);
        Prepare();
        Assert.False(Prepared.ShowHelp);
    }

    /// <summary>
    /// Position 2 has a row, but no content was added for TheHole at Difficulty_4; position 3 has
    /// no row at all. Both must give a single report, and neither may leave TheCode, prepared
    /// before, as the game to play.
    /// </summary>
    [Theory]
    [InlineData(2, "TheHole at Difficulty_4")]
    [InlineData(3, "position 3")]
    public void A_missing_row_is_reported_and_the_last_mini_game_is_not_played_again(int position, string report)
    {
        AddStep(new() { ChanquestType = TheCode });
        AddStep(new() { ChanquestType = TheHole, HoleDifficulty = Difficulty_4 }, position: 2);
        var player = StartParty(3);
        Prepare();

        player.GlobalChanquestPosition = position;

        Assert.False(TarvelGame.PrepareNextChanquest(includeTestingMode: false));
        Assert.Null(player.GetNextChanquestInfoToPlay());
        Assert.Contains(report, Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The first row swaps TheJars for TheCode at age 3 but not at 4. At 7 the row with AgeRange 7
    /// is used, and its substitute applies although the row sets no age for it.
    /// </summary>
    [Theory]
    [InlineData(3, TheCode)]
    [InlineData(4, TheJars)]
    [InlineData(7, Drawers)]
    public void The_young_get_the_forced_substitute_and_the_concentration_mode_its_own_plan(int age, ChanquestIdValue expected)
    {
        AddStep(new() { ChanquestType = TheJars, JarsForceSustitutiveChanquest = TheCode, JarsAgeRangeToForceSustitutive = 3 });
        AddStep(new() { AgeRange = 7, ChanquestType = TheJars, JarsForceSustitutiveChanquest = Drawers });
        StartParty(age);

        Assert.Equal(expected, TarvelGame.GetNextChanquestTypeAtPosition(1));
    }

    [Fact]
    public void TheJars_gives_way_when_tries_run_out_unless_it_is_being_repeated_and_always_when_questions_do()
    {
        AddStep(new() { ChanquestType = TheJars, JarsDifficulty = TheJarsDifficultyValue.OneQuestion });
        var question = AddQuestion(2);
        var player = StartParty(3);
        // Preparing alone uses up no try; the saved Fail below does.
        Assert.Equal([TheJars, TheJars, TheJars], [Prepare(), Prepare(), Prepare()]);
        ChanquestManager.SaveCompletionChanquest(ChanquestResult.ResultValue.Fail, 0);
        Assert.Equal(ThereIsOrNot, Prepare());

        // Marks the game as a repeat, which brings TheJars back until its question has been
        // played.
        player.LastChanquestFail = true;
        player.RemoveLife();
        Assert.Equal(TheJars, Prepare());

        TheJarsQuestionsPlayed.SaveQuestionPlayed(question, player);
        Assert.Equal(ThereIsOrNot, Prepare());
    }

    /// <summary>
    /// Cows is added twice yet comes once per round. Each theme is recorded as met after its
    /// preparation, so the fourth preparation finds all three met and starts again with the first.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { CatsAndBirds, Bats, Cows, CatsAndBirds })]
    [InlineData(true, new[] { Bats, Cows, CatsAndBirds, Bats })]
    public void Themes_come_heaviest_first_and_none_again_before_all_were_met(bool demo, ChanquestContentIdValue[] expected)
    {
        TarvelGame.IsDemo = demo;
        AddStep(new() { ChanquestType = TheHole, HoleDifficulty = Difficulty_1 });
        AddContents(Cows, Cows, Bats, CatsAndBirds);
        StartParty(3);

        foreach (var theme in expected)
        {
            Prepare();
            Assert.Equal(theme, Prepared.ChanquestContentId);
            ChanquestManager.AddContentPlayedByPlayer(Prepared);
        }
    }

    [Fact]
    public void What_is_read_ahead_is_drawn_from_as_at_the_arrival_and_the_themes_are_forgotten_only_there()
    {
        AddStep(new() { ChanquestType = TheHole, HoleDifficulty = Difficulty_1 });
        AddContents(Cows, Cows, Bats, CatsAndBirds);
        var player = StartParty(3);

        foreach (var theme in new[] { CatsAndBirds, Bats, Cows, CatsAndBirds })
        {
            // On the fourth pass all three themes are met. Reading ahead must not clear that
            // history; the arrival does, and so only CatsAndBirds is left at the end.
            var met = PlayerHistoryChanquestContent.GetContentPlayedByPlayer(player.Id, TheHole);
            ReadAhead();
            Assert.Equal(met, PlayerHistoryChanquestContent.GetContentPlayedByPlayer(player.Id, TheHole));
            Prepare();
            Assert.Equal(theme, Prepared.ChanquestContentId);
            ChanquestManager.AddContentPlayedByPlayer(Prepared);
        }

        Assert.Equal([CatsAndBirds], PlayerHistoryChanquestContent.GetContentPlayedByPlayer(player.Id, TheHole));
    }

    [Fact]
    public void A_reading_ahead_for_another_turn_is_not_used()
    {
        AddStep(new() { ChanquestType = TheHole, HoleDifficulty = Difficulty_1 });
        AddStep(new() { ChanquestType = TheCode }, position: 2);
        AddContents(Cows);
        var player = StartParty(3);

        ReadAhead();
        // The player moves on after the reading, so what was read for position 1 no longer
        // applies.
        player.GlobalChanquestPosition = 2;
        Assert.Equal(TheCode, Prepare());
    }

    [Fact]
    public void In_a_party_a_theme_avoids_what_was_just_prepared_and_what_the_others_know()
    {
        TarvelGame.IsDemo = true;
        // Saved directly because AddStep would mark the row as single-player.
        new DeterministicChanquest { ChanquestType = TheHole, Level = 1, HoleDifficulty = Difficulty_1 }.Save();
        AddContents(Bats, Cows, CatsAndBirds);
        StartParty(3, 3);
        PlayerHistoryChanquestContent.SetContentPlayedByPlayer(TarvelGame.Players[1].Id, Bats, TheHole, Difficulty_1);
        var position = MultiplayerChanquestInGame.GetLastMultiplayerChanquestTypes().IndexOf(TheHole) + 1;
        TarvelGame.CurrentPlayingPlayer.LevelChanquestPosition = position;

        // No theme is recorded between these preparations, so Cows gives way only because it was
        // just prepared. Bats, known to the second player, comes last.
        foreach (var theme in new[] { Cows, CatsAndBirds, Bats })
        {
            Prepare();
            Assert.Equal(theme, Prepared.ChanquestContentId);
        }
    }

    /// <summary>
    /// The number counts as much as the name: 08 is a Cows scene and 09 is none, while 09 among the
    /// special scenes is PuzzleSpecialCows. A name without a placeholder decides alone, and
    /// "ThereIsOrNot_Cows" gives Bulls.
    /// </summary>
    [Theory]
    [InlineData("CowsScene{0}Prefab", "08", Cows)]
    [InlineData("CowsScene{0}Prefab", "09", ChanquestContentIdValue.None)]
    [InlineData("WitchScene{0}Prefab", "06", ChanquestContentIdValue.None)]
    [InlineData("SpecialScene{0}Prefab", "09", PuzzleSpecialCows)]
    [InlineData("SpecialScene{0}Prefab", "28", PuzzleSpecialPaper)]
    [InlineData("SpecialScene{0}Prefab", "45", PuzzleSpecialOthers9)]
    [InlineData("ThereIsOrNot_Cows", "", Bulls)]
    public void A_scene_name_tells_its_theme(string pattern, string number, ChanquestContentIdValue theme) =>
        Assert.Equal(theme, new ChanquestInfo { PrefabName = pattern, ChanquestInstanceNumber = number }.ChanquestContentId);

    /// <summary>
    /// Fails the test when nothing can be prepared, so a test that expects a failure calls
    /// PrepareNextChanquest itself.
    /// </summary>
    private static ChanquestIdValue Prepare()
    {
        Assert.True(TarvelGame.PrepareNextChanquest(includeTestingMode: false));
        return Prepared.ChanquestId;
    }

    private static void ReadAhead()
    {
        // Draining the sequence to its end completes the reading; there is nothing to do between
        // its steps.
        foreach (var _ in TarvelGame.ReadNextChanquestAhead(first: default, between: default))
        {
        }
    }

    /// <summary>
    /// Overwrites SinglePlayer, Level and Position, so values that a caller sets for these are
    /// lost.
    /// </summary>
    private static void AddStep(DeterministicChanquest step, int position = 1)
    {
        (step.SinglePlayer, step.Level, step.Position) = (true, 1, position);
        step.Save();
    }

    /// <summary>
    /// Gives each theme a row of its own, even a repeated one, under TheHole at Difficulty_1; a
    /// step with another difficulty finds none of them.
    /// </summary>
    private static void AddContents(params ChanquestContentIdValue[] themes) =>
        Database.Content.InTransaction(db => db.InsertAll(themes.Select(theme => new ChanquestInfoEntity
        {
            Id = Guid.NewGuid(),
            ChanquestId = TheHole,
            Difficulty = Difficulty_1,
            ChanquestContentId = theme,
        })));
}
