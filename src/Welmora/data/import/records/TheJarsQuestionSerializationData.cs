namespace Welmora.Data;

/// <summary>The questions read from a question file.</summary>
public sealed class TheJarsQuestionSerializationData
{
    public bool singlePlayer;
    public LocalizedValue localizedValue = LocalizedValue.Spanish;
    public bool saveOnlyLocalizedValues;
    public TheJarsChanquestQuestions[] questions = [];
}
