namespace ContentBuilder.Art;

/// <summary>Something cannot be drawn. The build adds the file and the sprite that asked for it.</summary>
public sealed class DrawingException(string problem) : Exception(problem);
