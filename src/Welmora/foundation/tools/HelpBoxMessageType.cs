namespace Welmora.Foundation;

/// <summary>How urgent the note of a <see cref="HelpBoxAttribute"/> is.</summary>
public enum HelpBoxMessageType { None, Info, Warning, Error }
