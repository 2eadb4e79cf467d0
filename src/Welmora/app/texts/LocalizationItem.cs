namespace Welmora.App;

/// <summary>One text of a catalogue file.</summary>
public sealed record LocalizationItem(string Key, string Value);
