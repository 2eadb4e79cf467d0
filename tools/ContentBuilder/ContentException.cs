namespace ContentBuilder;

/// <summary>A fault in the content, reported with the file and the entry that cause it.</summary>
public sealed class ContentException(string file, string entry, string problem) : Exception($"{file}: {entry}: {problem}");
