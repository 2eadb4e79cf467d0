namespace Driver;

/// <summary>The two ways that the game draws: in memory by the processor, and by OpenGL in its window.</summary>
public enum RendererChoice
{
    Cpu,
    Gl,
}
