/*
 * Offers the game's two CSV importers as the subcommands "plan" and "questions". The constructor
 * describes each one's own options and supplies a callback that reads the file, saves it and
 * returns the line count; AddImporter adds the shared arguments. Run then connects the host, calls
 * the callback and turns the outcome into a message and an exit code.
 */
using System.CommandLine;
using Kestrun.Platform;
using SQLite;
using Welmora.App;
using Welmora.Data;

namespace ContentBuilder;

/// <summary>Runs an importer by hand, on the working copy of the content database in a data folder.</summary>
public sealed class ImportCommand : Command
{
    /// <summary>
    /// This argument and the two options below are single instances added to both subcommands, so
    /// Run can read them whichever was called. A path that does not exist is refused while parsing.
    /// </summary>
    private readonly Argument<FileInfo> file = new Argument<FileInfo>("file").AcceptExistingOnly();
    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir") { Description = "The data folder to change.", Required = true };
    private readonly Option<bool> multiplayer = new("--multiplayer") { Description = "The file is for multiplayer." };

    public ImportCommand()
        : base("import", "Imports a semicolon-separated file into the content database of a data folder.")
    {
        // Without the option the value is 0, the shared plan.
        var ageRange = new Option<int>("--age") { Description = "0 for the shared plan, 7 for the concentration mode's." };
        AddImporter("plan", "Replaces the plan of one age range and mode.", [ageRange], (given, path, singlePlayer) =>
        {
            var importer = new DeterministicChanquestImportCSV();
            // Reading comes before saving: it fills chanquestData, which the save stores and the
            // count below relies on.
            importer.GetChanquestsData(path);
            importer.SaveImportedChanquestInDataBase(given.GetValue(ageRange), singlePlayer);
            return importer.chanquestData!.chanquests.Length;
        });

        var language = new Option<LocalizedValue>("--language") { Required = true };
        // Left out, it is false, and the import replaces the mode's questions instead of adding
        // texts to them.
        var textsOnly = new Option<bool>("--texts-only") { Description = "Add this language to the questions of the same numbers." };
        AddImporter("questions", "Replaces the questions of one mode.", [language, textsOnly], (given, path, singlePlayer) =>
        {
            var importer = new TheJarsQuestionImport();
            importer.GetQuestionsData(path);
            importer.SaveImportedQuestionsInDataBase(given.GetValue(language), singlePlayer, given.GetValue(textsOnly));
            return importer.questionsData!.questions.Length;
        });
    }

    /// <summary>Imports a file, and gives the number of lines that it stored.</summary>
    private delegate int Importer(ParseResult given, string path, bool singlePlayer);

    private void AddImporter(string name, string description, Option[] options, Importer import)
    {
        var command = new Command(name, description) { file, dataFolder, multiplayer };
        Array.ForEach(options, command.Add);
        command.SetAction(given => Run(import, given));
        Add(command);
    }

    private int Run(Importer import, ParseResult given)
    {
        try
        {
            // The importers receive no database path, so the host must point at the chosen folder
            // before the callback runs.
            Host.Connect(new HostServices { DataFolder = given.GetRequiredValue(dataFolder).FullName });
            // The option is phrased the other way round from the importers' parameter: leaving it
            // out means single player.
            var lines = import(given, given.GetRequiredValue(file).FullName, singlePlayer: !given.GetValue(multiplayer));
            Console.WriteLine($"Imported {lines} lines into {Path.Combine(Host.DataFolder, DataContextFactory.ContentDatabaseName)}.");
            return 0;
        }
        catch (Exception fault) when (fault is FormatException or IOException or SQLiteException)
        {
            // Bad cells, file trouble and database errors are expected from a user's input and end
            // as one line with exit code 1. Other exceptions pass through, as they point to a
            // fault in the program.
            Console.Error.WriteLine($"error: {fault.Message}");
            return 1;
        }
    }
}
