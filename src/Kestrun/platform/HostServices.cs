namespace Kestrun.Platform;

/// <summary>Everything that a run takes from its surroundings. The same services and touches replay a run exactly.</summary>
public sealed record HostServices
{
    public required string DataFolder { get; init; }
    public IPackagedFiles Files { get; init; } = PackagedFolder.Locate();
    public int Seed { get; init; }
    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public IAnalyticsService? Analytics { get; init; }
    public DeviceFacts Device { get; init; } = new();
    public IAddressOpener? AddressOpener { get; init; }
    public IPhoneBridge? Phone { get; init; }

    /// <summary>
    /// Whether a picture that was not loaded ahead is decoded for the graphics card on another thread while the drawing goes on without
    /// it, as suits a window that draws every frame. Otherwise it is decoded at once, so that every drawing shows all that it holds.
    /// </summary>
    public bool DecodesLatePicturesApart { get; init; }

    /// <summary>
    /// Whether, where pictures are decoded apart, the game's question whether a tree's pictures are ready waits for their decoding, as a
    /// host on a clock of its own wants: its run then plays the same however fast the machine decodes.
    /// </summary>
    public bool AwaitsPicturesAskedFor { get; init; }
}
