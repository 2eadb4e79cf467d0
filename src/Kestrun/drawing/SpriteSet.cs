/*
 * Loads a sprite index from the packaged files on the first request for its set and turns each
 * record into a frame that points back to the set. Named is the way in: it keeps one instance per
 * name in a shared dictionary, so later lookups read no file until Forget empties it.
 */
using System.Text.Json;
using Kestrun.Platform;

namespace Kestrun.Drawing;

/// <summary>Packaged sprites that belong together, and among which a renderer changes by name.</summary>
public sealed class SpriteSet
{
    private const string Folder = "sprites";

    private static readonly Dictionary<string, SpriteSet> Loaded = [];

    private readonly OrderedDictionary<string, SpriteFrame> frames = [];

    private SpriteSet(string name)
    {
        Name = name;
        var index = $"{Folder}/{name}.json";
        // A set without an index stays empty and is still cached, so an index that appears later
        // goes unnoticed until Forget.
        if (!Host.Files.Exists(index))
            return;
        using var file = Host.Files.OpenRead(index);
        foreach (var record in JsonSerializer.Deserialize(file, SpriteIndexJson.Default.SpriteRecordArray)!)
        {
            // A repeated name replaces the earlier frame but keeps its place in the order.
            frames[record.Name] = new SpriteFrame(record.Name, new Texture(record.Image), new Vector2(record.Width, record.Height))
            {
                Set = this,
                Pivot = new Vector2(record.PivotX, record.PivotY),
                Border = record.Border is { } border ? new Vector4(border) : default,
            };
        }
    }

    /// <summary>
    /// Lazy: each enumeration lists the folder again and loads sets not yet cached.
    /// </summary>
    public static IEnumerable<SpriteSet> All =>
        Host.Files.List(Folder).Where(path => path.EndsWith(".json")).Select(path => Named(Path.GetFileNameWithoutExtension(path)));

    public string Name { get; }
    public IReadOnlyList<SpriteFrame> Frames => frames.Values;

    /// <summary>The sprite of that name. A missing one is logged as an error and draws nothing.</summary>
    public SpriteFrame this[string name]
    {
        get
        {
            if (frames.TryGetValue(name, out var frame))
                return frame;
            Log.Error($"There is no sprite named '{Name}/{name}'.");
            // Not stored, so every lookup of a missing name logs again and Contains stays false.
            return new SpriteFrame(name, null, Vector2.Zero) { Set = this };
        }
    }

    public static SpriteSet Named(string name) => Loaded.TryGetValue(name, out var set) ? set : Loaded[name] = new SpriteSet(name);

    public bool Contains(string name) => frames.ContainsKey(name);

    /// <summary>The place of a sprite among <see cref="Frames"/>, or -1.</summary>
    public int IndexOf(string name) => frames.IndexOf(name);

    internal static void Forget() => Loaded.Clear();
}
