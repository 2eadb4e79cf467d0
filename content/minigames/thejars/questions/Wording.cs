namespace ContentBuilder.Questions;

/// <summary>A question in one language. The right answer comes first, and the most tempting wrong one second.</summary>
public sealed record Wording(string Question, IReadOnlyList<string> Answers, string Explanation)
{
    public const int AnswerCount = 4;

    public string RightAnswer => Answers[0];
    public string TemptingAnswer => Answers[1];
}
