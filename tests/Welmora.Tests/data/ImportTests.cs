/*
 * Checks how semicolon-separated files become mini-game plans and question banks. The helpers Step
 * and Question build single lines, Write puts them below a header in a working file, and ReadPlan
 * or Import passes that file to an importer. An importer works in two stages: reading keeps the
 * parsed rows in memory, and saving stores them for a chosen mode, and age range or language. A
 * failed read must leave nothing to save and the stored rows untouched.
 */
using Welmora.App;
using Welmora.Data;
using Welmora.Minigames.Framework;

namespace Welmora.Tests;

public sealed class ImportTests : DatabaseTest
{
    private readonly DeterministicChanquestImportCSV plan = new();
    private readonly TheJarsQuestionImport questions = new();

    [Fact]
    public void Each_group_of_a_plan_line_starts_at_its_own_cell()
    {
        // Cells are counted from 0. In the first line cell 6 gives the difficulty, cell 7 the
        // modifier and cell 8 the number, where the blanks around the 3 are ignored. Names match
        // in any case, as thehole and alternate show. The last line fills a cell of the hole's
        // group for Chess, which has no group, so it must yield nothing.
        var rows = ReadPlan(
            Step("thehole", (6, "Dificultad2"), (7, "TheHoleMagnet"), (8, " 3 ")),
            Step("ThePuzzle", (10, "ThePuzzleBrick")),
            Step("VSimon", (11, "VSimonMole"), (14, "2"), (15, "alternate")),
            Step("ThereIsOrNot", (16, "ThereIsOrNot_Cows"), (18, "15"), (19, "TRUE")),
            Step("SpaceGarbage", (20, "4"), (24, "True"), (38, "True"), (39, "Hight"), (40, "3"), (43, "True")),
            Step("TheJars", (45, "True"), (46, "2"), (49, "4")),
            Step("Drawers", (50, "Drawers_Cemetery"), (53, "True")),
            Step("TheBombs", (54, "3"), (56, "5"), (59, "True")),
            Step("TheCode", (60, "9"), (62, "1")),
            Step("Chess", (6, "5")));

        // One text for each line, in the same order. Some values come from defaults: the puzzle
        // line leaves its difficulty empty and still gets Difficulty_1.
        string[] expected =
        [
            "HoleModifierType=TheHoleMagnet HoleDifficulty=Difficulty_2 HoleStainsNumberForRobotModifier=3",
            "PuzzleModifierType=ThePuzzleBrick PuzzleDifficulty=Difficulty_1",
            "VsimonModifierType=VSimonMole VsimonDifficulty=AllDirections VsimonCartsNumber=_4 VsimonEmptyCartsToAdd=_2 "
                + "VsimonEmptyCartModifierPosition=Alternate",
            "ThereIsOrNotScene=ThereIsOrNot_Cows ThereIsOrNotFactorRotation=_15",
            "SpaceGarbageDifficulty=Difficulty_4 SpaceGarbageGoalsReduction=Hight SpaceGarbageGoalsMovementVelocity=3 "
                + "SpaceGarbageCrazyFlyByActive=1 SpaceGarbageAllowTargetOnLayerFront=1 SpaceGarbageAllowLaserGoodBombOnLayerBack=1",
            "JarsDifficulty=TwoQuestion JarsGasOpaque=1",
            "DrawersScene=Drawers_CemeteryScene DrawersDifficulty=Difficulty_1 DrawersClockPowerUp=1",
            "BombsDifficulty=Difficulty_3 BombsGreenBombPairs=_5 BombsHideItemScene=1",
            "CodeDifficulty=Difficulty_9 CodeClockPairs=1 CodeSymbolsToDecode=4",
            "",
        ];
        Assert.Equal(expected, rows.Select(Settings));
    }

    /// <summary>
    /// TheHole and ThePuzzle can stand in for TheJars, so their cells 6 and 9 are kept on its line.
    /// Cell 60 belongs to TheCode, which is no substitute here, and is dropped.
    /// </summary>
    [Fact]
    public void A_TheJars_line_carries_the_groups_of_its_substitutes() =>
        Assert.Equal(
            "HoleDifficulty=Difficulty_5 PuzzleDifficulty=Difficulty_2 JarsDifficulty=OneQuestion JarsSustitutiveChanquest=TheHole "
                + "JarsForceSustitutiveChanquest=ThePuzzle JarsAgeRangeToForceSustitutive=6",
            Settings(ReadPlan(Step("TheJars", (47, "TheHole"), (48, "ThePuzzle"), (49, "9"), (6, "5"), (9, "2"), (60, "7")))[0]));

    [Fact]
    public void Levels_carry_on_and_skipped_lines_take_no_position()
    {
        // The first line has no level and gets 1, and the second sets 2. The third names no game,
        // so it is skipped along with its level 9, and the last line takes position 3 at level 2.
        var rows = ReadPlan(Step("TheHole"), Step("TheCode", (1, "2")), ";9;;", Step("TheHole"));
        Assert.Equal([(1, 1), (2, 2), (3, 2)], rows.Select(row => (row.Position, row.Level)));
    }

    /// <summary>
    /// In order: an empty line, a line cut short, a quote that is never closed, a number too large
    /// for cell 4, an empty cell 4, a fraction where a whole number is needed, and TheJars as its
    /// own substitute in either cell.
    /// </summary>
    public static TheoryData<string> BadSteps =>
    [
        "",
        ";;;TheHole;30;",
        ";;;\"TheHole",
        Step("TheHole", (4, "256")),
        Step("TheHole", (4, "")),
        Step("SpaceGarbage", (40, "2.5")),
        Step("TheJars", (47, "TheJars")),
        Step("TheJars", (48, "TheJars")),
    ];

    [Theory]
    [MemberData(nameof(BadSteps))]
    public void A_bad_plan_line_is_named_and_nothing_can_be_saved(string bad)
    {
        // A good plan is read and saved first, so that the test can see whether the bad one
        // disturbs it.
        ReadPlan(Step("TheHole"));
        plan.SaveImportedChanquestInDataBase(0, singlePlayer: true);

        var fault = Assert.Throws<FormatException>(() => ReadPlan(Step("TheCode", (2, "\"a note\nof two lines\"")), bad));

        Assert.Contains("line 4:", fault.Message);
        // The failed read also discards the rows of the earlier good one, so they cannot be saved
        // again by mistake.
        Assert.Throws<InvalidOperationException>(() => plan.SaveImportedChanquestInDataBase(0, singlePlayer: true));
        Assert.Single(DeterministicChanquest.GetSinglePlayerPlan());
    }

    [Fact]
    public void The_same_steps_serve_several_age_ranges_and_replace_only_their_own()
    {
        ReadPlan(Step("TheHole"), Step("TheCode"));
        // One read serves four saves. The last repeats age 0 for a single player and must replace
        // the two rows of the first, leaving three groups of two instead of one group of four.
        foreach (var (age, single) in new[] { (0, true), (7, true), (0, false), (0, true) })
            plan.SaveImportedChanquestInDataBase(age, single);

        var stored = Database.Content.All<DeterministicChanquestEntity>().CountBy(row => (row.AgeRange, row.SinglePlayer));
        Assert.Equal([2, 2, 2], stored.Select(group => group.Value));
    }

    [Fact]
    public void Quoted_cells_keep_separators_quotes_and_line_breaks()
    {
        var written = SemicolonFile.Write([["header"], ["a;b", "say \"hi\"", "two\nlines", "", "한"]]);
        // The extra text follows directly, so x becomes a line of its own only because Write ends
        // with a line break. The last line has no line break, and its trailing separator still
        // yields an empty cell.
        File.WriteAllText(Working("file.csv"), written + "x\r\ny;");
        List<string[]> lines = [];

        SemicolonFile.Read(Working("file.csv"), lines.Add);

        // The header is not passed on, and the line break inside the quoted cell comes back as
        // \r\n.
        Assert.Equal([["a;b", "say \"hi\"", "two\r\nlines", "", "한"], ["x"], ["y", ""]], lines);
    }

    [Fact]
    public void A_second_language_adds_texts_and_leaves_the_classification()
    {
        // Number 1 occurs twice and the later line wins, with its text uno and its age 2. The line
        // without a number is skipped.
        Import(LocalizedValue.Spanish, single: true, textsOnly: false, Question(1, "viejo", age: 1), Question(1, "uno"), ";skipped");
        // With texts only, question 1 keeps age 2 despite the 5 given here. Question 2 is new, so
        // it takes its age of 6 from this file.
        Import(LocalizedValue.English, single: true, textsOnly: true, Question(1, "one", age: 5), Question(2, "two", age: 6));

        var bank = TheJarsChanquestQuestions.GetAllQuestions();
        Assert.Equal(
            [(1, 2, 2, 305), (2, 6, 2, 305)],
            bank.Select(row => (row.KeyId, row.Age, (int)row.Difficulty, (int)row.ChanquestContentId)));
        Assert.Equal(
            [(bank[0].Id, 34, "uno"), (bank[0].Id, 10, "one"), (bank[1].Id, 10, "two")],
            Database.Content.All<TheJarsChanquestQuestionsLocalizedEntity>().Select(row => (row.IdQuestion, (int)row.Lang, row.Question1)));
        // Question 1 is passed as already used, so the draw can only give question 2.
        var drawn = TheJarsChanquestQuestions.GetNextQuestion([new(bank[0])])!;
        // Ten positions are asked for but a question has eight answers; the positions outside them
        // add nothing to the text and do not throw.
        Assert.Equal("abcdefgh", string.Concat(Enumerable.Range(0, 10).Select(drawn.GetAnswer)));
        Assert.Equal((4, "why"), (drawn.CorrectAnswer, drawn.Explanation));
    }

    [Fact]
    public void A_full_import_replaces_one_mode_with_its_texts_and_records()
    {
        var player = StartParty(2);
        Import(LocalizedValue.English, single: true, textsOnly: false, Question(1, "old"));
        Import(LocalizedValue.Spanish, single: false, textsOnly: false, Question(1, "party"));
        // Both modes get a played record, so the test can see which one the next import removes.
        foreach (var row in TheJarsChanquestQuestions.GetAllQuestions())
            TheJarsQuestionsPlayed.SaveQuestionPlayed(new(row), player);

        Import(LocalizedValue.Spanish, single: true, textsOnly: false, Question(1, "new"));

        // The party question keeps its place and the new text comes after it; old is gone together
        // with its record.
        Assert.Equal(["party", "new"], Database.Content.All<TheJarsChanquestQuestionsLocalizedEntity>().Select(row => row.Question1));
        Assert.Equal(0, Assert.Single(Database.Players.All<TheJarsQuestionsPlayedEntity>()).SinglePlayer);
    }

    /// <summary>
    /// The first line stops after one answer, and the second has all its cells but an empty age.
    /// </summary>
    [Theory]
    [InlineData("1;short;;2;1;;1;a")]
    [InlineData("1;no age;;;1;;1;a;b;c;d;e;f;g;h;why")]
    public void A_bad_question_line_is_named_and_the_bank_stays(string bad)
    {
        Import(LocalizedValue.Spanish, single: true, textsOnly: false, Question(1, "kept"));

        var fault = Assert.Throws<FormatException>(() => questions.GetQuestionsData(Write([bad])));

        Assert.Contains("line 2:", fault.Message);
        Assert.Throws<InvalidOperationException>(() => questions.SaveImportedQuestionsInDataBase(LocalizedValue.Spanish, true, false));
        Assert.Single(TheJarsChanquestQuestions.GetAllQuestions());
    }

    private static string Step(string game, params (int Position, string Text)[] cells)
    {
        // The 64 cells run from 0 to 63, and those left null are joined as empty text. Game and
        // cell 4 are filled before the given cells, so a test can overwrite the 30 with a bad
        // value.
        var line = new string[64];
        (line[3], line[4]) = (game, "30");
        foreach (var (position, text) in cells)
            line[position] = text;
        return string.Join(';', line);
    }

    /// <summary>
    /// Age is cell 3, the correct answer cell 6, the eight answers cells 7 to 14 and the
    /// explanation cell 15.
    /// </summary>
    private static string Question(int number, string text, int age = 2) => $"{number};{text};;{age};3;;4;a;b;c;d;e;f;g;h;why";

    /// <summary>The columns of the mini-games' groups that are not zero.</summary>
    private static string Settings(DeterministicChanquest row) => string.Join(' ', typeof(DeterministicChanquestEntity).GetProperties()
        .SkipWhile(column => column.Name != nameof(row.HoleModifierType))
        .Select(column => (column.Name, Value: column.GetValue(row.InnerState)))
        .Where(column => column.Value is not Guid && Convert.ToSingle(column.Value) != 0)
        .Select(column => $"{column.Name}={column.Value}"));

    private static string Write(string[] lines)
    {
        File.WriteAllLines(Working("file.csv"), ["header", .. lines]);
        return Working("file.csv");
    }

    private DeterministicChanquest[] ReadPlan(params string[] lines)
    {
        // A fault is thrown here, before the parsed rows are touched.
        plan.GetChanquestsData(Write(lines));
        return plan.chanquestData!.chanquests;
    }

    private void Import(LocalizedValue language, bool single, bool textsOnly, params string[] lines)
    {
        questions.GetQuestionsData(Write(lines));
        questions.SaveImportedQuestionsInDataBase(language, single, textsOnly);
    }
}
