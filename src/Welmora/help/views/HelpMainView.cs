namespace Welmora.Help;

/// <summary>The page that explains the game as a whole.</summary>
public sealed class HelpMainView : HelpView;
