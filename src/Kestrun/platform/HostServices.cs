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
}
