namespace Welmora.Help;

/// <summary>Marks the play button of the window that opens a mini-game.</summary>
public sealed class WindowHelpPlayButton : Component;
