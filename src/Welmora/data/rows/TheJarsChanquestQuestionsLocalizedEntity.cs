/*
 * Keeps one language's wording of a question, tied to it by IdQuestion, so a question can have a
 * row for each translation. The question, answer and explanation texts are nullable, so a reader
 * must cope with a missing one.
 */
using SQLite;

namespace Welmora.Data;

/// <summary>The texts of a quiz question in one language.</summary>
[Table("TheJarsChanquestQuestionsLocalized")]
public sealed class TheJarsChanquestQuestionsLocalizedEntity : BaseEntity
{
    public Guid IdQuestion { get; set; }
    public byte Lang { get; set; }
    public string? Question1 { get; set; }
    public string? Question2 { get; set; }
    public string? Answer1 { get; set; }
    public string? Answer2 { get; set; }
    public string? Answer3 { get; set; }
    public string? Answer4 { get; set; }
    public string? Answer5 { get; set; }
    public string? Answer6 { get; set; }
    public string? Answer7 { get; set; }
    public string? Answer8 { get; set; }
    public byte CorrectAnswer { get; set; }
    public string? Explanation { get; set; }
}
