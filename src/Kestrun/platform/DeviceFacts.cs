using System.Runtime.InteropServices;

namespace Kestrun.Platform;

/// <summary>What the game may know of the machine it runs on.</summary>
public sealed record DeviceFacts
{
    public bool IsPhone { get; init; }
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string Model { get; init; } = "Computer";
    public string OperatingSystem { get; init; } = RuntimeInformation.RuntimeIdentifier;
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;
    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();
    public string GraphicsName { get; init; } = "";
    public string GraphicsVendor { get; init; } = "";
    public string GraphicsVersion { get; init; } = "";

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The width, in pixels, that a display notch hides on each side of the screen.</summary>
    public float NotchWidth { get; init; }
}
