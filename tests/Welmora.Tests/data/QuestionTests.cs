/*
 * Covers how the question bank picks, translates and retires questions. The tests fill the content
 * database with small sets of rows, ask the static query methods, and record plays through
 * TheJarsQuestionsPlayed, whose rows decide what counts as used up and what comes next in
 * sequence.
 */
using Kestrun;
using Welmora.App;
using Welmora.Data;
using static Welmora.Minigames.Framework.ChanquestDifficultyValue;

namespace Welmora.Tests;

public sealed class QuestionTests : DatabaseTest
{
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(3, new[] { 2, 3 })]
    [InlineData(7, new[] { 2, 3, 4 })]
    public void Candidates_go_by_age_mode_and_difficulty(int age, int[] expected)
    {
        // Each age gets one question that fits and two that differ only in difficulty or mode. A
        // filter that let one through would repeat an age in the result.
        for (var questionAge = 1; questionAge <= 4; questionAge++)
        {
            AddQuestion(questionAge);
            AddQuestion(questionAge, difficulty: 2);
            AddQuestion(questionAge, singlePlayer: false);
        }

        Assert.Equal(expected, TheJarsChanquestQuestions.GetQuestionsByAgeRange(age, Difficulty_1, true).Select(question => question.Age));
    }

    /// <summary>
    /// The expected language is stored last in each case, so simply taking the first stored row
    /// would fail the first two.
    /// </summary>
    [Theory]
    [InlineData(LocalizedValue.English, LocalizedValue.Spanish, LocalizedValue.English)]
    [InlineData(LocalizedValue.Spanish, LocalizedValue.Korean, LocalizedValue.Spanish)]
    [InlineData(LocalizedValue.Korean, LocalizedValue.Korean)]
    public void Texts_come_in_the_language_shown_else_in_Spanish_else_in_any(LocalizedValue expected, params LocalizedValue[] stored)
    {
        File.WriteAllText(Packaged("localizedText_en.json"), """{"items":[]}""");
        Nodes.Node("Texts").With(new TzLocalizationManager(), out var catalogue).Spawn();
        catalogue.LoadLocalizedText(LocalizedValue.English);
        var question = AddQuestion(1);
        foreach (var language in stored)
            new TheJarsChanquestQuestionsLocalized { IdQuestion = question.Id, Lang = (byte)language, Question1 = $"{language}?" }.Save();

        Assert.Equal($"{expected}?", TheJarsChanquestQuestions.GetNextQuestion([question])!.Question1);
    }

    [Fact]
    public void The_bank_is_used_up_exactly_when_no_unplayed_question_remains()
    {
        var player = StartParty(2);
        var (gone, left) = (AddQuestion(2), AddQuestion(2));
        TheJarsQuestionsPlayed.SaveQuestionPlayed(gone, player);
        // One play is now on record and one question remains, so comparing the two counts would
        // wrongly report the bank as used up. The check has to match ids.
        Database.Content.Delete<TheJarsChanquestQuestionsEntity>(row => row.Id == gone.Id);
        Assert.False(IsUsedUp());
        Assert.Equal(0, TheJarsQuestionsPlayed.GetPositionLastQuestionPlayedByCurrentPlayer(player));

        TheJarsQuestionsPlayed.SaveQuestionPlayed(left, player);
        Assert.True(IsUsedUp());

        // The plays were recorded in single-player mode, so resetting the other mode frees
        // nothing. Starting a new party does.
        TheJarsQuestionsPlayed.ResetAllQuestionsPlayedByPlayer(player, singlePlayer: false);
        Assert.True(IsUsedUp());
        StartParty(2);
        Assert.False(IsUsedUp());

        bool IsUsedUp() => TheJarsQuestionsPlayed.CheckIdPlayerAlreadyPlayedAllQuestions(player, Difficulty_1, singlePlayer: true);
    }

    [Fact]
    public void Questions_in_sequence_wrap_around()
    {
        var player = StartParty(2);
        // Position 2 is saved first, which shows that the sequence follows Position and not the
        // order of insertion. After 2 it returns to 1.
        new TheJarsChanquestQuestions { Position = 2 }.Save();
        new TheJarsChanquestQuestions { Position = 1 }.Save();

        foreach (var position in new[] { 1, 2, 1 })
        {
            var next = TheJarsChanquestQuestions.GetNextSecuencialQuestions(player);
            Assert.Equal(position, next.Position);
            TheJarsQuestionsPlayed.SaveQuestionPlayed(next, player);
        }
    }
}
