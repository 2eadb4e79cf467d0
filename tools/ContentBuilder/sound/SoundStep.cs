/*
 * Collects the clips of the discovered sound books into one dictionary, packages them in parallel,
 * and then searches the game's sources for clip names that no book supplies. The text handed over
 * with each clip joins a hash of the synthesiser's source to the clip's own recipe, so a change to
 * either alters it. Notation faults arrive as FormatException and leave as ContentException, which
 * names the book.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Kestrun.Audio;

namespace ContentBuilder.Sounds;

/// <summary>Synthesises the clips of every sound book, and checks that the game names no clip that does not exist.</summary>
public sealed partial class SoundStep : IBuildStep
{
    /// <summary>The code whose changes a recipe's fingerprint does not show.</summary>
    private static readonly string[] SynthesiserFolders = ["synthesis", "music"];

    public void Run(BuildContext context)
    {
        var clips = Collect(BuildContext.Discover<ISoundBook>());
        var version = SynthesiserVersion(context);
        // Without buffering, a worker takes one clip at a time, so a long piece of music does not
        // hold up others queued behind it.
        Parallel.ForEach(Partitioner.Create(clips.Values, EnumerablePartitionerOptions.NoBuffering), entry =>
        {
            try
            {
                context.PackageCached(AudioClip.PathOf(entry.Clip.Name), $"{version} {entry.Clip.Recipe}", entry.Clip.Make);
            }
            catch (FormatException fault)
            {
                throw new ContentException(entry.Book, entry.Clip.Name, fault.Message);
            }
        });

        // This set compares case exactly, unlike the dictionary, so a use that differs from its
        // clip only by case is reported.
        CheckUses(context, [.. clips.Values.Select(entry => entry.Clip.Name)]);
    }

    /// <summary>Names that differ only by case count as the same, since they would share a file on some systems.</summary>
    public static Dictionary<string, (string Book, Clip Clip)> Collect(IEnumerable<ISoundBook> books)
    {
        var clips = new Dictionary<string, (string Book, Clip Clip)>(StringComparer.OrdinalIgnoreCase);
        foreach (var book in books)
        {
            var file = $"{book.GetType().Name}.cs";
            foreach (var clip in Read(book, file))
            {
                if (clip.Name.AsSpan().ContainsAny("/\\:*?\"<>|"))
                    throw new ContentException(file, clip.Name, "a clip's name must be fit for a file");
                // TryAdd keeps the first clip, which lets the message name the book that had it.
                if (!clips.TryAdd(clip.Name, (file, clip)))
                    throw new ContentException(file, clip.Name, $"{clips[clip.Name].Book} has a clip of this name already");
            }
        }

        return clips;
    }

    private static List<Clip> Read(ISoundBook book, string file)
    {
        try
        {
            // Spreading runs a lazy book to its end inside the try; otherwise its faults would
            // surface in the caller's loop.
            return [.. book.Clips];
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, "a jingle", fault.Message);
        }
    }

    private static string SynthesiserVersion(BuildContext context)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var root = Path.Combine(context.Root, "tools", "ContentBuilder", "sound");
        // Sorted, because GetFiles promises no order and the hash depends on it. Subfolders are
        // not read.
        foreach (var file in SynthesiserFolders.SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder))).Order())
            hash.AppendData(File.ReadAllBytes(file));
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static void CheckUses(BuildContext context, HashSet<string> names)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(context.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            var missing = ClipUse().Matches(File.ReadAllText(file)).Select(use => use.Groups[1].Value)
                .FirstOrDefault(name => !names.Contains(name));
            if (missing is not null)
                throw new ContentException(Path.GetRelativePath(context.Root, file), missing, "no sound book has this clip");
        }
    }

    /// <summary>
    /// Only a literal name directly inside the brackets matches; a name held in a variable goes
    /// unchecked.
    /// </summary>
    [GeneratedRegex("""AudioClip\.Named\("([^"]+)"\)""")]
    private static partial Regex ClipUse();
}
