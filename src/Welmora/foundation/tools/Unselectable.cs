namespace Welmora.Foundation;

/// <summary>Marks an object that layout tools should not pick. It has no effect on play.</summary>
public sealed class Unselectable : Component;
