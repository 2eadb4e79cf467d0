using Welmora.App;

namespace ContentBuilder.Questions;

/// <summary>One entry of a subject's file: a question for an age range, in the three languages.</summary>
public sealed record Question(int Key, int Age, Wording Es, Wording En, Wording Ko)
{
    public const int HighestKey = 9999;

    public Wording In(LocalizedValue language) => language switch
    {
        LocalizedValue.English => En,
        LocalizedValue.Korean => Ko,
        _ => Es,
    };
}
