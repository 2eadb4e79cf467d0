namespace Welmora.Board;

/// <summary>A property of a chip's material, by name, and its value when the chip is wholly broken.</summary>
public sealed record ShaderValue(string Keyword, float Factor);
