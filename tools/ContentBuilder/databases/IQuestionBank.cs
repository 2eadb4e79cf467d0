using Welmora.App;

namespace ContentBuilder;

/// <summary>Supplies the quiz questions of TheJars.</summary>
public interface IQuestionBank
{
    /// <summary>
    /// The text of the question importer's file for one mode and language, header line included. A question's id derives from its mode
    /// and number, and saved games point at it: never renumber.
    /// </summary>
    string ImportFile(BuildContext context, bool singlePlayer, LocalizedValue language);
}
