namespace Welmora.Windows;

/// <summary>A ring that only shows something, and has no buttons.</summary>
public sealed class MessageRing : BaseOkButtonRing;
