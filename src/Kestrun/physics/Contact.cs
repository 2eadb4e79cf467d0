namespace Kestrun;

/// <summary>The start of a touch between two solid colliders.</summary>
/// <param name="Speed">How fast they were moving relative to each other just before.</param>
public readonly record struct Contact(Collider Other, float Speed);
