using Welmora.App;
using Welmora.Data;

namespace ContentBuilder.Questions;

/// <summary>Deals the questions into rows, so that nobody is asked the same thing twice in one mode.</summary>
public sealed class QuestionBank : IQuestionBank
{
    private const string Folder = "minigames/thejars/questions";

    // An age range's questions go in threes by key: one is asked alone and two together. A new question has the highest key,
    // so it leaves the earlier rows as they are.
    private const int GroupSize = 3;

    public string ImportFile(BuildContext context, bool singlePlayer, LocalizedValue language)
    {
        var rows = QuestionFiles.Read(Path.Combine(context.Sources, Folder))
            .GroupBy(question => question.Age)
            .SelectMany(ageRange => ageRange.Chunk(GroupSize).Index())
            .SelectMany(group => singlePlayer ? SinglePlayerRows(group.Item, group.Index) : MultiplayerRows(group.Item, group.Index));
        return SemicolonFile.Write([QuestionRow.Header, .. rows.Select(row => row.Cells(language))]);
    }

    private static IEnumerable<QuestionRow> SinglePlayerRows(Question[] group, int index)
    {
        yield return new(group[0], null, Page(index));
        if (group is [_, var second, var third])
            yield return new(second, third, Page(index + 1));
    }

    // Split the other way round, so that a party does not replay the rows that somebody knows from playing alone.
    private static IEnumerable<QuestionRow> MultiplayerRows(Question[] group, int index)
    {
        if (group is [var first, var second, ..])
            yield return new(first, second, Page(index + 2));
        if (group is [_, _, var third])
            yield return new(third, null, Page(index + 3));
    }

    private static int Page(int turn) => (turn % QuestionRow.PageCount) + 1;
}
