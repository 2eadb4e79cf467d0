namespace Driver;

/// <summary>What one frame took: milliseconds for the update and for all of it, and the bytes that it allocated.</summary>
public readonly record struct FrameCost(double Update, double Whole, long Bytes);
