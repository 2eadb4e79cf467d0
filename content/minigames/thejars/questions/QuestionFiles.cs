/*
 * Loads the question files of a folder into one list and throws a ContentException at the first
 * fault, naming file and entry. Read parses the files, then takes each question through the Check
 * overloads, down to CheckText for the single texts, before it compares keys and wordings across
 * files. QuestionBank relies on the result being in key order when it cuts an age range into
 * threes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Welmora.App;

namespace ContentBuilder.Questions;

/// <summary>Reads the subjects' files, and stops the build at a question that could not be played or would not fit.</summary>
public static class QuestionFiles
{
    private const int YoungestAgeRange = 1;
    private const int OldestAgeRange = 6;

    // A jar's label wraps between words only.
    private const int LongestAnswerWord = 13;

    /// <summary>
    /// Limits are inclusive. Spanish and English share the first set, and Korean gets exactly half
    /// of it.
    /// </summary>
    private static readonly Room LatinRoom = new(Question: 90, Answer: 22, Explanation: 140);
    private static readonly Room HangulRoom = new(Question: 45, Answer: 11, Explanation: 70);

    /// <summary>
    /// Strict on purpose: a misspelt, missing or null property fails here with its line, not later
    /// as an empty text.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Every question of the folder, in order of key.</summary>
    public static IReadOnlyList<Question> Read(string folder)
    {
        // The file system promises no order, so sorting by name keeps the reported fault the same
        // on every machine. The list is kept because it is walked again for the next key and for
        // the result.
        var entries = Directory.EnumerateFiles(folder, "*.json")
            .Order(StringComparer.Ordinal)
            .SelectMany(Parse, (file, question) => (File: file, Question: question))
            .ToList();

        var keys = new HashSet<int>();
        var asked = new HashSet<(LocalizedValue, string)>();
        foreach (var (file, question) in entries)
        {
            var entry = $"key {question.Key}";
            Check(file, entry, question);
            if (!keys.Add(question.Key))
                throw new ContentException(file, entry, $"the key is taken; the next is {entries.Max(other => other.Question.Key) + 1}");
            // The language is part of the entry, so the same text in two languages is no clash.
            // The comparison is exact and heeds case.
            if (!Enum.GetValues<LocalizedValue>().All(language => asked.Add((language, question.In(language).Question))))
                throw new ContentException(file, entry, "another entry asks the same");
        }

        return [.. entries.Select(entry => entry.Question).OrderBy(question => question.Key)];
    }

    private static Question[] Parse(string file)
    {
        try
        {
            // A file that holds just null counts as having no questions.
            return JsonSerializer.Deserialize<Question[]>(File.ReadAllText(file), Reading) ?? [];
        }
        catch (JsonException fault)
        {
            // LineNumber counts from 0, editors from 1.
            throw new ContentException(file, $"line {fault.LineNumber + 1}", fault.Message);
        }
    }

    private static void Check(string file, string entry, Question question)
    {
        // QuestionRow joins a pair as first * 10000 + second, so 12 and 13 give 120013. A key of 0
        // or above 9999 could make a pair's id equal to another row's.
        if (question.Key is < 1 or > Question.HighestKey)
            throw new ContentException(file, entry, $"keys go from 1 to {Question.HighestKey}");
        if (question.Age is < YoungestAgeRange or > OldestAgeRange)
            throw new ContentException(file, entry, $"age ranges go from {YoungestAgeRange} to {OldestAgeRange}");

        Check(file, $"{entry}, es", question.Es, LatinRoom);
        Check(file, $"{entry}, en", question.En, LatinRoom);
        Check(file, $"{entry}, ko", question.Ko, HangulRoom);
    }

    private static void Check(string file, string entry, Wording wording, Room room)
    {
        var answers = wording.Answers;
        // Case is ignored, so "Iron" and "iron" are one answer.
        if (answers.Count != Wording.AnswerCount || answers.Distinct(StringComparer.OrdinalIgnoreCase).Count() != answers.Count)
            throw new ContentException(file, entry, $"there must be {Wording.AnswerCount} different answers");

        CheckText(file, entry, wording.Question, room.Question);
        CheckText(file, entry, wording.Explanation, room.Explanation);
        foreach (var answer in answers)
        {
            // Comes before the split, since it also turns away a null answer.
            CheckText(file, entry, answer, room.Answer);
            if (answer.Split(' ').Any(word => word.Length > LongestAnswerWord))
                throw new ContentException(file, entry, $"\"{answer}\" has a word of more than {LongestAnswerWord} letters");
        }
    }

    private static void CheckText(string file, string entry, string text, int longest)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new ContentException(file, entry, "a text is empty");
        // Length counts UTF-16 units, so a composed Hangul syllable is one.
        if (text.Length > longest)
            throw new ContentException(file, entry, $"\"{text}\" has {text.Length} characters, and {longest} fit");
        Fonts.RequireGlyphs(file, entry, text);
    }

    /// <summary>How many characters fit on a screen, on a jar and in the explanation's window.</summary>
    private sealed record Room(int Question, int Answer, int Explanation);
}
