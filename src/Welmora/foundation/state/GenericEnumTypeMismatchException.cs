namespace Welmora.Foundation;

/// <summary>A value was converted to a <see cref="GenericEnum{T}"/> that has no member for it.</summary>
public sealed class GenericEnumTypeMismatchException : Exception;
