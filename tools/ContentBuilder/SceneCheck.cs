/*
 * Starts the engine on the packaged files with a temporary data folder, then builds the
 * catalogue's templates and scenes one by one. Each build passes through ProblemsOf, which gathers
 * logged errors, an exception and missing clips, so one fault does not hide the next.
 */
using Kestrun;
using Kestrun.Audio;
using Kestrun.Platform;

namespace ContentBuilder;

/// <summary>Builds every scene and template, dormant, to find the sprites, clips and templates that are named and missing.</summary>
public static class SceneCheck
{
    /// <summary>Throws all that it finds as one <see cref="AggregateException"/>.</summary>
    public static void Run(IPackagedFiles files, Catalog catalog)
    {
        var dataFolder = Directory.CreateTempSubdirectory("welmora-");
        Engine.Start(new HostServices { DataFolder = dataFolder.FullName, Files = files }, catalog);
        // Shared by the checks, so a missing clip is reported once, under the first build after
        // which it is named.
        HashSet<AudioClip> checkedClips = [];
        IEnumerable<ContentException> Check(string kind, string name, Action build) =>
            ProblemsOf(build, checkedClips).Select(problem => new ContentException(kind, name, problem));

        // The empty first build charges clips that are already named to the catalogue's tables and
        // not to the first template.
        List<ContentException> faults =
        [
            .. Check("catalogue", "tables", () => { }),
            .. catalog.Templates.SelectMany(template => Check("template", template.Name, () => template.Build())),
            .. catalog.SceneNames.SelectMany(scene => Check("scene", scene, () => catalog.BuildScene(scene))),
        ];
        dataFolder.Delete(recursive: true);
        if (faults.Count > 0)
            throw new AggregateException(faults);
    }

    private static IEnumerable<string> ProblemsOf(Action build, HashSet<AudioClip> checkedClips)
    {
        List<string> problems = [];
        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                problems.Add(message);
        }

        Log.Written += Note;
        try
        {
            build();
        }
        catch (Exception fault)
        {
            problems.Add(fault is KeyNotFoundException ? fault.Message : fault.ToString().ReplaceLineEndings(" "));
        }

        Log.Written -= Note;
        // Runs only when the return line enumerates it; Add answers false for a clip seen before,
        // which skips it.
        var missing = AudioClip.AllNamed.Where(clip => checkedClips.Add(clip) && !Host.Files.Exists(AudioClip.PathOf(clip.Name)));
        return [.. problems.Distinct(), .. missing.Select(clip => $"There is no clip named '{clip.Name}'.")];
    }
}
