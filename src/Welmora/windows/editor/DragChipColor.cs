namespace Welmora.Windows;

/// <summary>Marks the area of the chip window that scrolls.</summary>
public sealed class DragChipColor : Component;
