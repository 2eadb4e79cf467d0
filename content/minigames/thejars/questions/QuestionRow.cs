using Welmora.App;

namespace ContentBuilder.Questions;

/// <summary>What one play asks: a question alone or a pair of them, and the page (from 1) that answers it.</summary>
public sealed record QuestionRow(Question First, Question? Second, int RightPage)
{
    public const int PageCount = 4;
    private const int JarCount = 8;

    public static string[] Header { get; } =
    [
        "KeyId", "Question1", "Question2", "Age", "Difficulty", "Unused", "CorrectAnswer",
        .. Enumerable.Range(1, JarCount).Select(jar => $"Answer{jar}"),
        "Explanation",
    ];

    /// <summary>Made of the questions' keys alone, since the players' records of what they were asked hang on it.</summary>
    private int KeyId => Second is null ? First.Key : (First.Key * (Question.HighestKey + 1)) + Second.Key;

    /// <summary>The row's line of the importer's file, in the order of <see cref="Header"/>.</summary>
    public string[] Cells(LocalizedValue language)
    {
        var first = First.In(language);
        var second = Second?.In(language);
        var jars = second is null ? JarsAlone(first) : JarsOfPair(first, second);
        return
        [
            $"{KeyId}", first.Question, second?.Question ?? "", $"{First.Age}", second is null ? "1" : "2", "", $"{RightPage}",
            .. jars, .. Enumerable.Repeat("", JarCount - jars.Length),
            second is null ? first.Explanation : $"{first.Explanation}\n{second.Explanation}",
        ];
    }

    private string[] JarsAlone(Wording wording) => [.. InPageOrder(wording.RightAnswer, [.. wording.Answers.Skip(1)])];

    // Each answer stands on two pages, so both questions must be answered, and counting repeats gives nothing away.
    private string[] JarsOfPair(Wording left, Wording right)
    {
        string[][] wrongPages =
        [
            [left.RightAnswer, right.TemptingAnswer],
            [left.TemptingAnswer, right.RightAnswer],
            [left.TemptingAnswer, right.TemptingAnswer],
        ];
        return [.. InPageOrder([left.RightAnswer, right.RightAnswer], wrongPages).SelectMany(page => page)];
    }

    private IEnumerable<T> InPageOrder<T>(T right, T[] wrong)
    {
        new Random(KeyId).Shuffle(wrong);
        return [.. wrong[..(RightPage - 1)], right, .. wrong[(RightPage - 1)..]];
    }
}
